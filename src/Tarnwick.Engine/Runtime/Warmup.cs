using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Does ahead of time what would otherwise stall the frame that first needs it. It touches only what never changes
/// and a world of its own, so it may run on any thread, and no game plays differently for it.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Has the runtime compile every method of an assembly, the generic ones aside.</summary>
    public static void Compile(Assembly assembly)
    {
        const BindingFlags All = Declared | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(All).Concat<MethodBase>(type.GetConstructors(All)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>Makes every mesh, texture and sound that an assembly's static fields hold, however deep.</summary>
    /// <param name="withSounds">Whether to make the sounds too, which take the longest.</param>
    public static void MakeAssets(Assembly assembly, bool withSounds = true)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            Array.ForEach(type.GetFields(Declared | BindingFlags.Static), field => Make(field.GetValue(null)));

        void Make(object? thing)
        {
            if (thing is null or string || (thing is SoundClip && !withSounds) || !seen.Add(thing))
                return;
            foreach (var part in PartsOf(thing, assembly))
                Make(part);
        }
    }

    /// <summary>Tumbles a few bodies, since most of the solver is generic and is compiled only by being run.</summary>
    public static void RehearsePhysics()
    {
        using var world = new World(seed: 0);
        world.Scenes.Register(nameof(Warmup), scene =>
        {
            scene.Root.Child("Floor").Add(new BoxCollider { Size = new(20, 1, 20) });
            for (var i = 0; i < 8; i++)
            {
                var piece = scene.Root.Child("Piece", new(0, 1 + i * 0.6f, i * 0.2f), new(i * 20, 0, 0));
                piece.Add(new Body());
                piece.Add<Collider>(i % 2 == 0 ? new BoxCollider() : new SphereCollider());
                piece.Destroy(seconds: 1.5f);
            }
        });
        world.Scenes.LoadNow(nameof(Warmup));
        while (world.Clock.Time < 2)
            world.Step(Clock.StepTime);
    }

    /// <summary>Makes a thing if it is an asset, and gives what it holds if it may hold any.</summary>
    private static IEnumerable PartsOf(object thing, Assembly assembly)
    {
        var type = thing.GetType();
        // csharpier-ignore
        switch (thing)
        {
            case SoundClip clip: _ = clip.Samples; break;
            case Texture texture: _ = texture.Pixels; break;
            case Portrait portrait: _ = portrait.Mesh; break;
            case Lazy<Mesh> mesh: _ = mesh.Value; break;
            case Delegate recipe: return new[] { recipe.Target };
            case IEnumerable items: return items;
            case ITuple or Template or Material or ParticleStyle:
            case not null when type.Assembly == assembly:
                return FieldsOf(type).Select(field => field.GetValue(thing));
        }
        return Array.Empty<object>();
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
