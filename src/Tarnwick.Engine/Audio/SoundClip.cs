namespace Tarnwick.Engine;

/// <summary>A mono sound made by code, the first time that it is heard.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var traced = FrameTrace.Start();
        var samples = makeSamples();
        FrameTrace.Note("sound", traced);
        return samples;
    });

    public string Name => name;
    public float Length => seconds;

    /// <summary>Between -1 and 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>How many of it may sound together; one more takes the place of the oldest.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Seconds after it has started in which it does not start again.</summary>
    public float MinInterval { get; init; } = 0.05f;
}
