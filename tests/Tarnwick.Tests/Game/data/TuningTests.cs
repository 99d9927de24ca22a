/*
 * Checks how tuning is assembled from the built-in JSON files and a remote configuration laid over
 * them. Most tests start a TestGame with a remote text, wait with UntilReady until start-up has
 * applied it, then compare RemoteVariables with a fresh BuiltIn.Tuning(). Records are compared
 * through the text that RecordJson writes, so equality is by content and not by reference. A
 * refused value must leave the built-in one in force and leave a line in the log. The last test
 * swaps in a configuration service whose fetch never finishes.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class TuningTests
{
    /// <summary>
    /// Both sides are flattened to dotted paths. The record as written back is the allowed superset
    /// and the file's own paths must lie within it, so a misspelt key in a file fails here instead
    /// of being dropped unnoticed when the file is read.
    /// </summary>
    [Fact]
    public void Every_key_of_the_built_in_files_is_a_key_of_its_record()
    {
        // Settings is not among the tuning records, so it is appended by hand; the cast to object
        // gives both sources one tuple type.
        foreach (
            var (name, record) in BuiltIn
                .Tuning()
                .Records.Select(it => (it.Stem, (object)it.Record))
                .Append(("Settings", BuiltIn.Settings()))
        )
            Assert.Subset(
                Keys(JsonNode.Parse(RecordJson.Write(record)), name).ToHashSet(),
                Keys(JsonNode.Parse(BuiltIn.Text(name)), name).ToHashSet()
            );

        // Objects extend the path and lists do not, so every item of a list shares its path: under
        // a name T, { "a": [{ "b": 1 }, { "b": 2 }] } gives T.a.b twice, which the set folds into
        // one. A null or plain value ends a path, while an empty object or list yields none.
        static IEnumerable<string> Keys(JsonNode? json, string path) =>
            json switch
            {
                JsonObject record => record.SelectMany(entry => Keys(entry.Value, $"{path}.{entry.Key}")),
                JsonArray list => list.SelectMany(item => Keys(item, path)),
                _ => [path],
            };
    }

    [Fact]
    public void A_remote_text_changes_only_what_it_names()
    {
        // The colour names one channel only, and the null list must count as not named at all.
        var remote = TestGame.Parameters(
            """ "m_FogEnd": 44, "m_FogColor": { "r": 1 }, "m_SkinList": null, "m_Environments": false """
        );
        using var game = new TestGame(remote: remote).UntilReady();
        // Starts from the built-in values and applies just the three changes that should survive.
        // The with expression keeps the other colour channels, and m_SkinList is left alone
        // because null must not clear it.
        var expected = BuiltIn.Tuning().m_Parameters;
        (expected.m_FogEnd, expected.m_FogColor, expected.m_Environments) = (
            44,
            expected.m_FogColor with
            {
                R = 1,
            },
            false
        );
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(RemoteVariables.Parameters));

        // Tuning that is merged but never applied would pass the check above, so the level itself
        // is examined too.
        var level = LevelManager.Required;
        Assert.Equal((44, expected.m_FogColor), (level.Atmosphere.FogEnd, level.Atmosphere.FogColor));
        Assert.False(level.m_Environments.Active);
    }

    /// <summary>
    /// The cases go from damage to the whole text, through one unusable record, down to one bad
    /// field or list item. The message names the smallest part that was refused, such as
    /// m_LevelList[0], and in each case the tuning must end up equal to the built-in one.
    /// </summary>
    [Theory]
    [InlineData("", "remote-config.json is ignored")]
    [InlineData("""{ "Parameters_Default": { "m_Sho""", "remote-config.json is ignored")]
    [InlineData("\0\u0001\u00ff", "remote-config.json is ignored")]
    [InlineData("null", "remote-config.json is ignored")]
    [InlineData("[{}]", "remote-config.json is ignored")]
    [InlineData("""{ "BossData_Default": null }""", "Boss Data Json Is Empty")]
    [InlineData("""{ "BossData_Default": "{ nonsense" }""", "BossData_Default is ignored")]
    [InlineData("""{ "SpinData_Default": [1] }""", "SpinData_Default is ignored")]
    [InlineData(
        """{ "LevelOrder_Default": { "m_LevelList": [null, "Level_5"] } }""",
        "LevelOrder_Default.m_LevelList[0] is refused, and LevelOrder_Default.m_LevelList stays as it is"
    )]
    [InlineData(
        """{ "Parameters_Default": { "m_FogEnd": null } }""",
        "Parameters_Default.m_FogEnd is refused, and the value in effect stays"
    )]
    [InlineData(
        """{ "LevelOrder_Default": { "m_LevelList": ["Level_1", "Nowhere"] } }""",
        "LevelOrder_Default is ignored"
    )]
    [InlineData("""{ "LevelOrder_Default": { "m_NewLevelList": ["UIScene"] } }""", "LevelOrder_Default is ignored")]
    [InlineData(
        """{ "Incremental_Default": { "m_List": [{ "m_Id": "Damage" }] } }""",
        "Incremental_Default is ignored"
    )]
    [InlineData(
        """{ "CraftData_Default": { "m_AlwaysPopUp": true, "m_PartChangeDatas": [] } }""",
        "Craft Data Is Empty"
    )]
    public void A_broken_remote_configuration_is_logged_and_the_built_in_tuning_stays(string remote, string line)
    {
        using var game = new TestGame(remote: remote).UntilReady();
        // A substring is enough, because the logged line may carry more, such as the path of the
        // file.
        Assert.Contains(game.Lines, logged => logged.Contains(line));
        Assert.Equal(TextsOf(BuiltIn.Tuning()), TextsOf(RemoteVariables.Required));
    }

    [Fact]
    public void A_number_that_the_game_cannot_use_is_refused_by_name_and_the_rest_of_its_record_is_taken()
    {
        // Mixes wrong kinds with wrong sizes: "fast" is no number, 1e39 exceeds what a float can
        // hold, and 3e38 fits a float but lies far beyond the limit of 10,000,000. Only m_ShowDPS,
        // m_HorizontalSpeed and the chancemeter list are usable.
        const string remote = """
            {
              "Parameters_Default": {
                "m_RunnerMudSpeed": 3e38, "m_RunnerSpeed": "fast", "m_MaxFireRate": 1e39,
                "m_FreeIncrementValue": 1e12, "m_SavePeriod": -1e8, "m_ShowDPS": false, "m_HorizontalSpeed": 3
              },
              "WeaponData_Default": { "m_Datas": [{ "m_Id": "wd_knife", "m_BaseFireRate": 3e38 }] },
              "Chancemeter_Default": { "m_Datas": [{ "m_Value": 2 }], "m_IndicatorSpeed": 1e20 }
            }
            """;
        using var game = new TestGame(remote: remote).UntilReady();
        var (tuning, builtIn) = (RemoteVariables.Required, BuiltIn.Tuning());
        var file = game.PathOf(FileRemoteConfig.FileName);
        const string rule =
            "A value must be of its field's kind, and a number within the range in which the game can be played, "
            + "never beyond 10,000,000.";
        // There is one warning for each record, naming all its refused fields together. Neither
        // the records nor the fields come in the order of the remote text, so this expectation
        // depends on the order in which the game walks them.
        Assert.Equal(
            [
                $"[Remote Config] {file}: Parameters_Default.m_SavePeriod, Parameters_Default.m_FreeIncrementValue, "
                    + "Parameters_Default.m_RunnerSpeed, Parameters_Default.m_RunnerMudSpeed, "
                    + $"Parameters_Default.m_MaxFireRate are refused, and the values in effect stay. {rule}",
                $"[Remote Config] {file}: Chancemeter_Default.m_IndicatorSpeed is refused, and the value in effect stays. {rule}",
                $"[Remote Config] {file}: WeaponData_Default.m_Datas[0].m_BaseFireRate is refused, and WeaponData_Default.m_Datas "
                    + $"stays as it is. {rule}",
            ],
            game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
        );

        var expected = builtIn.m_Parameters;
        (expected.m_ShowDPS, expected.m_HorizontalSpeed) = (false, 3);
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(tuning.m_Parameters));
        // One bad number inside a list item refuses the whole list, so the weapon record must come
        // out unchanged.
        Assert.Equal(RecordJson.Write(builtIn.m_WeaponRemoteData), RecordJson.Write(tuning.m_WeaponRemoteData));
        // A good list replaces the built-in one outright, leaving a single entry, even though a
        // sibling field of the same record was refused.
        Assert.Equal([2f], tuning.m_ChancemeterData.m_Datas.Select(it => it.m_Value));
        Assert.Equal(builtIn.m_ChancemeterData.m_IndicatorSpeed, tuning.m_ChancemeterData.m_IndicatorSpeed);
    }

    [Fact]
    public void Every_built_in_table_and_every_sample_passes_as_a_remote_configuration()
    {
        // Joins the built-in files into one remote text, each under its stem with _Default
        // appended, which is the key that the remote side uses.
        var tables = BuiltIn.Tuning().Records.Select(it => $"\"{it.Stem}_Default\": {BuiltIn.Text(it.Stem)}");
        var samples = Directory.GetFiles(Path.Combine(RepositoryRoot(), "samples", "remote-config"), "*.json");
        // Without this, a moved or emptied samples folder would quietly reduce the loop to the
        // built-in tables.
        Assert.NotEmpty(samples);
        foreach (var remote in samples.Select(File.ReadAllText).Prepend($"{{{string.Join(",", tables)}}}"))
        {
            using var game = new TestGame(remote: remote).UntilReady();
            Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
        }
    }

    [Fact]
    public void Wild_remote_indexes_are_survived_and_a_property_without_values_takes_the_built_in_ones()
    {
        var builtIn = BuiltIn.Tuning().m_IncrementalData.m_List;
        // Names each built-in property with an index far past its end and gives no m_Values, so
        // the values have to come from the built-in table.
        var properties = string.Join(
            ",",
            builtIn.Select(it => $$"""{ "m_Id": "{{it.m_Id}}", "m_CurrentValueIndex": 1000 }""")
        );
        using var game = new TestGame(
            """{ "m_CurrentLevelIndex": 500, "m_IncrementalData": { "m_Data": [{ "m_Id": "Retired" }] } }""",
            $$"""
            {
              "Parameters_Default": { "m_StartLoopLevel": 1000, "m_SkinList": [1000] },
              "Incremental_Default": { "m_List": [{{properties}}] }
            }
            """
        ).UntilReady();
        // Index 1000 must settle on the last built-in value, which shows both that the values were
        // filled in and that the index was brought into range.
        Assert.Equal(builtIn[1].m_Values[^1].m_Value, IncrementalManager.ValueOf(builtIn[1].m_Id));
        // No skin answers to 1000, so the choice falls back to the first.
        Assert.Equal(Skins.All[0], SkinController.Required.GetNextSkin());
    }

    [Theory]
    [InlineData(DependencyStatus.Unavailable)]
    [InlineData(DependencyStatus.Available)]
    public void Start_up_goes_on_after_a_failed_check_or_a_fetch_left_pending(DependencyStatus status)
    {
        // The stub has to be registered while the world is being prepared, before start-up asks
        // for a configuration.
        using var game = new TestGame(prepare: world => world.Registry.Set<IRemoteConfig>(new StuckConfig(status)));
        game.ExpectError("dependencies are unresolved");
        game.UntilReady();
        // The pending fetch is reported only when the dependency check passed; after a failed
        // check the line must be absent.
        Assert.Equal(status == DependencyStatus.Available, game.Lines.Contains("Latest Fetch call still pending."));
    }

    /// <summary>
    /// The compiler fills in the path of this source file. Four steps up from its folder, through
    /// Game, Tarnwick.Tests and tests, lead to the root, so moving the file to another depth breaks
    /// the lookup.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".."));

    private static IEnumerable<string> TextsOf(RemoteVariables tuning) =>
        tuning.Records.Select(entry => RecordJson.Write(entry.Record));

    /// <summary>
    /// Answers each call at once, so start-up is never left waiting for a callback, yet LastFetch
    /// stays Pending however often it is read.
    /// </summary>
    private sealed class StuckConfig(DependencyStatus status) : IRemoteConfig
    {
        public FetchInfo LastFetch => new(FetchStatus.Pending);

        public void CheckDependencies(Action<DependencyStatus> done) => done(status);

        public void SetDefaults(IReadOnlyDictionary<string, string> values, Action done) => done();

        public void FetchAndActivate(TimeSpan minimumInterval, Action done) => done();

        public string GetText(string key) => "";
    }
}
