/*
 * Builds the shots command, which runs picture scripts one after another in a single shared
 * window. Scripts finds them by reflection as static methods marked with ShotAttribute, so a new
 * one needs no registration; the same list feeds the help text and Run. Each script gets its own
 * Studio, whose Taken names are gathered to check that every name asked for matched a picture.
 * Failures are counted rather than thrown, and any of them makes the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>Writes named pictures of the game, drawn by the real renderer in a real window.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the pictures.",
            Required = true,
        };
        // Exactly one token is demanded, which is why ParseSize may read Tokens[0] unchecked.
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => (GameWindow.DefaultWidth, GameWindow.DefaultHeight),
            CustomParser = ParseSize,
        };
        var timed = new Option<int>("--time")
        {
            Description = "Draws each picture so many more times and prints the median time of a frame.",
        };
        var names = new Argument<string[]>("NAME")
        {
            Description =
                $"Beginnings of the names wanted; all if none. {string.Join(", ", Scripts().Select(s => s.Name))}",
        };
        var command = new Command("shots", "Writes named PNG pictures.") { folder, size, timed, names };
        command.SetAction(result =>
            Run(
                new ShotOrder(result.GetRequiredValue(folder), result.GetValue(names) ?? [], result.GetValue(timed)),
                result.GetValue(size)
            )
        );
        return command;
    }

    private static int Run(ShotOrder order, (int Width, int Height) size)
    {
        order.Folder.Create();
        using var window = new GameWindow(size.Width, size.Height);
        var taken = new List<string>();
        var failures = 0;
        foreach (var (name, script) in Scripts().Where(script => order.MayWantFrom(script.Name)))
        {
            using var studio = new Studio(window, order, name);
            // Catches whatever a script throws, so that the remaining scripts still run. Pictures
            // taken before the failure are still added to the list below.
            try
            {
                script(studio);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                failures++;
            }
            taken.AddRange(studio.Taken);
        }
        // Can be checked only after all scripts have run, since it goes by the pictures taken and
        // not by the scripts' names. A mistyped name thus fails the command instead of quietly
        // giving nothing.
        foreach (var name in order.Names.Where(name => !taken.Exists(picture => picture.StartsWith(name))))
        {
            Console.Error.WriteLine($"No picture's name begins with '{name}'.");
            failures++;
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A marked method must accept a Studio and return nothing, or CreateDelegate throws. That
    /// would happen already in Create, which lists the names for the help. Sorting makes the order
    /// independent of reflection's.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Script)> Scripts() =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shot = method.GetCustomAttribute<ShotAttribute>()
        where shot != null
        orderby shot.Name
        select (shot.Name, method.CreateDelegate<Action<Studio>>());

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // Takes 540x960 as (540, 960). Refused are 540x, whose second half is no number, 1x2x3,
        // which has three parts, and 0x960, whose smaller side is not above zero.
        if (
            result.Tokens[0].Value.Split('x') is [var left, var right]
            && int.TryParse(left, out var width)
            && int.TryParse(right, out var height)
            && Math.Min(width, height) > 0
        )
            return (width, height);
        // The error keeps the command from running, so the default size returned after it never
        // reaches Run.
        result.AddError("A size is written as 540x960.");
        return default;
    }
}
