namespace Tarnwick.Engine;

/// <summary>The way an image appears as its fill goes from 0 to 1.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Round from the top, as a clock's hand goes.</summary>
    Clockwise,
}

/// <summary>A picture in its node's rectangle, or with none a plain colour; whole or partly filled.</summary>
public class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the colour at the bottom, for a gradient.</summary>
    public Color Shade { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    protected internal sealed override void Paint(in Painter painter)
    {
        var area = Area;
        if (area.IsEmpty || Fill <= 0)
            return;
        if (Picture != null)
        {
            var size = new Vector2(Picture.Width, Picture.Height);
            area = Rect.Centered(area.Center, size * MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y));
        }
        var quad = new Quad
        {
            Picture = Picture,
            Uv = Rect.Unit,
            TopColor = Color,
            BottomColor = Color * Shade,
        };
        Paint(painter, quad, area);
    }

    protected virtual void Paint(in Painter painter, Quad quad, Rect area)
    {
        if (Fill >= 1)
            painter.Add(quad, area);
        else if (FillMode == FillMode.Clockwise)
            PaintPie(painter, quad, area);
        else
        {
            var share = FillMode == FillMode.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1);
            painter.Add(quad, area, new Rect(area.Min, area.PointAt(share)));
        }
    }

    // Each quarter is worked out as if it were the first, which starts at the top, and then turned into its place.
    private void PaintPie(in Painter painter, in Quad quad, Rect area)
    {
        for (var quarter = 0; quarter < Fill * 4; quarter++)
        {
            var slope = MathF.Tan(MathF.Min(Fill * 4 - quarter, 0.9999f) * MathF.PI / 2);
            var rim = slope <= 1 ? new Vector2(slope, 1) : new Vector2(1, 1 / slope);
            painter.AddTriangle(quad, area, area.Center, Turned(rim, quarter), isUpper: quarter % 2 == 0);
            var (from, to) = (Turned(rim with { X = 0 }, quarter), Turned(Vector2.One, quarter));
            painter.Add(quad, area, new Rect(Vector2.Min(from, to), Vector2.Max(from, to)));
        }

        Vector2 Turned(Vector2 point, int quarters) =>
            quarters == 0 ? area.Center + point * area.Size / 2 : Turned(new Vector2(point.Y, -point.X), quarters - 1);
    }
}
