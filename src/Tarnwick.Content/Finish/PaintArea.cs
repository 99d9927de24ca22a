/*
 * Builds the bonus round in which the player washes a weapon clean, and wires its parts to a
 * FinishPaintController. Washer, brush and spray hang under one carrier, so moving that node moves
 * them together; the brush works on the weapon's Paintable, which a CleanCounter measures. Build
 * makes the scene and calls Tool, Suds and Hud for the cleaner, the bubbles and the display. When
 * all is clean, the controller's feedbacks strip the remaining dirt, show the praise and spin the
 * weapon.
 */
namespace Tarnwick.Content;

/// <summary>The skin-painting finish: a blaster in its worn, dirty skin on a tray, and a washer to strip it.</summary>
public static class PaintArea
{
    public static readonly Template Template = new("FinishPaint", Build);

    /// <summary>
    /// The collider and the mesh both grow with this scale, since it is set on the node they share.
    /// </summary>
    private const float WeaponScale = 3.9f;
    private const float WeaponHeight = 0.9f;
    /// <summary>
    /// The closing spin needs this angle too: it rolls the holder from 0 to 360 degrees at the same
    /// slant, so the weapon ends as it lay.
    /// </summary>
    private const float Slant = 30;

    /// <summary>The tuning's brush radius, in world units.</summary>
    private const float BrushScale = 0.3f;

    /// <summary>
    /// Both points are in the carrier's space: the jet leaves at Mouth and lands at Impact. Spray,
    /// washer and brush head are all placed from them, so moving a point here keeps the three in
    /// line.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, 2.7f, -1.7f);
    private static readonly Vector3 Impact = new(0, 1.8f, 0);

    private static readonly Lazy<Mesh> Tray = MeshBuilder.Shared(b =>
        b.Flat(Palette.Orange, (0, -0.45, 0), Outlines.RoundedRectangle(8.6, 12, 1.7, 8), 1, 0.25)
            .Flat(Palette.Ice, (0, 0, 0), Outlines.RoundedRectangle(7.9, 11.3, 1.4, 8), 0.14)
            .Repeat(35, i =>
            {
                // Tiles lie in 5 columns and 7 rows: tile 7 is column 2, row 1, at x = 0, z =
                // -3.06. The odd number of columns makes i % 2 a chequerboard. The four corner
                // tiles are left out because they would stick out over the tray's rounded corners;
                // the sponge and the bucket stand in two of the gaps.
                if (i is not (0 or 4 or 30 or 34))
                    b.Box(
                        i % 2 == 0 ? Palette.White : Palette.TrackDark,
                        ((i % 5 - 2) * 1.48, 0.06, (i / 5 - 3) * 1.53),
                        (1.4, 0.12, 1.45)
                    );
            })
            .Group((-2.7, 0.1, 4.2), (0, 25, 0), Sponge)
            .Group((2.8, 0.1, -4.3), Bucket)
    );

