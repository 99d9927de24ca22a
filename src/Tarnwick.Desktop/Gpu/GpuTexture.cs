using System.Runtime.CompilerServices;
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

/// <summary>
/// A smoothly filtered texture on the graphics card. Colours are stored multiplied by their alpha. Mipmaps are made
/// here, by averaging squares of four texels: a software renderer that makes them itself compiles shaders for it
/// at every launch.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
    private const PixelFormat Grey = PixelFormat.UncompressedGrayscale;

    // Each thread has a context of its own, and so its own bindings.
    [ThreadStatic]
    private static GpuTexture?[]? _bound;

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
    public bool HasMipmaps { get; private set; }

    /// <summary>What a driver compiles into a shader that reads it: which sides are powers of two, and if it has mipmaps.</summary>
    public int Shape => (IsPowerOfTwo(Width) ? 1 : 0) | (IsPowerOfTwo(Height) ? 2 : 0) | (HasMipmaps ? 4 : 0);

    // The levels made ahead, on any thread, for the textures that the first frames will upload.
    private static readonly ConditionalWeakTable<Texture, Levels> Prepared = [];

    /// <summary>Makes a texture's levels ahead of its upload, on any thread, so that the frame that uploads it need not.</summary>
    public static void Prepare(Texture texture)
    {
        if (!Prepared.TryGetValue(texture, out _))
            Prepared.TryAdd(texture, LevelsOf(texture));
    }

    public static GpuTexture Of(Texture texture)
    {
        var levels = Prepared.TryGetValue(texture, out var prepared) ? prepared : LevelsOf(texture);
        Prepared.Remove(texture);
        fixed (uint* data = levels.Texels)
            return WithMipmaps(data, levels.Count, texture.Width, texture.Height, Rgba, texture.Repeats);
    }

    private static Levels LevelsOf(Texture texture)
    {
        // The top level is premultiplied straight into the array of all levels.
        var texels = new uint[LevelsLength(texture.Width, texture.Height, out var count)];
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            texels[i] = Premultiply(pixels[i]);
        FillLevels(texels, texture.Width, texture.Height, Average);
        return new Levels(texels, count);
    }

    private sealed record Levels(uint[] Texels, int Count);

    /// <summary>The levels of a repeating square of four numbers a texel, for <see cref="OfNumbers"/>; on any thread.</summary>
    public static (Vector4[] Texels, int Count) NumberLevels(ReadOnlySpan<Vector4> texels, int size) =>
        Mipmaps(texels, size, size, static (a, b, c, d) => (a + b + c + d) / 4);

    /// <summary>A repeating square of four numbers a texel, kept more finely than a colour's bytes would.</summary>
    public static GpuTexture OfNumbers((Vector4[] Texels, int Count) levels, int size)
    {
        fixed (Vector4* data = levels.Texels)
            return WithMipmaps(data, levels.Count, size, size, PixelFormat.UncompressedR32G32B32A32, repeats: true);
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

    /// <summary>What was last bound to a sampler on this thread, if anything was.</summary>
    public static GpuTexture? BoundTo(Sampler sampler) => _bound?[(int)sampler];

    public void Bind(Sampler sampler)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(Id);
        (_bound ??= new GpuTexture?[Enum.GetValues<Sampler>().Length])[(int)sampler] = this;
    }

    public void WriteGrey(ReadOnlySpan<byte> texels)
    {
        Bind(Sampler.Spare);
        fixed (byte* data = texels)
            Rlgl.UpdateTexture(Id, 0, 0, Width, Height, Grey, data);
    }

    /// <summary>Makes the mipmaps of what has been drawn into it.</summary>
    public void MakeMipmaps()
    {
        Bind(Sampler.Spare);
        // The top level is read straight into the array of all levels.
        var levels = (Texels: new uint[LevelsLength(Width, Height, out var count)], Count: count);
        fixed (uint* data = levels.Texels)
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.RgbaFormat, Gl.UnsignedByte, data);
        FillLevels(levels.Texels, Width, Height, Average);
        var (width, height, start) = (Width, Height, 0);
        fixed (uint* data = levels.Texels)
        {
            for (var level = 1; level < levels.Count; level++)
            {
                (start, width, height) = (start + width * height, Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    width,
                    height,
                    0,
                    Gl.RgbaFormat,
                    Gl.UnsignedByte,
                    data + start
                );
            }
        }
        Set(Gl.MinFilter, Gl.LinearMipNearest);
        HasMipmaps = true;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static GpuTexture WithMipmaps(
        void* data,
        int levels,
        int width,
        int height,
        PixelFormat format,
        bool repeats
    )
    {
        var texture = new GpuTexture(Load(data, width, height, format, levels), width, height, repeats);
        texture.Set(Gl.MinFilter, Gl.LinearMipNearest);
        texture.HasMipmaps = true;
        return texture;
    }

    private static uint Load(void* data, int width, int height, PixelFormat format, int levels = 1)
    {
        Rlgl.ActiveTextureSlot((int)Sampler.Spare);
        return Rlgl.LoadTexture(data, width, height, format, levels);
    }

    /// <summary>Every level down to a single texel, one after the other, each half the size of the last.</summary>
    internal static (T[] Texels, int Count) Mipmaps<T>(
        ReadOnlySpan<T> top,
        int width,
        int height,
        Func<T, T, T, T, T> average
    )
    {
        var texels = new T[LevelsLength(width, height, out var count)];
        top.CopyTo(texels);
        FillLevels(texels, width, height, average);
        return (texels, count);
    }

    /// <summary>How many texels all the levels hold together, and how many levels there are.</summary>
    private static int LevelsLength(int width, int height, out int count)
    {
        var total = width * height;
        for (var (w, h, levels) = (width, height, 1); ; levels++)
        {
            if (w <= 1 && h <= 1)
            {
                count = levels;
                return total;
            }
            (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1));
            total += w * h;
        }
    }

    /// <summary>Fills the levels after the top one, which must be in place, each from the one before.</summary>
    private static void FillLevels<T>(T[] texels, int width, int height, Func<T, T, T, T, T> average)
    {
        for (var (w, h, from) = (width, height, 0); w > 1 || h > 1; )
        {
            var (halfW, halfH, to) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1), from + w * h);
            for (var y = 0; y < halfH; y++)
            {
                var (low, high) = (from + Math.Min(2 * y, h - 1) * w, from + Math.Min(2 * y + 1, h - 1) * w);
                for (var x = 0; x < halfW; x++)
                {
                    var (left, right) = (Math.Min(2 * x, w - 1), Math.Min(2 * x + 1, w - 1));
                    texels[to + y * halfW + x] = average(
                        texels[low + left],
                        texels[low + right],
                        texels[high + left],
                        texels[high + right]
                    );
                }
            }
            (w, h, from) = (halfW, halfH, to);
        }
    }

    /// <summary>Averages each byte of four packed colours apart, rounding to the nearest.</summary>
    internal static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Low = 0x00FF00FF;
        var even = (a & Low) + (b & Low) + (c & Low) + (d & Low) + 0x00020002;
        var odd = (a >> 8 & Low) + (b >> 8 & Low) + (c >> 8 & Low) + (d >> 8 & Low) + 0x00020002;
        return (even >> 2 & Low) | (odd >> 2 & Low) << 8;
    }

    private static bool IsPowerOfTwo(int side) => (side & (side - 1)) == 0;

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
