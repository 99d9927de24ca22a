/*
 * Checks how levels are stored, loaded, saved and built. Some tests send a level through the saver
 * and LayoutJson and compare it with itself; others feed unsound records to the loader or build a
 * level in the creator scene. LoadAndSave and ValuesOf turn a loaded level into text, so that two
 * loads can be compared line by line. Level data and tuning come from shared lists, which the
 * tests change before the scene that uses them is loaded.
 */
namespace Tarnwick.Tests;

public sealed class LevelLayoutTests
{
    public static TheoryData<string> Levels => [.. Layouts.Names];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_saved_level_loads_again_as_the_same_level(string level)
    {
        using var game = new TestGame();
        // The starting level is unloaded first, so the saver finds only the level under test.
        game.UntilReady().World.Scenes.Unload("Level_1");
        game.Frames();

        var (text, picture) = LoadAndSave(game, level);
        // The level's data is replaced by a reader of the text just saved, so the second load goes
        // through the written form and not the shipped one.
        LevelDataList.Required.m_Datas[level] = new(() => LayoutJson.Read(level, text));

        var again = LoadAndSave(game, level);
        // Equal text shows that saving is stable; the picture also catches a place or value that
        // comes back different in the loaded props.
        Assert.Equal(text, again.Text);
        Assert.Equal(picture, again.Picture);
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_test_level_holds_every_prop_and_can_be_run_to_its_finish()
    {
        // The test level's data takes the place of Level_1 before the game starts, so the normal
        // start of play runs it.
        using var game = new TestGame(prepare: _ =>
            LevelDataList.Required.m_Datas["Level_1"] = LevelDataList.Required.m_Datas[SceneNames.TestLevel]
        );
        game.StartPlaying();
        var placed = game.World.Scenes.FindComponents<SaveableBehaviour>().Select(prop => prop.m_id);
        // Except leaves the catalogue ids that were never placed, so a failure names the missing
        // props.
        Assert.Empty(PropCatalogue.All.Select(prop => prop.m_Id).Except(placed));

        var level = LevelManager.Required;
        game.Until(() => level.m_Runner.Node.Position.Z > level.m_FinishBossZVector - 10, seconds: 240);
    }

    /// <summary>
    /// Every record breaks a rule of its prop: an unknown reward, sign, weapon or item name, a
    /// missing weapon, a number out of range, a list of the wrong length or a value of the wrong
    /// type. The replicator, for one, takes 0 to 3 arms and is given 4.
    /// </summary>
    [Theory]
    [InlineData("prop_gate", "'m_HatSlotData': 'sd_luck +1'")]
    [InlineData("prop_gate", "'m_HatSlotData': 'sd_damage ?1'")]
    [InlineData("prop_weapon", "'m_WeaponData': 'wd_spoon'")]
    [InlineData("prop_weapon", "'m_XPosition': 1")]
    [InlineData("prop_legendary_part", "'m_WeaponData': 'wd_knife', 'm_LegendaryPartIndex': 9")]
    [InlineData("prop_evolve_gate", "'m_TriggerCountList': [0, 3]")]
    [InlineData("prop_gate_pair", "'m_GateSlotDataList': ['sd_damage +1']")]
    [InlineData(
        "prop_gate_pair",
        "'m_GateSlotDataList': ['sd_damage +1', 'sd_money +1'], 'm_GatePosition': [{ 'x': 2 }]"
    )]
    [InlineData("prop_replicator", "'m_SpreadCount': 4")]
    [InlineData("prop_goblin_gate", "'m_Health': 4, 'm_HatSlotData': 'sd_luck +1'")]
    [InlineData("prop_crate", "'m_Health': 'lots'")]
    [InlineData("prop_mud", "'m_WeaponIndexList': [{ 'm_Index': 'DirtySock' }]")]
    public void An_unsound_prop_costs_one_line_and_the_rest_loads(string prop, string fields)
    {
        using var track = new TestTrack($"{{ 'm_Propdata': '{prop}', {fields} }}, {{ 'm_Propdata': 'prop_coin' }}");
        track.Game.ExpectError($"Level_1: {prop}");

        // The sound coin comes after the unsound prop, so finding it alone shows that loading went
        // on and left nothing half built.
        Assert.Equal("prop_coin", Assert.Single(track.All<SaveableBehaviour>()).m_id);
        Assert.Single(track.Game.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void An_unknown_prop_is_the_catalogues_first()
    {
        // Unlike an unsound field, an unknown id does not drop the prop: a coin takes its place
        // and a line in the log says so.
        using var track = new TestTrack("{ 'm_Propdata': 'prop_sofa' }");
        Assert.Single(track.All<MoneyCollectible>());
        Assert.Contains("Not Found Prop Data:prop_sofa", track.Game.Lines);
    }

    [Fact]
    public void The_saver_puts_props_of_one_whole_z_into_one_row()
    {
        // 10.2 and 10.9 share the whole number 10 and make one row, which keeps the Z of its first
        // prop, 10.2; 11 starts a row of its own.
        float[] places = [10.2f, 10.9f, 11];
        using var track = new TestTrack(string.Join(',', places.Select(_ => "{ 'm_Propdata': 'prop_coin' }")));
        foreach (var (coin, z) in track.All<MoneyCollectible>().Zip(places))
            coin.Node.Position = Vector3.UnitZ * z;

        var saved = new LevelScriptable();
        saved.Save();

        Assert.Equal(
            [(10.2f, 2), (11, 1)],
            saved.m_LevelItemList.Select(row => (row.m_ZPosition, row.m_XPositionList.Count))
        );
        // Sharing a row must not move a prop: after writing and reading, each one still has its
        // exact Z in its own record.
        var reread = LayoutJson
            .Read(saved.m_name, LayoutJson.Write(saved))
            .m_LevelItemList.SelectMany(row => row.m_XPositionList);
        Assert.Equal(places, reread.Select(item => item.m_HatList[0].m_LocalPosition.Z));
    }

    [Fact]
    public void The_level_creator_builds_the_current_level_in_its_own_scene()
    {
        using var game = new TestGame();
        // Census reads LevelManager.Required, which is not reached through the game passed in, so
        // the first count must be taken before the second game is built.
        var shipped = Census(game.UntilReady());
        using var creator = new TestGame(prepare: _ => LocalVariables.Required.m_isLevelCreator = true);

        Assert.Equal(shipped, Census(creator.UntilReady()));
        Assert.Equal(SceneNames.LevelCreator, creator.Manager.LoadedLevelScene);
        Assert.Contains("Loaded Level Creator: Level_1", creator.Lines);

        static (int, int, float) Census(TestGame game) =>
            (
                game.World.Scenes.FindComponents<Interactable>().Count,
                game.World.Scenes.FindComponents<DirtyItem>().Count,
                LevelManager.Required.m_FinishBossZVector
            );
    }

    [Fact]
    public void The_tuning_colours_the_track()
    {
        using var game = new TestGame(prepare: _ => RemoteVariables.Parameters.m_PlatformColor_2 = Palette.Pink);
        game.UntilReady().Seconds(0.3f);

        var colors = game.Find<RunnerGenerator.RunnerGenerator>()
            .m_CreateMesh.FindAllInChildren<MeshRenderer>()
            .CountBy(part => part.Color)
            .ToDictionary();
        // The pink platform colour must cover exactly a quarter of the mesh parts.
        Assert.Equal(colors.Values.Sum() / 4, colors[Palette.Pink]);
    }

    [Fact]
    public void A_group_snaps_onto_a_path_and_is_drawn_as_often_as_its_rate_says()
    {
        using var world = new World(seed: 1);
        var (easy, medium) = (new Node("Easy").Add(new RunnerObjectGroup()), new RunnerObjectGroup());
        var prop = easy.Node.Child("Prop", new(1, 2, 30)).Add(new NearestPointDetector()).Node;

        // The path turns at Z 10 and runs on along X. The prop at Z 30 is drawn to that second
        // leg, so it lands on Z 10 turned by 90 degrees, with its height of 2 raised by the offset
        // to 2.5.
        easy.SyncObjectsToVolume(new Polyline(default, new(0, 0, 10), new(50, 0, 10)), volumeOffsetY: 0.5f);
        // A rate of 2 puts the easy group in the draw twice; a rate of -1 leaves the medium group
        // out without failing.
        var draw = new RunnerDifficultyData
        {
            m_EasyGroups = [easy],
            m_EasyGroupRate = 2,
            m_MediumGroups = [medium],
            m_MediumGroupRate = -1,
        }.GetGroupList();

        Assert.Equal(new Vector3(2, 2.5f, 10), prop.Position);
        Assert.Equal(90, prop.Euler.Y, 0.01f);
        Assert.Equal([easy, easy], draw);
    }

    /// <summary>Gives the saved text, and every prop's place and plain values as the level has them.</summary>
    private static (string Text, string Picture) LoadAndSave(TestGame game, string level)
    {
        var scene = game.World.Scenes.LoadNow(level);
        var saved = new LevelScriptable();
        saved.Save();
        // Inactive props are included because stairs switch off what stands on them.
        var props = DesignManager.Required.Node.FindAllInChildren<SaveableBehaviour>(includeInactive: true);
        // Places are noted before the props are activated and stepped, so neither can shift what
        // is compared.
        var places = props.ConvertAll(prop => $"{prop.Node} {prop.Node.Position} {prop.Node.WorldScale}");

        // Stairs hide what stands on them, with or without its first frame behind it; bring it all to one state.
        props.ForEach(prop => prop.Node.Active = true);
        // A step of zero seconds lets newly active props do their first-frame work without time
        // moving anything on.
        game.World.Step(0);
        // Sorting the lines makes the picture independent of the order in which the props were
        // found.
        var picture = string.Join('\n', places.Zip(props, (place, prop) => $"{place} {ValuesOf(prop)}").Order());

        // The scene is gone before the method returns, so the next call again finds one level
        // only.
        game.World.Scenes.Unload(scene.Name);
        game.Frames();
        return (LayoutJson.Write(saved), picture);
    }

    /// <summary>
    /// Writes out the public fields. Assets count by name, since two loads may hold different
    /// objects, and value types by value. Any other reference, strings included, becomes null and
    /// joins as an empty entry.
    /// </summary>
    private static string ValuesOf(Component prop) =>
        string.Join(
            ' ',
            prop.GetType()
                .GetFields()
                .Select(field => field.GetValue(prop))
                .Select(value => value is DataAsset asset ? asset.Name : value as ValueType as object)
        );
}
