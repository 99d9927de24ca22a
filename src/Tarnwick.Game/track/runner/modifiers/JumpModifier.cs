namespace Tarnwick.RunnerGenerator;

/// <summary>Takes the runner up, holds it there and brings it down to the road that it is on, raised or not.</summary>
public sealed class JumpModifier : HeightModifier
{
    public void StartModify(float jumpHeight, float duration, Action? callback) =>
        StartModify(new() { [Height] = jumpHeight, [Duration] = duration }, callback);

    protected override IEnumerable<Wait> DOModify(Dictionary<string, object> parameters, Action? callback)
    {
        yield return Wait.For(DOJump((float)parameters[Height], (float)parameters[Duration]));
        callback?.Invoke();
    }

    private IEnumerable<Wait> DOJump(float height, float duration)
    {
        var lastState = StateOnGround();
        yield return MoveTo(m_Runner.m_FlyModifier.Altitude + height, Runner.AnimationState.Jumping);
        m_Runner.ChangeAnimation(Runner.AnimationState.Flying);
        yield return Wait.Seconds(duration);
        yield return MoveTo(m_Runner.m_FlyModifier.Altitude, Runner.AnimationState.Landing);
        m_Runner.ChangeAnimation(lastState);
    }
}
