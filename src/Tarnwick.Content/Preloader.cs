using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

/// <summary>
/// Readies the game's assets and code on a thread of its own, so that no frame stalls on their first use. Whatever
/// a frame wants sooner, it makes itself.
/// </summary>
public sealed class Preloader
{
    private readonly Thread _statics = new(InitializeStatics) { IsBackground = true };

    /// <summary>Starts at once. Nothing of the content may be used until <see cref="AwaitStatics"/> has returned.</summary>
    public Preloader()
    {
        _statics.Start();
        new Thread(MakeReady) { IsBackground = true }.Start();
    }

    /// <summary>Classes that refer to each other are safe to initialise only on one thread.</summary>
    public void AwaitStatics() => _statics.Join();

    private static void InitializeStatics()
    {
        foreach (var type in typeof(Preloader).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    private void MakeReady()
    {
        Warmup.Compile(typeof(World).Assembly);
        AwaitStatics();
        _ = TextStyles.Body.Font.Atlas.Pixels;
        Warmup.Compile(typeof(Preloader).Assembly);
        Warmup.MakeAssets(typeof(Preloader).Assembly);
        Warmup.Compile(typeof(GameManager).Assembly);
        Warmup.RehearsePhysics();
    }
}
