/*
 * Builds the templates for the breakable props on the track. The meshes are lazy, so a model is
 * not built until it is first asked for. Each template's callback makes an ObstacleRig from the
 * root and a box size, hangs models under rig.Body, then hands a rule component to rig.Finish
 * together with its gauge and any extra effects. The rule receives rig.Colliders and rig.Body, so
 * the rig must exist first, and sounds and rubble are set on it before Finish is called. Ice and
 * Chains also give their rules pieces that come from rig.Piece.
 */
namespace Tarnwick.Content;

/// <summary>The things in the way that bullets wear down.</summary>
public static class Obstacles
{
    /// <summary>
    /// Feeds both the barrel rule's m_Radius and the scale of its shock wave, so the ring that is
    /// drawn keeps in step with the reach of the blast.
    /// </summary>
    private const float BlastRadius = 6;

    private static readonly Material Icy = new() { Gloss = 0.95f };

    /// <summary>
    /// Planks sit at heights 0.3, 0.8, 1.3 and 1.8. Each is 0.48 high on a pitch of 0.5, which
    /// leaves a gap of 0.02 between them.
    /// </summary>
    private static readonly Lazy<Mesh> CrateModel = MeshBuilder.Shared(b =>
        b.Repeat(4, i =>
                b.Box(
                    i % 2 == 0 ? Palette.Wood.Lighter(0.15f) : Palette.Wood,
                    (0, 0.3 + i * 0.5, 0),
                    (2, 0.48, 2),
                    0.04
                )
            )
            .Around(4, (0, 1, 0), side =>
                side.Box(Palette.DarkWood, (0.96, 1.05, -0.96), (0.3, 2.1, 0.3), 0)
                    .Row(2, (0, 1.86, 0), edge =>
                        edge.Box(Palette.DarkWood, (0, 0.15, -0.96), (1.8, 0.28, 0.28), 0)
                            .Box(Palette.Steel, (0.93, 0.17, -0.93), 0.44, 0.06)
                    )
            )
    );

    private static readonly Lazy<Mesh> WallModel = MeshBuilder.Shared(b =>
    {
        Color[] bricks = [Color.Hex(0xE8734A), Color.Hex(0xF28C55), Color.Hex(0xD9603F)];
        // Each row lists the x positions of joints, not of bricks. Five joints give four whole
        // bricks 1.1 wide; six give three whole ones with a half brick of 0.55 at either end, so
        // the upright joints of neighbouring courses do not line up.
        double[][] courses =
        [
            [-2.2, -1.1, 0, 1.1, 2.2],
            [-2.2, -1.65, -0.55, 0.55, 1.65, 2.2],
        ];
        // The cream core is 0.86 deep against 1 for the bricks, so it lies 0.07 behind their faces
        // and shows through the gaps as mortar.
        b.Box(Palette.Cream, (0, 0.8, 0), (4.3, 1.6, 0.86), 0)
            .Box(Palette.Stone.Lighter(0.3f), (0, 1.72, 0), (4.6, 0.26, 1.2), 0.08);
        // The pitch of 0.53 less the brick height of 0.47 leaves 0.06 between courses, the same
        // gap that is taken off each brick's width.
        for (var row = 0; row < 3; row++)
        {
            var joints = courses[row % 2];
            // Starts at 1 because a brick spans joints i - 1 to i. In row 1 the first one runs
            // from -2.2 to -1.65, so its centre is -1.925 and its width 0.49. The colour index
            // moves by 2 modulo 3 at each step (2, 1, 0, 2 in row 0), so two neighbours in a
            // course never share a colour.
            for (var i = 1; i < joints.Length; i++)
                b.Box(
                    bricks[(row + i * 2) % 3],
                    ((joints[i] + joints[i - 1]) / 2, 0.27 + row * 0.53, 0),
                    (joints[i] - joints[i - 1] - 0.06, 0.47, 1),
                    0.05
                );
        }
    });

