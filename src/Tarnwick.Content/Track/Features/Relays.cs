/*
 * Builds the portal and the replicator, which hand their rules the nodes where copied bullets come
 * out and the layers those bullets may hit. The portal is two rings from Ring, joined by arrows
 * from LayTrail; the replicator is a box with three arms, each with a point at its muzzle. Some
 * parts depend on values that are not yet known while a template is built, namely where the rings
 * stand and how many arms fire, so these are drawn from a OnceLive callback.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The features that take a bullet in and send copies of it on.</summary>
public static class Relays
{
    /// <summary>The left arm, the right and the middle one.</summary>
    public static readonly IReadOnlyList<Vector3> ArmRotations = [new(0, -16, 0), new(0, 16, 0), default];

    private const float RingHeight = 1.6f;

    /// <summary>
    /// Modelled in white so that Ring can tint one shared mesh teal for the entrance and pink for
    /// the exit.
    /// </summary>
    private static readonly Lazy<Mesh> Hoop = MeshBuilder.Shared(b =>
        b.Ring(Color.White.Glowing(0.35f), (0, RingHeight, 0), 1.35, 0.2, (90, 0, 0))
            .Cylinder(Color.White.Darker(0.12f).Glowing(), (0, RingHeight, 0), (0, RingHeight, 0.03), 1.25, round: 0)
            .Box(Color.White.Darker(0.35f), (0, 0.15, 0), (1.7, 0.3, 1))
    );

    /// <summary>
    /// The arms are drawn round the origin and lifted to RingHeight by the node, so that the
    /// Rotator spins them about their own centre.
    /// </summary>
    private static readonly Lazy<Mesh> Whirl = MeshBuilder.Shared(b =>
        b.Around(3, (0, 0, 1), arm =>
            arm.Tube(
                Color.White.Glowing(),
                [(0.8, 0.85, 0), (0, 0.85, 0), (-0.45, 0.3, 0), (-0.25, -0.15, 0), 0],
                0.16,
                0.03
            )
        )
    );

    private static readonly Lazy<Mesh> Arrowhead = MeshBuilder.Shared(b =>
        b.Flat(
            White.Glowing(0.4f),
            (0, 0.03, 0),
            Outlines.Symmetric((0, 0.45), (0.45, -0.1), (0.45, -0.45), (0, 0.05)),
            0.04,
            0
        )
    );

    private static readonly Lazy<Mesh> Splitter = MeshBuilder.Shared(b =>
        b.Cylinder(Navy, 0, (0, 0.3, 0), 1.05)
            .Box(Green, (0, 1.05, 0), (1.9, 1.5, 1.2), 0.3)
            .Lathe(White, (0, 1, -0.5), [(0.45, 0), (0.85, 0.6), (0.72, 0.62), (0.35, 0.2), (0, 0.2)], (-90, 0, 0))
            .Cylinder(Ink, (0, 1, -0.7), (0, 1, -0.8), 0.45, round: 0)
    );

    /// <summary>
    /// The arm is mounted 1 above the track, so an offset of -1 lays its two arrows on the ground,
    /// 4.2 and 5.1 ahead.
    /// </summary>
    private static readonly Lazy<Mesh> Arm = MeshBuilder.Shared(b =>
        b.Cylinder(Steel, 0, (0, 0, 2.3), 0.24)
            .Cylinder(Lime, (0, 0, 2), (0, 0, 2.55), 0.33)
            .Row(2, (0, 0, 0.9), row => row.Add(Arrowhead.Value, (0, -1, 4.2), coat: Green.Glowing(0.4f)))
    );

    public static readonly Template Portal = new("Portal", root =>
    {
        // The rule centres the trigger 3 above the track.
        var trigger = root.Trigger(Layers.Target, (2.8, 6, 0.4));
        root.Tag = Tags.Portal;
        var (enter, exit) = (Ring(root, "Enter", "IN", Teal, 1), Ring(root, "Exit", "OUT", Pink, -1));
        // The point hangs on the exit ring, so it goes wherever that ring is placed.
        var point = exit.At("Point", (0, 1.2, 0.4));
        root.Add(
            new PortalFeatureScript
            {
                m_Colliders = [trigger],
                m_Container = enter,
                m_PortalEnter = enter,
                m_PortalExit = exit,
                m_Point = point,
                m_ImpactLayers = FeatureRig.InRange,
                m_InteractionFeedback = root.Feedbacks(
                    Fx.Sound(Sounds.Blip, pitch: 0.7f),
                    Fx.Flash(enter, Color.White.WithAlpha(0.3f)),
                    Fx.Burst(Bursts.Pop, point, Pink, 1.2f)
                ),
            }
        );
        // Ring leaves both rings at the root's origin. Laid at once, the trail would have no
        // length and no arrows.
        root.Add(new OnceLive(() => LayTrail(root, enter.LocalPosition, exit.LocalPosition)));
    });

    public static readonly Template Replicator = new("Replicator", root =>
    {
        var rig = new FeatureRig(root, (2, 2, 2));
        root.Tag = Tags.Replicator;
        rig.Body.Model("Splitter", Splitter);
        // Only the sideways place comes from the rotation here: -16, 16 and 0 give x = -0.64, 0.64
        // and 0. The arms are not turned at this point.
        List<Node> arms = [.. ArmRotations.Select(turn => rig.Body.Model("Arm", Arm, (turn.Y / 25, 1, 0.2)).Node)];
        List<Node> points = [.. arms.Select(arm => arm.At("Point", (0, 0, 2.2)))];
        // The three spreads hold the left point, then left and right, then all three.
        var replicator = rig.Finish(
            new ReplicatorScript
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_ArmList = arms,
                m_Spreads = [new(points[..1]), new(points[..2]), new(points)],
                m_ImpactLayers = FeatureRig.InRange,
            },
            Sounds.Blip
        );
        var factor = rig.Body.WorldLabel("", new(0, 2.35f, -0.5f), 1.1f, 2);
        // The count is read once, when the feature goes live; a count of 3 shows as x3.
        root.Add(new OnceLive(() => factor.Text = $"x{replicator.m_SpreadCount}"));
    });

    /// <summary>
    /// The fold works on the inner Body, which leaves the returned ring free to be placed by the
    /// rule. A turn of 1 or -1 sets which way the whirl spins.
    /// </summary>
    private static Node Ring(Node root, string name, string word, Color color, int turn)
    {
        var ring = root.Child(name);
        var body = ring.Child("Body");
        body.Model("Hoop", Hoop).Color = color;
        body.Model("Whirl", Whirl, (0, RingHeight, 0)).Node.Add(new Rotator(Vector3.UnitZ * 220 * turn));
        body.WorldLabel(word, new(0, 3.45f, -0.2f), 0.8f, 2.4f);
        GivingWay.Fold(body, lead: 1.5f);
        return ring;
    }

    /// <summary>Arrows on the track, from where the bullets go in to where they come out.</summary>
    private static void LayTrail(Node root, Vector3 from, Vector3 to)
    {
        // Rounding down keeps the arrows at least 1.1 apart, and the loop leaves out both ends,
        // where the rings stand. A distance of 10 gives a count of 9 and so eight arrows; below
        // 2.2 there are none, and the division by count is never reached with zero.
        var count = (int)(Vector3.Distance(from, to) / 1.1f);
        for (var i = 1; i < count; i++)
        {
            var arrow = root.Model("Arrow", Arrowhead, Vector3.Lerp(from, to, (float)i / count));
            (arrow.Node.LocalRotation, arrow.CastsShadow) = (Rotations.Look(to - from), false);
            arrow.Color = Color.Lerp(Teal, Pink, (float)i / count);
        }
    }
}
