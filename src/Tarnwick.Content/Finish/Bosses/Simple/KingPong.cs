/*
 * Builds a boss whose face is painted on a ball at chest height, and sets him on a table with a
 * net and two bouncing balls. The Finish callback adds the balls to the environment, makes the
 * body and rig, then picks one of two controllers according to the level. Crown and Bat are
 * drawing helpers; Bat serves both the hands and the giant pair behind the net. Arena is read
 * while the class initialises and so must stay above Finish.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A table-tennis ball with a crown and two bats, on his own table.</summary>
internal static class KingPong
{
    private static readonly Color Shell = Color.Hex(0xFFA63D);
    private static readonly Color Table = Color.Hex(0x27B374);

    /// <summary>
    /// The head is shrunk to 0.01 so that it vanishes inside the ball, which is why eyes, mouth,
    /// moustache and crown are all drawn by OnChest. In the hands the bat is scaled to 0.25 and
    /// turned 180 degrees, because Bat draws upwards from its handle and here the blade has to hang
    /// down.
    /// </summary>
    private static readonly Physique Physique = new(Navy)
    {
        Detail = 1.5,
        Skin = White,
        Shoes = Red,
        HeadRadius = 0.01f,
        HasEyes = false,
        ChestHeight = 0.95f,
        ChestRadius = 0.64f,
        BellyRadius = 0.42f,
        ArmLength = 0.55f,
        ArmRadius = 0.075f,
        HandRadius = 0.13f,
        LegLength = 0.72f,
        LegRadius = 0.125f,
        OnChest = b =>
            b.Ball(Shell, (0, 0.42, 0), 0.72)
                .Eyes((0.22, 0.62, 0.62), 0.16, White)
                .Mouth((0, 0.13, 0.62), 0.22)
                .Ball(Red.Lighter(0.2f), (0, 0.42, 0.72), 0.1)
                .Mirrored(side =>
                    side.Tube(
                        White,
                        [(0.04, 0.33, 0.72), (0.24, 0.27, 0.7), (0.44, 0.3, 0.62), (0.5, 0.44, 0.58)],
                        0.085,
                        0.02
                    )
                )
                .Slab(
                    Red,
                    (0, 0.9, -0.5),
                    Outlines.Softened(Outlines.Symmetric((0.4, 0), (0.85, -0.9), (0.9, -1.4), (0, -1.3))),
                    0.07,
                    euler: (14, 0, 0)
                )
                .Group((0.04, 1.04, 0), (0, 0, -8), Crown),
        OnHands = b => b.Group((0, 0.08, 0.06), (0, 0, 180), 0.25, bat => Bat(bat, Red)),
    };

    /// <summary>
    /// The intro holds three hops of 0.16 each: t / 0.16 % 1 restarts the arc for every hop, and
    /// 0.55 - t makes each lower than the last, with a factor of 0.47, 0.31 and 0.15 at mid-hop.
    /// The Step events mark the landings, so they must move with the 0.16. In the gait both
    /// forearms add the same swing, so the bats tip to the same side together.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves
            .Roaring()
            .Move(Base, t => Vector3.UnitY * (t < 0.48f ? (0.55f - t) * Curve.Arc.Evaluate(t / 0.16f % 1) : 0))
            .Event(0.16f, BossMoves.Step)
            .Event(0.32f, BossMoves.Step)
            .Event(0.48f, BossMoves.Step),
        Gait: BossMoves
            .Heavy(Stomp)
            .Turn(ForearmL, t => new Vector3(0, 0, -85 + 25 * Swing(t)))
            .Turn(ForearmR, t => new Vector3(0, 0, 85 + 25 * Swing(t))),
        Triumph: Cheer,
        Death: BossMoves.Toppling
    );

    /// <summary>
    /// The dark patch covers x -6 to 6 and z 5 to 31, and the white lines lie along its edges one
    /// layer up. The net's 17 uprights run from x -8 to 8, and its four cords sit at heights 0.4 to
    /// 3.4, under the tape at 4.4.
    /// </summary>
    private static readonly Arena Arena = new(
        Table,
        White,
        floor =>
            floor
                .Patch(Table.Darker(0.08f), (0, 18), (12, 26))
                .Patch(White, (0, 18), (0.25, 26), 1)
                .Patch(White, (0, 5), (12.4, 0.4), 1)
                .Mirrored(side => side.Patch(White, (6, 18), (0.4, 26), 1)),
        props =>
            props
                .Box(White, (0, 4.4, 31), (18, 0.5, 0.25))
                .Row(17, (1, 0, 0), net => net.Box(White, (-8, 2.2, 31), (0.1, 4.4, 0.1), round: 0))
                .Row(4, (0, 1, 0), net => net.Box(White, (0, 0.4, 31), (18, 0.1, 0.1), round: 0))
                .Group((-3.6, 0, 34), (0, 0, 16), 3.6, bat => Bat(bat, Red))
                .Group((3.6, 0, 34.8), (0, 0, -16), 3.6, bat => Bat(bat, Purple))
                .Mirrored(side =>
                    side.Cylinder(Navy, (9, 0, 31), (9, 5, 31), 0.4)
                        .Ball(White, (7.6, 1.1, 21), 1.1)
                        .Ball(Yellow, (6.6, 0.9, 26), 0.9)
                )
    );

    /// <summary>
    /// Centred one radius above its origin, so the origin is the point that touches the table.
    /// </summary>
    private static readonly Lazy<Mesh> Ball = MeshBuilder.Shared(b => b.Ball(Shell, (0, 0.8, 0), 0.8));

    public static readonly Template Finish = BossStage.Finish(nameof(KingPong), Arena, stage =>
    {
        // Voice and Pitch are left as the stage has them; only the hit sound is replaced.
        stage.HitSound = BossSounds.Pock;
        // The two heights differ, so the balls have different periods and do not bounce in step.
        AddBouncingBall(stage.Environment, (-7.2, 0, 16), height: 3);
        AddBouncingBall(stage.Environment, (7.2, 0, 16), height: 4.5f);
        var figure = stage.Body(Physique, 3.5, Way.States());
        var rig = stage.Rig(figure, Shell, White);
        // The level kind is read as the stage is built. Both controllers take the same rig and
        // drop height, so a change to one branch probably belongs in the other too.
        return FinishControllerV2.Required.IsSoloLevel
            ? new BossController_Solo { m_DropHeight = BossStage.DropHeight, m_Rig = rig }
            : new BossController_Normal { m_DropHeight = BossStage.DropHeight, m_Rig = rig };
    });

    /// <summary>
    /// Makes a ball jump on the spot by giving it the same start and target zone. A rise and fall
    /// under gravity lasts 2 * sqrt(2 * height / Gravity): at height 3 that is 1 second, and the
    /// factor 2.05 gives an interval of 1.025. Height must be above zero, or the interval falls to
    /// zero.
    /// </summary>
    private static void AddBouncingBall(Node arena, Xyz place, float height)
    {
        // Feeds both the movement and the interval worked out from it, so the two cannot disagree.
        const float Gravity = 24;
        var spot = arena.At("Spot", place);
        spot.Model("Ball", Ball)
            .Node.Add(
                new TargetMovement
                {
                    startZone = spot,
                    targetZone = spot,
                    isJumping = true,
                    maxJumps = int.MaxValue,
                    jumpSpeed = 1,
                    gravity = Gravity,
                    jumpHeight = height,
                    // A little longer than its flight, so that it always starts from the table.
                    jumpInterval = 2.05f * MathF.Sqrt(2 * height / Gravity),
                }
            );
    }

    /// <summary>
    /// Each of the six points leans outwards, from 0.27 to 0.38 off the axis, and carries a pearl
    /// at its tip.
    /// </summary>
    private static void Crown(MeshBuilder b) =>
        b.Cylinder(Gold, 0, (0, 0.2, 0), 0.33, 0.36)
            .Dome(Purple, (0, 0.18, 0), (0.3, 0.18, 0.3))
            .Ring(White, (0, 0.02, 0), 0.34, 0.06)
            .Around(6, (0, 1, 0), point =>
                point.Cone(Gold, (0, 0.16, 0.27), (0, 0.44, 0.38), 0.11).Ball(White, (0, 0.44, 0.38), 0.05)
            );

    /// <summary>
    /// The rubber is a little smaller than the blade but thicker, 0.28 against 0.18, so it shows on
    /// both faces and leaves a cream rim.
    /// </summary>
    private static void Bat(MeshBuilder b, Color rubber) =>
        b.Box(Wood, (0, 0.7, 0), (0.42, 1.5, 0.26))
            .Slab(Cream, (0, 2.2, 0), Outlines.Polygon(20, 1.1), 0.18)
            .Slab(rubber, (0, 2.22, 0), Outlines.Polygon(20, 1), 0.28);
}
