namespace Tarnwick.Game;

/// <summary>One of the crew that brings the cleaning tool along. Carriers stand still unless the level is being played.</summary>
public sealed class TransporterStickman : Component
{
    public State m_State = State.Carry2;

    /// <summary>Has a state named after each <see cref="State"/>, and "Idle".</summary>
    public required Animator m_Animator;

    public enum State
    {
        Carry1,
        Carry2,
        Sit,
        Pointing,
        Rest,
    }

    protected override void OnCreated()
    {
        if (GameManager.IsPlaying)
            Work();
        else
            Idle();
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        this.Listen(GameEvents.PlayEnd, OnPlayEnd);
    }

    private void OnPlayStart() => Work();

    private void OnPlayEnd() => Idle();

    private void Work() => m_Animator.SetTrigger(m_State.ToString());

    private void Idle() =>
        m_Animator.SetTrigger(m_State is State.Carry1 or State.Carry2 ? AnimatorParameters.Idle : m_State.ToString());
}
