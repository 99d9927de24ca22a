namespace Tarnwick.Engine;

/// <summary>How text looks. Every measure but the size is in ems, so one style serves canvas and world alike.</summary>
/// <param name="Size">Of an em, in the units of the label's node.</param>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour at the foot of each letter.</summary>
    public Color Shade { get; init; } = Color.White;

    /// <summary>Up to <see cref="Font.Reach"/>.</summary>
    public float Outline { get; init; }

    /// <summary>Of the outline and the shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a hard shadow drops below the letters.</summary>
    public float Shadow { get; init; }

    public float LetterSpacing { get; init; }
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>Where the text stands in its box, from 0, 0 at the bottom left; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; init; } = Align.Center;

    /// <summary>Breaks lines between words to keep within the box.</summary>
    public bool Wraps { get; init; }

    /// <summary>Makes the text smaller where it would otherwise leave its box.</summary>
    public bool Shrinks { get; init; } = true;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };

    public TextStyle Aligned(Vector2 alignment) => this with { Alignment = alignment };
}
