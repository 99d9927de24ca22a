namespace Tarnwick.Engine;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailure
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>How the last fetch went.</summary>
/// <param name="Time">When it succeeded or, if it was throttled, until when.</param>
public readonly record struct FetchInfo(FetchStatus Status, FetchFailure Failure = default, DateTime Time = default);

/// <summary>The service that hands out tuning as text by key.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Sets the values of keys that no fetch has delivered.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values, Action done);

    void FetchAndActivate(TimeSpan minimumInterval, Action done);

    /// <summary>Empty for a key without a value.</summary>
    string GetText(string key);

    /// <summary>Where the value of a key comes from, to name in a message about it.</summary>
    string SourceOf(string key) => "The remote configuration";
}
