namespace Tarnwick.Engine;

/// <summary>A rounded box, sharp at any size: a plate, a pill, a disc, a ring or, blurred, a shadow.</summary>
public sealed class Panel : Image
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public Panel(Color color, float radius = Round) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>The width of a line inside its edge.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>Draws the outline alone, in the panel's colour.</summary>
    public bool IsHollow { get; set; }

    /// <summary>The width of a blur over its edge.</summary>
    public float Softness { get; set; }

    protected override void Paint(in Painter painter, Quad quad, Rect area)
    {
        // The smoothed edge needs a little room outside the box.
        var half = area.Size / 2;
        var covered = area.Grown(Softness + MathF.Min(2, half.Y / 4));
        quad.Kind = QuadKind.Box;
        quad.HalfSize = half;
        quad.Uv = Rect.Centered(Vector2.Zero, covered.Size);
        quad.Radius = MathF.Min(Radius, MathF.Min(half.X, half.Y));
        quad.Softness = Softness;
        quad.OutlineWidth = Outline;
        quad.OutlineColor = IsHollow || Outline <= 0 ? Color : OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (IsHollow)
            quad.TopColor = quad.BottomColor = Color.WithAlpha(0);
        base.Paint(painter, quad, covered);
    }
}
