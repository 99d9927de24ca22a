/*
 * Passes its height and the inherited duration to the jump system of the runner that touches it.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Makes the runner jump.</summary>
public sealed class JumpEffector : BaseEffector
{
    public float m_JumpHeight;

    protected override void Affect(Runner runner) => runner.m_JumpSystem.Jump(m_JumpHeight, m_EffectDuration, null);
}
