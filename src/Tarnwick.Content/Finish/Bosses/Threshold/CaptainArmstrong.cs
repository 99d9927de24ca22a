/*
 * Builds a boss stage whose wall exists twice: as two solid meshes, and as a hidden set of loose
 * stones standing in the same places. Places supplies the positions for both, so one can be
 * swapped for the other without a visible jump. Finish hands the solid halves, the broken wall and
 * its stones to BossController_Shield, along with a timed feedback that flings, shrinks and
 * finally hides the stones. The life ring is driven by the blocking clips, and the parry clip's
 * event sets off its clang and sparks.
 */
using static Tarnwick.Content.Joints;
using static Tarnwick.Content.Moves;
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A walrus sea captain, who barges through the harbour wall and hides behind a life ring.</summary>
internal static class CaptainArmstrong
{
    /// <summary>
    /// Serves as the name of the ring's node, of the animation track that moves it, and of the
    /// event the parry raises. The node must carry this name for the clips to find it.
    /// </summary>
    private const string Shield = "Shield";

    private static readonly Color Hide = Color.Hex(0xB9805C);
    private static readonly Color Brick = Color.Hex(0xE8735A);
    private static readonly Color Quay = Color.Hex(0xF2DCA6);

    /// <summary>
    /// The buttons climb in steps of 0.16 and creep forward by 0.012 each, following the chest's
    /// curve, and mirroring turns the row of three into two columns.
    /// </summary>
    private static readonly Physique Physique = new(Navy)
    {
        Detail = 1.4,
        Skin = Hide,
        Trousers = White,
        Shoes = Ink,
        HasEyes = false,
        HeadRadius = 0.35f,
        ChestHeight = 0.95f,
        ChestRadius = 0.54f,
        BellyRadius = 0.42f,
        ArmLength = 0.85f,
        ArmRadius = 0.19f,
        HandRadius = 0.26f,
        LegLength = 0.55f,
        LegRadius = 0.15f,
        OnHead = b =>
            b.Eyes((0.38, 0.25, 0.82), 0.24, White)
                .Ball(Ink, (0, -0.02, 1.12), (0.22, 0.14, 0.14))
                .Mirrored(side =>
                    side.Ball(Cream, (0.34, -0.32, 0.85), (0.46, 0.34, 0.36))
                        .Tube(White, [(0.38, -0.5, 1), (0.44, -1.1, 1.35), (0.38, -1.8, 1.45)], 0.16, 0.02)
                )
                .Cylinder(Ink, (0, 0.62, 0), (0, 0.95, 0), 0.85)
                .Cylinder(White, (0, 0.92, 0), (0, 1.35, -0.05), 0.9, 1.2)
                .Dome(Ink, (0, 0.66, 0.6), (0.7, 0.12, 0.6))
                .Slab(Gold, (0, 1.05, 1.02), Outlines.Star(6, 0.26, 0.15), 0.1),
        OnChest = b =>
            b.Ring(Red, (0, 0.02, 0), 0.37, 0.07)
                .Mirrored(side =>
                    side.Row(3, (0, 0.16, 0.012), button => button.Ball(Gold, (0.2, 0.16, 0.37), 0.05))
                        .Dome(Gold, (0.56, 0.74, 0), (0.25, 0.13, 0.22), (0, 0, -20))
                ),
        OnHands = b => b.Ring(Gold, (0, 0.24, 0), 0.18, 0.045),
    };

    /// <summary>
    /// Each red band runs between (0.32, 0.52) and (0.52, 0.32), whose midpoint is 0.59 from the
    /// centre, so it lies on the ring of radius 0.6. At 0.16 thick against 0.14 it shows outside
    /// the white.
    /// </summary>
    private static readonly Lazy<Mesh> LifeRing = MeshBuilder.Shared(b =>
        b.Slab(Steel, 0, Outlines.Polygon(16, 0.55), 0.1)
            .Ring(White, 0, 0.6, 0.14, (90, 0, 0))
            .Around(4, (0, 0, 1), band => band.Cylinder(Red, (0.32, 0.52, 0), (0.52, 0.32, 0), 0.16))
            .Group((0, 0, 0.07), 0, 0.32, Anchor(Navy))
    );

