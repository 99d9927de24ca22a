/*
 * Fills a row of stage markers around the current level and shows the container that fits. Setup
 * picks the row by level, and both rows use Plain for the ordinary done, current and next states,
 * with chests and bonus levels laid over it.
 */
namespace Tarnwick.UI;

/// <summary>Shows where a level stands on the way to the next chest: among the first six, or later in a group of five.</summary>
public sealed class StageBar : Component
{
    public const int FirstRunLength = 6;
    public const int GroupLength = 5;

    public required List<StageBarItem> m_FirstItems;
    public required List<StageBarItem> m_Items;
    public required Node m_FirstItemsContainer;
    public required Node m_ItemsContainer;
    public Node? m_BonusLevelBar;

    public static bool IsBonusLevel(int levelIndex) => RemoteVariables.Required.m_BossData.HasBonusAt(levelIndex);

    /// <param name="level">From 1.</param>
    public void Setup(int level)
    {
        // Cleared on each setup, because SetupItems only ever switches it on.
        m_BonusLevelBar?.Active = false;
        m_FirstItemsContainer.Active = level <= FirstRunLength;
        m_ItemsContainer.Active = level > FirstRunLength;
        if (level <= FirstRunLength)
            SetupFirstItems(level);
        else
            SetupItems(level);
    }

    public void SetupFirstItems(int level)
    {
        for (var number = 1; number <= m_FirstItems.Count; number++)
            m_FirstItems[number - 1]
                .Setup(number, number == FirstRunLength ? StageBarItem.State.CurrentChest : Plain(number, level));
    }

    public void SetupItems(int level)
    {
        // Finds the first level of the group, counting from 7. Level 9 gives 9 - 2 % 5 = 7, so the
        // row runs from 7 to 11; level 12 gives 12 - 5 % 5 = 12 and opens the next.
        var first = level - (level - FirstRunLength - 1) % GroupLength;
        for (var i = 0; i < m_Items.Count; i++)
        {
            var number = first + i;
            // IsBonusLevel takes an index from 0, hence the minus one. Levels already passed show
            // as done, bonus or not.
            var state = number >= level && IsBonusLevel(number - 1) ? StageBarItem.State.Bonus : Plain(number, level);
            if (state == StageBarItem.State.Bonus && number == level)
                m_BonusLevelBar?.Active = true;
            // The chest replaces a bonus mark in the last slot, but the bonus bar switched on
            // above stays on.
            if (i == GroupLength - 1)
                state = number == level ? StageBarItem.State.CurrentChest : StageBarItem.State.Chest;
            m_Items[i].Setup(number, state);
        }
    }

    private static StageBarItem.State Plain(int number, int level) =>
        number < level ? StageBarItem.State.Done
        : number == level ? StageBarItem.State.Current
        : StageBarItem.State.Next;
}
