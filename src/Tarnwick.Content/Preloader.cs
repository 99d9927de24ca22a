using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

/// <summary>
/// Readies the game's assets and code on a thread of its own, so that no frame stalls on their first use. Whatever
/// a frame wants sooner, it makes itself.
/// </summary>
public sealed class Preloader
{
    public static readonly long Epoch = Environment.TickCount64;
    private readonly Thread _statics = new(InitializeStatics) { IsBackground = true };

    private readonly Action<Texture>? _prepare;
    private readonly ManualResetEventSlim _isStartOver;

    /// <summary>Starts at once. Nothing of the content may be used until <see cref="AwaitStatics"/> has returned.</summary>
    /// <param name="prepare">
    /// For a start in a window: readies, on the preloader's thread, a texture that the first frames will draw. The
    /// preloader then rehearses the start first, and leaves the rest until <see cref="ReleaseTheRest"/>, so as not to
    /// take the cores from the start.
    /// </param>
    public Preloader(Action<Texture>? prepare = null)
    {
        _prepare = prepare;
        _isStartOver = new ManualResetEventSlim(prepare == null);
        _statics.Start();
        new Thread(MakeReady) { IsBackground = true }.Start();
    }

    /// <summary>Lets it go on to what only later frames need.</summary>
    public void ReleaseTheRest() => _isStartOver.Set();

    /// <summary>Classes that refer to each other are safe to initialise only on one thread.</summary>
    public void AwaitStatics() => _statics.Join();

    private static void InitializeStatics()
    {
        foreach (var type in typeof(Preloader).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    /// <summary>The frames of the first level's run that <see cref="RehearseStartUp"/> plays.</summary>
    internal const int FramesOfPlay = 20;

    /// <summary>
    /// Plays the start in a world of its own, through the first level's menu into the first moments of its run, and
    /// draws it: so the code, the meshes and the pictures that the first frames need are ready when they reach them,
    /// in their order.
    /// </summary>
    /// <returns>How many frames of the run it played.</returns>
    internal static int RehearseStartUp(Action<Texture> prepare)
    {
        const float FrameTime = 0.1f;
        const int MostFrames = 600;
        var played = 0;
        var folder = Directory.CreateTempSubdirectory("tarnwick-rehearsal-");
        try
        {
            using var world = TarnwickGame.Launch(new LaunchOptions { DataDirectory = folder.FullName, Seed = 0 });
            var list = new DrawList();
            for (var frame = 0; frame < MostFrames && played < FramesOfPlay; frame++)
            {
                world.Step(FrameTime);
                world.Draw(list);
                Touch(list, prepare);
                var state = GameManager.Instance?.m_State;
                var button = state switch
                {
                    GameManager.State.WaitingTapToPlay when TapToPlayScreen.CanPlay => TapToPlayScreen
                        .Instance?.Node.FindNode("Play")
                        ?.Find<Control>(),
                    // The first menu lets no one play before the jet is upgraded.
                    GameManager.State.WaitingTapToPlay => world
                        .Scenes.FindComponents<PropertyBtn>()
                        .FirstOrDefault(card => card.m_PropertyId == PropertyIds.Level)
                        ?.m_Btn,
                    GameManager.State.WaitingPlayerAct => world.Ui.ControlAt(Vector2.Zero),
                    _ => null,
                };
                if (button != null && world.Ui.Reach(button) is { } point)
                {
                    world.Input.ReportFinger(point, isDown: true);
                    world.Input.ReportFinger(point, isDown: false);
                }
                if (state == GameManager.State.Playing)
                    played++;
            }
            // Its saves are written before the folder goes, which a late one would make again.
            world.Registry.Get<IDataFolder>().Settle(wait: true);
        }
        catch (Exception failure)
        {
            // What it leaves undone, the frames do themselves.
            Console.Error.WriteLine($"The rehearsal of the start stopped: {failure.Message}");
        }
        finally
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (IOException) { }
        }
        return played;
    }

    private static void Touch(DrawList list, Action<Texture> prepare)
    {
        foreach (var quad in list.CanvasQuads.Concat(list.WorldQuads))
        {
            // csharpier-ignore
            switch (quad.Picture)
            {
                case Texture texture: prepare(texture); break;
                case Portrait portrait: _ = portrait.Mesh; _ = portrait.FramedAs?.Invoke(); break;
            }
        }
        foreach (var draw in list.Meshes.Concat(list.CanvasMeshes))
        {
            foreach (var material in (Material?[])[draw.Renderer.Material, draw.Renderer.Under])
            {
                if (material?.Texture is { } texture)
                    prepare(texture);
                if (material?.Pattern is { } pattern)
                    prepare(pattern);
            }
        }
    }

    private void MakeReady()
    {
        void Say(string what)
        {
            if (FrameTrace.IsOn)
                Console.Error.WriteLine($"preloader {what} at {Environment.TickCount64 - Epoch}");
        }
        Warmup.Compile(typeof(World).Assembly);
        Say("engine compiled");
        AwaitStatics();
        Say("statics");
        _ = TextStyles.Body.Font.Atlas.Pixels;
        Say("atlas");
        if (_prepare != null)
        {
            RehearseStartUp(_prepare);
            Say("start-up rehearsed");
        }
        _isStartOver.Wait();
        Say("released");
        Warmup.MakeAssets(typeof(Preloader).Assembly, withSounds: false);
        Say("pictures and meshes");
        Warmup.Compile(typeof(Preloader).Assembly);
        Say("content compiled");
        Warmup.MakeAssets(typeof(Preloader).Assembly);
        Say("assets");
        Warmup.Compile(typeof(GameManager).Assembly);
        Say("game compiled");
        Warmup.RehearsePhysics();
        Say("physics");
    }
}
