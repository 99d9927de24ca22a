/*
 * Computes the colour of one point, for Skins to hand to Texture.Paint as the pattern of a
 * material. A method starts from a ground colour and lays others over it using With, which paints
 * where a distance is below zero, so later layers cover earlier ones and wide bands come before
 * narrow ones. Shapes are placed by Ornament's motifs and cells, or by waves and tiles worked out
 * here. The square must meet itself at its edges, so waves have to fit it and grids have to wrap.
 * The result depends on the point alone.
 */
using static Tarnwick.Content.Ornament;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The colour of each skin at a point of its square. They are bold, to read on a weapon a thumb wide.</summary>
internal static class SkinPatterns
{
    private static readonly Color Night = Color.Hex(0x2A2C6B);
    private static readonly Color Crimson = Color.Hex(0xC81E3F);
    private static readonly Color Pine = Color.Hex(0x0A7D4F);
    private static readonly Color Mint = Color.Hex(0x7DF5B8);
    private static readonly Color Charcoal = Color.Hex(0x3A3550);
    private static readonly Color[] Sweets = [Yellow, Teal, Red, White, Blue, Orange];
    private static readonly Color[] Glazes = [Teal, Orange, Navy, Yellow, Pink, White];
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Night, Pine
    /// and Mint.
    /// </summary>
    private static readonly Gradient NorthernLights = new(Night, Pine, Teal, Mint, Lime.Lighter(0.5f));

    public static Color Regatta(Vector2 uv)
    {
        // With X - Y at 0.1, band is 0.4: under 0.62 and 0.48 but over 0.16, so Blue covers White
        // and Navy stays out.
        var band = Tent(2 * (uv.X - uv.Y));
        return Water.With(White, band - 0.62f).With(Blue, band - 0.48f).With(Navy, band - 0.16f);
    }

    public static Color Quilt(Vector2 uv)
    {
        var (p, _) = uv.Motif();
        var rim = MathF.Abs(p.X) + MathF.Abs(p.Y);
        var facet = Color.Lerp(Amber, Yellow, (p.Y > 0 ? 0.7f : 0.1f) + (p.X < 0 ? 0.3f : 0));
        // Motifs meet where rim is 0.5 / 0.35, about 1.43, so Bronze beyond 1.36 leaves a thin
        // line between them.
        return facet.With(Gold, rim - 0.8f).With(Bronze.Deeper(), 1.36f - rim).With(Cream, Twinkle(p, 0.5f));
    }

    public static Color Emerald(Vector2 uv)
    {
        var cell = uv.Shard(4);
        return Color
            .Lerp(Pine, Color.Hex(0x2FE58A), cell.Chance + cell.Point.Y * 0.5f)
            .With(Mint, cell.Edge - 0.025f, 0.02f);
    }

    public static Color Ruby(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        var facet = MathF.Floor(MathF.Atan2(p.Y, p.X) / MathF.Tau * 8);
        // Steps of 3/8 turn set neighbouring facets apart, and eight of them make three whole
        // turns, so the facets at both ends of Atan2's range agree.
        var cut = Color.Lerp(Crimson.Darker(0.25f), Red.Lighter(0.2f), 0.5f + 0.5f * Sine(facet * 3 / 8));
        var table = p.Turned(22.5f).Repeated(8).X - 0.5f;
        return cut.With(Pink.Lighter(0.4f), table - 0.06f).With(isSecond ? Red : Crimson, table);
    }

    public static Color Stars(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        var dust = uv.Shard(5);
        var sky = Color
            .Lerp(Night, Purple, 0.6f + 0.3f * Sine(uv.X + uv.Y))
            .With(Ice, dust.Point.Length() - 0.1f * dust.Chance);
        return isSecond
            ? sky.With(Cream, p.Disc((0, 0), 0.52).Without(p.Disc((0.26, 0.16), 0.44)))
            : sky.With(Yellow, p.Turned(-75).Repeated(5).Polygon(0.06, (0.56, 0), (0, 0.26), (-0.1, 0), (0, -0.26)));
    }

