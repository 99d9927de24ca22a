/*
 * Checks how tuning numbers from a remote configuration are held to their playable ranges. The
 * built-in records must satisfy their own ranges; then a game is started with a remote text in
 * which a number lies outside or just at the end of its range, and its log and the records in
 * effect are compared with what is expected. The last test uses a remote table that is valid but
 * shorter than the saved progress.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class PlayableRangeTests
{
    /// <summary>
    /// Ends each refusal message, which is compared as a whole, so it must match the game's wording
    /// exactly.
    /// </summary>
    private const string Rule =
        "A value must be of its field's kind, and a number within the range in which the game can be played, never "
        + "beyond 10,000,000.";

    [Fact]
    public void Every_number_of_every_tuning_record_declares_a_playable_range_that_holds_its_built_in_value()
    {
        var tuning = BuiltIn.Tuning();
        var numbers = tuning.Records.SelectMany(entry =>
            PlayableRanges.Numbers(entry.Record.GetType()).Select(number => (entry.Stem, number))
        );
        // Collects the paths rather than a count, so that a failure names the fields without a
        // range. It must come before the next check, which takes each range as present.
        Assert.Empty(numbers.Where(it => it.number.Range == null).Select(it => $"{it.Stem}.{it.number.Path}"));
        Assert.All(numbers, it => Assert.True(it.number.Range!.Least < it.number.Range.Most, it.number.Path));
        Assert.All(tuning.Records, entry => Assert.Empty(PlayableRanges.Outside(entry.Record)));
    }

    /// <summary>
    /// The last column names what keeps its value. A bad number inside a list holds back the entire
    /// list, so m_Datas[6].m_HealthMultiply keeps m_Datas, whereas a bad component of a vector
    /// holds back that component alone.
    /// </summary>
    [Theory]
    [InlineData("Parameters", "m_RunnerSpeed", 0, "m_RunnerSpeed")]
    [InlineData("Parameters", "m_RunnerSpeed", -1, "m_RunnerSpeed")]
    [InlineData("Parameters", "m_RunnerSpeed", 10_000_000, "m_RunnerSpeed")]
    [InlineData("Parameters", "m_RunnerMudSpeed", -1, "m_RunnerMudSpeed")]
    [InlineData("Parameters", "m_SavePeriod", 0, "m_SavePeriod")]
    [InlineData("Parameters", "m_RunnerCamFollowOffset.y", 500, "m_RunnerCamFollowOffset.y")]
    [InlineData("BossData", "m_Datas[6].m_HealthMultiply", 10_000_000, "m_Datas")]
    [InlineData("BossData", "m_Datas[6].m_CoinValue", -10_000_000, "m_Datas")]
    [InlineData("BossData", "m_MoneyDataList[3].m_MoneyValue", -5, "m_MoneyDataList")]
    [InlineData("BossData", "m_ObstacleHealthList[0].m_ObstacleHealth[2]", -1, "m_ObstacleHealthList")]
    [InlineData("Chancemeter", "m_BtnCollectShowDelay", -1, "m_BtnCollectShowDelay")]
    [InlineData("Chancemeter", "m_BtnCollectShowDelay", 10_000_000, "m_BtnCollectShowDelay")]
    [InlineData("Chancemeter", "m_Datas[1].m_Value", -2, "m_Datas")]
    [InlineData("CraftData", "m_WeaponDatas[4].m_IncrementalProperties[1].m_Cost", -100, "m_WeaponDatas")]
    [InlineData("Incremental", "m_List[2].m_Values[5].m_Cost", -1, "m_List")]
    [InlineData("Popup", "m_SpinDolarValues.x", -10, "m_SpinDolarValues.x")]
    public void A_number_outside_its_playable_range_is_refused_and_the_value_in_effect_stays(
        string stem,
        string path,
        double value,
        string kept
    )
    {
        var builtIn = BuiltIn.Tuning();
        // Starts from the built-in text, so the one number set here is the only thing in the
        // record that can be refused.
        var record = JsonNode.Parse(BuiltIn.Text(stem))!;
        Set(record, path, value);
        // The rest of the record is taken.
        if (stem == "Parameters")
            record["m_HorizontalSpeed"] = 3;
        using var game = new TestGame(
            remote: new JsonObject { [$"{stem}_Default"] = record }.ToJsonString()
        ).UntilReady();

        var file = game.PathOf(FileRemoteConfig.FileName);
        // The message has two forms: a short one when the refused value itself is what stays, and
        // one that names the enclosing list when more is held back.
        var staying = kept == path ? "the value in effect stays" : $"{stem}_Default.{kept} stays as it is";
        // Comparing the full list of warnings also shows that nothing else was refused.
        Assert.Equal(
            [$"[Remote Config] {file}: {stem}_Default.{path} is refused, and {staying}. {Rule}"],
            game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
        );
        var expected = builtIn.Records.Single(entry => entry.Stem == stem).Record;
        // The expected record gets the same accepted change as the remote one; without it, the
        // comparison below would fail for Parameters.
        if (expected is Parameters parameters)
            parameters.m_HorizontalSpeed = 3;
        // Compared as JSON text, so that a difference in any written field shows, however deeply
        // it is nested.
        Assert.Equal(
            RecordJson.Write(expected),
            RecordJson.Write(RemoteVariables.Required.Records.Single(entry => entry.Stem == stem).Record)
        );
    }

    /// <summary>
    /// The ends belong to the range: these values are taken without a warning.
    /// </summary>
    [Theory]
    [InlineData("m_CrosshairSens", 0.01f)]
    [InlineData("m_SkinCleanBrushXRadiusMultiplier", 10f)]
    [InlineData("m_RunnerSpeed", 2f)]
    public void A_number_at_an_end_of_its_range_is_taken(string field, float value)
    {
        // The invariant culture keeps the decimal sign a point; a comma from the machine's own
        // culture would break the JSON.
        using var game = new TestGame(
            remote: TestGame.Parameters($"\"{field}\": {value.ToString(CultureInfo.InvariantCulture)}")
        ).UntilReady();
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(value, typeof(Parameters).GetField(field)!.GetValue(RemoteVariables.Parameters));
    }

    [Fact]
    public void A_shorter_run_up_table_leaves_the_saved_boss_and_loop_as_they_are()
    {
        // The run-up table has one entry with two obstacles, while the save stands at boss index
        // 9, far beyond it.
        const string remote = """
            {
              "Parameters_Default": { "m_isSoloLevelActive": true },
              "BossData_Default": { "m_ObstacleHealthList": [{ "m_ObstacleHealth": [4, 8] }] }
            }
            """;
        using var game = new TestGame("""{ "m_BossIndex": 9, "m_BossLoopIndex": 0 }""", remote).StartPlaying();
        Assert.Equal((9, 0), (game.Saved.m_BossIndex, game.Saved.m_BossLoopIndex));
        // The two obstacles of [4, 8] show that the table's last entry is used for an index past
        // its end.
        Assert.Equal(2, game.Find<SoloLevelController>().GetObstacleCount());

        // A win leaves the boss where it is, since the table goes no further, and meets the last run-up again.
        FinishControllerV2.Required.WinFight();
        game.UntilEvent(GameEvents.LevelCompleteStart);
        game.Relaunch().StartPlaying();
        // The level has moved on to 1, but boss and loop are as they were, also after a relaunch
        // from the save.
        Assert.Equal((9, 0, 1), (game.Saved.m_BossIndex, game.Saved.m_BossLoopIndex, game.Saved.m_CurrentLevelIndex));
        Assert.Equal(2, game.Find<SoloLevelController>().GetObstacleCount());
    }

    /// <summary>
    /// Writes one number into a parsed record at a path such as "m_Datas[6].m_CoinValue". The path
    /// must lead through nodes that exist, since the walk does not create missing ones.
    /// </summary>
    private static void Set(JsonNode record, string path, double value)
    {
        // A dot before each bracket makes every index a step of its own: "m_Datas[6].m_CoinValue"
        // splits into "m_Datas", "[6]" and "m_CoinValue".
        var steps = path.Replace("[", ".[").Split('.');
        var node = record;
        // Stops one step short, because a value can be replaced only through the node that holds
        // it.
        foreach (var step in steps[..^1])
            node = step.StartsWith('[') ? node[int.Parse(step[1..^1])]! : node[step]!;
        // Arrays are set by number and objects by name, so a path that ends in an index, such as
        // "m_ObstacleHealth[2]", needs its own branch.
        if (steps[^1].StartsWith('['))
            node[int.Parse(steps[^1][1..^1])] = value;
        else
            node[steps[^1]] = value;
    }
}
