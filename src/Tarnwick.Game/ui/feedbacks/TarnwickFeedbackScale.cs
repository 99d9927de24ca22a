/*
 * Animates one node's scale, either by curves remapped to a range or towards a destination scale.
 * A play records the present scale in InitialScale, then runs AnimateScale or ScaleToDestination,
 * both of which write through SetScale on each frame of the journey. CustomReset returns to that
 * recorded scale.
 */
namespace Tarnwick.Feedbacks;

/// <summary>Animates a node's scale along curves.</summary>
public sealed class TarnwickFeedbackScale : JourneyFeedback
{
    public enum Modes
    {
        Absolute = 0,
        Additive = 1,
        ToDestination = 2,
    }

    private static readonly Curve Bump = new((0, 0), (0.3f, 1.5f), (1, 0));

    public Modes Mode;
    public required Node AnimateScaleTarget;
    public float AnimateScaleDuration = 0.2f;
    public float Offset;
    public Curve AnimateScaleX = Bump;
    public Curve AnimateScaleY = Bump;
    public Curve AnimateScaleZ = Bump;
    public Vector3 DestinationScale = new(0.5f);

    private Routine? _animation;

    /// <summary>
    /// With this range a curve value v gives a scale of 1 + v in Absolute mode at intensity 1: Bump
    /// starts at 1, peaks at 2.5 and ends at 1.
    /// </summary>
    public TarnwickFeedbackScale() =>
        (RemapCurveZero, RemapCurveOne, AnimateX, AnimateY, AnimateZ) = (1, 2, true, true, true);

    public Vector3 InitialScale { get; private set; }
    public override float FeedbackDuration => AnimateScaleDuration;

    protected override void CustomInitialization(Node owner) => InitialScale = AnimateScaleTarget.LocalScale;

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        // A refused play must leave before InitialScale is taken, or a reset would restore a
        // half-animated scale.
        if (IsBusy(_animation) || FeedbackDuration == 0)
            return;
        InitialScale = AnimateScaleTarget.LocalScale;
        if (Mode == Modes.ToDestination)
            Player.Run(ScaleToDestination());
        else
            _animation = Player.Run(AnimateScale(intensity));
    }

    protected override void CustomStopFeedback() => _animation?.Stop();

    protected override void CustomReset() => AnimateScaleTarget.LocalScale = InitialScale;

    private IEnumerable<Wait> AnimateScale(float intensity) =>
        Journey(t => SetScale(Remap(CurvesAt(t), intensity) + (Mode == Modes.Additive ? InitialScale : default)));

    private IEnumerable<Wait> ScaleToDestination()
    {
        yield return Wait.For(
            Journey(t => SetScale(Remap(InitialScale + (DestinationScale - InitialScale) * CurvesAt(t), 1)))
        );
        // Bump ends at 0, so the curve alone would not leave the node at its destination. This
        // writes all three axes, whatever the axis switches say.
        AnimateScaleTarget.LocalScale = Player.IsReversed ? InitialScale : DestinationScale;
    }

    private Vector3 CurvesAt(float t) =>
        new Vector3(AnimateScaleX.Evaluate(t), AnimateScaleY.Evaluate(t), AnimateScaleZ.Evaluate(t))
        + new Vector3(Offset);

    /// <summary>
    /// Axes not animated are read back from the node, so changes made to them elsewhere survive.
    /// </summary>
    private void SetScale(Vector3 scale) =>
        AnimateScaleTarget.LocalScale = OnAnimatedAxes(scale, AnimateScaleTarget.LocalScale);
}
