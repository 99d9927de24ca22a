using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The depth of the stretch before the camera as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Lead = 19;
    private const float LowestSun = 0.2f;

    // Across the track, along it, and up and down.
    private static readonly Vector3 Reach = new(14, 24, 45);

    // Texels are square on the ground: a finer grain across the track than along it would cost without showing.
    private static readonly (int Across, int Along) Size = (600, 1024);
    private static readonly Vector3 Texel = Reach * 2 / new Vector3(Size.Across, Size.Along, Size.Along);

    private readonly ShaderLibrary _shaders;
    private readonly MeshPainter _painter;
    private readonly GpuTexture _depth = GpuTexture.Depth(Size.Across, Size.Along);
    private readonly RenderTarget _target;

    public ShadowMap(ShaderLibrary shaders, MeshPainter painter)
    {
        (_shaders, _painter) = (shaders, painter);
        _target = new RenderTarget(color: null, _depth);
        _depth.Bind(Sampler.Shadows);
    }

    /// <summary>Takes a world point into the map's cube, which runs from -1 to 1.</summary>
    public Matrix4x4 Matrix { get; private set; }

    public void Render(DrawList list)
    {
        Aim(list.Camera, list.Atmosphere.SunDirection);
        Begin();
        Cast(list.Meshes);
        Cast(list.UnseenCasters);
        End(list.Copies);
        // What is lit at its vertices reads the map on this thread, so a software renderer waits for the map at the
        // world's first such draw, and sends ahead what the picture has so far: only its clear, which then costs a
        // pass over all its samples. Waiting here instead leaves the clear to go with the first solids.
        Gl.Finish();
    }

    /// <summary>Draws a swatch in the state that <see cref="Render"/> would.</summary>
    public void Rehearse(in Surface surface)
    {
        Begin();
        _painter.DrawShadow(surface);
        End(Swatches.Copies);
    }

    /// <summary>Whether any of a box in the world lies within the map.</summary>
    public bool Covers(Bounds bounds)
    {
        var inMap = bounds.Transformed(Matrix);
        return Vector3.LessThanAll(inMap.Min, Vector3.One) && Vector3.GreaterThanAll(inMap.Max, -Vector3.One);
    }

    public void Dispose() => _target.Dispose();

    private void Begin()
    {
        _target.Begin();
        _shaders.SetView(new View(Matrix));
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
    }

    private void End(List<MeshCopy> copies)
    {
        _painter.DrawCopies(copies, ShaderFile.Caster, Features.None);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void Aim(Camera camera, Vector3 sunDirection)
    {
        // Points slide down the sunlight onto level ground, so texels lie square on the track and straight shadows
        // show no steps. Depth is height, negated.
        var slide = sunDirection / MathF.Max(-sunDirection.Y, LowestSun);
        var toSun = new Matrix4x4
        {
            M11 = 1,
            M21 = slide.X,
            M22 = slide.Z,
            M23 = -1,
            M32 = 1,
            M44 = 1,
        };
        // The map moves by whole texels, so that the edges of still shadows do not crawl as the camera travels.
        var center =
            Vector3.Round(
                Vector3.Transform(camera.Position with { Y = 0 } + camera.Forward with { Y = 0 } * Lead, toSun) / Texel
            ) * Texel;
        Matrix = toSun * View.Orthographic(new Bounds(center - Reach, center + Reach));
    }

    private void Cast(List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (!draw.Renderer.CastsShadow || !Covers(draw.Renderer.Mesh.Bounds.Transformed(draw.Matrix)))
                continue;
            var surface = new Surface(draw);
            if (!surface.IsBlended)
                _painter.DrawShadow(surface);
        }
    }
}
