namespace Tarnwick.RunnerGenerator;

/// <summary>Starts and stops the runner's way forward.</summary>
public class BaseMovementSystem : RunnerPart
{
    public bool m_Active;

    public float m_MoveSpeed
    {
        get => RemoteVariables.Parameters.m_RunnerSpeed;
        set => RemoteVariables.Parameters.m_RunnerSpeed = value;
    }

    public float m_MudMoveSpeed
    {
        get => RemoteVariables.Parameters.m_RunnerMudSpeed;
        set => RemoteVariables.Parameters.m_RunnerMudSpeed = value;
    }

    public virtual void Setup() => StopMove();

    public virtual void StartMove(bool isMud) =>
        (m_SplineController.Speed, m_Active) = (isMud ? m_MudMoveSpeed : m_MoveSpeed, true);

    public virtual void StopMove() => (m_SplineController.Speed, m_Active) = (0, false);

    /// <summary>For changes that come late, such as the end of a boost: they must not set a halted runner off again.</summary>
    public void ChangeSpeed(float speed)
    {
        // Under swipe aiming it stays active in a fight, but only to steer.
        if (m_Runner.m_WeaponController2.m_isFinish)
            return;
        if (m_Active)
            m_SplineController.Speed = speed;
    }

    protected override void OnFirstFrame() => Setup();

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(ConsoleKey.S))
            m_SplineController.Speed = m_SplineController.Speed == 0 ? m_MoveSpeed : 0;
    }
}
