using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tarnwick.Playtest;

/// <summary>
/// Sets each number of each tuning file in turn to values that break a game, and has the autopilot play a level with
/// each from a save well into the game. Every level must end in time, without a failure, and with no coins owed.
/// </summary>
internal static class SweepVerb
{
    /// <summary>Levels played, with the built-in tuning, to make the save that every level of the sweep starts from.</summary>
    private const int LevelsBefore = 6;

    private static readonly double[] Breakers = [0, -1, -10_000_000, 10_000_000];

    /// <summary>The sample configurations, which reach the finishes that the built-in tuning leaves off.</summary>
    private static readonly string?[] Samples =
    [
        null,
        .. typeof(SweepVerb)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("sample:", StringComparison.Ordinal))
            .Select(name => name["sample:".Length..])
            .Order(),
    ];

    public static Command Create()
    {
        var levels = new Option<int>("--levels")
        {
            Description = "Plays only so many of the levels, chosen by the seed. Without it, every one is played.",
        };
        levels.Validators.Add(PlayOrder.RefuseNoLevels<int>);
        var seed = new Option<int>("--seed")
        {
            Description = "Chooses the levels of a part.",
            DefaultValueFactory = _ => 1,
        };
        var only = new Option<string>("--only") { Description = "Plays only the levels whose names contain this." };
        var threads = new Option<int>("--threads")
        {
            Description = "Levels played side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        threads.Validators.Add(PlayOrder.RefuseNoLevels<int>);
        var command = new Command(
            "sweep",
            "Plays a level for each number of the tuning set to 0, -1, ±10,000,000, the ends of its range and just past them."
        )
        {
            levels,
            seed,
            only,
            threads,
        };
        command.SetAction(result =>
        {
            try
            {
                Run(result.GetValue(levels), result.GetValue(seed), result.GetValue(only), result.GetValue(threads));
                return 0;
            }
            catch (PlaytestFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static void Run(int part, int seed, string? only, int threads)
    {
        var clock = Stopwatch.StartNew();
        var (numbers, cases) = Cases();
        var chosen = cases.Where(it => only == null || it.Name.Contains(only, StringComparison.Ordinal)).ToList();
        if (part > 0 && part < chosen.Count)
        {
            var dice = new Random(seed);
            chosen =
            [
                .. chosen.Index().OrderBy(_ => dice.Next()).Take(part).OrderBy(it => it.Index).Select(it => it.Item),
            ];
        }
        Console.WriteLine(
            $"seed {seed}: {chosen.Count} of {cases.Count} levels, over {numbers} numbers, {threads} side by side"
        );

        var start = Directory.CreateTempSubdirectory("tarnwick-sweep-");
        var failures = 0;
        var refused = 0;
        try
        {
            MakeStart(start);
            Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = threads }, sweep =>
            {
                var (problem, warned) = Play(sweep, start);
                if (warned)
                    Interlocked.Increment(ref refused);
                if (problem != null)
                {
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"FAILED {sweep.Name}: {problem}");
                }
            });
        }
        finally
        {
            start.Delete(recursive: true);
        }

        Console.WriteLine(
            $"{numbers} numbers, {chosen.Count} levels played, {refused} with a number refused, {failures} "
                + $"failed, {clock.Elapsed.TotalSeconds:0} s"
        );
        if (failures > 0)
            throw new PlaytestFailure($"{failures} levels of the sweep failed (seed {seed}).");
    }

    /// <summary>
    /// A number of one tuning file set to one value, everywhere that it stands in the file, on top of one of the sample
    /// configurations or of none.
    /// </summary>
    private sealed record Sweep(string Stem, string Path, double Value, string? Sample, bool IsRefused)
    {
        public string Name => $"{Stem}.{Path}={Value:R}{(Sample == null ? "" : $" ({Sample})")}";
    }

    private static (int Numbers, List<Sweep> Cases) Cases()
    {
        var cases = new List<Sweep>();
        var numbers = 0;
        foreach (var (stem, record) in BuiltIn.Tuning().Records)
        {
            foreach (var number in PlayableRanges.Numbers(record.GetType()))
            {
                numbers++;
                var range = number.Range ?? throw new PlaytestFailure($"{stem}.{number.Path} has no playable range.");
                var step = IsWhole(number) ? 1 : Math.Max(Math.Abs(range.Least), Math.Abs(range.Most)) / 100;
                double[] values = [.. Breakers, range.Least, range.Most, range.Least - step, range.Most + step];
                // A value that is taken is played on every finish, and one that is refused on one of them.
                foreach (var (index, value) in values.Distinct().Index())
                {
                    cases.AddRange(
                        (IsWhole(number) ? range.Holds(value) : range.Holds((float)value))
                            ? Samples.Select(sample => new Sweep(stem, number.Path, value, sample, IsRefused: false))
                            : [new Sweep(stem, number.Path, value, Samples[index % Samples.Length], IsRefused: true)]
                    );
                }
            }
        }
        return (numbers, cases);
    }

    private static bool IsWhole(PlayableRanges.Number number)
    {
        var type = number.Field.FieldType;
        while (type.IsGenericType && type.GenericTypeArguments is [var item])
            type = item;
        return type == typeof(int) || type == typeof(long);
    }

    // A save at the seventh level, with upgrades bought, the chance meter met and bosses beaten.
    private static void MakeStart(DirectoryInfo folder)
    {
        using var game = new Playthrough(new PlayOrder(new PilotStyle()) { DataDirectory = folder });
        for (var played = 0; played < LevelsBefore; )
        {
            if (game.PlayLevel().Outcome != "failed")
                played++;
        }
    }

    /// <summary>What went wrong, if anything, and whether the game refused a number.</summary>
    private static (string? Problem, bool Warned) Play(Sweep sweep, DirectoryInfo start)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-sweep-");
        var warned = false;
        try
        {
            File.Copy(
                Path.Combine(start.FullName, PlayerData.FileName),
                Path.Combine(folder.FullName, PlayerData.FileName)
            );
            File.WriteAllText(Path.Combine(folder.FullName, FileRemoteConfig.FileName), RemoteText(sweep));
            using var game = new Playthrough(new PlayOrder(new PilotStyle()) { DataDirectory = folder });
            var step = game.Stepper;
            game.Stepper = (world, seconds) =>
            {
                step(world, seconds);
                CheckPurses();
            };
            game.PlayLevel();
            warned = game.Warnings > 0;
            game.Relaunch(isKilled: false, secondsAway: 1);
            CheckPurses();
            // The only warning that the game gives here is the refusal.
            return warned == sweep.IsRefused
                ? (null, warned)
                : (warned ? "refused, though within its range" : "taken, though outside its range", warned);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            var what = failure is PlaytestFailure ? failure.Message : $"{failure.GetType().Name}: {failure.Message}";
            return (what, warned);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void CheckPurses()
    {
        var saved = PlayerData.Current;
        if (saved.Purse.m_Value < 0 || saved.LevelPurse.m_Value < 0)
            throw new PlaytestFailure(
                $"The purse is below zero: {saved.Purse.m_Value} banked, {saved.LevelPurse.m_Value} in the level."
            );
    }

    // The built-in record, with what the sample sets in it, and the number set wherever it stands. Where it stands
    // nowhere, as in an empty list, an entry of default values is made for it.
    private static string RemoteText(Sweep sweep)
    {
        var remote = sweep.Sample == null ? new JsonObject() : JsonNode.Parse(SampleText(sweep.Sample))!.AsObject();
        var key = $"{sweep.Stem}_Default";
        var record = JsonNode
            .Parse(RecordJson.Write(BuiltIn.Tuning().Records.Single(entry => entry.Stem == sweep.Stem).Record))!
            .AsObject();
        if (remote[key] is JsonObject sample)
        {
            foreach (var (name, value) in sample)
                record[name] = value?.DeepClone();
        }
        SetAll(record, sweep.Path.Split('.'), 0, sweep.Value);
        remote[key] = record;
        return remote.ToJsonString();
    }

    private static string SampleText(string name)
    {
        using var stream = typeof(SweepVerb).Assembly.GetManifestResourceStream("sample:" + name)!;
        return new StreamReader(stream).ReadToEnd();
    }

    private static void SetAll(JsonNode? node, string[] steps, int at, double value)
    {
        if (node is not JsonObject record)
            return;
        var step = steps[at];
        var key = step.TrimEnd('[', ']');
        var lists = (step.Length - key.Length) / 2;
        var isLast = at == steps.Length - 1;
        if (lists == 0)
        {
            if (isLast)
                record[key] = value;
            else
                SetAll(record[key] ??= new JsonObject(), steps, at + 1, value);
            return;
        }
        Into(record[key] ??= new JsonArray(), lists);

        void Into(JsonNode? inner, int depth)
        {
            if (inner is not JsonArray list)
                return;
            if (list.Count == 0)
                list.Add(
                    depth > 1 ? new JsonArray()
                    : isLast ? value
                    : new JsonObject()
                );
            for (var index = 0; index < list.Count; index++)
            {
                if (depth > 1)
                    Into(list[index], depth - 1);
                else if (isLast)
                    list[index] = value;
                else
                    SetAll(list[index], steps, at + 1, value);
            }
        }
    }
}
