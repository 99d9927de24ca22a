namespace Tarnwick.Content;

/// <summary>The game's buttons. They squash, click, and turn grey while they cannot be pressed.</summary>
public static class Buttons
{
    private static readonly ButtonColors Tints = ButtonColors.None with
    {
        Pressed = new Color(0.9f, 0.9f, 0.93f),
        Disabled = new Color(0.6f, 0.6f, 0.68f),
    };

    /// <summary>A button with no look of its own: put one on its <see cref="Face"/>.</summary>
    public static CoreButton BareButton(this Node parent, string name, Placement at, Action? onClick = null)
    {
        var node = new Node(name);
        node.Add(new UiRect(at));
        var click = node.Feedbacks(Fx.Sound(Sounds.Click));
        var button = node.Add(new CoreButton { Colors = Tints, m_ClickFeedback = click });
        button.Clicked += onClick;
        node.SetParent(parent);
        node.Add(new ButtonSquash(button, node.Child("Body", At.Fill())));
        node.Get<UiRect>().Arrange();
        return button;
    }

    /// <summary>A fat button with an empty <see cref="Face"/>.</summary>
    public static CoreButton FatButton(
        this Node parent,
        string name,
        Placement at,
        Color color,
        Action? onClick = null,
        float radius = 44
    )
    {
        var button = parent.BareButton(name, at, onClick);
        var lip = Math.Clamp(button.Rect.Size.Y * 0.09f, 8, 18);
        button.Face().Shadow(radius, drop: lip * 0.7f, softness: 14);
        button.Face().Slab(color, radius, lip);
        return button;
    }

    public static CoreButton TextButton(
        this Node parent,
        string name,
        Placement at,
        Color color,
        string text,
        Action? onClick = null
    )
    {
        var button = parent.FatButton(name, at, color, onClick);
        button.Face().Text(At.Fill(28, 8, 28, 8), text, Lettering(button));
        return button;
    }

    /// <summary>A button with a picture before its text: a coin and a price, say.</summary>
    public static CoreButton IconButton(
        this Node parent,
        string name,
        Placement at,
        Color color,
        Picture icon,
        string text,
        Action? onClick = null
    ) => parent.FatButton(name, at, color, onClick).WithSign(text, (face, place) => face.Sprite(place, icon));

    /// <summary>A button with one of <see cref="Symbols"/> before its text.</summary>
    public static CoreButton SymbolButton(
        this Node parent,
        string name,
        Placement at,
        Color color,
        Texture symbol,
        string text,
        Action? onClick = null
    ) => parent.FatButton(name, at, color, onClick).WithSign(text, (face, place) => face.Symbol(place, symbol));

    /// <summary>A button whose reward costs an advert, as its play badge says.</summary>
    public static CoreButton AdvertButton(
        this Node parent,
        string name,
        Placement at,
        string text,
        Action? onClick = null
    ) => parent.FatButton(name, at, Palette.Orange, onClick).WithSign(text, (face, place) => face.PlayBadge(place));

    public static CoreButton RoundButton(
        this Node parent,
        string name,
        Placement at,
        Color color,
        Texture symbol,
        Action? onClick = null
    )
    {
        var button = parent.FatButton(name, at, color, onClick, Panel.Round);
        button.Face().Symbol(At.Share(0.13f, 0.13f, 0.87f, 0.89f), symbol);
        return button;
    }

    /// <summary>A red cross on the parent's top right corner.</summary>
    public static CoreButton CloseButton(this Node parent, Action? onClick = null) =>
        parent.RoundButton("Close", At.TopRight(-26, -26, 112, 116), Palette.Red, Symbols.Cross, onClick);

    /// <summary>Words alone, for the choice that should not draw the eye.</summary>
    public static CoreButton QuietButton(
        this Node parent,
        string name,
        Placement at,
        string text,
        Action? onClick = null
    )
    {
        var button = parent.BareButton(name, at, onClick);
        button.Face().Text(At.Fill(), text, TextStyles.Body.Sized(52));
        return button;
    }

    /// <summary>A switch: a round button that shows one of two faces. Whoever owns the setting activates the right one.</summary>
    public static (CoreButton Button, Node On, Node Off) Toggle(
        this Node parent,
        string name,
        Placement at,
        Texture symbol,
        Action? onClick = null
    )
    {
        var button = parent.BareButton(name, at, onClick);
        var (on, off) = (State("On", Palette.Green), State("Off", Palette.Grey));
        off.Tile(At.Center(0, 4, at.Size.X * 0.86f, 20), Palette.Red).Node.LocalEuler = new Vector3(0, 0, 45);
        return (button, on, off.Hidden());

        Node State(string state, Color color)
        {
            var node = button.Get<ButtonSquash>().Body.Child(state, At.Fill());
            node.Slab(color, Panel.Round, lip: 10).Node.Symbol(At.Share(0.15f, 0.15f, 0.85f, 0.87f), symbol);
            return node;
        }
    }

    /// <summary>The sign of an advert: a little screen with a play arrow.</summary>
    public static Node PlayBadge(this Node parent, Placement at)
    {
        var badge = parent.Child("PlayBadge", at);
        badge.Tile(At.Share(0, 0.1f, 1, 0.9f), Palette.White, at.Size.Y * 0.22f).Shade = Palette.Ice;
        badge.Add(At.Share(0.2f, 0.2f, 0.8f, 0.8f), new Icon(Symbols.Play) { Color = Palette.Navy });
        return badge;
    }

    /// <summary>Where a button's content goes, so that it squashes with the button.</summary>
    public static Node Face(this Button button) => button.Node.FindNode("Face") ?? button.Get<ButtonSquash>().Body;

    /// <summary>The first label on a button.</summary>
    public static Label Caption(this Button button) =>
        button.Node.FindInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{button.Node} has no text.");

    /// <summary>Makes it breathe, as the one obvious next action of a screen should.</summary>
    public static CoreButton Inviting(this CoreButton button)
    {
        button.Get<ButtonSquash>().Invites = true;
        return button;
    }

    private static T Get<T>(this Button button)
        where T : class => button.Node.Get<T>();

    private static TextStyle Lettering(Button button) =>
        TextStyles.Body.Sized(MathF.Max(button.Rect.Size.Y * 0.42f, 34));

    private static CoreButton WithSign(this CoreButton button, string text, Action<Node, Placement> addSign)
    {
        var size = button.Rect.Size.Y * 0.6f;
        var margin = size * 0.3f;
        addSign(button.Face(), At.Left(margin + size / 2, 0, size, size));
        button.Face().Text(At.Fill(size + margin * 1.3f, 8, margin, 8), text, Lettering(button));
        return button;
    }
}
