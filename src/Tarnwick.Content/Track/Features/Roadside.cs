/*
 * Builds the moving band and the side walls, whose rules receive a node modelled one unit long to
 * stretch to the wanted length. The pieces therefore start at their origin and run one way from
 * it, not out from the middle. The band picks its colour, direction and sound in a OnceLive
 * callback, once its speed can be compared with the runner's. The turrets are not stretched, and
 * rely on the same WallLength that the wall's rule is given.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The moving band and the walls: stretches of track, which begin at their origin.</summary>
public static class Roadside
{
    private const float WallLength = 24;
    /// <summary>
    /// The walls are 0.8 thick, so a centre 0.4 outside the track puts their inner face right at
    /// its edge.
    /// </summary>
    private const float WallX = Scenery.TrackWidth / 2 + 0.4f;

    private static readonly Material Belt = new()
    {
        Texture = Texture.Paint(
            128,
            128,
            uv =>
            {
                var across = MathF.Abs(uv.X - 0.5f);
                // Positive inside a chevron, negative outside. In the middle of the belt it covers
                // uv.Y from 0.53 to 0.83, and at the sides, where across is 0.38, from about 0.19
                // to 0.49, so the tip points to higher uv.Y.
                var inside = MathF.Min(0.15f - MathF.Abs(uv.Y + across * 0.9f - 0.68f), 0.38f - across);
                // The factor of 90 squeezes the blend from dark to white into 1/90 of the tile,
                // about 1.4 of its 128 pixels, which gives a smooth but narrow edge.
                return Color.Lerp(Color.White.Darker(uv.Y < 0.04f ? 0.5f : 0.32f), Color.White, inside * 90);
            },
            repeats: true
        ),
    };

    private static readonly Lazy<Mesh> BeltSheet = MeshBuilder.Shared(b =>
        b.Sheet(Color.White.Glowing(0.3f), 0, (0.9, 1))
    );

    private static readonly Lazy<Mesh> BeltFrame = MeshBuilder.Shared(b =>
        b.Box(Steel, (0, 0.04, 0.5), (0.92, 0.1, 1.02), 0)
            .Mirrored(side =>
                side.Repeat(12, i =>
                    side.Box(i % 2 == 0 ? Yellow : Gunmetal, (0.475, 0.1, (i + 0.5) / 12), (0.06, 0.24, 1 / 12.0), 0)
                )
            )
    );

    /// <summary>One unit along x, for the rule to stretch.</summary>
    private static readonly Lazy<Mesh> Rampart = MeshBuilder.Shared(b =>
        b.Row(2, (0, 0, 2 * WallX), wall =>
            wall.Box(Stone.Lighter(0.35f), (0.5, 0.5, -WallX), (1, 2.6, 0.8), 0)
                .Box(Blue, (0.5, 1.35, -WallX), (1, 0.25, 0.9), 0)
                .Row(12, (1 / 12.0, 0, 0), top =>
                    top.Box(Stone.Lighter(0.55f), (1 / 24.0, 2.05, -WallX), (1 / 22.0, 0.55, 0.9), 0)
                )
        )
    );

    private static readonly Lazy<Mesh> Turrets = MeshBuilder.Shared(b =>
        b.Mirrored(side =>
            side.Row(2, (0, 0, WallLength), turret =>
                turret
                    .Cylinder(Stone.Lighter(0.45f), (WallX + 0.3, -1, 0), (WallX + 0.3, 2.8, 0), 0.85)
                    .Box(Navy, (WallX + 0.3, 1.9, -0.8), (0.3, 0.7, 0.2))
                    .Cone(Blue, (WallX + 0.3, 2.8, 0), (WallX + 0.3, 4.3, 0), 1.1)
                    .Ball(Gold, (WallX + 0.3, 4.3, 0), 0.18)
            )
        )
    );

    /// <summary>Its size is in world units. A band that slows the runner is red and runs at him; a faster one is green.</summary>
    public static readonly Template MovingBand = new("MovingBand", root =>
    {
        // The body makes the stretched trigger report to the root.
        root.Add(new Body { IsKinematic = true });
        var band = root.Model("Band", BeltFrame).Node;
        var trigger = band.Trigger(Layers.Pickup, (1, 2, 1));
        // The trigger is made round the band's origin; half a unit forward it covers z = 0 to 1
        // like the frame, and keeps doing so when the band is stretched.
        trigger.Center += Vector3.UnitZ / 2;
        var belt = band.Model("Belt", BeltSheet, (0, 0.12, 0.5), material: Belt);
        belt.CastsShadow = false;
        var (faster, slower) = (root.Feedbacks(Fx.Sound(Sounds.Whoosh)), root.Feedbacks(Fx.Sound(Sounds.Loss)));
        var rule = root.Add(
            new MovingBandScript
            {
                m_Colliders = [trigger],
                m_Container = band,
                m_Band = band,
                m_BandRenderer = belt,
                m_ScrollSpeed = 1.5f,
            }.TouchedByRunner()
        );
        // At equal speeds the band counts as faster. With a runner speed of 8, a band of 5 turns
        // red and a band of 8 green. The belt pivots on its own middle at z = 0.5, so the half
        // turn reverses the arrows without shifting it off the frame.
        root.Add(
            new OnceLive(() =>
            {
                var slows = rule.m_BandSpeed < RemoteVariables.Parameters.m_RunnerSpeed;
                rule.m_InteractionFeedback = slows ? slower : faster;
                (belt.Color, belt.Node.LocalEuler) = (
                    (slows ? Red : Green).Lighter(0.3f),
                    Vector3.UnitY * (slows ? 180 : 0)
                );
            })
        );
    });

    public static readonly Template Walls = new("Walls", root =>
    {
        root.Model("Turrets", Turrets);
        // The rampart is modelled along x, and the turn of -90 degrees lays it along the track.
        root.Add(
            new WallFeatureScript
            {
                m_Road = root.Model("Road", Rampart, euler: (0, -90, 0)).Node,
                m_RoadSize = WallLength,
            }
        );
    });
}
