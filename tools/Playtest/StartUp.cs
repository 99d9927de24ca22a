/*
 * Measures a launch by running this program again as a child process and reading the figures that
 * it prints. MeasureColdAndWarm calls Launch twice with one cache folder; Launch starts the child
 * with LaunchOption, and BeTimed is the child's side, which plays the game and writes each figure
 * as a "name: value" line. The figures come back only through those lines, so both sides must use
 * the same name constants.
 */
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>
/// Times the real start-up, in a process of its own as a player's launch is: from the start of the process to the
/// first picture of a menu that takes a tap, and the longest that a picture stood on the screen on the way.
/// </summary>
internal static class StartUp
{
    /// <summary>The option that makes this process the launch being timed.</summary>
    public const string LaunchOption = "--timed-launch";

    private const string StartName = "start_ms";
    private const string LongestName = "longest_frame_ms";
    private const string LevelLongestName = "level_longest_frame_ms";
    /// <summary>
    /// Bounds the child's whole run, the first level included.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    /// <summary>Launches twice with one new shader cache: first empty, then filled by the first launch.</summary>
    public static void MeasureColdAndWarm()
    {
        var cache = Directory.CreateTempSubdirectory("tarnwick-shaders-");
        try
        {
            var cold = Launch(cache);
            var warm = Launch(cache);
            Console.WriteLine($"cold_start_ms: {cold.Start:0}");
            Console.WriteLine($"warm_start_ms: {warm.Start:0}");
            Console.WriteLine($"start_longest_frame_ms: {Math.Max(cold.Longest, warm.Longest):0}");
            Console.WriteLine($"first_level_longest_frame_ms_cold: {cold.LevelLongest:0}");
            Console.WriteLine($"first_level_longest_frame_ms_warm: {warm.LevelLongest:0}");
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What the timed process does: plays the game as a player's launch would until its menu takes a tap, then lets the
    /// autopilot play the first level.
    /// </summary>
    public static void BeTimed()
    {
        using var process = Process.GetCurrentProcess();
        var data = Directory.CreateTempSubdirectory("tarnwick-");
        // A shownAt of 0 means that nothing has been shown yet, so the first call has no gap to
        // measure.
        var (shownAt, longest, pilot, hasPlayed) = (0L, TimeSpan.Zero, (Autopilot?)null, false);
        try
        {
            GameLoop.Play(
                new LaunchOptions
                {
                    DataDirectory = data.FullName,
                    Log = entry =>
                    {
                        if (entry.Level >= LogLevel.Error)
                            Console.Error.WriteLine(entry.Message);
                    },
                },
                world =>
                {
                    var now = Stopwatch.GetTimestamp();
                    // The gap between two calls is how long the earlier picture stood: calls at 0,
                    // 16 and 66 ms give a longest of 50.
                    if (shownAt != 0 && Stopwatch.GetElapsedTime(shownAt, now) is var standing && standing > longest)
                        longest = standing;
                    shownAt = now;
                    if (pilot == null)
                    {
                        if (!TakesTap(world))
                            return true;
                        // Counted from the start of the process, so the runtime's own loading is
                        // part of the figure.
                        Console.WriteLine($"{StartName}: {(DateTime.Now - process.StartTime).TotalMilliseconds:0}");
                        Console.WriteLine($"{LongestName}: {longest.TotalMilliseconds:0}");
                        // A run that stops here prints no level figure, and Launch accepts only a
                        // run with all three. Otherwise the longest gap starts over from zero for
                        // the level.
                        if (Environment.GetEnvironmentVariable("TARNWICK_STOP_AT_MENU") != null)
                            return false;
                        (pilot, longest) = (new Autopilot(world, new PilotStyle()), TimeSpan.Zero);
                    }
                    // IsPlaying is also false before the level begins, so only a false that
                    // follows a true ends the run.
                    hasPlayed |= GameManager.IsPlaying;
                    if (hasPlayed && !GameManager.IsPlaying)
                    {
                        Console.WriteLine($"{LevelLongestName}: {longest.TotalMilliseconds:0}");
                        return false;
                    }
                    pilot.Act();
                    return true;
                }
            );
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game must be waiting for a tap, the Play control must exist and a finger must be able to
    /// reach it. A missing manager, screen or node gives false, so the caller can ask from the
    /// first picture on.
    /// </summary>
    private static bool TakesTap(World world) =>
        GameManager.Instance is { m_State: GameManager.State.WaitingTapToPlay }
        && TapToPlayScreen.Instance?.Node.FindNode("Play")?.Find<Control>() is { } play
        && world.Ui.Reach(play) != null;

    private static (double Start, double Longest, double LevelLongest) Launch(DirectoryInfo cache)
    {
        var host = Environment.ProcessPath ?? throw new PlaytestFailure("This process does not know its own path.");
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host's, so the assembly has to be the
        // first argument; a built executable needs none.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(StartUp).Assembly.Location);
        foreach (var argument in (string[])["bench", "--window", LaunchOption])
            start.ArgumentList.Add(argument);
        // Mesa's drivers keep compiled shaders in the folder named here, which is how the second
        // launch can find those of the first.
        start.Environment["MESA_SHADER_CACHE_DIR"] = cache.FullName;

        using var launch = Process.Start(start) ?? throw new PlaytestFailure("The game could not be launched.");
        var figures = new Dictionary<string, double>();
        // Reads while the child runs, since a full pipe would block the child, and reading on this
        // thread would keep the time limit from being applied.
        var reading = Task.Run(() =>
        {
            while (launch.StandardOutput.ReadLine() is { } line)
            {
                // "start_ms: 812" is kept as 812 under start_ms. A line without exactly two parts,
                // or whose second is no number, is passed over, and a repeated name keeps its last
                // value.
                if (line.Split(": ") is [var name, var value] && double.TryParse(value, out var figure))
                    figures[name] = figure;
            }
        });
        if (!launch.WaitForExit(TimeLimit))
        {
            launch.Kill(entireProcessTree: true);
            throw new PlaytestFailure($"The timed launch did not reach its menu within {TimeLimit.TotalSeconds} s.");
        }
        // The child can be gone before its last lines are read, so the reader has to finish before
        // the figures are looked at.
        reading.Wait();
        string[] names = [StartName, LongestName, LevelLongestName];
        if (launch.ExitCode != 0 || !Array.TrueForAll(names, figures.ContainsKey))
            throw new PlaytestFailure($"The timed launch ended with status {launch.ExitCode} and without its figures.");
        return (figures[StartName], figures[LongestName], figures[LevelLongestName]);
    }
}
