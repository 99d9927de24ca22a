/*
 * Turns a string into letters with pen positions, ready to be painted. Set runs the whole path:
 * Read swaps characters for glyphs and takes out the colour tags, BreakLines cuts the letters into
 * lines measured in ems, Set settles size and area, and PlaceLetters writes the pens. The steps
 * share the lists of letters and lines, so they work only in that order.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Sets a text in lines within a box. It keeps its lists, so setting a new text allocates nothing.</summary>
internal sealed class TextLayout
{
    private const string ColorOpen = "<color=#";
    private const string ColorClose = "</color>";
    private const float ShrinkStep = 0.93f;
    private const float MinWrappedShare = 0.2f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int End, float Width)> _lines = [];

    /// <summary>
    /// A view straight into the list's storage, so it must not be kept across a call of Set, which
    /// refills that list.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The size of an em after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>What the text covers, outline included.</summary>
    public Rect Area { get; private set; }

    /// <summary>An empty box puts no limit on the text, which is then aligned about its point.</summary>
    public void Set(string text, TextStyle style, Rect box)
    {
        Read(text, style.Font);
        Size = style.Size;
        var wraps = style.Wraps && !box.IsEmpty;
        var extent = BreakLines(style, wraps ? box.Size.X / Size : float.MaxValue);
        if (style.Shrinks && !box.IsEmpty)
        {
            // A smaller size fits more ems on a line, so each step breaks the lines anew: a box
            // 400 wide holds 4 ems at size 100 and 4.3 at 93.
            while (wraps && extent.Y * Size > box.Size.Y && Size > style.Size * MinWrappedShare)
                extent = BreakLines(style, box.Size.X / (Size *= ShrinkStep));
            // Scales without new breaks, for what wrapping cannot cure, such as a single word
            // wider than the box.
            Size = MathF.Min(Size, MathF.Min(box.Size.X / extent.X, box.Size.Y / extent.Y));
        }
        var corner = box.Min + (box.Size - extent * Size) * style.Alignment;
        Area = new Rect(corner, corner + extent * Size);
        PlaceLetters(style);
    }

    private void Read(ReadOnlySpan<char> text, Font font)
    {
        _letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // White space takes the space's glyph but keeps its character, by which BreakLines
            // knows a newline. A malformed tag is added letter by letter, as plain text.
            var length = 1;
            if (text.StartsWith(ColorClose))
                (color, length) = (null, ColorClose.Length);
            else if (ReadColorTag(text) is { } tag)
                (color, length) = tag;
            else
                _letters.Add(new Letter(text[0], font[char.IsWhiteSpace(text[0]) ? ' ' : text[0]], color));
            text = text[length..];
        }
    }

    private static (Color Color, int Length)? ReadColorTag(ReadOnlySpan<char> text)
    {
        // Without a '>' this is -1 - 8 = -9, which the next test rejects like any other wrong
        // length.
        var digits = text.StartsWith(ColorOpen) ? text.IndexOf('>') - ColorOpen.Length : 0;
        if (digits is not (6 or 8))
            return null;
        if (!uint.TryParse(text.Slice(ColorOpen.Length, digits), NumberStyles.HexNumber, null, out var value))
            return null;
        // Eight digits end in the alpha: FF000080 gives FF0000 and 128 / 255, about 0.5.
        var color = digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 255) / 255f);
        return (color, ColorOpen.Length + digits + 1);
    }

    /// <summary>Fills the list of lines and returns their extent; all in ems.</summary>
    private Vector2 BreakLines(TextStyle style, float maxWidth)
    {
        _lines.Clear();
        var (width, widest, space, widthAtSpace) = (0f, 0f, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Character is ' ' or '\n')
                (space, widthAtSpace) = (i, width);
            width += letter.Glyph.Advance + style.LetterSpacing;
            // A word with no space before it on its line is left to run over.
            if (letter.Character == '\n' || (width + 2 * style.Outline > maxWidth && space >= 0))
            {
                // The line's end counts the space but its width does not, so alignment ignores it.
                // With i set back to the space, the loop resumes just after it.
                _lines.Add((space + 1, widthAtSpace));
                (widest, width, i, space) = (MathF.Max(widest, widthAtSpace), 0, space, -1);
            }
        }
        _lines.Add((_letters.Count, width));
        var height = style.Font.CapHeight + (_lines.Count - 1) * style.LineHeight + style.Shadow;
        return new Vector2(MathF.Max(widest, width), height) + new Vector2(2 * style.Outline);
    }

    private void PlaceLetters(TextStyle style)
    {
        // A span, so that the pens are written into the list's own structs and not into copies.
        var letters = CollectionsMarshal.AsSpan(_letters);
        var baseline = Area.Max.Y - (style.Outline + style.Font.CapHeight) * Size;
        var next = 0;
        foreach (var (end, width) in _lines)
        {
            var slack = Area.Size.X - (width + 2 * style.Outline) * Size;
            // Half the letter spacing goes in front, because each advance adds a whole one behind
            // its letter.
            var x = Area.Min.X + (style.Outline + style.LetterSpacing / 2) * Size + slack * style.Alignment.X;
            for (; next < end; next++)
            {
                letters[next].Pen = new Vector2(x, baseline);
                x += (letters[next].Glyph.Advance + style.LetterSpacing) * Size;
            }
            baseline -= style.LineHeight * Size;
        }
    }

    /// <param name="Color">Set by a colour tag.</param>
    internal record struct Letter(char Character, Glyph Glyph, Color? Color, Vector2 Pen = default);
}
