/*
 * Models a country of confectionery: lollipops and ice creams on shafts, islands of cake, canes
 * and doughnuts, and wrapped sweets aloft. Country pairs each builder with its colours, and
 * Distant or Island makes the meshes. Layers are told apart by small steps in depth or radius, and
 * toppings are sunk a little into what they rest on.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Lollipops, ice creams and cakes, with wrapped sweets in the air.</summary>
internal static class Sweets
{
    /// <summary>
    /// These colours must stay above Country, whose initializer passes their values on; static
    /// fields are set in textual order.
    /// </summary>
    private static readonly Color Wafer = Color.Hex(0xF2B765);
    private static readonly Color Mint = Color.Hex(0x8DF0C8);
    private static readonly Color Icing = Pink.Lighter(0.4f);

    public static readonly Country Country = new(
        [
            Lollipop(Pink, Yellow, Mint, Purple),
            IceCream(Icing, Mint),
            Lollipop(Orange, Cream, Pink, Lime),
            IceCream(Cream, Pink),
        ],
        [Island(DarkWood, Icing, Cake), Island(Wafer, Mint, Canes), Island(DarkWood, Cream, Doughnut)],
        [Wrapped(Pink), Wrapped(Gold)]
    );

    /// <summary>
    /// Needs at least four flavours, as the loop indexes 0 to 3; fewer would throw when the mesh is
    /// built, and further ones are ignored. The discs shrink from 2.1 to 0.6 while each front lies
    /// 0.05 nearer -z, so every colour shows as a ring.
    /// </summary>
    private static Lazy<Mesh> Lollipop(params Color[] flavours) =>
        Distant(b =>
            b.Group((0, 1.5, 0), stick => stick.Shaft(0.3, White, Pink))
                .Repeat(4, i =>
                    b.Cylinder(
                        flavours[i].Glowing(0.35f),
                        (0, 3.2, -0.3 - 0.05 * i),
                        (0, 3.2, 0.3),
                        2.1 - 0.5 * i,
                        round: 0,
                        sides: 16
                    )
                )
        );

    /// <summary>
    /// The lower scoop is open at the top, at radius 1.1 and height 3.5; the upper one starts at
    /// 3.2 to cover it.
    /// </summary>
    private static Lazy<Mesh> IceCream(Color below, Color above) =>
        Distant(b =>
            b.Shaft(0.9, Wafer, Wafer.Darker(0.1f))
                .Lathe(Wafer, 0, [(0.9, 0), (1.55, 1.6)])
                .Lathe(below, (0, 1.5, 0), [(1.5, 0), (1.95, 0.3), (1.7, 0.6), (1.65, 1.3), (1.1, 2)])
                .Dome(above, (0, 3.2, 0), (1.4, 1.6, 1.4))
                .Ball(Red, (0, 5.1, 0), 0.42)
        );

    /// <summary>
    /// Tiers have radii 2, 1.45 and 0.9, one unit apart, each standing in the icing below. The
    /// formula allows a fourth, of 0.35, but a fifth would be negative.
    /// </summary>
    private static void Cake(MeshBuilder b) =>
        b.Repeat(3, i =>
                b.Lathe(i == 1 ? Pink : Wafer, (0, i, 0), [(2 - 0.55 * i, 0), (2 - 0.55 * i, 0.7)])
                    .Lathe(White, (0, i, 0), [(2.12 - 0.55 * i, 0.65), (2.05 - 0.55 * i, 1), (0, 1.05)])
            )
            .Ball(Red, (0, 3.4, 0), 0.42);

    private static void Canes(MeshBuilder b)
    {
        // The arc starts at (0.7, 2.8), one more step of 0.7 up the stem, so the cane runs on
        // without a break. Ending at 200 degrees turns the crook slightly back in.
        Xy[] path = [(0.7, 0), (0.7, 0.7), (0.7, 1.4), (0.7, 2.1), .. Outlines.Arc((0, 2.8), 0.7, 0, 200, 5)];
        // Each stripe joins a point to the next, hence one fewer than the points.
        b.Repeat(path.Length - 1, i => b.Cylinder(i % 2 == 0 ? Red : White, Point(i), Point(i + 1), 0.3, round: 0))
            .Dome(Purple, (-1.3, 0, -0.8), (0.7, 1, 0.7))
            .Dome(Orange, (1.5, 0, -1.2), (0.55, 0.8, 0.55));

        Xyz Point(int i) => new Vector3(path[i].Value, 0.4f);
    }

    /// <summary>
    /// The icing ring is thinner but lies 0.35 further towards -z, so its front is at -0.6 against
    /// the dough's -0.35.
    /// </summary>
    private static void Doughnut(MeshBuilder b) =>
        b.Ring(Wafer, (0, 1.8, 0.3), 1.25, 0.65, (90, 0, 0))
            .Ring(Pink, (0, 1.8, -0.05), 1.25, 0.55, (90, 0, 0))
            .Dome(Teal, (-1.7, 0, -1.2), (0.5, 0.7, 0.5));

    /// <summary>
    /// The cones point inwards, their tips at 0.6 buried in the ball of 0.95, so the wide ends
    /// flare like twisted paper.
    /// </summary>
    private static Lazy<Mesh> Wrapped(Color paper) =>
        Distant(b =>
            b.Group((0, 1.8, 0), (0, 0, 35), sweet =>
                sweet
                    .Ball(paper.Glowing(0.3f), 0, (0.95, 0.75, 0.75))
                    .Mirrored(end => end.Cone(White.Glowing(0.3f), (1.6, 0, 0), (0.6, 0, 0), 0.6, sides: 6))
            )
        );
}
