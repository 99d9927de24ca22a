namespace Tarnwick.LevelLoop;

/// <summary>Waits for the player to try again.</summary>
public sealed class ActionLevelFail : StateAction
{
    public override IEnumerable<Wait> Action()
    {
        Manager.m_State = GameManager.State.Failed;
        Analytics.LevelFailed();
        PlayerData.Required.SaveData();
        yield return While(GameManager.State.Failed);
    }
}
