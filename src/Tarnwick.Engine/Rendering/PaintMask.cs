namespace Tarnwick.Engine;

/// <summary>How much of a mesh's first material still covers its second: a small map laid flat over the mesh.</summary>
public sealed class PaintMask
{
    public const byte Covered = 255;

    /// <param name="projection">Takes a point of the mesh to the mask's uv, in x and y.</param>
    public PaintMask(int width, int height, Matrix4x4 projection)
    {
        (Width, Height, Projection) = (width, height, projection);
        Texels = new byte[width * height];
        Array.Fill(Texels, Covered);
    }

    public int Width { get; }
    public int Height { get; }
    public Matrix4x4 Projection { get; }

    /// <summary>From <see cref="Covered"/> down to 0 for wiped clean, the bottom row first.</summary>
    public byte[] Texels { get; }

    /// <summary>Raised with every change, so that the renderer uploads the mask only when it must.</summary>
    public int Version { get; internal set; }

    /// <summary>Whether no texel has been wiped at all, so that nothing of the second material shows.</summary>
    public bool IsWhole => Touched == null;

    /// <summary>The columns and rows, first and last, that hold every texel wiped so far; none while it is whole.</summary>
    public (int Left, int Bottom, int Right, int Top)? Touched
    {
        get
        {
            if (_touched is not { } touched || touched.Version != Version)
                _touched = touched = (Version, FindTouched());
            return touched.Area;
        }
    }

    private (int Version, (int, int, int, int)? Area)? _touched;

    private (int, int, int, int)? FindTouched()
    {
        var (left, bottom, right, top) = (Width, -1, -1, -1);
        for (var row = 0; row < Height; row++)
        {
            var texels = Texels.AsSpan(row * Width, Width);
            var first = texels.IndexOfAnyExcept(Covered);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, texels.LastIndexOfAnyExcept(Covered)));
            (bottom, top) = (bottom < 0 ? row : bottom, row);
        }
        return top < 0 ? null : (left, bottom, right, top);
    }
}
