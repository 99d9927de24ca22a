namespace Tarnwick.RunnerGenerator;

/// <summary>Eases the runner to another speed and, if it is to recover, back to its run after a while.</summary>
public sealed class SpeedModifier : BaseModifier
{
    public bool m_Recover;

    /// <summary>Progress of one change, per second.</summary>
    public required float m_AccelerationSpeed;

    public required float m_MinSpeed;
    public required float m_MaxSpeed;

    public void SpeedUp() => StartModify(speed: 10, duration: 2, null);

    public void SpeedDown() => StartModify(speed: 1, duration: 2, null);

    public void StartModify(float speed, float duration, Action? callback) =>
        StartModify(new() { [Speed] = speed, [Duration] = duration }, callback);

    protected override IEnumerable<Wait> DOModify(Dictionary<string, object> parameters, Action? callback)
    {
        yield return Wait.For(DOModifySpeed(Math.Clamp((float)parameters[Speed], m_MinSpeed, m_MaxSpeed)));
        if (!m_Recover)
            yield break;
        yield return Wait.Seconds((float)parameters[Duration]);
        yield return Wait.For(DOModifySpeed(m_Runner.m_MovementSystem.m_MoveSpeed));
        callback?.Invoke();
    }

    private IEnumerable<Wait> DOModifySpeed(float targetSpeed) =>
        Ramp(m_SplineController.Speed, targetSpeed, m_AccelerationSpeed, m_Runner.m_MovementSystem.ChangeSpeed);
}
