using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The shapes that the landmarks of every country are built on. They are far off, so few triangles will do.</summary>
internal static class Landmarks
{
    public static Lazy<Mesh> Distant(Action<MeshBuilder> recipe) =>
        MeshBuilder.Shared(b =>
        {
            b.Detail = 0.42;
            recipe(b);
        });

    /// <summary>A shaft that hangs down from y = 0 and melts into the haze.</summary>
    public static MeshBuilder Shaft(this MeshBuilder b, double radius, params Color[] bands)
    {
        const int Bands = 8;
        return b.Repeat(Bands, i =>
        {
            var mist = Curve.EaseInOut.Evaluate((float)i / (Bands - 1));
            var coat = Color.Lerp(bands[i % bands.Length], Haze, mist).Glowing(mist);
            b.Lathe(coat, 0, [(radius + 0.05 * (i + 1), -1.5 * (i + 1)), (radius + 0.05 * i, -1.5 * i)]);
        });
    }

    /// <summary>A floating rock with a flat top at y = 0, about three units in radius.</summary>
    public static Lazy<Mesh> Island(Color rock, Color ground, Action<MeshBuilder> dressing) =>
        Distant(b =>
            b.Lathe(rock, 0, [(0, -4.2), (1.3, -3.1), (1.9, -1.7), (2.8, -0.5)], sides: 7)
                .Lathe(ground, 0, [(2.5, -0.7), (3.1, -0.5), (3.15, -0.2), (2.9, 0), (0, 0.12)])
                .Group(0, dressing)
        );

    public static Lazy<Mesh> Balloon(Color cloth, Color stripe) =>
        Distant(b =>
            b.Lathe(cloth, 0, [(0.3, 0.9), (0.85, 1.5), (1.25, 2.15)])
                .Lathe(stripe, 0, [(1.25, 2.15), (1.38, 2.6), (1.3, 3.05)])
                .Lathe(cloth, 0, [(1.3, 3.05), (1.02, 3.55), (0.55, 3.88), (0, 3.98)])
                .Box(Wood, (0, 0.1, 0), (0.6, 0.45, 0.6))
                .Mirrored(rope => rope.Cylinder(Cream, (0.25, 0.3, 0), (0.3, 0.95, 0), 0.03))
        );

    public static MeshBuilder Pine(this MeshBuilder b, Xyz at, double size, Color tip) =>
        b.Group(at, 0, size, pine =>
            pine.Cylinder(DarkWood, 0, (0, 0.7, 0), 0.22, round: 0)
                .Repeat(3, i =>
                    pine.Cone(
                        Color.Lerp(Teal.Darker(0.18f), tip, i * i / 4f),
                        (0, 0.6 + 0.75 * i, 0),
                        (0, 2 + 0.7 * i, 0),
                        1.15 - 0.25 * i
                    )
                )
        );

    /// <summary>A house with its door towards -z.</summary>
    public static MeshBuilder House(this MeshBuilder b, Xyz at, Color wall, Color roof) =>
        b.Group(at, house =>
            house
                .Box(wall, (0, 0.8, 0), (2, 1.6, 1.8), round: 0)
                .Slab(roof, (0, 1.5, 0), [(-1.4, 0), (1.4, 0), (0, 1.25)], 2.2)
                .Box(DarkWood, (-0.35, 0.55, -0.9), (0.55, 1, 0.12), round: 0)
                .Box(Yellow.Glowing(0.7f), (0.5, 0.85, -0.9), (0.45, 0.45, 0.1), round: 0)
        );

    /// <summary>Dark windows round a wall of that radius.</summary>
    public static MeshBuilder Windows(this MeshBuilder b, double y, double radius) =>
        b.Around(5, (0, 1, 0), window =>
            window.Slab(Navy, (0, y, -radius + 0.1), Outlines.Symmetric((0.14, 0.55), (0.3, 0.3), (0.3, -0.45)), 0.3, 0)
        );
}
