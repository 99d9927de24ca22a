/*
 * Builds the templates of the gates on the track. Each template's callback makes a frame, hangs
 * labels and feedbacks on its GateRig, fills in the rule component and hands it to GateRig.Finish,
 * which adds it to the root. Incremental and Bonus go there through Dress, which gives both the
 * same icon, gauge, stars and gains, while Pair spawns Incremental gates under one root. Numeric
 * and Dye call Finish themselves and put their colliders on the pick-up layer, so that bullets fly
 * through them.
 */
namespace Tarnwick.Content;

/// <summary>The gates that are shot up for a reward, and the two that are only passed.</summary>
public static class Gates
{
    /// <summary>Where a pair's gates stand unless the layout says otherwise.</summary>
    public static readonly IReadOnlyList<Vector3> PairPositions = [new(-2.35f, 0, 0), new(2.35f, 0, 0)];

    // What a point of bullet damage adds to each kind of reward.
    private const float DamageGain = 0.015f;
    private const float MoneyGain = 0.15f;

    // Damage grows tenfold over the campaign and the fire rate must not, so this is for a bullet of the upgrade's damage.
    private const float FireRateGain = 0.008f;

    /// <summary>
    /// Both boxes are 0.24 thick, so the gold one is shifted by -0.05 in z, towards the runner;
    /// without that its face would coincide with the orange one behind it. The mark is pushed
    /// further forward for the same reason.
    /// </summary>
    private static readonly Lazy<Mesh> QuestionPlate = MeshBuilder.Shared(b =>
        b.Box(Palette.Orange.Glowing(0.3f), (0, 1.5, 0), (3.8, 2.7, 0.24), 0.1)
            .Box(Palette.Gold.Glowing(0.4f), (0, 1.5, -0.05), (3.4, 2.3, 0.24), 0.1)
            .Mirrored(side =>
                side.Row(2, (0, 1.8, 0), rivet => rivet.Dome(Palette.Orange, (1.42, 0.6, -0.17), 0.12, (-90, 0, 0)))
            )
            .Group((0, 1.5, -0.22), mark =>
                mark.Tube(
                        Palette.Navy,
                        [
                            (-0.48, 0.42, 0),
                            (-0.25, 0.78, 0),
                            (0.25, 0.78, 0),
                            (0.46, 0.38, 0),
                            (0.06, 0.04, 0),
                            (0, -0.26, 0),
                        ],
                        0.19
                    )
                    .Ball(Palette.Navy, (0, -0.76, 0), 0.22)
            )
    );

    private static readonly Material Dissolving = new()
    {
        // The rules start from 0.4, where most of the plate should still stand.
        Effect = new(EffectKind.Dissolve, ShaderNames.DissolveAmount, From: 0.25f, To: 1.2f) { Color = Palette.Yellow },
    };

    private static readonly Lazy<Mesh> Star = MeshBuilder.Shared(b =>
        b.Slab(Palette.Gold.Glowing(0.5f), 0, Outlines.Star(5, 0.46, 0.24), 0.18)
    );
    private static readonly Lazy<Mesh> Gauge = MeshBuilder.Shared(b => b.Box(Color.White, 0, (3.4, 0.22, 0.2), 0.08));

    private static readonly Material Filling = new()
    {
        Color = Palette.Navy,
        Effect = new(EffectKind.Fill, ShaderNames.Percent, From: -0.5f)
        {
            Direction = Vector3.UnitX,
            Color = Palette.Lime,
        },
    };

    /// <summary>
    /// The labels go on a node of their own under the body, so they squash and fold with the gate.
    /// Dress needs m_ValueText already set, since it builds the hit feedback around it.
    /// </summary>
    public static readonly Template Incremental = new("IncrementalGate", root =>
    {
        var rig = GateFrame.Standard.Build(root, GateFrame.Neutral);
        var signs = rig.Body.Child("Signs");
        Dress(
            rig,
            signs,
            new IncrementalGate
            {
                m_Colliders = rig.Colliders(Layers.Target),
                m_Container = rig.Body,
                m_Renderer = rig.Frame,
                m_TitleText = rig.Title(signs),
                m_ValueText = rig.Number(signs, 1.15f),
            }
        );
    });

