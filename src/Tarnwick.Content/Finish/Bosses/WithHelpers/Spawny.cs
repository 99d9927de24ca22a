/*
 * Builds the finish stage of a boss who summons small runners. Finish dresses and animates him,
 * puts a sparkling staff in his hand, and gives BossController_Spawner the sporeling template, the
 * spawn points and a colour gradient. BuildSporeling assembles a runner from that template, with
 * its hitbox, health tag and feedbacks. Toadstool draws the cap that the boss, the sporelings and,
 * through Mushroom, the scenery share.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A toadstool sorcerer, who calls his sporelings up out of a fairy ring.</summary>
internal static class Spawny
{
    private static readonly Color Cap = Color.Hex(0x9B4DE8);
    private static readonly Color Moss = Color.Hex(0x63C95A);

    /// <summary>
    /// HasEyes is off because OnHead draws its own pair. The group stretches the cap of radius 1 to
    /// 2.3 by 2. Five cones make the beard, longest in the middle: the tip is at y -1.9 for i = 2,
    /// and at -1.3 for i = 0 and 4.
    /// </summary>
    private static readonly Physique Physique = new(Navy)
    {
        Detail = 1.4,
        Skin = Cream,
        Shoes = DarkWood,
        HasEyes = false,
        HeadRadius = 0.4f,
        ChestHeight = 0.62f,
        ChestRadius = 0.3f,
        BellyRadius = 0.3f,
        ArmLength = 0.66f,
        ArmRadius = 0.1f,
        LegLength = 0.6f,
        OnHead = b =>
            b.Group((0, 0.55, -0.15), (-16, 0, 0), (2.3, 2, 2), cap => Toadstool(cap, Cap, Lime.Glowing(0.6f)))
                .Eyes((0.38, 0.05, 0.84), 0.28, DarkWood, white: Yellow)
                .Mouth((0, -0.48, 0.8), 0.36, teeth: 3)
                .Repeat(5, i =>
                    b.Cone(
                        Moss,
                        (i * 0.28 - 0.56, -0.72, 0.6),
                        (i * 0.34 - 0.68, -1.9 + 0.3 * Math.Abs(i - 2), 0.9),
                        0.24
                    )
                ),
        OnChest = b => b.Lathe(Navy, 0, [(0, -0.35), (0.52, -0.35), (0.32, 0.3)]).Ring(Gold, (0, -0.34, 0), 0.52, 0.04),
    };

    /// <summary>
    /// Lies along z with its ball at 0.95. The Tip node in Finish repeats that number to put the
    /// sparkles in the ball, so change both together.
    /// </summary>
    private static readonly Lazy<Mesh> Staff = MeshBuilder.Shared(b =>
        b.Tube(DarkWood, [(0, 0, -0.5), (0.02, 0, 0.2), (-0.03, 0, 0.6), (0, 0, 0.85)], 0.04, 0.06)
            .Ball(Lime.Glowing(), (0, 0, 0.95), 0.16)
    );

    /// <summary>White, to take its wave's colour.</summary>
    private static readonly Physique Sporeling = new(Color.White)
    {
        Detail = 0.8,
        LegLength = 0.55f,
        OnHead = b =>
            b.Group((0, 0.4, -0.1), (-14, 0, 0), 1.5, cap =>
                Toadstool(cap, Color.White.Darker(0.2f), Color.White.Glowing())
            ),
    };

    /// <summary>
    /// Died is cut to 0.6, the same time that the break feedback waits before it shrinks the body.
    /// It is final, so no other state takes over from it.
    /// </summary>
    private static readonly AnimationState[] SporelingStates =
    [
        new(BossAnimations.Run, Run) { SpeedParameter = BossAnimations.RunSpeed },
        new(BossAnimations.Victory, Cheer),
        new(BossAnimations.Died, Die with { Length = 0.6f }) { IsFinal = true },
    ];

    private static readonly Template Stickman = new("Sporeling", BuildSporeling);

    /// <summary>
    /// Serves as the intro, as the upper half of the gait and as the Spawn state. The head pulses
    /// at twice the pace of the arms; that factor must be whole, or the head would jump where the
    /// loop restarts.
    /// </summary>
    private static readonly Clip Conjuring = Clip.Loop(1)
        .Turn(ArmL, t => new Vector3(-20, 0, -100 + 22 * Swing(t)))
        .Turn(ArmR, t => new Vector3(-70 + 18 * Swing(t), 45, 0))
        .Turn(Base, t => new Vector3(0, 0, 5 * Swing(t)))
        .Scale(Head, t => new Vector3(1 + 0.05f * Swing(2 * t)));

    private static readonly BossMoves Way = new(
        Intro: Conjuring,
        Gait: BossMoves.Heavy(Gait(0.9f, 24, 40, 0.05f)).And(Conjuring),
        Triumph: Cheer,
        Death: BossMoves.Swelling
    )
    {
        Waiting = BossMoves.Roaring(0.3f),
    };

    /// <summary>
    /// The ring comes from layers: a lime spot of radius 5.3 under a moss one of 5 leaves a band
    /// 0.3 wide. The stars look scattered because i * 7 % 15 - 7 jumps about between -7 and 7: i =
    /// 0, 1, 2, 3 give -7, 0, 7, -1, and a column returns only after 15 steps.
    /// </summary>
    private static readonly Arena Arena = new(
        Moss,
        DarkWood,
        floor =>
            floor
                .Spot(Moss.Darker(0.15f), (0, 13), 6.2)
                .Spot(Lime, (0, 13), 5.3, 1)
                .Spot(Moss.Darker(0.15f), (0, 13), 5, 2)
                .Repeat(26, i =>
                    floor.Decal(
                        i % 3 == 0 ? Yellow : White,
                        (i * 7 % 15 - 7, 4.5 + i * 1.1),
                        Outlines.Star(5, 0.28, 0.16),
                        3
                    )
                ),
        props =>
            props
                .Prop((-7, 33), 4.6, tree => Mushroom(tree, Red))
                .Prop((7.4, 31), 3.8, tree => Mushroom(tree, Orange))
                .Prop((2.5, 38), 3, tree => Mushroom(tree, Pink))
                .Prop((-7.6, 22), 1.8, tree => Mushroom(tree, Teal))
                .Prop((7.4, 20), 1.4, tree => Mushroom(tree, Red))
                .Mirrored(side =>
                    side.Repeat(3, i =>
                        side.Prop((6.2 - i * i * 0.25, 13 + i * 2), 0.5, small => Mushroom(small, Gold))
                    )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(Spawny), Arena, stage =>
    {
        (stage.Voice, stage.HitSound, stage.Pitch) = (BossSounds.Laugh, BossSounds.Squelch, 1.4f);
        var figure = stage.Body(Physique, 3.9, Way.States(new AnimationState(BossAnimations.Spawn, Conjuring)));
        figure[HandR]
            .Model("Staff", Staff)
            .Node.At("Tip", (0, 0, 0.95))
            .Add(new ParticleEmitter(Bursts.Twinkles, 12) { Tint = Lime });
        // The first five spawn points make a row at z -3.5, listed from the middle outwards. The
        // other four, at z -2, stand in its gaps: x = 1 lies between 0 and 2, and x = 3 between 2
        // and 3.8.
        return new BossController_Spawner
        {
            m_Rig = stage.Rig(figure, Cap, Cream),
            m_Mesh = stage.Model,
            m_RefStickman = Stickman,
            m_SpawnPoint =
            [
                .. ((double[])[0, -2, 2, -3.8, 3.8, -1, 1, -3, 3]).Select(
                    (x, i) => stage.Boss.At("SpawnPoint", (x, BossHelpers.RunHeight, i < 5 ? -3.5 : -2))
                ),
            ],
            SourceGradient = new Gradient(Pink, Orange, Yellow, Water),
            m_BossActiveFeedback = stage.Boss.Feedbacks(
                Fx.PopIn(stage.Model, 0.5f),
                Fx.Sound(Sounds.Boing, pitch: 0.6f),
                Fx.Shake(0.35f, 0.5f),
                Fx.Burst(Bursts.Dust, (0, 1, 0), Cap.Lighter(0.5f), 1.8f),
                Fx.Burst(BossEffects.Rubble, tint: Mud, scale: 0.7f)
            ),
        };
    });

    private static void BuildSporeling(Node root)
    {
        root.Tag = Tags.BossStickman;
        // The spawn points lie at RunHeight, so the model is let down by the same amount to bring
        // its feet back to the boss's level. Changing one without the other would make the runners
        // float or sink.
        var model = root.At("Model", (0, -BossHelpers.RunHeight, 0), (0, 180, 0)).Scaled(1.35);
        var figure = Sporeling.Build(model, SporelingStates);
        root.FeedbacksOnEnable(
            Fx.PopIn(figure.Root),
            Fx.Sound(Sounds.Pop),
            Fx.Burst(Bursts.Smoke, tint: Lime.Lighter(0.5f))
        );
        // The hitbox belongs to the root, so squashing the model on a hit does not resize it. On
        // breaking, the splat comes at once, the smoke and shrinking at 0.6, and the root goes at
        // 0.9; an earlier destroy would cut those effects off.
        root.Add(
            new EnemyBossStickmanScript
            {
                m_Container = model,
                m_Colliders = [root.Hitbox((0, 0.5, 0), (1.6, 3, 1))],
                m_AimPoint = root.At("AimPoint", (0, 0.7, 0)),
                m_Animator = figure.Animator,
                m_Renderers = figure.Renderers,
                m_HealthTag = root.HealthTag((0, 2.3, 0), 0.8f),
                m_InteractionFeedback = root.Feedbacks(
                    Fx.Sound(BossSounds.Squelch, pitch: 1.4f),
                    Fx.Squash(model),
                    Fx.Flash(model)
                ),
                m_BreakFeedback = root.Feedbacks(
                    Fx.Sound(Sounds.Splat),
                    Fx.Burst(Bursts.Smoke, tint: Cap.Lighter(0.6f), delay: 0.6f),
                    Fx.ShrinkAway(figure.Root, delay: 0.6f),
                    Fx.Call(root.Destroy, 0.9f)
                ),
            }
        );
    }

    /// <summary>A spotted cap of radius 1.</summary>
    private static void Toadstool(MeshBuilder b, Color cap, Coat spots) =>
        b.Dome(cap, 0, (1, 0.68, 1))
            .Cylinder(Cream, (0, -0.07, 0), 0, 0.6, 0.94, round: 0)
            .Around(5, (0, 1, 0), spot => spot.Ball(spots, (0, 0.33, 0.83), (0.19, 0.06, 0.17), (52, 0, 0)))
            .Around(3, (0, 1, 0), spot => spot.Ball(spots, (0, 0.58, -0.45), (0.15, 0.05, 0.15), (-20, 0, 0)));

    /// <summary>
    /// The scale of a prop multiplies a stem of 1.9 and a cap of radius 1, so 4.6 gives a stem of
    /// 8.74 and a cap 9.2 across.
    /// </summary>
    private static void Mushroom(MeshBuilder b, Color cap) =>
        b.Cylinder(Cream, 0, (0, 1.9, 0), 0.36, 0.24).Group((0, 1.9, 0), top => Toadstool(top, cap, White));
}
