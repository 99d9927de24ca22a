namespace Tarnwick.Engine;

/// <summary>One step of a <see cref="FeedbackPlayer"/>: a sound, a squash, a burst, a call.</summary>
public abstract class Feedback
{
    private FeedbackPlayer? _player;

    public bool Active { get; set; } = true;

    /// <summary>Seconds from the start of a play to this step.</summary>
    public float Delay { get; init; }

    /// <summary>Plays at intensity 1 whatever the player is given.</summary>
    public bool ConstantIntensity { get; init; }

    /// <summary>Seconds that it lasts once begun.</summary>
    public virtual float FeedbackDuration => 0;

    public float TotalDuration => Delay + FeedbackDuration;

    protected FeedbackPlayer Player => _player ?? throw new InvalidOperationException("This feedback has no player.");
    protected World World => Player.World;

    /// <summary>Before the first play, and again when the player is initialised by hand.</summary>
    protected virtual void CustomInitialization(Node owner) { }

    protected abstract void CustomPlayFeedback(Vector3 position, float intensity);

    protected virtual void CustomStopFeedback() { }

    /// <summary>Puts back what playing has changed.</summary>
    protected virtual void CustomReset() { }

    internal void Initialize(FeedbackPlayer player)
    {
        _player = player;
        CustomInitialization(player.Node);
    }

    internal void Play(Vector3 position, float intensity)
    {
        if (Active)
            CustomPlayFeedback(position, ConstantIntensity ? 1 : intensity);
    }

    internal void Stop() => CustomStopFeedback();

    internal void Reset() => CustomReset();
}
