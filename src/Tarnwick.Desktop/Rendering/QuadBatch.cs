/*
 * Collects quads as four corners each and draws them with one indexed call for as long as their
 * features and picture stay the same. Add flushes before a change of style or when the corners are
 * full, so quads are drawn in the order they came. The last ones wait for the caller's Flush. The
 * shaders and the picture cache are the caller's to dispose of.
 */
namespace Tarnwick.Desktop;

/// <summary>Gathers neighbouring quads that are drawn alike into one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Counted in quads: 1024 make 4096 corners, and the 16-bit indices would allow no more than
    /// 16384 quads.
    /// </summary>
    private const int Capacity = 1024;

    private readonly ShaderLibrary _shaders;
    private readonly GpuCache<Picture, GpuTexture> _pictures;
    private readonly Corner[] _corners = new Corner[Capacity * 4];
    private readonly VertexArray _array = new(MakeIndices());
    private readonly GpuBuffer<Corner> _buffer = new(Capacity * 4);
    private (Features Features, Picture? Picture) _style;
    private int _count;

    public QuadBatch(ShaderLibrary shaders, GpuCache<Picture, GpuTexture> pictures)
    {
        (_shaders, _pictures) = (shaders, pictures);
        _buffer.Describe(0, [new(3), new(2), VertexField.Color, VertexField.Color, new(3), new(2)]);
    }

    public void Add(in Quad quad, Features surroundings = Features.None)
    {
        // A portrait not yet taken is left out, since asking the cache for it in Flush would take
        // it there and then, changing the view and the drawing target in the middle of a pass.
        if (quad.Picture is Portrait && !_pictures.Has(quad.Picture))
            return;
        var features = quad.Kind switch
        {
            QuadKind.Box => Features.Box,
            _ when quad.Picture == null => Features.None,
            QuadKind.Field => Features.Field,
            _ => Features.Textured,
        };
        var style = (features | surroundings, quad.Picture);
        // Must come before the new style is stored, because Flush draws the gathered corners with
        // the old one.
        if (style != _style || _count == _corners.Length)
            Flush();
        _style = style;

        var (min, max) = quad.Uv;
        // The radius is held to the shorter half side: a half size of 10 by 4 with radius 6 gives
        // 4.
        var bottom = new Corner(
            quad.BottomLeft,
            min,
            quad.BottomColor.Pack(),
            quad.OutlineColor.Pack(),
            new Vector3(quad.HalfSize, MathF.Min(quad.Radius, MathF.Min(quad.HalfSize.X, quad.HalfSize.Y))),
            new Vector2(quad.OutlineWidth, quad.Softness)
        );
        var top = bottom with { Position = quad.TopRight, Uv = max, Color = quad.TopColor.Pack() };
        // The order, anticlockwise from the bottom left, is the one MakeIndices counts on.
        _corners[_count++] = bottom;
        _corners[_count++] = bottom with { Position = quad.BottomRight, Uv = new(max.X, min.Y) };
        _corners[_count++] = top;
        _corners[_count++] = top with { Position = quad.TopLeft, Uv = new(min.X, max.Y) };
    }

    /// <summary>Draws what has been gathered; due before any change to the view or the drawing state.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        if (_style.Picture is { } picture)
            _pictures[picture].Bind(Sampler.Picture);
        _shaders.Use(ShaderFile.Quad, _style.Features);
        Rlgl.DisableBackfaceCulling();
        _buffer.Write(_corners.AsSpan(0, _count));
        _array.Draw(_count / 4 * 6);
        _count = 0;
    }

    public void Dispose()
    {
        _array.Dispose();
        _buffer.Dispose();
    }

    private static ushort[] MakeIndices()
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        // Index 8 belongs to quad 1 and is 4 + 2 = 6, so that quad's triangles are 4, 5, 6 and 4,
        // 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        return indices;
    }

    /// <param name="Box">Half its size, and its corners' radius.</param>
    /// <param name="Edge">Outline width and softness.</param>
    private readonly record struct Corner(
        Vector3 Position,
        Vector2 Uv,
        uint Color,
        uint Outline,
        Vector3 Box,
        Vector2 Edge
    );
}
