namespace Tarnwick.LevelLoop;

/// <summary>Banks the level's coins and waits for the player to move on.</summary>
public sealed class ActionLevelComplete : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        PlayerData.Required.SaveInGameCurrencies();
        Manager.m_isPopupKeep = false;
        Manager.World.Log.Info("KEEP ACTİON");
        Manager.m_State = GameManager.State.Completed;
        Analytics.LevelCompleted(Utilities.Now - LevelManager.Required.m_LevelStartTime);
        yield return While(GameManager.State.Completed);
    }
}
