namespace Tarnwick.Content;

/// <summary>The game's lettering: heavy white letters with a dark outline.</summary>
public static class TextStyles
{
    public static readonly Font Font = LoadFont();

    public static readonly TextStyle Body = new(Font, 46)
    {
        Outline = 0.11f,
        OutlineColor = Palette.Ink,
        Shadow = 0.07f,
        LetterSpacing = 0.015f,
    };

    public static readonly TextStyle Small = Body.Sized(34);
    public static readonly TextStyle Heading = Body.Sized(68);
    public static readonly TextStyle Title = Body with { Size = 112, Shadow = 0.1f, Shade = Palette.Ice };

    /// <summary>For money and prizes.</summary>
    public static readonly TextStyle Gold = Heading with { Color = Palette.Yellow, Shade = Color.Hex(0xFFB070) };

    /// <summary>Dark and without an outline, for sentences on a pale panel.</summary>
    public static readonly TextStyle Note = new(Font, 40)
    {
        Color = Palette.Navy,
        Wraps = true,
        LineHeight = 1.3f,
    };

    /// <summary>
    /// A label that stands in the world and reads from -z. It shrinks to keep within its width; all in world units.
    /// </summary>
    public static Label WorldLabel(
        this Node parent,
        string text,
        Vector3 position,
        float size,
        float width,
        TextStyle? style = null
    )
    {
        var label = parent.Add(At.Size(width, size * 4), new Label((style ?? Body).Sized(size), text));
        label.Node.LocalPosition = position;
        return label;
    }

    /// <summary>A world label that lies flat and reads from above.</summary>
    public static Label FloorLabel(this Node parent, string text, Xyz position, float size, float width) =>
        parent.At("Words", position, (90, 0, 0)).WorldLabel(text, default, size, width);

    private static Font LoadFont()
    {
        using var stream = typeof(TextStyles).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")
            ?? throw new InvalidOperationException("The font is not embedded.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }
}
