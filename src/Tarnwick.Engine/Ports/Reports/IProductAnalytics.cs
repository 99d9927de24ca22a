namespace Tarnwick.Engine;

/// <summary>The service that hears named events and keeps properties of the player.</summary>
public interface IProductAnalytics
{
    void EnableCollection();
    void LogEvent(string name, ReportValues values);
    void SetUserProperty(string name, string value);
}
