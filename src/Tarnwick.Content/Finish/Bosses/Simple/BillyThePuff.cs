/*
 * Defines a boss whose balloon muscles swell during the fight. The intro raises the events Pump
 * and Walk, which Finish wires to the controller's DoMuscle and DoWalk. Finish builds in a fixed
 * order: the figure, the balloons on its joints, the controller with the rig that holds them, and
 * last Inflation. From then on Inflation reads the controller's MuscleWeight in each late frame
 * and scales the balloons to match; that weight is the only link between the fight and the look.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A circus billy goat whose muscles are balloons.</summary>
internal static class BillyThePuff
{
    private const string Pump = "Pump";
    private const string Walk = "Walk";

    /// <summary>
    /// Used by the initialisers of Balloon and Physique, so it must stay above them.
    /// </summary>
    private static readonly Color Rubber = Color.Hex(0x35C4F0);
    private static readonly Color Sawdust = Color.Hex(0xFFD98A);
    private static readonly Material Balloon = new() { Color = Rubber, Gloss = 1 };

    private static readonly Physique Physique = new(Rubber)
    {
        Detail = 1.4,
        Skin = White,
        Trousers = Cream,
        Shoes = DarkWood,
        HasEyes = false,
        HeadRadius = 0.25f,
        ChestHeight = 0.9f,
        ChestRadius = 0.24f,
        BellyRadius = 0.17f,
        ArmLength = 1.05f,
        ArmRadius = 0.05f,
        LegLength = 0.95f,
        LegRadius = 0.075f,
        OnHead = b =>
            b.Ball(White, (0, -0.4, 0.7), (0.62, 0.52, 0.7))
                .Ball(Pink, (0, -0.2, 1.33), (0.24, 0.15, 0.12))
                .Mouth((0, -0.6, 1.22), 0.34, teeth: 2)
                .Eyes((0.42, 0.3, 0.8), 0.3, DarkWood, white: Yellow)
                .Cone(Cream, (0, -0.8, 0.9), (0, -1.8, 1.2), 0.3)
                .Mirrored(side =>
                    side.Tube(
                            Amber,
                            [(0.4, 0.7, 0), (0.8, 1.6, -0.2), (1.6, 1.7, -0.2), (1.9, 1, 0.1), (1.5, 0.7, 0.4)],
                            0.34,
                            0.06
                        )
                        .Ball(White, (1.2, 0, 0), (0.55, 0.22, 0.14), (0, 0, -20))
                ),
        OnChest = b =>
            b.Dome(Red, (0, 0.1, 0), (0.23, 0.3, 0.2), (180, 0, 0))
                .Ring(Ink, (0, 0.1, 0), 0.19, 0.05)
                .Slab(Gold, (0, 0.1, 0.23), Outlines.Star(5, 0.13, 0.07), 0.04),
        OnHands = b => b.Ring(Red, (0, 0.12, 0), 0.07, 0.04),
    };

    /// <summary>
    /// A white ball of size 1 at the origin, so that a node's scale is the muscle's size and the
    /// Balloon material gives the colour.
    /// </summary>
    private static readonly Lazy<Mesh> Muscle = MeshBuilder.Shared(b => b.Ball(Color.White, 0, 1));

    /// <summary>Those of the right side at their fullest; the left has their mirror images.</summary>
    private static readonly (string Right, string Left, Vector3 At, Vector3 Size)[] Muscles =
    [
        (Chest, Chest, new(0.19f, 0.6f, 0.12f), new(0.27f, 0.23f, 0.24f)),
        (Chest, Chest, new(0.09f, 0.3f, 0.12f), new(0.12f, 0.11f, 0.12f)),
        (ArmR, ArmL, new(0.05f, -0.14f, 0), new(0.22f)),
        (ArmR, ArmL, new(0.06f, -0.4f, 0), new(0.22f, 0.19f, 0.19f)),
        (ForearmR, ForearmL, new(0, -0.22f, 0), new(0.15f, 0.22f, 0.15f)),
        (LegR, LegL, new(0.04f, -0.26f, 0), new(0.14f, 0.22f, 0.15f)),
    ];

    /// <summary>
    /// The event names must be the ones Finish listens for, or the boss neither pumps up nor sets
    /// off. Both forearms add the same swing to opposite angles, so they bend in turn: where Swing
    /// gives 1, the left is at -60 and the right at 110. Death stays in the idle pose, as the rig
    /// is given a burst on the chest without delay.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves.Roaring(0.32f).Event(0.28f, Pump).Event(0.99f, Walk),
        Gait: BossMoves
            .Heavy(Gait(1.1f, 26, 48, 0.06f))
            .Arms(0, 75, 0)
            .Turn(ForearmL, t => new Vector3(0, 0, -85 + 25 * Swing(t)))
            .Turn(ForearmR, t => new Vector3(0, 0, 85 + 25 * Swing(t))),
        Triumph: Roar,
        Death: Idle
    );

    /// <summary>
    /// The ring is stretched to 1.4 along the track, so its radius of 7 becomes 9.8 in depth, from
    /// z = 4.2 to 23.8. The tent is flattened to 0.45, which brings its front wall to 35 - 7.8 *
    /// 0.45 = 31.5, and the dark doorway stands just ahead of it at 31.2. The panel count must stay
    /// even for red and cream to alternate across the seam, and 14.0 keeps the angle from being cut
    /// to whole degrees.
    /// </summary>
    private static readonly Arena Arena = new(
        Red.Lighter(0.1f),
        White,
        floor =>
            floor.Group((0, 0, 14), 0, (1, 1, 1.4), ring =>
                ring.Spot(Sawdust, (0, 0), 7)
                    .Ring(White, 0, 7, 0.25)
                    .Decal(Orange.Lighter(0.3f), (0, 0), Outlines.Star(12, 5.5, 3), 1)
            ),
        props =>
            props
                .Group((0, 0, 35), 0, (1, 1, 0.45), tent =>
                    tent.Repeat(14, i =>
                        tent.Group(0, (0, i * 360 / 14.0, 0), panel =>
                            panel
                                .Box(i % 2 == 0 ? Red : Cream, (0, 3, 7.8), (3.6, 6, 0.1), round: 0)
                                .Slab(
                                    i % 2 == 0 ? Cream : Red,
                                    (0, 6, 8.6),
                                    [(-2, 0), (2, 0), (0, 10.5)],
                                    0.1,
                                    0,
                                    (-55, 0, 0)
                                )
                                .Ball(Gold, (0, 6, 8.6), 0.45)
                        )
                    )
                )
                .Slab(Navy, (0, 0, 31.2), [(-2.6, 0), (2.6, 0), (0, 5.6)], 0.1)
                .Prop(
                    (-7, 21),
                    1,
                    bell =>
                        bell.Cylinder(Steel, (-1.6, 1, 0), (1.6, 1, 0), 0.15)
                            .Mirrored(end => end.Ball(Gunmetal, (1.6, 1, 0), 1)),
                    yaw: -50
                )
                .Mirrored(side =>
                    side.Repeat(3, i =>
                        side.Cylinder(White, (7.6, 0, 25), (6.6 + i, 5 + i % 2 * 1.6, 25), 0.04)
                            .Ball(((Color[])[Lime, Pink, Yellow])[i], (6.6 + i, 5.8 + i % 2 * 1.6, 25), (0.8, 1, 0.8))
                    )
                )
    );

    /// <summary>
    /// Takes Arena as an argument during initialisation, so that field has to stay above this one.
    /// </summary>
    public static readonly Template Finish = BossStage.Finish(nameof(BillyThePuff), Arena, stage =>
    {
        (stage.Voice, stage.HitSound) = (BossSounds.Inflate, BossSounds.Squeak);
        var figure = stage.Body(Physique, 3.4, Way.States());
        // Connects the intro's events to the controller's methods; the names are all that ties
        // them to Way.
        figure
            .Animator.On(Pump, Boss_Tallman_Animator_Contoller.DoMuscle)
            .On(Walk, Boss_Tallman_Animator_Contoller.DoWalk);
        // Six entries make twelve balloons. The left one gets the negated x, for example -0.19 for
        // 0.19, and the same size, since a ball needs no mirroring. The two chest entries name the
        // same joint twice, so there only the x tells the sides apart.
        List<MeshRenderer> balloons =
        [
            .. Muscles.SelectMany(muscle =>
                (MeshRenderer[])
                    [
                        Blow(muscle.Right, muscle.At, muscle.Size),
                        Blow(muscle.Left, muscle.At with { X = -muscle.At.X }, muscle.Size),
                    ]
            ),
        ];
        // The rig receives the balloons as its renderers, which is why they are made before the
        // controller.
        var boss = new BossController_TallMan
        {
            m_DropHeight = BossStage.DropHeight,
            m_Rig = stage.Rig(figure.Animator, balloons, width: 6, stage.Burst(figure[Chest], Rubber, Red, after: 0)),
            _body = stage.Model,
            _headCollider = figure[Head].Get<MeshRenderer>().Detachable().Get<Collider>(),
            _blobExplosion = BossEffects.Drops,
        };
        // The present scale is recorded as the full size, so this must happen before anything
        // resizes the balloons; otherwise a shrunken size would count as full from then on.
        stage.Model.Add(new Inflation(boss, [.. balloons.Select(balloon => (balloon.Node, balloon.Node.LocalScale))]));
        return boss;

        MeshRenderer Blow(string joint, Vector3 at, Vector3 size) =>
            figure[joint].At("Muscle", at).Scaled(size).Add(new MeshRenderer(Muscle.Value, Balloon));
    });

    /// <summary>Keeps the balloons as full as the boss's muscles are.</summary>
    private sealed class Inflation(BossController_TallMan boss, (Node Balloon, Vector3 Full)[] balloons) : Component
    {
        /// <summary>
        /// Works in the late frame so that it uses the weight as the frame's ordinary updates left
        /// it.
        /// </summary>
        protected override void OnLateFrame()
        {
            // Scales from the recorded full size and not from the current one, so nothing adds up
            // over the frames. An empty muscle shows at 0.25 of its size, a half-full one at 0.7
            // and a full one at 1.15, a little over the size in the table.
            foreach (var (balloon, full) in balloons)
                balloon.LocalScale =
                    full * Scalar.Lerp(0.25f, 1.15f, boss.MuscleWeight / BossController_TallMan.FullMuscles);
        }
    }
}
