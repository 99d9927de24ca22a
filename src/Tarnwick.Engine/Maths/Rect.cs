namespace Tarnwick.Engine;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a share of its size: 0, 0 is its bottom left and 1, 1 its top right.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The rectangle in x and y that holds this one after <paramref name="matrix"/> has moved it.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(Min.AsVector3(), Max.AsVector3()).Transformed(matrix);
        return new Rect(box.Min.AsVector2(), box.Max.AsVector2());
    }

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
