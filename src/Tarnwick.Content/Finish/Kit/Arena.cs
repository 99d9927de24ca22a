namespace Tarnwick.Content;

/// <summary>The island on which a boss is fought. It is drawn in the finish area's space, with its floor at y = 0.</summary>
/// <param name="markings">What is painted on the floor, and casts no shadow.</param>
/// <param name="props">What stands on it. The middle, 12 wide, is kept clear up to the case.</param>
internal sealed class Arena(Color floor, Color rim, Action<MeshBuilder> markings, Action<MeshBuilder> props)
{
    public const float Width = 19;
    private const float Length = 36;
    private const float Middle = FinishArea.ArenaStart + Length / 2;

    private readonly Lazy<Mesh> _ground = MeshBuilder.Shared(b =>
        b.Flat(floor, (0, -0.5, Middle), Outlines.RoundedRectangle(Width, Length, 4, 5), 1)
            .Flat(
                rim,
                (0, -0.9, Middle + 0.3),
                Outlines.RoundedRectangle(Width + 1.4, Length + 0.8, 4.6, 5),
                1.6,
                0.3,
                border: 0.7
            )
            .Flat(
                rim.Deeper(),
                (0, -2.6, Middle),
                Outlines.RoundedRectangle(Width - 1.5, Length - 2, 4, 3),
                2.4,
                0.8,
                border: 0
            )
            .Group((0, 0.025, 0), markings)
    );

    private readonly Lazy<Mesh> _props = MeshBuilder.Shared(b =>
    {
        b.Detail = 0.55;
        props(b);
    });

    public Node Build(Node parent)
    {
        var root = parent.Child("Environment").Hidden();
        root.Model("Ground", _ground).CastsShadow = false;
        root.Model("Props", _props).IsBackdrop = true;
        return root;
    }
}
