using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The depth of the stretch before the camera as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Size = 1024;
    private const float Lead = 19;

    // Across the track, along it, and along the sunlight.
    private static readonly Vector3 Reach = new(15, 24, 45);
    private static readonly Vector3 Texel = Reach * 2 / Size;

    private readonly ShaderLibrary _shaders;
    private readonly MeshPainter _painter;
    private readonly GpuTexture _depth = GpuTexture.Depth(Size, Size);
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
        _target.Begin();
        _shaders.SetView(new View(Matrix));
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(3, 4);
        Cast(list.Meshes);
        Cast(list.UnseenCasters);
        _painter.DrawCopies(list.Copies, ShaderFile.Caster, Features.None);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Whether any of a box in the world lies within the map.</summary>
    public bool Covers(Bounds bounds)
    {
        var inMap = bounds.Transformed(Matrix);
        return Vector3.LessThanAll(inMap.Min, Vector3.One) && Vector3.GreaterThanAll(inMap.Max, -Vector3.One);
    }

    public void Dispose() => _target.Dispose();

    private void Aim(Camera camera, Vector3 sunDirection)
    {
        var along = MathF.Abs(sunDirection.Normalized().Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, along);
        // The map moves by whole texels, so that the edges of still shadows do not crawl as the camera travels.
        var center = Vector3.Round(Vector3.Transform(camera.Position + camera.Forward * Lead, toSun) / Texel) * Texel;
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
