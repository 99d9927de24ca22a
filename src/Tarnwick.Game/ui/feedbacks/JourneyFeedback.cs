namespace Tarnwick.Feedbacks;

/// <summary>What the position and scale feedbacks share: curves remapped to a range, over a journey in time.</summary>
public abstract class JourneyFeedback : Feedback
{
    public enum TimeScales
    {
        Scaled = 0,
        Unscaled = 1,
    }

    public TimeScales TimeScale;
    public float RemapCurveZero;
    public float RemapCurveOne;
    public bool AnimateX;
    public bool AnimateY;
    public bool AnimateZ;

    /// <summary>Lets a play start while an earlier one still runs.</summary>
    public bool AllowAdditivePlays;

    protected bool IsBusy(Routine? animation) => !AllowAdditivePlays && animation is { IsRunning: true };

    /// <summary>The progress every frame: from 0 to 1, or in reverse from 1 to 0.</summary>
    protected IEnumerable<Wait> Journey(Action<float> apply)
    {
        var isReversed = Player.IsReversed;
        return Tween.Over(
            FeedbackDuration,
            t => apply(isReversed ? 1 - t : t),
            unscaled: TimeScale == TimeScales.Unscaled
        );
    }

    protected Vector3 Remap(Vector3 value, float intensity) =>
        (new Vector3(RemapCurveZero) + value * (RemapCurveOne - RemapCurveZero)) * intensity;

    /// <summary>One vector on the animated axes and another on the rest.</summary>
    protected Vector3 OnAnimatedAxes(Vector3 animated, Vector3 still) =>
        new(AnimateX ? animated.X : still.X, AnimateY ? animated.Y : still.Y, AnimateZ ? animated.Z : still.Z);
}
