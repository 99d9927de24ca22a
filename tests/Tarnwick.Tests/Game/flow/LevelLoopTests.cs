/*
 * Checks the order of the steps in the level loop and which level and coin value a player gets.
 * The loop tests drive the manager through completing, failing and restarting, then compare the
 * recorded events, reports and scenes. The others start from a saved level index and remote level
 * lists, and read the scene or value that results. Around turns step names into their start and
 * end events, for the expected order as well as for the filter on what was recorded.
 */
namespace Tarnwick.Tests;

public sealed class LevelLoopTests
{
    /// <summary>
    /// Taken from the built loop itself, so the filter also lets through events of steps that a
    /// test did not expect.
    /// </summary>
    private static readonly string[] LoopEvents = [.. LoopStates.Build().m_Items.SelectMany(step => Around(step.Name))];

    [Fact]
    public void The_loop_goes_through_completion_failure_and_restart()
    {
        using var game = new TestGame().StartPlaying();
        PlayerData.Required.IncreaseInGameCoin(40, "test");
        // The wall clock is moved while the game stands still, which is where the level duration
        // of 30 to 31 seconds below comes from.
        game.WallClock.Advance(TimeSpan.FromSeconds(30));
        game.Manager.CompleteLevel();
        game.UntilEvent(GameEvents.LevelCompleteStart).Manager.NextLevel();
        game.StartPlaying().Manager.FailLevel();
        game.UntilEvent(GameEvents.LevelFailStart).Manager.RestartLevel();
        // This restart comes in the middle of play. The level still passes through the end of Play
        // and through Finish, but through neither LevelComplete nor LevelFail.
        game.StartPlaying().Manager.RestartLevel();
        game.UntilReady();

        string[] level = Around("LevelClear", "LevelSetup", "WaitTapToPlay", "WaitPlayerAct", "Play", "Finish");
        // The last run stops at the tap: the first five events are the two pairs of LevelClear and
        // LevelSetup and then the start of WaitTapToPlay, whose end has not come.
        Assert.Equal(
            [.. level, .. Around("LevelComplete"), .. level, .. Around("LevelFail"), .. level, .. level[..5]],
            game.Events.Where(LoopEvents.Contains)
        );
        var reports = game
            .Reports.Where(report =>
                report.Kind == "progression" || report.Name is "level_progression" or "currency_flow"
            )
            .ToList();
        // The level start is reported only once play begins, so the last run, still waiting for
        // its tap, adds nothing. The restart in mid-play is not reported as a failure either.
        Assert.Equal(
            [
                "Start:Level:Level_1",
                "level_progression",
                "currency_flow",
                "Complete:Level:Level_1",
                "level_progression",
                "Start:Level:Level_2",
                "level_progression",
                "Fail:Level:Level_2",
                "Start:Level:Level_2",
                "level_progression",
            ],
            reports.Select(report => report.Name)
        );
        Assert.Equal(["level_start", "Level_1", "Level_1", -1, 0], reports[1].Values.Values);
        Assert.Equal(["source", "coin", 40L, "ingame_coin_save", 1], reports[2].Values.Values);
        Assert.InRange((double)reports[4].Values["level_duration"], 30, 31);
        Assert.Equal(290, game.Saved.Purse.m_Value);
        Assert.Equal(
            [SceneNames.Loader, SceneNames.UI, "Level_2"],
            game.World.Scenes.Loaded.Select(scene => scene.Name)
        );
        Assert.Equal("Level_2", game.World.Scenes.Active?.Name);
    }

    [Fact]
    public void A_tap_that_is_not_wanted_every_loop_is_wanted_only_before_the_first_level()
    {
        using var game = new TestGame(prepare: _ => LevelLoopStateDB.Required.TapToPlay?.m_IsActiveEveryLoop = false);
        game.StartPlaying().Manager.RestartLevel();
        game.Until(GameManager.State.WaitingPlayerAct);
        // The event list covers both runs, so a single start means that the restart went straight
        // to waiting for the player's act.
        Assert.Single(game.Events, GameEvents.WaitTapToPlayStart);
    }

    [Theory]
    [InlineData(1, 0, "abcdabcdabcd")]
    [InlineData(3, 0, "abcdcdcdcdcd")]
    [InlineData(4, 0, "abcddddddddd")]
    [InlineData(99, 0, "abcddddddddd")]
    [InlineData(-5, 0, "abcdabcdabcd")]
    [InlineData(1, 6, "abcdabXYcdab")]
    public void The_level_list_repeats_its_end_and_makes_room_for_new_levels(
        int loopLevel,
        int insertAt,
        string expected
    )
    {
        // The loop level counts from 1 and is held within the list: 3 repeats "cd", 99 only "d",
        // and -5 the whole list. Inserted levels take the places from index 6 on and push the loop
        // back by two, so index 8 gives what index 6 would have given, "c".
        var levels = new LevelList(["a", "b", "c", "d"], loopLevel)
        {
            Inserted = insertAt > 0 ? ["X", "Y"] : [],
            InsertedAt = insertAt,
        };
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 12).Select(index => levels[index])));
    }

    [Theory]
    [InlineData("1.0", 6, "Level_3")]
    [InlineData("1.0", 1, "Level_2")]
    [InlineData("3.8.2", 6, "Level_1")]
    public void After_an_update_a_player_past_the_old_levels_plays_the_new_ones(
        string version,
        int index,
        string expected
    )
    {
        // Index 6 in a list of three would come round to Level_1. With the older version in the
        // save the new level takes that place, while index 1 still lies within the list and stays
        // Level_2.
        using var game = new TestGame(
            $$"""{ "m_BundleVersion": "{{version}}", "m_CurrentLevelIndex": {{index}} }""",
            """{ "LevelOrder_Default": { "m_LevelList": ["Level_1", "Level_2", "Level_3"], "m_NewLevelList": ["Level_3"] } }"""
        ).UntilReady();
        Assert.Equal(expected, game.World.Scenes.Active?.Name);
    }

    [Theory]
    [InlineData(0, 37)]
    [InlineData(1, 55)]
    [InlineData(5000, 74)]
    public void A_coin_is_worth_more_in_each_loop_up_to_the_last_multiplier(int index, int expected)
    {
        using var game = new TestGame(
            $$"""{ "m_CurrentLevelIndex": {{index}} }""",
            """
            {
              "LevelOrder_Default": { "m_LevelList": ["Level_1"] },
              "BossData_Default": {
                "m_LevelLoopMultiplyCoin": [1, 1.5, 2],
                "m_MoneyDataList": [{ "m_Level": "Level_1", "m_MoneyValue": 37 }]
              }
            }
            """
        ).UntilReady();
        // With one level in the list, each index is a loop of its own. Loop 1 gives 37 * 1.5 =
        // 55.5, of which the fraction is dropped, and index 5000 uses the last multiplier: 37 * 2
        // = 74.
        Assert.Equal(expected, LevelManager.Required.m_LevelCoinValue);
    }

    [Fact]
    public void Loading_a_level_by_number_starts_the_game_afresh_there()
    {
        using var game = new TestGame().StartPlaying();
        PerformanceManager.Required.LoadLevel(3);
        game.UntilReady();
        // The exact list shows that the earlier level is unloaded and that the loader and the UI
        // are not there twice.
        Assert.Equal(
            [SceneNames.Loader, SceneNames.UI, "Level_3"],
            game.World.Scenes.Loaded.Select(scene => scene.Name)
        );
        Assert.True(AdsManager.Required.m_RewardedReady);
    }

    private static string[] Around(params string[] steps) =>
        [.. steps.SelectMany(step => new[] { step + "Start", step + "End" })];
}
