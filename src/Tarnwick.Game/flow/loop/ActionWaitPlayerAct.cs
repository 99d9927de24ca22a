namespace Tarnwick.LevelLoop;

/// <summary>Waits for the player's first touch of the level.</summary>
public sealed class ActionWaitPlayerAct : StateAction
{
    public bool m_IsActive;

    public override IEnumerable<Wait> Action()
    {
        if (!m_IsActive)
            yield break;
        Manager.m_State = GameManager.State.WaitingPlayerAct;
        yield return Wait.Until(() => Manager.m_IsPlayerAct);
        Manager.m_IsPlayerAct = false;
    }
}
