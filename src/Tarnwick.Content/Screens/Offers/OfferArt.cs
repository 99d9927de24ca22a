/*
 * Holds the meshes and icons that the offer popups and rewarded buttons show. The meshes are lazy
 * and shared, so each is built on first use and then reused, and the icons take functions so that
 * they do not force a mesh early. Hosing draws a cannon with its jet and serves both the single
 * and the double model.
 */
namespace Tarnwick.Content;

/// <summary>The models of the boosts. Each is drawn to be seen along +z.</summary>
public static class OfferArt
{
    public static readonly Lazy<Mesh> Jet = MeshBuilder.Shared(b =>
        b.Group(0, (-14, 80, 0), _ => Hosing(b, Palette.Orange))
    );

    /// <summary>
    /// Two cannons, 0.46 to either side and turned 15 degrees, joined by a red bar across them. The
    /// outer group tips the whole by 62 degrees.
    /// </summary>
    public static readonly Lazy<Mesh> DoubleJet = MeshBuilder.Shared(b =>
        b.Group(0, (-62, 0, 0), _ =>
            b.Mirrored(side => side.Group((0.46, 0, 0), (0, 15, 0), _ => Hosing(b, Palette.Gold)))
                .Capsule(Palette.Red, (-1.15, 0, -0.25), (1.15, 0, -0.25), 0.1)
        )
    );

    public static readonly Lazy<Mesh> Spread = MeshBuilder.Shared(BuildSpread);
    public static readonly Lazy<Mesh> Wheel = MeshBuilder.Shared(BuildWheel);

    public static readonly Portrait DoubleJetIcon = Icons.Of(() => DoubleJet.Value);
    /// <summary>
    /// Uses a simpler mesh than Spread itself: just the two streaks, without pistol or flash.
    /// </summary>
    public static readonly Portrait SpreadIcon = Icons.Of(() =>
        MeshBuilder.Make(b => b.Mirrored(side => side.Group((0.3, 0, 0), (0, 0, -24), HudIcons.Streaking)))
    );
    public static readonly Portrait WheelIcon = Icons.Of(() => Wheel.Value, width: 384, height: 384);

    private static void Hosing(MeshBuilder b, Color tank)
    {
        // Everything after the cannon is placed from its mouth: the stream ends 0.9 beyond it and
        // the splash sits at 1.02, just past that end.
        const float mouth = CleanerModels.MouthZ;
        b.Add(CleanerModels.Cannon(tank))
            .Capsule(Palette.Water.Glowing(0.6f), (0, 0, mouth), (0, 0, mouth + 0.9), 0.12, 0.27)
            .Group((0, 0, mouth + 1.02), splash =>
                splash.Around(7, (0, 0, 1), _ =>
                    b.Ball(Palette.Ice.Glowing(0.6f), (0.24, 0, 0), 0.17)
                        .Capsule(Palette.Water.Glowing(0.6f), (0.36, 0.14, 0.2), (0.48, 0.2, 0.38), 0.03, 0.07)
                )
            );
    }

    private static void BuildSpread(MeshBuilder b)
    {
        b.Add(Arsenal.Get("Pistol").Mesh, (-1.1, -0.3, 0), (0, 90, 0), 1.5)
            .Slab(Palette.Yellow.Glowing(), (0.1, 0, 0), Outlines.Star(7, 0.4, 0.2), 0.1);
        // The streaks point along +y before turning, so -70 and -110 lead to the right, 20 degrees
        // above and below level. With the offset of 1.3, the first lands near (1.32, 0.44) and the
        // second near (1.32, -0.44).
        foreach (var angle in (int[])[-70, -110])
            b.Group((0.1, 0, 0), (0, 0, angle), _ => b.Group((0, 1.3, 0), 0, 0.72, HudIcons.Streaking));
    }

    private static void BuildWheel(MeshBuilder b)
    {
        const int sectors = 8;
        // Used in rotation, so sectors 0 and 4 are both red. Eight is a multiple of four, which
        // keeps the last sector, green, different from the first.
        Color[] colors = [Palette.Red, Palette.Blue, Palette.Purple, Palette.Green];
        // One sector of a circle of radius 1: 45 degrees wide, with corners 22.5 degrees either
        // side of +y, where the sine is 0.383 and the cosine 0.924. A different number of sectors
        // needs new corners.
        Xy[] wedge = [(0, 0), (0.383, 0.924), (0, 1), (-0.383, 0.924)];
        b.Repeat(sectors, i =>
                b.Group(0, (0, 0, 360.0 * i / sectors), _ =>
                    b.Slab(colors[i % colors.Length].Glowing(0.6f), 0, wedge, 0.12, 0.015)
                        .Slab(Palette.White.Glowing(0.7f), (0, 0.66, -0.08), Outlines.Star(5, 0.15, 0.07), 0.05)
                        .Ball(Palette.White.Glowing(), (0.383, 0.924, -0.14), 0.06)
                )
            )
            .Ring(Palette.Gold.Glowing(0.5f), (0, 0, -0.04), 1, 0.1, (90, 0, 0))
            .Ball(Palette.Gold.Glowing(0.5f), (0, 0, -0.06), 0.22);
    }
}
