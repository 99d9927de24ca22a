namespace Tarnwick.Engine;

/// <summary>
/// A world's sounds. Voices begin and end by the world's clock, so the game is the same with or without a sound
/// device; a host that has one asks for the samples with <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    /// <summary>The parameter that sets the volume of everything, in decibels.</summary>
    public const string MasterVolume = "mastervol";

    private const int MaxVoices = 24;
    private const float GlidePerSample = 1 / (0.01f * SoundClip.SampleRate);

    // A finished voice stays this long for the device, which runs a buffer or two behind the clock.
    private const float Linger = 0.25f;

    private readonly Clock _clock;
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, float> _parameters = [];

    internal Mixer(Clock clock) => _clock = clock;

    public event Action<SoundClip>? Played;

    public void SetParameter(string name, float value) => _parameters[name] = value;

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Starts a clip; null when it has only just started or every voice is taken.</summary>
    public Voice? Play(SoundClip clip, float volume = 1, float pitch = 1, bool loops = false)
    {
        Voice? oldest = null;
        var (same, all) = (0, 0);
        foreach (var other in _voices)
        {
            if (!other.IsPlaying)
                continue;
            all++;
            if (other.Clip != clip || loops)
                continue;
            if (_clock.UnscaledTime - other.StartTime < clip.MinInterval)
                return null;
            oldest ??= other;
            same++;
        }
        if (same >= clip.MaxVoices)
            oldest?.Stop();
        else if (all >= MaxVoices && !loops)
            return null;

        var voice = new Voice(clip, _clock.UnscaledTime)
        {
            Volume = volume,
            Level = loops ? 0 : volume,
            Pitch = pitch,
            Loops = loops,
        };
        _voices.Add(voice);
        Played?.Invoke(clip);
        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in _voices)
            Add(voice, buffer);
        var gain = MathF.Pow(10, GetParameter(MasterVolume) / 20);
        // A soft limit: however many voices meet, the sum bends towards 1 and never clips.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample) * gain;
    }

    internal void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            var overdue = _clock.UnscaledTime - voice.StartTime - voice.Clip.Length / MathF.Abs(voice.Pitch);
            if (!voice.Loops && overdue >= 0 && voice.Cursor == 0)
                voice.Stop();
            var isSilent = !voice.IsPlaying && (voice.Level == 0 || voice.Cursor == 0);
            if (isSilent || (!voice.Loops && overdue > Linger))
            {
                voice.Stop();
                _voices.RemoveAt(i);
            }
        }
    }

    private static void Add(Voice voice, Span<float> buffer)
    {
        var samples = voice.Clip.Samples;
        var last = samples.Length - 1;
        foreach (ref var output in buffer)
        {
            if (voice.Cursor >= last && !voice.Loops)
            {
                (voice.IsPlaying, voice.Level) = (false, 0);
                return;
            }
            var place = voice.Cursor % last;
            if (voice.Pitch < 0)
                place = last - place;
            var index = Math.Min((int)place, last - 1);
            voice.Level = Scalar.MoveTowards(voice.Level, voice.IsPlaying ? voice.Volume : 0, GlidePerSample);
            output += float.Lerp(samples[index], samples[index + 1], (float)(place - index)) * voice.Level;
            voice.Cursor += MathF.Abs(voice.Pitch);
        }
    }
}
