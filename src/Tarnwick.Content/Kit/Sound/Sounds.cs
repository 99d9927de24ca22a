/*
 * Holds a shared table of sound recipes and runs none of them itself: Clip wraps each in a
 * function that its SoundClip keeps. When that function runs, a new Synth adds the chained layers
 * into one buffer as long as the clip, then scales the sum until its loudest sample equals the
 * peak, the second number after the name. Gains therefore only weigh the layers of one recipe
 * against each other. A layer that would outlast the clip is shortened, but still fades out.
 */
using static Tarnwick.Content.Synth;
using static Tarnwick.Content.Wave;

namespace Tarnwick.Content;

/// <summary>The sounds that many things share. What is heard often is quiet, short and has few voices.</summary>
public static class Sounds
{
    // The interface.
    public static readonly SoundClip Click = Clip("Click", 0.09f, 0.35, s =>
        s.Tone(Sine, 520, 820, 0.09).Noise(2500, 1500, 0.02, gain: 0.2)
    );
    /// <summary>
    /// The interval is shorter than both the default 0.05 seconds and the clip's own 0.04, so quick
    /// ticks can overlap.
    /// </summary>
    public static readonly SoundClip Tick = Clip(
        "Tick",
        0.04f,
        0.2,
        s => s.Tone(Triangle, 1300, 1000, 0.04),
        interval: 0.03f
    );
    public static readonly SoundClip Pop = Clip("Pop", 0.13f, 0.35, s => s.Tone(Sine, 330, 1100, 0.13, decay: 5));
    /// <summary>
    /// The slow attack times the decay makes the hiss swell to its loudest about 0.1 seconds in,
    /// instead of striking at once.
    /// </summary>
    public static readonly SoundClip Whoosh = Clip("Whoosh", 0.3f, 0.22, s =>
        s.Noise(400, 2200, 0.3, attack: 0.12, decay: 3, focus: 2)
    );
    public static readonly SoundClip Upgrade = Clip("Upgrade", 0.5f, 0.4, s =>
        s.Notes(Triangle, [0, 4, 7, 12], 0.055, 0.3).Tone(Sine, 260, 1050, 0.25, gain: 0.4)
    );

    // Gains and losses.
    public static readonly SoundClip Coin = Clip(
        "Coin",
        0.28f,
        0.22,
        s => s.Notes(Bell, [14, 21], 0.05, 0.22, decay: 5),
        voices: 4
    );
    /// <summary>
    /// Each of the 12 blips starts at random within its own slot of 0.55 / 12, about 0.046 seconds.
    /// The last ends by 0.55 + 0.18 = 0.73, inside the clip's 0.75.
    /// </summary>
    public static readonly SoundClip Coins = Clip(
        "Coins",
        0.75f,
        0.3,
        s => s.Scatter(Bell, 12, (1300, 2400), 0.18, 0.55),
        voices: 2,
        interval: 0.2f
    );
    public static readonly SoundClip Sparkle = Clip("Sparkle", 0.6f, 0.3, s =>
        s.Notes(Bell, [12, 16, 19, 24, 28], 0.05, 0.38, decay: 5)
    );
    public static readonly SoundClip Gain = Clip("Gain", 0.45f, 0.4, s =>
        s.Notes(Triangle, [2, 7, 14], 0.06, 0.32).Noise(800, 3500, 0.25, gain: 0.25, attack: 0.05)
    );
    public static readonly SoundClip Loss = Clip("Loss", 0.4f, 0.33, s => s.Notes(Reed, [-5, -9, -14], 0.08, 0.22));
    public static readonly SoundClip Equip = Clip("Equip", 0.3f, 0.4, s =>
        s.Noise(1800, 1200, 0.04, focus: 3)
            .Noise(2800, 2000, 0.05, 0.08, focus: 3)
            .Tone(Triangle, 440, 880, 0.2, 0.08, 0.6)
    );

