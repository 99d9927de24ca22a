using System.Buffers.Binary;

namespace Tarnwick.Core;

/// <summary>Writes tagged lines to the console and, where a logger with a text is in the scenes, to the screen.</summary>
public sealed class Logger : Component
{
    // Characters; older lines are dropped, since the whole text is laid out again for every new one.
    private const int MaxTextLength = 8000;

    public Label? logText;
    public bool enableTextColor;
    public Color warningColor = Color.White;
    public Color errorColor = Color.White;

    /// <summary>The registered logger, else the first active one in the loaded scenes, else null.</summary>
    public static Logger? Instance => Registered ?? World.Current.Scenes.FindComponent<Logger>()?.Register();

    private static Logger? Registered => World.Current.Registry.Find<Logger>().IfAlive();

    public static void Log(string tag, string message) => Write(LogLevel.Info, tag, message);

    public static void LogWarning(string tag, string message) => Write(LogLevel.Warning, tag, message);

    public static void LogError(string tag, string message) => Write(LogLevel.Error, tag, message);

    protected override void OnCreated()
    {
        if (Registered == null)
            Register();
        else if (Registered != this)
            World.Log.Warning("[Logger] There is more than one Logger in the scene.");
    }

    protected override void OnDestroyed() => World.Log.Written -= OnLogWritten;

    private static void Write(LogLevel level, string tag, string message)
    {
        var line = $"[{tag}] {message}";
        World.Current.Log.Write(level, line);
        Instance?.Append(level, line);
    }

    private Logger Register()
    {
        World.Log.Written += OnLogWritten;
        return World.Registry.Set(this);
    }

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Append(LogLevel.Error, entry.Message + "\n" + entry.StackTrace.TrimEnd());
    }

    private void Append(LogLevel level, string line)
    {
        if (enableTextColor && level != LogLevel.Info)
        {
            var color = level == LogLevel.Warning ? warningColor : errorColor;
            line = $"<color=#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}>{line}</color>";
        }
        if (logText == null)
            return;
        var text = logText.Text + "\n" + line;
        logText.Text = text[Math.Max(0, text.IndexOf('\n', Math.Max(0, text.Length - MaxTextLength)))..];
    }
}
