namespace Tarnwick.Engine;

/// <summary>Pixels made by code, the first time that they are drawn.</summary>
public sealed class Texture(int width, int height, Func<uint[]> makePixels) : Picture(width, height)
{
    private readonly Lazy<uint[]> _pixels = new(() =>
    {
        var traced = FrameTrace.Start();
        var pixels = makePixels();
        FrameTrace.Note("pixels", traced);
        return pixels;
    });

    /// <summary>Packed by <see cref="Color.Pack"/>, the bottom row first.</summary>
    public ReadOnlySpan<uint> Pixels => _pixels.Value;

    public bool Repeats { get; init; }

    /// <summary>A texture whose colour at each uv is given by a function.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(width, height, MakePixels) { Repeats = repeats };

        uint[] MakePixels()
        {
            var pixels = new uint[width * height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Pack();
            return pixels;
        }
    }
}
