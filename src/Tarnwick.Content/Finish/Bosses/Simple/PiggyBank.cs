/*
 * Builds the bonus boss, which has no jointed body: the whole pig is one mesh on a single Base
 * node, and the clips in Way move that node. The Finish callback adds the animator, hides a heap
 * of treasure as the prize holder, sets up a bonus camera and hands it all to a
 * BossController_Bonus. On death the heap is revealed by effects that wait for
 * BossMoves.DeathTime. Jig must be declared above Way, which reads it during initialisation, and
 * Arena above Finish.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The bonus level's china pig, which stands in its vault and spills coins until it breaks.</summary>
internal static class PiggyBank
{
    private static readonly Color China = Color.Hex(0xFF9EC4);
    private static readonly Color Carpet = Color.Hex(0x7E4BD6);

    /// <summary>
    /// The row of two legs steps back by 1.05, from z 0.5 to -0.55, and mirroring makes it four.
    /// The gold coin is centred at y 2.08, above the dark slot at 1.88, so it looks half pushed in.
    /// </summary>
    private static readonly Lazy<Mesh> Pig = MeshBuilder.Shared(b =>
    {
        b.Detail = 1.3;
        b.Ball(China, (0, 1.05, 0), (0.95, 0.85, 1.1))
            .Cylinder(Pink.Darker(0.08f), (0, 0.95, 0.95), (0, 0.95, 1.3), 0.32)
            .Eyes((0.36, 1.38, 0.88), 0.18, Pink.Deeper(), scowl: -14)
            .Box(Ink, (0, 1.88, 0), (0.55, 0.05, 0.16))
            .Slab(Gold, (0, 2.08, 0), Outlines.Polygon(18, 0.34), 0.1)
            .Slab(Yellow, (0, 2.1, 0.03), Outlines.Star(5, 0.21, 0.1), 0.1)
            .Tube(Pink, [(0, 1.2, -1.05), (0.15, 1.4, -1.25), (0, 1.5, -1.2), (-0.05, 1.35, -1.4)], 0.05)
            .Ball(Purple, (0, 0.45, 0.82), 0.09)
            .Mirrored(side =>
                side.Ball(Ink, (0.12, 0.96, 1.3), (0.055, 0.09, 0.03))
                    .Cone(Pink, (0.5, 1.6, 0.35), (0.88, 2.1, 0.55), 0.27)
                    .Ball(Red.Lighter(0.4f), (0.6, 0.98, 0.82), (0.16, 0.12, 0.06), (0, 38, 0))
                    .Cone(Purple, (0.36, 0.45, 0.8), (0, 0.45, 0.82), 0.16)
                    .Row(2, (0, 0, -1.05), leg =>
                        leg.Cylinder(China, (0.5, 0.12, 0.5), (0.48, 0.6, 0.5), 0.23)
                            .Cylinder(Gold, (0.5, 0, 0.5), (0.5, 0.14, 0.5), 0.24)
                    )
            );
    });

    /// <summary>
    /// Scatters 26 coins over the heap by turning each 137.5 degrees past the last, which keeps
    /// them from lining up in spokes. As i grows they move down and out along the slope, from
    /// height 2.7 at distance 0.5 to height 0.325 at 3.375. The tilt cycles through 30, 44 and 58
    /// degrees.
    /// </summary>
    private static readonly Lazy<Mesh> Hoard = MeshBuilder.Shared(b =>
    {
        b.Detail = 0.6;
        b.Lathe(Gold, 0, [(3.6, 0), (2.4, 1), (1, 2.2), (0, 2.5)])
            .Repeat(26, i =>
                b.Group(0, (0, i * 137.5, 0), coin =>
                    coin.Group((0, 2.7 - i * 0.095, 0.5 + i * 0.115), (30 + i % 3 * 14, 0, 0), tilted =>
                        tilted.Cylinder(Yellow, 0, (0, 0.14, 0), 0.45, round: 0)
                    )
                )
            )
            .Lathe(Red, (0, 2.4, 0), [(0, 0), (0.9, 0.9), (0.55, 1.35), (0, 1.35)], sides: 6);
    });

    /// <summary>
    /// Taking the absolute value of the swing keeps the pig from sinking below its base and gives
    /// two hops, up to 0.12 high, for each sway from side to side.
    /// </summary>
    private static readonly Clip Jig = Clip.Loop(0.8f)
        .Turn(Base, t => new Vector3(0, 16 * Swing(t), 6 * Swing(t)))
        .Move(Base, t => Vector3.UnitY * 0.12f * MathF.Abs(Swing(t)));

    /// <summary>
    /// The pig leaves the ground at 0.1, peaks at 0.38 and lands at 0.6, where both the spin and
    /// the Step event fall; the cry follows at 0.65. A turn of exactly 360 degrees leaves it facing
    /// as it began.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: Clip.Once(BossMoves.IntroTime)
            .Turn(Base, (0, 0, 0, 0), (0.15, 0, 0, 0), (0.6, 0, 360, 0))
            .Move(Base, (0.1, 0, 0, 0), (0.38, 0, 0.6, 0), (0.6, 0, 0, 0))
            .Event(0.6f, BossMoves.Step)
            .Event(0.65f, BossMoves.Cry),
        Gait: Jig,
        Triumph: Jig,
        Death: BossMoves.Swelling
    );

    /// <summary>
    /// The floor discs are stacked by layer, so the 4.4 one covers all but a gold rim of the 4.8
    /// one. Hoard is used here as scenery on both sides, so a change to that mesh alters the vault
    /// as well as the prize.
    /// </summary>
    private static readonly Arena Arena = new(
        Carpet,
        Gold,
        floor =>
            floor
                .Decal(Carpet.Lighter(0.18f), (0, 14), Outlines.Star(14, 9, 5))
                .Spot(Gold, (0, 14), 4.8, 1)
                .Spot(Carpet.Lighter(0.35f), (0, 14), 4.4, 2),
        props =>
            props
                .Slab(Steel, (0, 5.5, 33), Outlines.Polygon(28, 7.5), 1.4, 0.3)
                .Slab(Gunmetal, (0, 5.5, 32.4), Outlines.Polygon(28, 6), 1, 0.2)
                .Group((0, 5.5, 31.6), door =>
                    door.Ring(Gold, 0, 3, 0.35, (90, 0, 0))
                        .Around(6, (0, 0, 1), spoke => spoke.Capsule(Gold, 0, (0, 4.2, 0), 0.3))
                        .Around(12, (0, 0, 1), bolt => bolt.Ball(Gold, (0, 6.7, 0.7), 0.36))
                )
                .Mirrored(side =>
                    side.Add(Hoard.Value, (7, 0, 26), scale: 0.8)
                        .Prop((6.4, 17), 1, stack => Stack(stack, 7))
                        .Prop((7.8, 20), 1, stack => Stack(stack, 11))
                        .Prop((5.6, 13), 0.8, stack => Stack(stack, 3))
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(PiggyBank), Arena, stage =>
    {
        (stage.Voice, stage.HitSound, stage.Pitch) = (Sounds.Coins, Sounds.Coin, 1.3f);
        // The node must be called Base, since that is the joint the clips move. The animator is
        // then added to its parent, stage.Model.
        var pig = stage.Model.Scaled(3.5).Child(Base).Model("Pig", Pig, material: new Material { Gloss = 0.8f });
        var animator = stage.Voiced(stage.Model.Add(new Animator(Way.States())));
        // Hangs from the boss node and not from stage.Model, so the pig's squash and scale do not
        // reach it.
        var hoard = stage.Boss.Model("Hoard", Hoard).Node.Hidden();
        hoard.Add(new ParticleEmitter(Bursts.Twinkles with { Area = new Vector3(2, 3, 2) }, 20));
        stage.PrizeHolder = hoard;
        var camera = stage.Camera("BonusCamera");
        camera.Node.Translate(Vector3.UnitZ * (BossStage.BossZ - 4));
        // The shatter sound, the showing of the hoard and its pop-in share one delay, so the
        // treasure appears as the china breaks; altering a single delay would pull them apart. The
        // damage feedback throws one coin each time it plays.
        return new BossController_Bonus
        {
            m_DropHeight = BossStage.DropHeight,
            m_Rig = stage.Rig(
                animator,
                [pig],
                width: 6.5f,
                [
                    .. stage.Burst(stage.Heart, China, Gold),
                    Fx.Sound(Sounds.Shatter, delay: BossMoves.DeathTime),
                    Fx.Show(hoard, BossMoves.DeathTime),
                    Fx.PopIn(hoard, delay: BossMoves.DeathTime),
                ]
            ),
            m_ChestCamBonus = camera,
            m_DamagedFeedback = stage.Boss.Feedbacks(
                Fx.Squash(stage.Model, 0.04f),
                Fx.Burst(BossEffects.Coins with { Count = 1, Speed = (7, 11), Area = default }, (0, 7, 0))
            ),
        };
    });

    /// <summary>
    /// Coins are 0.34 thick at steps of 0.36, so a thin gap separates them, and seven make a pile
    /// 2.5 high. The sine, in radians, nudges each sideways by at most 0.1, for instance 0.09 for
    /// coin 1 and -0.08 for coin 2. The pile looks uneven yet comes out the same on every build.
    /// </summary>
    private static void Stack(MeshBuilder b, int coins) =>
        b.Repeat(coins, i =>
            b.Cylinder(
                i % 2 == 0 ? Gold : Amber,
                (0.1 * Math.Sin(i * 2), i * 0.36, 0),
                (0.1 * Math.Sin(i * 2), i * 0.36 + 0.34, 0),
                0.9,
                round: 0
            )
        );
}
