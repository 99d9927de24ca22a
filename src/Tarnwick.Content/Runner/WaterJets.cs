/*
 * Builds the jet as a rig of crew, handlebar, hose and sound, with a hidden tool for each grade
 * and one more for the double jet. AddTool gives a tool its cleaners, one for each CleanerType,
 * and a brush and a cast for each nozzle. Landing places both the end of the water and the head of
 * the brush, so the two must go on sharing it. The WaterJet on the root receives the tools with
 * their triggers, and a Valve on each tool opens and shuts its sprays and brushes with play.
 */
namespace Tarnwick.Content;

/// <summary>The water jet: a crew and a hose, and one cleaning tool for each of its levels.</summary>
public static class WaterJets
{
    /// <summary>Where the jet lands, from the tool.</summary>
    private static readonly Vector3 Impact = new(0, 0.3f, 3.1f);

    private const float ToolHeight = 0.95f;

    // The brush is short along the track, so that the dirt goes where the water is seen to land.
    private const float BrushLength = 0.5f;

    private static readonly Grade[] Grades =
    [
        new(1, Palette.Blue, Size: 1, Reach: 1.1f),
        new(5, Palette.Green, Size: 1.08f, Reach: 1.2f),
        new(10, Palette.Orange, Size: 1.16f, Reach: 1.3f),
        new(15, Palette.Red, Size: 1.24f, Reach: 1.4f),
        new(20, Palette.Purple, Size: 1.32f, Reach: 1.5f),
    ];

    /// <summary>
    /// With sides of -1 and 1, its stripes are centred 1.4 * 0.72 = 1.008 from the middle. Together
    /// they reach about 2.4 to each side and overlap by about 0.78.
    /// </summary>
    private static readonly Grade Double = new(0, Palette.Gold, Size: 0.95f, Reach: 1.4f);

    private static readonly Material HoseMaterial = new()
    {
        Gloss = 0.6f,
        Effect = new MaterialEffect(EffectKind.Band, ShaderNames.Panner, -1.15f, 1.15f)
        {
            Color = Palette.Ice.WithAlpha(0.8f),
        },
    };

    public static readonly Template Template = new("WaterJet", Build);

    private static void Build(Node root)
    {
        // Showing and hiding work on the rig, so the root, which carries the WaterJet, stays
        // active throughout. The tools get their own node so that a squash or pulse leaves the
        // crew and hose alone.
        var rig = root.Child("Rig");
        var tools = rig.Child("Tools");
        rig.Model("Handlebar", CleanerModels.Handlebar, (0, 0.84, -0.2));
        Crew.Add(rig, TransporterStickman.State.Carry1, (-0.85, 0, -0.65));
        Crew.Add(rig, TransporterStickman.State.Carry2, (0.85, 0, -0.65));
        var hose = rig.Model("Hose", CleanerModels.Hose, (0, 0.92, -0.6), material: HoseMaterial);
        hose.Node.Add(new EntryToolRope { m_Renderer = hose });
        hose.Node.Add(new SpringBone(4) { Enabled = false });
        var sound = Spray.AddHiss(rig);

        // ToList matters here: Level adds nodes to the tree, so a lazy query would build the tools
        // again each time it was read.
        var levels = Grades.Select(grade => Level(grade, 0)).ToList();
        var doubleJet = Level(Double, -1, 1);
        var puff = Bursts.Smoke with { Count = 12, Area = new Vector3(1, 0.5f, 0.6f) };
        root.Add(
            new WaterJet
            {
                m_Levels = levels,
                m_DoubleJet = doubleJet,
                m_CleanSound = sound,
                m_ShowFeedbacks = root.Feedbacks(Fx.Show(rig), Fx.PopIn(rig)),
                m_HideFeedbacks = root.Feedbacks(Fx.ShrinkAway(rig), Fx.Burst(puff, (0, 0.8, 1)), Fx.Hide(rig, 0.2f)),
                m_SetLevelFeedbacks = root.Feedbacks(Fx.Squash(tools, 0.25f)),
                m_SizeUpgradeFeedbacks = root.Feedbacks(
                    Fx.Pulse(tools),
                    Fx.Burst(Bursts.Twinkles, (0, 1.3, 0)),
                    Fx.Burst(Spray.Droplets, (0, 1, 1))
                ),
            }
        );

        WaterJet.Level Level(Grade grade, params float[] sides) =>
            new(AddTool(tools, grade, hose.Node, sides), grade.Trigger);
    }

