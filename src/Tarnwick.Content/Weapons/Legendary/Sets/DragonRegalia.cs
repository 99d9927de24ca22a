/*
 * Builds the dragon set's ornaments as layered side-view shapes, where a point is (z, y) and the
 * number before the points is the width across. A wider layer shows over a narrower one, and a
 * narrower one shows only where its outline runs past the other. Colours come from the base class,
 * except for a few fixed ones from the palette.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Red scales, bone spines, leather wings and fire.</summary>
internal sealed class DragonRegalia() : Regalia(LegendaryWeaponType.Dragon, 0xE0303C, 0x4A2547, 0xFFBE2E, 0xFF8A14)
{
    /// <summary>
    /// The teeth are 0.26 wide inside a jaw of 0.36, so only the points that dip below the jaw's
    /// edge show. One horn is drawn at positive x and mirrored to make the pair.
    /// </summary>
    public override void Head(MeshBuilder b) =>
        b.Plate(
                Main,
                0.36,
                (-0.3, -0.2),
                (-0.28, 0.22),
                (0.04, 0.3),
                (0.18, 0.2),
                (0.42, 0.2),
                (0.52, 0.28),
                (0.56, 0.08),
                (-0.02, 0)
            )
            .Plate(Trim, 0.3, (-0.3, -0.24), (-0.04, -0.02), (0.44, -0.22), (0.36, -0.32), (-0.05, -0.3))
            .Plate(Cream, 0.26, (0.12, 0.05), (0.22, -0.07), (0.3, 0.05), (0.44, -0.08), (0.5, 0.1))
            .Spike(Glow, (-0.05, -0.06), (0.62, -0.09), 0.11)
            .Mirrored(_ =>
                b.Tube(Cream, [(0.1, 0.2, -0.1), (0.16, 0.42, -0.3), (0.18, 0.46, -0.6)], 0.08, 0, smoothing: 2)
            )
            .Plate(Yellow.Glowing(), 0.39, (-0.12, 0.22), (-0.04, 0.1), (0.14, 0.12));

    /// <summary>
    /// Scales are 0.41 long and set 0.27 apart, so they overlap by 0.14. Each is 0.025 wider than
    /// the one behind, which keeps their sides from falling in the same plane.
    /// </summary>
    public override void Body(MeshBuilder b) =>
        b.Block(Trim, (-0.5, -0.22), (0.5, 0), 0.28)
            .Repeat(4, i =>
                b.Put((0.27 * i - 0.36, 0.03), 0, 1, _ =>
                    b.Leaf(
                            i % 2 == 0 ? Main : Main.Darker(0.22f),
                            0.3 + 0.025 * i,
                            (0.17, 0.19),
                            (-0.1, 0.21),
                            (-0.24, 0)
                        )
                        .Spike(Second, (0.04, 0.17), (-0.08, 0.38), 0.08)
                )
            );

    public override void Tail(MeshBuilder b) =>
        b.Bent(Main, 0.17, 0.05, (0.05, 0), (-0.28, -0.18), (-0.52, -0.1), (-0.6, 0.16))
            .Put((-0.59, 0.12), 100, 1, _ => b.Leaf(Trim, 0.1, (0.36, 0), (-0.04, 0.19), (0.04, 0)))
            .Spike(Second, (-0.22, -0.24), (-0.28, -0.48), 0.08)
            .Spike(Second, (-0.46, -0.2), (-0.64, -0.38), 0.07);

    /// <summary>
    /// The bones run slightly past the membrane's points, as (-0.48, 0.82) does past (-0.4, 0.78),
    /// so move the two together.
    /// </summary>
    public override void Wing(MeshBuilder b) =>
        b.Plate(
                Light.Glowing(0.4f),
                0.06,
                (0.08, 0),
                (0.16, 0.44),
                (-0.4, 0.78),
                (-0.26, 0.5),
                (-0.56, 0.36),
                (-0.3, 0.24),
                (-0.36, 0)
            )
            .Rod(Second, (0.08, 0), (0.16, 0.46), 0.06)
            .Spike(Second, (0.18, 0.43), (-0.48, 0.82), 0.06)
            .Spike(Second, (0.16, 0.44), (-0.62, 0.35), 0.05);

    public override void Shaft(MeshBuilder b, double from, double to, double radius)
    {
        // The pipe runs the full length because the collars leave gaps: they are 0.18 long and, on
        // a shaft of 0.24 or more, at least 0.24 apart. Each narrows forward to the pipe's own
        // radius.
        b.Pipe(Second, from, to, radius);
        foreach (var z in Along(from, to, 0.24))
            b.Cylinder(Main, (0, 0, z - 0.08), (0, 0, z + 0.1), radius * 1.35, radius, round: 0);
    }
}
