/*
 * Draws the shark set's ornaments, mostly as plates whose differing widths decide what is seen
 * from the side. Fins pair a thin glowing web with thicker ribs, and the shaft is brass with coral
 * bands. Nothing is stored between calls, so an ornament can be changed without touching the
 * others.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A shark's grin, fins and coral, on a hull of sea blue and brass.</summary>
internal sealed class MarineRegalia() : Regalia(LegendaryWeaponType.Marine, 0x1F86E0, 0xFF6F70, 0xE8B04A, 0x2BEBD0)
{
    /// <summary>
    /// The red mouth is 0.16 wide and the teeth 0.28, both set inside the 0.38 snout, so they show
    /// only in the gap between the jaws.
    /// </summary>
    public override void Head(MeshBuilder b) =>
        b.Plate(Main, 0.38, (-0.32, -0.08), (-0.32, 0.24), (0.05, 0.3), (0.4, 0.22), (0.6, 0.06), (0.04, 0))
            .Plate(White, 0.33, (-0.32, -0.06), (0.02, -0.02), (0.38, -0.24), (0.05, -0.32), (-0.32, -0.24))
            .Plate(Red.Darker(0.3f), 0.16, (0, 0.02), (0.44, 0.05), (0.32, -0.22), (0, -0.1))
            .Plate(
                White,
                0.28,
                (0.1, 0.04),
                (0.17, -0.08),
                (0.24, 0.02),
                (0.32, -0.09),
                (0.38, 0.03),
                (0.46, -0.07),
                (0.52, 0.09)
            )
            .Stud(Ink, (0.16, 0.15), 0.05, 0.41)
            .Vents(Navy, 2, -0.2, 0.08, 0.38, 0.11);

    /// <summary>
    /// Near z = 0.3 the hull is about 0.42 across, so the brass rim at 0.45 clears it. The smaller
    /// glowing stud, at 0.47, stands out of the rim and leaves a ring around itself.
    /// </summary>
    public override void Body(MeshBuilder b) =>
        b.Turned(Main, (-0.6, 0.1), (-0.3, 0.21), (0.1, 0.24), (0.55, 0.17))
            .Plate(White, 0.3, (-0.5, -0.08), (0.5, -0.08), (0.3, -0.26), (-0.2, -0.26))
            .Stud(Trim, (0.3, 0.03), 0.09, 0.45)
            .Stud(Glow, (0.3, 0.03), 0.055, 0.47);

    public override void Tail(MeshBuilder b) =>
        b.Pipe(Main, -0.38, 0.05, 0.08, 0, 0.155)
            .Leaf(Main, 0.14, (-0.24, 0), (-0.42, 0.28), (-0.8, 0.48), (-0.62, 0.2), (-0.54, 0))
            .Leaf(Light.Glowing(0.5f), 0.06, (-0.45, 0), (-0.82, 0.42), (-0.68, 0));

    /// <summary>
    /// The three ribs end just beyond the web's points, as (-0.48, 0.6) does beyond (-0.42, 0.52),
    /// so reshape them together.
    /// </summary>
    public override void Wing(MeshBuilder b) =>
        b.Plate(
                Light.Glowing(0.4f),
                0.06,
                (0.14, 0),
                (-0.1, 0.72),
                (-0.22, 0.46),
                (-0.42, 0.52),
                (-0.36, 0.26),
                (-0.54, 0.2),
                (-0.26, 0)
            )
            .Bent(Second, 0.085, 0.02, (0.14, 0), (0.1, 0.42), (-0.14, 0.8))
            .Spike(Second, (0.02, 0), (-0.48, 0.6), 0.055)
            .Spike(Second, (-0.1, 0), (-0.62, 0.24), 0.05);

    /// <summary>
    /// A shaft from 0 to 1 holds two whole gaps of 0.36, which puts bands at 0.25 and 0.75.
    /// </summary>
    public override void Shaft(MeshBuilder b, double from, double to, double radius) =>
        b.Pipe(Trim, from, to, radius).Bands(Second, radius * 1.25, Along(from, to, 0.36));
}
