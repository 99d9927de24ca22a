/*
 * Moves a list of nodes between two points or along per-axis curves, starting them one by one at a
 * fixed interval. Initialization wraps each node in a Mover that remembers its start, and a play
 * runs MoveInTurn, which hands each Mover to StartMove. That picks the end points by mode and runs
 * a separate routine, so moves overlap when the interval is shorter than the duration. Positions
 * are read and written through GetPosition and SetPosition, which keep to the chosen Space.
 */
namespace Tarnwick.Feedbacks;

/// <summary>Moves one or more nodes, one after another.</summary>
public sealed class TarnwickFeedbackPosition : JourneyFeedback
{
    public enum Modes
    {
        AtoB = 0,
        AlongCurve = 1,
        ToDestination = 2,
        RandomDestination = 3,
        RandomAtoB = 4,
    }

    public enum Spaces
    {
        World = 0,
        Local = 1,

        /// <summary>The local position of a UI node, which lies flat on its canvas.</summary>
        RectTransform = 2,
    }

    /// <summary>
    /// Swings out to 1, across to -1 and back to 0, so with the default remap a target ends where
    /// it began.
    /// </summary>
    private static readonly Curve Sway = new((0, 0), (0.3f, 1), (0.6f, -1), (1, 0));

    public List<Node> AnimatePositionTargets = [];
    public Modes Mode;
    public Spaces Space;
    public float AnimatePositionDuration = 0.2f;
    public float AnimateDurationBetweenTargets = 0.2f;
    public Curve AnimatePositionCurve = new((0, 0), (0.1f, 0.05f), (0.9f, 0.95f), (1, 1));
    public Curve AnimatePositionCurveX = Sway;
    public Curve AnimatePositionCurveY = Sway;
    public Curve AnimatePositionCurveZ = Sway;
    public bool SetInactiveOnFinish;
    public bool ResetPositionOnFinish;
    public bool RelativePosition = true;
    public Vector3 InitialPosition;
    public Vector3 DestinationPosition = Vector3.One;
    public Vector3 MinPosition = Vector3.One;
    public Vector3 MaxPosition = Vector3.One;
    public Node? InitialPositionTransform;
    public Node? DestinationPositionTransform;

    private Mover[] _movers = [];

    /// <summary>
    /// With RemapCurveZero at 0 this makes Remap pass curve values through, scaled only by
    /// intensity. The axis switches stay off, so AlongCurve moves nothing until one is set.
    /// </summary>
    public TarnwickFeedbackPosition() => RemapCurveOne = 1;

    /// <summary>Raised for each target, when the next one is due to leave.</summary>
    public event Action? OnObjReached;

    /// <summary>
    /// The length of one target's journey, without the stagger: three targets at the default 0.2
    /// and 0.2 take about 0.6 seconds in all.
    /// </summary>
    public override float FeedbackDuration => AnimatePositionDuration;

    protected override void CustomInitialization(Node owner)
    {
        _movers = [.. AnimatePositionTargets.Select(target => new Mover(target) { Initial = GetPosition(target) })];
        if (Active && _movers.Length == 0)
            World.Log.Warning(
                "The animate position target for " + this + " is null, you have to define it in the inspector"
            );
        // This mode reads both its start and its destination node afresh on each play, so there is
        // nothing more to prepare.
        if (Mode == Modes.ToDestination)
            return;
        if (InitialPositionTransform != null)
            InitialPosition = GetPosition(InitialPositionTransform);
        if (DestinationPositionTransform != null)
            DestinationPosition = GetPosition(DestinationPositionTransform);
        // A start closer to zero than 0.00001 counts as unset, and each target then keeps the
        // place it had above. Otherwise all targets share the one start.
        if (InitialPosition.LengthSquared() >= 1e-10f)
            Array.ForEach(_movers, mover => mover.Initial = InitialPosition);
    }

    protected override void CustomPlayFeedback(Vector3 position, float intensity) => Player.Run(MoveInTurn(intensity));

    /// <summary>
    /// In the two destination modes the position restored is the one at the start of the latest
    /// play, since StartMove overwrites Initial.
    /// </summary>
    protected override void CustomReset()
    {
        if (ResetPositionOnFinish)
            Array.ForEach(_movers, mover => SetPosition(mover.Target, mover.Initial));
    }

