/*
 * Builds a slot machine: three single gates whose reels spin, and hidden arrangements of wider
 * gates that cover the same width. Of parses the results, hands every arrangement to a
 * SlotGateController, and lays a trigger ahead of the machine that points to it. Each gate comes
 * from AddGate, which finishes a GateRig and sets the feedback that turns the reel's face into the
 * result. The jackpot's prizes wait under a hidden node, which the jackpot feedback shows.
 */
namespace Tarnwick.Content;

/// <summary>Three reels across the track, under a marquee of lights.</summary>
public static class SlotMachines
{
    /// <summary>The reels start this far ahead: even a sped-up runner finds the merge over.</summary>
    private const float SpinDistance = 31;

    /// <summary>
    /// Sets both the reels' m_SpinSpeed, as 1 / SpinTime, and the delays of the ticks, so picture
    /// and sound change together.
    /// </summary>
    private const float SpinTime = 1.3f;
    private const float RoadLength = 22;
    private const float MarqueeY = 4.65f;

    /// <summary>
    /// One size for the canvases, the grid's cells and the item. If they differed, a picture would
    /// not fill its window.
    /// </summary>
    private static readonly Vector2 Cell = new(250, 270);
    /// <summary>
    /// The widths must add up: three singles, or a double and a single, are as wide as the triple's
    /// 9.75. Arrange starts from the triple's left edge and relies on this.
    /// </summary>
    private static readonly GateFrame Single = new(3.25f);
    private static readonly GateFrame Double = new(6.5f);
    private static readonly GateFrame Triple = new(9.75f);
    private static readonly Material Gilt = GateFrame.Paint(Palette.Gold);
    /// <summary>
    /// Multiplied by t this gives 2t - t², a progress that slows towards its end. The tick delays
    /// in Of invert that same formula: tick 1 comes after about 0.06 s and tick 10 after about 0.91
    /// s, with growing gaps. A change to this curve calls for a change there.
    /// </summary>
    private static readonly Curve Slowing = Curve.Of(t => 2 - t);
    private static readonly Gradient Blink = new(Palette.Bronze, Palette.Yellow, Palette.White, Palette.White);

    // The first is what an unspun reel gives.
    private static readonly string[] Blanks = ["sd_money +10", "sd_b_weapon +0", "sd_damage x2"];

    private static readonly Lazy<Mesh> Marquee = MeshBuilder.Shared(b =>
        b.Slab(Palette.Amber.Glowing(0.3f), (0, MarqueeY, 0.1), Outlines.RoundedRectangle(7.6, 1.8, 0.7), 0.4)
            .Slab(Palette.Red.Glowing(0.2f), (0, MarqueeY, 0), Outlines.RoundedRectangle(6.9, 1.15, 0.45), 0.4)
            .Mirrored(side =>
                side.Cylinder(Palette.Gold, (5.3, 0, 0.3), (5.3, MarqueeY, 0.3), 0.2)
                    .Cylinder(Palette.Gold, (3.6, MarqueeY, 0.3), (5.3, MarqueeY, 0.3), 0.2)
                    .Ball(Palette.Red, (5.3, MarqueeY, 0.3), 0.42)
            )
    );

    /// <summary>
    /// Five columns, 1.3 apart, in two rows 0.74 below and above the marquee's middle. AddMarquee
    /// places this mesh twice.
    /// </summary>
    private static readonly Lazy<Mesh> Bulbs = MeshBuilder.Shared(b =>
    {
        b.Detail = 0.5;
        b.Row(5, (1.3, 0, 0), column =>
            column.Row(2, (0, 1.48, 0), bulb =>
                bulb.Ball(Color.White.Glowing(), (-2.925, MarqueeY - 0.74, -0.15), 0.15)
            )
        );
    });

    /// <summary>
    /// One unit long, from z 0 to 1, as a section to be repeated along the path. The red strip lies
    /// 0.02 higher than the gold, so it is not buried in it.
    /// </summary>
    private static readonly Lazy<Mesh> RoadSection = MeshBuilder.Shared(b =>
        b.Box(Palette.Gold.Glowing(0.3f), (0, 0.02, 0.5), (4.4, 0.06, 1), 0)
            .Box(Palette.Red, (0, 0.04, 0.5), (3.7, 0.06, 1), 0)
    );

    /// <summary>
    /// Serves both as the reel's cells and as the face that shows a gate's result. The texts are
    /// empty and the picture is only a first one until a reward is shown.
    /// </summary>
    private static readonly Template Item = new("SlotItem", root =>
    {
        root.Add(new UiRect(At.Size(Cell.X, Cell.Y)));
        root.Add(
            new SlotItem_UI
            {
                m_PositiveColor = Palette.Lime,
                m_NegativeColor = Palette.Red.Lighter(0.45f),
                m_EqualColor = Palette.Steel,
                m_Icon = root.Child("Picture", At.Center(0, 52, 150, 150)).Sprite(At.Fill(), Arsenal.Basic[^1].Icon),
                m_ValueText = root.Text(At.Center(0, -36, 240, 160), "", TextStyles.Body.Sized(104)),
                m_TitleText = root.Text(At.Center(0, -108, 236, 70), "", TextStyles.Body.Sized(44)),
            }
        );
    });