    /// <summary>
    /// Slightly smaller than the spacing in Places, 2 across and 1.45 up, which leaves gaps of 0.1
    /// and 0.05 as joints. A change of size here needs a matching change there.
    /// </summary>
    private static readonly Lazy<Mesh> Stone = MeshBuilder.Shared(b => b.Box(Brick, 0, (1.9, 1.4, 1), round: 0.12));
    private static readonly Lazy<Mesh> LowerWall = Wall(row: 0);
    private static readonly Lazy<Mesh> UpperWall = Wall(row: 3);

    /// <summary>
    /// Keys are offsets from the ring's resting place on the back, at z -0.6. It goes up by 1.2
    /// halfway, to pass over the body, and ends 1.6 further forward at z 1, in front of the chest.
    /// </summary>
    private static readonly Clip Blocking = Clip.Once(0.4f)
        .Move(Shield, (0, 0, 0, 0), (0.5, 0, 1.2, 0.7), (1, 0, -0.3, 1.6))
        .Scale(Shield, (0, 1, 1, 1), (1, 1.15, 1.15, 1.15))
        .Arms(-40, -4, -75)
        .Legs(0, 14, 0)
        .Event(0.9f, BossMoves.Step);

    private static readonly BossMoves Way = new(
        BossMoves.Roaring(0.45f),
        BossMoves.Heavy(Stomp),
        Roar,
        BossMoves.Toppling
    )
    {
        Waiting = Carry,
    };

    /// <summary>
    /// Each tower section's top radius equals the next one's bottom radius (2.2 to 2.04, then 2.04
    /// to 1.88), so the sides run straight. Five sections of height 2 end at 10, where the lamp
    /// begins.
    /// </summary>
    private static readonly Arena Arena = new(
        Quay,
        Navy,
        floor =>
            floor
                .Mirrored(side => side.Patch(Water, (7.6, 21), (3, 28)))
                .Spot(Navy, (0, 10), 4.4)
                .Spot(Quay.Lighter(0.4f), (0, 10), 4.1, 1)
                .Decal(Blue, (0, 10), Outlines.Star(8, 2.8, 1), 2)
                .Decal(Red, (0, 10), Outlines.Star(4, 4, 0.8), 3),
        props =>
            props
                .Prop((-6.6, 32), 1, tower =>
                    tower
                        .Repeat(5, i =>
                            tower.Cylinder(
                                i % 2 == 0 ? White : Red,
                                (0, i * 2, 0),
                                (0, i * 2 + 2, 0),
                                2.2 - i * 0.16,
                                2.04 - i * 0.16,
                                round: 0
                            )
                        )
                        .Cylinder(Yellow.Glowing(), (0, 10, 0), (0, 11.5, 0), 1.1)
                        .Cone(Navy, (0, 11.5, 0), (0, 13.2, 0), 1.8)
                )
                .Group((6, 4.6, 32), (0, 0, -12), 4.4, Anchor(Gunmetal))
                .Mirrored(side =>
                    side.Row(6, (0, 0, 3.6), post =>
                        post.Cylinder(DarkWood, (6.1, 0, 9), (6.1, 1.5, 9), 0.35)
                            .Tube(Cream, [(6.1, 1.2, 9), (6.1, 0.7, 10.8), (6.1, 1.2, 12.6)], 0.1)
                    )
                )
    );

