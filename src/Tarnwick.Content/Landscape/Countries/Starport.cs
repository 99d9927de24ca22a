/*
 * Models a country in space: rockets and beacons on shafts, moon islands mixed with ringed
 * planets, and a saucer and a star aloft. Lathe profiles are chained, each starting at or near the
 * point where the last one ended, and a dome covers any opening left at the top. Shapes that float
 * are raised by 2 within their own mesh, then tilted about that point.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Rockets, beacons and moon bases, among planets and saucers.</summary>
internal static class Starport
{
    /// <summary>
    /// Hull and Dust must stay above Country, whose initializer hands their values to Island;
    /// static fields are set in textual order.
    /// </summary>
    private static readonly Color Hull = Color.Hex(0x5A58B8);
    private static readonly Color Dust = Color.Hex(0xD9CCF5);

    public static readonly Country Country = new(
        [Rocket(Red), Beacon(Lime), Rocket(Orange), Beacon(Pink)],
        [Island(Hull, Dust, Base), Island(Hull, Dust, Dish), Planet(Orange, Cream), Planet(Pink, Yellow)],
        [Distant(Saucer), Distant(b => b.Slab(Yellow.Glowing(0.6f), (0, 2, 0), Outlines.Star(5, 1.2, 0.6), 0.5, 0.15))]
    );

    /// <summary>
    /// The body starts at 0.5 and the fins reach down to 0, so the rocket stands on its fins. Their
    /// inner corners, at 0.7 and 1, lie within the hull, and the porthole juts about 0.08 out of it
    /// towards -z.
    /// </summary>
    private static Lazy<Mesh> Rocket(Color paint) =>
        Distant(b =>
            b.Shaft(1.4, Hull, Hull.Lighter(0.2f))
                .Lathe(Gold, 0, [(1.4, -0.6), (2.3, -0.2), (2.3, 0), (0, 0)], sides: 8)
                .Lathe(White, 0, [(0.6, 0.5), (1.1, 1.5), (1.2, 2.9), (1, 4.1)])
                .Lathe(paint, 0, [(1, 4.1), (0.6, 5.1), (0, 5.9)])
                .Cylinder(Navy, (0, 3.1, -0.9), (0, 3.1, -1.25), 0.5, round: 0)
                .Around(4, (0, 1, 0), fin => fin.Slab(paint, 0, [(0.7, 0.9), (1.9, 0), (1.8, 1.3), (1, 2.3)], 0.22, 0))
        );

    private static Lazy<Mesh> Beacon(Color light) =>
        Distant(b =>
            b.Shaft(0.9, Steel, Hull)
                .Lathe(Steel, 0, [(0.9, 0), (0.6, 1.4), (2.2, 2.3)])
                .Lathe(light.Glowing(), 0, [(2.2, 2.3), (2.2, 2.9)])
                .Lathe(Hull, 0, [(2.2, 2.9), (2.4, 3), (1.2, 3.7), (0.2, 3.9), (0.05, 5.4)])
                .Ball(light.Glowing(), (0, 5.5, 0), 0.35)
        );

    /// <summary>
    /// The ring's profile ends where it began, at (2.2, 0), which gives it a lower face, a thin rim
    /// and an upper face. It leaves a gap of 0.4 round the ball of 1.8.
    /// </summary>
    private static Lazy<Mesh> Planet(Color ball, Color ring) =>
        Distant(b =>
            b.Group((0, 2, 0), (-24, 0, 22), planet =>
                planet
                    .Ball(ball.Glowing(0.3f), 0, 1.8)
                    .Lathe(ring.Glowing(0.5f), 0, [(2.2, 0), (3.1, -0.05), (3.1, 0.05), (2.2, 0)], sides: 16)
            )
        );

    /// <summary>
    /// The wall stops at radius 1.5, so the dome of 1.6 must cover the opening.
    /// </summary>
    private static void Base(MeshBuilder b) =>
        b.Lathe(White, (0.5, 0, 0.2), [(1.8, 0), (1.8, 0.6), (1.5, 0.7)])
            .Dome(Teal.Glowing(0.5f), (0.5, 0.6, 0.2), 1.6)
            .Dome(Orange, (-1.7, 0, -0.9), 0.8)
            .Cone(Steel, (-1.7, 0.6, -0.9), (-1.7, 2.6, -0.9), 0.1);

    /// <summary>
    /// The profile goes out along the bowl's back to (1.8, 0.85) and returns along its inside,
    /// which gives it thickness. The stand's tip passes the tilt point by 0.4, so the two stay
    /// joined.
    /// </summary>
    private static void Dish(MeshBuilder b) =>
        b.Cone(Hull, 0, (0, 2.4, 0), 0.9, sides: 4)
            .Group((0, 2, 0), (-25, 0, 35), dish =>
                dish.Lathe(White.Glowing(0.3f), 0, [(0, 0), (1.1, 0.25), (1.8, 0.85), (1, 0.4), (0, 0.25)])
                    .Cone(Steel, (0, 0.2, 0), (0, 1.7, 0), 0.16)
                    .Ball(Red.Glowing(), (0, 1.7, 0), 0.25)
            );

    /// <summary>
    /// The halves meet at the rim (1.5, 0). The upper one stops at 0.7, and the dome of 0.75 closes
    /// it.
    /// </summary>
    private static void Saucer(MeshBuilder b) =>
        b.Group((0, 2, 0), (-10, 0, 14), saucer =>
            saucer
                .Lathe(Purple, 0, [(0, -0.45), (0.8, -0.35), (1.5, 0)])
                .Lathe(Steel, 0, [(1.5, 0), (0.7, 0.35)])
                .Dome(Lime.Glowing(0.6f), (0, 0.3, 0), 0.75)
        );
}
