namespace Tarnwick.RunnerGenerator;

/// <summary>A trigger beside a divider that keeps the runner in its lane while a weapon is inside.</summary>
public sealed class PathSplitterController : Component
{
    public static readonly Vector2 DefaultLimits = new(-4, 4);

    public required Vector2 m_LimitX;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    // A wide row reaches into both lanes; the one that the runner itself is on holds it.
    protected override void OnTriggerStay(Collider other)
    {
        if (SteeringOf(other) is { } steering && (steering.HorizontalPos < 0) == (m_LimitX.X + m_LimitX.Y < 0))
            steering.m_HorizontalLimits = m_LimitX;
    }

    protected override void OnTriggerExit(Collider other) => SteeringOf(other)?.m_HorizontalLimits = DefaultLimits;

    private static HorizontalMovementSystem? SteeringOf(Collider collider) =>
        collider.Node.Tag == Tags.Weapon ? collider.Node.FindInParents<Runner>()?.m_MovementSystem : null;
}
