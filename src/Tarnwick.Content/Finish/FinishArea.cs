/*
 * Assembles the end of a level as one template. Build makes a container with the finish zone,
 * line, posts, floor collider, camera and crosshair, then gives them to FinishControllerV2 along
 * with the table of boss stages. The meshes are lazy and shared, so they are built once, on first
 * use. SoloRunUp is built last, because it needs the finished director.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The end of a level: the finish line at its origin, the director, and the way to every arena.</summary>
public static class FinishArea
{
    /// <summary>Where the track gives way to the arena.</summary>
    public const float ArenaStart = 3;

    /// <summary>
    /// Build reads Finishes and the meshes, which are initialised after this field, so it must not
    /// run until the class has been set up.
    /// </summary>
    public static readonly Template Template = new("FinishBoss", Build);

    /// <summary>By <see cref="FinishType"/>.</summary>
    private static readonly Template[] Finishes =
    [
        KingPong.Finish,
        IronGiant.Finish,
        Catman.Finish,
        Spawny.Finish,
        Divider.Finish,
        Cubiking.Finish,
        CaptainArmstrong.Finish,
        PiggyBank.Finish,
        ToxicKong.Finish,
        OneManArmy.Finish,
        BillyThePuff.Finish,
        Collector.Finish,
        BelowZero.Finish,
    ];

    /// <summary>
    /// Two rows of 20 tiles, from x -5 to 5. Column plus row decides the colour, so the rows are
    /// offset: i = 21 is column 1 of row 1, an even sum, and is Gunmetal.
    /// </summary>
    private static readonly Lazy<Mesh> Line = MeshBuilder.Shared(b =>
        b.Repeat(40, i =>
            b.Sheet(
                (i % 20 + i / 20) % 2 == 0 ? Gunmetal : White,
                (i % 20 * 0.5 - 4.75, 0.02, i / 20 * 0.5),
                (0.5, 0.5)
            )
        )
    );

    /// <summary>
    /// The flag is 4 squares wide and 3 high. i / 4 is a whole-number division that gives the row:
    /// i = 5 is column 1 of row 1, at x 6.45 and y 3.95.
    /// </summary>
    private static readonly Lazy<Mesh> Posts = MeshBuilder.Shared(b =>
        b.Mirrored(side =>
            side.Cylinder(White, (5.5, -0.4, 0), (5.5, 0.8, 0), 0.6)
                .Repeat(5, i =>
                    side.Cylinder(
                        i % 2 == 0 ? Red : White,
                        (5.5, 0.8 + i * 0.8, 0),
                        (5.5, 1.6 + i * 0.8, 0),
                        0.26,
                        round: 0
                    )
                )
                .Ball(Gold, (5.5, 5, 0), 0.42)
                .Repeat(12, i =>
                    side.Box(
                        (i % 4 + i / 4) % 2 == 0 ? Ink : White,
                        (6 + i % 4 * 0.45, 4.4 - i / 4 * 0.45, 0),
                        (0.45, 0.45, 0.08),
                        round: 0
                    )
                )
        )
    );

    private static readonly Lazy<Mesh> Bunting = MeshBuilder.Shared(b =>
        b.Mirrored(side =>
            side.Row(3, (0, 0, -5), post => post.Cylinder(White, (5.4, 0, -5), (5.4, 2.4, -5), 0.12))
                .Repeat(12, i =>
                    side.Side(
                        Bursts.Confetti.Colors[i % 6],
                        (5.4, 2.3, -0.9 - i * 1.22),
                        [(-0.6, 0), (0.6, 0), (0, -1)],
                        0.06
                    )
                )
        )
    );

    private static void Build(Node root)
    {
        var container = root.Child("BossContainer");
        Zones.Add(container, Tags.Finish, 0);
        container.Model("Line", Line).CastsShadow = false;
        // The box is 2 high and centred at -1, so its top is at y = 0, level with the arena's
        // floor. Its 50 of length run from z -11 to 39, which is where the arena ends (3 + 36).
        var floor = container.At("Floor", (0, -1, 14));
        floor.Layer = Layers.Ground;
        floor.Add(new BoxCollider { Size = new Vector3(Arena.Width, 2, 50) });

        var director = root.Add(
            new FinishControllerV2
            {
                m_EnvironmentList = Finishes,
                m_BossContainer = container,
                m_FinishCylinder = container.Model("Posts", Posts).Node,
                m_FinishEnvironment = container.Model("Bunting", Bunting).Node.Hidden(),
                m_FinishCrossConroller = CrosshairRig(container),
                m_DiedCamera = container.At("DiedCamera", (3.2, 4.5, -12.5), (-2, -11, 0)).Add(new VirtualCamera()),
                m_FinishFeedbacks = container.Feedbacks(Fx.Sound(BossSounds.Gong)),
            }
        );
        director.m_SoloLevelController = SoloRunUp.Build(director);
    }

    private static FinishCrossController CrosshairRig(Node parent)
    {
        // The tuning's limits lie about a yaw of 90 and a pitch of 35; the mount turns that to face the boss.
        var mount = parent.Child("CrosshairMount").Hidden();
        // The yaw of -90 cancels the crosshair's 90, and the pitches leave 35 - 27 = 8 degrees.
        // The order of the product matters, since the yaws must meet before the pitches can add
        // up.
        mount.LocalRotation = Rotations.Euler(-27, 0, 0) * Rotations.Euler(0, -90, 0);
        var rig = mount.At("Crosshair", 0, (35, 90, 0));
        // A child of the crosshair, 40 ahead of it, so turning the crosshair swings this point
        // across the arena.
        var aim = rig.At("RayObject", (0, 0, 40));
        aim.Tag = Tags.RayObject;
        return mount.Add(new FinishCrossController { m_Crosshair = rig, m_RayObject = aim });
    }
}
