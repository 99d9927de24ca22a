using System.CommandLine;
using System.CommandLine.Parsing;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>How a <see cref="Playthrough"/> is set up.</summary>
internal sealed record PlayOrder(PilotStyle Style)
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "One seed, one game.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<DirectoryInfo> DataDir = new("--data-dir")
    {
        Description = "Keeps the save here. Without it, a new player's game is played and thrown away.",
        CustomParser = DataFolderLock.ParseFolder,
    };
    private static readonly Option<FileInfo> Remote = new Option<FileInfo>("--remote-config")
    {
        Description = "Copies this file into the data folder as the remote configuration.",
    }.AcceptExistingOnly();

    public DirectoryInfo? DataDirectory { get; init; }
    public FileInfo? RemoteConfig { get; init; }
    public float FrameTime { get; init; } = 1 / 60f;

    /// <inheritdoc cref="LaunchOptions.Prepare"/>
    public Action<World>? Prepare { get; init; }

    /// <summary>Refuses a count of levels below one.</summary>
    public static void RefuseNoLevels<T>(OptionResult result)
    {
        if (result.GetValueOrDefault<T>() is < 1)
            result.AddError($"{result.Option.Name} must be at least 1.");
    }

    /// <summary>A verb that takes the options common to all that play, and exits with 1 when its playing fails.</summary>
    public static Command Verb(string name, string description, Option[] options, Action<ParseResult, PlayOrder> play)
    {
        var command = new Command(name, description);
        foreach (var option in (Option[])[.. options, Seed, DataDir, Remote])
            command.Options.Add(option);
        command.SetAction(result =>
        {
            var folder = result.GetValue(DataDir);
            var complaint = "";
            // It plays a game's own save, so it keeps the folder from a game as a game does.
            using var held = folder == null ? null : DataFolderLock.TryTake(folder.FullName, out complaint);
            if (folder != null && held == null)
            {
                GameLoop.SayCannotStart(complaint);
                return 1;
            }
            try
            {
                play(
                    result,
                    new PlayOrder(new PilotStyle(Seed: result.GetValue(Seed)))
                    {
                        DataDirectory = folder,
                        RemoteConfig = result.GetValue(Remote),
                    }
                );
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
}
