/*
 * Builds the enemy soldier: his body, his animation states, the bar and label over his head, and a
 * rifle with its own red bullet. The Enemy template puts the figure and the rifle on a turned
 * stand, wires them into an EnemyObstacle and passes that to rig.Finish. The animator picks a
 * state by the number of an EnemyObstacle.Type. The bar's material waits for the first frame,
 * because it depends on values of the finished enemy.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The red soldier who bars the way, with his fists up or behind a rifle.</summary>
public static class Soldiers
{
    public static readonly Physique Physique = new(Red)
    {
        Trousers = Gunmetal,
        Shoes = Ink,
        ChestRadius = 0.31f,
        HandRadius = 0.15f,
        Detail = 0.7,
        OnHead = b =>
            b.Dome(Gunmetal, (0, 0.42, -0.08), (1.1, 0.8, 1.1), (-14, 0, 0))
                .Cone(Yellow, (0, 1.1, -0.25), (0, 1.8, -0.4), 0.25)
                .Mirrored(brow => brow.Box(Ink, (0.36, 0.3, 0.88), (0.5, 0.13, 0.14), 0, (0, 20, 24))),
        OnChest = b =>
            b.Cylinder(Ink, (0, 0.04, 0), (0, 0.15, 0), 0.25, round: 0).Box(Gold, (0, 0.1, 0.24), (0.16, 0.14, 0.06)),
    };

    /// <summary>
    /// MathF.Abs keeps the lift from going below the ground and makes him bob twice for each full
    /// swing of the chest.
    /// </summary>
    public static readonly Clip Boxing = Clip.Loop(0.7f)
        .Move(Base, t => Vector3.UnitY * 0.07f * MathF.Abs(Moves.Swing(t)))
        .Turn(Chest, t => new Vector3(4, 12 * Moves.Swing(t), 0))
        .Arms(-35, 25, -105)
        .Legs(-6, 12, 12);

    // He stands side-on, and twists back to face the runner.
    private static readonly Clip Aiming = Moves
        .Standing.And(Moves.HoldingAhead)
        .Hold(Chest, 0, -EnemyObstacle.AimingTurn)
        .Legs(0, 12, 0);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Boxing and Aiming,
    /// or it would take them as null.
    /// </summary>
    private static readonly AnimationState[] States =
    [
        State(EnemyObstacle.Type.Standing, Boxing),
        State(EnemyObstacle.Type.Aiming, Aiming),
        State(EnemyObstacle.Type.Death, Moves.Die),
    ];

    /// <summary>
    /// Larger than the bar by 0.06 on each side and set 0.06 behind it, which leaves an even frame
    /// round it.
    /// </summary>
    private static readonly Lazy<Mesh> Trough = MeshBuilder.Shared(b =>
        b.Slab(White.Glowing(0.5f), (0, 0, 0.06), Outlines.RoundedRectangle(1.62, 0.34, 0.16), 0.04, 0)
    );
    private static readonly Lazy<Mesh> Bar = MeshBuilder.Shared(b =>
        b.Slab(Color.White, 0, Outlines.RoundedRectangle(1.5, 0.22, 0.1), 0.04, 0)
    );

    /// <summary>
    /// Borrows the rifle's bullet mesh but colours it red, and sets its impact layers to the
    /// player's, so that it is the runner's side it strikes.
    /// </summary>
    private static readonly Template Bullet = new("EnemyBullet", root =>
    {
        root.Model("Model", Arsenal.Get("Rifle").BulletMesh).Color = Red;
        WeaponTemplates.Projectile(root, 0.15f, Fx.Burst(Bursts.Sparks, tint: Red, scale: 0.6f)).m_ImpactLayers =
            Layers.Player;
    });

    public static readonly Template Enemy = new("Enemy", root =>
    {
        // Turned half round; the figure and the rifle both hang from it and so face the same way.
        var stand = root.At("Stand", 0, (0, 180, 0));
        var rig = new ObstacleRig(root, (1.3, 2.1, 0.8)) { Struck = stand, BreakSound = Sounds.Splat };
        root.Tag = Tags.Enemy;
        var figure = Physique.Build(stand, States);
        var sign = rig.Body.Model("Trough", Trough, (0, 2.6, 0), (25, 0, 0)).Node;
        var (bar, rifle) = (sign.Model("Bar", Bar), Rifle(stand));
        // The level label and the bar take the place of a gauge. The rifle is a child of the stand
        // and not of the figure, so it needs an Fx.Hide of its own beside the figure's Vanish.
        var enemy = rig.Finish(
            new EnemyObstacle
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_Animator = figure.Animator,
                m_LevelText = sign.WorldLabel("", new(0, 0.52f, 0), 0.58f, 1.75f),
                m_Renderer = bar,
                m_EnemyWeapon_Rifle = rifle,
                m_RefUltimatePrefab = Pickups.Ultimate,
                m_UltimateCreatorTransform = root.At("Drop", (0, 0.6, 0)),
                m_Toss = new Toss(-0.2f, 0.2f, 1.1f, 1.4f, m_ForwardForce: 1.4f, m_UpForce: 3),
            },
            gauge: null,
            [Fx.Hide(rifle.Node), .. ObstacleRig.Vanish(figure.Root)]
        );
        // Added after rig.Finish and run on the first frame, so m_BarRemap is read once the layout
        // has set it; read right here, it would still hold its default. Each enemy makes its own
        // material, so one bar's fill does not show on another.
        root.Add(
            new OnceLive(() =>
                bar.Material = new()
                {
                    Color = Ink,
                    Shading = Shading.Unlit,
                    Effect = new(EffectKind.Fill, ShaderNames.Percent, enemy.m_BarRemap.X, enemy.m_BarRemap.Y)
                    {
                        Direction = Vector3.UnitX,
                        Color = Red,
                    },
                }
            )
        );
    });

    /// <summary>
    /// The state is chosen when the animator's State parameter equals the enum's number, so
    /// whatever sets that parameter must use the same enum.
    /// </summary>
    private static AnimationState State(EnemyObstacle.Type type, Clip clip) =>
        new(type.ToString(), clip) { When = (AnimatorParameters.State, (int)type) };

    /// <summary>
    /// Stands at a fixed place before the chest, not in a hand, so the aiming pose has to bring the
    /// hands to it. The muzzle is a child of the rifle and shares its scale of 0.8.
    /// </summary>
    private static EnemyWeapon_Rifle Rifle(Node stand)
    {
        var design = Arsenal.Get("Rifle");
        var rifle = stand.Model("Rifle", design.Mesh, (0, 1.05, 0.75), material: design.Material).Node.Scaled(0.8);
        return rifle.Add(
            new EnemyWeapon_Rifle { m_RefBullet = Bullet, m_Spreads = [new([rifle.At("Muzzle", design.Muzzle)])] }
        );
    }
}
