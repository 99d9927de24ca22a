using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnwick.Content;
using Tarnwick.Data.Local;
using Tarnwick.UI;

namespace Tarnwick.Desktop;

/// <summary>Plays a world in the window, in real time, until the window is closed or the process is told to end.</summary>
public sealed class GameLoop(GameWindow window, World world, bool hasKeys)
{
    private const int MinimizedNapMilliseconds = 50;

    // How long a frame may take to see that the process has been told to end, before it is ended without a save.
    private static readonly TimeSpan SignalAnswerTime = TimeSpan.FromSeconds(3);

    private readonly Controls _controls = new(window, world.Input, hasKeys);
    private readonly Stopwatch _watch = new();

    // What the screens are told is ready, a frame after the renderer has it.
    private Readiness _readiness;
    private Readiness _compiled;
    private volatile bool _isSignalled;
    private volatile bool _hasAnswered;
    private bool _isGoingOn = true;
    private int _traceFrame;

    /// <summary>Hears, once, that all the shaders are ready.</summary>
    public Action OnReady { get; init; } = static () => { };

    /// <summary>Hears of each picture as soon as it is shown, and ends the loop by answering false.</summary>
    public Func<World, bool> OnShown { get; init; } = static _ => true;

    /// <summary>
    /// The game from its launch: opens the window, readies the content and plays until the end. Where the data folder
    /// cannot be kept to this game, it says why in a line and answers false before any window opens; where the last
    /// save before the end did not reach the disk, it says so in a line and answers false.
    /// </summary>
    public static bool Play(LaunchOptions options, Func<World, bool>? onShown = null)
    {
        FrameTrace.MainThread = Environment.CurrentManagedThreadId;
        MudNoise.Begin();
        // A game that cannot keep its save, or would save over another's, must not be played.
        using var folder = DataFolderLock.TryTake(options.DataDirectory, out var complaint);
        if (folder == null)
        {
            SayCannotStart(complaint);
            return false;
        }
        var preloader = new Preloader(GpuTexture.Prepare);
        // The shaders compile on the other cores while the content is readied.
        using var window = new GameWindow(warmsUp: true);
        window.FitMonitor();
        window.WarmUp();
        preloader.AwaitStatics();
        window.MakeBeforeSplash(SplashPage.Pictures);
        using var world = TarnwickGame.Launch(options with { FolderHold = folder });
        new GameLoop(window, world, hasKeys: options.IsDebug)
        {
            OnShown = onShown ?? (static _ => true),
            OnReady = preloader.ReleaseTheRest,
        }.Run();
        if (world.Registry.Find<PlayerData>()?.SaveFailure is not { } failure)
            return true;
        Console.Error.WriteLine($"Tarnwick quit without saving the progress: {failure}.");
        return false;
    }

    /// <summary>The one line that a launch which cannot go on leaves the player.</summary>
    public static void SayCannotStart(string complaint) =>
        Console.Error.WriteLine($"Tarnwick cannot start: {complaint}.");

    public void Run()
    {
        // The screens wait for the shaders that draw the splash, and what the splash covers for the rest.
        world.Scenes.Hold = () =>
            _readiness switch
            {
                Readiness.None => true,
                Readiness.Splash => SplashScreen.Instance != null,
                _ => false,
            };
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        try
        {
            // The sound device may be slow to open, so the first picture does not wait for it.
            Frame();
            using var speaker = Speaker.Open();
            var wasMinimized = false;
            while (!_isSignalled && !window.IsClosing && _isGoingOn)
            {
                _controls.Poll();
                if (wasMinimized && !window.IsMinimized)
                    world.Registry.Find<LocalDevice>()?.NotifyResumed();
                wasMinimized = window.IsMinimized;
                if (wasMinimized)
                {
                    Thread.Sleep(MinimizedNapMilliseconds);
                    _watch.Restart();
                    continue;
                }
                Frame(speaker);
                AwaitNextFrame();
            }
        }
        finally
        {
            _hasAnswered = true;
            world.Quit();
        }
    }

    private void Frame(Speaker? speaker = null)
    {
        var seconds = (float)_watch.Elapsed.TotalSeconds;
        _watch.Restart();
        var t0 = Stopwatch.GetTimestamp();
        world.Step(seconds);
        var t1 = Stopwatch.GetTimestamp();
        speaker?.Feed(world.Mixer);
        window.Show(world, t0);
        var t2 = Stopwatch.GetTimestamp();
        _isGoingOn = OnShown(world);
        if (_readiness != Readiness.All)
        {
            // The frame that lets the screens load more comes after one that compiled nothing, so that what the
            // warming up took is not added to that busy frame's time on the screen.
            if (_compiled != _readiness)
                _readiness = _compiled;
            else
                _compiled = window.WarmUp(Stopwatch.GetElapsedTime(t0));
            if (_readiness == Readiness.All)
                OnReady();
        }
        var t3 = Stopwatch.GetTimestamp();
        if (FrameTrace.IsOn)
            Console.Error.WriteLine(
                $"frame {_traceFrame++} t={Environment.TickCount64 - Preloader.Epoch} dt={seconds * 1000:0} step={Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds:0.0} show={Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds:0.0} warm={Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds:0.0} {_readiness} | {FrameTrace.Take()}"
            );
    }

    // Polling through the wait catches short clicks on every system.
    private void AwaitNextFrame()
    {
        var frameTime = world.TargetFrameRate > 0 ? 1000.0 / world.TargetFrameRate : 0;
        while (_watch.Elapsed.TotalMilliseconds < frameTime - 1)
        {
            Thread.Sleep(1);
            _controls.Poll();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (_isSignalled)
            return;
        _isSignalled = true;
        var status =
            128
            + context.Signal switch
            {
                PosixSignal.SIGHUP => 1,
                PosixSignal.SIGINT => 2,
                _ => 15,
            };
        new Thread(() => EndUnlessAnswered(status)) { IsBackground = true, Name = "Signal deadline" }.Start();
    }

    // A frame that never ends keeps the loop from quitting. The save on disk is whole even if a write is cut short,
    // since each is made beside it and then put in its place; the state in memory is left unsaved, half changed as it
    // may be.
    private void EndUnlessAnswered(int status)
    {
        Thread.Sleep(SignalAnswerTime);
        if (_hasAnswered)
            return;
        Console.Error.WriteLine(
            $"Tarnwick did not answer the signal within {SignalAnswerTime.TotalSeconds:0} s, and ends without saving."
        );
        Environment.Exit(status);
    }
}
