/*
 * Turns the calls of five service interfaces into Report records through one private Add, which
 * labels each with a service and a kind and passes it to the journal. The two flags are raised by
 * the parameterless Start and by Initialize, and no reporting method checks them, so a report made
 * before either call is still journalled. Requests for attribution or an id are answered inside
 * the call itself, before it returns.
 */
namespace Tarnwick.Engine;

/// <summary>All five reporting services on this machine: each report goes to the journal, and nobody is identified.</summary>
public sealed class LocalReports(ReportJournal journal)
    : IGameAnalytics,
        IProductAnalytics,
        IAppEvents,
        IAttribution,
        ICrashReporter
{
    private const string Game = "game-analytics";
    private const string Product = "product-analytics";
    private const string AppEvents = "app-events";
    private const string Attribution = "attribution";
    private const string Crash = "crash";

    public bool IsStarted { get; private set; }
    public bool IsInitialized { get; private set; }
    public string UserId => "";

    public void Start() => IsStarted = true;

    /// <summary>
    /// Call this once for each advert service: every call adds another handler, so a second would
    /// journal each paid impression twice. A notice without Info is passed over, since the revenue
    /// is read from there.
    /// </summary>
    public void FollowImpressions(IAdvertService adverts) =>
        adverts.Noticed += notice =>
        {
            if (notice is { Event: AdvertEvent.RevenuePaid, Info: { } info })
                Add(Game, "impression", notice.UnitId, new() { ["revenue"] = info.Revenue });
        };

    public void Progression(ProgressionStatus status, string first, string second) =>
        Add(Game, "progression", $"{status}:{first}:{second}");

    /// <summary>
    /// Null and zero differ here: Design("x") is journalled with no values, Design("x", 0) with
    /// value 0.
    /// </summary>
    public void Design(string name, double? value = null) =>
        Add(Game, "design", name, value is { } number ? new() { ["value"] = number } : null);

    public void Advert(AdvertAction action, string advertType, string network, string placement) =>
        Add(Game, "advert", $"{action}:{advertType}", new() { ["network"] = network, ["placement"] = placement });

    public void EnableCollection() => Add(Product, "switch", "collection");

    public void LogEvent(string name, ReportValues values) => Add(Product, "event", name, values);

    public void SetUserProperty(string name, string value) =>
        Add(Product, "property", name, new() { ["value"] = value });

    public void Initialize(Action done)
    {
        // Raised before the callback, so that code run by done already sees IsInitialized as true.
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Add(AppEvents, "session", "activate");

    public void EnableAdvertiserIdCollection() => Add(AppEvents, "switch", "advertiser-id collection");

    public void LogAppEvent(string name, float valueToSum, ReportValues values)
    {
        // The sum goes in first and so leads the values. The copy leaves the caller's collection
        // unchanged; a "sum" of the caller's own replaces valueToSum but keeps the first place.
        var all = new ReportValues { ["sum"] = valueToSum };
        foreach (var (key, value) in values)
            all[key] = value;
        Add(AppEvents, "app-event", name, all);
    }

    /// <summary>
    /// Unlike the other Start, this leaves IsStarted alone; the token is not journalled.
    /// </summary>
    public void Start(string appToken) => Add(Attribution, "session", "start");

    public void RequestAttribution(Action<InstallAttribution?> answer) => answer(null);

    public void RequestDeviceId(Action<string> answer) => answer("");

    public void RequestAdvertisingId(Action<string> answer) => answer("");

    public void TrackEvent(string token) => Add(Attribution, "milestone", token);

    public void TrackAdRevenue(string source, ReportValues values) => Add(Attribution, "revenue", source, values);

    public void SetKey(string key, string value) => Add(Crash, "key", key, new() { ["value"] = value });

    public void AddLine(string line) => Add(Crash, "line", line);

    /// <summary>
    /// Missing values become an empty collection, which the journal can loop over without a null
    /// check.
    /// </summary>
    private void Add(string service, string kind, string name, ReportValues? values = null) =>
        journal.Add(new Report(service, kind, name, values ?? []));
}
