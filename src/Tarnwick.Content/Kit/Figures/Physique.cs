/*
 * Turns a set of proportions and colours into a jointed tree of meshes. The constructor only
 * stores recipes; a mesh is drawn when Build first asks for its value, by which time the object
 * initializer has set the sizes and the drawing hooks. Later builds reuse the same meshes and make
 * only new nodes, renderers and an animator. Joints sit at the origin of their meshes, so turning
 * a node bends the body there.
 */
namespace Tarnwick.Content;

/// <summary>
/// The build and dress of a kind of person; as it comes, a round-headed stick figure two units tall. Make one for
/// each kind and share it, since it keeps the meshes.
/// </summary>
public sealed class Physique
{
    private readonly Lazy<Mesh> _head;
    private readonly Lazy<Mesh> _chest;
    private readonly Lazy<Mesh> _arm;
    private readonly Lazy<Mesh> _forearm;
    private readonly Lazy<Mesh> _leg;
    private readonly Lazy<Mesh> _shin;

    public Physique(Color color)
    {
        (Color, Skin, Trousers, Shoes) = (color, color.Lighter(0.12f), color, color.Darker(0.18f));
        // The head is drawn with radius 1 and scaled here, so OnHead fits any head size. Raising
        // it by 0.85 of the radius puts the neck joint just inside its underside.
        _head = Part(b => b.Group((0, HeadRadius * 0.85, 0), 0, HeadRadius, DrawHead));
        _chest = Part(DrawChest);
        _arm = Part(b => b.Capsule(Color, 0, (0, -ArmLength / 2, 0), ArmRadius, ArmRadius * 0.9));
        _forearm = Part(DrawForearm);
        _leg = Part(b => b.Capsule(Trousers, 0, (0, -LegLength / 2, 0), LegRadius, LegRadius * 0.88));
        _shin = Part(DrawShin);
    }

    public Color Color { get; }

    /// <summary>Of the head and hands.</summary>
    public Color Skin { get; init; }
    public Color Trousers { get; init; }
    public Color Shoes { get; init; }

    /// <summary>
    /// With these defaults the hips stand at 0.7775, the neck at 1.3575 and the crown at about
    /// 2.01.
    /// </summary>
    public float HeadRadius { get; init; } = 0.36f;
    public float ChestHeight { get; init; } = 0.58f;
    public float ChestRadius { get; init; } = 0.24f;
    public float BellyRadius { get; init; } = 0.21f;
    public float ArmLength { get; init; } = 0.62f;
    public float ArmRadius { get; init; } = 0.09f;
    public float HandRadius { get; init; } = 0.115f;
    public float LegLength { get; init; } = 0.72f;
    public float LegRadius { get; init; } = 0.115f;
    public bool HasEyes { get; init; } = true;

    /// <summary>See <see cref="MeshBuilder.Detail"/>.</summary>
    public double Detail { get; init; } = 1;

    /// <summary>Hats, ears and faces, about a head of radius 1 at the origin.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Clothes and packs, with the hips at the origin.</summary>
    public Action<MeshBuilder>? OnChest { get; init; }

    /// <summary>Gloves and cuffs, with each hand at the origin and its arm above.</summary>
    public Action<MeshBuilder>? OnHands { get; init; }

    /// <summary>Builds a figure standing on the parent's origin, animated by the given states.</summary>
    public Figure Build(Node parent, params AnimationState[] states)
    {
        var root = new Node("Figure");
        var hips = root.Child(Joints.Base).At(Joints.Hips, (0, LegLength + LegRadius * 0.5, 0));
        var chest = hips.Model(Joints.Chest, _chest).Node;
        chest.Model(Joints.Head, _head, (0, ChestHeight, 0));
        Limbs(-1, Joints.ArmL, Joints.ForearmL, Joints.HandL, Joints.LegL, Joints.ShinL);
        Limbs(1, Joints.ArmR, Joints.ForearmR, Joints.HandR, Joints.LegR, Joints.ShinR);
        // The limbs must exist by now, because the renderer list is gathered here. The root joins
        // the parent last, so the parent never holds a half-built figure.
        var figure = new Figure(root, root.Add(new Animator(states)), root.FindAllInChildren<MeshRenderer>());
        root.SetParent(parent);
        return figure;

        // Side is -1 for left and 1 for right, and only mirrors the positions; both sides share
        // the same meshes. Arms hang from the chest and lean with it, while legs hang from the
        // hips and do not.
        void Limbs(int side, string arm, string forearm, string hand, string leg, string shin)
        {
            chest
                .Model(arm, _arm, (side * (ChestRadius + ArmRadius * 0.3), ChestHeight - ChestRadius * 0.65, 0))
                .Node.Model(forearm, _forearm, (0, -ArmLength / 2, 0))
                .Node.At(hand, (0, -ArmLength / 2, 0));
            hips.Model(leg, _leg, (side * BellyRadius * 0.55, 0, 0)).Node.Model(shin, _shin, (0, -LegLength / 2, 0));
        }
    }

    private Lazy<Mesh> Part(Action<MeshBuilder> recipe) =>
        MeshBuilder.Shared(b =>
        {
            // Set before the recipe runs, so that it applies to the shapes the recipe draws.
            b.Detail = Detail;
            recipe(b);
        });

    private void DrawHead(MeshBuilder b)
    {
        b.Ball(Skin, 0, (1, 0.96, 0.98));
        if (HasEyes)
            b.Mirrored(eye => eye.Ball(Palette.Ink, (0.34, 0.02, 0.87), (0.13, 0.21, 0.1), (0, 20, 0)));
        OnHead?.Invoke(b);
    }

    private void DrawChest(MeshBuilder b)
    {
        // Only the body is flattened to 0.85 in depth; OnChest draws outside this group and keeps
        // its own proportions.
        b.Group(0, 0, (1, 1, 0.85), body =>
            body.Capsule(
                Color,
                (0, BellyRadius * 0.4, 0),
                (0, ChestHeight - ChestRadius * 0.9, 0),
                BellyRadius,
                ChestRadius
            )
        );
        OnChest?.Invoke(b);
    }

    private void DrawForearm(MeshBuilder b)
    {
        Xyz hand = (0, -ArmLength / 2, 0);
        // Starts as thick as the upper arm ends, 0.9 of ArmRadius, so the elbow shows no step.
        b.Cylinder(Color, 0, hand, ArmRadius * 0.9, ArmRadius * 0.8, round: 0).Ball(Skin, hand, HandRadius);
        if (OnHands != null)
            b.Group(hand, OnHands);
    }

    /// <summary>
    /// The shoe's base lies LegLength plus half of LegRadius below the hip, exactly the height at
    /// which Build sets the hips, so the soles rest at zero. Change one and the other must follow,
    /// or the figure floats or sinks.
    /// </summary>
    private void DrawShin(MeshBuilder b) =>
        b.Cylinder(Trousers, 0, (0, -LegLength / 2, 0), LegRadius * 0.88, LegRadius * 0.78, round: 0)
            .Dome(
                Shoes,
                (0, -LegLength / 2 - LegRadius * 0.5, LegRadius * 0.5),
                (LegRadius * 1.15, LegRadius * 1.4, LegRadius * 1.75)
            );
}