    public static readonly Template Finish = BossStage.Finish(nameof(CaptainArmstrong), Arena, stage =>
    {
        stage.Pitch = 0.75f;
        // The event sits at time 0 so that the clang comes with the blow, while the ring only
        // jolts back by 0.08 and returns. Played as an overlay, it leaves the blocking pose
        // running underneath.
        var parry = Clip.Once(0.2f).Move(Shield, (0, 0, 0, 0), (0.3, 0, 0, -0.08), (1, 0, 0, 0)).Event(0, Shield);
        var figure = stage.Body(
            Physique,
            3.7,
            Way.States(new(BossAnimations.Block, Blocking), new(BossAnimations.HitBlock, parry) { IsOverlay = true })
        );
        var ring = figure[Chest].Model(Shield, LifeRing, (0, 0.7, -0.6)).Node;
        figure.Animator.On(
            Shield,
            ring.Feedbacks(Fx.Sound(Sounds.Clank), Fx.Burst(Bursts.Sparks, (0, 0, -0.6), scale: 2.5f)).Play
        );

        var wall = stage.Environment.At("Wall", (0, 0, BossStage.BossZ - 3));
        var broken = wall.Child("BrokenWall").Hidden();
        // Made into a list at once, because the controller and the feedbacks below must share the
        // same bodies. Rows alternate five and four stones, so the lower half gives 14 and the
        // upper 13, 27 in all.
        List<Body> stones = [.. Places(0).Concat(Places(3)).Select(place => LooseStone(broken, place))];
        // Follows the controller's own break time by a small margin, and the crash and the fling
        // share it so that they stay together.
        const float Breach = BossController_Shield.WallBreakTime + 0.04f;
        // The broken wall is hidden at 2.4, the sum of the two numbers given to ShrinkAway, 0.4
        // and 2. Change them together, or stones may vanish before they have shrunk.
        return new BossController_Shield
        {
            m_Rig = stage.Rig(figure, Navy, Hide, width: 6),
            m_MissUI = BossEffects.Miss,
            m_MissPoint = stage.MissPoint(),
            m_SolidWall = wall.Model("SolidWall", LowerWall).Node,
            m_BigWall = wall.Model("BigWall", UpperWall).Node,
            m_BrokenWall = broken,
            m_WallPiece = stones,
            m_ActiveFeedback = wall.Feedbacks([
                Fx.Sound(Sounds.Break, pitch: 0.7f, delay: Breach),
                Fx.Call(() => stones.ForEach(Fling), Breach),
                .. stones.Select(stone => Fx.ShrinkAway(stone.Node, 0.4f, 2)),
                Fx.Hide(broken, 2.4f),
            ]),
        };
    });

    /// <summary>
    /// Returns a drawing action rather than a mesh, so the same shape can be placed at any size:
    /// 0.32 on the life ring and 4.4 in the arena.
    /// </summary>
    private static Action<MeshBuilder> Anchor(Color color) =>
        b =>
            b.Box(color, 0, (0.2, 1.8, 0.2))
                .Box(color, (0, 0.55, 0), (0.9, 0.18, 0.18))
                .Ring(color, (0, 1.05, 0), 0.2, 0.07, (90, 0, 0))
                .Tube(
                    color,
                    [(-0.8, -0.3, 0), (-0.55, -0.75, 0), (0, -0.95, 0), (0.55, -0.75, 0), (0.8, -0.3, 0)],
                    0.11
                )
                .Mirrored(side => side.Cone(color, (0.78, -0.4, 0), (0.9, 0, 0), 0.2));

    /// <summary>The stones of three courses.</summary>
    private static IEnumerable<Vector3> Places(int firstRow) =>
        from row in Enumerable.Range(firstRow, 3)
        from column in Enumerable.Range(0, 5 - row % 2)
        select new Vector3(column * 2 - 4 + row % 2, 0.72f + row * 1.45f, 0);

    /// <summary>
    /// Bakes three courses into one mesh. Odd rows hold four stones moved over by 1, so row 0 has x
    /// from -4 to 4 and row 1 from -3 to 3, and the joints do not line up. Stone is read when the
    /// wall is first built, not when the field is set.
    /// </summary>
    private static Lazy<Mesh> Wall(int row) =>
        MeshBuilder.Shared(b =>
        {
            foreach (var place in Places(row))
                b.Add(Stone.Value, place);
        });

    /// <summary>
    /// Kinematic, so that the stone keeps its place in the wall instead of dropping under gravity,
    /// with its collider switched on explicitly and its layer set to debris.
    /// </summary>
    private static Body LooseStone(Node parent, Vector3 place)
    {
        var stone = parent.Model("Stone", Stone, place).Detachable();
        (stone.Layer, stone.Get<Collider>().Enabled) = (Layers.Debris, true);
        return stone.Add(new Body { IsKinematic = true, Bounciness = 0.2f });
    }

    /// <summary>
    /// Sideways speed grows with distance from the wall's middle, so the stones spread outwards:
    /// one at x = -4 gets -7.2, and one at 0 gets none. The random part is added on top, so
    /// neighbours part ways.
    /// </summary>
    private static void Fling(Body stone)
    {
        var dice = stone.World.Random;
        stone.Velocity = new Vector3(stone.Node.LocalPosition.X * 1.8f, 3, -3) + dice.Direction() * 3;
        stone.AngularVelocity = dice.Direction() * 5;
    }
}
