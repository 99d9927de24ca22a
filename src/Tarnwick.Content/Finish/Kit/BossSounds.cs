/*
 * Synthesises the sound effects of the boss fights: each field gives Clip a name, a length in
 * seconds and a recipe that layers tones, notes or noise. The clips are shared and carry no boss's
 * pitch; the caller sets that, as BossStage does for the gong at the spawn, the laugh and the
 * dying groan.
 */
using static Tarnwick.Content.Synth;
using static Tarnwick.Content.Wave;

namespace Tarnwick.Content;

/// <summary>The sounds of the fights.</summary>
internal static class BossSounds
{
    /// <summary>
    /// The second tone starts at 1.5 times the first (196 × 1.5 = 294), a fifth above it, and is
    /// shorter, so the low one rings on alone.
    /// </summary>
    public static readonly SoundClip Gong = Clip("Gong", 1.2f, 0.35, s =>
        s.Tone(Bell, 196, 192, 1.2).Tone(Bell, 294, 290, 0.9, gain: 0.5).Noise(900, 300, 0.1, gain: 0.3)
    );

    /// <summary>
    /// The looping triumph clip asks for this at the start of every round; BossStage's cooldown of
    /// 8 thins that out.
    /// </summary>
    public static readonly SoundClip Laugh = Clip(
        "Laugh",
        0.8f,
        0.38,
        s => s.Notes(Brass, [-17, -18, -20, -22], 0.18, 0.16, decay: 2.5),
        voices: 1
    );

    /// <summary>
    /// At pitch 1 it ends after 0.9 s, before the bang that follows the last hit by
    /// BossMoves.DeathTime, 1.15 s.
    /// </summary>
    public static readonly SoundClip Groan = Clip("Groan", 0.9f, 0.42, s =>
        s.Tone(Brass, 260, 70, 0.9, decay: 2, vibrato: 0.1)
    );
    public static readonly SoundClip Pock = Clip(
        "Pock",
        0.07f,
        0.15,
        s => s.Tone(Sine, 1150, 900, 0.07, decay: 7),
        interval: 0.08f
    );

    public static readonly SoundClip Squelch = Clip(
        "Squelch",
        0.12f,
        0.15,
        s => s.Tone(Sine, 190, 480, 0.12).Noise(900, 400, 0.08, gain: 0.3),
        interval: 0.09f
    );

    public static readonly SoundClip Squeak = Clip(
        "Squeak",
        0.12f,
        0.11,
        s => s.Tone(Reed, 700, 1050, 0.12, vibrato: 0.08),
        interval: 0.12f
    );

    public static readonly SoundClip Meow = Clip(
        "Meow",
        0.8f,
        0.36,
        s => s.Tone(Brass, 330, 560, 0.28, decay: 0, attack: 0.06).Tone(Brass, 560, 300, 0.54, 0.26, decay: 2.5),
        voices: 1
    );

    public static readonly SoundClip Steam = Clip("Steam", 0.9f, 0.3, s =>
        s.Noise(2800, 1700, 0.9, attack: 0.05, decay: 2.5)
            .Tone(Sine, 880, 920, 0.7, gain: 0.4, decay: 1.5, attack: 0.08)
    );

    public static readonly SoundClip Inflate = Clip("Inflate", 1.2f, 0.3, s =>
        s.Tone(Reed, 140, 620, 1.2, decay: 0.5, vibrato: 0.04).Noise(700, 2200, 1.2, gain: 0.4, decay: 0.5)
    );

    public static readonly SoundClip Frost = Clip("Frost", 0.9f, 0.3, s =>
        s.Noise(1500, 4200, 0.9, decay: 1.5, attack: 0.08, focus: 4)
            .Scatter(Bell, 10, (2200, 3600), 0.15, 0.7, gain: 0.4)
    );
}
