/*
 * Adds the toy and tool guns to the caller's MeshBuilder, one independent method for each model.
 * Points written as two numbers are (z, y), while those with three are (x, y, z). Parts are sunk
 * slightly into their neighbours to leave no gap, so moving one usually means checking the part it
 * is rooted in. Detail on a flank shows only if its width is greater than that of the body beneath
 * it.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the toys, tools and contraptions that fire something odd.</summary>
internal static class Gadgets
{
    /// <summary>
    /// The tank's underside is at 0.36 - 0.25 = 0.11, which sinks it 0.03 into the body, whose top
    /// is at 0.14. The orange cap starts at z = 0.26, inside the tank's rounded end at 0.3.
    /// </summary>
    public static void WaterGun(MeshBuilder b) =>
        b.Block(Lime.Skinnable(), (-0.65, -0.16), (0.45, 0.14), 0.32, 0.1)
            .Capsule(Blue, (0, 0.36, -0.45), (0, 0.36, 0.05), 0.25)
            .Pipe(Orange, 0.26, 0.38, 0.12, 0.36)
            .Barrel(Orange, 0.42, 0.85, 0.13, 0, 0.07)
            .Pipe(Yellow, 0.12, 0.56, 0.11, -0.25)
            .Grip(Orange, -0.42);

    /// <summary>
    /// The three tubes lie at y = -0.21, 0 and 0.21. That spacing leaves 0.01 between the pink
    /// tips, which are 0.2 across, so a larger tip radius needs a larger step.
    /// </summary>
    public static void FoamBlaster(MeshBuilder b) =>
        b.Plate(
                Yellow.Skinnable(),
                0.34,
                (-0.66, -0.14),
                (0.2, -0.3),
                (0.3, -0.3),
                (0.3, 0.3),
                (-0.2, 0.3),
                (-0.66, 0.12)
            )
            .Repeat(3, i => b.Pipe(Teal, 0.3, 0.7, 0.085, 0.21 * (i - 1)).Pipe(Pink, 0.7, 0.84, 0.1, 0.21 * (i - 1)))
            .Block(Teal, (0.2, -0.35), (0.38, 0.35), 0.38)
            .Grip(Teal, -0.4, -0.16)
            .Ring(Pink, (0, 0, -0.8), 0.15, 0.05, (0, 0, 90))
            .Vents(Pink, 3, -0.3, 0.04, 0.34);

    /// <summary>
    /// The flame's outline starts at z = 0.8, where the barrel ends, so the two must move together.
    /// </summary>
    public static void FlameThrower(MeshBuilder b) =>
        b.Pipe(Gunmetal, -0.75, 0.5, 0.11)
            .Barrel(Bronze, 0.35, 0.8, 0.15, 0, 0.24)
            .Capsule(Red.Skinnable(), (0, -0.34, -0.15), (0, -0.34, 0.25), 0.23)
            .Handle(Gunmetal, -0.62)
            .Bent(Yellow, 0.05, 0.05, (-0.62, 0.05), (-0.42, 0.36), (0.05, 0.36), (0.3, 0.05))
            .Stud(Iron, (-0.2, 0.02), 0.15, 0.28)
            .Plate(
                Orange.Glowing(),
                0.14,
                (0.8, -0.14),
                (1, -0.17),
                (1.26, 0.08),
                (1.04, 0.04),
                (1.08, 0.22),
                (0.8, 0.14)
            );

    /// <summary>
    /// The nail starts at 0.5, inside the nose that ends at 0.52. The red block's top at -0.54 lies
    /// above the handle's foot, which hides the joint.
    /// </summary>
    public static void NailGun(MeshBuilder b) =>
        b.Block(Yellow.Skinnable(), (-0.65, -0.14), (0.25, 0.34), 0.42, 0.15)
            .Pipe(Gunmetal, 0.2, 0.52, 0.17, 0.04, 0.09)
            .Spike(Iron, (0.5, 0.04), (0.9, 0.04), 0.06)
            .Handle(Gunmetal, -0.36)
            .Block(Red, (-0.74, -0.78), (-0.14, -0.54), 0.36)
            .Plate(Iron, 0.14, (0.26, -0.05), (0.46, -0.05), (0.02, -0.74), (-0.18, -0.66))
            .Vents(Ink, 4, -0.42, 0.11, 0.42);

    /// <summary>
    /// The body is 0.26 square, so its corners lie about 0.184 from the axis and the band's radius
    /// of 0.19 just clears them. The line runs from inside the drum to inside the shaft, which
    /// hides both its ends.
    /// </summary>
    public static void Harpoon(MeshBuilder b) =>
        b.Block(Blue.Skinnable(), (-0.95, -0.13), (0.3, 0.13), 0.26)
            .Pipe(Iron, 0.2, 0.9, 0.055)
            .Leaf(Iron, 0.12, (1.22, 0), (0.74, 0.3), (0.88, 0.06), (0.56, 0.2), (0.66, 0))
            .Bands(Orange, 0.19, 0.26)
            .Drum(Cream, Orange, (-0.08, -0.32), 0.24)
            .Bent(Cream.Darker(0.2f), 0.03, 0.03, (0, -0.52), (0.38, -0.46), (0.54, -0.03))
            .Grip(Gunmetal, -0.72);

    /// <summary>
    /// The last profile point has radius 0 at the same z as the one before it, which closes the
    /// nozzle with a flat front. The rod passes right through the orb and shows 0.1 above its top
    /// at 0.74.
    /// </summary>
    public static void PoisonGun(MeshBuilder b) =>
        b.Pipe(Navy.Skinnable(), -0.7, 0.25, 0.19)
            .Turned(Bronze, (0.22, 0.2), (0.45, 0.07), (0.72, 0.07), (0.88, 0.18), (0.88, 0))
            .Orb(Lime.Glowing(0.6f), (-0.2, 0.44), 0.3)
            .Rod(Bronze, (-0.2, 0.1), (-0.2, 0.84), 0.09)
            .Bent(Lime.Glowing(0.6f), 0.045, 0.045, (0, 0.5), (0.4, 0.44), (0.56, 0.04))
            .Grip(Gunmetal, -0.48, -0.14)
            .Spike(Lime.Glowing(0.6f), (0.86, -0.38), (0.86, -0.12), 0.08);

    /// <summary>
    /// The blade and the red pin share the centre z = 0.45 and must move together. The pin is 0.28
    /// wide so that it shows on both sides of the 0.22 arm that holds the blade.
    /// </summary>
    public static void SawGun(MeshBuilder b) =>
        b.Block(Orange.Skinnable(), (-0.85, -0.2), (-0.1, 0.22), 0.4, 0.11)
            .Side(Iron, (0, 0, 0.45), Outlines.Star(11, 0.56, 0.42), 0.06, 0)
            .Block(Gunmetal, (-0.2, -0.09), (0.5, 0.09), 0.22)
            .Stud(Red, (0.45, 0), 0.16, 0.28)
            .Arch(Gunmetal, -0.74, -0.22, 0.2)
            .Grip(Gunmetal, -0.62, -0.16)
            .Vents(Ink, 3, -0.6, 0.02, 0.4);

    /// <summary>
    /// The red inlay is 0.13 wide against the blade's 0.09, so it stands 0.02 proud on each side.
    /// </summary>
    public static void BladeGun(MeshBuilder b) =>
        b.Block(Red.Skinnable(), (-0.7, -0.16), (0.05, 0.22), 0.32)
            .Barrel(Gunmetal, 0, 0.62, 0.1, 0.1)
            .Plate(
                Iron,
                0.09,
                (-0.1, 0),
                (0.7, 0),
                (1.15, 0.16),
                (0.92, -0.24),
                (0.5, -0.44),
                (0.05, -0.44),
                (-0.2, -0.62)
            )
            .Plate(Red.Skinnable(), 0.13, (0, 0), (0.78, -0.02), (0.46, -0.22), (0, -0.22))
            .Grip(Gunmetal, -0.52, -0.12)
            .Plate(Iron, 0.08, (-0.55, 0.2), (-0.1, 0.2), (-0.78, 0.52))
            .Stud(Gold, (-0.25, 0.03), 0.1, 0.36);

    /// <summary>
    /// The bands shrink as they go forward: radius 0.29, 0.23 and 0.17 at z = 0.22, 0.4 and 0.58.
    /// The pin is 0.54 wide, so it shows 0.01 on each side of the body, which is 0.52 across.
    /// </summary>
    public static void LaserGun(MeshBuilder b) =>
        b.Ball(White.Skinnable(), (0, 0, -0.3), (0.26, 0.3, 0.46))
            .Pipe(Pink.Glowing(), 0, 0.8, 0.07)
            .Repeat(3, i => b.Bands(Teal, 0.29 - 0.06 * i, 0.22 + 0.18 * i))
            .Orb(Pink.Glowing(), (0.86, 0), 0.13)
            .Plate(Teal.Skinnable(), 0.09, (-0.1, 0.24), (-0.6, 0.2), (-0.88, 0.56), (-0.45, 0.5))
            .Stud(Pink.Glowing(), (-0.3, 0), 0.11, 0.54)
            .Grip(Navy, -0.42, -0.22);
}
