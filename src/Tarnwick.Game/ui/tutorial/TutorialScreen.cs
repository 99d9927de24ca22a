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
        Ultimate,
    }

    public TutorialProperty this[Step step] => m_TutorialProperties[(int)step];

    public void CompleteBtn() => GameManager.Required.CompleteLevel();

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.WaitTapToPlayStart, OnWaitTapToPlayStart);
        this.Listen(GameEvents.WaitTapToPlayEnd, OnWaitTapToPlayEnd);
        this.Listen(GameEvents.MudExit, OnMudExit);
        this.Listen(GameEvents.UltimateUsed, UltimateUsed);
        this.Listen(GameEvents.PlayEnd, this[Step.Ultimate].Hide);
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
        // A quick restart would bring it along to the menu.
        this[Step.Mud].Hide();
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

    // Only with an ultimate that can be fired now, since nothing else sets the runner off again.
    private void TeachUltimate()
    {
        if (PlayerData.Current.m_CraftLocalData.m_isUltimateTutorial)
            return;
        if (UltimateController.Instance is not { m_LegendaryWeapon: not null, m_UltimateUsable: true })
            return;
        this[Step.Ultimate].Show();
        LevelManager.Required.m_Runner.m_MovementSystem.StopMove();
        GameScreen.Required.m_GameUltimateBtn.m_Container.Active = true;
    }

    private void UltimateUsed()
    {
        if (PlayerData.Current.m_CraftLocalData.m_isUltimateTutorial)
            return;
        PlayerData.Current.m_CraftLocalData.m_isUltimateTutorial = true;
        LevelManager.Required.m_Runner.m_MovementSystem.StartMove(isMud: false);
        this[Step.Ultimate].Hide();
    }

    private void OnMudExit()
    {
        HintAtMud();
        TeachUltimate();
    }

    private void HintAtMud()
    {
        if (LevelManager.Required.m_Runner.m_WeaponController2.m_Weapons.Count > FewWeapons)
            return;
        this[Step.Mud].Show();
        CustomUtilities.DelayedCall(MudHintSeconds, this[Step.Mud].Hide, this);
    }
}
