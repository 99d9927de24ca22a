/*
 * Synthesises the shot sounds, each from a recipe of swept tones, filtered noise or both, and
 * passes them all through Shot so that they share the same playback limits. Louder, longer clips
 * go with the heavier weapons. No layer in a recipe lasts longer than its clip: Crack has 0.14
 * seconds for layers of 0.12.
 */
using static Tarnwick.Content.Wave;

namespace Tarnwick.Content;

/// <summary>The sound of each family of weapons: quiet and short, since a full row fires forty times a second.</summary>
internal static class ShotSounds
{
    public static readonly SoundClip Pop = Shot("Pistol shot", 0.1f, 0.15, s =>
        s.Tone(Sine, 520, 150, 0.1).Noise(2200, 800, 0.05, gain: 0.5)
    );
    public static readonly SoundClip Rattle = Shot("Rapid shot", 0.07f, 0.11, s =>
        s.Tone(Triangle, 380, 170, 0.07).Noise(1800, 900, 0.04, gain: 0.5)
    );
    public static readonly SoundClip Crack = Shot("Rifle shot", 0.14f, 0.16, s =>
        s.Tone(Sine, 330, 100, 0.12).Noise(2600, 600, 0.12, gain: 0.6, decay: 6)
    );
    public static readonly SoundClip Boom = Shot("Heavy shot", 0.22f, 0.2, s =>
        s.Tone(Sine, 190, 60, 0.2).Noise(1200, 250, 0.2, gain: 0.7)
    );
    public static readonly SoundClip Launch = Shot("Launch", 0.28f, 0.17, s =>
        s.Tone(Sine, 150, 70, 0.14).Noise(500, 1600, 0.28, gain: 0.7, attack: 0.03, focus: 2)
    );
    public static readonly SoundClip Thump = Shot("Thump", 0.13f, 0.17, s =>
        s.Tone(Sine, 170, 380, 0.12, decay: 5).Noise(700, 400, 0.04, gain: 0.3)
    );
    public static readonly SoundClip Twang = Shot("Twang", 0.18f, 0.14, s =>
        s.Tone(Triangle, 310, 240, 0.18, vibrato: 0.04).Noise(1500, 2600, 0.08, gain: 0.3)
    );
    public static readonly SoundClip Swish = Shot("Swish", 0.16f, 0.12, s =>
        s.Noise(700, 2400, 0.16, attack: 0.05, decay: 3, focus: 2.5)
    );
    public static readonly SoundClip Zap = Shot("Zap", 0.13f, 0.11, s => s.Tone(Triangle, 1300, 320, 0.13));
    public static readonly SoundClip Roar = Shot("Flame", 0.3f, 0.13, s =>
        s.Noise(350, 700, 0.3, attack: 0.04, decay: 2.5)
    );
    public static readonly SoundClip Squirt = Shot("Squirt", 0.16f, 0.12, s =>
        s.Noise(2400, 1200, 0.14, gain: 0.6, attack: 0.02, focus: 2).Tone(Sine, 380, 760, 0.08)
    );

    /// <summary>
    /// Holds each clip to two voices and an interval of 0.08 seconds. At forty shots a second one
    /// comes every 0.025 seconds, so the interval spans about three shots, and a full row doesn't
    /// pile up into a roar.
    /// </summary>
    private static SoundClip Shot(string name, float seconds, double peak, Action<Synth> recipe) =>
        Synth.Clip(name, seconds, peak, recipe, voices: 2, interval: 0.08f);
}
