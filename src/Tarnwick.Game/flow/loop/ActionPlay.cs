/*
 * Creates the level's currencies, notes the start time from which ActionLevelComplete measures,
 * and sets Playing, then waits until the state changes.
 */
namespace Tarnwick.LevelLoop;

/// <summary>The level itself, until something ends it.</summary>
public sealed class ActionPlay : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        PlayerData.Required.CreateInGameCurrencies();
        Manager.m_IsFirstOpen = false;
        Analytics.LevelStarted();
        LevelManager.Required.m_LevelStartTime = Utilities.Now;
        Manager.m_State = GameManager.State.Playing;
        yield return While(GameManager.State.Playing);
    }
}
