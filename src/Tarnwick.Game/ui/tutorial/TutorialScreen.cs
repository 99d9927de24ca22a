namespace Tarnwick.UI;

/// <summary>Shows each hint at its moment of the level loop.</summary>
public sealed partial class TutorialScreen : Screen<TutorialScreen>
{
    private const float LevelHintDelay = 0.25f;
    private const float MudHintSeconds = 2;
    private const int FewWeapons = 2;

    /// <summary>In the order of <see cref="Step"/>.</summary>
    public required List<TutorialProperty> m_TutorialProperties;

    public Node? m_CompleteBtn;

    private Routine? _levelHint;

    public enum Step
    {
        TapToPlay,
        Mud,
        LevelUpgrade,
    }

    public TutorialProperty this[Step step] => m_TutorialProperties[(int)step];

    public void CompleteBtn() => GameManager.Required.CompleteLevel();

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.WaitTapToPlayStart, OnWaitTapToPlayStart);
        this.Listen(GameEvents.WaitTapToPlayEnd, OnWaitTapToPlayEnd);
        this.Listen(GameEvents.MudExit, OnMudExit);
        IncrementalManager.Instance?.Listen(this, onPropertyUpgraded);
        m_CompleteBtn?.Active = RemoteVariables.Parameters.m_DebugConsole;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Show();
    }

    private void OnWaitTapToPlayStart()
    {
        this[Step.TapToPlay].Show();
        if (RemoteVariables.Parameters.m_TutorialTapToggle)
            _levelHint = CustomUtilities.DelayedCall(LevelHintDelay, AskForUpgrade, this);

        void AskForUpgrade()
        {
            if (!TapToPlayScreen.CanPlay)
                this[Step.LevelUpgrade].Show();
        }
    }

    private void OnWaitTapToPlayEnd()
    {
        this[Step.TapToPlay].Hide();

        // The button that it points at has gone with the menu.
        _levelHint?.Stop();
        this[Step.LevelUpgrade].Hide();
    }

    // Also while the hint is only on its way: it would otherwise lock the menu with nothing left to ask for.
    private void onPropertyUpgraded(string id, IncrementalValue value)
    {
        if (id == PropertyIds.Level && TapToPlayScreen.CanPlay)
            this[Step.LevelUpgrade].Hide();
    }

    private void OnMudExit()
    {
        if (LevelManager.Required.m_Runner.m_WeaponController2.m_Weapons.Count > FewWeapons)
            return;
        this[Step.Mud].Show();
        CustomUtilities.DelayedCall(MudHintSeconds, this[Step.Mud].Hide, this);
    }
}
