/*
 * Serves text by key from two layers: the records of the last successful fetch and, beneath them,
 * the defaults the caller sets. A fetch replaces the upper layer whole, and lookups read whatever
 * it holds at the time. Callbacks run before the method that takes them returns.
 */
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>
/// Remote configuration read from a file in the data folder: an object of key to record, or to the record's text.
/// No file is a successful, empty fetch, and reading a file is never throttled.
/// </summary>
public sealed class FileRemoteConfig(IDataFolder folder, TimeProvider wallClock, Log log) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action done)
    {
        _defaults = values;
        done();
    }

    public void FetchAndActivate(TimeSpan minimumInterval, Action done)
    {
        try
        {
            // Parsed in full before it is assigned, so a failure leaves the values of the earlier
            // fetch in use; a missing file clears them.
            _fetched = folder.Read(FileName) is { } text ? Parse(text) : [];
            LastFetch = new FetchInfo(FetchStatus.Success, Time: wallClock.GetLocalNow().DateTime);
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            log.Warning($"{folder.PathOf(FileName)} is ignored: {failure.Message}");
            LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
        }
        done();
    }

    /// <summary>
    /// A fetched empty text still wins over the default, for only a missing key gives null.
    /// </summary>
    public string GetText(string key) => _fetched.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public string SourceOf(string key) => _fetched.ContainsKey(key) ? folder.PathOf(FileName) : "The built-in defaults";

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, string>();
        // A root that is no object throws InvalidOperationException here, which counts as a failed
        // fetch. An object is kept as its raw JSON, a null as empty text, and the last of
        // duplicate keys wins.
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
