/*
 * Builds the finish stage of a giant whose visible body is a crowd of stickmen. Finish sets up an
 * invisible animated skeleton, fills a parent node with stickmen, and has Coil hang spirals of
 * empty places on the joints; ChoiceBoss receives both. Clips move the joints and so the places,
 * and step events in the gait call back into the boss for floor cracks. HeldUp watches the boss's
 * list for the head and lets the helmet fly once that is empty.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A parade ground's worth of stickmen, who climb on each other to make one giant under one helmet.</summary>
internal static class OneManArmy
{
    /// <summary>
    /// One name in three roles: the clinging state, the node that its clip turns, and the model
    /// made in AddSoldier. They must stay equal for the clip to reach the model.
    /// </summary>
    private const string Wriggle = "Wriggle";
    private const string LeftStep = "LeftStep";
    private const string RightStep = "RightStep";

    private static readonly Color Sand = Color.Hex(0xEFCF8A);
    private static readonly Color Olive = Color.Hex(0x6E9B45);

    /// <summary>Never seen: it only carries the stickmen.</summary>
    private static readonly Physique Skeleton = new(Red)
    {
        Detail = 0,
        ChestHeight = 0.8f,
        ChestRadius = 0.42f,
        BellyRadius = 0.42f,
        ArmLength = 0.85f,
        LegLength = 0.85f,
    };

    /// <summary>By <see cref="ChoiceBoss.CharPart"/>: a coil of places round a joint, from one height to another.</summary>
    private static readonly (string Joint, int Count, float Radius, float From, float To)[] Coils =
    [
        (ShinL, 10, 0.1f, -0.36f, 0),
        (LegL, 10, 0.11f, -0.38f, 0),
        (ShinR, 10, 0.1f, -0.36f, 0),
        (LegR, 10, 0.11f, -0.38f, 0),
        (Chest, 12, 0.2f, 0.02f, 0.2f),
        (Chest, 16, 0.25f, 0.22f, 0.44f),
        (Chest, 18, 0.31f, 0.46f, 0.66f),
        (ArmL, 8, 0.08f, 0.05f, -0.36f),
        (ForearmL, 9, 0.1f, -0.05f, -0.45f),
        (ArmR, 8, 0.08f, 0.05f, -0.36f),
        (ForearmR, 9, 0.1f, -0.05f, -0.45f),
        (Head, 14, 0.17f, 0.05f, 0.3f),
    ];

    private static readonly Lazy<Mesh>[] Soldiers = [Soldier(Red), Soldier(Orange), Soldier(Color.Hex(0xE03A62))];
    private static readonly Material Fallen = new() { Color = Steel };

    private static readonly AnimationState Clinging = new(
        Wriggle,
        Clip.Loop(0.5f).Turn(Wriggle, t => new Vector3(0, 0, 9 * Swing(t)))
    )
    {
        SpeedParameter = BossAnimations.Climb,
    };

    private static readonly Lazy<Mesh> HelmetMesh = MeshBuilder.Shared(b =>
        b.Dome(Olive, 0, (0.4, 0.34, 0.4))
            .Cylinder(Olive.Darker(0.15f), (0, -0.03, 0), (0, 0.03, 0), 0.47, 0.41)
            .Slab(Gold, (0, 0.17, 0.35), Outlines.Star(5, 0.12, 0.055), 0.05, euler: (-25, 0, 0))
            .Eyes((0.13, -0.13, 0.3), 0.1, Ink)
    );

    private static readonly Lazy<Mesh> CrackMesh = MeshBuilder.Shared(b =>
        b.Decal(Sand.Darker(0.35f), (0, 0), Outlines.Star(7, 1.7, 0.35), 5)
    );

    /// <summary>
    /// The shrinking starts at 3 and takes 0.5, so the root is destroyed at 3.5, just when nothing
    /// is left to see.
    /// </summary>
    private static readonly Template Crack = new("Crack", root =>
        root.FeedbacksOnEnable(Fx.ShrinkAway(root.Model("Crack", CrackMesh).Node, 0.5f, 3), Fx.Call(root.Destroy, 3.5f))
    );

    private static readonly Clip AtEase = Clip.Loop(1).Arms(0, 24, 0).Legs(0, 6, 0);

    /// <summary>
    /// Death reuses AtEase, as the Falled state in Finish does, so the skeleton makes no fall of
    /// its own. The step events sit on the gait alone, so standing about leaves no cracks.
    /// </summary>
    private static readonly BossMoves Way = new(
        AtEase,
        BossMoves.Heavy(Stomp).Arms(0, 8, 0).Event(0.25f, LeftStep).Event(0.75f, RightStep),
        Roar,
        AtEase
    )
    {
        Waiting = AtEase,
    };

    /// <summary>
    /// Finish passes this field on in its own initialiser, and static fields are set from top to
    /// bottom, so it must stay above Finish.
    /// </summary>
    private static readonly Arena Arena = new(
        Sand,
        Olive,
        floor =>
            floor
                .Spot(White, (0, 14), 5.8)
                .Spot(Sand.Darker(0.06f), (0, 14), 5.5, 1)
                .Decal(Sand.Lighter(0.5f), (0, 14), Outlines.Star(5, 5.2, 2.1), 2),
        props =>
            props
                .Prop((-5.5, 32), 1.5, Tent, yaw: -14)
                .Prop((5.5, 33), 1.3, Tent, yaw: 14)
                .Mirrored(side =>
                    side.Cylinder(White, (8.6, 0, 28), (8.6, 11, 28), 0.15)
                        .Slab(Red, (8.6, 9.8, 28), [(0, 1), (-3.2, 1), (-2.4, 0), (-3.2, -1), (0, -1)], 0.1)
                        .Repeat(11, i =>
                            side.Box(
                                Cream.Darker(0.15f),
                                (6.8, 0.35 + i % 2 * 0.62, 14 + i * 0.9),
                                (1.2, 0.7, 1.75),
                                round: 0.33
                            )
                        )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(OneManArmy), Arena, stage =>
    {
        var figure = stage.Body(Skeleton, 3.9, Way.States(new AnimationState(BossAnimations.Falled, AtEase)));
        // Turns off the bones' renderers but keeps the joints, which still carry the places. It
        // runs before the helmet is modelled on the head, so the helmet cannot be among what it
        // turns off.
        figure.Renderers.ForEach(bone => bone.Enabled = false);
        var crowd = stage.Boss.Child("Crowd");
        // The counts add up to 134, which gives as many stickmen as places. Changing a count in
        // Coils changes both.
        for (var i = Coils.Sum(coil => coil.Count); i > 0; i--)
            AddSoldier(crowd.Child("Stickman"), i);

        // m_Char takes its order from Coils, so moving a row there hands its places to another
        // body part. The foot nodes hang on the shins and follow the stomp.
        var giant = stage.Boss.Add(
            new ChoiceBoss
            {
                m_Anim = figure.Animator,
                m_Char =
                [
                    .. Coils.Select(coil => Coil(figure[coil.Joint], coil.Count, coil.Radius, coil.From, coil.To)),
                ],
                m_StickmanParent = crowd,
                m_StickmanPosY = 0.7f,
                m_StickmanPosRandomRange = 7,
                m_RefSprite = Crack,
                m_LFoot = figure[ShinL].At("Foot", (0, -0.42, 0)),
                m_RFoot = figure[ShinR].At("Foot", (0, -0.42, 0)),
            }
        );
        figure.Animator.On(LeftStep, giant.LCrack).On(RightStep, giant.RCrack);

        var helmet = figure[Head].Model("Helmet", HelmetMesh, (0, 0.4, 0)).Detachable().Hidden();
        helmet.Add(new HeldUp(giant));
        stage.Boss.FeedbacksOnEnable(
            Fx.Sound(Sounds.Whoosh, delay: 1.8f),
            Fx.Show(helmet, 4),
            Fx.PopIn(helmet, delay: 4),
            Fx.Sound(Sounds.Roar, delay: 4),
            Fx.Shake(0.2f, 0.8f, 4)
        );
        return new BossController_Choice
        {
            m_Rig = stage.Rig(figure.Animator, [], width: 5, stage.Burst(figure[Hips], Red, Olive, after: 0.1f)),
            m_Boss = giant,
        };
    });

    /// <summary>About its middle, with its arms up.</summary>
    /// <remarks>
    /// A crowd has well over a hundred, so it has no faces that are hidden under the helmet or in the body: the face
    /// has no top, and the limbs have no ends where they go into the body.
    /// </remarks>
    private static Lazy<Mesh> Soldier(Color color) =>
        MeshBuilder.Shared(b =>
        {
            b.Detail = 0.22;
            b.Dome(Cream, (0, 0.56, 0), (0.28, 0.34, 0.28), euler: (180, 0, 0), isOpen: true)
                .Dome(Olive, (0, 0.56, 0), (0.33, 0.28, 0.33))
                .Capsule(color, (0, -0.15, 0), (0, 0.15, 0), 0.2)
                .Mirrored(side =>
                    side.Cylinder(color, (0.12, 0.15, 0), (0.5, 0.45, 0), 0.09, round: 0, isOpenAtStart: true)
                        .Cylinder(color, (0.08, -0.2, 0), (0.26, -0.7, 0), 0.1, round: 0, isOpenAtStart: true)
                );
        });

    private static void AddSoldier(Node root, int number)
    {
        var body = root.Model(Wriggle, Soldiers[number % Soldiers.Length]);
        root.Add(new SphereCollider { Radius = 0.35f, Enabled = false });
        // The phase spreads the crowd over the loop, so that it does not wriggle in step: number 1
        // starts at 0.37, 2 at 0.74 and 3 at 0.11.
        root.Add(
            new MiniStickmanBoss
            {
                m_Container = body.Node,
                m_Mesh = body,
                m_Anim = root.Add(new Animator(Clinging) { Phase = number * 0.37f % 1 }),
                m_Material = Fallen,
                m_Force = 11,
            }
        );
    }

    /// <summary>
    /// Hangs a spiral of places on a joint and returns their parent. Heights are evenly spaced, and
    /// may run downwards, as on the arms. For a shin, with 10 places from -0.36 to 0, place 1 is at
    /// 137.5 degrees and height -0.32. The count must be at least 2, since 1 would make the height
    /// 0 / 0, which is NaN.
    /// </summary>
    private static Node Coil(Node joint, int count, float radius, float from, float to)
    {
        const float GoldenAngle = 137.5f;
        var anchor = joint.Child("Places");
        for (var i = 0; i < count; i++)
        {
            // Turning by the golden angle keeps places from lining up above each other: place 3
            // comes to 412.5, that is 52.5 degrees. The place gets the same yaw, so its +z points
            // away from the joint, and its roll cycles through -18, 0 and 18.
            var outward = Rotations.Euler(0, i * GoldenAngle, 0).Rotate(Vector3.UnitZ) * radius;
            anchor.At(
                "Place",
                outward with
                {
                    Y = float.Lerp(from, to, i / (count - 1f)),
                },
                (0, i * GoldenAngle, i % 3 * 18 - 18)
            );
        }
        return anchor;
    }

    private static void Tent(MeshBuilder b) =>
        b.Slab(Olive, 0, Outlines.Symmetric((0, 4.4), (2.4, 2), (2.6, 0)), 3.5, 0.15)
            .Slab(Olive.Deeper().Darker(0.3f), (0, 0, -1.75), [(-1, 0), (1, 0), (0, 2.8)], 0.1)
            .Slab(Cream, (0, 3.3, -1.78), Outlines.Star(5, 0.42, 0.18), 0.1);

    /// <summary>Lets the helmet drop when the last stickman of the head has.</summary>
    private sealed class HeldUp(ChoiceBoss giant) : Component
    {
        /// <summary>
        /// The count alone decides, so the head's list must be filled before this first runs, or
        /// the helmet would drop at once.
        /// </summary>
        protected override void OnFrame()
        {
            if (giant.m_CharStickmans[ChoiceBoss.CharPart.Head].Count > 0)
                return;
            // Stops the polling, so that the helmet is loosened and pushed once and not again on
            // the next frame.
            Enabled = false;
            Node.Loosen().AddImpulse(new Vector3(3, 5, 3));
        }
    }
}
