/*
 * Builds a boss stage around a hook on a rope. Finish nests the hook under the right hand and a
 * catch node under the hook, so a caught weapon travels with both, and passes these with the rope
 * to a HookController. When the pull feedback plays, HangOnTheProngs poses the weapon. The intro
 * clip separately raises PowerUp, which the animator sends on to the relay for a sparkle on the
 * hook.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A thieving jay in a fez, who fishes weapons for his museum with a golden hook.</summary>
internal static class Collector
{
    /// <summary>
    /// Raised by the intro clip and listened for in Finish; the two must agree.
    /// </summary>
    private const string PowerUp = "PowerUp";

    private static readonly Color Feathers = Color.Hex(0x2C5FC4);
    private static readonly Color Marble = Color.Hex(0xE9E2F2);
    private static readonly Color Velvet = Color.Hex(0xD2384F);

    /// <summary>
    /// The five tail plumes turn through 100, 140, 180, 220 and 260 degrees, a fan centred on
    /// straight down, and sit behind the body at z -0.25. The three crest feathers on each side end
    /// at heights of 0.5, 0.05 and -0.4.
    /// </summary>
    private static readonly Physique Physique = new(Feathers)
    {
        Detail = 1.4,
        Trousers = Orange,
        Shoes = Orange,
        HasEyes = false,
        HeadRadius = 0.31f,
        ChestHeight = 0.72f,
        ChestRadius = 0.3f,
        BellyRadius = 0.38f,
        ArmLength = 0.75f,
        LegLength = 0.8f,
        LegRadius = 0.065f,
        OnHead = b =>
            b.Eyes((0.42, 0.22, 0.78), 0.32, White)
                .Mirrored(side => side.Repeat(3, i => side.Cone(Teal, (0.7, 0, 0), (1.7, 0.5 - i * 0.45, -0.3), 0.28)))
                .Tube(Gold, [(0, -0.2, 0.7), (0, -0.25, 1.5), (0, -0.75, 2.2)], 0.42, 0.02)
                .Group((0.1, 0.75, 0), (0, 0, -10), hat =>
                    hat.Cylinder(Red, 0, (0, 1.15, 0), 0.75, 0.55)
                        .Tube(Gold, [(0, 1.15, 0), (0.6, 1.2, 0.1), (0.95, 0.5, 0.2)], 0.05, 0.14)
                ),
        OnChest = b =>
            b.Ball(Pink.Lighter(0.4f), (0, 0.24, 0.14), (0.29, 0.38, 0.24))
                .Ring(Gold, (0, 0.56, 0.12), 0.24, 0.03, (40, 0, 0))
                .Ball(Green.Glowing(0.4f), (0, 0.38, 0.36), 0.08)
                .Repeat(5, i =>
                    b.Group((0, 0, -0.25), (-25, 0, 100 + i * 40), plume =>
                        plume.Ball(i % 2 == 0 ? Teal : Blue, (0, 0.45, 0), (0.12, 0.45, 0.04))
                    )
                )
                .Ball(Wood, (-0.42, 0.72, -0.42), (0.42, 0.46, 0.36))
                .Lathe(
                    Gold,
                    (-0.6, 1.1, -0.42),
                    [(0.04, 0), (0.04, 0.1), (0.14, 0.2), (0.15, 0.36), (0, 0.36)],
                    (0, 0, 20)
                ),
        OnHands = b =>
            b.Ball(White, 0, 0.125)
                .Repeat(3, i => b.Ball(i == 1 ? White : Teal, (0, 0.15 + i * 0.1, -0.14), (0.05, 0.07, 0.22))),
    };

    /// <summary>
    /// The origin is at the top of the shank, where the hand holds it, and the rest hangs below.
    /// The flukes overlap the shank's lower end at -0.4 and thin out towards their points.
    /// </summary>
    private static readonly Lazy<Mesh> Grapnel = MeshBuilder.Shared(b =>
        b.Cylinder(Gold, 0, (0, -0.42, 0), 0.04)
            .Around(3, (0, 1, 0), fluke =>
                fluke.Tube(Gold, [(0, -0.4, 0), (0.12, -0.5, 0), (0.25, -0.42, 0), (0.26, -0.22, 0)], 0.05, 0.015)
            )
    );

    /// <summary>
    /// Runs exactly one unit along z from its origin, so a z scale equal to a distance makes it
    /// span that distance from the starting point.
    /// </summary>
    private static readonly Lazy<Mesh> Rope = MeshBuilder.Shared(b => b.Cylinder(Ink, 0, (0, 0, 1), 0.08));

    // A second's whirling, and then the arm stays out along the rope.
    private static readonly Clip Casting = Clip.Once(2)
        .Turn(ArmR, (0, 0, 0, 20), (0.42, -560, 0, 25), (0.52, -440, 0, 10))
        .Turn(Chest, (0, 0, 0, 0), (0.4, -14, 20, 0), (0.52, 16, -18, 0), (0.9, 16, -18, 0), (1, -14, 0, 0))
        .Hold(ArmL, 0, 0, -50)
        .Legs(0, 12, 0);

    /// <summary>
    /// The hips tip forward by 42 degrees while both legs turn back by the same amount at the same
    /// times, so the trunk bows and the legs stay upright. PowerUp at 0.6 comes after the bow has
    /// ended at 0.45. In the gait, 2 * t makes the head bob at twice the rate of the loop.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves
            .Roaring()
            .Turn(Hips, (0, 0, 0, 0), (0.15, 42, 0, 0), (0.3, 42, 0, 0), (0.45, 0, 0, 0))
            .Turn(LegL, Bowing)
            .Turn(LegR, Bowing)
            .Event(0.6f, PowerUp),
        Gait: BossMoves
            .Heavy(Gait(1, 36, 75, 0.07f))
            .SwingArms(14, -30)
            .Arms(0, 22, 0)
            .Move(Head, t => Vector3.UnitZ * 0.07f * Swing(2 * t)),
        Triumph: Cheer,
        Death: BossMoves.Whirling
    );

    /// <summary>
    /// The tiles fill seven columns and eight rows: i = 10 is column 3, row 1, at x 0 and z 9.9.
    /// The stands alternate left and right in pairs at depths of 15, 20 and 25. Each takes its
    /// colour by index from the confetti list, which must therefore hold at least six.
    /// </summary>
    private static readonly Arena Arena = new(
        Marble,
        Gold,
        floor =>
            floor
                .Repeat(56, i =>
                    floor.Decal(Marble.Darker(0.16f), (i % 7 * 2.4 - 7.2, 6.5 + i / 7 * 3.4), Outlines.Polygon(4, 1.1))
                )
                .Patch(Gold, (0, 17), (5.6, 27), 1)
                .Patch(Velvet, (0, 17), (5, 27), 2),
        props =>
            props
                .Box(Velvet.Deeper(), (0, 4, 35), (16, 8, 0.6))
                .Box(Cream, (0, 8.4, 33.5), (18, 1, 3))
                .Slab(Cream, (0, 8.9, 33.5), [(-9.2, 0), (9.2, 0), (0, 3.4)], 3, 0.2)
                .Slab(Gold, (0, 10.2, 31.9), Outlines.Star(8, 0.9, 0.55), 0.2)
                .Row(6, (3.1, 0, 0), column =>
                    column.Cylinder(White, (-7.75, 0, 33), (-7.75, 8, 33), 0.7, 0.6, sides: 10)
                )
                .Repeat(6, i =>
                    props.Prop((i % 2 == 0 ? -6.4 : 6.4, 15 + i / 2 * 5), 1, stand =>
                        stand
                            .Box(White, (0, 1, 0), (1.5, 2, 1.5))
                            .Box(Gold, (0, 2.05, 0), (1.8, 0.25, 1.8))
                            .Lathe(
                                Bursts.Confetti.Colors[i].Glowing(0.3f),
                                (0, 2.2, 0),
                                [(0, 0), (0.85, 1), (0.5, 1.45), (0, 1.45)],
                                sides: 6
                            )
                    )
                )
    );

    /// <summary>
    /// A property and not a field, because Way uses it from further up: a static field declared
    /// here would still be null when Way is initialised. Its times and angles mirror the hips' keys
    /// in the intro, so edit the two together.
    /// </summary>
    private static Key[] Bowing => [(0, 0, 0, 0), (0.15, -42, 0, 0), (0.3, -42, 0, 0), (0.45, 0, 0, 0)];

    public static readonly Template Finish = BossStage.Finish(nameof(Collector), Arena, stage =>
    {
        (stage.Voice, stage.Pitch) = (BossSounds.Laugh, 1.7f);
        var figure = stage.Body(Physique, 3.7, Way.States(new AnimationState(BossAnimations.Hook, Casting)));
        // The figure must exist before this, since the hook becomes a child of its right hand and
        // follows the arm's swing.
        var hook = figure[HandR].Model("Hook", Grapnel).Node;
        var relay = stage.Boss.Add(
            new CollectorAnimTrigger
            {
                m_PowerUpFx = hook.Feedbacks(Fx.Sound(Sounds.Sparkle), Fx.Burst(Bursts.Twinkles, scale: 2.2f)),
            }
        );
        figure.Animator.On(PowerUp, relay.PowerUp);
        // A child of the hook, so whatever is put in it moves with the hook.
        var caught = hook.Child("Catch");
        // Placed under the model and not under the hand, so the whirling arm does not turn the
        // rope as well.
        var rope = stage.Model.Model("Rope", Rope).Node;
        // The hand and the hook are given as the two end points, A and B. The second whoosh comes
        // 0.9 after the first at a higher pitch, to go with the whirling arm. On the pull, the
        // weapon is posed by the first entry in the list, ahead of the sound, shake and burst.
        return new BossController_Collector
        {
            m_DropHeight = BossStage.DropHeight,
            m_Rig = stage.Rig(figure, Feathers, White),
            m_MissUI = BossEffects.Miss,
            m_MissPoint = stage.MissPoint(),
            m_HookController = stage.Boss.Add(
                new HookController
                {
                    m_HookPullSpeed = 1.8f,
                    m_HookMesh = hook,
                    m_LineRenderer = rope,
                    m_WeaponContainer = caught,
                    m_PointA = figure[HandR],
                    m_PointB = hook,
                    m_HookPushFeedbacks = hook.Feedbacks(
                        Fx.Sound(Sounds.Whoosh),
                        Fx.Sound(Sounds.Whoosh, pitch: 1.3f, delay: 0.9f)
                    ),
                    m_HookPullFeedbacks = hook.Feedbacks(
                        Fx.Call(() => HangOnTheProngs(caught)),
                        Fx.Sound(Sounds.Loss),
                        Fx.Shake(),
                        Fx.Burst(Bursts.Pop, tint: Red)
                    ),
                }
            ),
        };
    });

    /// <summary>Turns the stolen weapon's side to the player, or the hook would hide it.</summary>
    private static void HangOnTheProngs(Node caught)
    {
        // Takes the child added last, so a weapon must already be in the catch when this runs;
        // with no children the index fails. The offset is added to the catch's position along
        // world axes, so it does not depend on how the hook is turned.
        var weapon = caught.Children[^1];
        (weapon.Position, weapon.Euler) = (caught.Position + new Vector3(0, 0, -2.6f), new Vector3(-15, 90, -86));
        // Multiplies the present scale, so a second call on the same weapon would enlarge it
        // again, to 1.69 times.
        weapon.LocalScale *= 1.3f;
    }
}
