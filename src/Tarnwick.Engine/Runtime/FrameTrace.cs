using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Notes on what a frame spent its time on, kept only when TARNWICK_FRAME_TRACE is set, for finding long frames.
/// </summary>
public static class FrameTrace
{
    public static readonly bool IsOn = Environment.GetEnvironmentVariable("TARNWICK_FRAME_TRACE") != null;
    private static readonly Dictionary<string, (double Ms, int Count)> Notes = [];

    public static long Start() => IsOn ? Stopwatch.GetTimestamp() : 0;

    /// <summary>A name put together only while tracing, so that a hook that is called often pays nothing for it.</summary>
    public static void Note(Label what, long start) => Note(what.ToStringAndClear(), start);

    public static void Note(string what, long start)
    {
        if (!IsOn || Environment.CurrentManagedThreadId != MainThread)
            return;
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (sum, count) = Notes.GetValueOrDefault(what);
        Notes[what] = (sum + ms, count + 1);
    }

    public static int MainThread { get; set; } = -1;

    public static string Take()
    {
        var text = string.Join(
            " ",
            Notes.Where(note => note.Value.Ms >= 1).Select(note => $"{note.Key}={note.Value.Ms:0.0}/{note.Value.Count}")
        );
        Notes.Clear();
        return text;
    }

    [InterpolatedStringHandler]
    public ref struct Label
    {
        private DefaultInterpolatedStringHandler _text;

        public Label(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = IsOn;
            _text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

        public string ToStringAndClear() => IsOn ? _text.ToStringAndClear() : "";
    }
}
