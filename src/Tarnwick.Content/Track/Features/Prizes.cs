/*
 * Builds three templates that pay out when broken: a sliding jar, a globe and a target board. Each
 * starts a FeatureRig, hangs its models on the rig's Body, and ends with Finish, which adds the
 * rule and turns the last arguments into a break feedback that hides the Body first. Glass is a
 * model apart from the opaque fittings, since it needs the transparent material. Only the jar
 * moves by physics, and SlidingJar keeps it on the track.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The features that are shot for their coins. They are full of gold, and never in the way.</summary>
public static class Prizes
{
    private static readonly Material Glass = new()
    {
        Color = Water.WithAlpha(0.38f),
        Blend = Blend.Transparent,
        Gloss = 1,
    };

    private static readonly Lazy<Mesh> JarGlass = MeshBuilder.Shared(b =>
        b.Lathe(White, 0, [(0, 0.2), (0.95, 0.2), (1.05, 0.5), (1.05, 1.7), (0.92, 2), (0.72, 2.15), (0.72, 2.3)])
    );

    private static readonly Lazy<Mesh> JarFittings = MeshBuilder.Shared(b =>
        b.Cylinder(Teal, 0, (0, 0.26, 0), 1.05)
            .Cylinder(Teal, (0, 2.15, 0), (0, 2.45, 0), 0.78)
            .Box(Ink, (0, 2.45, 0), (0.8, 0.04, 0.16), 0)
            .Capsule(White.Glowing(), (-0.72, 0.8, -0.74), (-0.72, 1.55, -0.74), 0.05)
            .Group((0, 0.26, 0), heap => Heap(heap, 0.85))
    );

    private static readonly Lazy<Mesh> GlobeGlass = MeshBuilder.Shared(b => b.Ball(White, (0, 1.65, 0), 1.15));

    /// <summary>
    /// The three coins fan out behind the glass: i = 0, 1, 2 gives x = -0.5, 0, 0.5 and turns of
    /// 25, 0 and -25 degrees, with the middle one raised to 1.95.
    /// </summary>
    private static readonly Lazy<Mesh> GlobeStand = MeshBuilder.Shared(b =>
        b.Lathe(Navy, 0, [(0, 0), (1.05, 0), (1.05, 0.2), (0.75, 0.4), (0.72, 0.75), (0, 0.75)])
            .Ring(Gold, (0, 0.75, 0), 0.76, 0.11)
            .Dome(Gold, (0, 2.72, 0), (0.4, 0.22, 0.4))
            .Capsule(White.Glowing(), (-0.72, 2.05, -0.8), (-0.45, 2.38, -0.76), 0.06)
            .Group((0, 0.95, 0), heap => Heap(heap, 0.85))
            .Repeat(3, i =>
                b.Add(
                    Pickups.Coin.Value,
                    (0.5 * (i - 1), i == 1 ? 1.95 : 1.55, i == 1 ? 0.1 : -0.25),
                    (25, 25 * (1 - i), 20 * i),
                    0.7
                )
            )
    );

    /// <summary>
    /// The rings of the face are stacked discs, not a texture. Each is 0.22 smaller than the last
    /// (1.08, 0.86, 0.64, 0.42) and stands 0.02 nearer the viewer, so the smaller one shows.
    /// </summary>
    private static readonly Lazy<Mesh> Board = MeshBuilder.Shared(b =>
        b.Mirrored(side => side.Capsule(Wood, (0.85, 0.1, -0.1), (0.3, 1.9, 0.25), 0.12))
            .Capsule(Wood, (0, 0.1, 1), (0, 1.9, 0.25), 0.12)
            .Group((0, 1.55, 0), (10, 0, 0), face =>
                face.Cylinder(Gold, (0, 0, -0.1), (0, 0, 0.15), 1.25)
                    .Repeat(4, i =>
                        face.Cylinder(i % 2 == 0 ? White : Blue, 0, (0, 0, -0.13 - i * 0.02), 1.08 - i * 0.22, round: 0)
                    )
            )
    );

    /// <summary>
    /// The with expression makes a changed copy, so the plain Bursts.Chunks that the other
    /// feedbacks use stays as it is.
    /// </summary>
    private static readonly ParticleStyle CoinShower = Bursts.Chunks with
    {
        Mesh = Pickups.Coin,
        Count = 8,
        Size = (0.45, 0.6),
    };

    public static readonly Template CoinGlass = new("CoinGlass", root =>
    {
        var rig = new FeatureRig(root, (2.1, 2.4, 2.1));
        root.Tag = Tags.CoinGlass;
        // The rig's own collider is a trigger, so this sphere is what the jar rests on; it spans y
        // = 0 to 1. It joins the same list that the rule receives as m_Colliders.
        rig.Colliders.Add(root.Add(new SphereCollider { Center = Vector3.UnitY * 0.5f, Radius = 0.5f }));
        rig.Body.Model("Fittings", JarFittings);
        rig.Body.Model("Glass", JarGlass, material: Glass);
        var coin = rig.Body.Model("Coin", Pickups.Coin, (0, 1.25, 0)).Node;
        var jar = root.Add(
            new Body
            {
                Mass = 22,
                Drag = 3,
                Friction = 0,
                LocksRotation = true,
            }
        );
        // SlidingJar notes the coin's place as it is constructed, so the coin has to be in
        // position before this line.
        root.Add(new SlidingJar(jar, coin));
        rig.Finish(
            new CoinGlassFeatureScript
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_Rb = jar,
                m_MoneyRb = coin.Add(new Body { UsesGravity = false, AngularDrag = 1 }),
                m_RefMoney = Pickups.FlyingMoney,
            },
            Sounds.Clank,
            Fx.Sound(Sounds.Shatter),
            Fx.Burst(Bursts.Chunks, (0, 1.2, 0), Water),
            Fx.Burst(Bursts.Chunks, (0, 1.2, 0), Teal)
        );
    });

    public static readonly Template CoinGlobe = new("CoinGlobe", root =>
    {
        var rig = new FeatureRig(root, (2.2, 2.8, 2));
        rig.Body.Model("Stand", GlobeStand);
        rig.Finish(
            new CoinGlobeFeatureScript
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_BombRenderer = rig.Body.Model("Glass", GlobeGlass, material: Glass),
                m_StartColor = Glass.Color,
                m_EndColor = Orange.WithAlpha(0.8f),
            },
            Sounds.Clank,
            PayOut(Sounds.Shatter, Water)
        );
    });

    public static readonly Template Target = new("Target", root =>
    {
        var rig = new FeatureRig(root, (2.4, 2.8, 0.6));
        rig.Body.Model("Board", Board);
        rig.Body.Model("Coin", Pickups.Coin, (0, 3.35, 0.2)).Node.Add(new Bobber(Vector3.UnitY * 0.1f, 1.4f));
        // Finish looks for labels under Body to make them show through on a hit. The health label
        // is made while the arguments are evaluated, and so is there in time; it stays blank until
        // something writes to it.
        rig.Finish(
            new TargetFeatureScript
            {
                m_Colliders = rig.Colliders,
                m_Container = rig.Body,
                m_HealthText = rig.Body.WorldLabel("", new(0, 1.65f, -0.4f), 1, 1.9f),
            },
            Sounds.Hit,
            PayOut(Sounds.Break, Blue)
        );
    });

    /// <summary>
    /// Only the width follows the radius; the heap is 0.3 high in any case. For a radius of 0.85
    /// the six coins lie about 0.47 from the middle.
    /// </summary>
    private static void Heap(MeshBuilder b, double radius) =>
        b.Dome(Amber.Glowing(0.4f), 0, (radius, 0.3, radius))
            .Around(6, (0, 1, 0), coin =>
                coin.Cylinder(
                    Gold.Glowing(0.5f),
                    (radius * 0.55, 0.2, 0),
                    (radius * 0.55 + 0.04, 0.3, 0.02),
                    0.28,
                    round: 0
                )
            );

    /// <summary>
    /// Finish puts the hiding of the Body in front of this list, so the rubble and coins burst out
    /// as the model vanishes.
    /// </summary>
    private static Feedback[] PayOut(SoundClip sound, Color rubble) =>
        [
            Fx.Sound(sound),
            Fx.Sound(Sounds.Coins),
            Fx.Burst(Bursts.Chunks, (0, 1.5, 0), rubble),
            Fx.Burst(CoinShower, (0, 1.5, 0)),
            Fx.Burst(Bursts.Twinkles, (0, 1.5, 0), scale: 1.3f),
        ];

    /// <summary>Bounces the jar off the rails, and carries its coin along, which is a body of its own.</summary>
    private sealed class SlidingJar(Body jar, Node coin) : Component
    {
        /// <summary>
        /// The jar is 1.05 in radius, so it turns back with 0.25 to spare before the edge of the
        /// track.
        /// </summary>
        private const float Reach = Scenery.TrackWidth / 2 - 1.3f;

        private readonly Vector3 _seat = coin.LocalPosition;

        /// <summary>
        /// The velocity is flipped only while the jar moves outwards, that is while x and its speed
        /// have the same sign. Without that test a jar still past Reach on the next frame would be
        /// flipped again and jitter at the rail: at x just over Reach, a speed of 2 becomes -2, the
        /// product turns negative, and the jar is left to slide back.
        /// </summary>
        protected override void OnLateFrame()
        {
            // Only the position is put back each frame; the rotation is left to the coin's own
            // body, so it can still tumble inside the jar.
            coin.LocalPosition = _seat;
            if (MathF.Abs(Node.Position.X) > Reach && Node.Position.X * jar.Velocity.X > 0)
                jar.Velocity = jar.Velocity with { X = -jar.Velocity.X };
        }
    }
}
