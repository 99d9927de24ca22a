namespace Tarnwick.RunnerGenerator;

/// <summary>Takes the runner to a height and, if it is to recover, back down after a while.</summary>
public sealed class FlyModifier : HeightModifier
{
    public Runner.AnimationState m_LastState = Runner.AnimationState.Running;

    /// <summary>The height that it last took the runner to, such as that of a raised road.</summary>
    public float Altitude { get; private set; }

    public void StartModify(float flyHeight, float duration, bool recover, Action? callback) =>
        StartModify(
            new()
            {
                [Height] = flyHeight,
                [Duration] = duration,
                [Recover] = recover,
            },
            callback
        );

    protected override IEnumerable<Wait> DOModify(Dictionary<string, object> parameters, Action? callback)
    {
        yield return Wait.For(DOFly((float)parameters[Height]));
        if ((bool)parameters[Recover])
        {
            yield return Wait.Seconds((float)parameters[Duration]);
            yield return Wait.For(DOFly(0));
        }
        callback?.Invoke();
    }

    private IEnumerable<Wait> DOFly(float height)
    {
        Altitude = height;
        var rises = height > 0;
        if (rises)
            m_LastState = StateOnGround();
        yield return MoveTo(height, rises ? Runner.AnimationState.Jumping : Runner.AnimationState.Landing);
        m_Runner.ChangeAnimation(rises ? Runner.AnimationState.Flying : m_LastState);
    }
}
