/*
 * Turns messages and exceptions into entries and hands each to the subscribers of Written, within
 * the call that logs it; with no subscriber the entry is dropped, as nothing is stored.
 */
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

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// An exception that was never thrown has no stack trace, so the entry gets an empty one.
    /// </summary>
    public void Exception(Exception failure) =>
        Written?.Invoke(
            new LogEntry(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "")
        );
}
