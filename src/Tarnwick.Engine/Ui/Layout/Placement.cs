namespace Tarnwick.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where a rectangle stands in its parent's; <see cref="At"/> makes the usual ones.</summary>
/// <param name="Anchors">The part of the parent that it hangs from, 0 to 1; a point, or an area to stretch over.</param>
/// <param name="Position">Of its pivot, from the anchors.</param>
/// <param name="Size">Added to the size of the anchors' area.</param>
/// <param name="Pivot">The point of it, 0 to 1, at which its node stands and about which it turns and scales.</param>
public readonly record struct Placement(Rect Anchors, Vector2 Position, Vector2 Size, Vector2 Pivot)
{
    public Placement Pivoted(Vector2 pivot) => this with { Pivot = pivot };
}
