/*
 * Builds the named pieces of the melee weapons from a set's colours and ornaments. Each method
 * wraps its drawing steps in lambdas that take a MeshBuilder, so calling a frame only assembles
 * the list. Bladed supplies the same hilt and guard to its callers, which differ in the blade
 * alone, while Glaive lays out its own three pieces. The first coordinate runs along the weapon
 * towards the tip and the second runs upwards. Shaft and Wings come from GunFrames.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>How a set's ornaments are put together into legendary blades.</summary>
internal static class BladeFrames
{
    /// <summary>
    /// The Glow plate reaches down to -0.24 and on to 1.2, past the deeper Second plate on top of
    /// it, so it shows as the lower edge and the point.
    /// </summary>
    public static Piece[] EnergyKnife(Regalia r) =>
        Bladed(r, b =>
            b.Plate(r.Glow, 0.08, (-0.1, -0.24), (0.75, -0.24), (1.2, 0.16), (0.1, 0.16))
                .Plate(
                    r.Second,
                    0.16,
                    (-0.1, -0.04),
                    (0.62, -0.04),
                    (0.9, 0.22),
                    (0.5, 0.22),
                    (0.42, 0.32),
                    (0.32, 0.22),
                    (-0.1, 0.22)
                )
        );

    public static Piece[] Dagger(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Glow, 0.07, (0, 0.08), (0.55, 0.3), (1.22, 0))
                .Leaf(r.Second, 0.14, (0, 0.05), (0.55, 0.17), (0.98, 0))
        );

    /// <summary>
    /// The Glow outline dips to -0.66 and the body to -0.48, which leaves a strip of edge. The star
    /// is 0.19 deep against the body's 0.14, so it isn't buried. Its position puts the length last:
    /// 0.76 along, 0.14 down.
    /// </summary>
    public static Piece[] Cleaver(Regalia r) =>
        Bladed(r, b =>
            b.Plate(r.Glow, 0.07, (0.05, 0), (0.1, -0.58), (0.7, -0.66), (1.15, -0.5), (1.1, 0))
                .Plate(r.Main.Lighter(0.4f), 0.14, (0, 0.18), (0.1, -0.4), (0.7, -0.48), (1.12, -0.34), (1.08, 0.2))
                .Side(r.Trim, (0, -0.14, 0.76), Outlines.Star(5, 0.22, 0.1), 0.19, 0)
        );

    /// <summary>
    /// Glow swings between 0.3 and 0.19 from the axis to make teeth. Second stays within 0.13,
    /// inside even the notches.
    /// </summary>
    public static Piece[] Greatsword(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Glow, 0.08, (0, 0.14), (0.3, 0.3), (0.4, 0.19), (0.62, 0.3), (0.72, 0.19), (0.95, 0.28), (1.35, 0))
                .Leaf(r.Second, 0.16, (0, 0.1), (0.92, 0.13), (1.14, 0))
        );

    /// <summary>
    /// The points go once round the hook, so their order matters.
    /// </summary>
    public static Piece[] Sickle(Regalia r) =>
        Bladed(r, b =>
            b.Plate(
                    r.Main,
                    0.14,
                    (0, 0.08),
                    (0.36, 0.08),
                    (0.5, -0.2),
                    (0.8, -0.24),
                    (1.02, 0.02),
                    (1.04, 0.32),
                    (1.22, 0),
                    (0.96, -0.42),
                    (0.44, -0.44),
                    (0.26, -0.08),
                    (0, -0.08)
                )
                .Plate(
                    r.Glow,
                    0.06,
                    (0.4, -0.38),
                    (0.92, -0.34),
                    (1.2, 0.08),
                    (1.32, -0.06),
                    (1.04, -0.54),
                    (0.42, -0.56)
                )
        );

    public static Piece[] Glaive(Regalia r) =>
        [
            new("Staff", b => b.Shaft(r, -1.1, 0.1, 0.1).Put((-0.9, 0), 0, 0.5, r.Tail)),
            new("Guard", b =>
                b.Put((0.1, 0), 0, 0.85, r.Head).Bent(Red, 0.03, 0.09, (-0.2, -0.05), (-0.3, -0.35), (-0.55, -0.5))
            ),
            new("Blade", b =>
                b.Plate(
                        r.Glow,
                        0.08,
                        (0.45, -0.16),
                        (0.9, -0.28),
                        (1.25, -0.05),
                        (1.36, 0.4),
                        (1, 0.16),
                        (0.8, 0.3),
                        (0.72, 0.14),
                        (0.45, 0.14)
                    )
                    .Plate(r.Second, 0.14, (0.45, -0.05), (0.92, -0.08), (1.2, 0.2), (0.45, 0.1))
            ),
        ];

    /// <summary>
    /// Each tooth is 0.18 long at its root and the row steps by 0.2, leaving gaps of 0.02. Roots
    /// start at 0.08, inside the body.
    /// </summary>
    public static Piece[] Sawfish(Regalia r) =>
        Bladed(r, b =>
            b.Leaf(r.Main, 0.14, (0, 0.14), (1.05, 0.12), (1.3, 0))
                .Paired(_ =>
                    b.Row(4, (0, 0, 0.2), _ => b.Plate(r.Glow, 0.07, (0.34, 0.08), (0.52, 0.08), (0.38, 0.34)))
                )
        );

    /// <summary>
    /// The hilt ends at -0.25, just behind the guard at -0.22, so blades should start near 0.
    /// Moving these numbers moves them for every caller.
    /// </summary>
    private static Piece[] Bladed(Regalia r, Action<MeshBuilder> blade) =>
        [
            new("Hilt", b => b.Shaft(r, -0.8, -0.25, 0.1).Put((-0.76, 0), 0, 0.45, r.Tail)),
            new("Guard", b => b.Wings(r, (-0.22, 0.1), 0, 0.62).Put((-0.14, 0), 0, 0.7, r.Head)),
            new("Blade", blade),
        ];
}
