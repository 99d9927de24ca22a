/*
 * Adds the one-handed guns to the caller's MeshBuilder, one independent method for each model. A
 * body made with Block or Plate comes first, and the barrel, grip and sights are rooted inside it.
 * Vents takes the width of the part it marks and sets its slots 0.004 outside that, so the two
 * widths have to be changed together. The grip's foot leans back, which is why parts fixed to it
 * sit further back than the z passed to Grip.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the guns that one hand holds.</summary>
internal static class Handguns
{
    public static void Pistol(MeshBuilder b) =>
        b.Block(Blue.Skinnable(), (-0.55, -0.08), (0.55, 0.22), 0.32)
            .Block(Gunmetal, (-0.5, -0.18), (0.42, 0), 0.26)
            .Barrel(Iron, 0.5, 0.68, 0.1, 0.06)
            .Grip(Orange, -0.3, -0.14, 0.6)
            .Vents(Navy, 3, -0.42, 0.08, 0.32, 0.11)
            .Sight(Orange, 0.44, 0.2)
            .Sight(Gunmetal, -0.44, 0.2);

    /// <summary>
    /// The magazine's top at y = -0.45 is inside the foot of the grip, so it seems to slide out of
    /// it. The sweep of -0.06 leans it backwards like the grip.
    /// </summary>
    public static void Uzi(MeshBuilder b) =>
        b.Block(Teal.Skinnable(), (-0.55, -0.14), (0.42, 0.24), 0.34)
            .Pipe(Gunmetal, 0.4, 0.55, 0.14, 0.03)
            .Barrel(Iron, 0.5, 0.78, 0.08, 0.03)
            .Grip(Gunmetal, -0.1, -0.12, 0.44)
            .Magazine(Yellow, -0.19, 0.42, -0.06, -0.45)
            .Stud(Yellow, (-0.38, 0.05), 0.08, 0.38)
            .Vents(Ink, 3, 0.04, 0.06, 0.34)
            .Sight(Gunmetal, 0.32, 0.22)
            .Sight(Gunmetal, -0.44, 0.22);

    /// <summary>
    /// The barrels are 0.17 apart and 0.18 across, so they overlap slightly and read as one double
    /// barrel.
    /// </summary>
    public static void Tinygun(MeshBuilder b) =>
        b.Block(Pink.Skinnable(), (-0.36, -0.16), (0.18, 0.2), 0.34, 0.11)
            .Barrel(Gunmetal, 0.1, 0.5, 0.09, 0.1)
            .Barrel(Gunmetal, 0.1, 0.5, 0.09, -0.07)
            .Grip(Navy, -0.2, -0.12, 0.42)
            .Sight(Gold, -0.24, 0.2)
            .Stud(White, (-0.1, 0.02), 0.08, 0.37);

    /// <summary>
    /// Cluster turns about y = 0, so the group is what lowers the cylinder by 0.01. Its six
    /// chambers are 0.15 apart but 0.18 across and merge into one drum, which reaches 0.24 from its
    /// axis and bulges out of the frame's half width of 0.1.
    /// </summary>
    public static void Revolver(MeshBuilder b) =>
        b.Block(Navy.Skinnable(), (-0.42, -0.2), (0.16, 0.2), 0.2)
            .Group((0, -0.01, 0), _ => b.Cluster(Gold, 6, -0.26, 0.08, 0.15, 0.09))
            .Barrel(Iron, 0.1, 0.9, 0.09, 0.08)
            .Block(Navy.Skinnable(), (0.1, -0.1), (0.55, 0.03), 0.14)
            .Bent(Wood, 0.11, 0.16, (-0.34, -0.05), (-0.56, -0.26), (-0.6, -0.62))
            .Bent(Gunmetal, 0.035, 0.035, (-0.42, -0.25), (-0.22, -0.4), (-0.04, -0.2))
            .Spike(Iron, (-0.36, 0.14), (-0.6, 0.36), 0.08)
            .Sight(Gold, 0.8, 0.16);

    /// <summary>
    /// The slots use the muzzle block's width of 0.32; with the body's 0.3 they would be buried in
    /// the block.
    /// </summary>
    public static void AutoPistol(MeshBuilder b) =>
        b.Plate(Red.Skinnable(), 0.3, (-0.6, -0.1), (0.42, -0.1), (0.42, 0.2), (-0.48, 0.2))
            .Block(Iron, (0.4, -0.14), (0.74, 0.24), 0.32)
            .Vents(Ink, 2, 0.5, 0.1, 0.32)
            .Grip(Gunmetal, -0.32, -0.08)
            .Drum(Gunmetal, Red, (-0.46, -0.66), 0.21)
            .Block(Gunmetal, (0.22, -0.5), (0.36, -0.06), 0.16)
            .Block(Gunmetal, (-0.34, 0.18), (-0.06, 0.36), 0.18)
            .Stud(Lime.Glowing(), (-0.2, 0.28), 0.045, 0.2);

    /// <summary>
    /// The dark strip is 0.41 wide against the body's 0.38, so it shows 0.015 on each side. The
    /// lower gold block caps the foot of the grip and must follow its length and rake.
    /// </summary>
    public static void DesertEagle(MeshBuilder b) =>
        b.Plate(Gold.Skinnable(), 0.38, (-0.7, -0.14), (0.7, -0.22), (0.88, -0.06), (0.88, 0.26), (-0.56, 0.26))
            .Block(Amber, (-0.05, 0.22), (0.84, 0.34), 0.2)
            .Block(Gunmetal, (0.05, -0.02), (0.72, 0.1), 0.41)
            .Vents(DarkWood, 4, -0.5, 0.08, 0.38, 0.11)
            .Grip(Gunmetal, -0.42, -0.12, 0.66)
            .Block(Gold, (-0.74, -0.8), (-0.38, -0.68), 0.28)
            .Spike(Gunmetal, (-0.58, 0.12), (-0.86, 0.3), 0.08);

    /// <summary>
    /// The gold rim covers the flared mouth from z = 0.72 to 0.8, and its dark bore has radius 0.36
    /// * 0.65 = 0.234.
    /// </summary>
    public static void Shorty(MeshBuilder b) =>
        b.Block(Bronze.Skinnable(), (-0.36, -0.2), (0.02, 0.22), 0.34)
            .Turned(Gunmetal, (0, 0.14), (0.4, 0.14), (0.6, 0.2), (0.76, 0.34), (0.76, 0))
            .Barrel(Gold, 0.72, 0.8, 0.36)
            .Bands(Gold, 0.17, 0.3)
            .Bent(Wood, 0.13, 0.15, (-0.28, -0.02), (-0.55, -0.16), (-0.68, -0.46))
            .Orb(Gold, (-0.69, -0.5), 0.17)
            .Spike(Iron, (-0.2, 0.18), (-0.42, 0.44), 0.08);

    /// <summary>
    /// The first number given to Bands is the radius, so this is one ring at z = 0.86, 0.015 proud
    /// of the barrel. The stock starts at -0.48, inside the body that ends at -0.5.
    /// </summary>
    public static void MP7(MeshBuilder b) =>
        b.Plate(Navy.Skinnable(), 0.3, (-0.5, -0.15), (0.36, -0.15), (0.5, 0.02), (0.42, 0.2), (-0.5, 0.2))
            .Barrel(Gunmetal, 0.42, 1, 0.13)
            .Bands(Water, 0.145, 0.86)
            .Grip(Gunmetal, -0.2, -0.12, 0.62)
            .Rod(Water, (0.3, -0.1), (0.34, -0.52), 0.075)
            .WireStock(Iron, -0.48, 0.34)
            .Block(Water, (-0.36, 0.18), (0.24, 0.28), 0.16)
            .Vents(Water, 3, -0.02, 0.03, 0.3);
}
