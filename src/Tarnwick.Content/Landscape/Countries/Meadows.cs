/*
 * Models a green country: towers and a windmill on shafts, three islands that share one kind of
 * ground, and balloons above. Country ties the builders together, with Distant or Grassy turning
 * each into a Lazy<Mesh>. Dressing for an island is built upwards from y 0, its ground.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Castle towers, windmills and orchards under hot-air balloons.</summary>
internal static class Meadows
{
    public static readonly Country Country = new(
        [Tower(Cream, Red), Tower(White, Purple.Lighter(0.2f)), Distant(Windmill), Tower(Pink.Lighter(0.55f), Teal)],
        [Grassy(Orchard), Grassy(Cottage), Grassy(Pines)],
        [Balloon(Red, Cream), Balloon(Gold, Orange)]
    );

    /// <summary>
    /// Keeps the soil and grass colours of the islands in one place; only the dressing differs.
    /// </summary>
    private static Lazy<Mesh> Grassy(Action<MeshBuilder> dressing) => Island(Wood.Lighter(0.15f), Grass, dressing);

    /// <summary>
    /// The roof's first two points, (0, 0) and (2.45, 0), close its underside, which shows beyond
    /// the 1.95 wall. Its tip is at 2.3 + 3.9 = 6.2, where the ball sits; move them together.
    /// </summary>
    private static Lazy<Mesh> Tower(Color wall, Color roof) =>
        Distant(b =>
            b.Shaft(1.5, wall)
                .Lathe(wall, 0, [(1.5, -0.1), (1.95, 0.5), (1.95, 2.4)])
                .Lathe(roof, (0, 2.3, 0), [(0, 0), (2.45, 0), (2.45, 0.25), (1.2, 1.6), (0, 3.9)])
                .Ball(Gold, (0, 6.2, 0), 0.3)
                .Windows(1.35, 1.95)
        );

    /// <summary>
    /// The hub lies at z -1.7 so that the sails clear the dome's front at -1.5, while its 0.32 ball
    /// still reaches back into the dome. Each cloth hangs to one side of its arm, and turning the
    /// copies about z makes all four trail the same way.
    /// </summary>
    private static void Windmill(MeshBuilder b) =>
        b.Shaft(1.6, Cream)
            .Lathe(Cream, 0, [(1.6, 0), (1.25, 3.2)])
            .Dome(Red, (0, 3.1, 0), (1.5, 1.5, 1.5))
            .Windows(0.4, 1.55)
            .Group((0, 3.2, -1.7), (0, 0, 40), sails =>
                sails
                    .Ball(Gold, 0, 0.32)
                    .Around(4, (0, 0, 1), sail =>
                        sail.Box(DarkWood, (0, 1.4, 0), (0.16, 2.8, 0.14), round: 0)
                            .Box(White.Glowing(0.3f), (0.42, 1.75, 0), (0.7, 2, 0.06), round: 0)
                    )
            );

    private static void Orchard(MeshBuilder b) =>
        b.Tree((-0.9, 0, 0.5), 1.1, Green)
            .Tree((1.3, 0, -0.6), 0.8, Pink)
            .Dome(Stone, (-0.6, 0, -1.7), (0.6, 0.5, 0.5));

    private static void Pines(MeshBuilder b) =>
        b.Pine((0.2, 0, 0.9), 1.15, Teal).Pine((-1.4, 0, -0.6), 0.8, Teal).Pine((1.4, 0, -0.8), 0.7, Teal);

    private static void Cottage(MeshBuilder b) => b.House((0.5, 0, 0), Cream, Red).Tree((-1.6, 0, 0.5), 0.75, Lime);

    /// <summary>
    /// The trunk ends at 1.3, inside the crown, whose lowest point is 2 - 1.05 = 0.95.
    /// </summary>
    private static MeshBuilder Tree(this MeshBuilder b, Xyz at, double size, Color leaves) =>
        b.Group(at, 0, size, tree =>
            tree.Cylinder(DarkWood, 0, (0, 1.3, 0), 0.24, 0.18, round: 0)
                .Ball(leaves, (0, 2, 0), (1.15, 1.05, 1.15))
                .Ball(leaves.Lighter(0.15f), (0.6, 1.55, -0.5), 0.62)
        );
}
