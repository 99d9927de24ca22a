/*
 * Holds the particle styles that shots use, derived from one another and from the shared bursts by
 * with expressions. Wake is the root of the trails: smoke leads to fire, and drops lead to
 * glitter, the aura and the splash. An edit to one style therefore spreads to those below it, and
 * a style must stand after the one it copies or reads. Styles with a Fade carry their own colours,
 * so the ammunition that uses them sets a white tint.
 */
namespace Tarnwick.Content;

/// <summary>The particles at a muzzle, behind a bullet and where it strikes. They are white, for the ammunition to tint.</summary>
internal static class ShotEffects
{
    public static readonly ParticleStyle Flash = Bursts.Flash with { Colors = [Color.White] };
    public static readonly ParticleStyle Blast = Flash with { Size = (1.2, 1.5) };
    /// <summary>
    /// Follows the emitter, so the ring stays at the muzzle of a running weapon and isn't left
    /// behind.
    /// </summary>
    public static readonly ParticleStyle Ring = Bursts.Pop with { Size = 1, Lifetime = 0.16, FollowsEmitter = true };

    public static readonly ParticleStyle Spray = new()
    {
        Picture = Sprites.Dot,
        Count = 7,
        Lifetime = (0.15, 0.3),
        Speed = (7, 14),
        Size = (0.14, 0.3),
        Direction = Vector3.UnitZ,
        Spread = 16,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Count, lifetime, speed and direction come from Spray; only the look and a narrower cone are
    /// its own.
    /// </summary>
    public static readonly ParticleStyle Flames = Spray with
    {
        Picture = Sprites.Puff,
        Size = (0.45, 0.8),
        Spin = (60, 200),
        Spread = 11,
        Fade = new Gradient(Palette.Yellow, Palette.Orange, Palette.Red),
    };

    // Trails drift on a little faster than the runner, or the row would run into its own smoke.
    private static readonly ParticleStyle Wake = new()
    {
        Direction = Vector3.UnitZ,
        Spread = 5,
        Speed = (11, 13),
    };

    /// <summary>
    /// At a speed of 11 to 13 for 0.14 to 0.24 seconds, a puff drifts about 1.5 to 3.1 units.
    /// </summary>
    public static readonly ParticleStyle SmokeTrail = Wake with
    {
        Picture = Sprites.Puff,
        Lifetime = (0.14, 0.24),
        Size = (0.35, 0.55),
        Spin = (20, 90),
        Fade = new Gradient(Palette.Orange, Palette.White, Palette.Steel.WithAlpha(0.5f)),
    };

    public static readonly ParticleStyle FireTrail = SmokeTrail with
    {
        Lifetime = (0.12, 0.2),
        Size = (0.4, 0.7),
        Fade = Flames.Fade,
    };

    public static readonly ParticleStyle DropTrail = Wake with
    {
        Picture = Sprites.Dot,
        Lifetime = (0.15, 0.3),
        Size = (0.12, 0.28),
        Gravity = 12,
    };

    /// <summary>
    /// Gravity goes back to 0, or the twinkles would fall like the drops they are copied from.
    /// </summary>
    public static readonly ParticleStyle GlitterTrail = DropTrail with
    {
        Picture = Sprites.Twinkle,
        Size = (0.3, 0.5),
        Gravity = 0,
    };

    /// <summary>
    /// A copy with collision added; FireTrail itself still collides with nothing new, so fire
    /// arrows only look hot.
    /// </summary>
    public static readonly ParticleStyle FireSpray = Sprayed(FireTrail);
    public static readonly ParticleStyle DropSpray = Sprayed(DropTrail);
    public static readonly ParticleStyle GlitterSpray = Sprayed(GlitterTrail);

    public static readonly ParticleStyle Sparks = Bursts.Sparks with { Colors = [Color.White] };
    public static readonly ParticleStyle Glitter = Bursts.Twinkles with
    {
        Count = 5,
        Lifetime = (0.2, 0.35),
        Colors = [Color.White],
    };

    /// <summary>Rises off a legendary weapon all the time.</summary>
    public static readonly ParticleStyle Aura = GlitterTrail with
    {
        Lifetime = (0.4, 0.7),
        Speed = (0.3, 0.8),
        Direction = Vector3.UnitY,
        Spread = 50,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The spread of 180 throws drops to all sides, and the lower speed replaces the forward drift
    /// of Wake.
    /// </summary>
    public static readonly ParticleStyle Splash = DropTrail with
    {
        Count = 7,
        Speed = (3, 6),
        Spread = 180,
        Gravity = 18,
    };
    public static readonly ParticleStyle Burst = Bursts.Fireball with
    {
        Count = 5,
        Speed = (2, 5),
        Size = (0.6, 1),
        Lifetime = (0.2, 0.35),
    };

    /// <summary>The trail of a spraying weapon, whose particles wear the end-game obstacles down.</summary>
    private static ParticleStyle Sprayed(ParticleStyle trail) =>
        trail with
        {
            CollidesWith = LayerMask.Of(Layers.Target),
        };
}
