/*
 * Shows one level of a stage bar by having exactly one of its look nodes active at a time. Setup
 * stores the state, writes the level number into each label, switches off the looks and then
 * switches on the one that LookOf picks.
 */
namespace Tarnwick.UI;

/// <summary>One level on the stage bar, with a look for each state.</summary>
public sealed class StageBarItem : Component
{
    public enum State
    {
        Current,
        Done,
        Next,
        Chest,
        CurrentChest,
        Bonus,
    }

    public required Node m_LockedState;
    public required Node m_CurrentState;
    public required Node m_DoneState;
    public required Node m_ChestState;
    public required Node m_CurrentChestState;
    public required Node m_BonusState;
    public required List<Label> m_LevelTexts;
    public State m_State;

    public void Setup(int level, State state)
    {
        m_State = state;
        foreach (var label in m_LevelTexts)
            label.Text = level.ToString();
        // Must come before the next line: a reused item may still have its former look on, and the
        // two would overlap.
        HideAllStates();
        LookOf(state).Active = true;
    }

    public void HideAllStates()
    {
        foreach (var state in Enum.GetValues<State>())
            LookOf(state).Active = false;
    }

    /// <summary>
    /// Next has no arm of its own, so it falls to the locked look, as would a value outside the
    /// enum.
    /// </summary>
    private Node LookOf(State state) =>
        state switch
        {
            State.Current => m_CurrentState,
            State.Done => m_DoneState,
            State.Chest => m_ChestState,
            State.CurrentChest => m_CurrentChestState,
            State.Bonus => m_BonusState,
            _ => m_LockedState,
        };
}
