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
    public bool IsWhole
    {
        get
        {
            if (_wholeness is not { } wholeness || wholeness.Version != Version)
                _wholeness = wholeness = (Version, !Texels.AsSpan().ContainsAnyExcept(Covered));
            return wholeness.IsWhole;
        }
    }

    private (int Version, bool IsWhole)? _wholeness;
}
