namespace Tarnwick.Engine;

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
