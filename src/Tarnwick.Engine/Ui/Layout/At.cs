namespace Tarnwick.Engine;

/// <summary>Placements by the offset of a rectangle's centre from a point of its parent, y up, and by its size.</summary>
public static class At
{
    public static Placement TopLeft(float x, float y, float w, float h) => Point(Align.TopLeft, x, y, w, h);

    public static Placement Top(float x, float y, float w, float h) => Point(Align.Top, x, y, w, h);

    public static Placement TopRight(float x, float y, float w, float h) => Point(Align.TopRight, x, y, w, h);

    public static Placement Left(float x, float y, float w, float h) => Point(Align.Left, x, y, w, h);

    public static Placement Center(float x, float y, float w, float h) => Point(Align.Center, x, y, w, h);

    public static Placement Right(float x, float y, float w, float h) => Point(Align.Right, x, y, w, h);

    public static Placement BottomLeft(float x, float y, float w, float h) => Point(Align.BottomLeft, x, y, w, h);

    public static Placement Bottom(float x, float y, float w, float h) => Point(Align.Bottom, x, y, w, h);

    public static Placement BottomRight(float x, float y, float w, float h) => Point(Align.BottomRight, x, y, w, h);

    /// <summary>In the centre, or wherever a row, column or grid puts it.</summary>
    public static Placement Size(float w, float h) => Center(0, 0, w, h);

    /// <summary>Over the whole parent, less a margin.</summary>
    public static Placement Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Placement Fill(float left, float bottom, float right, float top) =>
        new(
            Rect.Unit,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top),
            Align.Center
        );

    /// <summary>Over a share of the parent, each side from 0 to 1.</summary>
    public static Placement Share(float left, float bottom, float right, float top) =>
        new(new Rect(new Vector2(left, bottom), new Vector2(right, top)), default, default, Align.Center);

    private static Placement Point(Vector2 anchor, float x, float y, float w, float h) =>
        new(new Rect(anchor, anchor), new Vector2(x, y), new Vector2(w, h), Align.Center);
}
