/*
 * Loads and shows rewarded, interstitial and banner adverts through the advert service. Init
 * subscribes and starts the service, whose Initialized event sets isSDKInitialized; CompleteInit
 * belongs after that, as it creates the banner, loads the first rewarded advert and lets each
 * kind's notices through. The Show methods check readiness and hand over to the service, and what
 * follows arrives as notices for the handlers. OnLateFrame runs the timers that space out
 * interstitials. Guard wraps the work, so a failure is logged and the caller carries on.
 */
namespace Tarnwick.Managers;

/// <summary>
/// The game's only way to the advert service: it keeps adverts loaded, decides when an interstitial may show, and
/// calls back when a reward has been earned. Whatever the service throws is logged, and the game goes on.
/// </summary>
public sealed partial class AdsManager : SingletonComponent<AdsManager>
{
    private bool isSDKInitialized;
    private bool isBannerCreated;
    /// <summary>
    /// The rewarded advert now being shown, with its callback; null at other times. The service's
    /// notices do not carry these, so the handlers read them here.
    /// </summary>
    private ActiveRewardedAd? activeRewardedAd;

    /// <summary>Seconds of play since the last interstitial closed.</summary>
    public float m_InterstitialTimer;

    private float m_RateUsTimer;

    /// <summary>
    /// Asks the service afresh on each read, so the answer can change from one frame to the next.
    /// </summary>
    public bool m_InterstitialReady => IsReady(AdvertKind.Interstitial);
    public bool m_RewardedReady => IsReady(AdvertKind.Rewarded);

    public float m_InterStartCooldown => Tuning.m_InterStartCooldown;
    public float m_AdBreakDelay => Tuning.m_AdBreakDelay;
    public float m_InterstitialCooldown => Tuning.m_InterstitialCooldown;
    public int m_InterstitialStartLevel => Tuning.m_InterstitialStartLevel;
    public bool m_InterAutoShow => Tuning.m_InterAutoShow;
    public float m_RateUsCooldown => Tuning.m_RateUsCooldown;

    private static Parameters Tuning => RemoteVariables.Parameters;
    /// <summary>
    /// Looked up on first use and then kept, so OnDestroyed unsubscribes from the same object that
    /// Init subscribed to.
    /// </summary>
    private IAdvertService Service => field ??= World.Registry.Get<IAdvertService>();

    public void Init()
    {
        // Both subscriptions come before Initialize, so that a service which answers at once is
        // still heard.
        Service.Initialized += OnInitialized;
        Service.Noticed += OnNotice;
        Guard(nameof(Init), Service.Initialize);
        World.Log.Info("Game analytics user id: " + World.Registry.Get<IGameAnalytics>().UserId);
    }

    public void CompleteInit()
    {
        // Call this once the service is initialized. Before that, the rewarded load and the banner
        // are skipped with a warning, and are not tried again from here.
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeInterstitialAds();
    }

    public void LoadRewardedAd()
    {
        if (isSDKInitialized)
            Guard(nameof(LoadRewardedAd), () => Load(AdvertKind.Rewarded));
        else
            World.Log.Warning("LoadRewardedAd called but SDK is not initialized");
    }

    public void LoadInterstitial() => WithService(nameof(LoadInterstitial), () => Load(AdvertKind.Interstitial));

    /// <summary>Calls <paramref name="onAdRewarded"/> only if an advert is shown and watched to its end.</summary>
    public void ShowRewarded(string? placement, Dictionary<string, string>? parameters, Action? onAdRewarded)
    {
        // The result is false only if the action threw. The early returns inside count as sound,
        // as they leave activeRewardedAd untouched.
        var isSound = Guard(nameof(ShowRewarded), () =>
        {
            // Reported ahead of the checks, so a request counts even when no advert can be shown.
            AdvertReports.Status("Requested", AdvertKind.Rewarded, placement ?? AdvertReports.Unknown);
            if (!CheckInitialized(nameof(ShowRewarded)))
                return;
            if (!m_RewardedReady)
            {
                // The request is not queued: the load prepares an advert for a later call, and
                // this call's onAdRewarded is dropped.
                Warn("ShowRewarded called but ad is not ready");
                LoadRewardedAd();
                return;
            }
            // Must be set before Show, because the display and reward notices take their placement
            // and callback from it.
            activeRewardedAd = new ActiveRewardedAd(placement, onAdRewarded);
            // Writes into the caller's own dictionary. Add throws if "CurrentLevel" is already
            // there, and the advert is then not shown, so pass a new dictionary for each call.
            parameters?.Add("CurrentLevel", PlayerData.Current.LevelNumber.ToString());
            if (Tuning.m_IsRewardResetInter)
                m_InterstitialTimer = 0;
            Show(AdvertKind.Rewarded);
        });
        if (!isSound)
            activeRewardedAd = null;
    }

    /// <summary>Shows an interstitial if this is the moment that the tuning has chosen and the rules allow one.</summary>
    public void OfferInterstitial(InterstitialPlacement moment)
    {
        // The tuning stores the moment as a number, so renumbering InterstitialPlacement would
        // change which moment it selects.
        if (Tuning.m_InterPlacementId == (int)moment)
            ShowInterstitialAd();
    }

