using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws the canvas over the world, in the order in which it was listed. Quads smooth their own edges, but models need
/// the costly samples. Over the world's samples they are drawn in among the quads. In the window, each run of groups
/// of models that follow one another is drawn into the samples within the pixels that it covers, and laid from there
/// over the window in its turn.
/// </summary>
internal sealed class CanvasPass(
    ShaderLibrary shaders,
    MeshPainter painter,
    QuadBatch quads,
    MultisampledTarget samples,
    ScreenTriangle screen
)
{
    /// <summary>The near end of the depth buffer, which the world leaves to the canvas's models.</summary>
    public const double DepthShare = 0.125;

    // Each group of models gets a slice of the depths nearer than the last, so that a later one shows over it.
    private const int DepthSlices = 128;
    private const float QuadDepth = 100_000;

    // The groups of models in the canvas's order, each with its pixels, or none for one that shows nowhere.
    private readonly List<(Range Meshes, Viewport? Pixels)> _groups = [];

    // The runs of groups that follow one another with no quad between them: where each ends, and its pixels.
    private readonly List<int> _runEnds = [];
    private readonly List<Viewport?> _runPixels = [];
    private int _drawnRuns;
    private int _slicesLeft;

    /// <summary>Draws that part of the canvas, into the samples that are the target if asked, or else the window.</summary>
    public void Draw(DrawList list, Range part, Viewport viewport, bool isSampled)
    {
        var canvas = CollectionsMarshal.AsSpan(list.CanvasQuads)[part];
        if (!isSampled)
            FindRuns(list, canvas, viewport);

        _slicesLeft = DepthSlices;
        BeginQuads();
        Rect? clip = null;
        var (group, run) = (0, 0);
        foreach (ref readonly var quad in canvas)
        {
            if (quad.Clip != clip)
            {
                quads.Flush();
                Clip(clip = quad.Clip, viewport);
            }
            if (quad.Kind != QuadKind.Meshes)
            {
                quads.Add(quad);
                continue;
            }
            if (isSampled)
            {
                DrawAmongQuads(CollectionsMarshal.AsSpan(list.CanvasMeshes)[quad.Meshes], list.Time);
                continue;
            }
            if (++group < _runEnds[run])
                continue;
            if (_runPixels[run] is { } pixels)
            {
                quads.Flush();
                if (run >= _drawnRuns)
                    DrawSamples(list, run, viewport);
                LayOver(pixels);
                Clip(clip, viewport);
                BeginQuads();
            }
            run++;
        }
        quads.Flush();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Lays the samples drawn within these pixels of the window over it.</summary>
    public void LayOver(Viewport pixels)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        shaders.Use(ShaderFile.Resolve, Features.Blended);
        screen.Draw();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The pixels of the window that models cover, a pixel more for their smoothed edges, within the clip; none if
    /// they are all outside it.
    /// </summary>
    internal static Viewport? PixelsOf(ReadOnlySpan<MeshDraw> draws, Viewport viewport, Rect? clip)
    {
        if (draws.IsEmpty)
            return null;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Tilted models cover much less than their boxes, and neighbours' boxes would overlap.
        foreach (ref readonly var draw in draws)
        {
            foreach (ref readonly var vertex in draw.Renderer.Mesh.Vertices)
            {
                var place = Vector3.Transform(vertex.Position, draw.Matrix).AsVector2();
                (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
            }
        }
        var (first, end) = clip is { } rect
            ? ClipPixels(rect, viewport)
            : (new(viewport.X, viewport.Y), new(viewport.X + viewport.Width, viewport.Y + viewport.Height));
        var pixels = Viewport.Covering(viewport.ToPixel(low), viewport.ToPixel(high), 1, first, end);
        return pixels.IsEmpty ? null : pixels;
    }

    private static Bounds CanvasBox(float near, float far) =>
        new(new Vector3(-Camera.CanvasSize / 2, near), new Vector3(Camera.CanvasSize / 2, far));

    /// <summary>The first pixel of a clip and the one past its last.</summary>
    private static (Vector2 First, Vector2 End) ClipPixels(Rect rect, Viewport viewport)
    {
        var corner = Vector2.Round(viewport.ToPixel(rect.Min));
        return (corner, corner + Vector2.Max(Vector2.Round(viewport.ToPixel(rect.Max)) - corner, Vector2.Zero));
    }

    private static void Clip(Rect? clip, Viewport viewport)
    {
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var (first, end) = ClipPixels(rect, viewport);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)first.X, (int)first.Y, (int)(end.X - first.X), (int)(end.Y - first.Y));
    }

    // As the swatches draw them: a driver compiles a shader apart for depth writes, though none is tested.
    private void BeginQuads()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        shaders.SetView(View.Flat(CanvasBox(-QuadDepth, QuadDepth)));
    }

    private void FindRuns(DrawList list, ReadOnlySpan<Quad> canvas, Viewport viewport)
    {
        (_drawnRuns, var isInRun) = (0, false);
        _groups.Clear();
        _runEnds.Clear();
        _runPixels.Clear();
        foreach (ref readonly var quad in canvas)
        {
            if (quad.Kind != QuadKind.Meshes)
            {
                isInRun = false;
                continue;
            }
            var pixels = PixelsOf(CollectionsMarshal.AsSpan(list.CanvasMeshes)[quad.Meshes], viewport, quad.Clip);
            _groups.Add((quad.Meshes, pixels));
            if (!isInRun)
            {
                _runEnds.Add(_groups.Count);
                _runPixels.Add(pixels);
            }
            else
            {
                _runEnds[^1] = _groups.Count;
                _runPixels[^1] =
                    _runPixels[^1] is { } before && pixels is { } more ? before.Union(more) : _runPixels[^1] ?? pixels;
            }
            isInRun = true;
        }
    }

    /// <summary>
    /// Draws into the samples the runs from this one on whose pixels none before them lie, so that each can be laid
    /// over the window in its turn, and then gives the drawing back to the window.
    /// </summary>
    private void DrawSamples(DrawList list, int first, Viewport viewport)
    {
        var (end, together) = SharingSamples(_runPixels, first);
        var all = Within(together, viewport);
        samples.Begin(viewport.Width, viewport.Height, all);
        Rlgl.EnableDepthTest();
        _slicesLeft = DepthSlices;
        for (var group = first == 0 ? 0 : _runEnds[first - 1]; group < _runEnds[end - 1]; group++)
        {
            if (_groups[group].Pixels is not { } pixels)
                continue;
            if (_slicesLeft == 0)
            {
                Rlgl.Scissor(all.X, all.Y, all.Width, all.Height);
                ClearDepths();
            }
            var area = Within(pixels, viewport);
            Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
            DrawModels(CollectionsMarshal.AsSpan(list.CanvasMeshes)[_groups[group].Meshes], list.Time);
        }
        _drawnRuns = end;
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Gl.DepthRange(0, 1);
    }

    /// <summary>Window pixels as pixels of the samples, which have no bars.</summary>
    private static Viewport Within(Viewport pixels, Viewport viewport) =>
        pixels with
        {
            X = pixels.X - viewport.X,
            Y = pixels.Y - viewport.Y,
        };

    /// <summary>
    /// How far from the first the runs of models can share the samples, each within pixels that none before it
    /// covers, and the pixels that they cover together.
    /// </summary>
    internal static (int End, Viewport Pixels) SharingSamples(List<Viewport?> runs, int first)
    {
        var (end, all) = (first + 1, runs[first]!.Value);
        for (; end < runs.Count; end++)
        {
            if (runs[end] is not { } pixels)
                continue;
            for (var i = first; i < end; i++)
            {
                if (runs[i] is { } other && pixels.Overlaps(other))
                    return (end, all);
            }
            all = all.Union(pixels);
        }
        return (end, all);
    }

    private void DrawAmongQuads(ReadOnlySpan<MeshDraw> draws, float time)
    {
        if (draws.IsEmpty)
            return;
        quads.Flush();
        Rlgl.EnableDepthTest();
        if (_slicesLeft == 0)
            ClearDepths();
        DrawModels(draws, time);
        BeginQuads();
    }

    // Once the slices are used up, the next group begins again at the far end, over nothing. A clear changes depths
    // only while they may be written, and models and quads leave that off.
    private void ClearDepths()
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBuffer);
        _slicesLeft = DepthSlices;
    }

    private void DrawModels(ReadOnlySpan<MeshDraw> draws, float time)
    {
        Rlgl.EnableDepthMask();
        _slicesLeft--;
        Gl.DepthRange(DepthShare * _slicesLeft / DepthSlices, DepthShare * (_slicesLeft + 1) / DepthSlices);
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var draw in draws)
        {
            var bounds = draw.Renderer.Mesh.Bounds.Transformed(draw.Matrix);
            (near, far) = (MathF.Min(near, bounds.Min.Z - 1), MathF.Max(far, bounds.Max.Z + 1));
        }
        shaders.SetView(View.Flat(CanvasBox(near, far), time));
        Rlgl.DisableColorBlend();
        DrawModels(draws, blended: false);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawModels(draws, blended: true);
    }

    private void DrawModels(ReadOnlySpan<MeshDraw> draws, bool blended)
    {
        foreach (ref readonly var draw in draws)
        {
            var surface = new Surface(draw);
            if (surface.IsBlended == blended)
                painter.Draw(surface);
        }
    }
}
