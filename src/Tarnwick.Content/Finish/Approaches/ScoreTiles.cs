/*
 * Lays eight score tiles along the track and a finish line after them. For each tile, Template
 * picks the lane and a colour from the rainbow, and Tile adds the slab, trigger, label, best-run
 * flag and coin. The value, from 1 to 8, sets the width, the pitch of the sound and the slab mesh.
 * Past the last tile, the line's GivingWay calls EndLineTrigger on the EndgameController.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A slalom of ever narrower score tiles from the origin on, a coin on each, and a line that throws confetti.</summary>
public static class ScoreTiles
{
    /// <summary>
    /// Lanes needs an entry for each tile, and Width shrinks with the value, so raising this calls
    /// for a look at both.
    /// </summary>
    private const int Count = 8;
    private const float Length = 4;

    private static readonly float[] Lanes = [0, 1.4f, 2.2f, 1, -0.8f, -2.6f, -1, 2];

    private static readonly Gradient Rainbow = new(Blue, Teal, Green, Yellow, Orange, Pink);
    private static readonly Material Paint = new() { ColorProperty = ShaderNames.BaseColor };

    private static readonly Lazy<Mesh>[] Slabs =
    [
        .. Enumerable
            .Range(1, Count)
            .Select(value =>
                MeshBuilder.Shared(b =>
                    b.Flat(Color.White, 0, Outlines.RoundedRectangle(Width(value), Length - 0.25, 0.5), 0.16, 0.05)
                )
            ),
    ];

    private static readonly Lazy<Mesh> Line = MeshBuilder.Shared(b =>
        b.Box(Gold, 0, (Scenery.TrackWidth, 0.1, 0.6), 0)
            .Mirrored(side =>
                side.Cylinder(Gold, (5.3, 0, 0), (4.9, 1.4, 0), 0.3, 0.55).Ball(Pink, (4.9, 1.4, 0), 0.42)
            )
    );

    public static readonly Template Template = new("ScoreTiles", root =>
    {
        // Tile centres lie at z = 2, 6, 10 and on to 30, and the line at 32.5. The divisor is a
        // float so that the colour position runs from 0 to 1 in even steps; whole numbers would
        // give 0 for all but the last.
        for (var i = 0; i < Count; i++)
            Tile(root.At("Tile", (Lanes[i], 0, Length * (i + 0.5))), i + 1, Rainbow.Evaluate(i / (Count - 1f)));
        var line = root.Model("Line", Line, (0, 0, Length * Count + 0.5)).Node;
        var end = line.Add(
            new EndgameController
            {
                FinishLineFeedbacks = line.Feedbacks(
                    Fx.Sound(Sounds.Upgrade),
                    Fx.Burst(Bursts.Confetti, (-3, 1.5, 7)),
                    Fx.Burst(Bursts.Confetti, (3, 1.5, 7))
                ),
            }
        );
        line.Add(new GivingWay(line.Feedbacks(Fx.Call(end.EndLineTrigger))));
        root.Add(new PlainProp());
    });

    /// <summary>
    /// From 5.8 for value 1 down to 3 for value 8. Slab, trigger and label all take their width
    /// from here.
    /// </summary>
    private static float Width(int value) => 6.2f - 0.4f * value;

    private static void Tile(Node node, int value, Color color)
    {
        var slab = node.Model("Slab", Slabs[value - 1], material: Paint);
        slab.CastsShadow = false;
        var badge = SoloRunUp.BestFlag.Spawn(node).Scaled(0.7).Hidden();
        // Taking the lane off again lines the flags up at x = -4.5 on the track: in lane 1.4 the
        // local x is -5.9.
        badge.LocalPosition = new Vector3(-4.5f - node.LocalPosition.X, 0, 0);
        // The trigger is 1 shorter than the tile's 4, which leaves a gap of 1 between neighbours
        // along the track. The pitch climbs from 0.8 to 1.5 with the value.
        var tile = new FakeGroundController
        {
            m_Colliders = [node.Trigger(Layers.Pickup, (Width(value) - 0.6, 6, Length - 1))],
            m_Container = slab.Node,
            m_InteractionFeedback = node.Feedbacks(Fx.Sound(Sounds.Pop, pitch: 0.7f + 0.1f * value, variety: 0)),
            GraphicsRenderer = slab,
            MultiplyText = node.FloorLabel("", (0, 0.16, -0.75), 1.8f, Width(value)),
            SelectionColorGradient = new(color.Lighter(0.6f), color.Lighter(0.25f), color.Lighter(0.2f)),
            m_HightScoreObj = badge,
            m_Value = value,
        };
        tile.ChangeColor(color, value);
        node.Add(tile.TouchedByRunner());
        Pickups.Money.Spawn(node).LocalPosition = new Vector3(0, 0, 0.2f);
    }
}
