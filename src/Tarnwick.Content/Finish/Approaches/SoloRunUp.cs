/*
 * Supplies what a solo level is made of. Build makes a hidden node with the starting line, a
 * container for the rows and a high-score marker, and gives SoloLevelController the templates to
 * fill it with: two walls from Wall, and the guard with his barrier. Reach is worked out anew on
 * each read from the remote tuning: the boss's lead plus the obstacle distance times the length of
 * the longest run. It is 0 when the solo level is off, and an empty list of runs counts as length
 * 0.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The solo run-up: its starting line, the two kinds of wall, the guard at his barrier and the high-score flag.</summary>
public static class SoloRunUp
{
    /// <summary>From the starting line to the first row.</summary>
    private const float FirstRow = 10;
    /// <summary>
    /// Wall lowers its body and the hat's foot by a fixed 1, half of this height; a new height
    /// needs new offsets there.
    /// </summary>
    private const float WallHeight = 2;
    /// <summary>
    /// Scales only the stand with the figure on it. The trigger and the number belong to the root,
    /// so their sizes and heights do not follow and must be adapted by hand.
    /// </summary>
    private const float GuardSize = 2.2f;

    private static readonly Material Fallen = new() { Color = Ice };

    private static readonly Lazy<Mesh> StartLine = MeshBuilder.Shared(b =>
        b.Flat(Orange, 0, Outlines.RoundedRectangle(Scenery.TrackWidth - 0.4, 2.4, 0.4), 0.1)
            .Mirrored(side =>
                side.Cylinder(White, (5.5, -0.4, 0), (5.5, 3.6, 0), 0.18)
                    .Ball(Gold, (5.5, 3.7, 0), 0.32)
                    .Slab(Orange, (5.6, 2.9, 0), [(0, 0.6), (0, -0.6), (1.6, 0)], 0.08)
            )
    );

    // The walls are drawn in greys, which their row's colour multiplies.
    private static readonly Lazy<Mesh> Column = MeshBuilder.Shared(b =>
        b.Lathe(Color.White.Glowing(0.2f), (0, 0, 0.7), [(1.45, 0.25), (1.45, 1.7), (0, 1.7)], sides: 6)
            .Lathe(Color.White.Darker(0.25f), (0, 0, 0.7), [(1.6, 0), (1.6, 0.2), (1.45, 0.3)], sides: 6)
            .Lathe(
                Color.White,
                (0, 0, 0.7),
                [(1.45, 1.6), (1.6, 1.68), (1.6, 1.88), (1.4, WallHeight), (0, WallHeight)],
                sides: 6
            )
    );

    /// <summary>
    /// A wedge spans about 30 degrees, as 0.29 / 1.08 is the tangent of 15, and they are set 60
    /// apart, so wedges and gaps alternate in equal widths.
    /// </summary>
    private static readonly Lazy<Mesh> DartBoard = MeshBuilder.Shared(b =>
        b.Box(Color.White.Darker(0.15f), (0, 0.15, 0), (3.1, 0.3, 1), 0)
            .Cylinder(Color.White.Darker(0.18f).Glowing(0.3f), (0, 1.25, -0.3), (0, 1.25, 0.2), 1.25, round: 0)
            .Group((0, 1.25, -0.32), face =>
                face.Around(6, (0, 0, 1), wedge =>
                        wedge.Slab(Color.White.Glowing(), 0, [(0, 0), (0.29, 1.08), (-0.29, 1.08)], 0.04, 0)
                    )
                    .Cylinder(Color.White.Glowing(0.3f), 0, (0, 0, -0.06), 0.62, round: 0)
            )
    );

    /// <summary>
    /// Reaches from its hinge at the origin to x = -5, so it fits the right post as it is and the
    /// left one after half a turn.
    /// </summary>
    private static readonly Lazy<Mesh> Boom = MeshBuilder.Shared(b =>
        b.Repeat(5, i => b.Box(i % 2 == 0 ? Red : White, (-0.5 - i, 0, 0), (1, 0.6, 0.3), 0)).Ball(Yellow, 0, 0.48)
    );

    private static readonly Lazy<Mesh> GatePosts = MeshBuilder.Shared(b =>
        b.Mirrored(side =>
            side.Box(Gunmetal, (5.3, 1, 0.4), (0.9, 2.6, 0.7)).Dome(Orange.Glowing(), (5.3, 2.3, 0.4), 0.35)
        )
    );

    private static readonly Lazy<Mesh> FlagModel = MeshBuilder.Shared(b =>
        b.Cylinder(White, 0, (0, 5.4, 0), 0.11)
            .Dome(Navy, 0, (0.5, 0.35, 0.5))
            .Slab(Gold.Glowing(0.4f), (0, 5.7, 0), Outlines.Star(5, 0.55, 0.27), 0.2)
            .Slab(Blue.Glowing(0.3f), (0, 4.3, 0), [(0, -0.9), (3.6, -0.9), (3.15, 0), (3.6, 0.9), (0, 0.9)], 0.1)
    );

    /// <summary>
    /// Column and DartBoard are passed as values while the class initialises, so both must stay
    /// declared above these two fields, or the walls would get null for a model.
    /// </summary>
    private static readonly Template HexagonWall = Wall("FinishHexagon", Column, top: WallHeight, numberY: 1.2f);
    private static readonly Template DartWall = Wall("FinishDart", DartBoard, top: 2.3f, numberY: 1.25f);

    /// <summary>His trigger and his barrier span the track.</summary>
    private static readonly Template Guard = new("FinishEnemy", root =>
    {
        var trigger = root.Trigger(Layers.Target, (Scenery.TrackWidth, 4.5, 1.2));
        var stand = root.At("Stand", 0, (0, 180, 0)).Scaled(GuardSize);
        // The break feedback fires the Death trigger by the name registered here.
        var figure = Soldiers.Physique.Build(
            stand,
            new(AnimatorParameters.Idle, Soldiers.Boxing),
            new(AnimatorParameters.Death, Moves.Die)
        );
        var number = root.WorldLabel("", new(0, 5.9f, 0), 1.6f, 5);
        // On breaking, the number vanishes at once, but the shrinking and the smoke wait 1 second,
        // which leaves the figure time to play its death.
        var guard = root.Add(
            new EnemyFinishScript
            {
                m_Colliders = [trigger],
                m_Container = stand,
                m_Renderers = figure.Renderers,
                m_DiedMaterial = Fallen,
                m_WallScript = Barrier(root.At("Barrier", (0, 0, 1))),
                m_DamagedFeedback = root.Feedbacks(
                    Fx.Sound(Sounds.Hit),
                    Fx.Wobble(stand, (4, 0, 2)),
                    Fx.Flash(stand, Color.White.WithAlpha(0.3f))
                ),
                m_BreakFeedback = root.Feedbacks(
                    Fx.Call(() => figure.Animator.SetTrigger(AnimatorParameters.Death)),
                    Fx.Hide(number.Node),
                    Fx.Sound(Sounds.Thud),
                    Fx.Shake(),
                    Fx.ShrinkAway(stand, 0.3f, delay: 1),
                    Fx.Burst(Bursts.Smoke, (0, 0.6, 3), scale: 1.5f, delay: 1)
                ),
            }.TouchedByWeapons()
        );
        // Added last because it needs the finished guard, whose state it is to show in the label.
        root.Add(new ObstacleGauge { m_Obstacle = guard, m_Text = number });
    });

    /// <summary>A flag with nothing to say but that the best run ended here.</summary>
    public static readonly Template BestFlag = new("HighScoreFlag", root => Flag(root, "BEST"));

    /// <summary>The most by which the tuning can push the boss down the track.</summary>
    public static float Reach =>
        RemoteVariables.Required is { m_Parameters.m_isSoloLevelActive: true, m_BossData: var tuning }
            ? SoloLevelController.BossLead
                + tuning.m_FinishObstacleDistance
                    * tuning.m_ObstacleHealthList.Select(run => run.m_ObstacleHealth.Count).DefaultIfEmpty().Max()
            : 0;

    /// <summary>Hidden; the director shows it in a solo level.</summary>
    public static SoloLevelController Build(FinishControllerV2 director)
    {
        var root = director.Node.Child("SoloLevel").Hidden();
        Zones.Add(root, Tags.SoloLevel, 0);
        root.Model("Line", StartLine).Node.FloorLabel("BREAK THROUGH!", (0, 0.14, 0), 1.1f, 5.2f);
        // Both the rows and the high-score marker hang below this node, so their distances count
        // from the first row, 10 past the starting line.
        var rows = root.At("Rows", (0, 0, FirstRow));

        // Behind any score: the marker never moves back.
        var marker = rows.At("HighScore", (0, 0, -1));
        // The word and the figure are two labels on this node: BEST at height 4.75 and, below it
        // at 4, the empty one that HighScoreController gets to write in. The move brings the node
        // to the marker's origin in 0.45 seconds, and the squash has the same 0.45 as its delay so
        // that it starts on landing.
        var flag = marker.Child("Flag").Scaled(0.88);
        flag.WorldLabel("BEST", new(1.6f, 4.75f, -0.15f), 0.6f, 2.8f, TextStyles.Gold);
        return root.Add(
            new SoloLevelController
            {
                m_FinishController = director,
                m_ObstaclePrefab = [HexagonWall, DartWall],
                m_FinishEnemyPrefab = Guard,
                m_EnemyContainer = rows,
                m_HighScoreController = marker.Add(
                    new HighScoreController
                    {
                        m_Container = flag,

                        // Beside the coin counter, a capital M would read as millions.
                        m_PrefixText = " m",
                        HighScoreText = Flag(flag, ""),
                        m_EnableFeedback = marker.Feedbacks(
                            new MoveFeedback(flag, default, 0.45f) { Ease = Curve.EaseIn },
                            Fx.Squash(flag, delay: 0.45f)
                        ),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Adds the flag model to the parent and returns the label on its cloth: BestFlag gives it a
    /// fixed text and ignores the result, while Build keeps it for the controller to fill.
    /// </summary>
    private static Label Flag(Node parent, string text) =>
        parent.Model("Model", FlagModel).Node.WorldLabel(text, new(1.6f, 4, -0.15f), 0.85f, 2.8f);

    private static Template Wall(string name, Lazy<Mesh> model, float top, float numberY) => new(name, root =>
        {
            var rig = new ObstacleRig(root, (3.4, WallHeight, 1.4));
            root.Tag = Tags.ObstacleFinish;

            // The rule places a wall by its middle, 1 above the track.
            rig.Colliders[0].Center = default;
            // The model is built upwards from y = 0 and the root sits 1 above the track, so the
            // body goes down by 1 to stand on it. The collider, 2 high and centred on the root,
            // covers the same span.
            rig.Body.LocalPosition = -Vector3.UnitY;
            // The foot is at track level, so the hat's height can be given from there: 1.7 on the
            // hexagon wall, 2 on the dart wall.
            var hat = root.At("Foot", (0, -1, 0.6)).At("Hat", (0, top - 0.3, 0));
            // One instance goes both to the script and to the rig, so a change to its scale shows
            // in either use.
            var pieces = new BurstFeedback(Bursts.Chunks) { Scale = 1.2f };
            rig.Finish(
                new ObstacleFinishScript
                {
                    m_Colliders = rig.Colliders,
                    m_Container = rig.Body,
                    m_Mesh = rig.Body.Model("Model", model),
                    m_Particle = pieces,
                    m_Money = 0,
                    m_UseHat = true,
                    m_HatObject = Pickups.FinishMoney,
                    m_HatPlaceholder = hat,
                },
                rig.Number(numberY, 1),
                pieces,
                ObstacleRig.Drop(hat)
            );
        });

    private static WallScript Barrier(Node node)
    {
        node.Model("Posts", GatePosts);
        // The booms reach inwards from x = -5.1 and 5.1 and stop 0.1 short of the middle on either
        // side.
        var (left, right) = (
            node.Model("Boom", Boom, (-5.1, 1.5, 0), (0, 180, 0)).Node,
            node.Model("Boom", Boom, (5.1, 1.5, 0)).Node
        );
        // The turns name the final rotation and not a difference, so the left boom must repeat its
        // yaw of 180; without it, it would swing round while it rises.
        return node.Add(
            new WallScript
            {
                m_CollisionFeedback = node.Feedbacks(
                    Fx.Sound(Sounds.Whoosh),
                    new TurnFeedback(left, new(0, 180, -85), 0.4f) { Ease = Curve.Overshoot },
                    new TurnFeedback(right, new(0, 0, -85), 0.4f) { Ease = Curve.Overshoot }
                ),
            }
        );
    }
}
