namespace Tarnwick.Engine;

public enum AdvertKind
{
    Rewarded,
    Interstitial,
    Banner,
}

public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>What the service knows about one advert; any text may be absent.</summary>
public sealed record AdvertInfo
{
    public string? NetworkName { get; init; }
    public string? UnitId { get; init; }
    public string? CreativeId { get; init; }
    public string? Format { get; init; }
    public string? Placement { get; init; }
    public string? NetworkPlacement { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
}

public sealed record AdvertError(string? Code = null, string? Message = null, string? LoadFailure = null);

/// <summary>Something that happened to an advert.</summary>
public sealed record AdvertNotice(
    AdvertKind Kind,
    AdvertEvent Event,
    string UnitId,
    AdvertInfo? Info = null,
    AdvertError? Error = null
);
