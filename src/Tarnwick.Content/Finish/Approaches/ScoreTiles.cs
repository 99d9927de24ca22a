using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A rainbow of score tiles from the origin on, with a line that throws confetti at its end.</summary>
public static class ScoreTiles
{
    private const int Count = 8;
    private const float Length = 4;

    private static readonly Gradient Rainbow = new(Blue, Teal, Green, Yellow, Orange, Pink);
    private static readonly Material Paint = new() { ColorProperty = ShaderNames.BaseColor };

    private static readonly Lazy<Mesh> Slab = MeshBuilder.Shared(b =>
        b.Flat(Color.White, 0, Outlines.RoundedRectangle(Scenery.TrackWidth - 0.3, Length - 0.25, 0.5), 0.16, 0.05)
    );

    private static readonly Lazy<Mesh> Line = MeshBuilder.Shared(b =>
        b.Box(Gold, 0, (Scenery.TrackWidth, 0.1, 0.6), 0)
            .Mirrored(side =>
                side.Cylinder(Gold, (5.3, 0, 0), (4.9, 1.4, 0), 0.3, 0.55).Ball(Pink, (4.9, 1.4, 0), 0.42)
            )
    );

    public static readonly Template Template = new("ScoreTiles", root =>
    {
        for (var i = 0; i < Count; i++)
            Tile(root.At("Tile", (0, 0, Length * (i + 0.5))), i + 1, Rainbow.Evaluate(i / (Count - 1f)));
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

    private static void Tile(Node node, int value, Color color)
    {
        var slab = node.Model("Slab", Slab, material: Paint);
        slab.CastsShadow = false;
        var badge = SoloRunUp.BestFlag.Spawn(node).Scaled(0.7).Hidden();
        badge.LocalPosition = new Vector3(-4.5f, 0, 0);
        var tile = new FakeGroundController
        {
            m_Colliders = [node.Trigger(Layers.Pickup, (Scenery.TrackWidth, 6, Length - 1))],
            m_Container = slab.Node,
            m_InteractionFeedback = node.Feedbacks(Fx.Sound(Sounds.Pop, pitch: 0.7f + 0.1f * value, variety: 0)),
            GraphicsRenderer = slab,
            MultiplyText = node.At("Words", (0, 0.16, 0), (90, 0, 0)).WorldLabel("", default, 2.3f, 8),
            SelectionColorGradient = new(color.Lighter(0.6f), color.Lighter(0.25f), color.Lighter(0.2f)),
            m_HightScoreObj = badge,
            m_Value = value,
        };
        tile.ChangeColor(color, value);
        node.Add(tile.TouchedByRunner());
    }
}
