namespace Tarnwick.Engine;

/// <summary>Hands its progress to an action every frame.</summary>
public sealed class TweenFeedback(float seconds, Action<float> apply) : TimedFeedback(seconds)
{
    protected override void Apply(float progress) => apply(progress);
}

/// <summary>Moves a node from where it is to a place under its parent, over a hop if asked.</summary>
public sealed class MoveFeedback(Node? target, Vector3 to, float seconds) : TimedFeedback(seconds)
{
    private Vector3 _from;

    public Node? Target { get; set; } = target;

    /// <summary>How high it rises on the way.</summary>
    public float Hop { get; init; }

    protected override void Begin() => _from = Target?.LocalPosition ?? default;

    protected override void Apply(float progress) =>
        Target?.LocalPosition = Vector3.Lerp(_from, to, progress) + Vector3.UnitY * Hop * Curve.Arc.Evaluate(progress);
}

/// <summary>Turns a node from how it stands to local Euler angles.</summary>
public sealed class TurnFeedback(Node? target, Vector3 to, float seconds) : TimedFeedback(seconds)
{
    private Quaternion _from;

    public Node? Target { get; set; } = target;
    public Vector3 To { get; set; } = to;

    protected override void Begin() => _from = Target?.LocalRotation ?? Quaternion.Identity;

    protected override void Apply(float progress) =>
        Target?.LocalRotation = Quaternion.Slerp(_from, Rotations.Euler(To), progress);
}

/// <summary>Scales a node between two multiples of the size it had when the feedback was initialised.</summary>
public sealed class ResizeFeedback(Node target, float from, float to, float seconds) : TimedFeedback(seconds)
{
    private Vector3? _rest;

    // A node authored at no size is waiting to be grown to its natural one.
    protected override void CustomInitialization(Node owner) =>
        _rest ??= target.LocalScale == default ? Vector3.One : target.LocalScale;

    protected override void Apply(float progress) =>
        target.LocalScale = (_rest ?? Vector3.One) * float.Lerp(from, to, progress);
}

/// <summary>Washes models with a colour that fades.</summary>
public sealed class FlashFeedback(IReadOnlyList<MeshRenderer> renderers, Color color, float seconds)
    : TimedFeedback(seconds)
{
    protected override void Apply(float progress)
    {
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Flash = color.WithAlpha(color.A * (1 - progress));
    }

    protected override void CustomStopFeedback()
    {
        base.CustomStopFeedback();
        Apply(1);
    }
}
