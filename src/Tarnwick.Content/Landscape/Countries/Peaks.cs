/*
 * Models a snowbound country from rock, snow and ice: summits and crystal spires on shafts,
 * white-topped islands, and a snowflake and balloon for the air. Builders are listed in Country,
 * where Distant and Island turn them into meshes. Snow is laid over rock by starting its profile
 * inside the shape below, so the edge of the cover stays hidden.
 */
using static Tarnwick.Content.Landmarks;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>Snowy summits, crystal spires, cabins and snowmen, among giant snowflakes.</summary>
internal static class Peaks
{
    /// <summary>
    /// Must stay above Country, whose initializer passes this value to Island; static fields are
    /// set in textual order.
    /// </summary>
    private static readonly Color Rock = Color.Hex(0x7C83C4);
    private static readonly Coat Snow = White.Glowing(0.25f);

    public static readonly Country Country = new(
        [Distant(Summit), Spire(Purple.Lighter(0.4f)), Distant(Summit), Spire(Pink.Lighter(0.3f))],
        [Island(Rock, White, Firs), Island(Rock, White, Cabin), Island(Rock, White, Snowman)],
        [Distant(Flake), Balloon(Red, White)]
    );

    /// <summary>
    /// The snow starts at radius 1.55 where the rock is about 1.6, then swells to 1.7 and overhangs
    /// it. The six drifts match the six sides, and their tips at 1.4 come down to the rock's
    /// surface.
    /// </summary>
    private static void Summit(MeshBuilder b) =>
        b.Shaft(2.4, Rock)
            .Lathe(Rock, 0, [(2.65, -0.6), (1.5, 2.8)], sides: 6)
            .Lathe(Snow, 0, [(1.55, 2.5), (1.7, 2.7), (0, 6)], sides: 6)
            .Around(6, (0, 1, 0), drift => drift.Cone(Snow, (0, 2.8, -1.2), (0, 1.4, -2), 0.5, sides: 4));

    /// <summary>
    /// Five shards fan out from one foot, hidden in the snow. For i from 0 to 4 the sideways tilt
    /// is -34, -17, 0, 17, 34 and the length 3, 4.2, 5.4, 4.2, 3, as the profile is one unit high.
    /// Odd shards are ice and also tilt by -16 about x.
    /// </summary>
    private static Lazy<Mesh> Spire(Color crystal) =>
        Distant(b =>
            b.Shaft(1.6, Rock, Rock.Lighter(0.15f))
                .Lathe(Snow, 0, [(1.6, -0.5), (2.2, 0), (1.9, 0.4), (0, 0.6)])
                .Repeat(5, i =>
                    b.Group(0, (i % 2 * -16, 0, i * 17 - 34), 5.4 - 1.2 * Math.Abs(i - 2), shard =>
                        shard.Lathe(
                            (i % 2 == 0 ? crystal : Ice).Glowing(0.35f),
                            0,
                            [(0.1, 0), (0.17, 0.7), (0, 1)],
                            sides: 5
                        )
                    )
                )
        );

    private static void Firs(MeshBuilder b) =>
        b.Pine((0.3, 0, 0.8), 1.35, White).Pine((-1.4, 0, -0.6), 0.9, White).Pine((1.4, 0, -1), 0.7, White);

    private static void Cabin(MeshBuilder b) => b.House((-0.5, 0, -0.2), Red, White).Pine((1.6, 0, 0.6), 1, White);

    /// <summary>
    /// The head reaches down to 2.3 - 0.85 = 1.45, inside the body's 1.8, and the scarf covers the
    /// join. Mirrored supplies the second eye and arm.
    /// </summary>
    private static void Snowman(MeshBuilder b) =>
        b.Dome(Snow, 0, (1.3, 1.8, 1.3))
            .Ball(Snow, (0, 2.3, 0), 0.85)
            .Cylinder(Red, (0, 1.5, 0), (0, 1.8, 0), 0.85, round: 0)
            .Cone(Orange, (0, 2.3, -0.7), (0, 2.2, -1.6), 0.18)
            .Lathe(Navy, (0, 2.9, 0), [(0.95, 0), (0.55, 0.12), (0.6, 0.9), (0, 0.9)])
            .Mirrored(side =>
                side.Box(Ink, (0.3, 2.55, -0.72), 0.17, round: 0).Cone(DarkWood, (0.8, 1.1, 0), (2.2, 2.1, 0), 0.13)
            );

    /// <summary>
    /// Each bar runs through the centre, so three make six spokes, which the six barbs then meet.
    /// An even number of bars would lay them on top of each other.
    /// </summary>
    private static void Flake(MeshBuilder b) =>
        b.Group((0, 2, 0), flake =>
            flake
                .Around(3, (0, 0, 1), arm => arm.Box(White.Glowing(), 0, (0.18, 2.8, 0.12), round: 0))
                .Around(6, (0, 0, 1), arm =>
                    arm.Slab(
                        White.Glowing(),
                        (0, 0.7, 0),
                        [(0, 0), (0.42, 0.35), (0.32, 0.47), (0, 0.22), (-0.32, 0.47), (-0.42, 0.35)],
                        0.1,
                        0
                    )
                )
        );
}
