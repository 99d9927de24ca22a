namespace Tarnwick.Content;

/// <summary>The small pieces that screens are made of. Each makes a child of its parent; sizes are in canvas units.</summary>
public static class Widgets
{
    /// <summary>The width of the dark line round plates, bars and buttons.</summary>
    public const float Line = 6;

    public static Label Text(this Node parent, Placement at, string text, TextStyle? style = null) =>
        parent.Add(at, new Label(style ?? TextStyles.Body, text));

    public static Image Sprite(this Node parent, Placement at, Picture? picture, Color? color = null) =>
        parent.Add(at, new Image(picture) { Color = color ?? Color.White });

    /// <summary>One of <see cref="Symbols"/>, outlined as the lettering is.</summary>
    public static Icon Symbol(this Node parent, Placement at, Texture symbol, Color? color = null) =>
        parent.Add(
            at,
            new Icon(symbol)
            {
                Color = color ?? Color.White,
                Outline = 0.06f,
                Shadow = 0.04f,
                OutlineColor = Palette.Ink,
            }
        );

    /// <summary>A flat rounded box.</summary>
    public static Panel Plate(this Node parent, Placement at, Color color, float radius = Panel.Round) =>
        parent.Add(at, new Panel(color, radius));

    /// <summary>A rounded box with the dark line round it.</summary>
    public static Panel Tile(this Node parent, Placement at, Color color, float radius = Panel.Round) =>
        parent.Add(at, new Panel(color, radius) { Outline = Line, OutlineColor = Palette.Ink });

    /// <summary>A soft shadow under whatever is added to the parent next.</summary>
    public static Panel Shadow(this Node parent, float radius, float drop = 14, float softness = 30) =>
        parent.Add(At.Fill(0, -drop, 0, drop), new Panel(Palette.Ink.WithAlpha(0.35f), radius) { Softness = softness });

    /// <summary>
    /// Fills the parent with a thick, glossy slab on a darker lip: the look of buttons, ribbons and badges. Gives its
    /// face, whose colour is the slab's.
    /// </summary>
    public static Panel Slab(this Node parent, Color color, float radius, float lip = 14)
    {
        parent.Tile(At.Fill(), color.Deeper(), radius).Node.Name = "Lip";
        var face = parent.Child("Face", At.Fill(Line, Line + lip, Line, Line));
        var panel = face.Add(new Panel(color, radius - Line));
        var gloss = face.Plate(At.Fill(lip / 2), Highlight(color), radius - Line - lip / 2);
        gloss.Shade = Color.White.WithAlpha(0);
        return panel;
    }

    /// <summary>The shadow side of a colour: darker, and no greyer.</summary>
    public static Color Deeper(this Color color) =>
        new(
            MathF.Pow(color.R, 1.5f) * 0.8f,
            MathF.Pow(color.G, 1.7f) * 0.74f,
            MathF.Pow(color.B, 1.4f) * 0.8f,
            color.A
        );

    // Raising each channel in proportion lightens a colour without washing it out, as white would.
    private static Color Highlight(Color color) =>
        new(
            MathF.Min(color.R * 2 + 0.3f, 1),
            MathF.Min(color.G * 1.5f + 0.25f, 1),
            MathF.Min(color.B * 1.2f + 0.2f, 1),
            0.5f
        );

    /// <summary>A dark pill with an icon at its left end. Gives the label for its number.</summary>
    public static Label Counter(this Node parent, string name, Placement at, Picture icon, string text = "0")
    {
        var height = at.Size.Y;
        var pill = parent.Child(name, at);
        pill.Add(new Panel(Palette.Ink.WithAlpha(0.75f)) { Outline = height * 0.06f, OutlineColor = Palette.Ice });
        pill.Sprite(At.Left(height * 0.3f, 0, height * 1.3f, height * 1.3f), icon).Node.Name = "Icon";
        return pill.Text(At.Fill(height, 4, height * 0.3f, 4), text, TextStyles.Body.Sized(height * 0.62f));
    }

    /// <summary>A progress bar. Its margins scale with its height, so it serves on a canvas in the world too.</summary>
    public static Slider Bar(this Node parent, string name, Placement at, Color color)
    {
        var bar = parent.Child(name, at);
        var height = bar.Get<UiRect>().Size.Y;
        bar.Add(new Panel(Palette.Navy.Darker(0.25f)) { Outline = height * 0.13f, OutlineColor = Palette.Ink });
        return bar.BarFill(color, height * 0.13f);
    }

