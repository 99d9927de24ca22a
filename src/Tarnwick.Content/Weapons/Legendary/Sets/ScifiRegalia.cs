/*
 * Draws the armour and energy ornaments by setting glowing shapes in or behind solid plates. The
 * glowing plates are narrower than the armour, so they show only where their outline leaves it.
 * The shaft reverses this, with a glowing core inside dark rings.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Violet armour plate, prongs and cyan energy.</summary>
internal sealed class ScifiRegalia() : Regalia(LegendaryWeaponType.Scifi, 0x7A4BEA, 0x2C3163, 0xAEBCE8, 0x19DFF5)
{
    /// <summary>
    /// Only the upper prong is drawn, and pairing repeats it below the line of fire. Its inner edge
    /// starts at y = 0.05, which leaves an opening for the orb between the two.
    /// </summary>
    public override void Head(MeshBuilder b) =>
        b.Paired(_ =>
                b.Plate(Main, 0.26, (-0.28, 0.05), (-0.2, 0.3), (0.15, 0.33), (0.56, 0.13), (0.1, 0.17), (-0.02, 0.05))
                    .Plate(Glow, 0.12, (0.02, 0.2), (0.62, 0.08), (0.05, 0.1))
            )
            .Bands(Trim, 0.19, -0.2)
            .Orb(Glow, (0.02, 0), 0.12);

    public override void Body(MeshBuilder b) =>
        b.Plate(Second, 0.3, (-0.52, -0.2), (0.3, -0.24), (0.54, -0.06), (0.54, 0.14), (-0.52, 0.14))
            .Plate(Main, 0.38, (-0.56, -0.02), (-0.1, -0.02), (0.02, 0.06), (0.5, 0.06), (0.36, 0.26), (-0.38, 0.26))
            .Vents(Glow, 3, 0.1, -0.08, 0.3, 0.12);

    /// <summary>
    /// The glowing plate reaches z = -0.84 where the armour stops at -0.7, so it shows along the
    /// rear edge.
    /// </summary>
    public override void Tail(MeshBuilder b) =>
        b.Plate(
                Main,
                0.26,
                (0.05, 0.15),
                (-0.66, 0.24),
                (-0.5, -0.02),
                (-0.7, -0.42),
                (-0.44, -0.36),
                (-0.3, -0.06),
                (0.05, -0.08)
            )
            .Plate(
                Glow,
                0.12,
                (-0.55, 0.16),
                (-0.82, 0.1),
                (-0.62, -0.04),
                (-0.84, -0.24),
                (-0.58, -0.3),
                (-0.42, -0.02)
            );

    public override void Wing(MeshBuilder b) =>
        b.Plate(Trim, 0.15, (0.2, 0), (0.16, 0.34), (-0.36, 0.74), (-0.08, 0.3), (-0.14, 0))
            .Plate(Glow, 0.07, (0, 0.05), (-0.05, 0.36), (-0.5, 0.5), (-0.26, 0.26), (-0.46, 0.14));

    /// <summary>
    /// For a radius of 0.1 the core is 0.085 and the rings 0.125. A length of 1 takes five rings,
    /// at 0.1, 0.3, 0.5, 0.7 and 0.9.
    /// </summary>
    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Pipe(Glow, from, to, radius * 0.85).Bands(Second, radius * 1.25, Along(from, to, 0.19));
}
