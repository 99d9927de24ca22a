using PixelFormat = Raylib_cs.PixelFormat;

namespace Tarnwick.Desktop;

/// <summary>The texture units, each named as its sampler is in the shaders, less the leading u.</summary>
internal enum Sampler
{
    Picture,
    Pattern,
    WornPattern,
    Mask,
    Noise,
    Shadows,
    Samples,

    /// <summary>Read by no shader: where textures are made and changed, so that no binding in use is disturbed.</summary>
    Spare,
}

/// <summary>A smoothly filtered texture on the graphics card. Colours are stored multiplied by their alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
    private const PixelFormat Grey = PixelFormat.UncompressedGrayscale;

    private GpuTexture(uint id, int width, int height, bool repeats = false)
    {
        (Id, Width, Height) = (id, width, height);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture Of(Texture texture)
    {
        fixed (uint* data = Array.ConvertAll(texture.Pixels.ToArray(), Premultiply))
            return WithMipmaps(data, texture.Width, texture.Height, Rgba, texture.Repeats);
    }

    /// <summary>A repeating square of four numbers a texel, kept more finely than a colour's bytes would.</summary>
    public static GpuTexture OfNumbers(ReadOnlySpan<Vector4> texels, int size)
    {
        fixed (Vector4* data = texels)
            return WithMipmaps(data, size, size, PixelFormat.UncompressedR32G32B32A32, repeats: true);
    }

    public static GpuTexture Blank(int width, int height) => new(Load(null, width, height, Rgba), width, height);

    public static GpuTexture BlankGrey(int width, int height) => new(Load(null, width, height, Grey), width, height);

    /// <summary>A depth texture whose sampler answers how much of a given depth is lit.</summary>
    public static GpuTexture Depth(int width, int height)
    {
        Rlgl.ActiveTextureSlot((int)Sampler.Spare);
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(width, height, false), width, height);
        texture.Set(Gl.CompareMode, Gl.CompareToReference);
        return texture;
    }

    public void Bind(Sampler sampler)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(Id);
    }

    public void WriteGrey(ReadOnlySpan<byte> texels)
    {
        Bind(Sampler.Spare);
        fixed (byte* data = texels)
            Rlgl.UpdateTexture(Id, 0, 0, Width, Height, Grey, data);
    }

    public void MakeMipmaps()
    {
        Bind(Sampler.Spare);
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Rgba, &levels);
        Set(Gl.MinFilter, Gl.LinearMipNearest);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static GpuTexture WithMipmaps(void* data, int width, int height, PixelFormat format, bool repeats)
    {
        var texture = new GpuTexture(Load(data, width, height, format), width, height, repeats);
        texture.MakeMipmaps();
        return texture;
    }

    private static uint Load(void* data, int width, int height, PixelFormat format)
    {
        Rlgl.ActiveTextureSlot((int)Sampler.Spare);
        return Rlgl.LoadTexture(data, width, height, format, 1);
    }

    private static uint Premultiply(uint pixel)
    {
        var alpha = pixel >> 24;
        return Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((pixel >> shift & 255) * alpha + 127) / 255 << shift;
    }

    private void Set(int parameter, int value)
    {
        Bind(Sampler.Spare);
        Gl.TexParameteri(Gl.Texture2D, parameter, value);
    }
}
