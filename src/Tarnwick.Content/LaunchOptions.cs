namespace Tarnwick.Content;

/// <summary>How <see cref="TarnwickGame.Launch"/> sets a game up.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the save, the remote configuration and the reports lie.</summary>
    public string DataDirectory { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarnwick"
        );

    /// <summary>Keeps the data folder to this game while it runs, as the launch took it; none where nothing holds it.</summary>
    public IFolderHold? FolderHold { get; init; }

    /// <summary>Keeps the save and the reports in memory in place of the data folder, and writes nothing.</summary>
    public bool IsInMemory { get; init; }

    /// <summary>Whether the development keys, panel and console are there.</summary>
    public bool IsDebug { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    /// <inheritdoc cref="World.IsStrict"/>
    public bool IsStrict { get; init; }

    /// <summary>Hears every console line, from the first.</summary>
    public Action<LogEntry>? Log { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Called when the world is assembled and nothing has run: the moment to replace a service or a number.</summary>
    public Action<World>? Prepare { get; init; }
}
