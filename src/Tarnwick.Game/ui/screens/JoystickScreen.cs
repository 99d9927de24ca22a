namespace Tarnwick.UI;

/// <summary>The place for an on-screen stick during a run. The runner itself is steered by dragging anywhere.</summary>
public sealed class JoystickScreen : Screen<JoystickScreen>
{
    public void OnJoystickMove(float x, float y) => World.Log.Info($"({x:F2}, {y:F2})");

    protected override void OnEnabled() => ShowBetween(GameEvents.PlayStart, GameEvents.PlayEnd);
}
