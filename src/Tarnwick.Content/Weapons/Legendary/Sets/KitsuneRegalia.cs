/*
 * Shapes the fox set's ornaments from flat plates, turned forms and spikes in the colours given to
 * the base class. Black and gold come from the palette instead, so changing the four set colours
 * leaves those details alone. The frame decides where each ornament goes, as they are drawn around
 * the origin.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A fox spirit in orange and red lacquer, with a fan of tails and blue foxfire.</summary>
internal sealed class KitsuneRegalia() : Regalia(LegendaryWeaponType.Kitsune, 0xFF7F27, 0xD42A48, 0xFFE3B5, 0x4FB4FF)
{
    /// <summary>
    /// The ears differ in z as well as x, at -0.17 and 0, so both can be seen from the side. Their
    /// black tips are 0.12 wide against 0.1, and so cover the orange.
    /// </summary>
    public override void Head(MeshBuilder b) =>
        b.Plate(Main, 0.36, (-0.28, -0.05), (-0.24, 0.22), (0.08, 0.24), (0.22, 0.08), (0.52, 0.02), (0.5, -0.05))
            .Plate(Trim, 0.32, (0.48, -0.04), (0.1, -0.22), (-0.2, -0.3), (-0.14, -0.2), (-0.42, -0.18), (-0.26, -0.02))
            .Repeat(2, i =>
                b.Group((0.2 * i - 0.1, 0.18, 0.17 * i - 0.17), _ =>
                    b.Plate(Main, 0.1, (-0.13, 0), (0.13, 0), (-0.08, 0.44))
                        .Plate(Ink, 0.12, (-0.11, 0.24), (0.02, 0.24), (-0.09, 0.47))
                )
            )
            .Plate(Ink, 0.39, (-0.06, 0.14), (0.02, 0.05), (0.17, 0.04))
            .Stud(Ink, (0.51, 0.01), 0.06, 0.22);

    public override void Body(MeshBuilder b) =>
        b.Block(Second, (-0.52, -0.19), (0.52, 0.15), 0.34)
            .Plate(Ink, 0.4, (-0.64, 0.3), (-0.48, 0.12), (0.48, 0.12), (0.64, 0.3), (0.3, 0.23), (-0.3, 0.23))
            .Bands(Gold, 0.24, -0.36, 0.36);

    /// <summary>
    /// Three tails fan out from one root at -36, 0 and 36 degrees. The pale tip starts at z = -0.56
    /// with radius 0.15, just where the orange part ends, so they join without a step.
    /// </summary>
    public override void Tail(MeshBuilder b) =>
        b.Repeat(3, i =>
            b.Put((0.05, 0), 36 * (i - 1), 1, _ =>
                b.Turned(Main, (-0.56, 0.15), (-0.38, 0.16), (0, 0.05)).Spike(Trim, (-0.56, 0), (-0.86, 0), 0.15)
            )
        );

    public override void Wing(MeshBuilder b) =>
        b.Plate(
                Glow,
                0.08,
                (0.2, 0),
                (0.24, 0.28),
                (0.02, 0.52),
                (-0.34, 0.76),
                (-0.2, 0.44),
                (-0.46, 0.42),
                (-0.22, 0.2),
                (-0.2, 0)
            )
            .Plate(Trim.Glowing(0.5f), 0.14, (0.1, 0), (0.12, 0.24), (-0.1, 0.46), (-0.1, 0));

    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Pipe(Second, from, to, radius).Bands(Gold, radius * 1.2, Along(from, to, 0.32));
}
