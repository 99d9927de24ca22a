/*
 * Defines the shots that weapons share, each a bundle of bullet mesh, sound, handling, colours and
 * particles. A few base shots are built in full, and the others copy one through a with expression
 * and replace only what differs, so a change to Bullet also reaches Rapid, Round, Slug and
 * Pellets. Static initialisation runs downwards, so the meshes must stand above the shots that
 * take them, and a base above its copies. Meshes are lazy and mostly white, which lets Paint
 * colour one mesh for many weapons.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>What a family of weapons fires, and all that is seen and heard of the shot.</summary>
/// <param name="Mesh">The bullet; without one, a small copy of the weapon itself flies.</param>
public sealed record Ammo(Lazy<Mesh>? Mesh, SoundClip Sound, Handling Handling)
{
    /// <summary>
    /// The profile runs along z as pairs of distance and radius: from a point at -0.8 it widens to
    /// 0.13 at 0.1 and closes at 0.3, so the blunt end leads and the tail tapers.
    /// </summary>
    private static readonly Lazy<Mesh> Tracer = Small(b =>
        b.Turned(Color.White.Glowing(0.7f), (-0.8, 0), (0.1, 0.13), (0.3, 0))
    );
    private static readonly Lazy<Mesh> Beam = Small(b =>
        b.Capsule(Color.White.Glowing(), (0, 0, -0.9), (0, 0, 0.2), 0.09)
    );
    private static readonly Lazy<Mesh> Blob = Small(b =>
        b.Capsule(Color.White.Glowing(0.4f), (0, 0, -0.45), (0, 0, 0.05), 0.08, 0.2)
    );
    /// <summary>
    /// Goes straight to Shared and not through Small, so it keeps the builder's own detail: a
    /// coarse ball would show its corners.
    /// </summary>
    private static readonly Lazy<Mesh> Sphere = MeshBuilder.Shared(b => b.Ball(Color.White, 0, 0.22));
    private static readonly Lazy<Mesh> Shaft = Small(b =>
        b.Group(0, (0, 0, 90), 1.2, _ => b.Arrow(Gunmetal, Red, -0.8, 0.3))
    );
    private static readonly Lazy<Mesh> Missile = Small(b =>
        b.Pipe(Steel, -0.5, 0, 0.13).Warhead(Red, -0.1, 0.5, 0.2).Fins(Red, -0.25, 0.3, 0.27)
    );
    /// <summary>
    /// Three tracers at 0.65 scale. For i of 0, 1 and 2 they sit at x -0.17, 0 and 0.17, with the
    /// middle one 0.25 ahead of the others. Tracer.Value is read inside the recipe, so the tracer
    /// is built only when this mesh is.
    /// </summary>
    private static readonly Lazy<Mesh> Buckshot = Small(b =>
        b.Repeat(3, i => b.Group((0.17 * (i - 1), 0, i == 1 ? 0.15 : -0.1), 0, 0.65, _ => b.Add(Tracer.Value)))
    );

    public static readonly Ammo Bullet = new(Tracer, ShotSounds.Pop, Handling.Gun) { Paint = Orange };
    public static readonly Ammo Rapid = Bullet with
    {
        Sound = ShotSounds.Rattle,
        Handling = Handling.Steady,
        Paint = Amber,
        Size = 0.85f,
    };
    public static readonly Ammo Round = Bullet with { Sound = ShotSounds.Crack, Size = 1.15f };
    /// <summary>
    /// Size replaces the 1.15 of Round and doesn't multiply it. The tracer mesh and orange paint
    /// still come from Bullet.
    /// </summary>
    public static readonly Ammo Slug = Round with
    {
        Sound = ShotSounds.Boom,
        Handling = Handling.Heavy,
        Flash = ShotEffects.Blast,
        Size = 1.4f,
    };
    public static readonly Ammo Pellets = Slug with { Mesh = Buckshot, Size = 1.1f };

    /// <summary>
    /// The beam is white, so Paint gives its whole colour. In replaces both pinks, which is how the
    /// drone gets a blue laser.
    /// </summary>
    public static readonly Ammo Laser = new(Beam, ShotSounds.Zap, Handling.Steady)
    {
        Paint = Pink,
        Tint = Pink,
        Flash = ShotEffects.Ring,
    };

    public static readonly Ammo Arrow = new(Shaft, ShotSounds.Twang, Handling.Bow) { Flash = ShotEffects.Ring };
    public static readonly Ammo Bolt = Arrow with { Handling = Handling.Gun };
    /// <summary>
    /// A white tint leaves the fire its own yellow, orange and red; the default gold would shift
    /// them.
    /// </summary>
    public static readonly Ammo FireArrow = Arrow with { Trail = ShotEffects.FireTrail, Tint = Color.White };

    /// <summary>
    /// Paint stays white because the missile mesh already has its steel and red, and Tint is white
    /// for the sake of the coloured flames and smoke.
    /// </summary>
    public static readonly Ammo Rocket = new(Missile, ShotSounds.Launch, Handling.Heavy)
    {
        Tint = Color.White,
        Flash = ShotEffects.Flames,
        Trail = ShotEffects.SmokeTrail,
        Impact = ShotEffects.Burst,
    };

    public static readonly Ammo Ball = new(Sphere, ShotSounds.Thump, Handling.Heavy)
    {
        Paint = Gunmetal,
        Flash = ShotEffects.Blast,
        Impact = ShotEffects.Burst,
    };

    public static readonly Ammo Flame = new(Blob, ShotSounds.Roar, Handling.Steady)
    {
        Paint = Orange,
        Tint = Color.White,
        Flash = ShotEffects.Flames,
        Trail = ShotEffects.FireSpray,
        Impact = ShotEffects.Burst,
    };

    public static readonly Ammo Squirt = new(Blob, ShotSounds.Squirt, Handling.Steady)
    {
        Paint = Blue,
        Tint = Blue,
        Flash = ShotEffects.Spray,
        Trail = ShotEffects.DropSpray,
        Impact = ShotEffects.Splash,
    };

    /// <summary>
    /// No mesh, so the weapon itself flies, at about three turns a second.
    /// </summary>
    public static readonly Ammo Thrown = new(null, ShotSounds.Swish, Handling.Thrown)
    {
        Flash = ShotEffects.Ring,
        Spin = 1100,
    };
    public static readonly Ammo Hurled = Thrown with { Handling = Handling.Swung };
    /// <summary>
    /// No spin, so that the shaft keeps its heading in flight.
    /// </summary>
    public static readonly Ammo Spear = Thrown with { Spin = 0 };
    public static readonly Ammo Bomb = Thrown with { Spin = 500, Impact = ShotEffects.Burst };

    /// <summary>
    /// Takes the sound, smoke, burst and white tint from Rocket, but the null mesh sends the weapon
    /// itself flying.
    /// </summary>
    public static readonly Ammo Firework = Rocket with
    {
        Mesh = null,
        Handling = Handling.Thrown,
        Flash = ShotEffects.Ring,
    };
    public static readonly Ammo TennisBall = new(Sphere, ShotSounds.Thump, Handling.Swung)
    {
        Paint = Lime,
        Tint = Lime,
    };

    /// <summary>
    /// The two pipes meet at z 0.1, blue behind and orange in front. Their colours are in the mesh,
    /// so Paint stays white.
    /// </summary>
    public static readonly Ammo Dart = new(
        Small(b => b.Pipe(Blue, -0.45, 0.1, 0.1).Pipe(Orange, 0.1, 0.25, 0.12)),
        ShotSounds.Thump,
        Handling.Gun
    )
    {
        Flash = ShotEffects.Ring,
    };
    public static readonly Ammo Nail = new(
        Small(b => b.Spike(Gunmetal, (-0.45, 0), (0.35, 0), 0.08).Pipe(Gunmetal, -0.5, -0.44, 0.15)),
        ShotSounds.Rattle,
        Handling.Gun
    );
    public static readonly Ammo Saw = new(
        Small(b => b.Flat(Grey, 0, Outlines.Star(7, 0.38, 0.25), 0.05, 0)),
        ShotSounds.Swish,
        Handling.Gun
    )
    {
        Spin = 1400,
    };

    /// <summary>Multiplies the bullet's colours.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>Multiplies the colours of the flash, the trail and the impact.</summary>
    public Color Tint { get; init; } = Gold;

    public float Size { get; init; } = 1;

    /// <summary>Degrees a second at which the bullet whirls, flat to the ground.</summary>
    public float Spin { get; init; }

    public ParticleStyle Flash { get; init; } = ShotEffects.Flash;
    public ParticleStyle? Trail { get; init; }

    /// <summary>Particles a second.</summary>
    public float TrailRate { get; init; } = 60;

    public ParticleStyle Impact { get; init; } = ShotEffects.Sparks;

    /// <summary>The same shot in another colour.</summary>
    public Ammo In(Color color) => this with { Paint = color, Tint = color };

    /// <summary>A bullet's mesh: there are many in the air, so it gets few segments.</summary>
    internal static Lazy<Mesh> Small(Action<MeshBuilder> recipe) =>
        MeshBuilder.Shared(b =>
        {
            // Must come before the recipe, whose shapes are to be built with the lower detail.
            b.Detail = 0.5;
            recipe(b);
        });
}
