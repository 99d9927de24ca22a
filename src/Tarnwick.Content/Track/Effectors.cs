/*
 * Holds the templates of the pads and lines: faster, slower, jump, fly, and the two ends of a safe
 * zone. Each builds its model and trigger on the root, sets up an effector with them and passes it
 * to Wire, which adds the feedback and the reaction to the runner. The meshes are lazy and shared,
 * so many pads use one mesh. Static fields are set from top to bottom, and the speed pads read
 * their mesh fields at once, so those must stay above them.
 */
namespace Tarnwick.Content;

/// <summary>The pads and lines on the track that act on the runner.</summary>
public static class Effectors
{
    /// <summary>
    /// The right half only, with x from 0 to 0.95; Symmetric adds the left.
    /// </summary>
    private static readonly Xy[] Chevron = Outlines.Symmetric((0, 0.4), (0.95, -0.15), (0.95, -0.6), (0, -0.05));

    /// <summary>
    /// The two pads differ in colour and in the half turn that makes the slow pad's arrows point
    /// back.
    /// </summary>
    private static readonly Lazy<Mesh> FastPad = ChevronPad(Palette.Green, yaw: 0);
    private static readonly Lazy<Mesh> SlowPad = ChevronPad(Palette.Red, yaw: 180);

    /// <summary>
    /// The star lies at 0.31, just over the bed's top at 0.3, so the surfaces don't fight for the
    /// same height.
    /// </summary>
    private static readonly Lazy<Mesh> Trampoline = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Navy, (0, 0.2, 0), (0, 0.3, 0), 1.25)
            .Ring(Palette.Blue, (0, 0.3, 0), 1.3, 0.18)
            .Ring(Palette.White, (0, 0.28, 0), 0.75, 0.06)
            .Flat(Palette.Yellow, (0, 0.31, 0), Outlines.Star(5, 0.5, 0.25), 0.06)
            .Around(6, (0, 1, 0), leg => leg.Cylinder(Palette.Steel, (1.3, 0, 0), (1.3, 0.25, 0), 0.1))
    );

    private static readonly Lazy<Mesh> Vent = MeshBuilder.Shared(b =>
        b.Cylinder(Palette.Gunmetal, 0, (0, 0.08, 0), 1.3).Ring(Palette.Teal, (0, 0.16, 0), 1.35, 0.18)
    );

    /// <summary>
    /// Kept apart from the vent's mesh so that the blades can turn while the vent stands still.
    /// </summary>
    internal static readonly Lazy<Mesh> Blades = MeshBuilder.Shared(b =>
        b.Dome(Palette.Yellow, 0, 0.25)
            .Around(4, (0, 1, 0), blade => blade.Ball(Palette.White, (0.62, 0.03, 0), (0.5, 0.04, 0.24), (14, 0, 0)))
    );

    internal static readonly ParticleStyle Updraught = new()
    {
        Picture = Sprites.Dot,
        Speed = (5, 8),
        Size = (0.06, 0.12),
        Spread = 4,
        Area = new Vector3(0.9f, 0, 0.9f),
        Stretch = 0.1f,
        Colors = [Palette.White, Palette.Water],
    };

    /// <summary>
    /// The factor multiplies the speed: a speed of 10 becomes 15 here and 6 on the slow pad, for
    /// 1.5 seconds.
    /// </summary>
    public static readonly Template SpeedUp = SpeedPad("SpeedUpEffector", FastPad, 1.5f, Sounds.Whoosh);
    public static readonly Template SlowDown = SpeedPad("SlowDownEffector", SlowPad, 0.6f, Sounds.Loss);

    /// <summary>
    /// The trampoline is also the effector's container, so it is the part that Wire squashes and
    /// flashes on a touch.
    /// </summary>
    public static readonly Template Jump = new("JumpEffector", root =>
    {
        var pad = root.Model("Pad", Trampoline).Node;
        Wire(
            root,
            Sounds.Boing,
            new JumpEffector
            {
                m_Colliders = [Trigger(root)],
                m_Container = pad,
                m_JumpHeight = 3.5f,
                // Long enough to carry the row over a wall ten units on.
                m_EffectDuration = 0.85f,
            }
        );
    });

    public static readonly Template Fly = new("FlyEffector", root =>
    {
        var pad = root.Model("Pad", Vent).Node;
        // The blades hang under the pad, so they move with it when it is squashed, and their own
        // rotator turns only them.
        pad.Model("Blades", Blades, (0, 0.16, 0)).Node.Add(new Rotator(new Vector3(0, 600, 0)));
        pad.Add(new ParticleEmitter(Updraught, 22));
        Wire(
            root,
            Sounds.Whoosh,
            new FlyEffector
            {
                m_Colliders = [Trigger(root)],
                m_Container = pad,
                m_JumpHeight = 4,
                m_EffectDuration = 1.5f,
                m_Recover = true,
            }
        );
    });

    public static readonly Template SafeZoneEnter = SafeLine(SafeZoneEffector.State.Enter, "HOLD FIRE", Palette.Grey);
    public static readonly Template SafeZoneExit = SafeLine(SafeZoneEffector.State.Exit, "OPEN FIRE", Palette.Green);

    /// <summary>
    /// The white plate is 0.3 larger than the coloured one both ways, which leaves a rim of 0.15
    /// all round. Only the arrows are in the turned group; the plates look the same either way.
    /// </summary>
    private static Lazy<Mesh> ChevronPad(Color color, double yaw) =>
        MeshBuilder.Shared(b =>
            b.Flat(Palette.White, 0, Outlines.RoundedRectangle(2.9, 3.5, 0.5), 0.12)
                .Flat(color, (0, 0.04, 0), Outlines.RoundedRectangle(2.6, 3.2, 0.38), 0.12)
                .Group(0, (0, yaw, 0), arrows =>
                    arrows.Row(3, (0, 0, 0.85), row =>
                        row.Flat(Palette.White.Glowing(0.6f), (0, 0.1, -0.75), Chevron, 0.08)
                    )
                )
        );

    /// <summary>
    /// The lambda runs for each pad that is made, so each has its own effector and trigger, while
    /// the model is shared.
    /// </summary>
    private static Template SpeedPad(string name, Lazy<Mesh> model, float factor, SoundClip sound) =>
        new(name, root => Wire(
                root,
                sound,
                new SpeedEffector
                {
                    m_Colliders = [Trigger(root)],
                    m_Container = root.Model("Pad", model).Node,
                    m_Operator = SpeedEffector.Operator.Multiply,
                    m_Speed = factor,
                    m_EffectDuration = 1.5f,
                }
            ));

    private static Template SafeLine(SafeZoneEffector.State state, string words, Color color)
    {
        // Made outside the template's lambda, so all lines of one kind share a mesh.
        var model = MeshBuilder.Shared(b =>
            b.Flat(color, 0, Outlines.RoundedRectangle(Scenery.TrackWidth - 0.4, 1.9, 0.4), 0.1)
                .Mirrored(side =>
                    side.Row(2, (0.7, 0, 0), dot => dot.Dome(Palette.White, (3.5, 0.04, 0), (0.22, 0.08, 0.22)))
                )
        );
        // The state becomes part of the name, giving SafeZoneEnterEffector and
        // SafeZoneExitEffector. Renaming a member of the enum would rename the template.
        return new Template($"SafeZone{state}Effector", root =>
        {
            var line = root.Model("Line", model).Node;
            // Raised to 0.14 so that the words lie clear above the plate.
            line.FloorLabel(words, (0, 0.14, 0), 1.1f, 6);
            // The trigger spans the whole track and is 16 high, far more than the jumps of 3.5 and
            // 4, so a runner can't pass beside it or over it. The other pads use the small default
            // and can be dodged.
            Wire(
                root,
                Sounds.Blip,
                new SafeZoneEffector
                {
                    m_Colliders = [Trigger(root, Scenery.TrackWidth, 16)],
                    m_Container = line,
                    m_State = state,
                }
            );
        });
    }

    /// <summary>
    /// The defaults suit a single pad: 2.8 is a little less than the 2.9 of the speed pad's plate.
    /// </summary>
    private static BoxCollider Trigger(Node root, float width = 2.8f, float height = 1) =>
        root.Trigger(Layers.Pickup, (width, height, 1.5));

    /// <summary>
    /// The effector must have its m_Container before it comes here, because the squash and the
    /// flash are made for that node.
    /// </summary>
    private static void Wire(Node root, SoundClip sound, BaseEffector effector)
    {
        effector.m_InteractionFeedback = root.Feedbacks(
            Fx.Sound(sound),
            Fx.Squash(effector.m_Container),
            Fx.Flash(effector.m_Container)
        );
        root.Add(effector.TouchedByRunner());
    }
}
