namespace Tarnwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>A world's console. The host decides where its lines go.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public void Exception(Exception failure) =>
        Written?.Invoke(
            new LogEntry(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "")
        );
}
