/*
 * Routes a notice from the advert service, by its kind and event, to a handler that supplies what
 * differs between kinds: the placement, the reload method or the saved counter. The work they have
 * in common is in OnLoaded, Retry, OnDisplayed, OnDisplayFailed, OnClicked and AdRevenuePaid.
 * OnNotice picks the handler through HandlerOf and runs it inside Guard, so an exception in one is
 * logged and goes no further. Handlers for rewarded adverts depend on activeRewardedAd, which
 * ShowRewarded sets and the hidden notice clears.
 */
namespace Tarnwick.Managers;

// One handler for each notice that the service sends; the console names it when something goes wrong.
public sealed partial class AdsManager
{
    /// <summary>
    /// A pair that is not listed, such as a banner's Displayed, gives null, and OnNotice then
    /// ignores the notice. The arms name methods and not lambdas because the method's name is what
    /// the log shows, both for failures and for missing advert info.
    /// </summary>
    private Action<AdvertNotice>? HandlerOf(AdvertNotice notice) =>
        (notice.Kind, notice.Event) switch
        {
            (AdvertKind.Rewarded, AdvertEvent.Loaded) => OnRewardedAdLoadedEvent,
            (AdvertKind.Rewarded, AdvertEvent.LoadFailed) => OnRewardedAdLoadFailedEvent,
            (AdvertKind.Rewarded, AdvertEvent.Displayed) => OnRewardedAdDisplayedEvent,
            (AdvertKind.Rewarded, AdvertEvent.DisplayFailed) => OnRewardedAdFailedToDisplayEvent,
            (AdvertKind.Rewarded, AdvertEvent.Clicked) => OnRewardedAdClickedEvent,
            (AdvertKind.Rewarded, AdvertEvent.RevenuePaid) => OnRewardedAdRevenuePaidEvent,
            (AdvertKind.Rewarded, AdvertEvent.RewardReceived) => OnRewardedAdReceivedRewardEvent,
            (AdvertKind.Rewarded, AdvertEvent.Hidden) => OnRewardedAdHiddenEvent,
            (AdvertKind.Interstitial, AdvertEvent.Loaded) => OnInterstitialLoadedEvent,
            (AdvertKind.Interstitial, AdvertEvent.LoadFailed) => OnInterstitialLoadFailedEvent,
            (AdvertKind.Interstitial, AdvertEvent.Displayed) => OnInterstitialDisplayedEvent,
            (AdvertKind.Interstitial, AdvertEvent.DisplayFailed) => OnInterstitialAdFailedToDisplayEvent,
            (AdvertKind.Interstitial, AdvertEvent.Clicked) => OnInterstitialClickedEvent,
            (AdvertKind.Interstitial, AdvertEvent.RevenuePaid) => OnInterstitialAdRevenuePaidEvent,
            (AdvertKind.Interstitial, AdvertEvent.Hidden) => OnInterstitialHiddenEvent,
            (AdvertKind.Banner, AdvertEvent.Loaded) => OnBannerAdLoadedEvent,
            (AdvertKind.Banner, AdvertEvent.LoadFailed) => OnBannerAdLoadFailedEvent,
            (AdvertKind.Banner, AdvertEvent.Clicked) => OnBannerAdClickedEvent,
            (AdvertKind.Banner, AdvertEvent.RevenuePaid) => OnBannerAdRevenuePaidEvent,
            _ => null,
        };

    private void OnRewardedAdLoadedEvent(AdvertNotice notice) => OnLoaded(notice);

    private void OnRewardedAdLoadFailedEvent(AdvertNotice notice) => Retry(notice, RetryLoadRewardedAdAsync);

    /// <summary>
    /// The counter is passed by reference, so OnDisplayed raises the field in the player's data
    /// itself before saving it.
    /// </summary>
    private void OnRewardedAdDisplayedEvent(AdvertNotice notice) =>
        OnDisplayed(notice, ref Counts.m_WacthedRewardedCount);

