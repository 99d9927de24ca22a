/*
 * Receives the service's notices and does the work that the handlers share: retrying loads,
 * counting displays and reporting. OnNotice drops a notice until CompleteInit has registered its
 * kind, then runs the matching handler under Guard. Failed loads are retried after a growing wait,
 * tracked separately for each kind and reset by a successful load. Reports that need advert info
 * go through Describe, which warns and returns null when there is none.
 */
namespace Tarnwick.Managers;

// What the handlers of the three kinds of advert share.
public sealed partial class AdsManager
{
    // The wait after a failed load doubles from 2 seconds up to 2 to this power.
    private const int LongestRetryPower = 6;

    /// <summary>
    /// Filled by the Initialize methods that CompleteInit calls; notices of a kind not yet in it
    /// are ignored.
    /// </summary>
    private readonly HashSet<AdvertKind> m_HeardKinds = [];
    /// <summary>
    /// Failed loads in a row for each kind. A missing entry counts as zero.
    /// </summary>
    private readonly Dictionary<AdvertKind, int> m_RetryAttempts = [];
    private readonly Dictionary<AdvertKind, Routine> m_RetryWaits = [];

    private static FBLogData Counts => PlayerData.Current.m_FBLogData;

    /// <summary>
    /// Unknown covers both cases: no rewarded advert is active, or the active one was shown without
    /// a placement.
    /// </summary>
    private string ActivePlacement => activeRewardedAd?.Placement ?? AdvertReports.Unknown;

    private void OnNotice(AdvertNotice notice)
    {
        if (m_HeardKinds.Contains(notice.Kind) && HandlerOf(notice) is { } handler)
            Guard(handler.Method.Name, () => handler(notice));
    }

    private void OnLoaded(AdvertNotice notice)
    {
        m_RetryAttempts[notice.Kind] = 0;
        World.Log.Info($"{notice.Kind} Ad Loaded");
        ReportStatus("Loaded", notice, placement: "");
    }

    private void Retry(AdvertNotice notice, Func<int, Routine> loadLater)
    {
        var kind = notice.Kind;
        // The first failure makes this 1 and the wait 1 << 1, or 2 seconds; the second gives 4,
        // the sixth 64, and the seventh is capped at 64.
        var attempts = m_RetryAttempts[kind] = m_RetryAttempts.GetValueOrDefault(kind) + 1;
        var seconds = 1 << Math.Min(attempts, LongestRetryPower);
        // The earlier wait is stopped before its entry is replaced, so that one kind has no more
        // than one reload pending.
        m_RetryWaits.GetValueOrDefault(kind)?.Stop();
        m_RetryWaits[kind] = loadLater(seconds);
        World.Log.Info($"{kind} Ad Load Failed. Retrying in {seconds} seconds");
        AdvertReports.Failure("LoadFailed", notice, placement: "");
    }

    /// <summary>
    /// The reload runs when the wait ends, after the Guard around the notice has returned, so it
    /// needs a Guard of its own.
    /// </summary>
    private Routine RetryLoadRewardedAdAsync(int seconds) =>
        After(seconds, () => Guard(nameof(RetryLoadRewardedAdAsync), LoadRewardedAd));

    private Routine RetryLoadInterstitialAdAsync(int seconds) =>
        After(seconds, () => Guard(nameof(RetryLoadInterstitialAdAsync), LoadInterstitial));

    private void OnDisplayed(AdvertNotice notice, ref int savedCount)
    {
        // Without info the display is neither reported nor counted, and nothing is saved.
        if (Describe(notice) is not { } info)
            return;
        AdvertReports.Action(AdvertAction.Show, notice.Kind, ActivePlacement, info);
        savedCount++;
        PlayerData.Required.SaveData();
        AdvertReports.Status("Displayed", notice.Kind, PlacementOf(notice), info);
    }

    private void OnDisplayFailed(AdvertNotice notice, Action reload)
    {
        // The replacement is requested before the report, so a failure in reporting does not leave
        // the game without a next advert.
        reload();
        AdvertReports.Failure("DisplayFailed", notice, PlacementOf(notice));
    }

    private void OnClicked(AdvertNotice notice)
    {
        if (Describe(notice) is not { } info)
            return;
        AdvertReports.Action(AdvertAction.Clicked, notice.Kind, ActivePlacement, info);
        AdvertReports.Status("Clicked", notice.Kind, PlacementOf(notice), info);
    }

    private void AdRevenuePaid(AdvertNotice notice, string placement)
    {
        // Revenue is reported under its own name, whichever of the three notices brought it.
        if (Describe(notice, nameof(AdRevenuePaid)) is { } info)
            Guard(nameof(AdRevenuePaid), () => AdvertReports.Revenue(notice.Kind, placement, info));
    }

    /// <summary>
    /// Only a rewarded advert has a placement that the game chose; the other kinds report an empty
    /// one.
    /// </summary>
    private string PlacementOf(AdvertNotice notice) => notice.Kind == AdvertKind.Rewarded ? ActivePlacement : "";

    private void ReportStatus(string status, AdvertNotice notice, string placement)
    {
        if (Describe(notice) is { } info)
            AdvertReports.Status(status, notice.Kind, placement, info);
    }

    /// <summary>The notice's description, without which nothing is reported.</summary>
    /// <param name="handler">The name that a missing description is logged under, if not that of the notice's handler.</param>
    private AdvertInfo? Describe(AdvertNotice notice, string? handler = null)
    {
        // The handler's name is looked up again from the notice, so the warning tells which kind
        // and event lacked its info.
        if (notice.Info == null)
            Warn((handler ?? HandlerOf(notice)?.Method.Name) + ": adInfo is null");
        return notice.Info;
    }
}
