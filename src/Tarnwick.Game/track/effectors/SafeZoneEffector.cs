namespace Tarnwick.RunnerGenerator;

/// <summary>One border of a stretch in which no weapon fires.</summary>
public sealed class SafeZoneEffector : BaseEffector
{
    public State m_State;

    public enum State
    {
        Enter,
        Exit,
    }

    protected override void Affect(Runner runner) => runner.m_inSafeZone = m_State == State.Enter;
}