    private static void Build(Node root)
    {
        var area = root.Child("Container").Hidden();
        area.Model("Tray", Tray).CastsShadow = false;
        var holder = area.At("Holder", (0.25, WeaponHeight, 0), (0, Slant, 0));
        var weapon = holder.Model("Weapon", Showpiece.Mesh, euler: (0, 0, 90));
        // This layer has to agree with the controller's m_Layer mask below.
        weapon.Node.Scaled(WeaponScale).Layer = Layers.Aim;
        weapon.Under = Material.Default;
        weapon.Node.Add(new BoxCollider { IsTrigger = true, Size = weapon.Mesh.Bounds.Size });
        // The roll of 90 degrees about z lays the weapon on its side, which turns its own x axis
        // upwards; hence UnitX as the side that faces the brush.
        var paintable = weapon.Node.Add(new Paintable(weapon) { Up = Vector3.UnitX, TexelsPerUnit = 70 });

        var carrier = area.Child("Carrier");
        var body = carrier.Child("Washer");
        // Only x and z are scaled, so BrushScale changes the footprint and not the height.
        var head = carrier.At("Head", Impact, (0, 90, 0)).Scaled((BrushScale, 1, BrushScale)).Hidden();
        var spray = carrier.Child("Spray").Hidden();
        // Read once, while the scene is built; the spray keeps the look chosen here.
        var isLaser = RemoteVariables.Parameters.m_CleanerType == (int)EntryTool.CleanerType.Laser;
        Spray.Build(spray, Mouth, Impact, reach: 1, isLaser);
        var sound = Spray.AddHiss(area);

        var camera = area.At("Camera", (0, 15.6, -6.2), (66, 0, 0)).Add(new VirtualCamera { FieldOfView = 52 });
        camera.Node.Add(new NoFogForCamera());
        var (hud, bar, hint, praise) = Hud(area);
        // Impact has no x or z offset, so the limits on the carrier are also those of the spot
        // being washed, and they keep it inside the tray's inner panel, which reaches 3.95 to the
        // sides and 5.65 lengthwise.
        var finish = root.Add(
            new FinishPaintController
            {
                m_Renderers = [weapon],
                m_EntryTool = Tool(carrier, body, head),
                m_ChannelCounter = area.Add(new CleanCounter(paintable)),
                m_HorizontalMoveSpeed = 0.9f,
                m_VerticalMoveSpeed = 1,
                m_HorizontalLimits = new(-3.6f, 3.6f),
                m_VerticalLimits = new(-4.8f, 4.4f),
                m_MovementContainer = carrier,
                m_OriginPoint = carrier.At("Origin", (0, 6, 0)),
                m_Layer = LayerMask.Of(Layers.Aim),
                m_PaintingPoint = Suds(area, spray),
                m_Fx = spray,
                m_CleanComponent = head,
                m_EntryComponent = body,
                m_Container = area,
                m_PaintCamera = camera,
                m_PercentSlider = bar,
                m_CleaningSound = sound,
                m_FullClearedFeedbacks = root.Feedbacks(
                    Fx.Call(weapon.RemoveDirt),
                    Fx.Show(praise),
                    Fx.Hide(hud, 1),
                    Fx.Sound(Sounds.Sparkle),
                    Fx.Sound(Sounds.Gain, delay: 0.15f),
                    Fx.Flash(holder, Color.White.WithAlpha(0.8f), 0.35f),
                    Fx.Burst(Bursts.Twinkles, (0, 4, 0), scale: 2.5f),
                    Fx.Burst(Bursts.ShockWave, (0, 0.4, 0)),
                    new MoveFeedback(holder, new Vector3(0.25f, 2.2f, -0.5f), 0.5f) { Ease = Curve.Overshoot },
                    Fx.Over(0.7f, t => holder.LocalEuler = new Vector3(0, Slant, 360 * t), Curve.EaseOut)
                ),
            }
        );
        // The condition reads the controller, so this has to wait until it exists. The hint
        // returns whenever the player lets go, until the weapon is clean.
        hint.ShownWhile(() => !finish.m_Painting && !finish.m_isFullCleared);
    }

    private static EntryTool Tool(Node carrier, Node body, Node head)
    {
        // Turns the washer's +z along the jet, from Mouth to Impact. This must precede the next
        // line, which uses the rotation.
        body.LocalRotation = Rotations.Look(Impact - Mouth);
        // Steps back along the jet by the models' muzzle distance, so that the muzzle itself, not
        // the washer's origin, lies at Mouth.
        body.LocalPosition = Mouth - body.LocalRotation.Rotate(Vector3.UnitZ * CleanerModels.MouthZ);
        // Stretched, so that its end stays out of the picture at the far side of the tray.
        body.Model("Hose", CleanerModels.Hose, (0, 0, -0.7)).Node.Scaled((1, 1.4, 1.4));
        var cleaners = body.Child("Cleaners");
        // The order here becomes the order of m_CleanerList, so a new model in between would shift
        // the index of those after it.
        Mesh[] models =
        [
            CleanerModels.Cannon(Palette.Blue),
            CleanerModels.Washer(Palette.Blue),
            CleanerModels.Laser(Palette.Blue),
        ];
        return carrier.Add(
            new EntryTool
            {
                m_PaintSphere = [head.Add(new Brush { Hardness = 0.6f })],
                m_Raycaster = [],
                m_CleanerContainer = cleaners,
                m_CleanerList = [.. models.Select(model => cleaners.Model("Cleaner", model).Node)],
            }
        );
    }

