/*
 * Holds the loop until the state leaves Finishing, then sets the current step's successor from the
 * new state; Reset clears the Finish step's link again.
 */
namespace Tarnwick.LevelLoop;

/// <summary>Chooses the next step by how the level ended.</summary>
public sealed class ActionLevelFinish : StateAction
{
    public required State m_CompleteState;
    public required State m_FailState;

    public override IEnumerable<Wait> Action()
    {
        yield return While(GameManager.State.Finishing);
        if (Manager.m_CurrentLevelState is { } finish)
        {
            // A state not listed here keeps the link as it was, which is null if Reset came last.
            finish.m_NextState = Manager.m_State switch
            {
                GameManager.State.Completed => m_CompleteState,
                GameManager.State.Failed => m_FailState,
                GameManager.State.RestartLevel => LevelLoopStateDB.Required.GetItem(LevelLoopStateDB.LevelClear),
                _ => finish.m_NextState,
            };
        }
        yield return Wait.Frame;
    }

    public override void Reset() => LevelLoopStateDB.Required.Link(LevelLoopStateDB.Finish, null);
}