    // Things struck, thrown and broken.
    public static readonly SoundClip Hit = Clip(
        "Hit",
        0.08f,
        0.16,
        s => s.Tone(Sine, 320, 160, 0.08).Noise(1400, 700, 0.04, gain: 0.4),
        interval: 0.07f
    );
    public static readonly SoundClip Clank = Clip(
        "Clank",
        0.16f,
        0.15,
        s => s.Tone(Bell, 760, 740, 0.16, decay: 6).Tone(Bell, 1130, 1100, 0.1, gain: 0.5),
        interval: 0.08f
    );
    public static readonly SoundClip Blip = Clip(
        "Blip",
        0.07f,
        0.13,
        s => s.Tone(Sine, 760, 1020, 0.07),
        voices: 2,
        interval: 0.07f
    );
    /// <summary>
    /// Noise and Scatter draw from the same dice in turn, so a change to the noise's length also
    /// changes the moments and pitches of the splinters.
    /// </summary>
    public static readonly SoundClip Break = Clip("Break", 0.45f, 0.45, s =>
        s.Tone(Sine, 170, 60, 0.25)
            .Noise(1500, 300, 0.3, gain: 0.7)
            .Scatter(Triangle, 7, (260, 720), 0.05, 0.3, 0.05, 0.5)
    );
    public static readonly SoundClip Shatter = Clip("Shatter", 0.5f, 0.35, s =>
        s.Noise(4500, 2200, 0.18, gain: 0.7).Scatter(Bell, 12, (1600, 3400), 0.14, 0.3, gain: 0.5)
    );
    public static readonly SoundClip Explosion = Clip(
        "Explosion",
        0.8f,
        0.6,
        s => s.Tone(Sine, 130, 38, 0.6).Noise(1100, 90, 0.8, decay: 4.5),
        voices: 2
    );
    public static readonly SoundClip Thud = Clip("Thud", 0.5f, 0.55, s =>
        s.Tone(Brass, 150, 50, 0.5, decay: 6).Noise(600, 160, 0.3, gain: 0.7)
    );
    public static readonly SoundClip Boing = Clip("Boing", 0.35f, 0.35, s =>
        s.Tone(Triangle, 160, 420, 0.35, decay: 3, vibrato: 0.12)
    );
    /// <summary>
    /// The glide lifts each blip to 1.8 times its first pitch: 250 hertz ends at 450.
    /// </summary>
    public static readonly SoundClip Splat = Clip("Splat", 0.22f, 0.3, s =>
        s.Noise(1300, 350, 0.2, focus: 2).Scatter(Sine, 4, (250, 520), 0.06, 0.13, glide: 1.8)
    );
    public static readonly SoundClip Roar = Clip(
        "Roar",
        0.95f,
        0.5,
        s =>
            s.Tone(Brass, 130, 78, 0.95, decay: 1.8, attack: 0.08, vibrato: 0.07)
                .Noise(620, 260, 0.9, gain: 0.6, decay: 2, attack: 0.1, focus: 2),
        voices: 1
    );

    // The end of a level.
    public static readonly SoundClip Win = Clip(
        "Win",
        1.4f,
        0.5,
        s =>
            s.Notes(Brass, [-5, 0, 4, 7, 4], 0.11, 0.16, decay: 2)
                .Notes(Triangle, [0, 4, 7, 12], 0.01, 0.8, 0.56, 0.7, 3)
                .Scatter(Bell, 7, (2000, 3200), 0.2, 0.55, 0.6, 0.25),
        voices: 1
    );
    /// <summary>
    /// The last of the three falling notes ends at 0.4 + 0.22 = 0.62 seconds, just after the
    /// closing tone enters at 0.6, so they join without a gap. That tone fills the clip to its end.
    /// </summary>
    public static readonly SoundClip Lose = Clip(
        "Lose",
        1.2f,
        0.4,
        s =>
            s.Notes(Brass, [-8, -10, -12], 0.2, 0.22, decay: 1.5)
                .Tone(Brass, 247, 208, 0.6, 0.6, decay: 2.5, vibrato: 0.02),
        voices: 1
    );
}
