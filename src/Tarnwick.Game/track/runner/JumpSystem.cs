/*
 * Hands jumps to the runner's m_JumpModifier. The overload that takes just a height also plays the
 * feedback and supplies m_JumpDuration; the three-argument one plays nothing.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>The runner's jumps.</summary>
public sealed class JumpSystem : RunnerPart
{
    public float m_JumpHeight;

    /// <summary>Seconds spent at the top.</summary>
    public float m_JumpDuration;

    public FeedbackPlayer? m_JumpFeedback;

    public void Jump() => Jump(m_JumpHeight);

    public void Jump(float height)
    {
        m_JumpFeedback?.Play();
        Jump(height, m_JumpDuration, null);
    }

    public void Jump(float height, float duration, Action? callback) =>
        m_Runner.m_JumpModifier.StartModify(height, duration, callback);
}