    /// <summary>
    /// The slabs shrink in radius while they grow in depth, 1.1, 1.2, 1.3, so each smaller one
    /// stands 0.05 proud of the one around it and no faces coincide.
    /// </summary>
    private static readonly Lazy<Mesh> HexagonModel = MeshBuilder.Shared(b =>
        b.Group((0, 1.15, 0), (0, 0, 30), face =>
            face.Slab(Palette.Red, 0, Outlines.Polygon(6, 1.32), 1.1, 0.14)
                .Slab(Palette.White, 0, Outlines.Polygon(6, 1.08), 1.2, 0.05)
                .Slab(Palette.Orange, 0, Outlines.Polygon(6, 0.92), 1.3, 0.05)
        )
    );

    /// <summary>
    /// The eight marks sit at radius 1, in the band left free between the cap's radius of 0.84 and
    /// the rim's 1.2.
    /// </summary>
    private static readonly Lazy<Mesh> ButtonStand = MeshBuilder.Shared(b =>
        b.Box(Palette.Gunmetal, (0, 0.15, 0), (2, 0.3, 1.2))
            .Cylinder(Palette.Yellow, (0, 1.35, -0.3), (0, 1.35, 0.4), 1.2)
            .Group((0, 1.35, -0.3), rim =>
                rim.Around(8, (0, 0, 1), mark => mark.Box(Palette.Ink, (0, 1, 0), (0.36, 0.22, 0.06), 0))
            )
    );

