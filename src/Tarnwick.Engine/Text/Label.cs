namespace Tarnwick.Engine;

/// <summary>
/// Text within its node's rectangle, on a canvas or by itself in the world, where it reads from -z. It understands
/// <c>&lt;color=#RRGGBB&gt;</c> tags, with or without alpha.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Rect Box)? _laidOut;

    public Label(TextStyle style, string text = "") => (Style, Text, Color) = (style, text, style.Color);

    public string Text { get; set; }
    public TextStyle Style { get; set; }

    /// <summary>The size at which it is shown: the style's, or less if it had to shrink.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>What the letters cover, in its node's space.</summary>
    public override Rect Extent => Layout.Area;

    private TextLayout Layout
    {
        get
        {
            var area = Area;
            if (_laidOut is var (text, style, box) && text == Text && ReferenceEquals(style, Style) && box == area)
                return _layout;
            _laidOut = (Text, Style, area);
            _layout.Set(Text, Style, area);
            return _layout;
        }
    }

    // Layer by layer, so that no letter's outline covers its neighbour's face.
    protected internal override void Paint(in Painter painter)
    {
        var layout = Layout;
        if (Style.Shadow > 0)
            PaintLayer(painter, layout, Style.Shadow, isFace: false);
        if (Style.Outline > 0)
            PaintLayer(painter, layout, 0, isFace: false);
        PaintLayer(painter, layout, 0, isFace: true);
    }

    private void PaintLayer(in Painter painter, TextLayout layout, float drop, bool isFace)
    {
        const float Fringe = 0.05f;
        var outline = isFace ? 0 : Style.Outline;
        var ink = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Color.A);
        var quad = new Quad
        {
            Kind = QuadKind.Field,
            Picture = Style.Font.Atlas,
            OutlineWidth = outline / Font.Reach / 2,
            OutlineColor = ink,
            TopColor = ink,
            BottomColor = ink,
        };
        var unused = MathF.Max(Font.Reach - outline - Fringe, 0) * layout.Size;
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.Box.IsEmpty)
                continue;
            if (isFace)
            {
                quad.TopColor = letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
                quad.BottomColor = quad.TopColor * Style.Shade;
                quad.OutlineColor = quad.TopColor;
            }
            quad.Uv = letter.Glyph.Uv;
            var pen = letter.Pen - new Vector2(0, drop * layout.Size);
            var cell = new Rect(pen + letter.Glyph.Box.Min * layout.Size, pen + letter.Glyph.Box.Max * layout.Size);
            painter.Add(quad, cell, cell.Grown(-unused));
        }
    }
}
