namespace Tarnwick.Game;

/// <summary>Shows the jet's level on the tool, and a warning while it is aimed at a weapon that needs more.</summary>
public sealed class WaterJetIndicator : RunnerPart
{
    public string m_LevelPrefix = "Lv. ";
    public required Label m_TxtLevel;
    public required Node m_WarningContainer;

    private EntryTool? m_EntryTool;
    private readonly Shown<int> _level = new();

    protected override void OnFirstFrame() => m_EntryTool = Node.FindInParents<EntryTool>();

    protected override void OnFrame()
    {
        var level = m_Runner.GetIncrementalLevel();
        if (_level.ChangesTo(level))
            m_TxtLevel.Text = m_LevelPrefix + level;
        m_WarningContainer.Active = m_EntryTool is { IsOutmatched: true };
    }
}
