using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>A slalom of ever narrower score tiles from the origin on, each with as many coins as it says, and a line that throws confetti.</summary>
public static class ScoreTiles
{
    private const int Count = 8;
    private const float Length = 4;

    /// <summary>So many of a tile's small coins are worth one of the track's.</summary>
    private const int CoinsToOne = 4;

    private static readonly float[] Lanes = [0, 1.4f, 2.2f, 1, -0.8f, -2.6f, -1, 2];

    private static readonly Gradient Rainbow = new(Blue, Teal, Green, Yellow, Orange, Pink);
    private static readonly Material Paint = new() { ColorProperty = ShaderNames.BaseColor };

    private static readonly Lazy<Mesh>[] Slabs = ByValue(
        (b, value) => b.Flat(Color.White, 0, Outlines.RoundedRectangle(Width(value), Length - 0.25, 0.5), 0.16, 0.05)
    );

    private static readonly Lazy<Mesh>[] Piles = ByValue(
        (b, value) =>
            b.Repeat(value, i =>
                    b.Group((0.07 * Math.Sin(2.4 * i), 0.1 + 0.17 * i, 0), coin =>
                        coin.Cylinder((i % 2 == 0 ? Gold : Amber).Glowing(0.45f), 0, (0, 0.16, 0), 0.5, round: 0)
                    )
                )
                .Flat(
                    Yellow.Glowing(0.7f),
                    (0.07 * Math.Sin(2.4 * (value - 1)), 0.1 + 0.17 * value, 0),
                    Outlines.Star(5, 0.37, 0.19),
                    0.05,
                    0
                )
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

    private static float Width(int value) => 6.2f - 0.4f * value;

    private static Lazy<Mesh>[] ByValue(Action<MeshBuilder, int> model) =>
        [.. Enumerable.Range(1, Count).Select(value => MeshBuilder.Shared(b => model(b, value)))];

    private static List<Collider> Tread(Node node, int value) =>
        [node.Trigger(Layers.Pickup, (Width(value) - 0.6, 6, Length - 1))];

    private static void Tile(Node node, int value, Color color)
    {
        var slab = node.Model("Slab", Slabs[value - 1], material: Paint);
        slab.CastsShadow = false;
        var badge = SoloRunUp.BestFlag.Spawn(node).Scaled(0.7).Hidden();
        badge.LocalPosition = new Vector3(-4.5f - node.LocalPosition.X, 0, 0);
        var tile = new FakeGroundController
        {
            m_Colliders = Tread(node, value),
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
        Prize(node.Child("Prize"), value);
    }

    private static void Prize(Node node, int value)
    {
        var prize = new MoneyFlyable
        {
            m_Colliders = Tread(node, value),
            m_Container = node.Model("Pile", Piles[value - 1], (0, 0, 1.1)).Node,
            m_UseIncomeMoneyUI = true,
            m_DestroyOnInteraction = true,
            m_InteractionFeedback = node.Feedbacks(Fx.Burst(Bursts.Pop, (0, 0.6, 1.1), Gold, 0.8f)),
        };
        node.Add(prize.TouchedByRunner());
        node.Add(
            new OnceLive(() => prize.m_Money = value * Math.Max(1, LevelManager.Required.m_LevelCoinValue / CoinsToOne))
        );
    }
}
