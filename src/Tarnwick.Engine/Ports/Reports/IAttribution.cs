namespace Tarnwick.Engine;

/// <summary>The campaign that an install is credited to.</summary>
public sealed record InstallAttribution(string Network, string Campaign, string AdGroup, string Creative, double Cost);

/// <summary>The service that ties installs, milestones and revenue to campaigns. It answers every request.</summary>
public interface IAttribution
{
    void Start(string appToken);
    void RequestAttribution(Action<InstallAttribution?> answer);
    void RequestDeviceId(Action<string> answer);
    void RequestAdvertisingId(Action<string> answer);
    void TrackEvent(string token);
    void TrackAdRevenue(string source, ReportValues values);
}
