/*
 * Builds the finish stage of a boss who throws drums in a steady loop. The throw clip raises Grab
 * and Release, which Finish wires to the static handlers of Boss_Barrel_Animator_Controller. Two
 * drums share one mesh: a prop in the hand, shown and hidden by feedbacks, and the Barrel
 * template, which BossController_Barrel receives as the thing to launch. Barrel carries its own
 * hitbox, health tag, height curve and hit and death feedbacks.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A toad in a spill suit, who bowls drums of sludge across his dump.</summary>
internal static class ToxicKong
{
    /// <summary>
    /// The scale of the body, and also what the held drum is divided by, so that resizing the boss
    /// leaves his drum as it is.
    /// </summary>
    private const double Size = 3.6;
    private const string Throwing = "Throwing";
    private const string Grab = "Grab";
    private const string Release = "Release";

    private static readonly Color Warts = Color.Hex(0x5FB548);
    private static readonly Color Sludge = Color.Hex(0xB4F32C);
    private static readonly Color Yard = Color.Hex(0x6F5C93);

    private static readonly Physique Physique = new(Yellow)
    {
        Detail = 1.4,
        Skin = Warts,
        Shoes = Gunmetal,
        HasEyes = false,
        HeadRadius = 0.44f,
        ChestHeight = 0.8f,
        ChestRadius = 0.52f,
        BellyRadius = 0.6f,
        ArmLength = 0.9f,
        ArmRadius = 0.14f,
        HandRadius = 0.2f,
        LegLength = 0.55f,
        LegRadius = 0.19f,
        OnHead = b =>
            b.Ball(Warts, (0, -0.15, 0.05), (1.5, 0.8, 1.1))
                .Ball(Cream, (0, -0.45, 0.3), (1.2, 0.5, 0.85))
                .Tube(
                    Ink,
                    [(-1.2, -0.35, 0.7), (-0.65, -0.2, 1.05), (0, -0.15, 1.16), (0.65, -0.2, 1.05), (1.2, -0.35, 0.7)],
                    0.06
                )
                .Capsule(Pink, (0.4, -0.25, 1.12), (0.5, -0.65, 1.2), 0.17)
                .Eyes((0.72, 0.85, 0.55), 0.36, Gunmetal, white: Orange.Lighter(0.4f))
                .Mirrored(side =>
                    side.Ball(Warts, (0.72, 0.8, 0.2), 0.52)
                        .Ball(Lime, (1.15, 0.2, 0.55), 0.13)
                        .Ball(Ink, (0.15, 0.2, 1.05), 0.05)
                ),
        OnChest = b =>
            b.Group((0, 0.2, 0.5), 0, 0.26, Warning)
                .Mirrored(side =>
                    side.Capsule(Sludge.Glowing(0.5f), (0.6, 0.4, -0.5), (0.72, 1.25, -0.5), 0.19)
                        .Cylinder(Gunmetal, (0.71, 1.2, -0.5), (0.75, 1.48, -0.5), 0.21, 0.1)
                ),
    };

    /// <summary>Lying along x, with a radius of 1.</summary>
    private static readonly Lazy<Mesh> Drum = MeshBuilder.Shared(b =>
    {
        // The yellow band has a radius of 0.98 against the red 0.95, so it stands clear of the
        // drum's side instead of flickering in the same surface.
        b.Detail = 0.7;
        b.Cylinder(Red, (-1.3, 0, 0), (1.3, 0, 0), 0.95)
            .Mirrored(side =>
                side.Ring(Gunmetal, (1.2, 0, 0), 0.93, 0.1, (0, 0, 90))
                    .Ball(Sludge.Glowing(), (1.3, 0, 0), (0.15, 0.8, 0.8))
            )
            .Cylinder(Yellow, (-0.6, 0, 0), (0.6, 0, 0), 0.98, round: 0)
            .Around(3, (1, 0, 0), face => face.Group((0, 0, 0.97), 0, 0.5, Warning));
    });

    // It leaves the hand high, and then skips along the floor.
    private static readonly Curve Bounces = Curve.Of(t =>
        MathF.Abs(MathF.Cos(t * 3.5f * MathF.PI)) * (t < 1 / 7f ? 1 : 0.4f)
    );

    private static readonly Template Barrel = new("Barrel", root =>
    {
        root.Tag = Tags.BossStickman;
        // Raised by the drum's radius of 1, so that the root marks the floor under it.
        var model = root.At("Model", (0, 1, 0));
        // The spin goes on the drum's own node and not on the model, so the dripping emitter and
        // the aim point do not turn with it.
        model.Model("Drum", Drum).Node.Add(new BarrelMovement { rotationSpeed = 260 });
        model.Add(
            new ParticleEmitter(BossEffects.Drops with { Speed = (2, 4), Size = (0.2, 0.35) }, 12) { Tint = Sludge }
        );
        // The height curve changes its factor from 1 to 0.4 at t = 1/7, where the cosine of half
        // pi is 0, so there is no jump. It touches 0 again at 3/7, 5/7 and 1, which makes three
        // low skips and ends on the floor. Death hides the model and leaves the root, which holds
        // the feedbacks that are still playing.
        root.Add(
            new EnemyBarrel
            {
                m_Container = model,
                // As wide as the row, for when that fires straight.
                m_Colliders = [root.Hitbox((0, 0.8, 0), (4.6, 4.4, 2))],
                _aimPoint = model,
                _healthTag = root.HealthTag((0, 2.8, 0), 1.2f),
                _positionYCurve = Bounces,
                _hitFeedback = root.Feedbacks(Fx.Sound(Sounds.Clank, pitch: 0.7f), Fx.Squash(model), Fx.Flash(model)),
                _deathFeedback = root.Feedbacks(
                    Fx.Sound(Sounds.Explosion, 0.6f, 1.3f),
                    Fx.Shake(0.15f),
                    Fx.Burst(Bursts.Smoke, model, Sludge, 1.6f),
                    Fx.Burst(Bursts.Chunks, model, Red),
                    Fx.Hide(model)
                ),
            }
        );
    });

    private static readonly BossMoves Way = new(BossMoves.Roaring(0.4f), Idle, Cheer, BossMoves.Swelling);

    /// <summary>
    /// Reads Way while static fields are being set, so it must stay below it. The intro leads into
    /// Throwing by itself, and that clip loops, with one Grab and one Release a round; MovingSpeed
    /// changes the pace of the throw and its events together. BossWin raises Laugh at its very
    /// start, which Finish uses to clear the hand.
    /// </summary>
    private static readonly AnimationState[] States = Way.States(
        new(nameof(Way.Intro), Way.Intro) { Then = Throwing },
        new(
            Throwing,
            (Throw with { Length = 1.9f, Loops = true }).Arms(0, 16, 0).Event(0.1f, Grab).Event(0.57f, Release)
        )
        {
            SpeedParameter = BossAnimations.MovingSpeed,
        },
        new(
            BossAnimations.OutOfBarrel,
            (Standing with { Length = 1.2f }).Arms(-30, 50, -100).Turn(Head, t => Vector3.UnitY * 25 * Swing(t))
        )
        {
            Fade = 0.5f,
        },
        new(BossAnimations.BossWin, Cheer.Event(0, BossMoves.Laugh))
    );

    /// <summary>
    /// The pools alternate sides, with i % 3 varying their size: i = 3 gives x -6.8 and radius 1, i
    /// = 4 gives x 7 and radius 1.35. The side drums are turned upright at scale 0.85, so each is
    /// about 2.2 high; the third, at y 3.3, therefore stands on the first, at 1.1.
    /// </summary>
    private static readonly Arena Arena = new(
        Yard,
        Sludge.Darker(0.2f),
        floor =>
            floor
                .Patch(Yard.Lighter(0.15f), (0, 17), (9, 26))
                .Mirrored(side =>
                    side.Repeat(24, i => side.Patch(i % 2 == 0 ? Yellow : Ink, (4.7, 4.6 + i), (0.5, 1), 1))
                )
                .Repeat(9, i =>
                    floor.Spot(
                        Sludge.Glowing(0.5f),
                        (i % 2 == 0 ? 6.6 + i % 3 * 0.4 : -6.8, 9 + i * 2.4),
                        1 + i % 3 * 0.35,
                        2 + i % 2,
                        12
                    )
                ),
        props =>
            props
                .Prop((-5.5, 34), 1, vat =>
                    vat.Cylinder(Teal, 0, (0, 8, 0), 3.6)
                        .Dome(Sludge.Glowing(0.6f), (0, 8, 0), (3.2, 1.2, 3.2))
                        .Group((0, 5, -3.6), (0, 180, 0), 1.8, Warning)
                )
                .Tube(Orange, [(8.5, 0, 34), (8.5, 7, 34), (7.5, 9.5, 34), (5, 9.5, 33), (4.2, 8, 32.5)], 1.1)
                .Cylinder(Sludge.Glowing(), (4.2, 0, 32.5), (4.2, 7.6, 32.5), 1, 0.7)
                .Mirrored(side =>
                    side.Repeat(3, i =>
                        side.Add(Drum.Value, (6.8 + i % 2 * 1.2, i == 2 ? 3.3 : 1.1, 22 + i % 2 * 2), (0, 0, 90), 0.85)
                    )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(ToxicKong), Arena, stage =>
    {
        (stage.HitSound, stage.Pitch) = (BossSounds.Squelch, 0.6f);
        var figure = stage.Body(Physique, Size, States);
        // The hand inherits the body's scale of 3.6, so 1 / Size brings the drum back to the size
        // of a thrown one. It starts hidden and appears when _spawnFX is played.
        var held = figure[HandR].Model("Held", Drum, (0, -0.3, 0)).Node.Scaled(1 / Size).Hidden();
        // The barrel handlers are static, so they can be wired before the controller below exists.
        // Release has two listeners: one reports the throw, the other hides the held drum, so that
        // it does not stay in the hand while the thrown one flies. Laugh hides it too, in case the
        // win interrupts a throw between Grab and Release.
        figure
            .Animator.On(Grab, Boss_Barrel_Animator_Controller.GetBarrel)
            .On(Release, Boss_Barrel_Animator_Controller.BarrelFired)
            .On(Release, stage.Boss.Feedbacks(Fx.Hide(held), Fx.Sound(Sounds.Whoosh)).Play)
            .On(BossMoves.Laugh, () => held.Hidden());
        return new BossController_Barrel
        {
            m_DropHeight = BossStage.DropHeight,
            m_Rig = stage.Rig(figure, Sludge, Yellow, width: 6),
            _enemyBarrelTemplate = Barrel,
            _handPoint = figure[HandR],
            _spawnFX = stage.Boss.Feedbacks(
                Fx.Show(held),
                Fx.Sound(Sounds.Pop, pitch: 0.6f),
                Fx.Burst(Bursts.Smoke, tint: Sludge)
            ),
        };
    });

    /// <summary>A warning triangle with a drop in it, facing +z.</summary>
    private static void Warning(MeshBuilder b) =>
        b.Slab(Ink, 0, Outlines.Softened(Outlines.Polygon(3, 1.3)), 0.2)
            .Ball(Sludge.Glowing(), (0, -0.15, 0.1), (0.32, 0.32, 0.1))
            .Slab(Sludge.Glowing(), (0, 0.15, 0.1), Outlines.Polygon(3, 0.33), 0.1);
}
