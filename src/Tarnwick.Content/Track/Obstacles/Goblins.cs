/*
 * Builds the templates of the goblins, who differ in their load and in the rule that goes with it.
 * Build makes what they share, a trigger, an animated figure and a bobbing node for the hands; the
 * template then hangs a chest, a gate or a weapon's place on the hands, and Finish passes the rule
 * on to ObstacleRig.Finish. Figure and hands stand beside the rig's body, not under it, so they
 * outlast the moment when breaking hides the body.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The thieves who hold a chest, a gate or a weapon over their heads, and run off with it when they are shot at.</summary>
public static class Goblins
{
    private const float Size = 1.25f;

    /// <summary>Where his hands hold the load.</summary>
    private const float LoadHeight = 2.3f;

    private static readonly Physique Physique = new(Lime.Darker(0.1f))
    {
        Trousers = Purple.Darker(0.25f),
        Shoes = DarkWood,
        HeadRadius = 0.42f,
        BellyRadius = 0.3f,
        LegLength = 0.46f,
        ArmLength = 1,
        HasEyes = false,
        Detail = 0.7,
        OnHead = b =>
            b.Cone(Grass, (0, -0.1, 0.8), (0, -0.3, 1.6), 0.26)
                .Ball(Ink, (0, -0.48, 0.62), (0.52, 0.17, 0.28))
                .Mirrored(side =>
                    side.Cone(Grass, (0.75, 0, 0), (2.2, 0.5, 0), 0.42)
                        .Ball(Yellow.Glowing(0.5f), (0.38, 0.22, 0.76), (0.28, 0.25, 0.2))
                        .Ball(Ink, (0.36, 0.22, 0.93), 0.1)
                        .Cone(White, (0.3, -0.55, 0.82), (0.33, -0.2, 0.95), 0.1)
                ),
    };

    // He faces the runner, and turns tail to run.
    private static readonly AnimationState[] States =
    [
        new(AnimatorParameters.Idle, (Moves.WalkingLegs with { Length = 0.7f }).And(Moves.HoldingOverhead)),
        new(AnimatorParameters.Running, Moves.CarryOverhead.Hold(Base, 0, 180) with { Length = 0.36f }),
        new(AnimatorParameters.Death, Moves.Die) { IsFinal = true },
    ];

    private static readonly Lazy<Mesh> Loot = MeshBuilder.Shared(b => b.Group(0, 0, 1.7, Valuables.Chest));

    /// <summary>
    /// The chest has to be hidden by a feedback of its own: it hangs on the hands, which hiding the
    /// body does not touch, and would stay in the air.
    /// </summary>
    public static readonly Template WithChest = new("GoblinChest", root =>
    {
        var (rig, animator, hands) = Build(root);
        var chest = hands.Model("Chest", Loot, (0, LoadHeight, 0)).Node;
        Finish(
            rig,
            new GoblinObstacle_Chest
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_Animator = animator,
                m_ReferenceMoney = Pickups.FlyingMoney,
                m_MoneyCreatorTransform = root.At("Spout", (0, 1.5, 0)),
                m_Toss = new Toss(-0.45f, 0.45f, 0.6f, 1.1f, m_ForwardForce: 2, m_UpForce: 2.5f),
                m_MoneyValue = 5,
            },
            Fx.Hide(chest),
            Fx.Burst(Bursts.Chunks, chest, Wood),
            Fx.Sound(Sounds.Coins)
        );
    });

    /// <summary>
    /// The load is a full incremental gate with its own colliders and feedbacks, spawned under the
    /// hands so that it bobs with them. The rule gets it as m_HatGate.
    /// </summary>
    public static readonly Template WithGate = new("GoblinGate", root =>
    {
        var (rig, animator, hands) = Build(root);
        var gate = Gates.Incremental.Spawn(hands.At("Load", (0, LoadHeight, 0)));
        Finish(
            rig,
            new GoblinObstacle_Gate
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_Animator = animator,
                m_HatGate = gate,
            }
        );
    });

    /// <summary>
    /// Since m_HatPlaceholder is set here, ObstacleRig.Finish neither makes a place on top nor adds
    /// the drop, so the drop is passed in. Without it the weapon would stay at the height of his
    /// hands.
    /// </summary>
    public static readonly Template WithWeapon = new("GoblinWeapon", root =>
    {
        var (rig, animator, hands) = Build(root);
        var hat = hands.At("Hat", (0, LoadHeight, 0));
        Finish(
            rig,
            new GoblinObstacle_Weapon
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_Animator = animator,
                m_HatPlaceholder = hat,
                m_ParentPlace = root,
            },
            ObstacleRig.Drop(hat)
        );
    });

    /// <summary>
    /// The stand is turned by 180 degrees to face him towards the runner. Making it Struck lets
    /// hits shake the figure, as the body holds only the number.
    /// </summary>
    private static (ObstacleRig Rig, Animator Animator, Node Hands) Build(Node root)
    {
        var stand = root.At("Stand", 0, (0, 180, 0));
        var rig = new ObstacleRig(root, (1.7, LoadHeight, 1)) { Struck = stand, BreakSound = Sounds.Splat };
        var figure = Physique.Build(stand, States);
        figure.Root.Scaled(Size);
        var hands = root.Child("Hands");
        hands.Add(new Bobber(Vector3.UnitY * 0.05f, 0.35f));
        return (rig, figure.Animator, hands);
    }

    /// <summary>
    /// Reads m_Animator, so the goblin must have it set. The label is made before rig.Finish runs,
    /// which then finds it among the body's labels for its hit feedback. Vanish goes last: the
    /// figure has 0.55 s to fall before it shrinks, and is hidden at 0.67 s.
    /// </summary>
    private static void Finish(ObstacleRig rig, GoblinObstacle goblin, params Feedback[] onBreak) =>
        rig.Finish(
            goblin,
            rig.Body.WorldLabel("", new(0, 0.4f, -1.6f), 0.85f, 2),
            [.. onBreak, .. ObstacleRig.Vanish(goblin.m_Animator.Node)]
        );
}
