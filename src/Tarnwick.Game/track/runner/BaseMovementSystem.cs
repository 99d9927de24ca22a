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

    /// <summary>
    /// For bands and boosts, which may act late: they must not set a halted runner off again, hurl a bouncing one far
    /// back, or rush one through the mud.
    /// </summary>
    public void ChangeSpeed(float speed)
    {
        // Under swipe aiming it stays active in a fight, but only to steer.
        if (m_Runner.m_WeaponController2.m_isFinish)
            return;
        if (m_Active && m_SplineController.Direction == PathDirection.Forward && m_Runner.m_State != Runner.State.Mud)
            m_SplineController.Speed = speed;
    }

    protected override void OnFirstFrame() => Setup();

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(ConsoleKey.S))
            m_SplineController.Speed = m_SplineController.Speed == 0 ? m_MoveSpeed : 0;
    }
}
