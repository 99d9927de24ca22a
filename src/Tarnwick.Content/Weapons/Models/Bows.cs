/*
 * Draws the bow and crossbow models, each method adding one whole weapon to the builder it is
 * given. The weapons point along +z, and flat points are (z, y). Pairing repeats a shape below the
 * line of fire, while mirroring repeats it on the other side. Each model marks one of its colours
 * as skinnable and leaves the rest fixed.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the bows and crossbows.</summary>
internal static class Bows
{
    /// <summary>
    /// The arrows lie at x = -0.13 and 0.13, the faces of the 0.26 wide blocks, so they stay
    /// visible on both sides.
    /// </summary>
    public static void Crossbow(MeshBuilder b) =>
        b.Leaf(Wood, 0.2, (0.55, 0.1), (-0.35, 0.09), (-0.8, 0.17))
            .Limbs(Red.Skinnable(), 0.45, (0.08, 0.66), -0.25, 0.1)
            .Block(Gunmetal, (0.34, -0.16), (0.56, 0.16), 0.26)
            .Block(Gunmetal, (-0.42, -0.12), (-0.24, 0.12), 0.26)
            .Mirrored(_ => b.Group((0.13, 0, 0), _ => b.Arrow(Iron, Yellow, -0.22, 0.9)));

    /// <summary>
    /// The green tips start just inside the limb ends at (-0.16, 0.78), so they must move with
    /// them.
    /// </summary>
    public static void Bow(MeshBuilder b) =>
        b.Limbs(Wood.Skinnable(), 0.3, (-0.16, 0.78), -0.5, 0.1)
            .Rod(Green, (0.3, -0.17), (0.3, 0.17), 0.125)
            .Paired(_ => b.Spike(Green, (-0.12, 0.74), (-0.2, 0.92), 0.075))
            .Arrow(Iron, Red, -0.62, 0.85);

    /// <summary>
    /// Only the upper half is listed. The string ends at y = 0, where its paired copy meets it to
    /// form the drawn V.
    /// </summary>
    public static void Firebow(MeshBuilder b) =>
        b.Paired(_ =>
                b.Plate(
                        Red.Skinnable(),
                        0.18,
                        (0.1, 0),
                        (0.34, 0),
                        (0.42, 0.3),
                        (0.14, 0.62),
                        (0.12, 0.9),
                        (-0.08, 0.62),
                        (0.16, 0.28)
                    )
                    .Plate(
                        Orange.Glowing(0.7f),
                        0.08,
                        (0.3, 0.15),
                        (0.64, 0.36),
                        (0.42, 0.42),
                        (0.52, 0.66),
                        (0.28, 0.6),
                        (0.12, 0.74)
                    )
                    .Rod(Yellow, (-0.04, 0.64), (-0.52, 0), 0.025)
            )
            .Stud(Gold, (0.22, 0), 0.15, 0.24)
            .Arrow(Yellow.Glowing(), Orange, -0.64, 0.95);

    /// <summary>
    /// Two arms leave (0.1, 0) forward and back, and pairing makes them an X. The arm ends, their
    /// studs and the string repeat the same z values, 0.64 and -0.44, so change them together.
    /// </summary>
    public static void Xbow(MeshBuilder b) =>
        b.Leaf(Gunmetal, 0.22, (0.6, 0.09), (-0.5, 0.13), (-0.6, 0.2), (-0.85, 0.2))
            .Paired(_ =>
                b.Bent(Lime.Skinnable(), 0.09, 0.06, (0.1, 0), (0.3, 0.34), (0.64, 0.56))
                    .Bent(Lime.Skinnable(), 0.09, 0.06, (0.1, 0), (-0.1, 0.34), (-0.44, 0.56))
                    .Stud(Orange, (0.64, 0.56), 0.11, 0.14)
                    .Stud(Orange, (-0.44, 0.56), 0.11, 0.14)
                    .Rod(Cream, (0.64, 0.58), (-0.44, 0.58), 0.022)
            )
            .Stud(Orange, (0.1, 0), 0.15, 0.3)
            .Arrow(Iron, Lime, 0, 1);

    /// <summary>
    /// The three bolts spread from (0.4, 0) at -16, 0 and 16 degrees, and the middle one reaches z
    /// = 1.02.
    /// </summary>
    public static void CrossbowGun(MeshBuilder b) =>
        b.Block(Blue.Skinnable(), (-0.75, -0.14), (0.55, 0.16), 0.28)
            .Limbs(Gunmetal, 0.55, (0.25, 0.6), -0.1)
            .Paired(_ => b.Spike(Orange, (0.28, 0.55), (0.14, 0.74), 0.08))
            .Grip(Gunmetal, -0.55, -0.12)
            .Drum(Orange, Iron, (-0.3, 0.24), 0.23)
            .Repeat(3, i => b.Put((0.4, 0), 16 * (i - 1), 1, _ => b.Spike(Iron, (0, 0), (0.62, 0), 0.09)));
}
