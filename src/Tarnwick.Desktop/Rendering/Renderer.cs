using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Turns a frame's <see cref="DrawList"/> into pixels. It needs an open window for all of its life.</summary>
internal sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    // What shows through less than half a step of a colour channel is not seen.
    private const float Opaque = 1 - 0.5f / 255;

    private static readonly TimeSpan PortraitTime = TimeSpan.FromMilliseconds(3);

    // A hurried frame that has taken so long before its portraits leaves even the first to the next.
    private static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(20);

    private readonly ShaderLibrary _shaders = new();
    private readonly ScreenTriangle _screen = new();
    private readonly MultisampledTarget _frameBuffer = new();
    private readonly MeshPainter _painter;
    private readonly GpuCache<Picture, GpuTexture> _pictures;
    private readonly PortraitCamera _camera;

    // Portraits drawn in a hurried frame, whose mipmaps the next frame makes once the drawing is done.
    private readonly List<(Portrait Portrait, GpuTexture Picture)> _developing = [];
    private readonly QuadBatch _quads;
    private readonly ShadowMap _shadows;
    private readonly WorldPass _world;
    private readonly CanvasPass _canvas;
    private readonly Queue<Picture> _opening = [];
    private PortraitCamera.Film? _film;
    private Rehearsal? _rehearsal;
    private int _splashSteps;
    private bool _isSplashReady;
    private int _frame;

    /// <param name="rehearses">Sets threads of their own to compile the shaders at once, before this readies itself.</param>
    public Renderer(bool rehearses = false)
    {
        if (rehearses)
            _rehearsal = StartRehearsal();
        _painter = new MeshPainter(_shaders);
        var camera = _camera = new PortraitCamera(_shaders, _painter, _screen);
        _pictures = new(picture =>
            picture is Portrait portrait ? camera.Take(portrait) : GpuTexture.Of((Texture)picture)
        );
        _quads = new QuadBatch(_shaders, _pictures);
        _shadows = new ShadowMap(_shaders, _painter);
        _world = new WorldPass(_shaders, _painter, _quads, _shadows);
        _canvas = new CanvasPass(_shaders, _painter, _quads, _frameBuffer, _screen);
        // Every shader gives colours multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // As the window's context starts: a driver compiles such settings into its shaders, so that a side context
        // needs the same ones for its shaders to serve the window.
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.SeamlessCubeMaps);
    }

    /// <param name="isHurried">Leaves the portraits that it has no time to take for the next frames.</param>
    /// <param name="frameStart">When the frame began, if before this: a frame that is busy already takes none.</param>
    public void Draw(DrawList list, Viewport viewport, bool isHurried, long frameStart = 0)
    {
        long? start = isHurried ? (frameStart != 0 ? frameStart : Stopwatch.GetTimestamp()) : null;
        Gl.DepthRange(0, 1);
        Develop();
        TakePortraits(list.CanvasQuads, start);
        TakePortraits(list.WorldQuads, start);

        // Nothing under a page that covers the whole picture is seen, so the world is drawn only without one.
        var curtain = list.CanvasQuads.FindLastIndex(IsCurtain);
        var isWorldSeen = curtain < 0;
        // Quads smooth their own edges. Over the world, the canvas is drawn among its samples up to its last model, so
        // that the models are smoothed there too. With no world, its quads go straight to the window.
        var sampled = isWorldSeen
            ? list.CanvasQuads.FindLastIndex(static quad => quad.Kind == QuadKind.Meshes) + 1
            : curtain;
        Rlgl.EnableDepthTest();
        if (isWorldSeen)
        {
            var traced = FrameTrace.Start();
            _shadows.Render(list);
            FrameTrace.Note("r:shadows", traced);
            traced = FrameTrace.Start();
            _frameBuffer.Begin(viewport.Width, viewport.Height);
            Gl.DepthRange(CanvasPass.DepthShare, 1);
            _world.Draw(list, viewport.Width, viewport.Height);
            FrameTrace.Note("r:world", traced);
            traced = FrameTrace.Start();
            _canvas.Draw(list, ..sampled, viewport with { X = 0, Y = 0 }, isSampled: true);
            Resolve(list, viewport);
            FrameTrace.Note("r:canvas1", traced);
        }
        else
            BeginWindow(viewport);
        var drawn = FrameTrace.Start();
        _canvas.Draw(list, sampled.., viewport, isSampled: false);
        FrameTrace.Note("r:canvas2", drawn);

        if (++_frame % FramesBetweenSweeps != 0)
            return;
        if (_painter.Sweep() + _pictures.Sweep() > 0)
            FreedMemory.GiveBack();
    }

    /// <summary>
    /// Goes on drawing the swatches where they are never seen, for about <paramref name="slice"/>, and says how far it
    /// has come. Threads of their own draw them too, ahead of this one: the first call sets them going if the
    /// renderer was not made to.
    /// </summary>
    public Readiness Rehearse(Viewport viewport, TimeSpan slice)
    {
        _rehearsal ??= StartRehearsal();
        if (_rehearsal.IsDone)
            return Readiness.All;
        if (!_isSplashReady)
        {
            if (_rehearsal.Drawn < _splashSteps)
            {
                _rehearsal.Continue(this, viewport, slice, _splashSteps);
                return Readiness.None;
            }
            // Each takes a frame's share alone, so that the splash's first frame has none of them to make. A
            // portrait is drawn, printed and given its mipmaps in three frames, each once the driver has drawn the
            // last, so that none of them waits for the drawing: the next frame develops the print.
            if (_film != null)
            {
                _developing.Add((_film.Portrait, _camera.Print(_film)));
                _film.Dispose();
                _film = null;
                return Readiness.None;
            }
            if (_opening.TryDequeue(out var picture))
            {
                if (picture is Portrait portrait && !_pictures.Has(portrait))
                    _film = _camera.Shoot(portrait);
                else
                    _ = _pictures[picture];
                return Readiness.None;
            }
            _isSplashReady = true;
        }
        _rehearsal.Continue(this, viewport, slice);
        if (_rehearsal.IsDone)
        {
            _rehearsal.Dispose();
            return Readiness.All;
        }
        return Readiness.Splash;
    }

    private Rehearsal StartRehearsal()
    {
        var rehearsal = new Rehearsal(RehearsalSteps(out var splash));
        _splashSteps = splash;
        return rehearsal;
    }

    /// <summary>Has these pictures made before the splash is let show, after its shaders.</summary>
    public void MakeBeforeSplash(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
            _opening.Enqueue(picture);
    }

    /// <summary>
    /// What <see cref="Rehearse"/> draws, a swatch a step, each in the state in which a frame would draw it: first
    /// what the splash draws, a plain portrait and the quads over all, up to <paramref name="splash"/>; then the rest
    /// of the screens, and the world, the costliest first.
    /// </summary>
    /// <remarks>
    /// What every swatch of the world needs besides its own shader comes with the first of them, so that threads that
    /// take steps side by side do not compile it each.
    /// </remarks>
    public static List<Action<Renderer, Viewport>> RehearsalSteps(out int splash)
    {
        var quads = Swatches.Quads().ToLookup(swatch => swatch.Place == QuadPlace.OverAll);
        var (world, portraits) = (Swatches.All().ToList(), Swatches.Portraits.ToList());
        // The portrait takes longest of what the splash needs, so a thread starts on it first.
        List<Action<Renderer, Viewport>> steps = [Portrait(portraits[0]), .. quads[true].Select(Quad)];
        splash = steps.Count;
        steps.Add(Surface(world[0]));
        steps.AddRange(portraits.Skip(1).Select(Portrait));
        steps.AddRange(quads[false].Select(Quad));
        steps.Add(static (renderer, viewport) => renderer.RehearseResolves(viewport));
        steps.AddRange(world.Skip(1).OrderBy(swatch => !swatch.Surface.Features.HasFlag(Features.Mud)).Select(Surface));
        steps.AddRange(Swatches.FloorSurroundings.Select(Floor));
        return steps;

        static Action<Renderer, Viewport> Quad((Quad Quad, QuadPlace Place) swatch) =>
            (renderer, viewport) => renderer.Rehearse(swatch.Quad, swatch.Place, viewport);
        static Action<Renderer, Viewport> Surface((Surface Surface, Features Surroundings) swatch) =>
            (renderer, viewport) => renderer.Rehearse(swatch.Surface, swatch.Surroundings, viewport);
        static Action<Renderer, Viewport> Portrait(Portrait portrait) => (renderer, _) => renderer.Rehearse(portrait);
        static Action<Renderer, Viewport> Floor(Features surroundings) =>
            (renderer, viewport) => renderer.Rehearse(Swatches.Floor, surroundings, viewport, isFloor: true);
    }

    public void Dispose()
    {
        _rehearsal?.Dispose();
        _film?.Dispose();
        foreach (var (_, picture) in _developing)
            picture.Dispose();
        _shadows.Dispose();
        _quads.Dispose();
        _pictures.Dispose();
        _painter.Dispose();
        _frameBuffer.Dispose();
        _screen.Dispose();
        _shaders.Dispose();
    }

    /// <summary>Whether a quad hides the whole picture: an unclipped, unbroken colour from edge to edge.</summary>
    private static bool IsCurtain(Quad quad)
    {
        if (
            quad
            is not { Kind: QuadKind.Image, Picture: null, Clip: null, BottomColor.A: >= Opaque, TopColor.A: >= Opaque }
        )
            return false;
        var (low, high) = (-Camera.CanvasSize / 2, Camera.CanvasSize / 2);
        return quad.BottomLeft.X <= low.X
            && quad.TopLeft.X <= low.X
            && quad.BottomRight.X >= high.X
            && quad.TopRight.X >= high.X
            && quad.BottomLeft.Y <= low.Y
            && quad.BottomRight.Y <= low.Y
            && quad.TopLeft.Y >= high.Y
            && quad.TopRight.Y >= high.Y;
    }

    /// <summary>Sends all drawing to the window, where the picture will cover every pixel but the bars.</summary>
    private static void BeginWindow(Viewport viewport)
    {
        Rlgl.DisableFramebuffer();
        // A software renderer clears at the price of a pass over the picture, so only the bars are given their colour.
        // Nothing drawn in the window is tested for depth.
        var hasBars =
            viewport.X > 0
            || viewport.Y > 0
            || viewport.Width < Raylib.GetRenderWidth()
            || viewport.Height < Raylib.GetRenderHeight();
        if (hasBars)
        {
            Rlgl.ClearColor(0x1B, 0x21, 0x3D, 0xFF);
            Gl.Clear(Gl.ColorBuffer);
        }
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    private void Resolve(DrawList list, Viewport viewport)
    {
        BeginWindow(viewport);
        _shaders.SetView(View.Of(list, _shadows.Matrix));
        DrawResolve();
        // A software renderer has waited here for the world to be drawn, which leaves its threads idle: sent ahead, the
        // resolve is drawn while this thread prepares the screens.
        Gl.Flush();
    }

    // In the settings that the rehearsal draws it with, whatever came before.
    private void DrawResolve()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        _shaders.Use(ShaderFile.Resolve);
        _screen.Draw();
        Rlgl.EnableColorBlend();
    }

    private void Rehearse(Portrait portrait) => _ = _pictures[portrait];

    private void Rehearse(in Surface surface, Features surroundings, Viewport viewport, bool isFloor = false)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableColorBlend();
        _shadows.Rehearse(surface);
        _frameBuffer.Begin(viewport.Width, viewport.Height);
        _world.Rehearse(surface, surroundings, isFloor);
        Rlgl.EnableColorBlend();
    }

    private void Rehearse(in Quad quad, QuadPlace place, Viewport viewport)
    {
        Rlgl.EnableColorBlend();
        _frameBuffer.Begin(viewport.Width, viewport.Height);
        Rlgl.DisableDepthMask();
        if (place == QuadPlace.World)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (place == QuadPlace.OverAll)
            Rlgl.DisableFramebuffer();
        DrawAlone(quad, place is QuadPlace.World or QuadPlace.OnTop ? Features.Fogged : Features.None);
    }

    /// <summary>Resolves a pixel of the samples into the window, as for the world, and lays one over it, as for models.</summary>
    private void RehearseResolves(Viewport viewport)
    {
        var pixel = new Viewport(0, 0, 1, 1);
        // The scissor stays on that pixel.
        _frameBuffer.Begin(viewport.Width, viewport.Height, pixel);
        Rlgl.DisableFramebuffer();
        DrawResolve();
        _canvas.LayOver(pixel);
    }

    private void DrawAlone(in Quad quad, Features surroundings)
    {
        _quads.Add(quad, surroundings);
        _quads.Flush();
    }

    private void TakePortraits(List<Quad> quads, long? start)
    {
        var isTaking = false;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            if (quad.Picture is not Portrait portrait || _pictures.Has(portrait))
                continue;
            if (start is not { } time)
            {
                _ = _pictures[portrait];
                continue;
            }
            if (_developing.Exists(developing => developing.Portrait == portrait))
                continue;
            if (Stopwatch.GetElapsedTime(time) > (isTaking ? PortraitTime : BusyFrame))
                return;
            var traced = FrameTrace.Start();
            _developing.Add((portrait, _camera.Expose(portrait)));
            FrameTrace.Note($"expose{portrait.Width}x{portrait.Height}", traced);
            isTaking = true;
        }
    }

    /// <summary>Finishes the portraits that the last frame drew, whose drawing the driver has done by now.</summary>
    private void Develop()
    {
        var traced = FrameTrace.Start();
        foreach (var (portrait, picture) in _developing)
        {
            picture.MakeMipmaps();
            _pictures.Add(portrait, picture);
        }
        _developing.Clear();
        FrameTrace.Note("develop", traced);
    }
}
