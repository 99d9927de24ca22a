/*
 * Draws the bamboo and panda ornaments, reusing two shapes: the shaft also serves as the stock,
 * and one leaf makes up both the wing and the stock's foliage. A change to either therefore shows
 * in several ornaments.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Bamboo, leaves and jade, and a round black and white face.</summary>
internal sealed class PandaRegalia() : Regalia(LegendaryWeaponType.Panda, 0x5FC23A, 0x2C3150, 0xF2D25C, 0x1EE59A)
{
    public override void Head(MeshBuilder b) =>
        b.Barrel(Main, 0.1, 0.52, 0.13, 0, 0.17)
            .Ball(White, 0, (0.24, 0.3, 0.33))
            .Repeat(2, i =>
                b.Stud(Second, (0.46 * i - 0.23, 0.26), 0.125, 0.18)
                    .Stud(Second, (0.26 * i - 0.13, 0.03), 0.09, 0.47)
                    .Stud(White, (0.23 * i - 0.115, 0.05), 0.03, 0.49)
            )
            .Stud(Second, (0, -0.11), 0.05, 0.49);

    /// <summary>
    /// Squeezing the group to 0.62 across turns the round body, 0.27 in radius, into one about 0.33
    /// wide. Adjoining parts share their end radii, so the colours meet without a step.
    /// </summary>
    public override void Body(MeshBuilder b) =>
        b.Group(0, 0, (0.62, 1, 1), _ =>
            b.Turned(White, (-0.3, 0.24), (0, 0.27), (0.2, 0.25))
                .Turned(Second, (0.2, 0.25), (0.42, 0.22), (0.56, 0))
                .Turned(Second, (-0.58, 0), (-0.46, 0.2), (-0.3, 0.24))
                .Bands(Red, 0.27, 0.22)
        );

    /// <summary>
    /// The leaves' root at (-0.42, -0.12) lies on the stalk once it is tilted by 14 degrees, so
    /// change the two together.
    /// </summary>
    public override void Tail(MeshBuilder b) =>
        b.Put((0.05, 0), 14, 1, _ => Shaft(b, -0.6, 0, 0.125))
            .Repeat(3, i => b.Put((-0.42, -0.12), 125 + 55 * i, 0.68, Frond));

    public override void Wing(MeshBuilder b) =>
        b.Put((0.1, 0), 108, 1.1, Frond).Put((0.06, 0), 145, 0.9, Frond).Put((0.1, 0), 68, 0.6, Frond);

    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Pipe(Main, from, to, radius).Bands(Trim, radius * 1.18, Along(from, to, 0.28));

    /// <summary>
    /// Lies along +z from its root at the origin, so that callers can turn and scale it.
    /// </summary>
    private void Frond(MeshBuilder b) => b.Leaf(Main.Darker(0.18f), 0.08, (0, 0), (0.28, 0.125), (0.75, 0));
}
