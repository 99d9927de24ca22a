namespace Tarnwick.Engine;

/// <summary>What an effect does as its amount goes from 0 to 1.</summary>
public enum EffectKind
{
    /// <summary>The effect's colour rises through the mesh along its direction, as in a gauge.</summary>
    Fill,

    /// <summary>The mesh crumbles away in blotches, edged in the effect's colour.</summary>
    Dissolve,

    /// <summary>The mesh builds up from nothing along its direction, edged in the effect's colour.</summary>
    Grow,

    /// <summary>A soft band of the effect's colour travels along the mesh's v coordinate.</summary>
    Band,
}

/// <summary>
/// Ties a named number on a renderer to a change in the picture: the amount is 0 where the number is
/// <paramref name="From"/> and 1 where it is <paramref name="To"/>.
/// </summary>
public sealed record MaterialEffect(EffectKind Kind, string Property, float From = 0, float To = 1)
{
    /// <summary>The number until a renderer sets its own.</summary>
    public float Initial { get; init; } = From;

    /// <summary>In the mesh's space; a fill or growth runs from one side of its bounds to the other.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    public Color Color { get; init; } = Color.White;
}
