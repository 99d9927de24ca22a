/*
 * Makes the landmarks of one Country: four towers, three beach islands and two flying boats, which
 * Skyline picks from by index. Distant and Island from Landmarks wrap each recipe into a shared
 * lazy mesh of low detail, and Palm plants the same tree on the lookout and the beaches. In the
 * profiles each pair is a radius and a height, with y = 0 as the ground where a landmark stands.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Lighthouses, volcanoes and palm beaches, with sailing boats afloat in the air.</summary>
internal static class Tropics
{
    /// <summary>
    /// Must stay above Country: static fields are set in the order they are written, and Beach
    /// reads this colour while Country is being built.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xFFE3A0);
    private static readonly Color Basalt = Color.Hex(0x9A7486);

    /// <summary>
    /// Skyline goes through each array in turn and wraps round, so the teal lighthouse is followed
    /// by the red one. No array may be empty, since its length is used as a divisor.
    /// </summary>
    public static readonly Country Country = new(
        [Lighthouse(Red), Distant(Volcano), Distant(Lookout), Lighthouse(Teal)],
        [Beach(Palms), Beach(Hut), Beach(Parasol)],
        [Boat(Red), Boat(Orange)]
    );

    private static Lazy<Mesh> Beach(Action<MeshBuilder> dressing) => Island(Bronze.Lighter(0.2f), Sand, dressing);

    /// <summary>
    /// The group lifts everything by 2, so the eight bands of the shaft, each 1.5 high, run from y
    /// = 2 down to y = -10.
    /// </summary>
    private static Lazy<Mesh> Lighthouse(Color paint) =>
        Distant(b =>
            b.Group((0, 2, 0), top =>
                top.Shaft(1.3, paint, White)
                    .Cylinder(White, 0, (0, 0.4, 0), 2)
                    .Cylinder(Yellow.Glowing(0.7f), (0, 0.4, 0), (0, 1.8, 0), 1, round: 0)
                    .Dome(paint, (0, 1.8, 0), (1.35, 1.1, 1.35))
                    .Ball(Gold, (0, 3.05, 0), 0.25)
            )
        );

    /// <summary>
    /// The lava's rim at 3.7 stands just above the rock's edge at 3.6 and sinks to 3.5 in the
    /// middle, which makes the crater. Each stream starts inside the rock, at radius 1 where the
    /// rock has about 1.14, and comes out lower down.
    /// </summary>
    private static void Volcano(MeshBuilder b) =>
        b.Shaft(2.3, Basalt)
            .Lathe(Grass, 0, [(2.3, -0.4), (2.8, 0), (2.1, 0.9)])
            .Lathe(Basalt, 0, [(2.2, 0.7), (1.4, 2.2), (1, 3.6)], sides: 7)
            .Lathe(Orange.Glowing(0.8f), 0, [(1.3, 2.9), (1.05, 3.7), (0, 3.5)], sides: 7)
            .Around(3, (0, 1, 0), lava => lava.Cone(Orange.Glowing(0.8f), (0, 3.1, -1), (0, 1.1, -2.05), 0.38))
            .Ball(White.Glowing(0.4f), (0.1, 4.4, 0), 0.6)
            .Ball(White.Glowing(0.4f), (0.6, 5.4, 0), 0.85);

    private static void Lookout(MeshBuilder b) =>
        b.Shaft(1.6, Sand, Bronze.Lighter(0.3f))
            .Lathe(Grass, 0, [(1.6, -0.4), (2.2, 0), (0, 0.4)])
            .Palm((-0.4, 0, 0), 1.5, 20)
            .Palm((0.6, 0, -0.7), 0.9, 200);

    private static void Palms(MeshBuilder b) => b.Palm((0.3, 0, 0.6), 1.3, 0).Palm((-0.9, 0, -0.7), 0.9, 170);

    /// <summary>
    /// The door reaches from z = -0.92 to z = -1.12, so it is sunk into the wall of radius 1.1 and
    /// stands out by only 0.02.
    /// </summary>
    private static void Hut(MeshBuilder b) =>
        b.Cylinder(Wood, (0.7, 0, 0), (0.7, 1.5, 0), 1.1, round: 0)
            .Cone(Gold, (0.7, 1.4, 0), (0.7, 3, 0), 1.7, sides: 8)
            .Box(Ink, (0.7, 0.55, -1.02), (0.6, 1.1, 0.2), round: 0)
            .Palm((-1.4, 0, 0.4), 1.1, 160);

    private static void Parasol(MeshBuilder b) =>
        b.Group((-0.8, 0, -0.6), (0, 0, 12), shade =>
                shade
                    .Cylinder(White, 0, (0, 2, 0), 0.06)
                    .Lathe(White, 0, [(1.45, 1.8), (0.95, 2.15)], sides: 8)
                    .Lathe(Pink, 0, [(0.95, 2.15), (0, 2.5)], sides: 8)
            )
            .Ball(Red, (0.9, 0.5, -1.4), 0.45)
            .Palm((1, 0, 0.8), 1.15, 0);

    /// <summary>
    /// Each leaf is two cones that meet near x = 0.7, one narrowing to the top of the trunk and one
    /// drooping outwards. The scale of 2.6 along z makes them broad and flat.
    /// </summary>
    private static MeshBuilder Palm(this MeshBuilder b, Xyz at, double size, double yaw) =>
        b.Group(at, (0, yaw, -10), size, palm =>
            palm.Cylinder(Wood, 0, (0, 2.7, 0), 0.24, 0.14, round: 0)
                .Around(6, (0, 1, 0), leaf =>
                    leaf.Group((0, 2.7, 0), 0, (1, 1, 2.6), frond =>
                        frond
                            .Cone(Green, (0.7, 0.15, 0), (0, 0, 0), 0.17, sides: 4)
                            .Cone(Green, (0.68, 0.17, 0), (1.7, -0.55, 0), 0.17, sides: 4)
                    )
                )
        );

    /// <summary>
    /// The sails start 0.12 from the middle on either side, which clears the mast's radius of 0.07.
    /// </summary>
    private static Lazy<Mesh> Boat(Color hull) =>
        Distant(b =>
            b.Slab(hull, 0, [(-1.3, 0.4), (-0.9, -0.3), (0.8, -0.3), (1.5, 0.4)], 1, 0.15)
                .Cylinder(DarkWood, (0, 0.3, 0), (0, 3.4, 0), 0.07)
                .Slab(White.Glowing(0.4f), 0, [(-0.12, 0.7), (-0.12, 3.1), (-1.4, 0.7)], 0.08, 0)
                .Slab(Yellow.Glowing(0.4f), 0, [(0.12, 0.7), (1.3, 0.7), (0.12, 2.6)], 0.08, 0)
                .Slab(hull, 0, [(0, 3), (0.7, 3.2), (0, 3.4)], 0.06, 0)
        );
}
