/*
 * Builds the end-game area: three towers in front and two lockers behind them, all made by Castle
 * from a health, a number of notes and a kind. A castle is a trigger on its root with a body below
 * it, and ObstacleController links the two with the feedbacks for a hit and for destruction. When
 * a castle breaks, it is squashed flat while Spill takes its notes out of it and moves them onto
 * the track.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The end-game obstacles: castles of sand that hold banknotes. Their badges show what wears them down: fire or water.</summary>
public static class Sandcastles
{
    private static readonly Color Sand = Color.Hex(0xF2CD82);
    /// <summary>
    /// The arc runs from 150 to 390 degrees by way of the bottom, leaving the top open; the last
    /// point closes it as the drop's tip.
    /// </summary>
    private static readonly Xy[] Drop = [.. Outlines.Arc(default, 0.25, 150, 390, 8), (0, 0.48)];

    private static readonly Lazy<Mesh> Tower = MeshBuilder.Shared(b =>
        b.Lathe(Sand, 0, [(1.45, 0), (1.15, 0.3), (0.92, 2.5), (1.15, 2.75), (1.15, 3.25), (0, 3.25)])
            .Around(6, (0, 1, 0), top => top.Box(Sand.Darker(0.1f), (1, 3.4, 0), (0.3, 0.4, 0.55), 0.05))
            .Group((0, 2.1, -1.05), Badges)
    );

    private static readonly Lazy<Mesh> Locker = MeshBuilder.Shared(b =>
        b.Box(Sand, (0, 1.6, 0.3), (2.9, 3.2, 1.4), 0.15)
            .Box(DarkWood, (0, 2.15, -0.4), (2.45, 1.75, 0.06), 0)
            .Row(3, (1.15, 0, 0), top => top.Box(Sand.Darker(0.1f), (-1.15, 3.35, 0.3), (0.6, 0.45, 1.4), 0.05))
            .Row(4, (0.78, 0, 0), bar =>
                bar.Cylinder(Sand.Darker(0.15f), (-1.17, 1.2, -0.85), (-1.17, 3.1, -0.85), 0.06)
            )
            .Box(Sand, (0, 0.6, -0.6), (2.9, 1.2, 0.7), 0.1)
            .Group((0, 3.5, -0.55), Badges)
    );

    /// <summary>
    /// The lockers pay more for the same effort: 8 notes for 12 health and 12 for 18 are two notes
    /// to three health, while a front tower gives 2 for 5.
    /// </summary>
    public static readonly Template Template = new("EndgameArea", root =>
    {
        Castle(root.At("Tower", (-3.2, 0, 0)), health: 5, notes: 2, isLocker: false);
        Castle(root.At("Tower", (3.2, 0, 0)), health: 5, notes: 2, isLocker: false);
        Castle(root.At("Tower", (0, 0, 5)), health: 9, notes: 3, isLocker: false);
        Castle(root.At("Locker", (-2.4, 0, 16)), health: 12, notes: 8, isLocker: true);
        Castle(root.At("Locker", (2.4, 0, 16)), health: 18, notes: 12, isLocker: true);
        root.Add(new EndgameObstacleGenerator { HighScoreObject = SoloRunUp.BestFlag });
    });

    /// <summary>
    /// Drawn around its own origin so that Tower and Locker can each place it. The front faces
    /// negative z: the symbols start at -0.02, ahead of the discs, and the flame's yellow core at
    /// -0.06, ahead of the flame.
    /// </summary>
    private static void Badges(MeshBuilder b) =>
        b.Mirrored(side => side.Cylinder(White.Glowing(0.4f), (0.47, 0, 0), (0.47, 0, 0.2), 0.46, round: 0))
            .Slab(Blue.Glowing(0.4f), (0.47, -0.1, -0.02), Drop, 0.06, 0)
            .Slab(
                Red.Glowing(0.4f),
                (-0.47, -0.1, -0.02),
                [
                    .. Outlines.Arc(default, 0.27, 170, 370, 6),
                    (0.24, 0.3),
                    (0.13, 0.2),
                    (0, 0.5),
                    (-0.13, 0.2),
                    (-0.24, 0.3),
                ],
                0.06,
                0
            )
            .Group((-0.47, -0.17, -0.06), 0, 0.55, core => core.Slab(Yellow.Glowing(), 0, Drop, 0.06, 0));

    private static void Castle(Node root, int health, int notes, bool isLocker)
    {
        var trigger = root.Trigger(Layers.Target, (isLocker ? 2.9 : 2.3, 3.3, 2));
        // This node lies between root and body so that the squash scales it while the wobble turns
        // the body, and neither overwrites the other. The trigger, on the root, keeps its size.
        var whole = root.Child("Castle");
        var body = whole.Model("Body", isLocker ? Locker : Tower).Node;
        root.Add(
            new ObstacleSettings
            {
                m_ObstacleHealth = health,
                HealthText = body.WorldLabel("", new(0, isLocker ? 0.65f : 1, -1.25f), 1.05f, 2),
            }
        );
        root.Add(new BulletCollisionController());
        // The squash ends at (1.33, 0.1, 1.33) after 0.2 seconds, the same time as DestroyDelay;
        // keep the two in step. Spill looks the controller up when it is called, because the
        // controller does not exist yet while its own initialiser runs.
        root.Add(
            new ObstacleController
            {
                ObstacleGraphics = body,
                Collider = trigger,
                Money = Pickups.Cash,
                MoneyCount = notes,
                LockerHolder = isLocker ? root.At("Locker", (0.25, 2.1, -0.5)).Scaled((1, 0.8, 1)) : null,
                DestroyDelay = 0.2f,
                HitFeedbacks = root.Feedbacks(Fx.Sound(Sounds.Hit), Fx.Wobble(body, (2, 0, 2))),
                DestroyFeedbacks = root.Feedbacks(
                    Fx.Sound(Sounds.Break),
                    Fx.Over(0.2f, t => whole.LocalScale = new(1 + t / 3, 1 - 0.9f * t, 1 + t / 3)),
                    Fx.Burst(Bursts.Chunks, (0, 1.5, 0), Sand, 1.2f),
                    Fx.Burst(Bursts.Dust, (0, 0.2, 0), Sand, 0.7f),
                    Fx.Call(() => Spill(root.Get<ObstacleController>()))
                ),
            }
        );
        GivingWay.Fold(root, lead: 2.2f);
    }

    /// <summary>Lays the notes out on the track beyond the castle, where they no longer fold away with it.</summary>
    private static void Spill(ObstacleController castle)
    {
        foreach (var (i, note) in castle.Moneys.Index())
        {
            // Keeping the world pose lets the note set off from where it is seen and not jump when
            // its parent changes.
            note.Node.SetParent(castle.Node.Parent, keepWorldPose: true);
            // Two columns, filled row by row: i / 2 is a whole-number division, so note 5 goes to
            // x = 5 % 2 - 0.5 = 0.5 and z = 2 * 0.9 = 1.8 from the castle.
            note.Run(
                Tween.Move(
                    note.Node,
                    castle.Node.Position + new Vector3(i % 2 - 0.5f, 0.2f, i / 2 * 0.9f),
                    0.35f,
                    Curve.EaseIn
                )
            );
        }
    }
}