    public static Color Polka(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        return Color.Hex(0xFF5AA5).With(isSecond ? Cream : White, p.Length() - (isSecond ? 0.34f : 0.56f));
    }

    public static Color Coins(Vector2 uv)
    {
        var (p, _) = uv.Motif();
        return Color
            .Lerp(Pine, Green, 0.3f + 0.2f * Sine(8 * uv.Y + 0.3f * Sine(2 * uv.X)))
            .With(Pine.Darker(0.3f), p.Disc((0.04, -0.1), 0.74))
            .With(Yellow, p.Length() - 0.72f)
            .With(Amber, p.Length() - 0.54f)
            .With(Yellow, Twinkle(p, 0.7f));
    }

    public static Color Cherries(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        p = p.Turned(isSecond ? 20 : -20);
        // Mirroring X lets one stalk and one cherry stand for two. The highlights use p instead,
        // so both lie 0.1 to the same side of their cherry's middle.
        var half = p with { X = MathF.Abs(p.X) };
        return Color
            .Hex(0xFFE3D2)
            .With(Pine, half.Stroke(0.055, (0.36, -0.1), (0.24, 0.35), (0, 0.68)))
            .With(Green, p.Disc((0.3, 0.48), 0.36).Without(-p.Disc((0.3, 0.84), 0.36)))
            .With(Crimson, half.Disc((0.38, -0.3), 0.35))
            .With(White, p.Disc((-0.48, -0.2), 0.08).Or(p.Disc((0.28, -0.2), 0.08)));
    }

    public static Color Daisies(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        p *= isSecond ? 1.4f : 1;
        return Color
            .Hex(0x58C454)
            .With(
                isSecond ? Pink : White,
                p.Repeated(isSecond ? 5 : 8).Stroke(isSecond ? 0.28 : 0.17, (0.2, 0), (0.62, 0))
            )
            .With(Gold, p.Length() - 0.27f);
    }

    public static Color Honeycomb(Vector2 uv)
    {
        var cell = uv.Comb();
        return Color
            .Lerp(Color.Hex(0xD96A0B), Gold, cell.Chance * 0.7f - cell.Point.Y * 0.6f + 0.1f)
            .With(Yellow, cell.Edge - 0.08f)
            .With(Cream, cell.Point.Disc((-0.14, 0.16), 0.06));
    }

    public static Color Wildfire(Vector2 uv)
    {
        // One and a half turns are enough to meet at the seam, because Abs makes the sine repeat
        // every half turn.
        var tongue = 1 - MathF.Abs(Sine(1.5f * uv.X + 0.07f * Sine(4 * uv.Y)));
        var height = Scalar.Repeat(2 * uv.Y - tongue * (0.55f + 0.15f * Sine(uv.X)), 1);
        return Crimson.Darker(0.3f).With(Red, height - 0.76f).With(Orange, height - 0.5f).With(Yellow, height - 0.24f);
    }

    public static Color Magma(Vector2 uv)
    {
        var cell = Rippled(uv).Shard(3);
        return Charcoal
            .Lighter(cell.Chance * 0.1f)
            .With(Crimson, cell.Edge - 0.15f, 0.07f)
            .With(Orange, cell.Edge - 0.08f, 0.02f)
            .With(Yellow, cell.Edge - 0.03f, 0.02f);
    }

    public static Color GhostFire(Vector2 uv)
    {
        var (p, _) = uv.Motif();
        // The sway grows from nothing at p.Y = -0.5 to its full strength at 0.5, so the flame's
        // foot stays put.
        p.X += 0.13f * Sine(p.Y * 0.8f) * Scalar.Clamp01(p.Y + 0.5f);
        var flame = p.Disc((0, -0.3), 0.5).Melted(p.Polygon(0.02, (-0.38, -0.05), (0, 1.05), (0.38, -0.05)), 0.1f);
        return Night
            .With(Navy, flame - 0.22f, 0.15f)
            .With(Blue, flame)
            .With(Water, flame + 0.14f)
            .With(White, flame + 0.32f);
    }

