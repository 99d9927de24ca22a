namespace Tarnwick.Engine;

/// <summary>One sounding of a clip.</summary>
public sealed class Voice
{
    internal Voice(SoundClip clip, float startTime) => (Clip, StartTime) = (clip, startTime);

    public SoundClip Clip { get; }
    public float Volume { get; set; }

    /// <summary>The playing speed; a negative one plays from the end.</summary>
    public float Pitch { get; internal init; }

    public bool Loops { get; internal init; }
    public bool IsPlaying { get; internal set; } = true;

    internal float StartTime { get; }

    /// <summary>Samples of the clip that have been mixed.</summary>
    internal double Cursor { get; set; }

    /// <summary>The volume in the mix, which glides to <see cref="Volume"/> so that a change does not click.</summary>
    internal float Level { get; set; }

    public void Stop() => IsPlaying = false;
}