    /// <summary>A machine whose reels stop on these <see cref="Rewards"/>.</summary>
    public static Template Of(string left, string middle, string right) => new("SlotGates", root =>
        {
            // Comes before the controller, whose jackpot feedback changes these words and pulses
            // this node.
            var marquee = AddMarquee(root, out var words);
            var reels = Arrange(root, Single, Single, Single);
            foreach (var (gate, result) in reels.m_SlotGates.Zip([left, middle, right]))
            {
                // Each gate parses its own rewards, so gates share no reward objects. The result
                // is the last entry and the only one marked m_Select.
                gate.m_UsedDatas =
                [
                    .. Blanks.Select(blank => new SlotGate.SlotDataProperty(Rewards.Parse(blank))),
                    new(Rewards.Parse(result), m_Select: true),
                ];
                gate.m_SpinContainer.Active = true;
            }

            // Hidden until the jackpot feedback shows it; AddBonusRoad puts the money under it.
            var prizes = root.Child("Effectors").Hidden();
            var machine = root.Add(
                new SlotGateController
                {
                    m_GateTemplates =
                    [
                        Arrange(root, Triple),
                        Arrange(root, Double, Single),
                        Arrange(root, Single, Double),
                        reels,
                    ],
                    m_Effectors = prizes,
                    m_SpinFeedbacks = root.Feedbacks([
                        .. Enumerable
                            .Range(0, 11)
                            .Select(i => Fx.Sound(Sounds.Tick, delay: SpinTime * (1 - MathF.Sqrt(1 - i / 11f)))),
                    ]),
                    m_ChangeTemplateFeedbacks = root.Feedbacks(
                        Fx.Sound(Sounds.Upgrade),
                        Fx.Burst(Bursts.Twinkles, (0, 2, -1), scale: 2.2f)
                    ),
                    m_JackpotFeedbacks = root.Feedbacks(
                        Fx.Call(() => words.Text = "JACKPOT!"),
                        Fx.Show(prizes),
                        Fx.Sound(Sounds.Coins),
                        Fx.Pulse(marquee, 0.06f, 0.6f),
                        Fx.Burst(Bursts.Confetti, (0, 3, -1), scale: 0.7f)
                    ),
                }
            );
            // Only the left result is looked at: the road belongs to a money jackpot. The call has
            // to follow root.Add, because the road is hung on the machine's node.
            if (left.StartsWith(RewardIds.BonusMoney, StringComparison.Ordinal))
                AddBonusRoad(machine, prizes);

            // Wider than the track by 4 and 20 high, so the runner can't get round it.
            var line = root.At("SpinTrigger", (0, 0, -SpinDistance));
            line.Trigger(Layers.Pickup, (Scenery.TrackWidth + 4, 20, 1));
            line.Add(new SlotSpinTrigger { m_Controller = machine });
        });

    private static Node AddMarquee(Node root, out Label words)
    {
        var marquee = root.Model("Marquee", Marquee).Node;
        words = marquee.WorldLabel("LUCKY SPIN", new(0, MarqueeY, -0.3f), 0.9f, 6.2f, TextStyles.Gold);
        // The two sets run their lights in opposite directions. The second is moved by 0.65, half
        // the space between columns, so its bulbs fall between those of the first.
        foreach (var way in (int[])[1, -1])
        {
            var bulbs = marquee.Model("Bulbs", Bulbs, (0.325 - 0.325 * way, 0, 0));
            bulbs.CastsShadow = false;
            bulbs.Node.Add(new JackpotLight { m_Gradient = Blink, m_AnimSpeed = 9 * way });
        }

        // It hangs right before the camera well before the runner is under it.
        var lift = root.Feedbacks(Fx.Leave(marquee, (0, 8, 0), 0.3f, Curve.EaseIn), Fx.ShrinkAway(marquee, 0.3f));
        // GivingWay adds its margin of 0.3, so the marquee leaves once the runner is 5.7 short of
        // the machine.
        root.At("GivingWay", (0, 0, -6)).Add(new GivingWay(lift));
        return marquee;
    }

