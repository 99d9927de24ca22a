/*
 * Adds the grenades, mine, rocket and bomb to a MeshBuilder that the caller passes in and that
 * holds the result. The methods are independent and keep no state. Their lambdas ignore the
 * argument and draw on the captured b, so they rely on Around, Put and Group placing shapes on
 * that same builder.
 */
using static Tarnwick.Content.Gunsmith;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The models of the grenades and bombs.</summary>
internal static class Explosives
{
    public static void Grenade(MeshBuilder b) =>
        b.Orb(Navy.Skinnable(), (0, 0), 0.48)
            .Pipe(Gold, 0.4, 0.6, 0.17)
            .Bent(Cream, 0.045, 0.045, (0.58, 0), (0.76, 0.06), (0.82, 0.26))
            .Side(Orange.Glowing(), (0, 0.33, 0.84), Outlines.Star(5, 0.2, 0.09), 0.08, 0);

    /// <summary>
    /// The studs sit in three rows of six. For i = 0, 1, 2 the rows stand at z = -0.37, -0.1 and
    /// 0.17, at radius 0.23, 0.3 and 0.23, tipped by 24, 0 and -24 degrees, so they follow the
    /// bulge of the body.
    /// </summary>
    public static void FragGrenade(MeshBuilder b) =>
        b.Turned(Green.Darker(0.45f), (-0.56, 0), (-0.4, 0.26), (-0.1, 0.36), (0.2, 0.28), (0.36, 0))
            .Repeat(3, i =>
                b.Around(6, (0, 0, 1), _ =>
                    b.Put((-0.1 + 0.27 * (i - 1), i == 1 ? 0.3 : 0.23), -24 * (i - 1), 1, _ =>
                        b.Cylinder(Green.Skinnable(), 0, (0, 0.13, 0), 0.19, 0.12, 0, sides: 6)
                    )
                )
            )
            .Pipe(Iron, 0.3, 0.62, 0.14)
            .Plate(
                Orange,
                0.16,
                (0.68, 0.12),
                (0.68, -0.24),
                (0.26, -0.56),
                (-0.2, -0.6),
                (-0.2, -0.5),
                (0.2, -0.44),
                (0.54, -0.18),
                (0.54, 0.12)
            )
            .Ring(Gold, (0, 0.3, 0.52), 0.16, 0.035, (0, 0, 90));

    public static void StickGrenade(MeshBuilder b) =>
        b.Turned(Wood, (-0.76, 0.12), (-0.5, 0.12), (-0.25, 0.08), (0.25, 0.11))
            .Pipe(Green.Darker(0.15f).Skinnable(), 0.2, 0.82, 0.3)
            .Bands(Yellow, 0.315, 0.5)
            .Pipe(Gunmetal, -0.86, -0.72, 0.145)
            .Bent(Cream, 0.025, 0.025, (-0.84, 0), (-0.96, 0.14), (-0.86, 0.32))
            .Orb(Red, (-0.84, 0.35), 0.08);

    /// <summary>
    /// The three discs share a centre, and each narrower one is thicker (0.22, 0.34, 0.46), which
    /// lets it show on both faces.
    /// </summary>
    public static void Mine(MeshBuilder b) =>
        b.Stud(Gunmetal, (0, 0), 0.5, 0.22)
            .Stud(Yellow.Skinnable(), (0, 0), 0.39, 0.34)
            .Stud(Red.Glowing(0.6f), (0, 0), 0.17, 0.46)
            .Around(8, (1, 0, 0), _ => b.Spike(Iron, (0.44, 0), (0.76, 0), 0.1))
            .Around(4, (1, 0, 0), _ => b.Vents(Ink, 1, 0.26, 0, 0.34));

    public static void Rocket(MeshBuilder b) =>
        b.Pipe(Red.Skinnable(), -0.35, 0.5, 0.24)
            .Bands(White, 0.25, -0.15, 0.08, 0.31)
            .Spike(Blue, (0.48, 0), (1.05, 0), 0.34)
            .Fins(Yellow, -0.1, 0.5, 0.5)
            .Pipe(Wood, -1.05, -0.3, 0.045);

    /// <summary>
    /// Both profiles contain (0.58, 0.39), so body and nose meet without a step; change the two
    /// together. The emblem's disc reaches x = 0.49, just proud of the body's radius of about 0.47
    /// there.
    /// </summary>
    public static void Nuke(MeshBuilder b) =>
        b.Turned(Yellow.Skinnable(), (-0.8, 0.1), (-0.35, 0.34), (0.05, 0.48), (0.4, 0.46), (0.58, 0.39))
            .Turned(Red, (0.58, 0.39), (0.78, 0.23), (0.86, 0))
            .Fins(Gunmetal, -0.35, 0.55, 0.5)
            .Mirrored(_ =>
                b.Group((0.44, 0, 0.2), _ =>
                    b.Stud(Ink, (0, 0), 0.05, 0.1).Around(3, (1, 0, 0), _ => b.Leaf(Ink, 0.09, (0.07, 0), (0.25, 0.13)))
                )
            );
}
