namespace Tarnwick.RunnerGenerator;

/// <summary>The runner's flights. Unless told to recover, it stays at its new height.</summary>
public sealed class FlySystem : RunnerPart
{
    public float m_JumpHeight;
    public float m_JumpDuration;

    public void Fly() => Fly(m_JumpHeight, m_JumpDuration);

    public void Land() => Fly(0);

    public void Fly(float height, float duration = 0, bool recover = false, Action? callback = null) =>
        m_Runner.m_FlyModifier.StartModify(height, duration, recover, callback);
}
