/*
 * Runs start-up configuration as a chain of callbacks: creation starts the dependency check, the
 * check leads to setting defaults, the defaults to the fetch, and the fetch to the ready flag.
 * Unresolved dependencies cut the chain short but still set that flag. Code that waits should
 * therefore watch IsRemoteConfigReady, and look at LastFetchStatus to learn whether new values
 * came.
 */
namespace Tarnwick.Managers;

/// <summary>Fetches the remote configuration, once a launch, and says when start-up may go on.</summary>
public sealed class RemoteConfigClient : SingletonComponent<RemoteConfigClient>
{
    public const string KeySuffix = "Default";

    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    // A service may answer on another thread.
    private volatile bool isServiceInitialized;
    private volatile bool isRemoteConfigReady;

    public bool IsServiceInitialized => isServiceInitialized;

    /// <summary>The attempt is over, however it went.</summary>
    public bool IsRemoteConfigReady => isRemoteConfigReady;

    public FetchStatus LastFetchStatus => Service.LastFetch.Status;

    private IRemoteConfig Service => World.Registry.Get<IRemoteConfig>();

    protected override void OnCreated()
    {
        base.OnCreated();
        Service.CheckDependencies(OnDependenciesChecked);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // Comes before the status test, so collection is enabled even when the dependencies are
        // unresolved.
        World.Registry.Get<IProductAnalytics>().EnableCollection();
        if (status != DependencyStatus.Available)
        {
            World.Log.Error($"The remote configuration's dependencies are unresolved: {status}");
            // No fetch will follow on this path, so the flag is set here; otherwise whatever waits
            // for it would wait for ever.
            isRemoteConfigReady = true;
            return;
        }
        isServiceInitialized = true;
        // Fetch is the continuation, so the empty JSON object is in place under the parameters key
        // before remote values are asked for.
        Service.SetDefaults(
            new Dictionary<string, string> { [$"{RemoteVariables.ParametersKey}_{KeySuffix}"] = "{}" },
            Fetch
        );
    }

    private void Fetch()
    {
        World.Log.Info("Default Remote Config values set.");
        Service.FetchAndActivate(MinimumFetchInterval, OnFetched);
    }

    private void OnFetched()
    {
        var fetch = Service.LastFetch;
        // The arms are tried in order, so the failure reason matters only when the status is
        // neither Success nor Pending. A combination outside these arms gives null and logs
        // nothing.
        var line = (fetch.Status, fetch.Failure) switch
        {
            (FetchStatus.Success, _) => $"Remote data loaded and ready (last fetch time {fetch.Time}).",
            (FetchStatus.Pending, _) => "Latest Fetch call still pending.",
            (_, FetchFailure.Throttled) => $"Fetch throttled until {fetch.Time}",
            (_, FetchFailure.Error) => "Fetch failed for unknown reason",
            _ => null,
        };
        if (line != null)
            World.Log.Info(line);
        // Set after each outcome, a failed fetch included, since it marks the end of the attempt
        // and not its success.
        isRemoteConfigReady = true;
    }
}
