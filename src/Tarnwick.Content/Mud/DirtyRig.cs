namespace Tarnwick.Content;

/// <summary>What every dirty item is made of: a muddy model lying over a muddy plate with a coloured rim.</summary>
public sealed class DirtyRig
{
    /// <summary>The height at which the model lies.</summary>
    public const float Height = 0.5f;

    /// <summary>The most that a model may measure from above, for a pass of the first jet to clear it with room to spare.</summary>
    private static readonly Vector2 Footprint = new(1.5f, 2.4f);

    /// <summary>A weapon lies aslant, with only its tips at the edges.</summary>
    private static readonly Vector2 WideFootprint = new(1.75f, 2);

    /// <summary>Degrees by which a large plate leans towards the player, who would see a distant one nearly edge on.</summary>
    private const float Lean = 16;

    // A fatter model would hide its own plate and sign.
    private const float MaxThickness = 1.1f;

    public static readonly Material Gleaming = new() { Gloss = 0.9f };

    // Darker than the ground and the plate lighter, so that an outline reads through the mud.
    private static readonly Material ModelDirt = new() { Shading = Shading.Mud, Color = Palette.Mud.Darker(0.4f) };
    private static readonly Material PlateDirt = new() { Shading = Shading.Mud, Color = Color.Hex(0x9C7E5E) };
    private static readonly Material RimPaint = new() { ColorProperty = ShaderNames.BaseColor, Gloss = 0.6f };

    private static readonly (Lazy<Mesh> Top, Lazy<Mesh> Rim) LongPlate = Plate(2.1, 2.3, 0.5);
    private static readonly (Lazy<Mesh> Top, Lazy<Mesh> Rim) RoundPlate = Plate(1.6, 1.6, 0.75);

    private static readonly SoundClip Squeak = Synth.Clip("Squeak", 0.11f, 0.13, s =>
        s.Tone(Wave.Sine, 900, 1500, 0.11, vibrato: 0.04)
    );

    private readonly Node _root;
    private readonly Node _stand;
    private readonly float _halfLength;
    private readonly List<Node> _plates;

    /// <param name="model">Turned by <paramref name="euler"/>, it is centred on the plate and fitted to the footprint.</param>
    public DirtyRig(Node root, Mesh model, Xyz euler = default, bool isLong = false, float maxScale = 1)
    {
        (_root, _halfLength) = (root, isLong ? 1.15f : 0.8f);
        var bed = isLong ? root.At("Bed", (0, 0.33, 0), (-Lean, 0, 0)) : root;
        _stand = bed.Child("Stand");
        var (top, rim) = isLong ? LongPlate : RoundPlate;
        var plate = Soil(_stand.Model("Plate", top, material: PlateDirt), Vector3.UnitY, 12).Renderer;
        _plates = [plate.Node, _stand.Model("Rim", rim, material: RimPaint).Node];

        var rotation = Rotations.Euler(euler);
        var points = Array.ConvertAll(model.Vertices.ToArray(), vertex => rotation.Rotate(vertex.Position));
        var lying = Bounds.Around(points);
        // A heavy head is drawn in towards the middle, where the jet passes.
        var middle = lying.Center with { X = float.Lerp(lying.Center.X, BalanceX(points, model.Indices), 0.5f) };
        var room = isLong ? WideFootprint : Footprint;
        var scale = MathF.Min(maxScale, MathF.Min(room.X / lying.Size.X, room.Y / lying.Size.Z));
        scale = MathF.Min(scale, MaxThickness / lying.Size.Y);
        Size = lying.Size * scale;
        Holder = bed.At("Holder", (0, 0.25f + Size.Y / 2, isLong ? -0.25f * Size.Y : 0));
        Renderer = Holder.Model("Mesh", model, -middle * scale, euler, ModelDirt);
        Mesh.Scaled(scale);
        // A shadow on the plate would smudge its outline.
        Renderer.CastsShadow = !isLong;
        Counter = root.Add(
            new CleanCounter(Soil(Renderer, Quaternion.Conjugate(rotation).Rotate(Vector3.UnitY), 20 * scale))
        );
    }

    /// <summary>At the middle of the model, and square to the plate: the node to lift, spin and squash.</summary>
    public Node Holder { get; }

    /// <summary>Of the model as it lies.</summary>
    public Vector3 Size { get; }
    public MeshRenderer Renderer { get; }
    public Node Mesh => Renderer.Node;
    public CleanCounter Counter { get; }

    private bool IsLeaning => _stand.Parent != _root;