    private IEnumerable<Wait> MoveInTurn(float intensity)
    {
        foreach (var mover in _movers)
        {
            mover.Target.Active = true;
            StartMove(mover, intensity);
            // The wait is for the interval, not for the move to end. With an interval of zero all
            // targets leave in the same step.
            if (AnimateDurationBetweenTargets > 0 && _movers.Length > 1)
                yield return Wait.Seconds(AnimateDurationBetweenTargets);
            OnObjReached?.Invoke();
        }
    }

    private void StartMove(Mover mover, float intensity)
    {
        if (Mode is Modes.ToDestination or Modes.RandomDestination)
        {
            // Starting from the present place makes relative plays add up: a target at x 5 with a
            // destination of x 1 goes to 6, and on the next play to 7.
            mover.Initial = GetPosition(mover.Target);
            var destination =
                (Mode == Modes.ToDestination ? DestinationPosition : RandomPoint())
                + (RelativePosition ? mover.Initial : default);
            // A destination node gives an absolute place, so it replaces the relative sum as well.
            if (Mode == Modes.ToDestination && DestinationPositionTransform != null)
                destination = GetPosition(DestinationPositionTransform);
            Player.Run(MoveFromTo(mover.Target, mover.Initial, destination));
        }
        else if (!IsBusy(mover.Move))
        {
            // The routine is kept so that IsBusy can refuse a new play while it runs. In
            // RandomAtoB both ends are drawn at random, so the target jumps to the first at once.
            mover.Move = Player.Run(
                Mode switch
                {
                    Modes.AtoB => MoveFromTo(mover.Target, mover.Initial, DestinationPosition),
                    Modes.AlongCurve => MoveAlongCurve(mover.Target, mover.Initial, intensity),
                    _ => MoveFromTo(mover.Target, RandomPoint(), RandomPoint()),
                }
            );
        }
    }

    private IEnumerable<Wait> MoveFromTo(Node target, Vector3 from, Vector3 to)
    {
        yield return Wait.For(
            Journey(t => SetPosition(target, Vector3.Lerp(from, to, AnimatePositionCurve.Evaluate(t))))
        );
        // Lands exactly on the end even if the curve does not finish on 1. In reverse the progress
        // runs down to 0, so the end is the starting point.
        SetPosition(target, Player.IsReversed ? from : to);
        target.Active = !SetInactiveOnFinish;
    }

    private IEnumerable<Wait> MoveAlongCurve(Node target, Vector3 initial, float intensity)
    {
        yield return Wait.For(Journey(t => SetPosition(target, ComputeNewCurvePosition(initial, t, intensity))));
        target.Active = !SetInactiveOnFinish;
    }

    /// <summary>
    /// Example with the default curves and remap, X animated, a relative start of x 5 and intensity
    /// 1: at t 0.3 the curve gives 1 and x is 6, at 0.6 it gives -1 and x is 4. Axes not animated
    /// are held at the start.
    /// </summary>
    private Vector3 ComputeNewCurvePosition(Vector3 initial, float t, float intensity)
    {
        var curves = new Vector3(
            AnimatePositionCurveX.Evaluate(t),
            AnimatePositionCurveY.Evaluate(t),
            AnimatePositionCurveZ.Evaluate(t)
        );
        return OnAnimatedAxes(Remap(curves, intensity) + (RelativePosition ? initial : default), initial);
    }

    private Vector3 RandomPoint() => World.Random.Range(MinPosition, MaxPosition);

    private Vector3 GetPosition(Node target) =>
        Space switch
        {
            Spaces.World => target.Position,
            Spaces.Local => target.LocalPosition,
            _ => target.LocalPosition with { Z = 0 },
        };

    /// <summary>
    /// For RectTransform the node's own Z is kept, which is why GetPosition may report it as 0.
    /// </summary>
    private void SetPosition(Node target, Vector3 position)
    {
        if (Space == Spaces.World)
            target.Position = position;
        else
            target.LocalPosition = Space == Spaces.Local ? position : position with { Z = target.LocalPosition.Z };
    }

    private sealed class Mover(Node target)
    {
        public Node Target => target;
        public Vector3 Initial { get; set; }
        public Routine? Move { get; set; }
    }
}