    private void OnRewardedAdFailedToDisplayEvent(AdvertNotice notice) => OnDisplayFailed(notice, LoadRewardedAd);

    private void OnRewardedAdClickedEvent(AdvertNotice notice) => OnClicked(notice);

    /// <summary>
    /// The placement is read when the notice arrives. Once the advert is hidden it has been
    /// cleared, and revenue reported after that falls under Unknown.
    /// </summary>
    private void OnRewardedAdRevenuePaidEvent(AdvertNotice notice) => AdRevenuePaid(notice, ActivePlacement);

    private void OnRewardedAdReceivedRewardEvent(AdvertNotice notice)
    {
        World.Log.Info("Rewarded Ad Received Reward");
        // The player's reward comes before the report, so trouble in reporting cannot withhold it.
        // The callback is optional, and is skipped if no rewarded advert is active.
        activeRewardedAd?.OnAdRewarded?.Invoke();
        ReportStatus("Rewarded", notice, ActivePlacement);
    }

    private void OnRewardedAdHiddenEvent(AdvertNotice notice)
    {
        // The status needs the placement, so the active advert is cleared last. The finally block
        // clears it even if reporting throws; otherwise its placement and callback would linger
        // into later notices.
        try
        {
            LoadRewardedAd();
            ReportStatus("Hidden", notice, ActivePlacement);
        }
        finally
        {
            activeRewardedAd = null;
        }
    }

    private void OnInterstitialLoadedEvent(AdvertNotice notice) => OnLoaded(notice);

    private void OnInterstitialLoadFailedEvent(AdvertNotice notice) => Retry(notice, RetryLoadInterstitialAdAsync);

    private void OnInterstitialDisplayedEvent(AdvertNotice notice) =>
        OnDisplayed(notice, ref Counts.m_WatchedInterCount);

    private void OnInterstitialAdFailedToDisplayEvent(AdvertNotice notice) => OnDisplayFailed(notice, LoadInterstitial);

    private void OnInterstitialClickedEvent(AdvertNotice notice) => OnClicked(notice);

    /// <summary>
    /// Interstitials have no placement of their own here, so revenue gets this fixed name, while
    /// their status reports leave it empty.
    /// </summary>
    private void OnInterstitialAdRevenuePaidEvent(AdvertNotice notice) => AdRevenuePaid(notice, "Interstitial");

    private void OnInterstitialHiddenEvent(AdvertNotice notice)
    {
        // The cooldown runs from the closing of the advert, not from its opening.
        // ShowInterstitialAd will refuse until the timer has passed m_InterstitialCooldown again.
        m_InterstitialTimer = 0;
        LoadInterstitial();
        ReportStatus("Hidden", notice, placement: "");
    }

    private void OnBannerAdLoadedEvent(AdvertNotice notice)
    {
        World.Log.Info("Banner Ad Loaded");
        // A loaded banner is shown at once. ShowBanner reports "Requested" first, so that status
        // precedes the "Loaded" one below.
        ShowBanner();
        ReportStatus("Loaded", notice, placement: "");
    }

    private void OnBannerAdLoadFailedEvent(AdvertNotice notice)
    {
        // A notice without an error still gives a readable line, with Unknown for both parts.
        // Unlike the other two kinds, a failed banner load schedules no retry here.
        var (code, message) = (notice.Error?.Code, notice.Error?.Message);
        World.Log.Info($"Banner Ad Load Failed. {code ?? AdvertReports.Unknown} {message ?? AdvertReports.Unknown}");
        AdvertReports.Failure("LoadFailed", notice, placement: "");
    }

    private void OnBannerAdClickedEvent(AdvertNotice notice) => OnClicked(notice);

    private void OnBannerAdRevenuePaidEvent(AdvertNotice notice) => AdRevenuePaid(notice, placement: "");
}
