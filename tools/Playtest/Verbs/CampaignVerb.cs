/*
 * Builds the campaign command, which turns its options into a PlayOrder and plays until enough
 * levels have been completed. Run collects one result per level from PlayToCompletion, which
 * replays a failed level until it ends otherwise or the attempts run out. After each full round
 * Run also compares the game's footprint with that of the round before. Problems are raised as
 * PlaytestFailure, and the closing totals are printed before the check on wins.
 */
using System.CommandLine;

namespace Tarnwick.Playtest;

/// <summary>Has the autopilot play level after level, and prints a line for each.</summary>
internal static class CampaignVerb
{
    /// <summary>Failures of one level after which the game counts as making no progress.</summary>
    private const int MaxAttempts = 3;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", Required = true };
        levels.Validators.Add(PlayOrder.RefuseNoLevels<int>);
        var adverts = new Option<bool>("--adverts") { Description = "Watches adverts for their rewards." };
        var careless = new Option<bool>("--careless") { Description = "Steers at random once it holds one weapon." };
        // Becomes a frame time in seconds, 1f / 60 or about 0.0167; the float keeps the division
        // from giving zero.
        var rate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var scene = new Option<string>("--scene") { Description = "Plays this scene in place of every level." };
        // Left out, it is 0, and no count of wins is below that.
        var wins = new Option<int>("--min-wins") { Description = "Fails when fewer fights than this are won." };
        return PlayOrder.Verb(
            "campaign",
            "Plays the game with no window, through the pointer alone.",
            [levels, adverts, careless, rate, scene, wins],
            (result, order) =>
                Run(
                    order with
                    {
                        Style = order.Style with
                        {
                            WatchesAdverts = result.GetValue(adverts),
                            IsCareless = result.GetValue(careless),
                        },
                        FrameTime = 1f / result.GetValue(rate),
                        Prepare = result.GetValue(scene) is { } name ? _ => PlayOnly(name) : null,
                    },
                    result.GetValue(levels),
                    result.GetValue(wins)
                )
        );
    }

    /// <summary>
    /// Handed over as Prepare and not called while the options are read, since it needs a current
    /// World and loaded RemoteVariables.
    /// </summary>
    private static void PlayOnly(string scene)
    {
        if (!World.Current.Scenes.IsRegistered(scene))
            throw new PlaytestFailure($"There is no scene named '{scene}'.");
        var order = RemoteVariables.Required.m_LevelOrderData;
        // ConvertAll keeps the length of the list, so each position that named a level still names
        // one.
        order.m_LevelList = order.m_LevelList.ConvertAll(_ => scene);
    }

    private static void Run(PlayOrder order, int levels, int minWins)
    {
        using var game = new Playthrough(order);
        // Holds completed levels only, so failed attempts count neither towards the number asked
        // for nor in the coins.
        var results = new List<LevelResult>();
        Footprint? firstLoop = null;
        while (results.Count < levels)
        {
            results.Add(PlayToCompletion(game));

            // One round meets everything there is, the painting finish too; the next must leave nothing more behind.
            var lap = GameManager.Required.m_OriginLevels.Count;
            // The first multiple of the lap beyond the paint level: with 10 levels and a paint
            // level of 25, 10 * (25 / 10 + 1) = 30.
            var round = lap * (RemoteVariables.Parameters.m_PaintLevel / lap + 1);
            // A comparison needs two rounds, so with a round of 30 nothing is measured in 59
            // levels, and in 60 it happens after 30 and 60. The first time there is no earlier
            // footprint, and null is passed.
            if (results.Count % round == 0 && levels >= 2 * round)
                firstLoop = Footprint.Measure(game).CheckedAgainst(firstLoop);
        }

        var won = results.Count(result => result.Outcome == "won");
        Console.WriteLine($"won {won} of {levels}, {results.Sum(result => result.Coins)} coins");
        if (won < minWins)
            throw new PlaytestFailure($"Fewer than {minWins} fights were won.");
    }

    private static LevelResult PlayToCompletion(Playthrough game)
    {
        // Left only by returning or throwing. The count starts anew for each level, and the third
        // failure in a row ends the campaign.
        for (var attempt = 1; ; attempt++)
        {
            var result = game.PlayLevel();
            Console.WriteLine($"{result}  {Progress()}");
            if (result.Notes.Count > 0)
                Console.WriteLine($"     {string.Join(", ", result.Notes)}");
            if (result.Outcome != "failed")
                return result;
            if (attempt == MaxAttempts)
                throw new PlaytestFailure($"No progress: level {result.Number} was failed {attempt} times.");
        }
    }

    private static string Progress()
    {
        // The index counts from zero, so an upgrade at index 0 is printed as 1.
        var upgrades = IncrementalManager.Required.m_IncrementalProperties.Select(property =>
            $"{property.m_Id} {property.m_CurrentValueIndex + 1}"
        );
        var craft = PlayerData.Current.m_CraftLocalData;
        var crafted = craft.m_Data.Count(weapon => weapon.m_isCrafted);
        return $"{string.Join(", ", upgrades)}, {crafted} crafted{(craft.m_isUltimateTutorial ? ", ultimate fired" : "")}";
    }
}
