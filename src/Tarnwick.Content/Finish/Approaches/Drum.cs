/*
 * Builds the spin finish as one template: a floor button and, 21 further on, a six-sided drum
 * lying along the track. Each face is a plate with two containers, a hidden one with its real
 * props and another with parcels in the same places. Template draws one face at random and hands
 * all six, with that one marked, to FinishController along with the pivot to turn. The face index
 * ties the data together: it selects the angle, the entry in Colors, the entry in Sets and the
 * mesh in Decoys.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The button, at the origin, and further on the drum that it spins. Any face but the one on top may come up.</summary>
public static class Drum
{
    /// <summary>
    /// Colors and Sets are indexed by face, so each needs at least this many entries, or building a
    /// face throws.
    /// </summary>
    private const int Faces = 6;
    private const float Start = 21;
    private const float Length = 20;

    /// <summary>Of a face, and from the axis to a corner: the track and its rails fit on it.</summary>
    private const float Side = 11.6f;
    /// <summary>
    /// From the axis to the middle of a face. In a regular hexagon the corner radius equals the
    /// side, so this is the side times the cosine of 30 degrees: 11.6 * 0.866 = 10.05.
    /// </summary>
    private const float Apothem = Side * 0.866f;
    private const int Health = 30;

    private static readonly Color[] Colors = [Pink, Yellow, Teal, Orange, Lime, Blue];

    /// <summary>What stands on each face: a prop, and the places of its copies in x and z.</summary>
    private static readonly (Template Prop, Xy[] Places)[] Sets =
    [
        (Obstacles.Button, [(-3, 6), (3, 6), (0, 14)]),
        (Pickups.Money, [(-3, 4), (0, 4), (3, 4), (-1.5, 9), (1.5, 9), (-3, 14), (0, 14), (3, 14)]),
        (Obstacles.Crate, [(-3, 7), (0, 11), (3, 15)]),
        (Obstacles.Hexagon, [(-3, 8), (3, 8), (0, 15)]),
        (Obstacles.Barrel, [(3, 7), (0, 11), (-3, 15)]),
        (Obstacles.Ice, [(0, 8), (-3, 15), (3, 15)]),
    ];

    /// <summary>
    /// One white mesh serves all the faces, and Face tints it. Its top lies at y = 0, since the box
    /// is 1 high and centred at -0.5. The triangle narrows from the plate's edges down to the axis,
    /// so that six of them close the near end of the drum.
    /// </summary>
    private static readonly Lazy<Mesh> Plate = MeshBuilder.Shared(b =>
        b.Box(Color.White, (0, -0.5, Length / 2), (Side, 1, Length), 0)
            .Row(4, (0, 0, 5), stripe => stripe.Sheet(Color.White.Darker(0.1f), (0, 0.02, 3.75), (Side, 2.5)))
            .Slab(Color.White.Darker(0.15f), (0, 0, 0.1), [(-Side / 2, -0.5), (0, -Apothem), (Side / 2, -0.5)], 0.2, 0)
    );

    /// <summary>
    /// The half step puts the ribs on the corners: faces sit at 0, 60, 120 degrees and so on, ribs
    /// at 30, 90, 150.
    /// </summary>
    private static readonly Lazy<Mesh> Ribs = MeshBuilder.Shared(b =>
        b.Repeat(Faces, i =>
            b.Group(0, (0, 0, 360f / Faces * (i + 0.5)), rib =>
                rib.Box(Colors[i], (0, Side + 0.9, Length / 2), (0.35, 2.2, Length), 0)
                    .Capsule(White, (0, Side + 2, 0), (0, Side + 2, Length), 0.3)
                    .Row(2, (0, 0, Length), end =>
                        end.Box(White, (0, Side / 2 + 1.6, 0), (0.7, Side + 3, 0.7), 0)
                            .Ball(Gold, (0, Side + 3.4, 0), 0.7)
                    )
            )
        )
    );

    private static readonly Lazy<Mesh> Parcel = MeshBuilder.Shared(b =>
        b.Box(White, (0, 0.7, 0), 1.4, 0)
            .Box(Red, (0, 0.72, 0), (0.35, 1.46, 1.46), 0)
            .Box(Red, (0, 0.72, 0), (1.46, 1.46, 0.35), 0)
            .Mirrored(bow => bow.Cone(Red, (0.55, 1.75, 0), (0, 1.45, 0), 0.28, sides: 4))
    );

    /// <summary>
    /// Sets is read here while the class initialises, so it must stay declared above this field.
    /// </summary>
    private static readonly Lazy<Mesh>[] Decoys =
    [
        .. Sets.Select(set =>
            MeshBuilder.Shared(b =>
                b.Repeat(set.Places.Length, i => b.Add(Parcel.Value, Place(set.Places[i]), (0, 25 * i, 0)))
            )
        ),
    ];

    private static readonly Lazy<Mesh> ButtonBed = MeshBuilder.Shared(b =>
        b.Flat(Yellow, 0, Outlines.RoundedRectangle(9.6, 3, 1.4), 0.2)
    );
    private static readonly Lazy<Mesh> ButtonCap = MeshBuilder.Shared(b =>
        b.Flat(Blue, 0, Outlines.RoundedRectangle(8.9, 2.3, 1.1), 0.7, 0.15)
    );

    public static readonly Template Template = new("FinishDrum", root =>
    {
        Button(root);
        Zones.Add(root, Tags.FinishSpin, 0);
        // The axis sinks by the apothem, to about -10, which leaves the face on top 0.04 above the
        // root's level.
        var pivot = root.Model("Pivot", Ribs, (0, 0.04 - Apothem, Start)).Node;
        // Counts from 1 because face 0 has no rotation and so starts on top.
        var chosen = World.Current.Random.Range(1, Faces);
        root.Add(new PlainProp());
        // With the spin curve, t = 0.5 gives -0.5 * 2 = -1, and times the progress -0.5, half the
        // turn; t = 1 gives -1, all of it. The sign matters: faces are laid out at growing angles,
        // so a negative turn brings the next index up.
        root.Add(
            new FinishController
            {
                m_TurnPivot = pivot,
                m_UsedSurfaces =
                [
                    .. Enumerable
                        .Range(0, Faces)
                        .Select(i => new FinishController.SurfaceProperty(Face(pivot, i), i == chosen)),
                ],
                m_SpinSpeed = 0.65f,
                m_TurnCount = 1,

                // One whole turn, on top of the way to the chosen face.
                m_SpinDegree = 360f / Faces + 360f / chosen,

                // The rule multiplies it by the progress, which makes an ease in and out.
                m_SpinCurve = Curve.Of(t => -t * (3 - 2 * t)),
                m_SpinStartFeedbacks = root.Feedbacks(Fx.Sound(Sounds.Whoosh, 1.5f, 0.5f)),
                m_SpinEndFeedbacks = root.Feedbacks(
                    Fx.Sound(Sounds.Thud),
                    Fx.Shake(),
                    Fx.Burst(Bursts.Confetti, (0, 1, Start + 6))
                ),
            }
        );
        // Runs once the node is live, so that the lambda reads the root's position then and not
        // while the template is being built. The drum's middle is 21 + 10 = 31 past the root.
        root.Add(new OnceLive(() => ClearSkyline(root.Position.Z + Start + Length / 2)));
    });

    private static Xyz Place(Xy spot) => (spot.Value.X, 0, spot.Value.Y);

    private static void Button(Node root)
    {
        // The cap hangs under the bed and carries the lettering, so a press lowers both by 0.22
        // while the bed stays put.
        var cap = root.Model("Bed", ButtonBed).Node.Model("Cap", ButtonCap).Node;
        cap.FloorLabel("SPIN", (0, 0.42, 0), 1.6f, 6);
        Zones
            .Add(root, Tags.SpinButton, -1)
            .Node.Add(
                new SpinButton
                {
                    m_PressFeedbacks = root.Feedbacks(
                        Fx.Sound(Sounds.Click),
                        Fx.Flash(cap),
                        new MoveFeedback(cap, new(0, -0.22f, 0), 0.08f)
                    ),
                }
            );
    }

    private static FinishHexagonSurface Face(Node pivot, int index)
    {
        // The node is turned about the axis first and the plate then pushed out along the turned
        // up direction; the other way round, the plates would spin on the spot.
        var plate = pivot.At("Face", 0, (0, 0, 360f / Faces * index)).Model("Plate", Plate, (0, Apothem, 0));
        (plate.Color, plate.CastsShadow) = (Colors[index].Lighter(0.35f), false);
        var real = plate.Node.Child("Real").Hidden();
        foreach (var spot in Sets[index].Places)
        {
            var prop = Sets[index].Prop.Spawn(real);
            prop.LocalPosition = Place(spot);
            // Props without an Obstacle keep their own settings; the others get 30 health and 30
            // money, whatever their template says.
            if (prop.Find<Obstacle>() is { } obstacle)
                (obstacle.m_MaxHealth, obstacle.m_Money) = (Health, Health);
        }
        return plate.Node.Add(
            new FinishHexagonSurface
            {
                m_FakeContainer = plate.Node.Model("Fake", Decoys[index]).Node,
                m_RealContainer = real,
            }
        );
    }

    /// <summary>The drum is wider than the gap between the islands.</summary>
    private static void ClearSkyline(float z)
    {
        // A landmark is judged by its node's position, not its extent: it goes if that lies within
        // 14 of the drum's middle in z and 16.6 of the centre line in x.
        foreach (var landmark in LevelManager.Required.m_Environments.Children)
        {
            if (MathF.Abs(landmark.Position.Z - z) < Length / 2 + 4 && MathF.Abs(landmark.Position.X) < Side + 5)
                landmark.Destroy();
        }
    }
}
