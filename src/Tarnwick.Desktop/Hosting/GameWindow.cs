using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Which of the shaders are compiled: none yet, those that the splash draws with, or all.</summary>
public enum Readiness
{
    None,
    Splash,
    All,
}

/// <summary>The portrait window and the renderer that fills it. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    // Left for the title bar and the desktop's own bars.
    private const int MonitorMargin = 64;

    // GLFW's codes for no OpenGL, too old a version and no usable pixel format, then Raylib's own last word.
    private static readonly string[] NoContextWarnings =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    // What the compiling of shaders may add to a frame, and how long a frame with it may grow.
    private static readonly TimeSpan WarmUpSlice = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan WarmUpFrame = TimeSpan.FromMilliseconds(60);

    private readonly Renderer _renderer;

    /// <summary>Opens it, or ends the process with one line of explanation where that cannot be done.</summary>
    /// <param name="warmsUp">Starts compiling the shaders on the other cores as soon as the window is open.</param>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool warmsUp = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnStartUpWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Tarnwick");
        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(DefaultWidth / 4, DefaultHeight / 4);
        _renderer = new Renderer(rehearses: warmsUp);
    }

    /// <summary>What the last frame showed.</summary>
    public DrawList List { get; } = new();

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsClosing { get; private set; }
    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Shrinks it, in proportion, if the monitor is too low for it.</summary>
    public void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var height = Raylib.GetMonitorHeight(monitor) - MonitorMargin;
        if (height <= 0 || height >= Raylib.GetScreenHeight())
            return;
        var width = height * DefaultWidth / DefaultHeight;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(
            (int)corner.X + (Raylib.GetMonitorWidth(monitor) - width) / 2,
            (int)corner.Y + MonitorMargin / 2
        );
    }

    /// <summary>Draws the world as it is now and puts the picture on the screen.</summary>
    /// <param name="frameStart">When the frame began, so that a busy one leaves more for the next.</param>
    public void Show(World world, long frameStart = 0)
    {
        Draw(world, isHurried: true, frameStart);
        var traced = FrameTrace.Start();
        Raylib.SwapScreenBuffer();
        FrameTrace.Note("swap", traced);
    }

    /// <summary>Draws the world as it is now into a PNG file.</summary>
    public void Save(World world, string path)
    {
        Draw(world, isHurried: false);
        var image = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.SwapScreenBuffer();
        if (!isSaved)
            throw new IOException($"Cannot write {path}.");
    }

    /// <summary>
    /// Has the shaders compiled a slice at a time, between two pictures, and says how far that has come. The first
    /// call starts compiling them on the other cores too.
    /// </summary>
    /// <param name="spent">What the frame has taken already: the slice is what is left of a frame's share.</param>
    public Readiness WarmUp(TimeSpan spent = default)
    {
        var slice = WarmUpFrame - spent;
        return _renderer.Rehearse(
            Viewport,
            slice < TimeSpan.Zero ? TimeSpan.Zero
                : slice > WarmUpSlice ? WarmUpSlice
                : slice
        );
    }

    /// <summary>Has these pictures made in the window's spare time before the splash is let show.</summary>
    public void MakeBeforeSplash(IEnumerable<Picture> pictures) => _renderer.MakeBeforeSplash(pictures);

    /// <summary>Takes in the system's events. A wish to close lasts only until the next poll, so it is kept here.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Raylib only warns when it gets no window, then carries on and crashes; the warning is the last safe moment.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnStartUpWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var complaint =
            warning.Contains("Failed to initialize GLFW") ? "there is no display to open a window on"
            : NoContextWarnings.Any(warning.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (complaint == null)
            return;
        GameLoop.SayCannotStart(complaint);
        Environment.Exit(1);
    }

    private void Draw(World world, bool isHurried, long frameStart = 0)
    {
        var viewport = Viewport;
        world.Camera.PixelSize = new Vector2(viewport.Width, viewport.Height);
        var traced = FrameTrace.Start();
        world.Draw(List);
        FrameTrace.Note("list", traced);
        traced = FrameTrace.Start();
        _renderer.Draw(List, viewport, isHurried, frameStart);
        FrameTrace.Note("render", traced);
    }
}
