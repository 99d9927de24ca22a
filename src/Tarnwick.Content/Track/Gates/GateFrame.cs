/*
 * Models the common gate at a given width and assembles it under a root. The three meshes belong
 * to the instance and are built lazily from its width, so gates of one width should share a
 * GateFrame. Build hangs them on a Body node and returns a GateRig, through which the caller adds
 * colliders, titles and the rule.
 */
namespace Tarnwick.Content;

/// <summary>The shape that all gates share, at one width: two posts and a sign board round a pane.</summary>
public sealed class GateFrame(float width)
{
    /// <summary>The middle of the sign board.</summary>
    public const float TitleY = 3.35f;

    /// <summary>
    /// The sign board is 1 high round 3.35, so its lower edge is at 2.85 and the pane runs 0.05 up
    /// behind it, leaving no gap.
    /// </summary>
    public const float PaneHeight = 2.9f;

    public static readonly GateFrame Standard = new(4.5f);

    public static readonly Material Giving = Paint(Palette.Blue);
    public static readonly Material Taking = Paint(Palette.Red);
    public static readonly Material Neutral = Paint(Palette.Grey);

    private static readonly Material Glass = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        IsTwoSided = true,
    };

    /// <summary>
    /// White, so that the paint material alone sets the colour. The trim is a mesh of its own
    /// because it must stay white whatever the paint.
    /// </summary>
    private readonly Lazy<Mesh> _frame = MeshBuilder.Shared(b =>
        b.Box(Color.White.Glowing(0.25f), (0, TitleY, 0), (width, 1, 0.5), 0.2)
            .Box(Color.White.Glowing(0.25f), (0, 0.05, 0), (width - 0.4, 0.14, 0.4), 0)
            .Mirrored(side =>
                side.Cylinder(
                    Color.White.Glowing(0.25f),
                    (width / 2 - 0.24, 0, 0),
                    (width / 2 - 0.24, 3, 0),
                    0.18,
                    round: 0
                )
            )
    );

    private readonly Lazy<Mesh> _trim = MeshBuilder.Shared(b =>
        b.Mirrored(side =>
            side.Group((width / 2 - 0.24, 0, 0), post =>
                post.Cylinder(Palette.White, 0, (0, 0.45, 0), 0.3, 0.24)
                    .Cylinder(Palette.White, (0, 2.62, 0), (0, 2.88, 0), 0.23, round: 0)
            )
        )
    );

    /// <summary>
    /// The pane is solid at the foot and fades upwards: alpha is 1 at y = 0 and 0.6 at the top.
    /// </summary>
    private readonly Lazy<Mesh> _pane = MeshBuilder.Shared(b =>
        b.Sheet(Color.White, (0, PaneHeight / 2, 0), (width - 0.5, PaneHeight), (-90, 0, 0))
            .Tint(point => Color.White.WithAlpha(1 - 0.4f * point.Y / PaneHeight))
    );

    public float Width => width;

    public static Material Paint(Color color) => new() { Color = color, Gloss = 0.45f };

    /// <summary>Stands the frame under a gate's root.</summary>
    public GateRig Build(Node root, Material paint)
    {
        var body = root.Child("Body");
        var frame = body.Model("Frame", _frame, material: paint);
        body.Model("Trim", _trim);
        var rig = new GateRig(root, body, frame, body.Model("Pane", _pane, material: Glass), width);
        rig.Repaint(paint);
        return rig;
    }
}