    /// <summary>Wires the parts into an item and puts it on the root, with a badge of its level if it is to have one.</summary>
    /// <param name="cleared">What happens when it is clean; the gleam that all items share follows these steps.</param>
    public T Finish<T>(T item, bool hasBadge, params Feedback[] cleared)
        where T : DirtyItem
    {
        // From the runner's centre line, this reaches an item at the rail before the jet does.
        item.m_ActiveDictance = 9;
        (item.m_Plates, item.m_Renderers, item.m_ChannelCounter) = (_plates, [Renderer], Counter);
        (item.m_ColorPositive, item.m_ColorNegative) = (Palette.Green, Palette.Red);
        item.m_SuccessCleaningFeedbacks = _root.Feedbacks(
            Fx.Sound(Squeak, variety: 0.2f),
            Fx.Burst(Spray.MudClods, (0, Height, 0)),
            Fx.Wobble(Holder, (0, 4, 3), 0.2f)
        );
        item.m_FailCleaningFeedbacks = _root.Feedbacks(
            Fx.Sound(Sounds.Clank, 0.6f, 0.6f),
            Fx.Wobble(_stand, (0, 4, 0), 0.2f)
        );
        item.m_FullClearedFeedbacks = _root.Feedbacks([
            .. cleared,
            Fx.Call(Renderer.RemoveDirt),
            Fx.Call(() => Renderer.CastsShadow = true),
            Fx.Sound(Sounds.Sparkle),
            Fx.Flash(Mesh, Color.White.WithAlpha(0.8f), 0.3f),
            Fx.Burst(Bursts.Twinkles, (0, 1, 0)),
            Fx.Burst(Bursts.Pop, (0, 1, 0)),
            Fx.ShrinkAway(_stand, 0.25f, delay: 0.1f),
        ]);

        var indicator = _stand.Add(
            new DirtyWeaponIndicator
            {
                m_LevelPrefix = "Lv ",
                m_ColorPositive = Palette.Green,
                m_ColorNegative = Palette.Red,
            }
        );
        if (hasBadge)
            AddBadge(item, indicator);
        return _root.Add(item);
    }

    /// <summary>Three places for stars, along the near edge of the plate.</summary>
    public List<Node> AddStarPoints() =>
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(i => _stand.At("StarPoint", (i * 0.5, 0.36, -_halfLength - 0.2), (50 + Lean, 0, 0))),
        ];

    /// <summary>Lifts the model out of the mud, with an overshoot.</summary>
    public Feedback Rise(float height, float seconds) =>
        new MoveFeedback(Holder, new Vector3(0, height, 0), seconds) { Ease = Curve.Overshoot };

    /// <summary>A pill with a word on it, standing behind the plate.</summary>
    public (Panel Pill, Label Label) AddSign(Color color, float width = 140)
    {
        var badge = Canvas.InWorld(
            _stand,
            new(0, IsLeaning ? 0.5f : MathF.Max(0.75f, Size.Y + 0.3f), _halfLength + 0.35f),
            new(width, 62)
        );
        badge.LocalEuler = new(IsLeaning ? 40 + Lean : 40, 0, 0);
        var pill = badge.Add(At.Fill(), new Panel(color) { Outline = 5, OutlineColor = Palette.White });
        return (pill, badge.Add(At.Fill(9, 0, 9, 0), new Label(TextStyles.Body.Sized(42))));
    }

    private void AddBadge(DirtyItem item, DirtyWeaponIndicator indicator)
    {
        (indicator.m_LevelBG, var label) = AddSign(Palette.Green);

        // An item that the tuning knows writes its own level, or "Free".
        item.m_LevelText = label;
        if (item.GetRemoteData() == null)
            indicator.m_TxtLevel = label;
    }

    /// <summary>The x about which the triangles' areas balance.</summary>
    private static float BalanceX(Vector3[] points, ReadOnlySpan<ushort> indices)
    {
        var (moment, total) = (0f, 0f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var area = MathF.Abs(Vector3.Cross(b - a, c - a).Y);
            (moment, total) = (moment + area * (a.X + b.X + c.X) / 3, total + area);
        }
        return moment / total;
    }

    private static Paintable Soil(MeshRenderer renderer, Vector3 up, float texelsPerUnit)
    {
        renderer.Under = Gleaming;
        return renderer.Node.Add(new Paintable(renderer) { Up = up, TexelsPerUnit = texelsPerUnit });
    }

    private static (Lazy<Mesh>, Lazy<Mesh>) Plate(double width, double length, double radius) =>
        (
            MeshBuilder.Shared(b =>
                b.Flat(Palette.White, (0, 0.16, 0), Outlines.RoundedRectangle(width, length, radius, 5), 0.12)
            ),
            MeshBuilder.Shared(b =>
                b.Flat(
                    Color.White,
                    (0, -0.21, 0),
                    Outlines.RoundedRectangle(width + 0.28, length + 0.28, radius + 0.14, 5),
                    0.8,
                    0.06
                )
            )
        );
}
