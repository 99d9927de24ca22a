namespace Tarnwick.Content;

/// <summary>The large pieces of a screen: backdrops, windows, ribbons and pages.</summary>
public static class Panels
{
    private const float WindowRadius = 64;

    /// <summary>Dims all that lies beneath and keeps the finger from it.</summary>
    public static Node Backdrop(this Node parent, float strength = 0.72f, Color? color = null)
    {
        var backdrop = parent.Child("Backdrop", At.Fill());
        backdrop.Add(new Image { Color = (color ?? Color.Hex(0x141B45)).WithAlpha(strength) });
        backdrop.Add(new Blocker());
        return backdrop.FadingIn();
    }

    /// <summary>A pale card in a coloured frame that pops in, under a ribbon if it has a title.</summary>
    public static Node Window(this Node parent, string name, Placement at, string? title = null, Color? color = null)
    {
        var window = parent.Child(name, at).PoppingIn();
        window.Add(new Blocker());
        window.Shadow(WindowRadius, drop: 24, softness: 60);
        var frame = window.Child("Frame", At.Fill()).Slab(color ?? Palette.Blue, WindowRadius, lip: 18).Node;
        var card = frame.Plate(At.Fill(20), Palette.White, WindowRadius - 24);
        (card.Shade, card.Outline, card.OutlineColor) = (Color.Hex(0xD9EBFF), 4, (color ?? Palette.Blue).Deeper());
        if (title != null)
            window.Ribbon(At.Top(0, -6, MathF.Min(at.Size.X - 320, 640), 136), title, Palette.Orange);
        return window;
    }

    /// <summary>A banner with folded ends. Gives its label, whose node's parents are the face and the ribbon.</summary>
    public static Label Ribbon(this Node parent, Placement at, string text, Color color, TextStyle? style = null)
    {
        var ribbon = parent.Child("Ribbon", at);
        var size = ribbon.Get<UiRect>().Size;
        var tail = MathF.Min(size.Y * 1.1f, 230);
        foreach (var side in (int[])[-1, 1])
        {
            var end = ribbon.Add(
                At.Bottom(side * size.X / 2, tail * 0.28f, tail, tail),
                new Icon(Symbols.RibbonEnd)
                {
                    Color = Color.Lerp(color, color.Deeper(), 0.65f),
                    Outline = Widgets.Line / tail,
                    OutlineColor = Palette.Ink,
                }
            );
            end.Node.LocalScale = new Vector3(side, 1, 1);
        }
        var face = ribbon.Slab(color, radius: 30, lip: 12).Node;
        return face.Text(At.Fill(30, 10, 30, 10), text, style ?? TextStyles.Heading);
    }

    /// <summary>A sunken field on a window, to hold a picture or a group of figures.</summary>
    public static Panel Well(this Node parent, Placement at, float radius = 32) =>
        parent.Add(at, new Panel(Color.Hex(0xC3DAF7), radius) { Outline = 4, OutlineColor = Color.Hex(0xA6C2EC) });

    /// <summary>A list that scrolls up and down. Give its content a column or grid that fits its content.</summary>
    public static ScrollView Scroller(this Node parent, string name, Placement at)
    {
        var view = Viewport(parent, name, at);
        var content = view.Child("Content", At.Share(0, 1, 1, 1).Pivoted(Align.Top));
        return view.Add(new ScrollView(content.Get<UiRect>(), Axis.Vertical));
    }

    /// <summary>Pages that are swiped through; each child of its content is one.</summary>
    public static PagedView Pager(this Node parent, string name, Placement at)
    {
        var view = Viewport(parent, name, at);
        return view.Add(new PagedView(view.Child("Content", At.Fill()).Get<UiRect>()));
    }

    /// <summary>A row of dots, one a page, that show where a paged view is and lead elsewhere.</summary>
    public static Node PageDots(this Node parent, Placement at, PagedView view)
    {
        var dots = parent.Child("PageDots", at);
        dots.Add(new Row());
        view.MakePageButton = page =>
        {
            var button = dots.BareButton(page.Name, At.Size(60, 80));
            button.Face().Tile(At.Size(36, 36), Palette.Steel).Outline = 5;
            var mark = button.Face().Tile(At.Size(48, 48), Palette.Gold);
            return button.Node.Add(new PageButton { Button = button, CurrentMark = mark.Node });
        };
        return dots;
    }

    private static Node Viewport(Node parent, string name, Placement at) =>
        parent.Child(name, at).Add(new UiGroup { Clips = true }).Node;
}
