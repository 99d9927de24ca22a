using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The towers, islands, balloons and clouds beside the track.</summary>
internal static class Skyline
{
    private static readonly Lazy<Mesh>[] Towers =
    [
        Tower(Cream, Red),
        Tower(White, Purple.Lighter(0.2f)),
        Lighthouse(),
        Tower(Pink.Lighter(0.55f), Teal),
    ];
    private static readonly Lazy<Mesh>[] Islands = [Island(Orchard), Island(Cottage), Island(Pines)];
    private static readonly Lazy<Mesh>[] Balloons = [Balloon(Red, Cream), Balloon(Gold, Orange)];

    private static readonly Lazy<Mesh> Cloud = Distant(b =>
        b.Ball(White.Glowing(0.55f), 0, (1.9, 1.5, 1.7))
            .Ball(White.Glowing(0.55f), (1.9, -0.4, 0.2), (1.4, 1, 1.2))
            .Ball(White.Glowing(0.55f), (-1.8, -0.45, -0.2), (1.3, 0.95, 1.2))
            .Ball(White.Glowing(0.55f), (0.4, -0.55, -1.3), (1.3, 0.85, 1))
    );

    public static void Scatter(Node parent, float from, float to, Dice dice)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var turn = side + 1;
            for (var z = from + dice.Range(0, 8f); z < to; z += dice.Range(9, 13f), turn++)
            {
                if (turn % 2 == 0)
                    Place(dice.Pick(Towers), side * dice.Range(9, 12f), dice.Range(-5, 0f), z);
                else
                    Place(dice.Pick(Islands), side * dice.Range(9.3f, 11.5f), dice.Range(-5, -2f), z)
                        .Add(new Bobber(new(0, 0.35f, 0), 6));

                if (turn % 5 == 3)
                    Place(dice.Pick(Balloons), side * dice.Range(7.8f, 9), dice.Range(1, 4f), z + 5)
                        .Add(new Bobber(new(0.2f, 0.6f, 0), 5));
                else
                    Place(Cloud, side * dice.Range(9.5f, 14), dice.Range(-8, -3f), z + 5)
                        .Add(new Bobber(new(1.2f, 0, 0), 14));
            }
        }

        Node Place(Lazy<Mesh> mesh, float x, float y, float z)
        {
            var model = parent.Model("Landmark", mesh, (x, y, z), (0, dice.Range(-30, 30f), 0));
            model.CastsShadow = model.ReceivesShadow = false;
            return model.Node.Scaled(dice.Range(0.85f, 1.1f));
        }
    }

    private static Lazy<Mesh> Distant(Action<MeshBuilder> recipe) =>
        MeshBuilder.Shared(b =>
        {
            b.Detail = 0.42;
            recipe(b);
        });

    /// <summary>A shaft that hangs down from y = 0 and melts into the haze.</summary>
    private static MeshBuilder Shaft(this MeshBuilder b, double radius, params Color[] bands)
    {
        const int Bands = 8;
        return b.Repeat(Bands, i =>
        {
            var mist = Curve.EaseInOut.Evaluate((float)i / (Bands - 1));
            var coat = Color.Lerp(bands[i % bands.Length], Haze, mist).Glowing(mist);
            b.Lathe(coat, 0, [(radius + 0.05 * (i + 1), -1.5 * (i + 1)), (radius + 0.05 * i, -1.5 * i)]);
        });
    }

    private static Lazy<Mesh> Tower(Color wall, Color roof) =>
        Distant(b =>
            b.Shaft(1.5, wall)
                .Lathe(wall, 0, [(1.5, -0.1), (1.95, 0.5), (1.95, 2.4)])
                .Lathe(roof, (0, 2.3, 0), [(0, 0), (2.45, 0), (2.45, 0.25), (1.2, 1.6), (0, 3.9)])
                .Ball(Gold, (0, 6.2, 0), 0.3)
                .Around(5, (0, 1, 0), window => window.Box(Navy, (0, 1.35, -1.82), (0.6, 1, 0.3), round: 0.12))
        );

    private static Lazy<Mesh> Lighthouse() =>
        Distant(b =>
            b.Group((0, 2, 0), top =>
                top.Shaft(1.3, Red, White)
                    .Cylinder(White, 0, (0, 0.4, 0), 2)
                    .Cylinder(Yellow.Glowing(0.7f), (0, 0.4, 0), (0, 1.8, 0), 1, round: 0)
                    .Dome(Red, (0, 1.8, 0), (1.35, 1.1, 1.35))
                    .Ball(Gold, (0, 3.05, 0), 0.25)
            )
        );

    private static Lazy<Mesh> Island(Action<MeshBuilder> dressing) =>
        Distant(b =>
            b.Lathe(Wood.Lighter(0.15f), 0, [(0, -4.2), (1.3, -3.1), (1.9, -1.7), (2.8, -0.5)], sides: 7)
                .Lathe(Grass, 0, [(2.5, -0.7), (3.1, -0.5), (3.15, -0.2), (2.9, 0), (0, 0.12)])
                .Group(0, dressing)
        );

    private static void Orchard(MeshBuilder b) =>
        b.Tree((-0.9, 0, 0.5), 1.1, Green)
            .Tree((1.3, 0, -0.6), 0.8, Pink)
            .Dome(Stone, (-0.6, 0, -1.7), (0.6, 0.5, 0.5));

    private static void Pines(MeshBuilder b) =>
        b.Pine((0.2, 0, 0.9), 1.15).Pine((-1.4, 0, -0.6), 0.8).Pine((1.4, 0, -0.8), 0.7);

    private static void Cottage(MeshBuilder b) =>
        b.Box(Cream, (0.5, 0.8, 0), (2, 1.6, 1.8))
            .Slab(Red, (0.5, 1.5, 0), [(-1.4, 0), (1.4, 0), (0, 1.25)], 2.2)
            .Box(DarkWood, (0.5, 0.55, -0.9), (0.55, 1, 0.12))
            .Tree((-1.6, 0, 0.5), 0.75, Lime);

    private static MeshBuilder Tree(this MeshBuilder b, Xyz at, double size, Color leaves) =>
        b.Group(at, 0, size, tree =>
            tree.Cylinder(DarkWood, 0, (0, 1.3, 0), 0.24, 0.18, round: 0)
                .Ball(leaves, (0, 2, 0), (1.15, 1.05, 1.15))
                .Ball(leaves.Lighter(0.15f), (0.6, 1.55, -0.5), 0.62)
        );

    private static MeshBuilder Pine(this MeshBuilder b, Xyz at, double size) =>
        b.Group(at, 0, size, pine =>
            pine.Cylinder(DarkWood, 0, (0, 0.7, 0), 0.22, round: 0)
                .Repeat(3, i =>
                    pine.Cone(
                        Teal.Darker(0.18f - 0.07f * i),
                        (0, 0.6 + 0.75 * i, 0),
                        (0, 2 + 0.7 * i, 0),
                        1.15 - 0.25 * i
                    )
                )
        );

    private static Lazy<Mesh> Balloon(Color cloth, Color stripe) =>
        Distant(b =>
            b.Lathe(cloth, 0, [(0.3, 0.9), (0.85, 1.5), (1.25, 2.15)])
                .Lathe(stripe, 0, [(1.25, 2.15), (1.38, 2.6), (1.3, 3.05)])
                .Lathe(cloth, 0, [(1.3, 3.05), (1.02, 3.55), (0.55, 3.88), (0, 3.98)])
                .Box(Wood, (0, 0.1, 0), (0.6, 0.45, 0.6))
                .Mirrored(rope => rope.Cylinder(Cream, (0.25, 0.3, 0), (0.3, 0.95, 0), 0.03))
        );
}
