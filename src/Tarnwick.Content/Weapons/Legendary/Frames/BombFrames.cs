/*
 * Builds the named pieces of the bombs, mostly a round body near the origin with a set's ornaments
 * fixed around it. Each method returns its own list of lambdas that draw on a MeshBuilder, and no
 * layout is shared between them. Bodies made with Turned take pairs of position along the axis and
 * radius, so bands around them must be a little wider than the profile to show.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into legendary bombs.</summary>
internal static class BombFrames
{
    /// <summary>
    /// Core, ring and bands share the centre -0.1 and must move together. The fins start about 0.41
    /// from it, inside the orb's radius of 0.45.
    /// </summary>
    public static Piece[] Grenade(Regalia r) =>
        [
            new("Core", b =>
                b.Orb(r.Glow, (-0.1, 0), 0.45)
                    .Ring(r.Main, (0, 0, -0.1), 0.47, 0.09, (0, 0, 90))
                    .Bands(r.Second, 0.48, -0.1)
            ),
            new("Fins", b => b.Wings(r, (-0.3, 0.36), 25, 0.7)),
            new("Cap", b => b.Put((0.52, 0), 0, 0.75, r.Head)),
        ];

    /// <summary>
    /// The Gold bands, at 0.455, clear the wall's 0.44. Red, Gold and Ink are fixed, so only Tail
    /// and Head vary by set.
    /// </summary>
    public static Piece[] Lantern(Regalia r) =>
        [
            new("Lantern", b =>
                b.Turned(Red.Glowing(0.4f), (-0.5, 0.22), (-0.3, 0.44), (0.1, 0.44), (0.3, 0.22))
                    .Bands(Gold, 0.455, -0.26, 0.06)
                    .Bands(Ink, 0.26, -0.52, 0.32)
            ),
            new("Tassel", b => b.Put((-0.55, 0), 0, 0.7, r.Tail)),
            new("Cap", b => b.Put((0.62, 0), 0, 0.85, r.Head)),
        ];

    /// <summary>
    /// For i of 0, 1 and 2 the tubes sit at -0.31, 0 and 0.31. That step is twice the radius of
    /// 0.155, so they just touch.
    /// </summary>
    public static Piece[] Firecrackers(Regalia r) =>
        [
            new("Bundle", b =>
                b.Repeat(3, i => b.Pipe(Red, -0.7, 0.5, 0.155, 0.31 * (i - 1)))
                    .Block(r.Trim, (-0.58, -0.5), (-0.46, 0.5), 0.36)
                    .Block(r.Trim, (0.28, -0.5), (0.4, 0.5), 0.36)
            ),
            new("Seal", b => b.Put((-0.1, 0), 0, 1.05, r.Head).Put((-0.6, 0.4), 30, 0.6, r.Wing)),
            new("Fuse", b =>
                b.Paired(_ => b.Bent(Cream, 0.04, 0.04, (0.5, 0.31), (0.7, 0.24), (0.85, 0)))
                    .Side(r.Glow, (0, 0, 0.95), Outlines.Star(6, 0.28, 0.13), 0.1, 0)
            ),
        ];

    public static Piece[] Wand(Regalia r) =>
        [
            new("Stick", b => b.Shaft(r, -0.85, 0.1, 0.11).Put((-0.8, 0), 0, 0.5, r.Tail)),
            new("Wings", b => b.Wings(r, (0.15, 0.2), 20, 0.75)),
            new("Charge", b =>
                b.Side(r.Trim, (0, 0, 0.5), Outlines.Star(5, 0.58, 0.33), 0.3).Put((0.5, 0), 0, 1.3, r.Gem)
            ),
        ];

    /// <summary>
    /// The profile stops flat at 0.12, and the eight spikes round that rim make the broken edge
    /// from which Head looks out.
    /// </summary>
    public static Piece[] Egg(Regalia r) =>
        [
            new("Shell", b =>
                b.Turned(r.Second, (-0.7, 0), (-0.58, 0.3), (-0.25, 0.48), (0.12, 0.45), (0.12, 0))
                    .Around(8, (0, 0, 1), _ =>
                        b.Spike(r.Second, (0.08, 0.33), (0.4, 0.38), 0.14)
                            .Spike(r.Glow, (-0.3, 0.42), (-0.45, 0.6), 0.09)
                    )
            ),
            new("Wings", b => b.Wings(r, (0.15, 0.3), -15, 0.7)),
            new("Hatchling", b => b.Put((0.48, 0), 0, 0.95, r.Head)),
        ];

    /// <summary>
    /// The bands' radii exceed the widest 0.44 of the profile.
    /// </summary>
    public static Piece[] Urn(Regalia r) =>
        [
            new("Urn", b =>
                b.Turned(r.Main, (-0.85, 0), (-0.85, 0.26), (-0.7, 0.16), (-0.3, 0.4), (0.05, 0.44), (0.3, 0.2))
                    .Bands(r.Second, 0.445, -0.2, 0.02)
                    .Bands(r.Glow, 0.45, -0.09)
            ),
            new("Handles", b => b.Wings(r, (-0.05, 0.36), 20, 0.65)),
            new("Stopper", b => b.Put((0.56, 0), 0, 0.9, r.Head)),
        ];

    /// <summary>
    /// The pupil is 1 deep and the white 0.96, so it stands out on both flanks. Ten spines are 36
    /// degrees apart, and the turn of 18 keeps them off the mouth's axis.
    /// </summary>
    public static Piece[] Puffer(Regalia r) =>
        [
            new("Fish", b =>
                b.Orb(r.Trim, (0, 0), 0.48)
                    .Stud(White, (0.14, 0.06), 0.16, 0.96)
                    .Stud(Ink, (0.17, 0.06), 0.08, 1)
                    .Barrel(r.Second, 0.42, 0.62, 0.1, 0, 0.15)
            ),
            new("Spines", b =>
                b.Group(0, (18, 0, 0), _ => b.Around(10, (1, 0, 0), _ => b.Spike(r.Glow, (0.42, 0), (0.76, 0), 0.09)))
                    .Mirrored(_ => b.Paired(_ => b.Cone(r.Main, (0.36, 0.17, -0.18), (0.58, 0.28, -0.32), 0.08)))
            ),
            new("Fins", b => b.Put((-0.4, 0), 0, 0.85, r.Tail)),
        ];
}
