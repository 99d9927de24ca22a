namespace Tarnwick.RunnerGenerator;

/// <summary>A modifier that raises and lowers the runner.</summary>
public abstract class HeightModifier : BaseModifier
{
    /// <summary>Progress of one rise or fall, per second.</summary>
    public required float m_JumpSpeed;

    /// <summary>Shows a state and goes from the present height to another.</summary>
    protected Wait MoveTo(float height, Runner.AnimationState shown)
    {
        m_Runner.ChangeAnimation(shown);
        return Wait.For(Ramp(m_MovementContainer.LocalPosition.Y, height, m_JumpSpeed, ApplyHeight));
    }

    /// <summary>The state to go back to on landing: never that of another jump, which would keep the figure in mid-air.</summary>
    protected Runner.AnimationState StateOnGround() =>
        m_Runner.m_AnimState
            is Runner.AnimationState.Jumping
                or Runner.AnimationState.Flying
                or Runner.AnimationState.Landing
            ? Runner.AnimationState.Running
            : m_Runner.m_AnimState;

    private void ApplyHeight(float height) =>
        m_MovementContainer.LocalPosition = m_MovementContainer.LocalPosition with { Y = height };
}
