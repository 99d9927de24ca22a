namespace Tarnwick.LevelLoop;

/// <summary>Waits for the tap on the tap-to-play screen.</summary>
public sealed class ActionWaitTapToPlay : StateAction
{
    /// <summary>Before every level, not only the first of a launch.</summary>
    public bool m_IsActiveEveryLoop;

    public bool m_IsTapToPlayPassed;

    public override IEnumerable<Wait> Action()
    {
        Manager.m_State = GameManager.State.WaitingTapToPlay;
        yield return Wait.Until(() => m_IsTapToPlayPassed);
        if (m_IsActiveEveryLoop)
            Reset();
        else
            LevelLoopStateDB.Required.Link(LevelLoopStateDB.LevelSetup, LevelLoopStateDB.WaitPlayerAct);
    }

    public override void Reset()
    {
        m_IsTapToPlayPassed = false;
        LevelLoopStateDB.Required.Link(LevelLoopStateDB.LevelSetup, LevelLoopStateDB.WaitTapToPlay);
    }
}
