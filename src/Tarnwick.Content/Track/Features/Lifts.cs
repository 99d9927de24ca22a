/*
 * Builds two templates that take the runner up to a raised road: a gate with health that opens
 * onto stairs, and a fan that works by touch. Each makes its visible front, then calls Road for a
 * hidden part that holds the deck and an End node, and hands those nodes to a feature script that
 * controls them from then on. The meshes are lazy statics shared by the copies, and their heights
 * come from the constants of InteractionController, so a change there moves steps, deck and clouds
 * together.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The stairs and the fan, and the raised roads that they lead to.</summary>
public static class Lifts
{
    private const float Width = Scenery.TrackWidth;

    /// <summary>The runner takes a second to rise or sink, and covers this much meanwhile.</summary>
    private const float Flight = 10;
    private const int Steps = 16;

    /// <summary>
    /// The meshes live in the GateFrame instance, so one static frame lets the stairs share them.
    /// The trigger in Stairs takes its width from here too.
    /// </summary>
    private static readonly GateFrame Door = new(3.4f);
    private static readonly Material DoorPaint = GateFrame.Paint(Green);

    private static readonly Lazy<Mesh> StairSign = MeshBuilder.Shared(b =>
        b.Slab(
            Color.White.Glowing(0.5f),
            0,
            [(-1.05, 0), (1.05, 0), (1.05, 2), (0.35, 2), (0.35, 1.33), (-0.35, 1.33), (-0.35, 0.67), (-1.05, 0.67)],
            0.3,
            0.05
        )
    );

    /// <summary>
    /// The fill is driven by the float ShaderNames.Grow, with GrowWhole and GrowBeaten as its two
    /// ends. The break feedback of Stairs writes GrowOpen under the same name.
    /// </summary>
    private static readonly Material Filling = new()
    {
        Color = Navy,
        Effect = new(EffectKind.Fill, ShaderNames.Grow, StairsFeatureScript.GrowWhole, StairsFeatureScript.GrowBeaten)
        {
            Color = Yellow,
        },
    };

    private static readonly Lazy<Mesh> Staircase = MeshBuilder.Shared(b =>
    {
        const float Rise = InteractionController.StairHeight / Steps;
        const float Tread = Flight / Steps;
        // Step puts its top at y = 0, so step i is lifted by i + 1 rises: the last, i = 15, ends
        // at 16 rises, which is StairHeight and level with the deck. With a tread of 10 / 16 =
        // 0.625 the centres run from z = 0.3125 to 9.6875, and the flight fills 0 to 10.
        b.Repeat(Steps, i => b.Group((0, Rise * (i + 1), Tread * (i + 0.5)), step => Step(step, i, Rise, Tread)))
            .Mirrored(side =>
                side.Capsule(
                    Green,
                    (Width / 2, 0.3, 0),
                    (Width / 2, InteractionController.StairHeight + 0.12, Flight),
                    0.32
                )
            );
    });

    /// <summary>
    /// The stripes of a deck are ten sheets one unit deep and reach z = 10, while its box, rails
    /// and collider take their length from LiftFeature.GroundUnit, so the two have to be changed
    /// together.
    /// </summary>
    private static readonly Lazy<Mesh> Terrace = Deck(Lime.Lighter(0.55f), Green);
    private static readonly Lazy<Mesh> Skyway = Deck(Ice, Teal);

    private static readonly Lazy<Mesh> CloudBank = MeshBuilder.Shared(b =>
    {
        b.Detail = 0.6;
        b.Repeat(7, i =>
            b.Ball(White.Glowing(0.45f), (i * 1.7 - 5.1, -0.55, i % 2 * 0.5), (1.35, 0.75 + i % 2 * 0.1, 1.3))
        );
    });

    private static readonly Lazy<Mesh> Housing = MeshBuilder.Shared(b =>
        b.Cylinder(Navy, 0, (0, 0.1, 0), 2.1, round: 0)
            .Ring(Teal, (0, 0.22, 0), 2.15, 0.26)
            .Ring(Steel, (0, 0.42, 0), 1.2, 0.04)
            .Around(8, (0, 1, 0), bar => bar.Cylinder(Steel, (0, 0.45, 0), (2.1, 0.4, 0), 0.04))
    );

    private static readonly Lazy<Mesh> UpArrow = MeshBuilder.Shared(b =>
        b.Row(2, (0, 0.85, 0), row =>
            row.Slab(Teal.Glowing(0.5f), 0, Outlines.Symmetric((0, 0.65), (0.9, 0), (0.9, -0.5), (0, 0.12)), 0.2, 0.05)
        )
    );

    public static readonly Template Stairs = new("Stairs", root =>
    {
        var trigger = root.Trigger(Layers.Target, (Door.Width, 4, 0.5));
        root.Tag = Tags.Stairs;
        var gate = root.Child("Gate");
        var door = Door.Build(gate, DoorPaint);
        GivingWay.Fold(gate);
        var health = door.Title(door.Body);
        var sign = door.Body.Model("Sign", StairSign, (0, 0.45, -0.1), material: Filling);
        var (part, ground, end) = Road(root, Terrace, InteractionController.StairHeight, Tags.StairExit);
        // The flight climbs towards +z, so it starts Flight before GroundStart to bring its top
        // step to the edge of the deck.
        var up = part.Model("Up", Staircase, (0, 0, LiftFeature.GroundStart - Flight)).Node;
        // Turned half round and moved out by Flight, the same mesh has its top at the origin of
        // End and its foot 10 further on.
        end.Model("Down", Staircase, (0, 0, Flight), (0, 180, 0));

        // Well before the first step, since the weapons rise later than the runner.
        var start = Zones.Add(part, Tags.StairStart, 2.3f);
        // The zone begins switched off and goes to the rule as m_StartStairCollider; nothing in
        // this template switches it on.
        start.Enabled = false;
        // On breaking, the whole part grows out of the track, because deck, flights and End all
        // hang on it. Its height scale runs from 0.02 at t = 0 to 1 at t = 1, and so starts nearly
        // flat but never at zero.
        root.Add(
            new StairsFeatureScript
            {
                m_Colliders = [trigger],
                m_Container = door.Body,
                m_StairMeshRenderer = sign,
                m_GateTransform = gate,
                m_HealthText = health,
                m_StartStairCollider = start,
                m_StairPart = part,
                m_Ground = ground,
                m_EndStairTransform = end,
                m_InteractionFeedback = door.Hit(sign.Node, health),
                m_BreakFeedback = root.Feedbacks(
                    Fx.Call(() => sign.SetFloat(ShaderNames.Grow, StairsFeatureScript.GrowOpen)),
                    Fx.Hide(door.Body),
                    Fx.Sound(Sounds.Upgrade),
                    Fx.Shake(0.15f),
                    Fx.Burst(Bursts.Chunks, gate, Green, 1.3f),
                    Fx.Burst(Bursts.Dust, up),
                    Fx.Over(0.4f, t => part.LocalScale = new(1, 0.02f + 0.98f * t, 1), Curve.Overshoot)
                ),
            }.TouchedByWeapons()
        );
    });

    public static readonly Template Fan = new("Fan", root =>
    {
        var housing = root.Model("Housing", Housing).Node;
        housing
            .Model("Blades", Effectors.Blades, (0, 0.2, 0))
            .Node.Scaled((1.7, 1, 1.7))
            .Add(new Rotator(new Vector3(0, 700, 0)));
        housing.Add(new ParticleEmitter(Effectors.Updraught, 45) { Scale = 1.8f });
        var arrow = housing.Model("Arrow", UpArrow, (0, 2.4, 0)).Node;
        arrow.Add(new Bobber(Vector3.UnitY * 0.35f, 0.8f));
        GivingWay.Fold(arrow);
        var (part, ground, end) = Road(root, Skyway, InteractionController.FanHeight, Tags.FanExit);
        Zones.Add(part, Tags.FanStart, 1.5f);
        part.Model("Clouds", CloudBank, (0, InteractionController.FanHeight, LiftFeature.GroundStart));
        end.Model("Clouds", CloudBank, (0, InteractionController.FanHeight, -0.8));
        // Unlike the stairs, the fan has neither health nor a break feedback, and its trigger is
        // on Layers.Pickup, which FeatureRig.InRange leaves out.
        root.Add(
            new FanFeatureScript
            {
                m_Colliders = [root.Trigger(Layers.Pickup, (2.6, 2, 1.5))],
                m_Container = housing,
                m_StairPart = part,
                m_Ground = ground,
                m_EndStairTransform = end,
                m_InteractionFeedback = root.Feedbacks(Fx.Sound(Sounds.Whoosh, 1.5f, 0.7f), Fx.Burst(Bursts.Dust)),
            }.TouchedByWeapons()
        );
    });

    /// <summary>A pale step with its top at y = 0, under a carpet with gold borders and stars.</summary>
    private static void Step(MeshBuilder b, int index, float rise, float tread)
    {
        // Each layer tops the one below by 0.02 (y = -0.02, 0, 0.02 and 0.04) and juts out further
        // in front, so no two faces share a plane and flicker. The backs all end at tread / 2.
        // Gold 4.3 wide under green 3.8 leaves a border of 0.25 on either side.
        b.Box(Cream.Darker(0.08f), (0, -rise / 2 - 0.02, 0), (Width, rise, tread), 0)
            .Box(White, (0, -0.06, -0.04), (Width, 0.12, tread + 0.08), 0)
            .Box(Gold, (0, -rise / 2, -0.05), (4.3, rise + 0.04, tread + 0.1), 0)
            .Box(Green, (0, -rise / 2, -0.06), (3.8, rise + 0.08, tread + 0.12), 0);
        if (index % 2 == 0)
            b.Row(2, (1.9, 0, 0), row =>
                row.Flat(Yellow.Glowing(0.5f), (-0.95, 0.05, -0.05), Outlines.Star(5, 0.32, 0.16), 0.04, 0)
            );
        // Steps 1, 5, 9 and 13 get a plant at both edges; being odd, they never carry stars as
        // well.
        if (index % 4 == 1)
            b.Mirrored(side =>
                side.Cylinder(Orange, (4.3, 0, 0), (4.3, 0.35, 0), 0.2, 0.3, 0).Ball(Grass, (4.3, 0.66, 0), 0.42)
            );
    }

    /// <summary>A raised road of size 1, with its top at y = 0.</summary>
    private static Lazy<Mesh> Deck(Color stripe, Color rail) =>
        MeshBuilder.Shared(b =>
            b.Box(stripe.Darker(0.2f), (0, -0.32, LiftFeature.GroundUnit / 2), (Width, 0.6, LiftFeature.GroundUnit), 0)
                .Repeat(10, i => b.Sheet(i % 2 == 0 ? White : stripe, (0, 0, i + 0.5), (Width, 1)))
                .Mirrored(side =>
                    side.Cylinder(rail, (Width / 2, 0.12, 0), (Width / 2, 0.12, LiftFeature.GroundUnit), 0.32, round: 0)
                )
        );

    /// <summary>
    /// End is left at the origin of the part, and the caller passes it to the rule as
    /// m_EndStairTransform. The exit zone and whatever the caller hangs on End move with it.
    /// </summary>
    private static (Node Part, Node Ground, Node End) Road(Node root, Lazy<Mesh> deck, float height, string exitTag)
    {
        var part = root.Child("StairPart").Hidden();
        var ground = part.Model("Ground", deck, (0, height, LiftFeature.GroundStart)).Node;
        ground.Layer = Layers.Ground;
        // The centre at -0.3 and the height of 0.6 put the top of the collider at y = 0, flush
        // with the stripes.
        ground.Add(
            new BoxCollider
            {
                Center = new(0, -0.3f, LiftFeature.GroundUnit / 2),
                Size = new(Width, 0.6f, LiftFeature.GroundUnit),
            }
        );
        var end = part.Child("End");

        // The hero runs behind the row, and must be off the edge before they sink.
        Zones.Add(end, exitTag, 3.2f);
        return (part, ground, end);
    }
}
