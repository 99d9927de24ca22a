/*
 * Models a desert country as three lists of meshes: tall landmarks on shafts, dressed islands, and
 * kites for the air. Methods that take colours give a finished Lazy<Mesh>, while the plain ones
 * only add shapes to a MeshBuilder and are wrapped by Distant or Island where the lists are made.
 * Lathe profiles are pairs of radius and height, and stacked pieces share an edge or overlap so
 * that no gap shows.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Domed minarets, red mesas, pyramids and cacti, with kites overhead.</summary>
internal static class Dunes
{
    /// <summary>
    /// Sand and Clay must stay above Country: static fields are set in textual order, and its
    /// initializer passes their values to Island.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xFFD27A);
    private static readonly Color Clay = Color.Hex(0xE8794A);

    public static readonly Country Country = new(
        [Minaret(Teal), Distant(Mesa), Minaret(Gold), Distant(Obelisk)],
        [Island(Clay, Sand, Pyramids), Island(Clay, Sand, Cacti), Island(Clay, Sand, Camp)],
        [Kite(Red, Yellow), Kite(Purple, White)]
    );

    /// <summary>
    /// The dome starts at 2.5, just below the wall's top at 2.6, which hides the seam. The 1.35
    /// given to Windows is the wall's radius, so change both together.
    /// </summary>
    private static Lazy<Mesh> Minaret(Color dome) =>
        Distant(b =>
            b.Shaft(1.3, Cream, Sand)
                .Lathe(Clay, 0, [(1.3, -0.4), (2, 0.2), (2, 0.6), (1.3, 0.6)])
                .Lathe(Cream, 0, [(1.35, 0.6), (1.35, 2.6)])
                .Windows(1.6, 1.35)
                .Lathe(dome, (0, 2.5, 0), [(1.3, 0), (1.85, 0.6), (1.85, 1.3), (1.3, 2), (0.4, 2.6), (0, 3.7)])
        );

    private static void Mesa(MeshBuilder b) =>
        b.Shaft(1.9, Clay, Clay.Lighter(0.3f))
            .Lathe(Clay.Lighter(0.3f), 0, [(2, -0.1), (1.4, 1.2)], sides: 7)
            .Lathe(Clay, 0, [(1.4, 1.2), (2.3, 1.8), (2.2, 2.7)], sides: 7)
            .Lathe(Sand, 0, [(2.2, 2.7), (0, 2.9)], sides: 7)
            .Cactus((0.2, 2.8, -0.3), 0.9);

    /// <summary>
    /// The teal bands follow the taper: the stone loses about 0.2 of radius over the 2.1 between
    /// them, so 1.27 becomes 1.07 and each band stands about 0.05 proud.
    /// </summary>
    private static void Obelisk(MeshBuilder b) =>
        b.Shaft(1.5, Sand, Cream)
            .Lathe(Clay, 0, [(1.5, -0.3), (2.1, 0), (2.1, 0.5), (0, 0.5)], sides: 8)
            .Lathe(Cream, 0, [(1.3, 0.5), (0.9, 4.6)], sides: 4)
            .Repeat(2, i =>
                b.Lathe(Teal, (0, 1.3 + 2.1 * i, 0), [(1.27 - 0.2 * i, 0), (1.23 - 0.2 * i, 0.4)], sides: 4)
            )
            .Cone(Gold.Glowing(0.5f), (0, 4.6, 0), (0, 5.9, 0), 0.95, sides: 4);

    /// <summary>
    /// The gold cap must keep the body's centre, turn and four sides, and start at its last point
    /// (0.7, 2.4), or the edges no longer run on to the tip.
    /// </summary>
    private static void Pyramids(MeshBuilder b) =>
        b.Lathe(Cream, (0.3, 0, 0.3), [(2.4, 0), (0.7, 2.4)], (0, 20, 0), sides: 4)
            .Lathe(Gold.Glowing(0.5f), (0.3, 0, 0.3), [(0.7, 2.4), (0, 3.4)], (0, 20, 0), sides: 4)
            .Cone(Amber, (-1.5, 0, -1.3), (-1.5, 1.3, -1.3), 1, sides: 4);

    private static void Cacti(MeshBuilder b) => b.Cactus((0.7, 0, 0.5), 1.3).Cactus((-1.3, 0, -0.7), 0.8);

    private static void Camp(MeshBuilder b) =>
        b.Lathe(White, (0.6, 0, 0), [(1.5, 0), (1.4, 1.1)], sides: 8)
            .Lathe(Purple, (0.6, 0, 0), [(1.75, 1), (0.6, 1.8), (0, 2.9)], sides: 8)
            .Slab(Ink, (0.6, 0, -1.4), [(-0.45, 0), (0.45, 0), (0, 1)], 0.3, 0)
            .Cactus((-1.8, 0, 0), 0.8);

    /// <summary>
    /// The arms differ only by i: one at height 0.7, the other at 1.15 and turned half round. With
    /// its flower the plant is 2.75 high before scaling, so a size of 1.3 gives about 3.6.
    /// </summary>
    private static MeshBuilder Cactus(this MeshBuilder b, Xyz at, double size) =>
        b.Group(at, 0, size, cactus =>
            cactus
                .Lathe(Green, 0, [(0.38, 0), (0.42, 2), (0.3, 2.35), (0, 2.5)])
                .Repeat(2, i =>
                    cactus.Group((0, 0.7 + 0.45 * i, 0), (0, 180 * i, 0), arm =>
                        arm.Cylinder(Green, 0, (0.95, 0.1, 0), 0.22, round: 0)
                            .Lathe(Green, (0.85, 0, 0), [(0, -0.15), (0.26, 0), (0.26, 0.8), (0, 1)])
                    )
                )
                .Cone(Pink, (0, 2.75, 0), (0, 2.35, 0), 0.26)
        );

    /// <summary>
    /// The sail is two triangles that share the spine from 1.1 to -1.4. The second colour paints
    /// the right half; the bows on the tail take the first.
    /// </summary>
    private static Lazy<Mesh> Kite(Color cloth, Color bows) =>
        Distant(b =>
            b.Group((0, 2.4, 0), (0, 0, 18), kite =>
                kite.Slab(cloth.Glowing(0.4f), 0, [(0, 1.1), (-1, 0.2), (0, -1.4)], 0.08, 0)
                    .Slab(bows.Glowing(0.4f), 0, [(0, 1.1), (0, -1.4), (1, 0.2)], 0.08, 0)
                    .Cylinder(White, (0, -1.4, 0), (0, -3.4, 0), 0.03)
                    .Row(3, (0, -0.6, 0), bow =>
                        bow.Mirrored(half =>
                            half.Slab(cloth, (0, -1.9, 0), [(0, 0), (0.35, -0.2), (0.35, 0.2)], 0.06, 0)
                        )
                    )
            )
        );
}
