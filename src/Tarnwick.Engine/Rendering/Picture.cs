namespace Tarnwick.Engine;

/// <summary>Something flat to show. Its uv runs from 0, 0 at the bottom left to 1, 1 at the top right.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>Pixels made by code, the first time that they are drawn.</summary>
public sealed class Texture(int width, int height, Func<uint[]> makePixels) : Picture(width, height)
{
    private readonly Lazy<uint[]> _pixels = new(makePixels);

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

/// <summary>
/// A picture of a model on a clear ground, taken once by the renderer: turned by <see cref="Euler"/>, seen along +z
/// without perspective, centred, and as large as fits.
/// </summary>
public sealed class Portrait(Func<Mesh> makeMesh, int width = 256, int height = 256) : Picture(width, height)
{
    private readonly Lazy<Mesh> _mesh = new(makeMesh);

    public Mesh Mesh => _mesh.Value;
    public Material Material { get; init; } = Material.Default;
    public Vector3 Euler { get; init; }

    /// <summary>A larger model to centre and fit instead, so that the pictures of its parts line up.</summary>
    public Func<Mesh>? FramedAs { get; init; }

    /// <summary>The colour of a line round the model; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>Shows only its shape, in white, for the image to tint.</summary>
    public bool IsSilhouette { get; init; }
}
