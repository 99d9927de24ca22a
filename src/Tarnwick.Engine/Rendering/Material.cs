namespace Tarnwick.Engine;

public enum Shading
{
    /// <summary>Sun, sky, rim and highlight.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Wet, lumpy blotches of the material's colour; the mesh's own colours do not show.</summary>
    Mud,
}

public enum Blend
{
    Opaque,
    Transparent,
}

/// <summary>
/// How a surface looks. A material never changes and may be shared freely; what changes while the game runs is
/// set on the <see cref="MeshRenderer"/>.
/// </summary>
public sealed record Material
{
    public const int DefaultOrder = 2000;

    /// <summary>The mesh's own colours, lit.</summary>
    public static readonly Material Default = new();

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The name under which a renderer's property replaces <see cref="Color"/>.</summary>
    public string ColorProperty { get; init; } = "_Color";

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }

    /// <summary>The strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; } = 0.25f;

    /// <summary>Multiplies the colour, placed by the mesh's uv.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Replaces the colour of the mesh's patterned vertices, projected along the three axes of its space.</summary>
    public Texture? Pattern { get; init; }

    /// <summary>Repeats of the pattern in one unit of the mesh.</summary>
    public float PatternScale { get; init; } = 1;

    public MaterialEffect? Effect { get; init; }

    /// <summary>Among opaque and among blended surfaces, a lower order is drawn first.</summary>
    public int Order { get; init; } = DefaultOrder;

    public bool IsTwoSided { get; init; }
}
