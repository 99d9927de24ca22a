namespace Tarnwick.RunnerGenerator;

/// <summary>Lifts the runner, for a while or for good.</summary>
public sealed class FlyEffector : BaseEffector
{
    public float m_JumpHeight;
    public bool m_Recover;

    protected override void Affect(Runner runner) =>
        runner.m_FlyModifier.StartModify(m_JumpHeight, m_EffectDuration, m_Recover, null);
}
