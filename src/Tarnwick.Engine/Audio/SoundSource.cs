namespace Tarnwick.Engine;

/// <summary>Plays one clip at a time for its node, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying => _voice is { IsPlaying: true };

    public void Play()
    {
        Stop();
        if (Clip != null && IsRunning)
            _voice = World.Mixer.Play(Clip, Volume, Pitch, Loops);
    }

    public void Stop() => _voice?.Stop();

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
