namespace Tarnwick.Core;

/// <summary>Writes tagged lines to the console.</summary>
public sealed class Logger : Component
{
    public static void Log(string tag, string message) => World.Current.Log.Info($"[{tag}] {message}");

    public static void LogWarning(string tag, string message) => World.Current.Log.Warning($"[{tag}] {message}");

    public static void LogError(string tag, string message) => World.Current.Log.Error($"[{tag}] {message}");
}
