namespace Tarnwick.Content;

public enum Wave
{
    Sine,
    Triangle,

    /// <summary>A square with its corners rubbed off: hollow, like a toy horn.</summary>
    Reed,

    /// <summary>A few harmonics of a saw: brassy without being harsh.</summary>
    Brass,

    /// <summary>A sine with a high overtone out of tune with it: bells, coins, glass.</summary>
    Bell,
}

/// <summary>Makes a sound out of gliding tones and filtered noise. Times are seconds, pitches hertz.</summary>
public sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>Seconds over which the end of a loop is blended into its start.</summary>
    private const float Seam = 0.1f;

    private readonly float[] _samples;
    private readonly Dice _dice = new(7);

    private Synth(float seconds) => _samples = new float[(int)(seconds * Rate)];

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(
        string name,
        float seconds,
        double peak,
        Action<Synth> recipe,
        int voices = 3,
        float interval = 0.05f
    ) => new(name, seconds, () => Render(seconds, peak, recipe)) { MaxVoices = voices, MinInterval = interval };

    /// <summary>A sound that repeats without a click; its layers should have a decay of 0 and outlast it.</summary>
    public static SoundClip Loop(string name, float seconds, double peak, Action<Synth> recipe) =>
        new(name, seconds, () =>
        {
            // Its first and last moments are the layers' attack and release, and are cut away.
            var samples = Render(seconds + 3 * Seam, peak, recipe);
            var (length, seam) = ((int)(seconds * Rate), (int)(Seam * Rate));
            var loop = samples[seam..(seam + length)];
            for (var i = 0; i < seam; i++)
                loop[i] =
                    loop[i] * MathF.Sqrt((float)i / seam)
                    + samples[seam + length + i] * MathF.Sqrt(1 - (float)i / seam);
            return loop;
        });

    /// <summary>A tone that glides from one pitch to another.</summary>
    /// <param name="decay">How sharply it dies away; 0 holds it.</param>
    /// <param name="vibrato">The share by which its pitch trembles.</param>
    public Synth Tone(
        Wave wave,
        double from,
        double to,
        double seconds,
        double at = 0,
        double gain = 1,
        double decay = 4,
        double attack = 0.004,
        double vibrato = 0
    )
    {
        var phase = 0.0;
        return Layer(at, seconds, gain, decay, attack, t =>
        {
            phase +=
                Math.Tau * from * Math.Pow(to / from, t) * (1 + vibrato * Math.Sin(t * seconds * Math.Tau * 9)) / Rate;
            return Shape(wave, phase);
        });
    }

    /// <summary>Noise in a band whose middle glides from one pitch to another.</summary>
    /// <param name="focus">About 1 for a hiss or thud, 5 and more for a whistle.</param>
    public Synth Noise(
        double from,
        double to,
        double seconds,
        double at = 0,
        double gain = 1,
        double decay = 4,
        double attack = 0.003,
        double focus = 1
    )
    {
        var (low, band, soft) = (0.0, 0.0, 0.0);
        return Layer(at, seconds, gain, decay, attack, t =>
        {
            var tuning = 2 * Math.Sin(Math.PI * Math.Min(from * Math.Pow(to / from, t), 6000) / Rate);
            low += tuning * band;
            band += tuning * (_dice.Range(-1f, 1f) - low - band / focus);
            // The band alone lets a hiss through far above it.
            soft += Math.Min(1.5 * tuning, 1) * (band - soft);
            // A low or narrow band passes little of the noise; this evens the loudness out.
            return 1.4 * soft / Math.Sqrt(tuning * focus);
        });
    }

    /// <summary>A tune: one note every <paramref name="step"/>, in semitones from the C above middle C.</summary>
    public Synth Notes(
        Wave wave,
        int[] semitones,
        double step,
        double length,
        double at = 0,
        double gain = 1,
        double decay = 4
    )
    {
        for (var i = 0; i < semitones.Length; i++)
        {
            var pitch = 523.25 * Math.Pow(2, semitones[i] / 12.0);
            Tone(wave, pitch, pitch, length, at + i * step, gain, decay);
        }
        return this;
    }

    /// <summary>Many short blips at random moments and pitches: droplets, splinters, falling coins.</summary>
    public Synth Scatter(
        Wave wave,
        int count,
        Between pitch,
        double length,
        double over,
        double at = 0,
        double gain = 1,
        double glide = 1
    )
    {
        for (var i = 0; i < count; i++)
        {
            var from = pitch.Roll(_dice);
            Tone(wave, from, from * glide, length, at + over * (i + _dice.Next()) / count, gain * _dice.Range(0.4f, 1));
        }
        return this;
    }

    private static float[] Render(float seconds, double peak, Action<Synth> recipe)
    {
        var synth = new Synth(seconds);
        recipe(synth);
        var scale = (float)peak / MathF.Max(synth._samples.Max(MathF.Abs), 1e-6f);
        return Array.ConvertAll(synth._samples, sample => sample * scale);
    }

    private static double Shape(Wave wave, double phase) =>
        wave switch
        {
            Wave.Triangle => Math.Sin(phase) - Math.Sin(3 * phase) / 9 + Math.Sin(5 * phase) / 25,
            Wave.Reed => Math.Tanh(2.5 * Math.Sin(phase)),
            Wave.Brass => Math.Sin(phase) + Math.Sin(2 * phase) / 2 + Math.Sin(3 * phase) / 4 + Math.Sin(4 * phase) / 8,
            Wave.Bell => Math.Sin(phase) + Math.Sin(2.76 * phase) / 4,
            _ => Math.Sin(phase),
        };

    /// <summary>Adds a source, asked for each sample with its progress, under an envelope that starts and ends at 0.</summary>
    private Synth Layer(
        double at,
        double seconds,
        double gain,
        double decay,
        double attack,
        Func<double, double> source
    )
    {
        const double Release = 0.015;
        var first = (int)(at * Rate);
        var count = Math.Min((int)(seconds * Rate), _samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = i / (seconds * Rate);
            var envelope =
                Math.Min(1, i / (attack * Rate))
                * Math.Min(1, (count - 1 - i) / (Release * Rate))
                * Math.Exp(-decay * t);
            _samples[first + i] += (float)(source(t) * envelope * gain);
        }
        return this;
    }
}
