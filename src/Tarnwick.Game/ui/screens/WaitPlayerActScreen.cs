namespace Tarnwick.UI;

/// <summary>Holds the start of a run until the player touches the screen.</summary>
public sealed class WaitPlayerActScreen : Screen<WaitPlayerActScreen>
{
    public void OnClickPlayBtn() => GameManager.Required.m_IsPlayerAct = true;

    protected override void OnEnabled() => ShowBetween(GameEvents.WaitPlayerActStart, GameEvents.WaitPlayerActEnd);
}