    /// <summary>
    /// An incremental gate with two sets of things on its body: the signs that Dress fills, and a
    /// question plate with a title of its own in front of them. The rule gets both nodes, and the
    /// opening feedback pops in the signs. The plate is also the m_FillImage, so it carries the
    /// Dissolving material.
    /// </summary>
    public static readonly Template Bonus = new("BonusGate", root =>
    {
        var rig = GateFrame.Standard.Build(root, GateFrame.Neutral);
        var (signs, question) = (rig.Body.Child("Signs"), rig.Body.Child("Question"));
        var plate = question.Model("Plate", QuestionPlate, (0, 0, -0.1), material: Dissolving);
        rig.Title(question, "MYSTERY");
        Dress(
            rig,
            signs,
            new BonusGate
            {
                m_Colliders = rig.Colliders(Layers.Target),
                m_Container = rig.Body,
                m_Renderer = rig.Frame,
                m_TitleText = rig.Title(signs),
                m_ValueText = rig.Number(signs, 1.15f),
                m_FillImage = plate,
                m_QuestionContainer = question,
                m_TextObject = signs,
                m_PlateHitFeedbacks = root.Feedbacks(
                    Fx.Sound(Sounds.Clank),
                    Fx.Wobble(rig.Body, (4, 0, 1.5)),
                    Fx.Burst(Bursts.Sparks, (0, 1.2, -0.4))
                ),
                m_OpenFeedbacks = root.Feedbacks(
                    Fx.Sound(Sounds.Sparkle),
                    Fx.PopIn(signs),
                    Fx.Burst(Bursts.Chunks, (0, 1.5, 0), Palette.Gold, 0.7f),
                    Fx.Burst(Bursts.Twinkles, (0, 1.5, -0.5), scale: 1.5f)
                ),
            }
        );
    });

    /// <summary>
    /// The gates are spawned with this root as their parent, so PairPositions are offsets from the
    /// pair's own place, 2.35 to either side. Relate takes the whole list, so it can run only after
    /// every gate exists.
    /// </summary>
    public static readonly Template Pair = new("GroupGate", root =>
    {
        List<IncrementalGate> gates =
        [
            .. PairPositions.Select(at => Incremental.Spawn(at, Quaternion.Identity, root).Get<IncrementalGate>()),
        ];
        Gate.Relate(gates);
        root.Add(new GroupGate { m_Gates = gates });
    });

    /// <summary>
    /// As built it multiplies by 1, which matches its "NO CHANGE" title. Whoever spawns it has to
    /// set another operation, value and title for it to do more.
    /// </summary>
    public static readonly Template Numeric = new("NumericGate", root =>
    {
        var rig = GateFrame.Standard.Build(root, GateFrame.Neutral);
        rig.Finish(
            new NumericGate
            {
                m_Colliders = rig.Colliders(Layers.Pickup),
                m_Container = rig.Body,
                m_TypeText = rig.Title(rig.Body),
                m_NumericText = rig.Number(rig.Body, 1.5f),
                m_GateType = "NO CHANGE",
                m_Operation = NumericGate.Operation.Multiply,
                m_Value = 1,
            }
        );
    });

    /// <summary>
    /// Makes a new template at each call. The frame's paint is made once, outside the callback, so
    /// all gates of one template share it, while the runner's material is made anew for each gate.
    /// Since the paint is not GateFrame.Taking, the gate sounds as a gain when it is chosen.
    /// </summary>
    public static Template Dye(Color color)
    {
        var paint = GateFrame.Paint(color);
        return new Template("ColorGate", root =>
        {
            var rig = GateFrame.Standard.Build(root, paint);
            rig.Title(rig.Body, "NEW LOOK");
            rig.Body.Symbol(At.Size(2.4f, 2.4f), Symbols.Splat, color).Node.LocalPosition = new(0, 1.5f, GateRig.Front);
            rig.Finish(
                new ColorGate
                {
                    m_Colliders = rig.Colliders(Layers.Pickup),
                    m_Container = rig.Body,
                    m_Renderer = rig.Frame,
                    m_GateColor = paint,
                    m_RunnerColor = new Material
                    {
                        Color = color,
                        Effect = new(EffectKind.Fill, ShaderNames.Percent) { Initial = 1, Color = color },
                    },
                }
            );
        });
    }

