namespace Tarnwick.UI;

/// <summary>The menu before a level, from which a tap lets the level loop go on.</summary>
public sealed class TapToPlayScreen : Screen<TapToPlayScreen>
{
    /// <summary>A new player must first raise the jet's level this far, as the hint tells them, or to the top of a shorter table.</summary>
    public const int LevelIndexToPlay = 2;

    public required StageBar m_StageBar;
    public required LevelBar m_LevelBar;
    public Node? m_ShopBtn;

    public static bool CanPlay =>
        IncrementalManager.IndexOf(PropertyIds.Level) >= LevelIndexToPlay
        || IncrementalManager.StepsLeft(PropertyIds.Level) == 0;

    public override void Show()
    {
        base.Show();
        var showsProgress = RemoteVariables.Parameters.m_LevelProgressBar;
        (m_StageBar.Node.Active, m_LevelBar.Node.Active) = (showsProgress, !showsProgress);
        m_StageBar.Setup(PlayerData.Current.LevelNumber);
    }

    public void OnClickPlayBtn()
    {
        if (CanPlay)
            LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = true;
    }

    protected override void OnEnabled() => ShowBetween(GameEvents.WaitTapToPlayStart, GameEvents.WaitTapToPlayEnd);

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { m_State: GameManager.State.WaitingTapToPlay } game)
            return;
        var tuning = RemoteVariables.Parameters;
        m_ShopBtn?.Active = tuning.m_ShopActive && game.m_CurrentLevelIndex > tuning.m_PaintLevel;
    }
}