    /// <summary>A bar without its trough: a second one over <see cref="Bar"/> shows two values at once.</summary>
    public static Slider BarFill(this Node bar, Color color, float margin)
    {
        // The fill's round ends reach beyond its track, so that it is never narrower than it is high.
        var half = bar.Get<UiRect>().Size.Y / 2;
        var track = bar.Child("Track", At.Fill(half, margin, half, margin));
        var fill = track.Child("Fill", At.Fill(margin - half, 0, margin - half, 0));
        fill.Add(new Panel(color) { Shade = new Color(0.92f, 0.9f, 0.92f) });
        var gloss = At.Share(0, 0.56f, 1, 0.84f) with { Size = new Vector2(-4 * margin, 0) };
        fill.Plate(gloss, Color.White.WithAlpha(0.45f));
        return (bar.Find<Slider>() == null ? bar : track).Add(new Slider(fill.Get<UiRect>()));
    }

    /// <summary>A red, throbbing "!" on the parent's top right corner.</summary>
    public static Node AlertBadge(this Node parent, float size = 64)
    {
        var badge = parent.Child("Alert", At.TopRight(-size / 4, -size / 4, size, size));
        var body = badge.Child("Body", At.Fill()).Pulsing(0.1f, 0.8f);
        body.Tile(At.Fill(), Palette.Red).Outline = size / 13;
        body.Text(At.Fill(), "!", TextStyles.Body.Sized(size * 0.66f) with { Outline = 0, Shadow = 0 });
        return badge;
    }

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static Node Rays(this Node parent, Placement at, Color color)
    {
        var rays = parent.Child("Rays", at);
        rays.Sprite(At.Fill(), Icons.Rays, color).Node.Spinning(24);
        rays.Sprite(At.Share(0.15f, 0.15f, 0.85f, 0.85f), Sprites.Glow, color);
        return rays;
    }

    /// <summary>A hand whose fingertip is at the placement's point.</summary>
    public static Node Hand(this Node parent, Placement at)
    {
        var hand = parent.Child("Hand", at.Pivoted(Symbols.Fingertip));
        hand.LocalEuler = new Vector3(0, 0, 22);
        hand.Add(
            new Icon(Symbols.Hand)
            {
                Shade = Palette.Ice,
                Outline = 0.03f,
                Shadow = 0.025f,
                OutlineColor = Palette.Ink,
            }
        );
        return hand;
    }

    /// <summary>A hand that taps the placement's point again and again, with a ripple.</summary>
    public static Node TappingHand(this Node parent, Placement at)
    {
        var tap = parent.Child("TappingHand", at);
        var ripple = tap.Add(
            At.Share(0.15f, 0.15f, 0.85f, 0.85f),
            new Panel(Palette.Gold) { IsHollow = true, Outline = 12 }
        );
        var hand = tap.Hand(At.Size(at.Size.X, at.Size.Y));
        var lift = new Curve((0, 0), (0.1f, 0), (0.55f, 1), (0.75f, 1), (1, 0));
        return tap.Looping(0.9f, t =>
        {
            hand.LocalScale = new Vector3(0.9f + 0.14f * lift.Evaluate(t));
            hand.Get<UiRect>().AnchoredPosition = new Vector2(14, -24) * lift.Evaluate(t);
            (ripple.Node.LocalScale, ripple.Alpha) = (new Vector3(Curve.EaseOut.Evaluate(t)), 1 - t);
        });
    }

    /// <summary>Slips of coloured paper, thrown whenever it is shown.</summary>
    public static ParticleImage Confetti(this Node parent, Placement at) =>
        parent.Add(
            at,
            new ParticleImage
            {
                Count = 70,
                Size = 38,
                Lifetime = 2.6f,
                Stagger = 0.08f,
                Scatter = 720,
                Fall = 1300,
                Spin = 700,
                Colors = [Palette.Gold, Palette.Pink, Palette.Lime, Palette.Water, Palette.White, Palette.Orange],
                PlaysOnEnable = true,
                IsUnscaled = true,
            }
        );
}
