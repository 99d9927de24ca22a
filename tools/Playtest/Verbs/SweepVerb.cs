using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarnwick.Playtest;

/// <summary>
/// Sets each number of each tuning file in turn to values that break a game, and has the autopilot play a level with
/// each from a save well into the game. Every level must end in time, without a failure, and with no coins owed. A
/// number is set alone, where it stands in the built-in file, and a field is set everywhere that it stands at once.
/// </summary>
internal static partial class SweepVerb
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
        var only = new Option<string>("--only")
        {
            Description = "Plays only the level of this name, or else the levels whose names contain this.",
        };
        var threads = new Option<int>("--threads")
        {
            Description = "Levels played side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        threads.Validators.Add(PlayOrder.RefuseNoLevels<int>);
        var command = new Command(
            "sweep",
            "Plays a level for each number of the tuning set alone to 0, -1, ±10,000,000 and just past its range, and for "
                + "each field set everywhere to these and the ends of its range."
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
        var (fields, numbers, cases) = Cases();
        var chosen = cases.Where(it => it.Name == only).ToList() is { Count: > 0 } named
            ? named
            : cases.Where(it => only == null || it.Name.Contains(only, StringComparison.Ordinal)).ToList();
        if (part > 0 && part < chosen.Count)
        {
            // As many numbers set alone as fields set everywhere, while both last, though the numbers are many more.
            var dice = new Random(seed);
            chosen =
            [
                .. chosen
                    .Index()
                    .OrderBy(_ => dice.Next())
                    .GroupBy(it => it.Item.IsAlone)
                    .SelectMany(group => group.Index())
                    .OrderBy(it => it.Index)
                    .Take(part)
                    .Select(it => it.Item)
                    .OrderBy(it => it.Index)
                    .Select(it => it.Item),
            ];
        }
        Console.WriteLine(
            $"seed {seed}: {chosen.Count} of {cases.Count} levels, over {numbers} numbers and {fields} fields, {threads} "
                + "side by side"
        );

        var start = Directory.CreateTempSubdirectory("tarnwick-sweep-");
        var failures = 0;
        var refused = 0;
        try
        {
            MakeStart(start);
            var atStart = InEffectAtStart(start);
            Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = threads }, sweep =>
            {
                var (problem, warned) = Play(sweep, start, atStart);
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
            $"{numbers} numbers and {fields} fields, {chosen.Count} levels played, {refused} with a number refused, {failures} "
                + $"failed, {clock.Elapsed.TotalSeconds:0} s"
        );
        if (failures > 0)
            throw new PlaytestFailure($"{failures} levels of the sweep failed (seed {seed}).");
    }

    /// <summary>
    /// A number of one tuning file set to one value: at the one place that a path with the indexes of its lists names,
    /// or everywhere that it stands in the file where the path leaves them out, on top of one of the sample
    /// configurations or of none.
    /// </summary>
    private sealed record Sweep(string Stem, string Path, double Value, string? Sample, bool IsRefused)
    {
        public string Name => $"{Stem}.{Path}={Value:R}{(Sample == null ? "" : $" ({Sample})")}";

        /// <summary>Set at one place, with the rest of the file as built in.</summary>
        public bool IsAlone => Sample == null && !Path.Contains("[]", StringComparison.Ordinal);
    }

    /// <summary>The built-in records as JSON, under their stems, from which each level's configuration is made.</summary>
    private static readonly Dictionary<string, string> BuiltInRecords = BuiltIn
        .Tuning()
        .Records.ToDictionary(entry => entry.Stem, entry => RecordJson.Write(entry.Record));

    private static (int Fields, int Numbers, List<Sweep> Cases) Cases()
    {
        var cases = new List<Sweep>();
        var (fields, numbers) = (0, 0);
        foreach (var (stem, record) in BuiltIn.Tuning().Records)
        {
            var ranges = new Dictionary<string, PlayableRanges.Number>();
            foreach (var number in PlayableRanges.Numbers(record.GetType()))
            {
                fields++;
                ranges.Add(number.Path, number);
                var range = Range(stem, number);
                double[] values = [.. Breakers, range.Least, range.Most, .. Outside(number)];
                // A value that is taken is played on every finish, and one that is refused on one of them.
                foreach (var (index, value) in values.Distinct().Index())
                {
                    cases.AddRange(
                        Holds(number, value)
                            ? Samples.Select(sample => new Sweep(stem, number.Path, value, sample, IsRefused: false))
                            : [new Sweep(stem, number.Path, value, Samples[index % Samples.Length], IsRefused: true)]
                    );
                }
            }
            // A number that stands in no list is swept alone by its field already.
            var played = cases.Select(it => it.Name).ToHashSet();
            foreach (var path in Positions(JsonNode.Parse(BuiltIn.Text(stem)), ""))
            {
                numbers++;
                var generic = ListIndex().Replace(path, "[]");
                var (holds, outside) = ranges.TryGetValue(generic, out var number)
                    ? (value => Holds(number, value), Outside(number))
                    : Members(stem, record.GetType(), generic);
                foreach (var value in Breakers.Concat(outside).Distinct())
                {
                    var alone = new Sweep(stem, path, value, null, !holds(value));
                    if (!played.Contains(alone.Name))
                        cases.Add(alone);
                }
            }
        }
        return (fields, numbers, cases);
    }

    // A number that stands for a member of an enumeration is taken only as a member, and the sweep steps past the
    // least and the most of them.
    private static (Func<double, bool> Holds, double[] Outside) Members(string stem, Type type, string path)
    {
        foreach (var key in path.Replace("[]", "", StringComparison.Ordinal).Split('.'))
        {
            type = type.GetField(key, BindingFlags.Instance | BindingFlags.Public)?.FieldType
                ?? throw new PlaytestFailure($"{stem}.{path} is a number of no field.");
            while (type.IsGenericType && type.GenericTypeArguments is [var item])
                type = item;
        }
        if (!type.IsEnum)
            throw new PlaytestFailure($"{stem}.{path} has no playable range.");
        var members = Enum.GetValues(type).Cast<object>().Select(Convert.ToDouble).ToArray();
        return (value => members.Contains(value), [members.Min() - 1, members.Max() + 1]);
    }

    private static PlayableAttribute Range(string stem, PlayableRanges.Number number) =>
        number.Range ?? throw new PlaytestFailure($"{stem}.{number.Path} has no playable range.");

    // A step below the least and one above the most: one for a whole number, and a hundredth of the range's reach else.
    private static double[] Outside(PlayableRanges.Number number)
    {
        var range = number.Range!;
        var step = IsWhole(number) ? 1 : Math.Max(Math.Abs(range.Least), Math.Abs(range.Most)) / 100;
        return [range.Least - step, range.Most + step];
    }

    private static bool Holds(PlayableRanges.Number number, double value) =>
        IsWhole(number) ? number.Range!.Holds(value) : number.Range!.Holds((float)value);

    /// <summary>Where each number stands in a file, as in <c>m_List[2].m_Values[5].m_Cost</c>.</summary>
    private static IEnumerable<string> Positions(JsonNode? node, string path) =>
        node switch
        {
            JsonObject record => record.SelectMany(entry =>
                Positions(entry.Value, path == "" ? entry.Key : $"{path}.{entry.Key}")
            ),
            JsonArray list => list.SelectMany((item, index) => Positions(item, $"{path}[{index}]")),
            JsonValue value when value.GetValueKind() == JsonValueKind.Number => [path],
            _ => [],
        };

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex ListIndex();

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

    private static DirectoryInfo CopyOf(DirectoryInfo start)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-sweep-");
        File.Copy(
            Path.Combine(start.FullName, PlayerData.FileName),
            Path.Combine(folder.FullName, PlayerData.FileName)
        );
        return folder;
    }

    // The records in effect as a level starts from the save with the built-in tuning, which holds what the player has
    // bought in them.
    private static Dictionary<string, string> InEffectAtStart(DirectoryInfo start)
    {
        var folder = CopyOf(start);
        try
        {
            using var game = new Playthrough(new PlayOrder(new PilotStyle()) { DataDirectory = folder });
            game.PlayUntil(() => GameManager.IsPlaying);
            return RemoteVariables.Required.Records.ToDictionary(
                entry => entry.Stem,
                entry => RecordJson.Write(entry.Record)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What went wrong, if anything, and whether the game refused a number.</summary>
    private static (string? Problem, bool Warned) Play(
        Sweep sweep,
        DirectoryInfo start,
        Dictionary<string, string> atStart
    )
    {
        var folder = CopyOf(start);
        var warned = false;
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, FileRemoteConfig.FileName), RemoteText(sweep));
            using var game = new Playthrough(new PlayOrder(new PilotStyle()) { DataDirectory = folder });
            var step = game.Stepper;
            game.Stepper = (world, seconds) =>
            {
                step(world, seconds);
                CheckPurses();
            };
            game.PlayUntil(() => GameManager.IsPlaying);
            if (sweep.IsAlone && InEffect(sweep, atStart[sweep.Stem]) is { } wrong)
                return (wrong, game.Warnings > 0);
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

    // A number set alone is taken as it stands, or refused with the whole of its list, leaving the record as it is with
    // the built-in tuning. A number that the game sets for itself, from the save, stays as the game sets it.
    private static string? InEffect(Sweep sweep, string atStart)
    {
        var inEffect = JsonNode.Parse(
            RecordJson.Write(RemoteVariables.Required.Records.Single(entry => entry.Stem == sweep.Stem).Record)
        );
        if (sweep.IsRefused)
            return JsonNode.DeepEquals(inEffect, JsonNode.Parse(atStart))
                ? null
                : "refused, but the record in effect is not the built-in one";
        var (shipped, set) = (NumberAt(BuiltInRecords[sweep.Stem], sweep.Path), NumberAt(atStart, sweep.Path));
        var wanted = shipped == set ? sweep.Value : set;
        var taken = NumberAt(inEffect, sweep.Path);
        return taken == wanted || (float)taken == (float)wanted ? null : $"taken, but {taken:R} is in effect";
    }

    private static double NumberAt(string record, string path) => NumberAt(JsonNode.Parse(record), path);

    private static double NumberAt(JsonNode? record, string path) =>
        At(record, path) is JsonValue value ? value.GetValue<double>() : double.NaN;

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
        var record = JsonNode.Parse(BuiltInRecords[sweep.Stem])!.AsObject();
        if (remote[key] is JsonObject sample)
        {
            foreach (var (name, value) in sample)
                record[name] = value?.DeepClone();
        }
        if (sweep.IsAlone)
            SetAt(record, sweep.Path, sweep.Value);
        else
            SetAll(record, sweep.Path.Split('.'), 0, sweep.Value);
        remote[key] = record;
        return remote.ToJsonString();
    }

    private static void SetAt(JsonNode record, string path, double value)
    {
        var (parent, last) = Parent(record, path);
        if (parent is JsonArray list)
            list[int.Parse(last)] = value;
        else
            parent!.AsObject()[last] = value;
    }

    private static JsonNode? At(JsonNode? record, string path)
    {
        var (parent, last) = Parent(record, path);
        return parent is JsonArray list ? list[int.Parse(last)] : parent?[last];
    }

    /// <summary>The object or the list in which a path ends, with the last key or index of the path.</summary>
    private static (JsonNode? Parent, string Last) Parent(JsonNode? node, string path)
    {
        var steps = Step().Matches(path).Select(match => match.Groups[1].Value + match.Groups[2].Value).ToArray();
        foreach (var step in steps[..^1])
            node = int.TryParse(step, out var index) ? node?.AsArray()[index] : node?.AsObject()[step];
        return (node, steps[^1]);
    }

    // A key, or an index in brackets.
    [GeneratedRegex(@"\[(\d+)\]|\.?([^.\[]+)")]
    private static partial Regex Step();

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