    public static Color Snow(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        // Six sectors are folded onto one arm and Abs folds the arm in half, so one side branch is
        // drawn for twelve.
        var arm = Vector2.Abs((isSecond ? p.Turned(30) * 1.5f : p).Repeated(6));
        var flake = arm.Stroke(0.07, (0, 0), (0.85, 0)).Or(arm.Stroke(0.06, (0.45, 0), (0.65, 0.22)));
        return Color.Lerp(Blue, Water, 0.4f + 0.25f * Sine(uv.Y)).With(White, flake);
    }

    public static Color Glacier(Vector2 uv)
    {
        var cell = uv.Shard(3);
        var glint = MathF.Abs(cell.Point.X - cell.Point.Y) - 0.07f;
        return Color
            .Lerp(Color.Hex(0x4FBDEB), Ice, cell.Chance * 0.7f + cell.Point.Y * 0.6f + 0.15f)
            .With(Ice, glint)
            .With(White, cell.Edge - 0.07f, 0.02f)
            .With(Blue, cell.Edge - 0.02f, 0.015f);
    }

    public static Color Aurora(Vector2 uv)
    {
        var curtain = Scalar.Repeat(2 * uv.Y + 0.3f * Sine(uv.X) + 0.08f * Sine(3 * uv.X), 1);
        // Ripple aside, this climbs steeply until curtain is 1/13 and then fades towards 0, so
        // both sides of the jump in Repeat are dark.
        return NorthernLights.Evaluate(MathF.Min(curtain * 12, 1 - curtain + 0.07f * Sine(12 * uv.X)));
    }

    public static Color Sorbet(Vector2 uv)
    {
        var swirl = Tent(2 * (uv.X + uv.Y) + 0.22f * Sine(2 * (uv.X - uv.Y)));
        return Color
            .Hex(0xC58BFF)
            .With(Cream, swirl - 0.76f)
            .With(Pink, swirl - 0.55f)
            .With(Color.Hex(0xF03F8E), swirl - 0.2f);
    }

    public static Color Bolts(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        var bolt = p.Polygon(
            0.03,
            (0.3, 0.92),
            (-0.5, -0.12),
            (-0.05, -0.12),
            (-0.3, -0.92),
            (0.5, 0.16),
            (0.05, 0.16)
        );
        return Color.Hex(0x2456E0).With(Water, bolt - 0.08f, 0.16f).With(isSecond ? White : Yellow, bolt);
    }

    public static Color Zigzag(Vector2 uv)
    {
        var line = Tent(2 * uv.Y + 0.4f * Tent(3 * uv.X));
        return Charcoal.With(Crimson, line - 0.62f).With(Red, line - 0.36f).With(White, line - 0.11f);
    }

    public static Color Circuit(Vector2 uv)
    {
        var place = uv * 4;
        var chance = Chance((int)place.X, (int)place.Y);
        var p = place - Vector2.Truncate(place) - new Vector2(0.5f);
        p.X *= chance < 0.5f ? 1 : -1;
        // Turning one half of the tile onto the other gives two wires for one. Their ends cross
        // the middles of the sides, so tiles join whichever way they are mirrored.
        p *= p.X + p.Y < 0 ? -1 : 1;
        var wire = p.Stroke(0.06, (0, 0.6), (0, 0.4), (0.4, 0), (0.6, 0));
        // A distance of 1 is far outside, so a tile without a pad paints none.
        var pad = chance is > 0.3f and < 0.7f ? p.Disc((0.2, 0.2), 0.17) : 1;
        return Color.Hex(0x14463F).With(Pine, wire - 0.08f, 0.08f).With(Lime, wire.Or(pad)).With(White, pad + 0.09f);
    }

