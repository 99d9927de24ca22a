namespace Tarnwick.Desktop;

/// <summary>
/// A paint mask on the graphics card, uploaded again only when it has changed. A side that is a power of two is made
/// longer by copies of its last texel, which sampling never tells apart: a software renderer compiles a shader apart
/// for such sides, and this way every mask is drawn with the same one.
/// </summary>
internal sealed class GpuMask : IDisposable
{
    private readonly int _width;
    private readonly int _height;
    private readonly GpuTexture _texture;
    private readonly byte[]? _padded;
    private int? _version;

    public GpuMask(int width, int height)
    {
        (_width, _height) = (width, height);
        _texture = GpuTexture.BlankGrey(PaddedSide(width), PaddedSide(height));
        if (_texture.Width != width || _texture.Height != height)
            _padded = new byte[_texture.Width * _texture.Height];
    }

    /// <summary>Takes the mask's uv to the texture's.</summary>
    public Matrix4x4 Fit => Matrix4x4.CreateScale((float)_width / _texture.Width, (float)_height / _texture.Height, 1);

    public void Bind(PaintMask mask)
    {
        if (_version != mask.Version)
        {
            if (_padded != null)
                Pad(mask.Texels, _width, _padded, _texture.Width);
            _texture.WriteGrey(_padded ?? mask.Texels);
        }
        _version = mask.Version;
        _texture.Bind(Sampler.Mask);
    }

    public void Dispose() => _texture.Dispose();

    // A single texel gets two more, as two is a power of two as well.
    internal static int PaddedSide(int side) =>
        (side & (side - 1)) != 0 ? side
        : side == 1 ? 3
        : side + 1;

    /// <summary>Copies rows of texels into longer and more rows, repeating the last texel of each and the last row.</summary>
    internal static void Pad(ReadOnlySpan<byte> texels, int width, Span<byte> padded, int paddedWidth)
    {
        var rows = texels.Length / width;
        for (var row = 0; row < padded.Length / paddedWidth; row++)
        {
            var from = texels.Slice(Math.Min(row, rows - 1) * width, width);
            var to = padded.Slice(row * paddedWidth, paddedWidth);
            from.CopyTo(to);
            to[width..].Fill(from[^1]);
        }
    }
}
