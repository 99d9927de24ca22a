/*
 * Draws the unicorn set's ornaments in the base class's colours, with white for the clouds and
 * feathers. The tail and the shaft both walk through one array of rainbow colours, so its order
 * and length shape them both. The other ornaments do not depend on it.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Clouds, feathers, rainbows and a golden horn.</summary>
internal sealed class UnicornRegalia() : Regalia(LegendaryWeaponType.Unicorn, 0xFF7FC4, 0x9A6BF2, 0xFFCE3D, 0xFF4FD0)
{
    /// <summary>
    /// Runs from the outermost band inward on the tail and from back to front on the shaft. The
    /// shaft divides its length by a literal 4, so a change in the number of colours must be made
    /// there too.
    /// </summary>
    private static readonly Color[] Rainbow = [Red, Yellow, Green, Blue];

    public override void Head(MeshBuilder b) =>
        b.Plate(
                White,
                0.34,
                (-0.3, -0.24),
                (-0.28, 0.14),
                (-0.08, 0.26),
                (0.14, 0.18),
                (0.34, -0.02),
                (0.26, -0.28),
                (0, -0.16)
            )
            .Orb(Main, (0.32, -0.15), 0.18)
            .Spike(Trim.Glowing(0.4f), (0.02, 0.18), (0.7, 0.42), 0.1)
            .Plate(
                Second,
                0.2,
                (0, 0.24),
                (-0.16, 0.48),
                (-0.26, 0.34),
                (-0.48, 0.32),
                (-0.4, 0.16),
                (-0.56, 0.02),
                (-0.28, -0.1)
            )
            .Stud(Ink, (0.04, 0.04), 0.05, 0.37);

    /// <summary>
    /// The clouds sit at z = -0.28, 0 and 0.28, the middle one larger, and at 0.38 wide they stand
    /// out from the 0.34 block.
    /// </summary>
    public override void Body(MeshBuilder b) =>
        b.Block(Main, (-0.52, -0.12), (0.52, 0.22), 0.34, 0.1)
            .Repeat(3, i => b.Stud(White, (0.28 * (i - 1), -0.12), i == 1 ? 0.19 : 0.15, 0.38));

    /// <summary>
    /// Each outline goes out along one arc and back along another 0.11 nearer the centre. That
    /// inner radius is the next band's outer one, 0.55 after the first, so the bands touch. The
    /// cloud spans z = -0.74 to -0.14 and hides their lower ends.
    /// </summary>
    public override void Tail(MeshBuilder b) =>
        b.Repeat(Rainbow.Length, i =>
                b.Side(
                    Rainbow[i],
                    0,
                    [
                        .. Outlines.Arc((0, -0.42), 0.66 - 0.11 * i, 85, 175, 4),
                        .. Outlines.Arc((0, -0.42), 0.55 - 0.11 * i, 175, 85, 4),
                    ],
                    0.2,
                    0
                )
            )
            .Ball(White, (0, -0.4, -0.44), (0.16, 0.13, 0.3));

    public override void Wing(MeshBuilder b) =>
        b.Plate(
                Second,
                0.08,
                (0.14, 0),
                (0.16, 0.4),
                (-0.34, 0.8),
                (-0.26, 0.54),
                (-0.54, 0.52),
                (-0.34, 0.32),
                (-0.52, 0.2),
                (-0.2, 0)
            )
            .Plate(White, 0.15, (0.18, 0), (0.2, 0.38), (-0.18, 0.62), (-0.1, 0.38), (-0.28, 0.3), (-0.1, 0));

    /// <summary>
    /// Each quarter ends at the fraction where the next begins, so the colours meet without gaps.
    /// </summary>
    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Repeat(Rainbow.Length, i =>
            b.Pipe(
                Rainbow[i].Lighter(0.2f),
                double.Lerp(from, to, i / 4.0),
                double.Lerp(from, to, (i + 1) / 4.0),
                radius
            )
        );
}
