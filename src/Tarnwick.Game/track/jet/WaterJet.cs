namespace Tarnwick.Game;

/// <summary>Shows the jet that the player's level has earned, or the double jet, while the runner is in the mud.</summary>
public sealed class WaterJet : RunnerPart
{
    /// <summary>In the order of their triggers.</summary>
    public required List<Level> m_Levels;

    public required Level m_DoubleJet;
    public required FeedbackPlayer m_SizeUpgradeFeedbacks;
    public required FeedbackPlayer m_ShowFeedbacks;
    public required FeedbackPlayer m_HideFeedbacks;
    public required FeedbackPlayer m_SetLevelFeedbacks;
    public required Node m_CleanSound;
    public Level? m_CurrentLevel;
    public bool m_isDoubleJet;

    public void Show() => m_ShowFeedbacks.Play();

    public void Hide() => m_HideFeedbacks.Play();

    public void CheckLevel()
    {
        var level = m_Runner.GetIncrementalLevel();
        SetLevel(m_Levels.FindLast(entry => entry.m_Trigger <= level));
    }

    public void SetLevel(Level? level)
    {
        if (m_isDoubleJet || level == m_CurrentLevel)
            return;
        m_CurrentLevel = level;
        ShowOnly(level);
        m_SetLevelFeedbacks.Play();
    }

    /// <summary>The level being worked towards; at the top, the present one.</summary>
    public Level? GetNextWaterJetLevel()
    {
        if (m_Runner.GetIncrementalLevel() >= m_Levels[^1].m_Trigger)
            return m_CurrentLevel;
        return m_Levels.ElementAtOrDefault(m_Levels.FindIndex(entry => entry == m_CurrentLevel) + 1);
    }

    /// <summary>The double jet stays for the rest of the level.</summary>
    public void ActiveDoubleJet()
    {
        m_isDoubleJet = true;
        ShowOnly(m_DoubleJet);
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.MudEnter, OnMudEnter);
        this.Listen(GameEvents.MudExit, OnMudExit);
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        this.Listen(GameEvents.PlayEnd, OnPlayEnd);
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        IncrementalManager.Instance?.Listen(this, onPropertyUpgraded);
        m_CleanSound.Active = false;
    }

    private void OnMudEnter() => Show();

    private void OnMudExit() => Hide();

    private void OnPlayStart() => m_CleanSound.Active = true;

    private void OnPlayEnd() => m_CleanSound.Active = false;

    private void OnLevelSetupEnd() => CheckLevel();

    private void onPropertyUpgraded(string propertyID, IncrementalValue value)
    {
        if (propertyID != PropertyIds.Level)
            return;
        CheckLevel();
        m_SizeUpgradeFeedbacks.Play();
    }

    private void ShowOnly(Level? shown)
    {
        foreach (var level in m_Levels.Append(m_DoubleJet))
            level.m_Skin.Active = level == shown;
    }

    /// <summary>A look of the jet, and the level from which it applies.</summary>
    public sealed record Level(Node m_Skin, int m_Trigger = 1);
}
