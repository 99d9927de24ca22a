/*
 * Its showing is tied to the level-fail events, and its button has GameManager restart the level.
 */
namespace Tarnwick.UI;

/// <summary>Offers a lost level again.</summary>
public sealed class FailedScreen : Screen<FailedScreen>
{
    public void OnClickRestartBtn() => GameManager.Required.RestartLevel();

    protected override void OnEnabled() => ShowBetween(GameEvents.LevelFailStart, GameEvents.LevelFailEnd);
}
