namespace Tarnwick.Engine;

/// <summary>A feedback that animates something for a time. Playing it while it runs starts it over.</summary>
public abstract class TimedFeedback(float seconds) : Feedback
{
    private Routine? _routine;
    private float _time;

    public override float FeedbackDuration => seconds;

    /// <summary>Shapes the progress.</summary>
    public Curve Ease { get; init; } = Curve.Linear;

    protected float Intensity { get; private set; } = 1;
    protected bool IsPlaying => _routine is { IsRunning: true };
    protected float Progress => seconds > 0 ? _time / seconds : 1;

    /// <summary>At the start of each play.</summary>
    protected virtual void Begin() { }

    protected abstract void Apply(float progress);

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        (Intensity, _time) = (intensity, 0);
        Begin();
        // A running routine is reused, so a feedback played at every shot allocates nothing.
        if (IsPlaying)
            return;
        if (Player.Node.IsActiveInScene)
            _routine = Player.Run(Animate());
        else
            ApplyEased(1);
    }

    protected override void CustomStopFeedback() => _routine?.Stop();

    private IEnumerable<Wait> Animate()
    {
        for (; _time < seconds; _time += Player.IsUnscaled ? World.Clock.UnscaledDeltaTime : World.Clock.DeltaTime)
        {
            ApplyEased(Progress);
            yield return Wait.Frame;
        }
        ApplyEased(1);
    }

    private void ApplyEased(float progress) => Apply(Ease.Evaluate(Player.IsReversed ? 1 - progress : progress));
}
