/*
 * Works out a new speed from the runner's present one and hands it to the runner's speed modifier.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Changes the runner's speed, for a while or for good.</summary>
public sealed class SpeedEffector : BaseEffector
{
    public float m_Speed;
    public bool m_Continuous;
    public Operator m_Operator;

    public enum Operator
    {
        Add,
        Subtract,
        Multiply,
        Divide,
        Equality,
    }

    private bool DividesByZero => m_Operator == Operator.Divide && m_Speed == 0;

    /// <summary>
    /// At speed 10 with m_Speed 2, Multiply gives 20 and Divide 5; a second Multiply would start
    /// from the speed reached by then. Dividing by zero returns the speed unchanged.
    /// </summary>
    public float GetSpeed(Runner runner)
    {
        var speed = runner.m_SplineController.Speed;
        return m_Operator switch
        {
            Operator.Add => speed + m_Speed,
            Operator.Subtract => speed - m_Speed,
            Operator.Multiply => speed * m_Speed,
            Operator.Divide => DividesByZero ? speed : speed / m_Speed,
            Operator.Equality => m_Speed,
            _ => 0,
        };
    }

    protected override void Affect(Runner runner)
    {
        if (DividesByZero)
            return;
        // The modifier is told whether to recover before it starts; a continuous change does not.
        runner.m_SpeedModifier.m_Recover = !m_Continuous;
        runner.m_SpeedModifier.StartModify(GetSpeed(runner), m_EffectDuration, null);
    }
}
