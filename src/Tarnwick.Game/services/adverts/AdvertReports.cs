/*
 * Turns advert events into calls on the analytics, attribution and crash-report services. Status
 * and Failure end in Trail, which feeds the crash reporter; Action goes to the game analytics
 * alone; Revenue sends one payment to four services and then leaves a trail as well. No state is
 * kept here: services and settings are looked up at each use, so they must be in place before the
 * first report.
 */
namespace Tarnwick.Managers;

/// <summary>What the outside services are told about adverts: shows and clicks, revenue, and the crash trail.</summary>
internal static class AdvertReports
{
    /// <summary>Stands for an absent text.</summary>
    public const string Unknown = "Unknown";

    private const string Dollars = "USD";

    private static Registry Services => World.Current.Registry;
    private static ServiceSettings Settings => ServiceSettings.Required;

    /// <summary>A status that the game itself causes, before the service has described any advert.</summary>
    public static void Status(string status, AdvertKind kind, string placement = "") =>
        Status(status, kind, placement, new AdvertInfo { UnitId = Settings.UnitOf(kind) });

    /// <summary>
    /// The kind goes in under its own name, so a rewarded advert is trailed as "Rewarded" here but
    /// as "RewardedVideo" by Revenue.
    /// </summary>
    public static void Status(string status, AdvertKind kind, string placement, AdvertInfo info) =>
        Trail(status, kind.ToString(), placement, info);

    /// <summary>
    /// The load failure's text travels in NetworkName and so lands in the trail's source field;
    /// without an error, or with an empty text, SourceOf puts the fallback source there.
    /// </summary>
    public static void Failure(string status, AdvertNotice notice, string placement) =>
        Status(
            status,
            notice.Kind,
            placement,
            new AdvertInfo { NetworkName = notice.Error?.LoadFailure, UnitId = notice.UnitId }
        );

    /// <summary>Only a rewarded advert has a placement of its own; the others go by their kind.</summary>
    public static void Action(AdvertAction action, AdvertKind kind, string rewardedPlacement, AdvertInfo info)
    {
        var placement = kind == AdvertKind.Rewarded ? rewardedPlacement : kind.ToString();
        Services.Get<IGameAnalytics>().Advert(action, TypeOf(kind), SourceOf(info), placement);
    }

    public static void Revenue(AdvertKind kind, string placement, AdvertInfo info)
    {
        var log = World.Current.Log;
        // Zero and negative amounts end here with a log line, so no service counts them and no
        // trail is left.
        if (info.Revenue <= 0)
        {
            log.Info("Ad Revenue is 0");
            return;
        }
        RevenueToAppEvents(kind, placement, info);
        RevenueToProductAnalytics(placement, info);
        log.Info($"Ad Revenue Paid: {info.Format} - {placement} - {info.NetworkName} - {info.Revenue} {Dollars}");
        RevenueToAttribution(info);
        // Format and unit id are built into the event's name, and the revenue is its value.
        Services
            .Get<IGameAnalytics>()
            .Design($"AdImpression_{info.Format ?? Unknown} Ad Unit ID : {info.UnitId ?? Unknown}", info.Revenue);
        Trail("RevenuePaid", TypeOf(kind), placement, info);
    }

    private static void RevenueToAppEvents(AdvertKind kind, string placement, AdvertInfo info)
    {
        // The amount is repeated under three keys, and the currency under a fixed key and one that
        // the settings name.
        var values = new ReportValues
        {
            ["ad_platform"] = "mobile",
            ["ad_source"] = info.NetworkName ?? Unknown,
            ["ad_type"] = TypeOf(kind),
            ["ad_placement"] = placement,
            ["valueToSum"] = info.Revenue,
            ["_valueToSum"] = info.Revenue,
            ["revenue"] = info.Revenue,
            ["currency"] = Dollars,
            [Settings.m_StandardCurrencyParameter] = Dollars,
        };
        // Both events carry the whole amount, so a total must be taken over one name only. The
        // event's own value is narrowed to float, while the keys keep the revenue as it came.
        foreach (var name in new[] { "AdImpression", Settings.m_StandardImpressionEvent })
            Services.Get<IAppEvents>().LogAppEvent(name, (float)info.Revenue, values);
    }

    private static void RevenueToProductAnalytics(string placement, AdvertInfo info)
    {
        var values = new ReportValues
        {
            ["placement"] = placement,
            ["ad_platform"] = Settings.m_AdPlatform,
            ["ad_source"] = info.NetworkName ?? Unknown,
            ["ad_format"] = info.Format ?? Unknown,
            ["ad_unit_name"] = info.UnitId ?? Unknown,
            ["creative_id"] = info.CreativeId ?? Unknown,
            ["value"] = info.Revenue,
            ["currency"] = Dollars,
        };
        // One set of values serves all three events, so a change to a key reaches each of them.
        foreach (var name in new[] { "ad_revenue", "ad_impression", "custom_ad_revenue" })
            Services.Get<IProductAnalytics>().LogEvent(name, values);
    }

    /// <summary>
    /// The placement comes from the advert's own info here, not from the caller as in the other
    /// revenue reports.
    /// </summary>
    private static void RevenueToAttribution(AdvertInfo info) =>
        Services
            .Get<IAttribution>()
            .TrackAdRevenue(
                Settings.m_AttributionRevenueSource,
                new()
                {
                    ["revenue"] = info.Revenue,
                    ["currency"] = Dollars,
                    ["network"] = info.NetworkName ?? Unknown,
                    ["unit"] = info.UnitId ?? Unknown,
                    ["placement"] = info.Placement ?? Unknown,
                    ["network_placement"] = info.NetworkPlacement ?? Unknown,
                    ["creative_id"] = info.CreativeId ?? Unknown,
                }
            );

    /// <summary>
    /// Without a log manager nothing is sent. Missing ids go out as empty texts, not as Unknown.
    /// </summary>
    private static void Trail(string status, string format, string placement, AdvertInfo info) =>
        FBLogManager.Instance?.SendCrashReportAdInfo(
            status,
            SourceOf(info),
            format,
            placement,
            info.UnitId ?? "",
            info.CreativeId ?? ""
        );

    /// <summary>
    /// An empty name falls back just as null does, whereas the revenue values replace only null.
    /// </summary>
    private static string SourceOf(AdvertInfo info) =>
        string.IsNullOrEmpty(info.NetworkName) ? Settings.m_FallbackAdSource : info.NetworkName;

    private static string TypeOf(AdvertKind kind) => kind == AdvertKind.Rewarded ? "RewardedVideo" : kind.ToString();
}
