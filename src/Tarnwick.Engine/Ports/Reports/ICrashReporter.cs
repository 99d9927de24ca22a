namespace Tarnwick.Engine;

/// <summary>The service that keeps a trail of keys and lines to go with a crash.</summary>
public interface ICrashReporter
{
    void SetKey(string key, string value);
    void AddLine(string line);
}