    public void ShowInterstitialAd() => WithService(nameof(ShowInterstitialAd), () =>
        {
            // The first call finds nothing loaded and only starts a load; a later call can show
            // it. Then the level must have reached the starting level, and the timer must be above
            // the cooldown: with a cooldown of 30, exactly 30 is refused and 30.1 passes. The
            // timer is not reset here but when the advert closes.
            if (!m_InterstitialReady)
                LoadInterstitial();
            else if (PlayerData.Current.LevelNumber < m_InterstitialStartLevel)
                World.Log.Info("Inter will be not shown : Player level is too low");
            else if (m_InterstitialTimer <= m_InterstitialCooldown)
                World.Log.Info($"Inter will be not shown : Cooldown{m_InterstitialTimer} / {m_InterstitialCooldown}");
            else
            {
                AdvertReports.Status("Requested", AdvertKind.Interstitial);
                Show(AdvertKind.Interstitial);
                World.Log.Info("Showing Interstitial Ad");
            }
        });

    public void ShowBanner() => Guard(nameof(ShowBanner), () =>
        {
            AdvertReports.Status("Requested", AdvertKind.Banner);
            if (!CheckInitialized(nameof(ShowBanner)))
                return;
            if (isBannerCreated)
                Show(AdvertKind.Banner);
            else
                Warn("ShowBanner called but banner is not created");
        });

    public void HideBanner() => Guard(nameof(HideBanner), () =>
        {
            // The banner is created only once the service is initialized, so this flag covers that
            // check too.
            if (!isBannerCreated)
                return;
            Service.HideBanner(UnitOf(AdvertKind.Banner));
            AdvertReports.Status("Hidden", AdvertKind.Banner);
        });

    public void ShowRateUs()
    {
        if (m_RateUsTimer > m_RateUsCooldown)
            World.Log.Info("Rate Us Show");
    }

    protected override void OnLateFrame()
    {
        // Time outside play, in menus for example, brings neither an interstitial nor the rating
        // prompt closer.
        if (!GameManager.IsPlaying)
            return;
        m_InterstitialTimer += World.Clock.UnscaledDeltaTime;
        m_RateUsTimer += World.Clock.UnscaledDeltaTime;
        // With automatic showing on, this runs on each frame of play, and the tests in
        // ShowInterstitialAd decide when one appears.
        if (m_InterAutoShow)
            ShowInterstitialAd();
    }

    protected override void OnDestroyed()
    {
        // The service would otherwise keep calling a destroyed manager.
        Service.Initialized -= OnInitialized;
        Service.Noticed -= OnNotice;
        base.OnDestroyed();
    }

    private void OnInitialized()
    {
        isSDKInitialized = true;
        World.Log.Info("The advert service is initialized");
    }

    private void InitializeRewardedAds()
    {
        // Registered before the load is requested, or OnNotice would drop an answer that came at
        // once.
        m_HeardKinds.Add(AdvertKind.Rewarded);
        LoadRewardedAd();
    }

    /// <summary>None is loaded here: the first is, when one is first wanted.</summary>
    private void InitializeInterstitialAds() => m_HeardKinds.Add(AdvertKind.Interstitial);

    private void InitializeBannerAds() => WithService(nameof(InitializeBannerAds), () =>
        {
            // Lets CompleteInit run twice without creating a second banner.
            if (isBannerCreated)
            {
                Warn("Banner already created, skipping");
                return;
            }
            // The Loaded notice is what shows the banner, so the kind has to be registered before
            // the banner is created.
            m_HeardKinds.Add(AdvertKind.Banner);
            Service.CreateBanner(UnitOf(AdvertKind.Banner), Color.Black);
            // Set after the call, so if creation throws the flag stays false and another attempt
            // is possible.
            isBannerCreated = true;
        });

    private static string UnitOf(AdvertKind kind) => ServiceSettings.Required.UnitOf(kind);

    private bool IsReady(AdvertKind kind) => Service.IsReady(kind, UnitOf(kind));

    private void Load(AdvertKind kind) => Service.Load(kind, UnitOf(kind));

    private void Show(AdvertKind kind) => Service.Show(kind, UnitOf(kind));

    /// <summary>
    /// For operations that mean nothing before initialization: they are skipped with a warning that
    /// names them. Callers get no result, so they cannot tell whether the action ran.
    /// </summary>
    private void WithService(string operation, Action action)
    {
        if (CheckInitialized(operation))
            Guard(operation, action);
    }

    private bool CheckInitialized(string operation)
    {
        if (!isSDKInitialized)
            Warn(operation + " called but SDK is not initialized");
        return isSDKInitialized;
    }

    /// <summary>False if the action failed.</summary>
    private bool Guard(string operation, Action action)
    {
        // Covers the action only while it runs. Work that it leaves for later, such as a retry or
        // a notice, has to be guarded where it runs.
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            World.Log.Error($"[AdsManager] {operation} failed: {failure.Message}");
            return false;
        }
    }

    private void Warn(string message) => World.Log.Warning("[AdsManager] " + message);

    /// <summary>
    /// Both parts may be null: a missing placement is reported as Unknown, and a missing callback
    /// is skipped.
    /// </summary>
    private sealed record ActiveRewardedAd(string? Placement, Action? OnAdRewarded);
}
