/*
 * Builds an armoured boss whose eight armour pieces are models of their own, separate from the
 * body. In the Finish callback each row of Pieces becomes a hidden, detachable model at its fitted
 * place on a joint, the BossController_Armor receives the list, and only after SetVector are the
 * pieces moved out to either side. Way and Arena supply the clips and the foundry. Pieces reads
 * the mesh fields directly while the class initialises, so it must stay below them, as Finish must
 * stay below Arena.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A spindly automaton with a steam iron for a head, whose armour flies to it across the foundry.</summary>
internal static class IronGiant
{
    private static readonly Color Plate = Color.Hex(0x2FD0C0);
    private static readonly Color Floor = Color.Hex(0x6A6F94);

    /// <summary>
    /// The body is kept thin so that the armour can sit round it. HasEyes is off because OnHead
    /// puts the eyes on the side of the iron, beside its vents; Row spreads those four evenly about
    /// the centre, from x -0.6 to 0.6.
    /// </summary>
    private static readonly Physique Physique = new(Bronze)
    {
        Detail = 1.3,
        Skin = Gunmetal,
        Shoes = Gunmetal,
        HasEyes = false,
        HeadRadius = 0.26f,
        ChestHeight = 0.8f,
        ChestRadius = 0.36f,
        BellyRadius = 0.24f,
        ArmLength = 0.9f,
        ArmRadius = 0.07f,
        HandRadius = 0.14f,
        LegLength = 0.85f,
        LegRadius = 0.1f,
        OnHead = b =>
            b.Slab(
                    Red,
                    0,
                    Outlines.Softened([(-1.9, -0.8), (-1.8, -0.8), (2.4, -0.8), (2.5, -0.7), (1.4, 1.1), (-1.7, 1.1)]),
                    2.1,
                    0.2
                )
                .Box(Steel, (0.3, -0.85, 0), (4.5, 0.36, 2.3))
                .Tube(Cream, [(1, 0.7, 0), (0.6, 1.9, 0), (-1.2, 1.9, 0), (-1.45, 0.7, 0)], 0.3)
                .Tube(Ink, [(-1.7, 0.4, 0), (-2.6, 1, -0.3), (-3, 0, -0.8), (-2, -2, -1.6)], 0.12)
                .Eyes((0.6, 0.2, 1.05), 0.42, Ink, white: Yellow)
                .Row(4, (0.4, 0, 0), vent => vent.Box(Ink, (-0.6, -0.5, 1.05), (0.2, 0.3, 0.1))),
        OnChest = b =>
            b.Slab(Gold, (0, 0.46, 0.3), Outlines.Star(9, 0.22, 0.17), 0.08)
                .Ball(Orange.Glowing(), (0, 0.46, 0.33), (0.11, 0.11, 0.05)),
    };

    private static readonly Lazy<Mesh> Breastplate = MeshBuilder.Shared(b =>
        b.Slab(Plate, 0, Outlines.Symmetric((0.42, 0.28), (0.46, 0), (0.28, -0.3)), 0.74, 0.1)
            .Slab(
                Yellow,
                (0, 0, 0.38),
                [(0.08, 0.22), (-0.14, -0.03), (-0.01, -0.03), (-0.08, -0.22), (0.14, 0.05), (0.01, 0.05)],
                0.04
            )
            .Mirrored(side => side.Ball(White, (0.3, 0.15, 0.37), 0.04).Ball(White, (0.22, -0.16, 0.37), 0.04))
    );

    /// <summary>
    /// One mesh serves both shoulders. It is symmetric from left to right, so Pieces only has to
    /// flip the sign of x in its place.
    /// </summary>
    private static readonly Lazy<Mesh> Pauldron = MeshBuilder.Shared(b =>
        b.Dome(Plate, (0, -0.08, 0), (0.28, 0.3, 0.3))
            .Ring(Gold, (0, -0.07, 0), 0.28, 0.04)
            .Cone(White, (0, 0.18, 0), (0, 0.42, 0), 0.08)
    );

    /// <summary>
    /// Shared by both shins and both forearms, so a change of size here must still fit limbs of 0.1
    /// and 0.07 radius.
    /// </summary>
    private static readonly Lazy<Mesh> Cuff = MeshBuilder.Shared(b =>
        b.Cylinder(Plate, (0, -0.17, 0), (0, 0.17, 0), 0.19, 0.14).Ring(Gold, (0, -0.14, 0), 0.18, 0.035)
    );
    private static readonly Lazy<Mesh> Skirt = MeshBuilder.Shared(b =>
        b.Cylinder(Plate.Darker(0.1f), (0, -0.2, 0), (0, 0.1, 0), 0.4, 0.29, sides: 8)
            .Box(Gold, (0, 0, 0.3), (0.18, 0.16, 0.08))
    );

    /// <summary>In the order in which they come on, with the health below which each comes off.</summary>
    private static readonly (string Joint, Lazy<Mesh> Mesh, Xyz Place, int Percent)[] Pieces =
    [
        (ShinL, Cuff, (0, -0.15, 0), 30),
        (ShinR, Cuff, (0, -0.15, 0), 20),
        (Hips, Skirt, (0, 0.05, 0), 10),
        (ForearmL, Cuff, (0, -0.2, 0), 66),
        (ForearmR, Cuff, (0, -0.2, 0), 56),
        (ArmL, Pauldron, (-0.15, 0.04, 0), 90),
        (ArmR, Pauldron, (0.15, 0.04, 0), 78),
        (Chest, Breastplate, (0, 0.47, 0), 44),
    ];

    /// <summary>
    /// The arms start raised 45 degrees to each side, hold until 0.5 and are down at 0.65, the same
    /// value that is passed to Roaring. Change those numbers together, or the drop and the roar
    /// drift apart.
    /// </summary>
    private static readonly BossMoves Way = new(
        Intro: BossMoves
            .Roaring(0.65f)
            .Turn(ArmL, (0, 0, 0, -45), (0.5, 0, 0, -45), (0.65, 0, 0, 0))
            .Turn(ArmR, (0, 0, 0, 45), (0.5, 0, 0, 45), (0.65, 0, 0, 0)),
        Gait: BossMoves.Heavy(Stomp).Arms(0, 10, 0),
        Triumph: Roar,
        Death: BossMoves.Keeling
    )
    {
        // A slumped pose, chest and head bent forward, that is held still instead of swinging.
        Waiting = Clip.Loop(1).Hold(Chest, 32).Hold(Head, 20).Arms(-30, 6, 0),
    };

    /// <summary>
    /// The floor is four columns by eight rows: i % 4 gives x from -4.5 to 4.5 and i / 4 gives z
    /// from 6 to 27. Adding i / 4 before the % 2 shifts the pattern by one on every row. Tile 0 is
    /// lightened by 0.06 and tile 4, right behind it, by 0.16; without that term the columns would
    /// be plain stripes.
    /// </summary>
    private static readonly Arena Arena = new(
        Floor,
        Gold,
        floor =>
            floor
                .Repeat(32, i =>
                    floor.Patch(
                        Floor.Lighter((i + i / 4) % 2 * 0.1f + 0.06f),
                        (i % 4 * 3 - 4.5, 6 + i / 4 * 3),
                        (2.8, 2.8)
                    )
                )
                .Mirrored(side =>
                    side.Patch(Orange.Glowing(), (6.6, 19), (0.9, 26)).Patch(Yellow.Glowing(), (6.6, 19), (0.3, 26), 1)
                ),
        props =>
            props
                .Cog((-4, 5, 34), 6, Floor.Darker(0.1f))
                .Cog((5, 3, 33), 4.2, Orange)
                .Mirrored(side =>
                    side.Cylinder(Gunmetal, (8.3, 0, 29), (8.3, 11, 29), 1.2, 0.9)
                        .Row(2, (0, 2, 0), band => band.Cylinder(Red, (8.3, 8, 29), (8.3, 9, 29), 1.1))
                        .Ball(White, (8.1, 12, 29), 1.1)
                        .Ball(White, (7.2, 13.6, 29), 1.5)
                        .Lathe(Gunmetal, (7.8, 0, 20), [(0.7, 0), (1.3, 1), (1.2, 2), (1.4, 2.3), (0, 2.3)])
                        .Dome(Orange.Glowing(), (7.8, 2.3, 20), (1.1, 0.3, 1.1))
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(IronGiant), Arena, stage =>
    {
        (stage.Voice, stage.HitSound, stage.Pitch) = (BossSounds.Steam, Sounds.Clank, 0.8f);
        // Adds a Stand state playing Idle to the states that Way provides.
        var figure = stage.Body(Physique, 3.6, Way.States(new AnimationState(BossAnimations.Stand, Idle)));
        // Fixes a steady smoke emitter to a point on the head, so the steam moves with the iron.
        figure[Head]
            .At("Spout", (0.55, 0.3, 0))
            .Add(new ParticleEmitter(Bursts.Smoke with { Spread = 25, Area = default }, 5));
        // Spreading the query into a list runs it once. Each run would create a fresh set of
        // models, so the controller and the loop below must share these same objects. The order of
        // Pieces is kept, legs and hips first and the breastplate last, while the percentages
        // follow another order: the left shoulder has the highest, 90, and the skirt the lowest,
        // 10.
        List<BossController_Armor.ArmorPiece> pieces =
        [
            .. Pieces.Select(piece => new BossController_Armor.ArmorPiece
            {
                m_Piece = figure[piece.Joint].Model("Armour", piece.Mesh, piece.Place).Detachable().Hidden(),
                m_Percent = piece.Percent,
            }),
        ];
        // Both feedbacks belong to the boss node and not to a piece, so one of each serves the
        // whole suit.
        var boss = new BossController_Armor
        {
            m_Rig = stage.Rig(figure, Bronze, Red),
            m_ArmorPieces = pieces,
            m_FitFeedback = stage.Boss.Feedbacks(Fx.Sound(Sounds.Equip), Fx.Burst(Bursts.Sparks, scale: 2.5f)),
            m_CrashFeedback = stage.Boss.Feedbacks(
                Fx.Sound(Sounds.Break),
                Fx.Burst(Bursts.Flash, (0, 0, -1.5), scale: 3)
            ),
        };
        // Must run while the pieces still sit at their fitted places, since the loop then shifts
        // them. Even indices go 11 to the left and odd ones 11 to the right, each one higher than
        // the last: piece 0 moves by (-11, 2, -3) and piece 7 by (11, 9, -3). With the two steps
        // swapped, SetVector would meet the scattered positions.
        boss.SetVector();
        foreach (var (i, armour) in pieces.Index())
            armour.m_Piece.Position += new Vector3(i % 2 == 0 ? -11 : 11, 2 + i, -3);
        return boss;
    });

    /// <summary>
    /// Draws the wheel at unit size and lets the group scale it by radius. A tooth is centred at
    /// 0.87 and reaches 0.13 further, so its tip lies at exactly 1, or 6 for the large cog. The
    /// inner discs are thicker than the wheel, 0.18 and 0.3 against 0.16, so they stand out from
    /// its face.
    /// </summary>
    private static MeshBuilder Cog(this MeshBuilder b, Xyz at, double radius, Color color) =>
        b.Group(at, 0, radius, cog =>
            cog.Slab(color, 0, Outlines.Polygon(20, 0.84), 0.16)
                .Around(10, (0, 0, 1), tooth => tooth.Box(color, (0, 0.87, 0), (0.26, 0.26, 0.14), round: 0))
                .Slab(color.Deeper(), 0, Outlines.Polygon(20, 0.6), 0.18)
                .Slab(Steel, 0, Outlines.Polygon(6, 0.25), 0.3)
        );
}