    /// <param name="sides">One for each nozzle: 0 in the middle, or -1 and 1 for a pair.</param>
    private static Node AddTool(Node parent, Grade grade, Node hose, float[] sides)
    {
        var tool = parent.Child("Tool").Hidden();
        var container = tool.Child("Cleaners");
        List<Node> cleaners =
        [
            .. Enum.GetValues<EntryTool.CleanerType>().Select(type => AddCleaner(container, grade, type, sides)),
        ];
        // The brushes and the casts are both made from this one list, so they share heads and keep
        // the order of the sides.
        var heads = sides.Select(side => tool.At("Head", Landing(grade, side))).ToList();
        // Radius times stretch gives back the reach: 0.5 * 2.2 = 1.1 for the first grade. Each
        // brush starts off, so it wipes nothing before the Valve's first frame.
        var brushes = heads.ConvertAll(head =>
            head.Add(
                new Brush
                {
                    Radius = BrushLength,
                    Stretch = grade.Reach / BrushLength,
                    Hardness = 0.75f,
                    Enabled = false,
                }
            )
        );
        brushes.ForEach(brush => Spray.Splatter(brush, grade.Reach));
        // Each cast starts 3 above its head, which lies at 0.3, and looks 3.5 down, so it ends at
        // -0.2, just under the ground.
        var entryTool = tool.Add(
            new EntryTool
            {
                m_PaintSphere = [.. brushes],
                m_Raycaster = [.. heads.Select(head => AddCast(head, grade.Reach))],
                m_Rope = hose,
                m_CleanerContainer = container,
                m_CleanerList = cleaners,
                m_CleanerPosRateZ = new Vector2(0, -0.2f),
            }
        );
        tool.Add(new Valve(entryTool, cleaners.ConvertAll(cleaner => cleaner.Children[0])));
        AddIndicator(tool.At("Indicator", (0, 1.45, -0.95), (45, 0, 0)));
        return tool;
    }

    private static Node AddCleaner(Node parent, Grade grade, EntryTool.CleanerType type, float[] sides)
    {
        var cleaner = parent.Child(type.ToString());
        // Must stay the first child, since AddTool passes Children[0] to the Valve as the spray.
        // It stands beside the models, so their scale and tilt do not touch it.
        var spray = cleaner.Child("Spray").Hidden();
        foreach (var side in sides)
        {
            var model = cleaner
                .Model("Model", grade.Models[(int)type], (side * 0.42, ToolHeight, 0.1), (6, side * 14, 0))
                .Node.Scaled(grade.Size);
            // Follows the model's tip into the cleaner's space: scaled, turned, then shifted. In
            // the first grade it dips by 6 degrees and comes to about (0, 0.84, 1.14).
            var mouth =
                model.LocalPosition + model.LocalRotation.Rotate(Vector3.UnitZ * CleanerModels.MouthZ * grade.Size);
            Spray.Build(spray, mouth, Landing(grade, side), grade.Reach, type == EntryTool.CleanerType.Laser);
        }
        return cleaner;
    }

    // A pair's stripes overlap just enough to leave no ridge between them.
    private static Vector3 Landing(Grade grade, float side) => Impact with { X = side * grade.Reach * 0.72f };

    // As wide as the brush, so that not even its rim works on a weapon above the jet's level.
    private static Raycaster AddCast(Node head, float reach) =>
        head.At("Cast", (0, 3, 0), (90, 0, 0))
            .Add(
                new Raycaster
                {
                    m_Type = Raycaster.Type.Box,
                    m_BoxCastSettings = new(2 * new Vector3(reach, 0.1f, BrushLength)),
                    m_HitLayers = LayerMask.Of(Layers.Dirty),
                    m_MaxDistance = 3.5f,
                }
            );

    private static void AddIndicator(Node node)
    {
        var warning = Canvas.InWorld(node, new(0, -0.5f, 0), new(260, 60), onTop: true).Hidden();
        // The jet may stand at the track's edge before the camera has followed it there.
        warning.Add(new KeptInPicture(margin: 24));
        warning.Add(At.Fill(), new Panel(Palette.Red) { Outline = 5, OutlineColor = Palette.White });
        warning.Add(At.Fill(6), new Label(TextStyles.Small, "Jet too weak!"));
        var level = node.WorldLabel("", default, 0.32f, 1.1f);
        level.IsOnTop = true;
        node.Add(
            new WaterJetIndicator
            {
                m_LevelPrefix = "Lv ",
                m_TxtLevel = level,
                m_WarningContainer = warning,
            }
        );
    }

    /// <param name="Reach">How far its brush reaches to each side.</param>
    private sealed record Grade(int Trigger, Color Color, float Size, float Reach)
    {
        /// <summary>
        /// AddCleaner picks from this by the value of CleanerType, so the order must match the
        /// enum. A copy of a grade made using a with expression would keep this array, and so the
        /// old colour.
        /// </summary>
        public Lazy<Mesh>[] Models { get; } =
        [
            new(() => CleanerModels.Cannon(Color)),
            new(() => CleanerModels.Washer(Color)),
            new(() => CleanerModels.Laser(Color)),
        ];
    }

    /// <summary>Lets a tool spray and wipe only while the level is being played.</summary>
    private sealed class Valve(EntryTool tool, List<Node> sprays) : Component
    {
        // Degrees by which the jet rears up over a weapon, whose leaning plate would swallow the splash.
        private const float Rearing = 6;

        private float _pitch;

        /// <summary>
        /// Sets the sprays and brushes anew on each frame, so a change made to them elsewhere is
        /// soon overwritten.
        /// </summary>
        protected override void OnFrame()
        {
            var isOpen = GameManager.IsPlaying;
            foreach (var spray in sprays)
                spray.Active = isOpen;
            foreach (var brush in tool.m_PaintSphere)
                brush.Enabled = isOpen;
            tool.RePosCleaner();
            // At 60 frames a second this closes a sixth of the gap each time: 0, -1, -1.83 and on
            // towards -6.
            _pitch = Scalar.Lerp(_pitch, tool.m_State == EntryTool.State.Cleaning ? -Rearing : 0, DeltaTime * 10);
            // Only the cleaners tip up. The heads hang from the tool itself, so the brushes and
            // casts stay where they are.
            tool.m_CleanerContainer.LocalEuler = Vector3.UnitX * _pitch;
        }
    }
}
