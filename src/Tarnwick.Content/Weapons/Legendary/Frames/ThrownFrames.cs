/*
 * Builds the named pieces of the weapons that are thrown. Most are flat, round shapes whose parts
 * repeat about a centre, so one part is drawn and then mirrored or turned into place, while Axe,
 * Hammer and Anchor are built along a shaft. Where flat parts lie on each other, the smaller one
 * is made deeper so that it shows on top.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into legendary things to throw.</summary>
internal static class ThrownFrames
{
    /// <summary>
    /// The mirrored blades each stop 0.05 short of the axis. The Gem at 0.45 sits over the slot
    /// between them.
    /// </summary>
    public static Piece[] Axe(Regalia r) =>
        [
            new("Haft", b => b.Shaft(r, -0.85, 0.3, 0.1).Put((-0.8, 0), 0, 0.45, r.Tail)),
            new("Blades", b =>
                b.Paired(_ =>
                    b.Plate(r.Main, 0.18, (0.3, 0.05), (0.6, 0.05), (0.86, 0.5), (0.45, 0.6), (0.02, 0.5))
                        .Plate(
                            r.Glow,
                            0.08,
                            (0.8, 0.4),
                            (1.06, 0.5),
                            (0.72, 0.76),
                            (0.18, 0.76),
                            (-0.18, 0.5),
                            (0.08, 0.4)
                        )
                )
            ),
            new("Crown", b => b.Put((0.45, 0), 0, 1.1, r.Gem).Put((0.8, 0), 0, 0.55, r.Head)),
        ];

    /// <summary>
    /// Tilting by 90 degrees lays the pipes across the haft. They overlap from -0.4 to -0.36, which
    /// joins the cap to the mallet.
    /// </summary>
    public static Piece[] Hammer(Regalia r) =>
        [
            new("Haft", b => b.Shaft(r, -0.85, 0.35, 0.1).Put((-0.85, 0), 0, 0.8, r.Gem)),
            new("Mallet", b =>
                b.Put((0.55, -0.1), 90, 1, _ => b.Pipe(r.Main, -0.4, 0.3, 0.3).Pipe(r.Trim, -0.56, -0.36, 0.36))
                    .Put((0.55, -0.1), 0, 1.3, r.Gem)
                    .Put((0.1, -0.1), 110, 0.6, r.Wing)
            ),
            new("Crown", b => b.Put((0.55, 0.4), 90, 0.95, r.Head)),
        ];

    /// <summary>
    /// Radii of 0.62 and 0.53 leave a Gold rim of 0.09. The flames start at 0.52, under that rim.
    /// </summary>
    public static Piece[] Buckler(Regalia r) =>
        [
            new("Shield", b => b.Stud(Gold, (0, 0), 0.62, 0.12).Stud(r.Second, (0, 0), 0.53, 0.2)),
            new("Flames", b => b.Around(6, (1, 0, 0), _ => b.Put((0, 0.52), 10, 0.5, r.Wing))),
            new("Crest", b => b.Put((-0.06, -0.08), 0, 0.9, r.Head)),
        ];

    /// <summary>
    /// The spokes end at 0.45, within the ring's band around 0.48, and the Gem covers the point
    /// where they meet.
    /// </summary>
    public static Piece[] Chakram(Regalia r) =>
        [
            new("Ring", b => b.Ring(r.Main, 0, 0.48, 0.11, (0, 0, 90))),
            new("Blades", b => b.Around(4, (1, 0, 0), _ => b.Put((0, 0.5), 15, 0.6, r.Wing))),
            new("Heart", b =>
                b.Around(3, (1, 0, 0), _ => b.Rod(r.Trim, (0, 0), (0.45, 0), 0.055)).Put((0, 0), 0, 1.1, r.Gem)
            ),
        ];

    /// <summary>
    /// For i from 0 to 6 the tilt runs from -51 to 51 degrees. Neighbouring leaves overlap, so odd
    /// ones are 0.09 deep against 0.06 to keep their faces from coinciding. Blades repeats the same
    /// pivot and tilts, so each edge stays on its leaf.
    /// </summary>
    public static Piece[] Fan(Regalia r) =>
        [
            new("Leaves", b =>
                b.Repeat(7, i =>
                    b.Put((-0.4, 0), 17 * (i - 3), 1, _ =>
                        b.Leaf(i % 2 == 0 ? r.Main : Cream, 0.06 + 0.03 * (i % 2), (0, 0.02), (1, 0.16), (1.05, 0))
                    )
                )
            ),
            new("Blades", b =>
                b.Repeat(7, i => b.Put((-0.4, 0), 17 * (i - 3), 1, _ => b.Leaf(r.Glow, 0.05, (0.95, 0.14), (1.3, 0))))
            ),
            new("Pivot", b => b.Put((-0.36, 0), 0, 0.85, r.Head).Put((-0.55, 0), 0, 0.5, r.Tail)),
        ];

    /// <summary>
    /// The disc's radius of 0.6 covers the star's notches at 0.48, leaving separate rays. Head is
    /// passed as it is, at the origin and unscaled.
    /// </summary>
    public static Piece[] SunDisc(Regalia r) =>
        [
            new("Rays", b => b.Side(r.Glow, 0, Outlines.Star(8, 0.92, 0.48), 0.07, 0)),
            new("Disc", b => b.Stud(r.Main, (0, 0), 0.6, 0.13).Stud(r.Second, (0, 0), 0.51, 0.18)),
            new("Face", r.Head),
        ];

    /// <summary>
    /// The ring's near side, -0.82 + 0.17 = -0.65, meets the end of the shank. Both arms start on
    /// the axis at 0.76, so the mirrored halves join.
    /// </summary>
    public static Piece[] Anchor(Regalia r) =>
        [
            new("Shank", b =>
                b.Shaft(r, -0.65, 0.7, 0.11)
                    .Ring(r.Trim, (0, 0, -0.82), 0.17, 0.055, (0, 0, 90))
                    .Rod(r.Main, (-0.45, -0.38), (-0.45, 0.38), 0.085)
            ),
            new("Flukes", b =>
                b.Paired(_ =>
                    b.Bent(r.Main, 0.14, 0.09, (0.76, 0), (0.62, 0.4), (0.3, 0.62))
                        .Put((0.34, 0.6), 158, 1, _ => b.Leaf(r.Glow, 0.12, (0.42, 0), (-0.06, 0.2), (0.02, 0)))
                )
            ),
            new("Starfish", b =>
                b.Side(r.Second, (0, 0, 0.7), Outlines.Star(5, 0.38, 0.17), 0.34).Put((0.7, 0), 0, 0.7, r.Gem)
            ),
        ];
}
