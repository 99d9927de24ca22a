using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>The moments at which the engine calls a component, each named as its method is.</summary>
internal enum Hook
{
    OnCreated,
    OnEnabled,
    OnFirstFrame,
    OnDisabled,
    OnDestroyed,

    // From here on a hook is called from a list of the enabled components that override it.
    OnStep,
    OnFrame,
    OnAnimate,
    OnLateFrame,
    OnDraw,
    OnQuit,
}

/// <summary>The hooks that one component class overrides.</summary>
internal readonly record struct HookSet(int Bits)
{
    public static readonly Hook[] All = Enum.GetValues<Hook>();

    private static readonly ConcurrentDictionary<Type, HookSet> ByType = new();

    public bool Has(Hook hook) => (Bits >> (int)hook & 1) != 0;

    public static HookSet Of(Type type) => ByType.GetOrAdd(type, Inspect);

    private static HookSet Inspect(Type type)
    {
        var bits = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overrides =
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overrides && Enum.TryParse<Hook>(method.Name, out var hook))
                bits |= 1 << (int)hook;
        }
        return new HookSet(bits);
    }
}
