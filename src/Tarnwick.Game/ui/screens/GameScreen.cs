/*
 * The screen is tied to the play events, and showing it prepares the stage bar and the weapon part
 * bars. The Create methods spawn a particle through Fly, and the payment, where there is one, is a
 * callback that waits for the particle to arrive. Money, coins and bullion share CreateIncome,
 * while ultimate coins have a callback of their own and weapon parts have none. The click handlers
 * drive GameManager and PlayerData directly.
 */
namespace Tarnwick.UI;

/// <summary>The HUD of a running level. It flies the particles with which the track pays the player.</summary>
public sealed class GameScreen : Screen<GameScreen>
{
    private const int DebugCoins = 10;
    private const string DebugSource = "debug_console";

    // Each builds a ParticleImage, whose lifetime is the delay before it pays.
    public required Template m_MoneyParticle;
    public required Template m_CoinParticle;
    public required Template m_BullionParticle;
    public required Template m_UltimateParticle;
    public required Template m_WeaponPartParticle;

    /// <summary>Money, coins and bullion fly to the node that they hang from; so do the other two kinds.</summary>
    public required Node m_MoneyParticleContainer;
    public required Node m_UltimateParticleContainer;
    public required Node m_WeaponPartParticleContainer;

    public required Node m_MoneyIncomeContainer;
    public required StageBar m_StageBar;
    public required DPSBar m_DpsBar;
    public required Node m_RestartBtn;
    public required UltimateScreenButton m_GameUltimateBtn;
    public required CraftWeaponBarController_Runner m_CraftWeaponBarController_Runner;
    public required BossUIController m_BossUIController;
    public required CrosshairScript m_Crosshair;

    /// <summary>One for each tier of the ultimate.</summary>
    public List<Node> m_UltimateScreenFxList = [];

    public static bool m_isSwipeActive => RemoteVariables.Parameters.m_isFinishSwipe;
    public static bool m_isCrosshairActive => RemoteVariables.Parameters.m_isFinishCrosshair;

    public override void Show()
    {
        m_StageBar.Setup(PlayerData.Current.LevelNumber);
        base.Show();
        m_RestartBtn.Active = RemoteVariables.Parameters.m_RestartActive;
        m_CraftWeaponBarController_Runner.CreateBars();
    }

    public override void Hide()
    {
        // Income labels still on screen are destroyed with the run, or they would be there again
        // at the next Show.
        foreach (var label in m_MoneyIncomeContainer.FindAllInChildren<IncomeMoney>())
            label.Node.Destroy();
        base.Hide();
    }

    public void CreateMoneyIncome(int income, Node emitter) => CreateIncome(m_MoneyParticle, income, emitter);

    public void CreateCoinIncome(int income, Node emitter) => CreateIncome(m_CoinParticle, income, emitter);

    public void CreateBullionIncome(int income, Node emitter) => CreateIncome(m_BullionParticle, income, emitter);

    /// <summary>
    /// Ultimate coins go round CreateIncome, so they do not count towards m_LevelGainCoin. The
    /// purse is raised before the event goes out, so listeners already find the new balance.
    /// </summary>
    public void CreateUltimateIncome(int income, Node emitter) =>
        Fly(m_UltimateParticle, m_UltimateParticleContainer, emitter, () =>
        {
            PlayerData.Current.Purse.m_UltimateCoin = PlayerData.Sum(PlayerData.Current.Purse.m_UltimateCoin, income);
            EventManager.TriggerEvent(GameEvents.UltimateCoinCollect);
        });

    /// <summary>
    /// Purely a show: without an arrival callback, the flight itself credits no parts.
    /// </summary>
    public void CreateWeaponPartParticle(Node emitter) =>
        Fly(m_WeaponPartParticle, m_WeaponPartParticleContainer, emitter);

    /// <summary>Shows or hides the hint of the aiming mode in force.</summary>
    public void ActiveTapAndHold(bool on)
    {
        // Swipe wins when both flags are set, and tapping is the fallback when neither is. Only
        // the chosen container is touched, so the other two keep their state.
        var hint =
            m_isSwipeActive ? m_BossUIController.m_SwipeContainer
            : m_isCrosshairActive ? m_BossUIController.m_CrosshairContainer
            : m_BossUIController.m_TapTapContainer;
        hint.Active = on;
    }

    public void OnClickRestartButton()
    {
        // The boss UI is put away by hand before the restart. The advert comes last and is skipped
        // without an AdsManager, so the restart does not depend on it.
        m_BossUIController.m_Container.Active = false;
        GameManager.Required.RestartLevel();
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void OnClickIncreaseCoin() => PlayerData.Required.IncreaseInGameCoin(DebugCoins, DebugSource);

    public void OnClickDecreaseCoin() => PlayerData.Required.DecreaseInGameCoin(DebugCoins, DebugSource);

    public void OnClickFinishLevel() => GameManager.Required.FinishLevel();

    public void OnClickCompleteLevel()
    {
        // The level is finished before it is declared won, and OnClickFailLevel keeps the same
        // order for a loss.
        OnClickFinishLevel();
        GameManager.Required.CompleteLevel();
    }

    public void OnClickFailLevel()
    {
        OnClickFinishLevel();
        GameManager.Required.FailLevel();
    }

    protected override void OnEnabled()
    {
        ShowBetween(GameEvents.PlayStart, GameEvents.PlayEnd);
        this.Listen(GameEvents.ClearedDirtyWeaponPart, OnClearedDirtyWeaponPart);
    }

    private void OnClearedDirtyWeaponPart(Payload? payload)
    {
        // An event without a payload, or whose mesh entry is not a Node, flies nothing.
        if (payload?.GetValueOrDefault(PayloadKeys.Mesh) is Node mesh)
            CreateWeaponPartParticle(mesh);
    }

    private void CreateIncome(Template template, int income, Node emitter)
    {
        // The level's gain is counted at once but the player is paid on arrival. For an income of
        // 5, m_LevelGainCoin rises by 5 now and IncreaseInGameCoin(5) runs only when the particle
        // lands.
        LevelManager.Required.m_LevelGainCoin += income;
        Fly(template, m_MoneyParticleContainer, emitter, () => PlayerData.Required.IncreaseInGameCoin(income, ""));
    }

    private void Fly(Template template, Node container, Node emitter, Action? onArrival = null)
    {
        var particle = template.Spawn(container).Get<ParticleImage>();
        // The container is both parent and target, so moving a container in the layout also moves
        // where its particles land.
        particle.Target = container;
        particle.FlyFrom(emitter, this, onArrival);
    }
}
