/*
 * Takes the lock on real folders and checks what is refused, what is left untouched and what
 * happens when the folder vanishes while it is held. TryTake gives back a lock, or null with a
 * complaint for the player. Make plants the obstacles, Hold joins a lock to a DataFolder that
 * writes under it, and Snapshot shows whether anything outside was touched. A lock counts until it
 * is disposed, so the extent of each using matters: a second TryTake on the same folder inside it
 * must be refused.
 */
using System.Text.Json.Nodes;
using Tarnwick.Data.Local;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>The lock that keeps a data folder to one game. The refusals themselves are played by the smoke test.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    /// <summary>
    /// The test framework makes an instance for each case, so every case has a root of its own.
    /// Links are deleted as links, and their targets outside the root stay.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    // Each would have the game play and save nothing, or hang on its splash, or fill the memory. None may be opened.
    [Theory]
    [InlineData("data.json", "folder", "{0} is a folder")]
    [InlineData("data.json.tmp", "folder", "{0} is a folder")]
    [InlineData("game.lock", "folder", "{0} is a folder")]
    [InlineData("write-check.tmp", "folder", "{0} is a folder")]
    [InlineData("remote-config.json", "folder", "{0} is a folder")]
    [InlineData("reports.jsonl", "folder", "{0} is a folder")]
    [InlineData("reports.jsonl.tmp", "folder", "{0} is a folder")]
    [InlineData("data.json", "pipe", "{0} is a pipe")]
    [InlineData("game.lock", "pipe", "{0} is a pipe")]
    [InlineData("data.json", "/dev/zero", "{0} leads to /dev/zero, which is a device")]
    [InlineData("reports.jsonl", "loop", "{0} is a loop of links")]
    [InlineData("remote-config.json", "gone", "{0} leads to {1}/gone, which is missing")]
    public void A_folder_whose_game_files_cannot_be_used_is_refused_with_the_file_named(
        string name,
        string kind,
        string reason
    )
    {
        var (folder, file) = (Path.Combine(_root, "data"), Path.Combine(_root, "data", name));
        // The folder itself is sound, so the one entry planted in it is the only ground for a
        // refusal.
        Directory.CreateDirectory(folder);
        Make(file, kind);

        Assert.Null(DataFolderLock.TryTake(folder, out var complaint));
        // In the reasons, {0} stands for the planted file and {1} for the root, since a link is
        // reported by both its own path and the path that it leads to.
        Assert.Equal($"the data folder {folder} cannot be used: {string.Format(reason, file, _root)}", complaint);
    }

    [Theory]
    [InlineData("gone", "it leads to {0}/gone, which is missing")]
    [InlineData("loop", "it is a loop of links")]
    public void A_link_that_leads_nowhere_as_the_folder_is_told_apart_from_a_file(string kind, string reason)
    {
        var folder = Path.Combine(_root, "data");
        Make(folder, kind);

        (string Named, string Said)[] spellings =
        [
            (folder, reason),
            (Path.Combine(folder, "below"), reason.Replace("it ", folder + " ")),
        ];
        // The broken link is named once as the folder and once as a parent of it. In the second
        // case the complaint opens with the folder asked for, but the reason must blame the link:
        // "data/below cannot be used: data leads to gone, which is missing", each with its full
        // path.
        foreach (var (named, said) in spellings)
        {
            Assert.Null(DataFolderLock.TryTake(named, out var complaint));
            Assert.Equal($"the data folder {named} cannot be used: {string.Format(said, _root)}", complaint);
        }
    }

    [Fact]
    public void A_save_that_is_a_link_to_a_file_is_taken()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_root, "data")).FullName;
        File.WriteAllText(Path.Combine(_root, "kept.json"), "{}");
        // A relative target is resolved from the folder that holds the link, so this leads to
        // kept.json in the root, one level above the data folder.
        File.CreateSymbolicLink(Path.Combine(folder, "data.json"), "../kept.json");

        // What stands beside the file, out of the folder, may be another program's, and the proof leaves it be.
        File.WriteAllText(Path.Combine(_root, "kept.json.tmp"), "not the game's");
        // The lock must be let go at the end of this statement. Were it still held, the later
        // attempt would be refused because the game is running, and not because of the folder in
        // the way.
        using (var held = DataFolderLock.TryTake(folder, out var complaint))
            Assert.True(held != null, complaint);
        // Proving that a save can be made beside the file leaves nothing else there.
        Assert.Equal(
            ["data"],
            Directory
                .EnumerateFileSystemEntries(_root)
                .Select(Path.GetFileName)
                .Order()
                .Except(["kept.json", "kept.json.tmp"])
        );
        Assert.Equal("not the game's", File.ReadAllText(Path.Combine(_root, "kept.json.tmp")));
        // A folder cannot be made where a file of that name stands, so the file goes first.
        File.Delete(Path.Combine(_root, "kept.json.tmp"));

        // The save through the link is made beside the file that it leads to, so what stands in its way is refused.
        Directory.CreateDirectory(Path.Combine(_root, "kept.json.tmp"));
        Assert.Null(DataFolderLock.TryTake(folder, out var refusal));
        Assert.EndsWith($"{_root}/kept.json.tmp is a folder", refusal);
    }

    // Names of the game's alone, and what a kill, a tester or another program may have left at each: a link to the
    // save, to a file or a folder out of the data folder, or to nothing, a pipe, and a plain file.
    public static TheoryData<string, string> OwnNames()
    {
        // Four names by six kinds make 24 cases. The name "copy" is only a marker, because the
        // real name holds the time of a launch and is worked out inside the test.
        var cases = new TheoryData<string, string>();
        foreach (var name in (string[])["data.json.tmp", "reports.jsonl.tmp", "write-check.tmp", "copy"])
        foreach (var kind in (string[])["data.json", "elsewhere.json", "elsewhere", "gone", "pipe", "file"])
            cases.Add(name, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(OwnNames))]
    public void What_stands_at_a_name_of_the_game_s_own_is_never_followed_or_waited_on(string name, string kind)
    {
        const string save = """{"m_Currencies":{"m_Coin":{"m_Value":777}}}""";
        // Differs from the sound save only in a level index given as text, and is what the copy
        // must hold at the end.
        const string damaged = """{"m_Currencies":{"m_Coin":{"m_Value":777}},"m_CurrentLevelIndex":"2"}""";
        using var game = new TestGame(save).UntilReady();
        var folder = Path.GetDirectoryName(game.SavePath)!;
        // The next launch starts on a whole second, which names the first copy of a damaged save.
        var now = game.WallClock.GetUtcNow();
        // Ten seconds less the part of a second already gone. From 12:00:00.25 that is 9.75
        // seconds, so the launch falls on 12:00:10 exactly and the name of the copy can be told
        // beforehand.
        var away = TimeSpan.FromSeconds(10) - TimeSpan.FromTicks(now.Ticks % TimeSpan.TicksPerSecond);
        var copy = $"{PlayerData.CorruptFileName}-{now + away:yyyyMMdd-HHmmss}";
        var isCopy = name == "copy";
        name = isCopy ? copy : name;

        File.WriteAllText(game.SavePath, isCopy ? damaged : save);
        // Over the bound, so that the first report of the launch has the file cut.
        string[] older = [.. Enumerable.Range(0, ReportJournal.MaxBytes / 100 + 1).Select(i => $"older {i}")];
        File.WriteAllLines(
            game.PathOf(ReportJournal.FileName),
            older.Select(text => $"{{\"name\":\"{text}\"}}".PadRight(99))
        );
        File.WriteAllText(Path.Combine(_root, "elsewhere.json"), "another program's");
        Directory.CreateDirectory(Path.Combine(_root, "elsewhere"));
        File.WriteAllText(Path.Combine(_root, "elsewhere", "in"), "another program's");
        // Taken before anything is planted and compared after the game has quit. Writing through a
        // link to nothing would create "gone" in the root, which shows here as an extra entry.
        var outside = Snapshot(_root);
        // The two "elsewhere" kinds become full paths in the root. The kind "data.json" is passed
        // on as it is and makes a link to the save beside it.
        Make(Path.Combine(folder, name), kind.StartsWith("elsewhere") ? Path.Combine(_root, kind) : kind);
        // The list of reports carries on over the relaunch, so this count parts the earlier ones
        // from those that must follow the older lines in the file.
        var seen = game.Reports.Count;

        // Opening a pipe that has nothing at its other end can block for good. The time limit
        // turns such a wait into a failed test.
        Watchdog.Within(TimeSpan.FromSeconds(30), () =>
        {
            using var held = DataFolderLock.TryTake(folder, out var complaint);
            Assert.True(held != null, complaint);
            game.Relaunch(away, isKilled: true).UntilReady();
            game.Saved.Purse.m_Value = 778;
            game.World.Quit();
            game.AwaitSave();
        });

        Assert.Equal(outside, Snapshot(_root));
        // Had the new save been written through a planted link and the link then moved into place,
        // the save would now be a link itself.
        Assert.Null(new FileInfo(game.SavePath).LinkTarget);
        var saved = JsonNode.Parse(File.ReadAllText(game.SavePath));
        Assert.Equal(778, saved?["m_Currencies"]?["m_Coin"]?["m_Value"]?.GetValue<long>());
        // The reports keep the newest of the older lines, then every one since, each once.
        var reports = game.PathOf(ReportJournal.FileName);
        var names = File.ReadLines(reports).Select(line => $"{JsonNode.Parse(line)?["name"]}").ToList();
        var kept = names.TakeWhile(text => text.StartsWith("older ")).ToList();
        Assert.Equal(older.TakeLast(kept.Count), kept);
        Assert.Equal(game.Reports.Skip(seen).Select(report => report.Name), names.Skip(kept.Count));
        // The lower bound catches a cut that throws away nearly everything, which the comparison
        // with the newest older lines alone would let pass.
        Assert.InRange(new FileInfo(reports).Length, ReportJournal.MaxBytes / 4, ReportJournal.MaxBytes);
        // A copy is never made over what stands at its name, which may be an older copy and is left as it is.
        string[] files = [DataFolderLock.LockName, PlayerData.FileName, ReportJournal.FileName];
        // The lock file outlives the lock, so it is expected here. Whatever was planted at a
        // temporary name must be gone, while a planted copy stays and the new one takes the suffix
        // "-2".
        Assert.Equal(
            (isCopy ? [.. files, copy, copy + "-2"] : files).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        if (isCopy)
            Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, copy + "-2")));
    }

    // What is in a folder and below it, links read as links.
    private static string[] Snapshot(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => $"{Path.GetRelativePath(folder, entry.FullName)}: {Content(entry)}")
                .Order(),
        ];

    /// <summary>
    /// The link target comes first, so a link is compared by where it points and its target is not
    /// read. Any other file is read to its end, so this must not be used where a pipe may stand.
    /// </summary>
    private static string Content(FileSystemInfo entry) =>
        entry.LinkTarget ?? (entry is FileInfo file ? File.ReadAllText(file.FullName) : "a folder");

    // However the folder is taken away under the game, the next change makes it again and locks it first.
    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    [InlineData("lock deleted")]
    [InlineData("copied back")]
    public void A_folder_taken_away_under_the_game_is_made_again_and_locked_before_anything_is_written(string how)
    {
        var (folder, moved) = (Path.Combine(_root, "data"), Path.Combine(_root, "moved"));
        var (held, data, told) = Hold(folder);
        using (held)
        {
            data.Write("data.json", "1");
            data.Append("reports.jsonl", "1\n");
            Assert.Empty(told);
            switch (how)
            {
                case "moved":
                    Directory.Move(folder, moved);
                    break;
                case "deleted":
                    Directory.Delete(folder, recursive: true);
                    break;
                case "lock deleted":
                    File.Delete(Path.Combine(folder, DataFolderLock.LockName));
                    break;
                // The hardest case to notice: a folder with the right path and a lock file of the
                // right name, but not the file that is held. Looking only for the name would miss
                // it.
                case "copied back":
                    Directory.Move(folder, moved);
                    Directory.CreateDirectory(folder);
                    // The lock itself cannot be read while it is held, and is put back empty as it was.
                    foreach (var file in Directory.GetFiles(moved))
                    {
                        var copy = Path.Combine(folder, Path.GetFileName(file));
                        if (Path.GetFileName(file) == DataFolderLock.LockName)
                            File.WriteAllText(copy, "");
                        else
                            File.Copy(file, copy);
                    }
                    break;
            }

            // The first change after the loss, and so the one that has to make and lock the
            // folder. The write that follows finds it in order, which is why only one message is
            // expected for the two.
            data.Append("reports.jsonl", "2\n");
            data.WriteSoon("data.json", "2");
            Assert.Equal([new WriteOutcome("data.json")], data.Settle(wait: true));
            Assert.Equal("2", File.ReadAllText(Path.Combine(folder, "data.json")));
            Assert.Equal(
                [
                    $"Tarnwick made the data folder {folder} again, which was taken away while the game ran, and locked it.",
                ],
                told
            );
            Assert.Null(DataFolderLock.TryTake(folder, out var complaint));
            Assert.Equal($"the game is already running with the data folder {folder}", complaint);
            // What was taken away is no longer the game's, and is let go.
            if (Directory.Exists(moved))
            {
                using var other = DataFolderLock.TryTake(moved, out complaint);
                Assert.True(other != null, complaint);
            }
        }
    }

    [Fact]
    public void A_folder_that_another_game_has_made_again_meanwhile_is_left_to_it_until_it_lets_go()
    {
        var (folder, moved) = (Path.Combine(_root, "data"), Path.Combine(_root, "moved"));
        var (held, data, told) = Hold(folder);
        using (held)
        {
            data.Write("data.json", "1");
            Directory.Move(folder, moved);
            using (var other = DataFolderLock.TryTake(folder, out var complaint))
            {
                Assert.True(other != null, complaint);
                // A write made soon fails later, so its error comes back as an outcome from
                // Settle. The append below works at once and throws instead.
                data.WriteSoon("data.json", "2");
                var refused = Assert.Single(data.Settle(wait: true));
                Assert.Equal(
                    $"the data folder {folder} was taken away while the game ran, and another game now runs with it",
                    refused.Failure?.Message
                );
                Assert.Throws<IOException>(() => data.Append("reports.jsonl", "1\n"));
                Assert.Equal([DataFolderLock.LockName], Directory.GetFiles(folder).Select(Path.GetFileName));
                Assert.Empty(told);
            }

            // The refusal is not final: with the other lock disposed, the next change makes the
            // folder the game's again, and only now is a message given.
            data.WriteSoon("data.json", "3");
            Assert.True(Assert.Single(data.Settle(wait: true)).IsWritten);
            Assert.Equal("3", File.ReadAllText(Path.Combine(folder, "data.json")));
            Assert.Single(told);
        }
    }

    /// <summary>
    /// Takes the lock, which must succeed, and collects its messages in a list that the test can
    /// read. The caller owns the lock and must dispose it.
    /// </summary>
    private static (DataFolderLock Held, DataFolder Data, List<string> Told) Hold(string folder)
    {
        var held = DataFolderLock.TryTake(folder, out var complaint);
        Assert.True(held != null, complaint);
        var told = new List<string>();
        held.Told = told.Add;
        return (held, new DataFolder(folder, held), told);
    }

    /// <summary>
    /// Plants one thing at a path. A kind that is not listed is used as the target of a link just
    /// as it is written, which is how "/dev/zero" and a file's name or path get here.
    /// </summary>
    private void Make(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // The platform library has no call to make a named pipe, so a Unix command does
                // it. The check after it fails the test if no pipe came of it.
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                Assert.True(File.Exists(path));
                break;
            case "file":
                File.WriteAllText(path, "left by a kill");
                break;
            case "loop":
                // A link to its own name, which can never be resolved.
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "gone":
                File.CreateSymbolicLink(path, Path.Combine(_root, "gone"));
                break;
            default:
                File.CreateSymbolicLink(path, kind);
                break;
        }
    }

    [Fact]
    public void Taking_a_folder_makes_it_keeps_it_from_others_and_changes_nothing_in_it()
    {
        var root = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            var folder = Path.Combine(root.FullName, "made", "here");
            using (var made = DataFolderLock.TryTake(folder, out var complaint))
                Assert.True(made != null, complaint);
            var save = Path.Combine(folder, "data.json");
            File.WriteAllText(save, "{\"m_Level\":7}");
            var written = new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc);
            // With a set time in the past, even a rewrite of the same text would show as a newer
            // time.
            File.SetLastWriteTimeUtc(save, written);

            // Taken with a slash at the end and asked for again without one: two spellings of a
            // folder must meet in one lock.
            using (var held = DataFolderLock.TryTake(folder + "/", out var complaint))
            {
                Assert.True(held != null, complaint);
                Assert.Null(DataFolderLock.TryTake(folder, out complaint));
                Assert.Equal($"the game is already running with the data folder {folder}", complaint);
            }

            Assert.Equal(
                ["data.json", DataFolderLock.LockName],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order()
            );
            Assert.Equal("{\"m_Level\":7}", File.ReadAllText(save));
            Assert.Equal(written, File.GetLastWriteTimeUtc(save));
            // The lock file is still there from before, so being able to take the folder again
            // shows that holding the file counts, not its presence.
            using var again = DataFolderLock.TryTake(folder, out var last);
            Assert.True(again != null, last);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
