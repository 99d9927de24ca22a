namespace Tarnwick.Managers;

public sealed partial class AdsManager
{
    // The wait after a failed load doubles from 2 seconds up to 2 to this power.
    private const int LongestRetryPower = 6;

    private readonly HashSet<AdvertKind> m_HeardKinds = [];
    private readonly Dictionary<AdvertKind, (int Attempts, Routine Wait)> m_Retries = [];

    private string ActivePlacement => activeRewardedAd?.Placement ?? AdvertReports.Unknown;

    private void OnNotice(AdvertNotice notice)
    {
        if (!m_HeardKinds.Contains(notice.Kind))
            return;
        Guard(HandlerName(notice), () => Handle(notice));
        if (notice is { Kind: AdvertKind.Rewarded, Event: AdvertEvent.Hidden })
            activeRewardedAd = null;
    }

    private void Handle(AdvertNotice notice)
    {
        var kind = notice.Kind;
        var placement = kind == AdvertKind.Rewarded ? ActivePlacement : "";
        switch (notice.Event)
        {
            case AdvertEvent.Loaded:
                OnLoaded(notice);
                break;
            case AdvertEvent.LoadFailed:
                OnLoadFailed(notice);
                break;
            case AdvertEvent.Displayed when Describe(notice) is { } info:
                AdvertReports.Action(AdvertAction.Show, kind, ActivePlacement, info);
                CountAndSave(kind);
                AdvertReports.Status("Displayed", kind, placement, info);
                break;
            case AdvertEvent.DisplayFailed:
                Reload(kind);
                AdvertReports.Failure("DisplayFailed", notice, placement);
                break;
            case AdvertEvent.Clicked when Describe(notice) is { } info:
                AdvertReports.Action(AdvertAction.Clicked, kind, ActivePlacement, info);
                AdvertReports.Status("Clicked", kind, placement, info);
                break;
            case AdvertEvent.RevenuePaid when Describe(notice) is { } info:
                AdRevenuePaid(kind, kind == AdvertKind.Interstitial ? "Interstitial" : placement, info);
                break;
            case AdvertEvent.RewardReceived:
                World.Log.Info("Rewarded Ad Received Reward");
                activeRewardedAd?.OnAdRewarded?.Invoke();
                ReportStatus("Rewarded", notice, placement);
                break;
            case AdvertEvent.Hidden:
                if (kind == AdvertKind.Interstitial)
                    m_InterstitialTimer = 0;
                Reload(kind);
                ReportStatus("Hidden", notice, placement);
                break;
        }
    }

    private void OnLoaded(AdvertNotice notice)
    {
        if (m_Retries.Remove(notice.Kind, out var retry))
            retry.Wait.Stop();
        World.Log.Info($"{notice.Kind} Ad Loaded");
        if (notice.Kind == AdvertKind.Banner)
            ShowBanner();
        ReportStatus("Loaded", notice, placement: "");
    }

    private void OnLoadFailed(AdvertNotice notice)
    {
        var (kind, error) = (notice.Kind, notice.Error);
        if (kind == AdvertKind.Banner)
            World.Log.Info(
                $"Banner Ad Load Failed. {error?.Code ?? AdvertReports.Unknown} {error?.Message ?? AdvertReports.Unknown}"
            );
        else
        {
            if (m_Retries.TryGetValue(kind, out var last))
                last.Wait.Stop();
            var seconds = 1 << Math.Min(last.Attempts + 1, LongestRetryPower);
            m_Retries[kind] = (last.Attempts + 1, After(seconds, () => Reload(kind)));
            World.Log.Info($"{kind} Ad Load Failed. Retrying in {seconds} seconds");
        }
        AdvertReports.Failure("LoadFailed", notice, placement: "");
    }

    private void AdRevenuePaid(AdvertKind kind, string placement, AdvertInfo info) =>
        Guard(nameof(AdRevenuePaid), () => AdvertReports.Revenue(kind, placement, info));

    private void Reload(AdvertKind kind)
    {
        if (kind == AdvertKind.Rewarded)
            LoadRewardedAd();
        else if (kind == AdvertKind.Interstitial)
            LoadInterstitial();
    }

    private static void CountAndSave(AdvertKind kind)
    {
        var counts = PlayerData.Current.m_FBLogData;
        if (kind == AdvertKind.Rewarded)
            counts.m_WacthedRewardedCount++;
        else
            counts.m_WatchedInterCount++;
        PlayerData.Required.SaveData();
    }

    private void ReportStatus(string status, AdvertNotice notice, string placement)
    {
        if (Describe(notice) is { } info)
            AdvertReports.Status(status, notice.Kind, placement, info);
    }

    /// <summary>The notice's description, without which nothing is reported.</summary>
    private AdvertInfo? Describe(AdvertNotice notice)
    {
        if (notice.Info == null)
            Warn(HandlerName(notice) + ": adInfo is null");
        return notice.Info;
    }

    /// <summary>What the console calls the handling of a notice.</summary>
    private static string HandlerName(AdvertNotice notice)
    {
        var isShort =
            notice is
            { Kind: AdvertKind.Interstitial, Event: not (AdvertEvent.DisplayFailed or AdvertEvent.RevenuePaid) };
        var what = notice.Event switch
        {
            AdvertEvent.DisplayFailed => "FailedToDisplay",
            AdvertEvent.RewardReceived => "ReceivedReward",
            var other => other.ToString(),
        };
        return $"On{notice.Kind}{(isShort ? "" : "Ad")}{what}Event";
    }
}
