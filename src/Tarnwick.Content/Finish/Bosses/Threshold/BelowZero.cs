/*
 * Builds a boss stage from static parts (body measurements, shared meshes, animation clips and an
 * arena), which the callback passed to BossStage.Finish puts together. Clips raise named events,
 * and the callback ties those names to a relay that holds the iceberg and the ice thrower made by
 * the factory methods below. Static fields are initialised in the order they are written, so
 * Casting and Way must stay above States, and Arena above Finish.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A golem of ice in a scarf and earmuffs, who breaks out of an iceberg and breathes frost.</summary>
internal static class BelowZero
{
    /// <summary>
    /// Event names that join two places: a clip raises each one and the animator in Finish listens
    /// for it, so both sides must use the same constant.
    /// </summary>
    private const string Break = "Break";
    private const string Charge = "Charge";
    private const string BeamOn = "BeamOn";
    private const string BeamOff = "BeamOff";
    /// <summary>
    /// Key and event times inside a clip are fractions of its length, so this is also the divisor
    /// that turns a time such as RecoveryTime into a fraction.
    /// </summary>
    private const float CastTime = 2.4f;

    private static readonly Color Glacier = Color.Hex(0x2F80EE);
    private static readonly Color Lake = Color.Hex(0x8FD3F2);

    /// <summary>
    /// The five head spikes fan out from the middle one: i * 24 - 48 gives angles of -48, -24, 0,
    /// 24 and 48, and the size falls from 1.9 at i = 2 to 1.55 and then 1.2 at the ends.
    /// </summary>
    private static readonly Physique Physique = new(Glacier)
    {
        Detail = 0.7,
        Skin = Ice,
        Trousers = Glacier.Darker(0.15f),
        Shoes = White,
        HasEyes = false,
        HeadRadius = 0.3f,
        ChestHeight = 0.88f,
        ChestRadius = 0.5f,
        BellyRadius = 0.3f,
        ArmLength = 0.95f,
        ArmRadius = 0.14f,
        LegLength = 0.65f,
        LegRadius = 0.17f,
        OnHead = b =>
            b.Eyes((0.38, 0.15, 0.82), 0.27, Navy, scowl: 28)
                .Mouth((0, -0.42, 0.82), 0.45, teeth: 5)
                .Repeat(5, i =>
                    b.Group((0, 0.3, 0), (0, 0, i * 24 - 48), 1.9 - 0.35 * Math.Abs(i - 2), spike =>
                        Crystal(spike, White)
                    )
                )
                .Mirrored(side => side.Ball(Pink, (1, 0, 0.1), (0.32, 0.45, 0.45))),
        OnChest = b =>
            b.Ring(Red, (0, 0.84, 0.04), 0.3, 0.1)
                .Repeat(4, i => b.Box(i % 2 == 0 ? Red : White, (-0.22, 0.72 - i * 0.13, 0.45), (0.2, 0.14, 0.07)))
                .Group((0.12, 0.42, 0.44), flake =>
                    flake.Around(3, (0, 0, 1), arm => arm.Box(White.Glowing(), 0, (0.045, 0.34, 0.04)))
                )
                .Mirrored(side =>
                    side.Repeat(3, i =>
                        side.Group((0.42, 0.65, -0.1), (0, 0, -18 - i * 26), 0.85 - i * 0.12, spike =>
                            Crystal(spike, i == 1 ? Water : White)
                        )
                    )
                ),
        OnHands = b => b.Lathe(White, 0, [(0, -0.28), (0.26, -0.12), (0.28, 0.12), (0.12, 0.36)], sides: 5),
    };

    /// <summary>
    /// The profile runs from -2 to 2.6 with its origin inside, so a shard tilts about its middle
    /// and not about its foot. Zero radius at both ends closes the shape.
    /// </summary>
    private static readonly Lazy<Mesh> Shard = MeshBuilder.Shared(b =>
        b.Lathe(Ice.Glowing(0.2f), 0, [(0, -2), (1.7, -1.3), (1.6, 1), (0, 2.6)], sides: 5)
    );
    private static readonly Lazy<Mesh> Orb = MeshBuilder.Shared(b => b.Ball(Water.Glowing(0.7f), 0, 0.2));

    /// <summary>One unit long.</summary>
    private static readonly Lazy<Mesh> Ray = MeshBuilder.Shared(b =>
        b.Repeat(9, i =>
            b.Lathe(
                (i % 2 == 0 ? Blue : Ice).Glowing(0.45f),
                (0, 0, i / 10.0),
                [(0, 0), (0.6 - i * 0.04, 0.04), (0, 0.2)],
                (90, 0, 0),
                sides: 5
            )
        )
    );

    private static readonly ParticleStyle Flakes = Bursts.Twinkles with { Colors = [White, Water] };

    /// <summary>
    /// The arms swing up by 0.28 and snap forward by 0.36, so BeamOn at 0.35 (0.84 into the clip's
    /// 2.4) lands as they point ahead. BeamOff is counted back from the end, leaving exactly
    /// RecoveryTime of the clip after it; that time must stay below CastTime or the fraction turns
    /// negative.
    /// </summary>
    private static readonly Clip Casting = Clip.Once(CastTime)
        .Turn(ArmL, (0, 0, 0, -20), (0.28, 0, 0, -140), (0.36, -85, 18, 0), (0.7, -85, 18, 0), (1, 0, 0, -25))
        .Turn(ArmR, (0, 0, 0, 20), (0.28, 0, 0, 140), (0.36, -85, -18, 0), (0.7, -85, -18, 0), (1, 0, 0, 25))
        .Turn(Chest, (0, 0, 0, 0), (0.28, -16, 0, 0), (0.36, 10, 0, 0), (1, 0, 0, 0))
        .Legs(0, 12, 0)
        .Event(0.02f, Charge)
        .Event(0.35f, BeamOn)
        .Event(1 - IceThrower.RecoveryTime / CastTime, BeamOff);

    private static readonly BossMoves Way = new(
        BossMoves.Roaring(0.2f).Event(0.15f, Break),
        BossMoves.Heavy(Stomp).Arms(0, 8, 0),
        Roar,
        BossMoves.Toppling
    )
    {
        Waiting = Standing,
    };

    /// <summary>
    /// Falled has no keys, so it works as a pause of 0.7 before the intro, and the intro in turn
    /// raises Break. Casting leads back to the moving state by itself.
    /// </summary>
    private static readonly AnimationState[] States = Way.States(
        new(BossAnimations.Falled, Clip.Once(0.7f)) { Then = nameof(Way.Intro) },
        new(BossAnimations.IceStart, Casting) { Then = BossAnimations.Moving }
    );

    /// <summary>
    /// The lake is drawn round and then stretched 1.5 times in depth by its group, snowflake
    /// included. The three side crystals lean at 25, -3 and -31 degrees with sizes 2, 3 and 2.
    /// </summary>
    private static readonly Arena Arena = new(
        Ice.Lighter(0.45f).Darker(0.05f),
        Water,
        floor =>
            floor.Group((0, 0, 14), 0, (1, 1, 1.5), lake =>
                lake.Spot(Lake, (0, 0), 6.4, corners: 11)
                    .Around(6, (0, 1, 0), arm =>
                        arm.Patch(White, (0, 2.4), (0.2, 4.8), 1)
                            .Mirrored(side =>
                                side.Group((0, 0, 3), (0, 50, 0), twig => twig.Patch(White, (0, 0.7), (0.16, 1.4), 2))
                            )
                    )
            ),
        props =>
            props
                .Prop((-5, 35), 1.2, Peak)
                .Prop((5.5, 35), 0.95, Peak)
                .Mirrored(side =>
                    side.Prop((7.8, 25), 1.3, Fir)
                        .Prop((7.2, 20), 0.9, Fir)
                        .Repeat(3, i =>
                            side.Group((6.6, -0.2, 15), (0, 0, 25 - i * 28), 2 + i % 2, spike =>
                                Crystal(spike, Glacier.Lighter(0.3f))
                            )
                        )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(BelowZero), Arena, stage =>
    {
        (stage.HitSound, stage.Pitch) = (Sounds.Clank, 0.9f);
        var figure = stage.Body(Physique, 3.7, States);
        // The relay needs both parts at construction, and the thrower needs the figure's hands, so
        // the body has to be built first. The iceberg hangs under the environment and the thrower
        // under the boss.
        var relay = stage.Boss.Add(
            new IceManAnimTrigger { m_IceBerg = Iceberg(stage.Environment), m_IceThrower = Thrower(stage.Boss, figure) }
        );
        figure
            .Animator.On(Break, relay.ExplodeIceBerg)
            .On(Charge, relay.PowerLoading)
            .On(BeamOn, relay.PowerActive)
            .On(BeamOff, relay.PowerDeActive);
        stage
            .Environment.At("Snow", (0, 14, 12))
            .Add(
                new ParticleEmitter(
                    BossEffects.Drops with
                    {
                        Area = new Vector3(8, 1, 12),
                        Speed = 1,
                        Gravity = 1.5f,
                        Lifetime = 4,
                        Size = (0.12, 0.22),
                    },
                    30
                )
            );
        // The shatter sound is appended to the burst's own effects and delayed by DeathTime, so it
        // keeps step if that constant changes.
        return new BossController_IceMan
        {
            m_Rig = stage.Rig(
                figure.Animator,
                figure.Renderers,
                width: 6,
                [.. stage.Burst(figure[Chest], Glacier, Ice), Fx.Sound(Sounds.Shatter, delay: BossMoves.DeathTime)]
            ),
            m_MissUI = BossEffects.Miss,
            m_MissPoint = stage.MissPoint(),
            m_ActiveFeedback = stage.Boss.Feedbacks(Fx.Sound(BossSounds.Frost)),
        };
    });

    private static IceBerg Iceberg(Node parent)
    {
        var root = parent.At("Iceberg", (0, 0, BossStage.BossZ));
        var center = root.At("Center", (0, 3.5, 0));
        // Spreading into a list runs Cell once for each index. The list is read again for the
        // shrinking effects below, and a lazy sequence would build a second set of eighteen nodes
        // there.
        List<Node> cells = [.. Enumerable.Range(0, 18).Select(Cell)];
        return root.Add(
            new IceBerg
            {
                radius = 10,
                power = 1500,
                m_ForceCenter = center,
                m_Cells = cells,
                m_FX_PowerUp = center.Feedbacks([
                    Fx.Sound(Sounds.Shatter),
                    Fx.Shake(0.4f),
                    Fx.Burst(Flakes, scale: 3),
                    .. cells.Select(cell => Fx.ShrinkAway(cell, 0.7f, 0.5f)),
                ]),
            }
        );

        // Three rings of six, each narrower than the one below.
        Node Cell(int i)
        {
            // Integer division gives the ring, 0 to 2, and each ring is turned 30 degrees further
            // than the last. Index 7 is in ring 1 with a yaw of 450, the same as 90, which falls
            // between the cells at 60 and 120 in the ring below.
            var (ring, yaw) = (i / 6, i * 60 + i / 6 * 30);
            // Turning about the vertical leaves the height alone, so the rings sit at 1.9, 4.6 and
            // 7.3 with radii of 2.6, 2.45 and 2.
            var place = Rotations
                .Euler(0, yaw, 0)
                .Rotate(new Vector3(0, 1.9f + ring * 2.7f, 2.6f - ring * ring * 0.15f));
            // The tilt goes 10, 2, -6 from the lowest ring to the highest.
            return root.Model("Cell", Shard, place, (10 - ring * 8, yaw, 0)).Detachable();
        }
    }

    private static IceThrower Thrower(Node boss, Figure figure)
    {
        var look = boss.At("Look", (0, 4, -4));
        var beam = look.Model("Beam", Ray).Node.Hidden();
        // The ray's length lies along z, so this spins it about its own axis without swinging its
        // aim.
        beam.Add(new Rotator(new Vector3(0, 0, 500)));
        beam.Add(
            new ParticleEmitter(
                Flakes with
                {
                    Direction = Vector3.UnitZ,
                    Spread = 10,
                    Speed = (14, 22),
                    Drag = 0,
                    Lifetime = 0.45,
                },
                60
            )
        );
        var thrower = new IceThrower
        {
            m_LookContainer = look,
            m_FxPowerBeam = beam,
            m_FxIceBalls = [IceBall(figure[HandL]), IceBall(figure[HandR])],
            m_DeActiveFeedbacks = boss.Feedbacks(Fx.Burst(Bursts.Smoke, look, Ice)),
        };
        // Set after construction because Reach captures the thrower variable, which cannot be used
        // inside its own initialiser.
        thrower.m_ActiveFeedbacks = boss.Feedbacks(
            Fx.Call(Reach),
            Fx.Sound(BossSounds.Frost),
            Fx.Burst(Flakes),
            Fx.Burst(Bursts.Pop, tint: Water)
        );
        return boss.Add(thrower);

        // The ray mesh is one unit long, so its z scale is the distance to cover: a weapon 10 away
        // gives 10. With no target the distance is measured from the look point to itself, and the
        // beam gets zero length. The length is taken when the feedback plays.
        void Reach() =>
            beam.Scaled(
                (1, 1, Vector3.Distance(look.Position, thrower.m_TargetWeapon?.Node.Position ?? look.Position))
            );
    }

    private static Node IceBall(Node hand)
    {
        var ball = hand.Model("IceBall", Orb, (0, -0.3, 0)).Node.Hidden();
        ball.Add(new ParticleEmitter(Flakes, 25) { Scale = 1.4f });
        return ball;
    }

    /// <summary>One unit tall.</summary>
    private static void Crystal(MeshBuilder b, Color color) =>
        b.Lathe(color, 0, [(0.1, 0), (0.19, 0.6), (0, 1)], sides: 5);

    /// <summary>
    /// The snow cap starts at 5.6, below the rock's top at 6, and its radius of 2.15 is a little
    /// more than the rock's 2.05 there, so it overhangs and hides the join.
    /// </summary>
    private static void Peak(MeshBuilder b) =>
        b.Lathe(Purple.Darker(0.3f), 0, [(4.2, 0), (1.9, 6)], sides: 6)
            .Lathe(White, 0, [(0, 5.6), (2.15, 5.6), (0, 10.5)], sides: 6);

    /// <summary>
    /// Each tier starts below the tip of the one under it, at 0.8, 1.9 and 3 against tips of 3 and
    /// 3.9, so no trunk shows between them.
    /// </summary>
    private static void Fir(MeshBuilder b) =>
        b.Cylinder(DarkWood, 0, (0, 1, 0), 0.25)
            .Repeat(3, i =>
                b.Cone(i == 2 ? White : Teal.Darker(0.2f), (0, 0.8 + i * 1.1, 0), (0, 3 + i * 0.9, 0), 1.5 - i * 0.35)
            );
}