    /// <summary>
    /// Fills in what an incremental gate and a bonus gate have in common, then finishes the rig.
    /// The caller sets the colliders, the container, the frame and the texts beforehand; this adds
    /// the icon, the materials, the gains, the pieces and the hit feedback.
    /// </summary>
    private static void Dress(GateRig rig, Node signs, IncrementalGate gate)
    {
        gate.m_Icon = signs.Sprite(At.Size(1.15f, 1.15f), null);
        gate.m_Icon.Node.LocalPosition = new(0, 2.25f, GateRig.Front);
        gate.m_Pane = rig.Pane;
        (gate.m_PositiveMaterial, gate.m_NegativeMaterial) = (GateFrame.Giving, GateFrame.Taking);
        // GateRig.Finish compares the frame's material with GateFrame.Taking when the gate is
        // chosen, and plays the loss only on a match. The negative material set above must
        // therefore be that very one, not a lookalike.
        gate.m_NotrMaterial = GateFrame.Neutral;
        gate.m_IncreaseValueMultiplier_Damage = DamageGain;
        // Divided by the damage that the upgrade gives at the time the gate is built: at 10, a
        // point of damage adds 0.0008, so a whole bullet of 10 still adds 0.008. The floor of 1
        // keeps a damage of zero from dividing by zero, and a fraction from raising the gain.
        gate.m_IncreaseValueMultiplier_FireRate =
            FireRateGain / MathF.Max(1, IncrementalManager.ValueOf(PropertyIds.Damage));
        gate.m_IncreaseValueMultiplier_Money = MoneyGain;

        // The gauge along the sill is full when the last star is won.
        var gauge = Piece(rig, Gauge, (0, 0.26, -0.2), Filling);
        (gauge.m_GateType, gauge.m_AmountIncrease) = (GatePieceType.Fill, 6);
        // The gauge comes first, at 0, and the stars follow at 2, 4 and 6. The last star's 6 and
        // the gauge's m_AmountIncrease of 6 belong together: change one and the other has to
        // follow.
        gate.m_GatePieceList =
        [
            new(gauge, 0),
            new(Piece(rig, Star, (-1, 4.15, 0)), 2),
            new(Piece(rig, Star, (1, 4.15, 0)), 4),
            new(Piece(rig, Star, (0, 4.35, 0)), 6),
        ];
        gate.m_IncreaseValueFeedbacks = rig.Hit(gate.m_ValueText.Node, gate.m_ValueText, Fx.Call(TopUpGauge));
        // Comes last, because it adds the gate to the root, and by then the rule should hold all
        // its references.
        rig.Finish(gate);

        // The gate itself fills a piece only as it opens it.
        void TopUpGauge()
        {
            // Does nothing until the gauge has opened and the gate has its own copy of the reward,
            // so a hit before that leaves the bar alone.
            if (gauge.m_isOpen && gate.m_SlotDataClone is { } reward)
                gauge.Fill(reward.ShownValue);
        }
    }

    /// <summary>
    /// A gauge or star that stays unseen until it opens. Hidden() takes effect here, while the
    /// feedback is being put together, and Fx.Show undoes it when the feedback plays. Only the
    /// model's node is hidden: the outer node, which holds the rule and the feedback, stays active.
    /// Without a material the mesh keeps its default one.
    /// </summary>
    private static GatePiece Piece(GateRig rig, Lazy<Mesh> mesh, Xyz at, Material? material = null)
    {
        var piece = rig.Body.At("Piece", at);
        var model = piece.Model("Model", mesh, material: material);
        return piece.Add(
            new GatePiece
            {
                m_FillObjectRenderer = model,
                m_OpenFeedback = piece.Feedbacks(
                    Fx.Show(model.Node.Hidden()),
                    Fx.PopIn(model.Node),
                    Fx.Sound(Sounds.Pop, 0.5f, 1.3f)
                ),
            }
        );
    }
}
