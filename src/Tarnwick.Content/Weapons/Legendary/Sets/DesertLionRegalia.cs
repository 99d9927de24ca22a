/*
 * Draws the ornaments of a gold and lapis set onto the builder it is given, for a weapon's frame
 * to place. The set type and four colours go to the base class, which derives the glow from the
 * last one. The ornaments share no changing state, so they can be drawn in any order.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Gold and lapis, a sun-ray mane and the stripes of a desert king.</summary>
internal sealed class DesertLionRegalia()
    : Regalia(LegendaryWeaponType.DesertLion, 0xF7B928, 0x2549B8, 0x1FC7B6, 0xFF5A2E)
{
    private static readonly Color Mane = Color.Hex(0xC4591E);

    /// <summary>
    /// The last number of a stud is its width: 0.36 for the face, then 0.39 and 0.41 for the
    /// details, which would be buried in it if narrower.
    /// </summary>
    public override void Head(MeshBuilder b) =>
        b.Barrel(Second, 0.1, 0.56, 0.11, 0, 0.16)
            .Side(Mane, 0, Outlines.Star(9, 0.44, 0.31), 0.24, 0)
            .Stud(Main, (0, 0), 0.25, 0.36)
            .Repeat(2, i =>
                b.Stud(Main, (0.36 * i - 0.18, 0.2), 0.08, 0.3)
                    .Stud(Ink, (0.2 * i - 0.1, 0.06), 0.035, 0.39)
                    .Stud(Cream, (0.13 * i - 0.065, -0.11), 0.08, 0.41)
            )
            .Plate(Ink, 0.45, (-0.08, 0), (0.08, 0), (0, -0.1));

    public override void Body(MeshBuilder b) =>
        b.Plate(Main, 0.34, (-0.56, -0.2), (0.56, -0.2), (0.4, 0.2), (-0.4, 0.2))
            .Vents(Second, 6, -0.35, -0.08, 0.34, 0.14)
            .Block(Second, (-0.46, 0.15), (0.46, 0.26), 0.38)
            .Cone(Main, (0, 0.24, 0.2), (0, 0.5, 0.2), 0.2, sides: 4);

    /// <summary>
    /// Blocks are 0.18 long but step back by 0.15, so neighbours overlap by 0.03, while the lower
    /// edge drops from -0.12 to -0.39.
    /// </summary>
    public override void Tail(MeshBuilder b) =>
        b.Repeat(4, i =>
                b.Block(
                    i % 2 == 0 ? Second : Main,
                    (-0.15 * i - 0.16, -0.12 - 0.09 * i),
                    (-0.15 * i + 0.02, 0.13),
                    0.26
                )
            )
            .Bent(Main, 0.05, 0.05, (-0.55, 0.05), (-0.72, 0.22), (-0.58, 0.42))
            .Spike(Mane, (-0.62, 0.38), (-0.32, 0.52), 0.11);

    /// <summary>
    /// Four feathers share one root and turn through 98, 120, 142 and 164 degrees, shrinking to 0.7
    /// of full size.
    /// </summary>
    public override void Wing(MeshBuilder b) =>
        b.Repeat(4, i =>
                b.Put((0.08, 0), 98 + 22 * i, 1 - 0.1 * i, _ =>
                    b.Leaf(i % 2 == 0 ? Second : Trim, 0.1 - 0.01 * i, (0, 0.02), (0.62, 0.12), (0.78, 0))
                )
            )
            .Plate(Main, 0.15, (0.18, 0), (0.1, 0.42), (-0.12, 0.28), (-0.24, 0));

    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Pipe(Main, from, to, radius).Bands(Second, radius * 1.1, Along(from, to, 0.2));
}
