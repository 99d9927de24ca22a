using System.CommandLine;

namespace Tarnwick.Playtest;

/// <summary>Mistreats the game for a time, after which the autopilot must still be able to finish a level.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", Required = true };
        return PlayOrder.Verb(
            "monkey",
            "Presses, drags and double-clicks at random, at random frame times, with quits and relaunches.",
            [minutes],
            (result, order) => Run(order, result.GetValue(minutes) * 60)
        );
    }

    private static void Run(PlayOrder order, float seconds)
    {
        using var game = new Playthrough(order);
        var monkey = new Monkey(game, new Dice(order.Style.Seed));
        while (game.Elapsed < seconds)
            monkey.Act();

        // The level under way may already be beyond saving, so it is the one after it that must be finished.
        game.World.Input.ReportFinger(Vector2.Zero, isDown: false);
        game.PlayLevel();
        var result = game.PlayLevel();
        Console.WriteLine($"{monkey.Acts} acts, {monkey.Relaunches} relaunches, then {result}");
        if (result.Outcome == "failed")
            throw new PlaytestFailure("The autopilot could not finish a level afterwards.");
    }
}
