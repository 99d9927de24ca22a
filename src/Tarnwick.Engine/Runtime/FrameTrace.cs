using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>
/// Notes on what a frame spent its time on, kept only when TARNWICK_FRAME_TRACE is set, for finding long frames.
/// </summary>
public static class FrameTrace
{
    public static readonly bool IsOn = Environment.GetEnvironmentVariable("TARNWICK_FRAME_TRACE") != null;
    private static readonly Dictionary<string, (double Ms, int Count)> Notes = [];

    public static long Start() => IsOn ? Stopwatch.GetTimestamp() : 0;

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
}
