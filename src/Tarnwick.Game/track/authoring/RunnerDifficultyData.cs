/*
 * Builds the list of groups for a track, either in the authored order or as a shuffled draw
 * weighted by the three rates.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>For authoring: the groups of track objects to draw a track from.</summary>
public sealed class RunnerDifficultyData : DataAsset
{
    public PlacementOrder m_PlacementOrder;

    // How many times each list goes into the draw.
    public int m_EasyGroupRate;
    public int m_MediumGroupRate;
    public int m_HardGroupRate;

    public List<RunnerObjectGroup> m_OrderedGroup = [];
    public List<RunnerObjectGroup> m_EasyGroups = [];
    public List<RunnerObjectGroup> m_MediumGroups = [];
    public List<RunnerObjectGroup> m_HardGroups = [];

    public enum PlacementOrder
    {
        Random,
        Ordered,
    }

    public List<RunnerObjectGroup> GetGroupList()
    {
        // This is the asset's own list, so a caller that changes it changes the asset; the random
        // draw is a new list each time.
        if (m_PlacementOrder == PlacementOrder.Ordered)
            return m_OrderedGroup;
        List<RunnerObjectGroup> draw =
        [
            .. Repeat(m_EasyGroups, m_EasyGroupRate),
            .. Repeat(m_MediumGroups, m_MediumGroupRate),
            .. Repeat(m_HardGroups, m_HardGroupRate),
        ];
        Utilities.Shuffle(draw);
        return draw;
    }

    /// <summary>
    /// Two groups at a rate of 3 give six entries. A negative rate counts as 0, because
    /// Enumerable.Repeat throws on one.
    /// </summary>
    private static IEnumerable<RunnerObjectGroup> Repeat(List<RunnerObjectGroup> groups, int rate) =>
        Enumerable.Repeat(groups, Math.Max(rate, 0)).SelectMany(copy => copy);
}
