namespace Tarnwick.RunnerGenerator;

/// <summary>A trigger beside a divider that keeps the runner in its lane while a weapon is inside.</summary>
public sealed class PathSplitterController : Component
{
    public static readonly Vector2 DefaultLimits = new(-4, 4);

    public required Vector2 m_LimitX;

    protected override void OnTriggerEnter(Collider other) => SetLimits(other, m_LimitX);

    protected override void OnTriggerExit(Collider other) => SetLimits(other, DefaultLimits);

    private static void SetLimits(Collider collider, Vector2 limits)
    {
        if (collider.Node.Tag == Tags.Weapon)
            collider.Node.FindInParents<Runner>()?.m_MovementSystem.m_HorizontalLimits = limits;
    }
}
