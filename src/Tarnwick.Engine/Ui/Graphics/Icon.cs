namespace Tarnwick.Engine;

/// <summary>A <see cref="DistanceField.Symbol"/>, outlined and shadowed as a letter is.</summary>
public sealed class Icon(Texture symbol) : Image(symbol)
{
    /// <summary>As a share of its size, up to an eighth.</summary>
    public float Outline { get; set; }

    /// <summary>Of the outline and the shadow.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>How far a hard shadow drops below it, as a share of its size.</summary>
    public float Shadow { get; set; }

    protected override void Paint(in Painter painter, Quad quad, Rect area)
    {
        quad.Kind = QuadKind.Field;
        quad.OutlineWidth = Outline / DistanceField.SymbolReach;
        var ink = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        quad.OutlineColor = ink;
        if (Shadow > 0)
        {
            var shadow = quad with { TopColor = ink, BottomColor = ink };
            base.Paint(painter, shadow, Rect.Centered(area.Center - Vector2.UnitY * Shadow * area.Size.Y, area.Size));
        }
        base.Paint(painter, Outline > 0 ? quad : quad with { OutlineColor = Color }, area);
    }
}
