namespace Tarnwick.Desktop;

/// <summary>A paint mask on the graphics card, uploaded again only when it has changed.</summary>
internal sealed class GpuMask(int width, int height) : IDisposable
{
    private readonly GpuTexture _texture = GpuTexture.BlankGrey(width, height);
    private int? _version;

    public void Bind(PaintMask mask)
    {
        if (_version != mask.Version)
            _texture.WriteGrey(mask.Texels);
        _version = mask.Version;
        _texture.Bind(Sampler.Mask);
    }

    public void Dispose() => _texture.Dispose();
}
