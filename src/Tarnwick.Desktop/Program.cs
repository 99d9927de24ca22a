/*
 * Turns the command line into launch options and plays the game until it ends; a request for help
 * or an argument that does not parse is answered by the parser instead, before any window opens.
 */
using System.CommandLine;
using Tarnwick.Content;
using Tarnwick.Desktop;

var defaults = new LaunchOptions { Log = Print };
var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game, the remote configuration and the reports.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(defaults.DataDirectory),
    CustomParser = DataFolderLock.ParseFolder,
};
var debug = new Option<bool>("--debug") { Description = "Turns on the development keys; F1 opens the debug panel." };
var command = new RootCommand("Tarnwick: hose the mud off your weapons and shoot your way to the boss.")
{
    dataDirectory,
    debug,
};
// A false from Play, for a data folder that it could not hold or a last save that failed, becomes
// exit status 1. The copy keeps the other defaults, Print as the log among them.
command.SetAction(result =>
    GameLoop.Play(
        defaults with
        {
            DataDirectory = result.GetRequiredValue(dataDirectory).FullName,
            IsDebug = result.GetValue(debug),
        }
    )
        ? 0
        : 1
);

// The game loop answers signals itself, so that they take the ordinary way out.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static void Print(LogEntry entry)
{
    // Only an Info message goes out bare; any other has its level's name and a colon before it.
    Console.WriteLine(entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}");
    if (entry.StackTrace != "")
        Console.WriteLine(entry.StackTrace);
}
