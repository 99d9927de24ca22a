/*
 * Builds two props that steer the runner: a divider that splits the track into two lanes, and a
 * turntable that carries hexagons and coins round. The divider puts a trigger with its own x
 * limits on either side of a kerb and gives the kerb to PathSplitter. The roundabout spawns its
 * riders from the Obstacles and Pickups templates beneath the turning node, then lists their
 * saveable parts for RotationObstacle.
 */
namespace Tarnwick.Content;

/// <summary>The props that shape the way down the track and cannot be shot themselves.</summary>
public static class RoadFurniture
{
    /// <summary>The runner keeps this far from a divider.</summary>
    private const float Clearance = 1.8f;

    /// <summary>
    /// The riders' distance from the centre. The discs and spokes of the turntable are sized from
    /// it, so they grow along with it.
    /// </summary>
    private const float Orbit = 3.1f;

    /// <summary>
    /// Exactly one unit long, from z 0 to 1, so a scale in z on its node equals the kerb's length.
    /// </summary>
    private static readonly Lazy<Mesh> Kerb = MeshBuilder.Shared(b =>
        b.Slab(Palette.White, (0, 0, 0.5), Outlines.Symmetric((0.2, 0.45), (0.38, 0)), 1, 0)
            .Cylinder(Palette.Orange, (0, 0.45, 0), (0, 0.45, 1), 0.22, round: 0)
    );

    private static readonly Lazy<Mesh> Nose = MeshBuilder.Shared(b =>
        b.Lathe(Palette.Orange, 0, [(0, 0), (0.6, 0), (0.6, 0.2), (0.45, 0.25), (0.3, 0.9), (0, 0.95)])
            .Cylinder(Palette.Steel, (0, 0.9, 0), (0, 1.7, 0), 0.09)
            .Slab(Palette.White, (0, 2, 0), Outlines.RoundedRectangle(2.2, 1.1, 0.25), 0.14)
            .Slab(Palette.Blue, (0, 2, -0.03), Outlines.RoundedRectangle(2, 0.9, 0.18), 0.14)
            .Mirrored(side =>
                side.Slab(
                    Palette.White.Glowing(0.5f),
                    (0.5, 2, -0.1),
                    Outlines.Symmetric((0, 0.38), (0.32, 0), (0.12, 0), (0.12, -0.36)),
                    0.08,
                    euler: (0, 0, -90)
                )
            )
    );

    private static readonly Lazy<Mesh> Turntable = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Navy, 0, (0, 0.06, 0), Orbit + 1.5, round: 0)
            .Cylinder(Palette.Ice, 0, (0, 0.08, 0), Orbit + 1.25, round: 0)
            .Dome(Palette.Orange, 0, (0.7, 0.45, 0.7))
            .Around(4, (0, 1, 0), spoke =>
                spoke.Flat(Palette.Blue, (0, 0.08, 0), Outlines.Symmetric((1.4, Orbit + 0.85), (0.1, 0)), 0.04, 0)
            )
    );

    public static readonly Template Divider = new("PathSplitter", root =>
    {
        GivingWay.Fold(root.Model("Nose", Nose).Node, lead: 1.5f, Sounds.Whoosh);
        var path = root.Model("Path", Kerb).Node;
        var edge = PathSplitterController.DefaultLimits.Y;
        // The limits are the lower and then the upper x: -edge to -1.8 on the left, 1.8 to edge on
        // the right. The cast gives the collection expression the type that foreach cannot infer.
        foreach (var (side, limits) in ((int, Vector2)[])[(-1, new(-edge, -Clearance)), (1, new(Clearance, edge))])
        {
            // A child of the path with the same z span of 0 to 1, so it stretches with the kerb.
            // Centred at 3.5 and 7 wide, the two lanes meet at x 0 without overlapping.
            var lane = path.At("Lane", (side * 3.5, 0, 0.5));
            lane.Trigger(Layers.Pickup, (7, 4, 1));
            lane.Add(new PathSplitterController { m_LimitX = limits });
        }
        root.Add(new PathSplitter { m_Path = path });
    });

    /// <summary>Two hexagons with a coin between them on either side.</summary>
    public static readonly Template Roundabout = new("RotationObstacle", root =>
    {
        var table = root.Model("Turntable", Turntable);
        table.CastsShadow = false;
        table.Node.Add(new Rotate { eulerAngles = Vector3.UnitY, speed = 55 });
        var riders = new List<SaveableBehaviour>();
        for (var i = 0; i < 4; i++)
        {
            // Even turns give hexagons and odd ones coins. Each is a quarter turn further on, so
            // the hexagons lie on the z axis and the coins on the x axis. As children of the table
            // they are carried round by its Rotate.
            var rider = (i % 2 == 0 ? Obstacles.Hexagon : Pickups.Money).Spawn(table.Node);
            rider.LocalPosition = Rotations.Euler(0, 90 * i, 0).Rotate(Vector3.UnitZ * Orbit);
            rider.Add(new Rotationer());
            riders.Add(rider.Get<SaveableBehaviour>());
        }
        root.Add(new RotationObstacle { m_Placeholder = table.Node, m_SaveableList = riders });
    });
}
