/*
 * Plays a fixed or randomly picked clip with random volume and pitch, by one of four methods.
 * Cached and Pool use sources made once at initialization, OnDemand makes a source for each play,
 * and Event goes to the mixer without one. Each play through a source passes PlayAudioSource,
 * which records it in _lastSource so that a stop can reach it. The player's sound switch is
 * checked at play time, except for the authoring test.
 */
namespace Tarnwick.Feedbacks;

/// <summary>Plays a clip, unless the player has switched sound off.</summary>
public sealed class TarnwickFeedbackSound : Feedback
{
    public enum PlayMethods
    {
        /// <summary>Straight into the mixer, where it outlives its owner.</summary>
        Event = 0,

        /// <summary>On one source, so each play cuts the last one short.</summary>
        Cached = 1,

        /// <summary>On a source made for this play.</summary>
        OnDemand = 2,

        /// <summary>On the first idle source of a few; with none idle the sound is dropped.</summary>
        Pool = 3,
    }

    public SoundClip? Sfx;
    public SoundClip[] RandomSfx = [];
    public PlayMethods PlayMethod;
    public int PoolSize = 10;
    public float MinVolume = 1;
    public float MaxVolume = 1;
    public float MinPitch = 1;
    public float MaxPitch = 1;

    private SoundSource[] _sources = [];
    private SoundSource? _lastSource;
    private SoundSource? _testSource;

    public override float FeedbackDuration => GetDuration();

    /// <summary>
    /// Sound counts as on while there is no player data.
    /// </summary>
    private static bool IsSoundOn => PlayerData.Instance?.m_Data.m_Settings.m_IsSoundOn ?? true;

    /// <summary>
    /// A fixed clip decides alone; otherwise it is the longest of the random ones, as the pick is
    /// not yet known. Clips of 0.8 and 1.2 seconds give 1.2, and no clips give 0.
    /// </summary>
    public float GetDuration() => Sfx?.Length ?? RandomSfx.Select(clip => clip.Length).DefaultIfEmpty().Max();

    /// <summary>For authoring: plays a clip as it is, even with sound switched off.</summary>
    public void TestPlaySound()
    {
        if (PickClip() is not { } clip)
        {
            World.Log.Error($"{this} on {Player.Node.Name} can't play in editor mode, you haven't set its Sfx.");
            return;
        }
        _testSource = CreateAudioSource(Player.Node, "EditorTestAS_WillAutoDestroy");
        _testSource.Node.Destroy(clip.Length);
        PlayAudioSource(_testSource, clip, volume: 1, pitch: 1);
    }

    /// <summary>
    /// The test source destroys itself after the clip's length, so it may be gone by now.
    /// </summary>
    public void TestStopSound() => _testSource.IfAlive()?.Stop();

    protected override void CustomInitialization(Node owner)
    {
        // Initializing again keeps the first sources rather than adding a second set under the
        // owner. A PlayMethod or PoolSize changed later therefore does not rebuild them.
        if (_sources.Length > 0)
            return;
        _sources = PlayMethod switch
        {
            PlayMethods.Cached => [CreateAudioSource(owner, "CachedFeedbackAudioSource")],
            PlayMethods.Pool =>
            [
                .. Enumerable.Range(0, PoolSize).Select(i => CreateAudioSource(owner, "PooledAudioSource" + i)),
            ],
            _ => [],
        };
    }

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        if (IsSoundOn && PickClip() is { } clip)
            PlaySound(clip, position, intensity);
    }

    protected override void CustomStopFeedback()
    {
        // Only the most recently started source is stopped; earlier pooled or on-demand sounds
        // play on, and Event sounds have no source to stop.
        if (IsSoundOn && Active)
            _lastSource?.Stop();
    }

    private static SoundSource CreateAudioSource(Node owner, string name) => owner.Child(name).Add(new SoundSource());

    /// <summary>
    /// A set Sfx wins over the random list. With neither, the result is null and a normal play
    /// stays silent.
    /// </summary>
    private SoundClip? PickClip() => Sfx ?? (RandomSfx.Length > 0 ? World.Random.Pick(RandomSfx) : null);

    private void PlaySound(SoundClip clip, Vector3 position, float intensity)
    {
        var volume = World.Random.Range(MinVolume, MaxVolume) * intensity;
        var pitch = World.Random.Range(MinPitch, MaxPitch) * (Player.IsReversed ? -1 : 1);
        switch (PlayMethod)
        {
            case PlayMethods.Event:
                World.Mixer.Play(clip, volume, pitch);
                break;
            case PlayMethods.Cached:
                // Relies on initialization having run with Cached selected, as that is what fills
                // the array.
                PlayAudioSource(_sources[0], clip, volume, pitch);
                break;
            // The source hangs from the scene's root, so it does not depend on the owner. With no
            // active scene no case matches and nothing plays.
            case PlayMethods.OnDemand when World.Scenes.Active is { } scene:
                var source = CreateAudioSource(scene.Root, "TempAudio");
                source.Node.Position = position;
                source.Node.Destroy(clip.Length);
                PlayAudioSource(source, clip, volume, pitch);
                break;
            case PlayMethods.Pool when GetAudioSourceFromPool() is { } idle:
                PlayAudioSource(idle, clip, volume, pitch);
                break;
        }
    }

    private void PlayAudioSource(SoundSource source, SoundClip clip, float volume, float pitch)
    {
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
        _lastSource = source;
    }

    /// <summary>
    /// A source is free as soon as it stops playing, so nothing has to hand it back.
    /// </summary>
    private SoundSource? GetAudioSourceFromPool() => Array.Find(_sources, source => !source.IsPlaying);
}