    /// <summary>
    /// Reaches back to z -0.2, past the stand's front at -0.3, so that no gap shows between the two
    /// models.
    /// </summary>
    private static readonly Lazy<Mesh> ButtonCap = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Red, (0, 1.35, -0.6), (0, 1.35, -0.2), 0.84, round: 0.16)
    );

    /// <summary>
    /// The profile is pairs of radius and height. Its last points turn inwards and down from 2.1 to
    /// 2, which sinks the lid below the rim, and the star lies on that lid.
    /// </summary>
    private static readonly Lazy<Mesh> BarrelModel = MeshBuilder.Shared(b =>
        b.Lathe(
                Palette.Red,
                0,
                [(0, 0), (0.8, 0), (0.94, 0.55), (0.97, 1.05), (0.94, 1.55), (0.8, 2.1), (0.72, 2.1), (0.7, 2), (0, 2)]
            )
            .Cylinder(Palette.Yellow, (0, 0.3, 0), (0, 0.48, 0), 0.93, 0.97, 0)
            .Cylinder(Palette.Yellow, (0, 1.62, 0), (0, 1.8, 0), 0.97, 0.93, 0)
            .Flat(Palette.Yellow.Glowing(0.4f), (0, 2.03, 0), Outlines.Star(8, 0.6, 0.34), 0.06)
            .Tube(Palette.Cream, [(0, 2, 0), (0.05, 2.35, 0), (0.3, 2.55, 0)], 0.07)
    );

    /// <summary>
    /// A copy made by "with": only Speed differs, and Bursts.Sparks itself stays as it was.
    /// </summary>
    internal static readonly ParticleStyle FuseSparks = Bursts.Sparks with { Speed = (2, 4) };

    private static readonly Lazy<Mesh> IceCore = MeshBuilder.Shared(b =>
        b.Dome(Palette.White, 0, (1.7, 0.3, 1.2))
            .Lathe(Palette.Water, (0, 0, 0.1), [(0, 0), (0.7, 0), (0.8, 1.5), (0.5, 2.05), (0, 2.1)], sides: 5)
    );

    /// <summary>
    /// Centred on its own origin, so that the Ice template can place and tilt four copies of the
    /// one mesh.
    /// </summary>
    private static readonly Lazy<Mesh> IceBlock = MeshBuilder.Shared(b =>
        b.Box(Palette.Water.Lighter(0.2f).Glowing(0.25f), 0, (1.25, 1, 0.95), 0.09)
            .Box(Palette.White, (0, 0.47, 0), (1.15, 0.12, 0.85), 0.05)
            .Sheet(Palette.White.Glowing(0.5f), (-0.3, 0.08, -0.48), (0.1, 0.55), (-60, 90, -90))
    );

    /// <summary>
    /// The inner faces are at x 1.94 either side. The chain's end links are centred at 2.08, inside
    /// the posts, which hides where the chain stops.
    /// </summary>
    private static readonly Lazy<Mesh> ChainPosts = MeshBuilder.Shared(b =>
        b.Mirrored(side => side.Box(Palette.Gunmetal, (2.15, 1.45, 0), (0.42, 2.9, 0.42)))
    );

    private static readonly Lazy<Mesh> Chain = MeshBuilder.Shared(b =>
    {
        b.Detail = 0.6;
        // Nine links on a pitch of 0.52 run from -2.08 to 2.08. Odd and even links are turned
        // differently about x, so that neighbours look threaded through each other.
        b.Repeat(9, i =>
            b.Group((i * 0.52 - 2.08, 0, 0), (i % 2 == 0 ? 90 : 20, 0, 0), (1.45, 1, 1), link =>
                link.Ring(i % 2 == 0 ? Palette.Steel : Palette.Grey.Darker(0.2f), 0, 0.19, 0.07)
            )
        );
    });

    /// <summary>
    /// Shared by the padlock and the number on it, which must move sideways together.
    /// </summary>
    private const float LockX = 1.3f;

    private static readonly Lazy<Mesh> Padlock = MeshBuilder.Shared(b =>
        b.Box(Palette.Gold, 0, (1.6, 1.15, 0.4), 0.18).Ring(Palette.Steel, (0, 0.6, 0), 0.46, 0.12, (90, 0, 0))
    );

    public static readonly Template Crate = new("Crate", root =>
    {
        var rig = new ObstacleRig(root, (2.2, 2.2, 2.2)) { Rubble = [Palette.Wood, Palette.DarkWood] };
        rig.Body.Model("Model", CrateModel);
        rig.Finish(new StaticObstacle { m_Colliders = rig.Colliders, m_Container = rig.Body }, rig.Number(1.1f));
    });

    /// <summary>As wide as a gate, to carry one.</summary>
    public static readonly Template Wall = new("Wall", root =>
    {
        // The first rubble colour repeats the first brick colour of WallModel; change them
        // together.
        var rig = new ObstacleRig(root, (4.4, 1.85, 1.1)) { Rubble = [Color.Hex(0xE8734A), Palette.Cream] };
        rig.Body.Model("Model", WallModel);
        rig.Finish(new StaticObstacle { m_Colliders = rig.Colliders, m_Container = rig.Body }, rig.Number(0.85f, 1.3f));
    });

    public static readonly Template Hexagon = new("Hexagon", root =>
    {
        var rig = new ObstacleRig(root, (2.2, 2.3, 1.3))
        {
            Rubble = [Palette.Red, Palette.Orange],
            HitSound = Sounds.Clank,
        };
        rig.Body.Model("Model", HexagonModel);
        rig.Finish(new HexagonObstacle { m_Colliders = rig.Colliders, m_Container = rig.Body }, rig.Number(1.17f, 1));
    });

    /// <summary>
    /// The number is handed to the rule as m_ValueText, so the gauge is null.
    /// </summary>
    public static readonly Template Button = new("SpinButton", root =>
    {
        var rig = new ObstacleRig(root, (2.2, 2.55, 1.2))
        {
            Rubble = [Palette.Red, Palette.Yellow],
            HitSound = Sounds.Click,
        };
        rig.Body.Model("Stand", ButtonStand);
        rig.Body.Model("Cap", ButtonCap);
        rig.Finish(
            new SpinButtonObstacle
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_ValueText = rig.Number(1.37f, 0.95f),
            },
            gauge: null
        );
    });

    public static readonly Template Barrel = new("Barrel", root =>
    {
        var rig = new ObstacleRig(root, (1.9, 2.1, 1.9))
        {
            Rubble = [Palette.Red],
            HitSound = Sounds.Clank,
            BreakSound = Sounds.Explosion,
        };
        rig.Body.Model("Model", BarrelModel);
        // The same point as the last one of the fuse tube in BarrelModel, so the sparks leave from
        // its tip.
        rig.Body.At("Fuse", (0.3, 2.55, 0)).Add(new ParticleEmitter(FuseSparks, 14));
        // The barrel's number goes to the rule as m_HealthText, hence the null gauge. The shock
        // wave's scale is the blast's diameter, 2 * 6 = 12, divided by the style's largest size; a
        // largest size of 4, say, would give a scale of 3.
        rig.Finish(
            new BarrelScript
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_HealthText = rig.Number(1.05f, 1),
                m_Center = Vector3.UnitY,
                m_Radius = BlastRadius,
            },
            gauge: null,
            Fx.Burst(Bursts.Fireball, (0, 1.2, 0), scale: 1.3f),
            Fx.Burst(Bursts.ShockWave, (0, 0.2, 0), Palette.Orange, 2 * BlastRadius / Bursts.ShockWave.Size.Max),
            Fx.Shake(0.3f)
        );
    });

    public static readonly Template Ice = new("Ice", root =>
    {
        var rig = new ObstacleRig(root, (2.7, 2.1, 1.7))
        {
            Rubble = [Palette.Water, Palette.White],
            BreakSound = Sounds.Shatter,
        };
        rig.Body.Model("Core", IceCore, material: Icy);
        // Runs from the upper pair of blocks to the lower, with the second argument falling from
        // 85 to 25. Keep the order and the numbers in step when adding a block.
        List<LoosePiece> blocks =
        [
            rig.Piece(IceBlock, 85, (0.62, 1.55, -0.2), (0, 10, -4), Icy),
            rig.Piece(IceBlock, 65, (-0.64, 1.55, -0.15), (0, -8, 5), Icy),
            rig.Piece(IceBlock, 45, (0.7, 0.55, -0.3), (0, -7, 0), Icy),
            rig.Piece(IceBlock, 25, (-0.68, 0.55, -0.3), (0, 9, 0), Icy),
        ];
        rig.Finish(
            new IceObstacle
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_IcePieces = blocks,
            },
            rig.Number(1.1f)
        );
    });

    /// <summary>Its hat, a gate, stands on the track right behind the chains.</summary>
    public static readonly Template Chains = new("ChainBonusGate", root =>
    {
        var rig = new ObstacleRig(root, (4.5, 3, 0.9))
        {
            Rubble = [Palette.Gold, Palette.Steel],
            HitSound = Sounds.Clank,
        };
        rig.Body.Model("Posts", ChainPosts);
        // Low and to one side, so that the prize behind reads whole above the chains.
        rig.Body.Model("Padlock", Padlock, (LockX, 0.42, -0.3)).Node.Scaled(0.62);
        var number = rig.Number(0.42f, 0.7f);
        // rig.Number is given only a height and a size here, so the shift to the padlock's side is
        // added afterwards. Adding it, rather than assigning a position, keeps the height and
        // depth that the rig chose.
        number.Node.LocalPosition += new Vector3(LockX, 0, 0);
        // The hat's placeholder hangs from the root and not from rig.Body. Its z of 0.7 lies
        // beyond the box, which is 0.9 deep. The three chains are tilted 4, -4 and 0 degrees and
        // stepped 0.1 apart in z, so that they cross without lying in one plane.
        rig.Finish(
            new ChainBonusGate
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_HatPlaceholder = root.At("Hat", (0, 0, 0.7)),
                m_ChainPiece =
                [
                    rig.Piece(Chain, 75, (0, 0.46, 0), (0, 0, 4)),
                    rig.Piece(Chain, 50, (0, 0.46, -0.1), (0, 0, -4)),
                    rig.Piece(Chain, 25, (0, 0.38, -0.2)),
                ],
            },
            number
        );
    });
}
