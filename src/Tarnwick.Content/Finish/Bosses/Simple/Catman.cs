/*
 * Assembles a boss scene from declared parts: Physique shapes the body, Way gathers the clips,
 * Arena describes the room, and the callback given to BossStage.Finish joins them on a stage and
 * returns a BossController_Scale. That controller is handed stage.Model as the node to scale, so
 * the aim point and the size label are both put under the same node. Static fields initialise from
 * top to bottom, so the colours and Swish must stay above the fields that read them, and Arena
 * above Finish.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A fat ginger tomcat in dungarees, on a living-room rug. Every hit shrinks him towards a kitten.</summary>
internal static class Catman
{
    /// <summary>
    /// Names both the node that holds the tail mesh and the track that Swish turns, so the two must
    /// go on sharing this string.
    /// </summary>
    private const string Tail = "Tail";

    private static readonly Color Fur = Color.Hex(0xFF9A3D);
    private static readonly Color Rug = Color.Hex(0xFF9DB8);

    /// <summary>
    /// HasEyes is off because OnHead draws its own pair. Row repeats a shape by a fixed step from
    /// where it is first placed, so the three stripes start at x -0.22 and land on -0.22, 0 and
    /// 0.22; the claws are centred the same way. The whiskers go through the mirrored builder,
    /// three to a side, with tips at y -0.6, -0.3 and 0.
    /// </summary>
    private static readonly Physique Physique = new(Fur)
    {
        Detail = 1.4,
        Trousers = Teal,
        Shoes = White,
        HasEyes = false,
        HeadRadius = 0.47f,
        ChestHeight = 0.78f,
        ChestRadius = 0.4f,
        BellyRadius = 0.5f,
        ArmRadius = 0.13f,
        HandRadius = 0.16f,
        LegLength = 0.55f,
        LegRadius = 0.17f,
        OnHead = b =>
            b.Ball(Fur.Lighter(0.12f), (0, -0.28, 0), (1.22, 0.68, 0.95))
                .Eyes((0.4, 0.2, 0.8), 0.28, Fur.Deeper(), white: Lime)
                .Mouth((0, -0.55, 0.82), 0.3, teeth: 2)
                .Ball(Pink, (0, -0.12, 1.04), (0.16, 0.11, 0.1))
                .Row(3, (0.22, 0, 0), stripe =>
                    stripe.Ball(Fur.Deeper(), (-0.22, 0.74, 0.56), (0.07, 0.25, 0.1), (-48, 0, 0))
                )
                .Mirrored(side =>
                    side.Cone(Fur, (0.55, 0.55, 0), (0.92, 1.5, 0), 0.45)
                        .Cone(Pink, (0.58, 0.65, 0.22), (0.87, 1.33, 0.1), 0.26)
                        .Ball(White, (0.21, -0.3, 0.88), (0.28, 0.2, 0.2))
                        .Repeat(3, i => side.Cone(White, (0.4, -0.3, 0.92), (1.7, -0.6 + i * 0.3, 0.8), 0.04))
                ),
        OnChest = b =>
            b.Dome(Teal, (0, 0.25, 0), (0.53, 0.58, 0.47), (180, 0, 0))
                .Box(Teal, (0, 0.34, 0.36), (0.48, 0.3, 0.16))
                .Slab(
                    Yellow,
                    (0, 0.2, 0.47),
                    [
                        (-0.16, 0),
                        (-0.04, 0.08),
                        (0.09, 0.02),
                        (0.17, 0.08),
                        (0.17, -0.08),
                        (0.09, -0.02),
                        (-0.04, -0.08),
                    ],
                    0.03
                )
                .Ring(Red, (0, 0.72, 0), 0.33, 0.06)
                .Ball(Gold, (0, 0.62, 0.4), 0.1),
        OnHands = b =>
            b.Ball(White, (0, -0.03, 0), 0.175)
                .Row(3, (0.09, 0, 0), claw => claw.Cone(Cream, (-0.09, -0.15, 0.04), (-0.09, -0.32, 0.1), 0.035)),
    };

    private static readonly Lazy<Mesh> TailMesh = MeshBuilder.Shared(b =>
        b.Tube(Fur, [0, (0.5, 0, -0.3), (0.95, 0.4, -0.3), (0.85, 0.95, -0.2), (1.05, 1.25, -0.2)], 0.11, 0.13)
            .Ball(White, (1.07, 1.27, -0.2), 0.15)
    );

    /// <summary>
    /// Turns the tail alone, so it can be laid over the intro, gait and triumph without touching
    /// their body joints.
    /// </summary>
    private static readonly Clip Swish = Clip.Loop(1).Turn(Tail, t => new Vector3(0, 0, 14 * Swing(2 * t)));

    /// <summary>
    /// The arms paddle in opposition: the swing is added to -95 on the left and taken from it on
    /// the right, so at Swing = 1 they stand at -65 and -125 degrees. The last head key of the
    /// intro returns to zero, so the head ends straight.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves
            .Roaring(0.5f)
            .And(Swish)
            .Turn(Head, (0, 0, 0, 0), (0.12, 0, 25, 14), (0.3, 0, -25, -14), (0.45, 0, 0, 0)),
        Gait: BossMoves
            .Heavy(Gait(0.9f, 30, 50, 0.08f))
            .And(Swish)
            .Turn(ArmL, t => new Vector3(-95 + 30 * Swing(t), -28, 0))
            .Turn(ArmR, t => new Vector3(-95 - 30 * Swing(t), 28, 0))
            .Turn(Base, t => new Vector3(0, 0, 6 * Swing(t))),
        Triumph: Cheer.And(Swish),
        Death: BossMoves.Whirling
    );

    /// <summary>
    /// The rug is five ovals, stretched by the group's 1.5 in z, of sizes 6.6, 5.4, 4.2, 3 and 1.8;
    /// i + 1 puts each smaller one on a higher layer so that it shows. The scratching post's eight
    /// coils climb by their own height of 0.6, from 0.5 to 5.3, just where the top plate begins.
    /// </summary>
    private static readonly Arena Arena = new(
        Wood.Lighter(0.3f),
        DarkWood,
        floor =>
            floor
                .Row(8, (2, 0, 0), seam => seam.Patch(Wood, (-7, 21), (0.1, 32)))
                .Group((0, 0, 14), 0, (1, 1, 1.5), rug =>
                    rug.Repeat(5, i => rug.Spot(i % 2 == 0 ? Rug : Cream, (0, 0), 6.6 - i * 1.2, i + 1))
                ),
        props =>
            props
                .Box(Purple, (0, 5, 36), (15, 8, 2), round: 1)
                .Box(Purple.Deeper(), (0, 1.2, 34), (15, 2.4, 5))
                .Mirrored(side =>
                    side.Box(Purple, (7.8, 3, 34), (2.2, 5.6, 5.4), round: 1)
                        .Box(Purple.Lighter(0.25f), (3.3, 3, 33.6), (6.5, 1.6, 4.6), round: 0.7)
                        .Box(Yellow, (4.8, 5.3, 34.4), (3, 3, 1), round: 0.5, euler: (12, 0, 14))
                )
                .Prop((-7, 19), 1.4, yarn => Yarn(yarn, Red))
                .Prop((-7.8, 24), 1.1, yarn => Yarn(yarn, Blue), yaw: 70)
                .Prop((6.6, 16), 0.9, yarn => Yarn(yarn, Green), yaw: 30)
                .Prop((7.4, 24), 1, post =>
                    post.Cylinder(Teal, 0, (0, 0.5, 0), 1.6)
                        .Row(8, (0, 0.6, 0), coil => coil.Cylinder(Cream, (0, 0.5, 0), (0, 1.1, 0), 0.55, round: 0.2))
                        .Cylinder(Teal, (0, 5.3, 0), (0, 5.8, 0), 1.7)
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(Catman), Arena, stage =>
    {
        (stage.Voice, stage.HitSound, stage.Pitch) = (BossSounds.Meow, BossSounds.Squeak, 1.2f);
        var figure = stage.Body(Physique, 3.5, Way.States());
        figure[Hips].Model(Tail, TailMesh, (0, 0, -0.3));
        // The rig must exist before its aim point can be given a new parent. Keeping the world
        // pose leaves the point where the rig put it.
        var rig = stage.Rig(figure, Fur, Teal);

        // The aim sinks as he shrinks.
        rig.m_AimPoint.SetParent(stage.Model, keepWorldPose: true);
        // The label hangs inside the node given as m_MeshScale, so scaling the cat also lowers and
        // shrinks the text.
        return new BossController_Scale
        {
            m_DropHeight = BossStage.DropHeight,
            m_Rig = rig,
            m_MeshScale = stage.Model,
            m_ScaleText = stage
                .Model.At("Size", (0, 2.85, 0.3), (0, 180, 0))
                .WorldLabel("", default, 0.42f, 2, TextStyles.Gold),
            m_Particle = Bursts.Smoke with { Count = 2, Speed = (5, 9), Colors = [Fur.Lighter(0.3f), White] },
        };
    });

    /// <summary>
    /// Winds four lighter rings round the ball, pitched 20, 32, 44 and 56 degrees and yawed 45
    /// degrees apart so that they cross. The tube is the loose end, trailing along the floor
    /// towards negative z.
    /// </summary>
    private static void Yarn(MeshBuilder b, Color color) =>
        b.Ball(color, (0, 1, 0), 0.95)
            .Repeat(4, i => b.Ring(color.Lighter(0.25f), (0, 1, 0), 0.93, 0.08, (20 + i * 12, 0, i * 45)))
            .Tube(color, [(0, 0.1, -0.5), (0.6, 0.08, -1.6), (-0.1, 0.08, -2.6), (0.7, 0.08, -3.6)], 0.08);
}
