namespace Tarnwick.RunnerGenerator;

/// <summary>A component at or below the runner's node that works for the runner.</summary>
public abstract class RunnerPart : Component
{
    protected Runner m_Runner =>
        field ??= Node.FindInParents<Runner>() ?? throw new InvalidOperationException($"{Node} is on no runner.");

    protected PathFollower m_SplineController => m_Runner.m_SplineController;
    protected Node m_MovementContainer => m_Runner.m_MovementContainer;
    protected Node m_RotationContainer => m_Runner.m_RotationContainer;
}
