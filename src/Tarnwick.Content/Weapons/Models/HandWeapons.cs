/*
 * Adds the blades, hafted weapons, shield and racket to the caller's MeshBuilder. Blades are flat
 * plates, often two in one place, where the coloured one is wider across x and so stands proud of
 * the metal on both sides. Symmetry comes from three helpers: Leaf mirrors an outline, Paired
 * mirrors whole shapes below y = 0, and Around repeats a shape about an axis. An outline passed to
 * Plate is used as it is, so it must list the full edge in order.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the blades and whatever else is thrown or swung.</summary>
internal static class HandWeapons
{
    /// <summary>
    /// Hilt puts the guard between z = -0.21 and -0.09. Both blade outlines start at -0.1, just
    /// inside it, so moving the hilt means moving them too.
    /// </summary>
    public static void Knife(MeshBuilder b) =>
        b.Hilt(Orange.Skinnable(), Gunmetal, -0.15, 0.48, 0.27)
            .Plate(
                Iron,
                0.08,
                (-0.1, -0.2),
                (0.42, -0.22),
                (0.7, -0.1),
                (0.88, 0.14),
                (0.5, 0.1),
                (0.4, 0.17),
                (-0.1, 0.17)
            )
            .Plate(
                Blue.Skinnable(),
                0.12,
                (-0.1, -0.06),
                (0.42, -0.08),
                (0.68, 0.07),
                (0.48, 0.07),
                (0.39, 0.18),
                (-0.1, 0.18)
            );

    /// <summary>
    /// The iron edge starts at y = -0.38, which is 0.04 inside the red head that ends at -0.42. The
    /// head is the wider of the two and covers the seam.
    /// </summary>
    public static void Axe(MeshBuilder b) =>
        b.Bent(Wood, 0.09, 0.08, (-0.85, 0.1), (-0.3, 0.02), (0.8, 0.05))
            .Pipe(DarkWood, -0.78, -0.4, 0.11, 0.06)
            .Plate(
                Red.Skinnable(),
                0.22,
                (0.34, 0.3),
                (0.66, 0.3),
                (0.66, -0.1),
                (0.8, -0.42),
                (0.14, -0.42),
                (0.34, -0.1)
            )
            .Plate(Iron, 0.1, (0.8, -0.38), (0.88, -0.56), (0.66, -0.67), (0.3, -0.67), (0.04, -0.54), (0.14, -0.38))
            .Stud(Gold, (0.5, 0.05), 0.06, 0.26);

    /// <summary>
    /// Only the upper striking face is given; Paired adds the lower one. Each overlaps the head by
    /// 0.04.
    /// </summary>
    public static void Hammer(MeshBuilder b) =>
        b.Pipe(Wood, -0.8, 0.4, 0.085)
            .Pipe(Navy, -0.82, -0.35, 0.115)
            .Block(Blue.Skinnable(), (0.26, -0.34), (0.74, 0.34), 0.44)
            .Paired(_ => b.Block(Iron, (0.2, 0.3), (0.8, 0.54), 0.54))
            .Stud(Gold, (0.5, 0), 0.11, 0.48);

    /// <summary>
    /// Bands centres its rings on y = 0, so the group lowers them by 0.04 to match the grip. The
    /// gold guard spans z = -0.46 to -0.38 and covers the joint between the grip, which ends at
    /// -0.45, and the blade, which starts at -0.4.
    /// </summary>
    public static void Katana(MeshBuilder b) =>
        b.Pipe(Red.Skinnable(), -1.05, -0.45, 0.1, -0.04)
            .Group((0, -0.04, 0), _ => b.Bands(Ink, 0.11, -0.6, -0.76, -0.92).Bands(Gold, 0.25, -0.42))
            .Plate(
                Iron,
                0.07,
                (-0.4, -0.17),
                (0.2, -0.16),
                (0.7, -0.05),
                (1.02, 0.12),
                (1.12, 0.32),
                (0.66, 0.17),
                (0.2, 0.08),
                (-0.4, 0.06)
            )
            .Plate(
                Navy.Skinnable(),
                0.1,
                (-0.4, -0.03),
                (0.2, -0.02),
                (0.68, 0.08),
                (1.04, 0.3),
                (0.66, 0.18),
                (0.2, 0.09),
                (-0.4, 0.07)
            )
            .Bent(Red, 0.03, 0.08, (-1.04, -0.04), (-1.12, -0.24), (-0.98, -0.46));

    /// <summary>
    /// The thin iron plate reaches further back than the teal one, to z = 0.44 against 0.62 near y
    /// = -0.3, and so shows as the inner edge. The orb hides the end of the shaft at (0.85, 0.36).
    /// </summary>
    public static void Scythe(MeshBuilder b) =>
        b.Bent(DarkWood, 0.075, 0.085, (-0.95, 0.3), (-0.3, 0.22), (0.3, 0.36), (0.85, 0.36))
            .Rod(Wood, (-0.25, 0.22), (-0.25, -0.1), 0.07)
            .Plate(
                Teal.Skinnable(),
                0.13,
                (0.9, 0.5),
                (0.96, 0.05),
                (0.8, -0.4),
                (0.25, -0.85),
                (0.62, -0.34),
                (0.7, 0.05),
                (0.62, 0.5)
            )
            .Plate(Iron, 0.06, (0.7, 0.28), (0.72, -0.3), (0.2, -0.88), (0.44, -0.3), (0.48, 0.28))
            .Orb(Bronze, (0.76, 0.38), 0.16);

    /// <summary>
    /// The outer prongs start at y = 0, so the mirrored pair meets inside the shaft. The middle
    /// prong's last point is off the axis at y = 0.06 and is therefore mirrored as well, giving a
    /// blunt root 0.12 high.
    /// </summary>
    public static void Trident(MeshBuilder b) =>
        b.Pipe(Teal.Skinnable(), -1, 0.7, 0.075)
            .Orb(Gold, (-1, 0), 0.12)
            .Bands(Gold, 0.12, -0.35, 0.1)
            .Paired(_ =>
                b.Bent(Gold, 0.08, 0.06, (0.2, 0), (0.34, 0.34), (0.75, 0.38))
                    .Plate(Gold, 0.12, (0.66, 0.27), (1.02, 0.38), (0.62, 0.54))
            )
            .Leaf(Gold, 0.13, (1.2, 0), (0.76, 0.15), (0.8, 0.06), (0.2, 0.06));

    /// <summary>
    /// Each blade is lopsided, which gives the star its pinwheel look; Leaf would make the blades
    /// symmetrical and lose it.
    /// </summary>
    public static void Shuriken(MeshBuilder b) =>
        b.Around(4, (1, 0, 0), _ =>
                b.Plate(Iron, 0.07, (-0.14, 0.1), (0.24, 0.14), (0.2, 0.44), (-0.06, 0.74))
                    .Plate(Navy.Skinnable(), 0.12, (-0.16, 0.1), (0.08, 0.14), (-0.06, 0.7))
            )
            .Drum(Red.Skinnable(), Ink, (0, 0), 0.2);

    /// <summary>
    /// Neither point of the red arm lies on y = 0, so Leaf mirrors both and makes a four-cornered
    /// bar. Its end at z = 0.56 covers the notch of the iron tip at 0.52.
    /// </summary>
    public static void CrossBlade(MeshBuilder b) =>
        b.Around(4, (1, 0, 0), _ =>
                b.Leaf(Red.Skinnable(), 0.14, (0.1, 0.1), (0.56, 0.08))
                    .Plate(Iron, 0.09, (0.44, 0.22), (0.66, 0.14), (0.9, 0), (0.66, -0.14), (0.44, -0.22), (0.52, 0))
            )
            .Stud(Gold, (0, 0), 0.19, 0.2)
            .Stud(Teal.Glowing(0.6f), (0, 0), 0.1, 0.26);

    /// <summary>
    /// Leaf keeps its first and last points single because their y is 0, so eight points become an
    /// outline of fourteen. The stripes sit at (0.06, 0.31) and (-0.11, 0.475), tilted 46 degrees
    /// to cross the arm nearly at right angles. Paired mirrors the tilt along with the position.
    /// </summary>
    public static void Boomerang(MeshBuilder b) =>
        b.Leaf(
                Orange.Skinnable(),
                0.14,
                (0.5, 0),
                (0.44, 0.17),
                (-0.14, 0.72),
                (-0.32, 0.76),
                (-0.42, 0.64),
                (-0.36, 0.48),
                (0.04, 0.1),
                (0.08, 0)
            )
            .Paired(_ =>
                b.Repeat(2, i =>
                    b.Put((0.06 - 0.17 * i, 0.31 + 0.165 * i), 46, 1, _ =>
                        b.Block(i == 0 ? Cream : Teal, (-0.175 + 0.015 * i, -0.05), (0.175 - 0.015 * i, 0.05), 0.17)
                    )
                )
            )
            .Stud(Teal, (0.28, 0), 0.09, 0.17);

    /// <summary>
    /// The layers get smaller and wider in turn, 0.14, 0.22 and 0.27, so each shows inside the rim
    /// of the one beneath it.
    /// </summary>
    public static void Shield(MeshBuilder b) =>
        b.Leaf(Iron, 0.14, (0.72, 0), (0.56, 0.24), (0.58, 0.58), (0, 0.58), (-0.42, 0.38), (-0.78, 0))
            .Leaf(Blue.Skinnable(), 0.22, (0.58, 0), (0.45, 0.22), (0.46, 0.47), (0, 0.47), (-0.35, 0.3), (-0.62, 0))
            .Leaf(Gold, 0.27, (0.34, 0), (0.04, 0.36), (-0.16, 0.34), (0.08, 0))
            .Stud(Gold, (-0.22, 0), 0.09, 0.28);

    /// <summary>
    /// The scale of 1.2 stretches the ring along z only, from radius 0.44 to 0.528 about z = 0.32.
    /// The upright strings stand at z = 0.09, 0.32 and 0.55, centred on the ring, and end within
    /// its tube. Resizing the ring means recomputing their lengths.
    /// </summary>
    public static void Tennis(MeshBuilder b) =>
        b.Group((0, 0, 0.32), 0, (1, 1, 1.2), _ => b.Ring(Pink.Skinnable(), 0, 0.44, 0.07, (0, 0, 90)))
            .Repeat(3, i =>
                b.Rod(Grey, (-0.14, 0.2 * (i - 1)), (0.78, 0.2 * (i - 1)), 0.02)
                    .Rod(Grey, (0.09 + 0.23 * i, -0.4), (0.09 + 0.23 * i, 0.4), 0.02)
            )
            .Paired(_ => b.Rod(Pink.Skinnable(), (-0.52, 0), (-0.1, 0.26), 0.055))
            .Pipe(Navy, -1, -0.46, 0.1)
            .Orb(Lime, (0.36, 0), 0.19);
}
