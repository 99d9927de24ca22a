/*
 * Draws the logo and its backdrop as extension methods that add nodes to a parent. Logo stacks its
 * layers from back to front: mud, drops, water gun, lettering, ribbon and twinkles, so the order
 * of the calls decides what covers what. MudBlot and Sunburst also work on their own, on whatever
 * parent they are given.
 */
namespace Tarnwick.Content;

/// <summary>The game's logo and the ground it stands on.</summary>
public static class Branding
{
    /// <summary>
    /// The side of the square in which the logo's parts are laid out. Logo scales that square by
    /// the width asked for, so a placement 900 wide gives a scale of 0.83; the height has no say.
    /// </summary>
    private const float LogoSize = 1080;

    // Each letter's place along the word, which is bent into an arch.
    private static readonly (char Letter, float X)[] Word =
    [
        ('T', -405),
        ('A', -303),
        ('R', -175),
        ('N', -46),
        ('W', 119),
        ('I', 240),
        ('C', 326),
        ('K', 446),
    ];

    /// <summary>Covers the page with a colour and beams of light.</summary>
    public static void Sunburst(this Node page, Color color, float y)
    {
        page.Add(At.Fill(), new Image { Color = color, Shade = new Color(0.5f, 0.55f, 0.9f) });
        page.Rays(At.Center(0, y, 2300, 2300), Color.White.WithAlpha(0.25f));
    }

    /// <summary>The name in gold under a water gun, on a blot of mud.</summary>
    public static Node Logo(this Node parent, Placement at)
    {
        var logo = parent.Child("Logo", at);
        var art = logo.Child("Art", At.Size(LogoSize, LogoSize)).Scaled(at.Size.X / LogoSize);
        art.MudBlot(At.Size(1240, 1240));
        // Dividing the size by 90 gives the drops different pulse timings, about 1.33, 0.96 and
        // 0.84, so they don't throb in step.
        foreach (
            var (x, y, size, turn) in ((float, float, float, float)[])
                [(350, 290, 120, 115), (430, 190, 86, 85), (290, 400, 76, 140)]
        )
            art.Symbol(At.Center(x, y, size, size), Symbols.Drop, Palette.Water)
                .Node.Pulsing(0.08f, size / 90)
                .LocalEuler = new(0, 0, turn);
        art.Sprite(At.Center(-30, 170, 640, 480), Emblems.WaterGun).Node.Rocking(2, 2);

        var lettering = TextStyles.Gold with
        {
            Size = 178,
            Outline = 0.13f,
            Shadow = 0.11f,
            Shade = Color.Hex(0xFF9A50),
        };
        // The white rim goes down whole before any letter, so that it surrounds the word and not each letter.
        WriteName(art, lettering with { Outline = 0.2f, OutlineColor = Color.White });
        // The same letters again in the same places, with the thinner outline of 0.13, which
        // leaves the white rim of 0.2 showing around them.
        WriteName(art, lettering);

        art.Ribbon(At.Center(0, -290, 620, 110), "WASH · ARM · BLAST", Palette.Blue, TextStyles.Body.Sized(50));
        foreach (var (x, y, size) in ((float, float, float)[])[(-470, -75, 100), (215, -30, 80), (-250, 330, 70)])
            art.Sprite(At.Center(x, y, size, size), Sprites.Twinkle).Node.Pulsing(0.3f, size / 70);
        return logo;
    }

    public static Node MudBlot(this Node parent, Placement at)
    {
        var blot = parent.Child("Mud", at);
        blot.Add(
            At.Fill(),
            new Icon(Symbols.Splat)
            {
                Color = Palette.Wood.Darker(0.2f),
                Shade = new Color(0.72f, 0.64f, 0.6f),
                Outline = 0.008f * Symbols.SplatSteepness,
                Shadow = 0.01f,
                OutlineColor = Palette.Ink,
            }
        );
        // Glints on the mud, placed by shares of the blot so that they keep their spots at any
        // size. Each spans 5% by 1.8% of it: the first runs from 0.805 to 0.855 across.
        foreach (
            var (x, y, turn) in ((float, float, float)[])[(0.83f, 0.585f, -25), (0.42f, 0.85f, 10), (0.24f, 0.71f, 50)]
        )
            blot.Plate(
                At.Share(x - 0.025f, y - 0.009f, x + 0.025f, y + 0.009f),
                Palette.Cream.WithAlpha(0.4f)
            ).Node.LocalEuler = new(0, 0, turn);
        return blot;
    }

    /// <summary>
    /// Places the letters one by one along the arch. It is called twice with different styles, and
    /// both passes must use the same positions for the rim to fit.
    /// </summary>
    private static void WriteName(Node art, TextStyle style)
    {
        foreach (var (letter, x) in Word)
        {
            // Centres the word: T moves from -405 to -425 and K from 446 to 426.
            var offset = x - 20;
            // A parabola drops the ends: T, at -425, lands about 48 units lower than the middle of
            // the word.
            var label = art.Text(At.Center(offset, -95 - offset * offset / 3800, 0, 0), $"{letter}", style);
            // The turn follows the slope of the arch, so letters lean outwards: T by about 12
            // degrees to the left and K by as much to the right.
            label.Node.LocalEuler = new Vector3(0, 0, -offset / 36);
        }
    }
}