    public static Color Skulls(Vector2 uv)
    {
        var (p, isSecond) = uv.Motif();
        var half = p with { X = MathF.Abs(p.X) };
        if (isSecond)
        {
            var bone = Vector2.Abs(p.Turned(45).Repeated(4));
            return Charcoal.With(Stone, bone.Stroke(0.09, (0, 0), (0.55, 0)).Or(bone.Disc((0.6, 0.1), 0.13)));
        }
        var skull = p.Disc((0, 0.14), 0.66).Melted(p.Box((0, -0.48), (0.72, 0.54), 0.14), 0.1f);
        var holes = half.Disc((0.28, 0.04), 0.2)
            .Or(p.Disc((0, -0.26), 0.07))
            .Or(half.Stroke(0.035, (0.12, -0.55), (0.12, -0.8)));
        return Charcoal.With(Cream, skull.Without(holes));
    }

    public static Color Scales(Vector2 uv)
    {
        // Each row of half discs hangs over the one below it.
        var place = uv * new Vector2(2, 4);
        // Halving puts the rows on the same scale as the columns; down is measured from the edge
        // on which the row's discs are centred.
        var (row, down) = ((int)place.Y, (1 - place.Y % 1) / 2);
        var upper = new Vector2(Tent(place.X + row * 0.5f) / 2, down).Length();
        // Outside its own row's disc, a point belongs to the row before, which is shifted by half
        // a column. At place (0.5, 0.2), upper is 0.64, so radius is taken from there and is 0.1.
        var radius = upper < 0.5f ? upper : new Vector2(Tent(place.X + row * 0.5f + 0.5f) / 2, down - 0.5f).Length();
        return Color.Lerp(Night, Teal, 0.3f + radius * 1.8f).With(Gold, 0.43f - radius, 0.012f);
    }

    public static Color Sprinkles(Vector2 uv)
    {
        var cell = uv.Shard(5);
        // Chance also picks the colour, but the sixth of its range that one colour gets spans over
        // 600 degrees here, so a colour is not tied to one direction.
        var grain = cell.Point.Turned(cell.Chance * 4000).Stroke(0.12, (-0.2, 0), (0.2, 0));
        return Color.Hex(0x7B4632).With(Sweets[(int)(cell.Chance * Sweets.Length)], grain);
    }

    public static Color Mosaic(Vector2 uv)
    {
        var place = uv * 4;
        var (x, y) = ((int)place.X, (int)place.Y);
        var p = (place - new Vector2(x + 0.5f, y + 0.5f)).Turned(90 * (int)(Chance(x, y) * 4));
        var ground = (x + 2 * y) % Glazes.Length;
        // Four tiles across is an even number, so the chequer of quarter discs and half squares
        // carries on over the seam.
        var shape = (x + y) % 2 == 0 ? p.Disc((-0.5, -0.5), 1) : p.X + p.Y;
        return Glazes[ground].With(Glazes[(ground + 3) % Glazes.Length], shape, 0.02f);
    }

    /// <summary>
    /// Below zero inside a four-pointed star with its tips at size on the axes and its sides drawn
    /// in: with size 0.5, (0.5, 0) and (0.125, 0.125) both give 0. It is not a true distance, so
    /// the edge is not evenly soft.
    /// </summary>
    private static float Twinkle(Vector2 p, float size) =>
        MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)) - MathF.Sqrt(size);

    /// <summary>
    /// Wraps the shifted point back into the square, because the cell search behind Shard cuts
    /// towards zero: -0.01 would count as cell 0, not -1.
    /// </summary>
    private static Vector2 Rippled(Vector2 uv) =>
        new(Scalar.Repeat(uv.X + 0.015f * Sine(4 * uv.Y), 1), Scalar.Repeat(uv.Y + 0.015f * Sine(5 * uv.X), 1));
}
