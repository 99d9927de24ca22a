namespace Tarnwick.LevelLoop;

/// <summary>
/// Banks the level's coins, moves a beaten boss on, saves the player as past the level, and waits for the player to
/// move on.
/// </summary>
public sealed class ActionLevelComplete : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        PlayerData.Required.SaveInGameCurrencies();
        Manager.m_isPopupKeep = false;
        Manager.World.Log.Info("KEEP ACTİON");
        Manager.m_State = GameManager.State.Completed;
        Analytics.LevelCompleted(Utilities.Now - LevelManager.Required.m_LevelStartTime);
        FinishControllerV2.Instance?.MoveBossOn();
        PlayerData.Required.SaveLevelEnd();
        yield return While(GameManager.State.Completed);
    }
}
