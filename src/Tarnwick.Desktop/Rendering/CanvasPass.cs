using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws the canvas over the world, in the order in which it was listed.</summary>
internal sealed class CanvasPass(ShaderLibrary shaders, MeshPainter painter, QuadBatch quads)
{
    /// <summary>
    /// The near end of the depth buffer that is kept for the canvas. Each group of models gets a slice of it nearer
    /// than the last, which spares clearing the buffer between them.
    /// </summary>
    public const double DepthShare = 0.125;

    private const int DepthSlices = 128;
    private const float QuadDepth = 100_000;

    private int _slicesLeft;

    public void Draw(DrawList list, Range part, Viewport viewport)
    {
        _slicesLeft = DepthSlices;
        BeginQuads();
        Rect? clip = null;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(list.CanvasQuads)[part])
        {
            if (quad.Clip != clip)
            {
                quads.Flush();
                Clip(clip = quad.Clip, viewport);
            }
            if (quad.Kind == QuadKind.Meshes)
                DrawModels(CollectionsMarshal.AsSpan(list.CanvasMeshes)[quad.Meshes], list.Time);
            else
                quads.Add(quad);
        }
        quads.Flush();
        Rlgl.DisableScissorTest();
    }

    private static Bounds CanvasBox(float near, float far) =>
        new(new Vector3(-Camera.CanvasSize / 2, near), new Vector3(Camera.CanvasSize / 2, far));

    private static void Clip(Rect? clip, Viewport viewport)
    {
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var corner = Vector2.Round(viewport.ToPixel(rect.Min));
        var size = Vector2.Max(Vector2.Round(viewport.ToPixel(rect.Max)) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private void BeginQuads()
    {
        Rlgl.DisableDepthTest();
        shaders.SetView(View.Flat(CanvasBox(-QuadDepth, QuadDepth)));
    }

    private void DrawModels(ReadOnlySpan<MeshDraw> draws, float time)
    {
        if (draws.IsEmpty)
            return;
        quads.Flush();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        if (_slicesLeft == 0)
        {
            Gl.Clear(Gl.DepthBuffer);
            _slicesLeft = DepthSlices;
        }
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
        BeginQuads();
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