    /// <summary>The bubbles that rise where the water meets the weapon.</summary>
    private static Node Suds(Node area, Node spray)
    {
        // Two conditions govern the bubbles: this point, which the controller holds, must be
        // shown, and the spray must be active.
        var point = area.Child("PaintingPoint").Hidden();
        var bubbles = new ParticleStyle
        {
            Picture = Sprites.Ring,
            Lifetime = (0.5, 0.9),
            Speed = (1, 2.6),
            Size = (0.15, 0.45),
            Spread = 75,
            Area = new Vector3(0.8f, 0, 0.2f),
            Colors = [Palette.White, Palette.Ice, Palette.Pink.Lighter(0.5f)],
        };
        point.Child("Bubbles").Add(new ParticleEmitter(bubbles, 30)).Node.ShownWhile(() => spray.Active);
        return point;
    }

    private static (Node Hud, Slider Bar, Node Hint, Node Praise) Hud(Node area)
    {
        var hud = Canvas.OnScreen(area, "Hud", (int)PageOrder.Hud);
        hud.Child("Title", At.Top(0, -150, 540, 130)).PoppingIn().Ribbon(At.Fill(), "BONUS WASH", Palette.Orange);
        var bar = hud.Bar("Cleaned", At.Top(0, -300, 720, 76), Palette.Green);
        bar.Node.KeptClear();
        var percent = bar.Node.Text(At.Fill(), "0%");
        bar.Max = 100;
        // Lets the label be rewritten only when the whole percent changes: going from 41.2 to 41.9
        // leaves it alone. The cast cuts off the fraction, so 99.9 still reads 99%.
        var shown = new Shown<int>();
        bar.ValueChanged += value =>
        {
            if (shown.ChangesTo((int)value))
                percent.Text = $"{(int)value}%";
        };

        var hint = hud.Child("Hint", At.Bottom(0, 190, 960, 120));
        hint.Text(At.Fill(), "HOLD AND DRAG TO WASH", TextStyles.Heading).Node.Pulsing(0.03f);
        hint.Hand(At.Center(0, 330, 200, 200)).Swaying((240, 0));
        var praise = hud.Child("Praise", At.Fill()).Hidden();
        praise.Text(At.Bottom(0, 230, 900, 160), "SPOTLESS!", TextStyles.Gold.Sized(124)).Node.PoppingIn();
        // Whatever the bar shows when the praise appears, it is drawn on to its maximum, so the
        // label ends at 100%. The praise is a child of the HUD and vanishes with it a second
        // later.
        praise.Entering(0, 0.2f, t => bar.Value = float.Lerp(bar.Value, bar.Max, t)).Confetti(At.Center(0, 400, 0, 0));
        return (hud, bar, hint, praise);
    }

    private static void Sponge(MeshBuilder b) =>
        b.Box(Palette.Teal, (0, 0.1, 0), (1.4, 0.2, 0.9))
            .Box(Palette.Pink, (0, 0.4, 0), (1.4, 0.45, 0.9), round: 0.14)
            .Group((0.25, 0.6, 0), Foam);

    private static void Bucket(MeshBuilder b) =>
        b.Cylinder(Palette.Red, 0, (0, 1, 0), 0.55, 0.72)
            .Ring(Palette.White, (0, 1, 0), 0.72, 0.08)
            .Dome(Palette.Water, (0, 1, 0), (0.68, 0.04, 0.68))
            .Group((0.15, 1.02, 0.15), Foam);

    /// <summary>
    /// The balls are centred on the origin's height, so placed at a surface they sink halfway in
    /// and look like domes.
    /// </summary>
    private static void Foam(MeshBuilder b) =>
        b.Ball(Palette.White, 0, 0.26)
            .Ball(Palette.White, (0.28, 0, -0.14), 0.18)
            .Ball(Palette.Ice, (-0.26, 0, 0.14), 0.15);
}