    /// <summary>
    /// Starts the road with no length, since From equals To, and sets out eight places for money
    /// from z 4 to 20.8. The sine keeps them within 1 of the middle line.
    /// </summary>
    private static void AddBonusRoad(SlotGateController machine, Node prizes)
    {
        var path = new Polyline(Vector3.UnitZ, Vector3.UnitZ * RoadLength);
        machine.m_BonusRoadShapeExtrusion = machine
            .Node.Child("BonusRoad")
            .Add(new PathExtrusion(path, RoadSection.Value) { From = 0.3f, To = 0.3f });

        // The money is made only if the jackpot shows it.
        for (var z = 4f; z < RoadLength; z += 2.4f)
            prizes.Add(
                new PlaceholderScript
                {
                    m_Template = Pickups.Money,
                    m_Transform = prizes,
                    m_VectorPosition = new(MathF.Sin(z), 0, z),
                }
            );
    }

    /// <summary>Gates side by side, from the left rail to the right.</summary>
    private static SlotGatesTemplate Arrange(Node root, params GateFrame[] frames)
    {
        var arrangement = root.Child("Gates").Hidden();
        // The edge starts at -4.875 and moves on by each frame's width. For a double and a single
        // the gates stand at -1.625 and 3.25, and the edge ends at 4.875.
        var (gates, edge) = (new List<SlotGate>(), -Triple.Width / 2);
        foreach (var frame in frames)
        {
            gates.Add(AddGate(arrangement.At("SlotGate", (edge + frame.Width / 2, 0, 0)), frame));
            edge += frame.Width;
        }
        // Needs the full list, so it follows the loop.
        Gate.Relate(gates);
        return arrangement.Add(new SlotGatesTemplate { m_SlotGates = gates });
    }

    /// <summary>
    /// Layers a gate from back to front: the reel's canvas at z -0.1, then the result at
    /// GateRig.Front. Both start hidden, and Of turns on only the reels of the three singles. The
    /// window clips the strip, which is one column that grows upward from the bottom and would
    /// otherwise show cells outside the pane.
    /// </summary>
    private static SlotGate AddGate(Node root, GateFrame frame)
    {
        var rig = frame.Build(root, Gilt);
        var reel = Canvas.InWorld(rig.Body, new(0, 1.5f, -0.1f), Cell).Hidden();
        reel.Plate(At.Fill(), Palette.Cream, 20);
        var window = reel.Child("Window", At.Fill());
        window.Add(new UiGroup { Clips = true });
        var strip = window.Child("Strip", At.Size(Cell.X, Cell.Y));
        strip.Add(new Grid(1, Cell) { GrowsUpward = true, Alignment = Align.Bottom });

        var result = Canvas.InWorld(rig.Body, new(0, 1.5f, GateRig.Front), Cell).Hidden();
        var title = rig.Title(rig.Body, "? ? ?");
        var gate = rig.Finish(
            new SlotGate
            {
                m_Colliders = rig.Colliders(Layers.Pickup),
                m_Container = rig.Body,
                m_SpinSpeed = 1 / SpinTime,
                m_SpinCurve = Slowing,
                m_RepeatUIItem = 3,
                m_TurnCount = 2,
                m_SpinContainer = reel,
                m_SpinSlotItemsPlaceholder = strip.Get<UiRect>(),
                m_GateContainer = result,
                m_GateSlotItem = Item.Spawn(result).Get<SlotItem_UI>(),
                m_RefSlotItemUI = Item,
            }
        );
        // Set after Finish because ShowResult works on the finished gate. It is called first, so
        // the pop and the pulse already show the new paint and text.
        gate.m_ConvertGateFeedbacks = root.Feedbacks(
            Fx.Call(ShowResult),
            Fx.Sound(Sounds.Pop),
            Fx.Pulse(result, 0.3f),
            Fx.Squash(rig.Body, 0.08f)
        );
        return gate;

        // On the gate the title moves up to the sign board, which leaves the pane to the picture and the number.
        void ShowResult()
        {
            // Without returned data the gate counts as neither a bonus nor a loss, and is painted
            // as giving. The paint also decides the sound, as GateRig.Finish looks at the frame's
            // material when the gate is chosen.
            var (item, isBonus) = (gate.m_GateSlotItem, gate.m_ReturnedSlotData?.m_Type == BaseSlotData.Type.Bonus);
            rig.Repaint(
                isBonus ? Gilt
                : gate.m_ReturnedSlotData is { IsLoss: true } ? GateFrame.Taking
                : GateFrame.Giving
            );
            (title.Text, item.m_TitleText.Enabled) = (isBonus ? "TREASURE" : item.m_TitleText.Text, false);
            // A bonus is shown larger and lower, which brings its picture near the middle: 52 *
            // 1.6 is about 83, less 80 leaves 3. Other rewards keep room for the number under the
            // picture.
            item.Node.Scaled(isBonus ? 1.6 : 1.15).Get<UiRect>().AnchoredPosition = new(0, isBonus ? -80 : -20);
        }
    }
}
