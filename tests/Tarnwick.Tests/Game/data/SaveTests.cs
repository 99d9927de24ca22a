/*
 * Checks how the player's state is written to the save file, loaded, mended when damaged, and
 * copied aside. A test gives TestGame the text of a save, or none, and calls UntilReady, which
 * loads it; a quit, a relaunch or SaveData then writes the state back. The tests compare the file,
 * the state in game.Saved, the copies that CopiesIn lists and the lines of the log. Changes to the
 * disk must be in place before the step that meets them, such as a folder swapped in through
 * prepare before the load. SaveData can return before its text is on disk, so tests wait or step
 * frames before they look.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

/// <summary>
/// The raw JSON in the tests is full of braces, so an interpolated text such as $"{{{Rich}}}" reads
/// as a literal brace, the value of Rich and a literal brace.
/// </summary>
public sealed class SaveTests
{
    /// <summary>
    /// The line breaks are here for reading only and are taken out before the text is compared, so
    /// a stray space inside a line would count as a difference. The order of the keys counts too.
    /// The purse of 250 coins is what other tests look for to tell that a game started afresh.
    /// </summary>
    private const string Fresh = """
        {"m_CurrentLevelIndex":0,"m_SkinIndexData":0,"m_HighScore":-1,"m_BossIndex":0,"m_BossLoopIndex":0,
        "m_isKeepSkin":false,"m_BundleVersion":"3.8.2","m_StarterLevel":0,"m_GDPRAccepted":false,
        "m_Settings":{"m_IsSoundOn":true,"m_IsHapticOn":true,"m_Remote":false},
        "m_Currencies":{"GroupTitle":"Currency",
        "m_Coin":{"GroupTitle":"Coin","m_Value":250,"m_UltimateCoin":0,"m_MaxValue":0}},
        "m_InGameCurrencies":{"GroupTitle":"In Game Currency",
        "m_Coin":{"GroupTitle":"Coin","m_Value":250,"m_UltimateCoin":0,"m_MaxValue":0}},
        "m_IncrementalData":{"m_Data":[]},
        "m_SkinData":{"m_CollectedSkinList":[4],"m_SkipSkinList":[],"m_SkinCurrentIndex":0,"m_SkinNextIndex":1},
        "m_ShopItemData":{"m_ItemDynamicDataList":[]},
        "m_FBLogData":{"m_SpentTime":0,"m_SpentMinute":0,"m_WatchedInterCount":0,"m_WacthedRewardedCount":0},
        "m_CraftLocalData":{"m_Data":[],"m_SelectedLegendary":"","m_UltimatePropertyData":null,
        "m_UltimateCooldownTimer":0,"m_isUltimateTutorial":false},
        "m_PopupLocalData":{"m_isDoubletJetOpenCount":0,"m_isDoubleJetClaimed":false,"m_isFirstOpenSpin":true,
        "m_SpinActiveDatas":[{"m_isActive":true,"m_SpinType":0},{"m_isActive":true,"m_SpinType":1},
        {"m_isActive":true,"m_SpinType":2},{"m_isActive":true,"m_SpinType":3},{"m_isActive":true,"m_SpinType":4}],
        "m_SpinTimer":"","m_SpinLeftSeconds":86400}}
        """;

    /// <summary>
    /// Members without their outer braces, so that a test can use them alone or add more after a
    /// comma. The 777 differs from the 250 of a fresh game, so finding it proves that the save was
    /// read.
    /// </summary>
    private const string Rich = """ "m_Currencies": { "m_Coin": { "m_Value": 777 } } """;

    [Fact]
    public void A_fresh_state_is_written_with_exactly_its_keys_and_values()
    {
        using var game = new TestGame().UntilReady();
        // Becoming ready writes nothing, so the text read below can only come from the reset.
        Assert.False(File.Exists(game.SavePath));
        PlayerData.Required.ResetData();
        game.AwaitSave();
        Assert.Equal(Fresh.ReplaceLineEndings(""), File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void Quitting_writes_every_record_with_its_keys_in_order()
    {
        using var game = new TestGame().UntilReady();
        // A fresh state has no shop items and no ultimate property, so one default record of each
        // kind is put in to give the writer something to write. The craft record goes in at index
        // 0, where it is read back below whatever else the list holds.
        game.Saved.m_ShopItemData.m_ItemDynamicDataList.Add(new());
        game.Saved.m_CraftLocalData.m_Data.Insert(0, new());
        game.Saved.m_CraftLocalData.m_UltimatePropertyData = new();
        // With an earlier file out of the way, what is read next must come from the quit.
        File.Delete(game.SavePath);
        game.World.Quit();

        var root = JsonNode.Parse(File.ReadAllText(game.SavePath))!.AsObject();
        // Both key lists come in document order and are compared as sequences, so a key that is
        // moved fails here just as a missing one does.
        Assert.Equal(JsonNode.Parse(Fresh)!.AsObject().Select(member => member.Key), root.Select(member => member.Key));
        // Compared as compact text, which pins the names, the order of the keys and the form of
        // the numbers together. The Damage entry is not added above: the game has put it there by
        // the time it is ready.
        Assert.Equal(
            [
                """{"m_Id":"Damage","m_LevelIndex":0}""",
                """{"m_Id":"","m_State":1,"m_UnlockMethod":1,"m_PaidAmount":0,"m_UnlockLevel":0}""",
                """{"m_Id":"LegendaryWeapon_","m_ClaimedCount":0,"m_InLevelClaimedCount":0,"m_RequiredCount":3,"m_UpgradeLevelIndex":0,"m_isCrafted":false,"m_PopUpShowedCount":0,"m_ClaimedUltimateCount":0,"m_RequiredUltimateCount":3,"m_UltimateIndex":-1,"m_UltimateFirstUsed":false}""",
                """{"m_UltimateType":0,"m_UltimateCoin":0,"m_UltimateValue":0,"m_UltimateDuration":15,"m_UltimateCooldown":300}""",
                """{"m_isActive":true,"m_SpinType":0}""",
            ],
            [
                root["m_IncrementalData"]!["m_Data"]![0]!.ToJsonString(),
                root["m_ShopItemData"]!["m_ItemDynamicDataList"]![0]!.ToJsonString(),
                root["m_CraftLocalData"]!["m_Data"]![0]!.ToJsonString(),
                root["m_CraftLocalData"]!["m_UltimatePropertyData"]!.ToJsonString(),
                root["m_PopupLocalData"]!["m_SpinActiveDatas"]![0]!.ToJsonString(),
            ]
        );
    }

    [Fact]
    public void Progress_is_saved_by_the_period_and_at_quit()
    {
        // A period of two seconds: after the first second there must be no file, and after the
        // second there must be one.
        using var game = new TestGame(remote: TestGame.Parameters("\"m_SavePeriod\": 2")).UntilReady();
        game.Seconds(1);
        Assert.False(File.Exists(game.SavePath));
        game.Seconds(1);
        Assert.True(File.Exists(game.SavePath));

        // Set after the periodic save, so only the save that Relaunch makes as it quits can carry
        // these values over. 1.1 has no exact binary form, so its equality shows that a float
        // comes back from text unchanged.
        game.Saved.m_HighScore = 12;
        game.Saved.m_CraftLocalData.m_UltimatePropertyData = new() { m_UltimateValue = 1.1f };
        game.Relaunch().UntilReady();
        Assert.Equal(12, game.Saved.m_HighScore);
        Assert.Equal(1.1f, game.Saved.m_CraftLocalData.m_UltimatePropertyData?.m_UltimateValue);
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_leaves_it_alone()
    {
        // UntilReady is left out on purpose. The state in memory is not the player's yet, and
        // writing it at the quit would replace the 777 coins.
        using var game = new TestGame($"{{{Rich}}}");
        game.World.Quit();
        Assert.Equal($"{{{Rich}}}", File.ReadAllText(game.SavePath));
    }

    /// <summary>
    /// An empty file and a bare null count as no save at all, so they leave no copy and no message.
    /// Unreadable characters, an array at the root and a number with more text after it count as
    /// damage, and each must be kept.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("\0\u0001\u00ff\0", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("7 {}", true)]
    public void A_save_that_holds_no_state_starts_afresh_and_is_kept_aside_if_it_is_corrupt(string save, bool isCorrupt)
    {
        using var game = new TestGame(save).UntilReady();
        game.World.Quit();
        // Level index 0 and 250 coins are the values of a fresh state, so nothing of the given
        // text was taken over.
        Assert.Equal((0, 250), (game.Saved.m_CurrentLevelIndex, game.Saved.Purse.m_Value));
        var copies = CopiesIn(game);
        Assert.Equal(isCorrupt ? [save] : [], copies.Select(File.ReadAllText));
        // The path in copies[0] is looked up only in the corrupt cases, as the list is empty in
        // the others.
        Assert.Equal(
            isCorrupt
                ? [$"Player Data Corrupted, and a fresh game starts. The file as it was is kept as {copies[0]}"]
                : [],
            game.Lines.Where(line => line.Contains("Corrupted"))
        );
    }

    [Fact]
    public void A_save_damaged_twice_keeps_both_copies()
    {
        // Breaks off inside a key, so its one complete value is the level index of 4.
        const string cut = """{"m_CurrentLevelIndex":4,"m_Currencies":{"m_Coin":{"m_Val""";
        using var game = new TestGame(cut).UntilReady();
        game.World.Quit();
        // The quit wrote a complete save, far longer than 100 characters. Its first 100 leave the
        // root object open, which makes a second damaged file with a text of its own.
        File.WriteAllText(game.SavePath, File.ReadAllText(game.SavePath)[..100]);
        var second = File.ReadAllText(game.SavePath);
        // Killed and not quit, so that no save on the way out can replace the shortened text
        // before it is loaded.
        game.Relaunch(isKilled: true).UntilReady();
        game.World.Quit();

        // Within one second, as a fixed clock has it.
        var copies = CopiesIn(game);
        // CopiesIn sorts by name, and a name sorts before the same name with a suffix, so the
        // older copy comes first.
        Assert.Equal([cut, second], copies.Select(File.ReadAllText));
        // Both copies would have the same name, so the second takes a suffix; without it the first
        // damaged save would be lost.
        Assert.Equal(copies[0] + "-2", copies[1]);
        Assert.All(copies, copy => Assert.Contains(game.Lines, line => line.EndsWith("kept as " + copy)));
    }

    /// <summary>
    /// The second text names the fields in the order of the record and not of the file: m_Settings
    /// stands before m_BundleVersion in one save and after it in the message. Wrong kinds include
    /// numbers that do not fit: 1e12 is too large for an int, 1e19 for a long (about 9.2e18) and
    /// 1e39 for a float (about 3.4e38). An entry in a list is named by its index.
    /// </summary>
    [Theory]
    [InlineData(""" "m_FBLogData": { "m_SpentTime": "NaN", "m_WatchedInterCount": 3 } """, "m_FBLogData.m_SpentTime")]
    [InlineData(""" "m_HighScore": 1e12, "m_isKeepSkin": "yes" """, "m_HighScore, m_isKeepSkin")]
    [InlineData(""" "m_Settings": "on", "m_BundleVersion": 3.8 """, "m_BundleVersion, m_Settings")]
    [InlineData(""" "m_Settings": null, "m_HighScore": null """, "m_HighScore, m_Settings")]
    [InlineData(""" "m_GDPRAccepted": null, "m_isKeepSkin": null """, "m_isKeepSkin, m_GDPRAccepted")]
    [InlineData(
        """ "m_InGameCurrencies": { "m_Coin": { "m_MaxValue": 1e19 } } """,
        "m_InGameCurrencies.m_Coin.m_MaxValue"
    )]
    [InlineData(""" "m_PopupLocalData": { "m_SpinLeftSeconds": 1e39 } """, "m_PopupLocalData.m_SpinLeftSeconds")]
    [InlineData(
        """ "m_IncrementalData": { "m_Data": [{ "m_Id": "Damage", "m_LevelIndex": "2" }, 7] } """,
        "m_IncrementalData.m_Data[0].m_LevelIndex, m_IncrementalData.m_Data[1]"
    )]
    public void A_value_of_the_wrong_kind_costs_its_field_and_the_rest_of_the_save_is_kept(
        string members,
        string fields
    )
    {
        // Level index 2 and the 777 coins are the sound part of each save; the members of the case
        // are added after them.
        var save = $"{{{Rich},\"m_CurrentLevelIndex\":2,{members}}}";
        using var game = new TestGame(save).UntilReady();
        // Both states go through the same writer, so a field can be looked up by its path whatever
        // its type.
        var fresh = JsonNode.Parse(RecordJson.Write(new GameData()));
        var read = JsonNode.Parse(RecordJson.Write(game.Saved));
        Assert.Equal((2, 777), (game.Saved.m_CurrentLevelIndex, game.Saved.Purse.m_Value));
        // Paths with an index are left out, as At splits on dots alone and could not follow
        // m_Data[0].
        foreach (var field in fields.Split(", ").Where(field => !field.Contains('[')))
            Assert.Equal(At(fresh, field), At(read, field));

        var copy = Assert.Single(CopiesIn(game));
        Assert.Equal(save, File.ReadAllText(copy));
        // A comma in the list means more than one field, which turns "starts" into "start". The
        // case with two list entries also shows that one message covers them both.
        Assert.Equal(
            [
                $"Player Data Corrupted in {fields}, which {(fields.Contains(',') ? "start" : "starts")} afresh. "
                    + $"The file as it was is kept as {copy}",
            ],
            game.Lines.Where(line => line.Contains("Corrupted"))
        );
        // This relaunch quits first and so writes the mended state. Loading that must find nothing
        // wrong, or each start would add another copy.
        Assert.Single(CopiesIn(game.Relaunch().UntilReady()));
        Assert.Equal(2, game.Saved.m_CurrentLevelIndex);

        // Numbers rounded, as the moments played since the load have been counted.
        static string? At(JsonNode? node, string path) =>
            path.Split('.').Aggregate(node, (part, key) => part?[key]) switch
            {
                JsonValue value when value.TryGetValue<double>(out var number) => $"{Math.Round(number)}",
                var other => other?.ToJsonString(),
            };
    }

    /// <summary>
    /// One case for a value that is passed over and one for a value that is changed. Either way the
    /// file holds the only record of what was there, so it may be replaced only after a copy has
    /// been made.
    /// </summary>
    [Theory]
    [InlineData("""{"m_CurrentLevelIndex":"2"}""", "m_CurrentLevelIndex, which starts afresh")]
    [InlineData("""{"m_CurrentLevelIndex":-2}""", "m_CurrentLevelIndex, which is brought into range")]
    public void A_damaged_save_that_cannot_be_copied_aside_is_not_overwritten(string save, string damage)
    {
        // The wrapper takes the registered folder as its inner one and replaces it before the save
        // is loaded, so the load already meets the failing Copy.
        using var game = new TestGame(save, prepare: world =>
            world.Registry.Set<IDataFolder>(new FolderWithoutCopies(world.Registry.Get<IDataFolder>()))
        );
        // Expected before UntilReady, because the error is logged during the load.
        game.ExpectError("nothing is saved");
        game.UntilReady();
        game.World.Quit();
        // A quit normally saves. Here it must leave the file as it was, the value of the wrong
        // kind or out of range included.
        Assert.Equal(save, File.ReadAllText(game.SavePath));
        Assert.Contains($"Player Data Corrupted in {damage}. The file as it was could not be copied aside", game.Lines);
    }

    /// <summary>
    /// These values have the right kind, or are null inside a list, but point outside what the game
    /// has. The largest int is among them because adding one to it wraps to a negative number,
    /// which the check on LevelNumber would catch.
    /// </summary>
    [Theory]
    [InlineData(""" "m_CurrentLevelIndex": -7, "m_BossIndex": -1, "m_BossLoopIndex": -1, "m_StarterLevel": -3 """)]
    [InlineData(""" "m_CurrentLevelIndex": 2147483647, "m_BossIndex": 999, "m_SkinIndexData": 999 """)]
    [InlineData(
        """ "m_SkinData": { "m_CollectedSkinList": [4, 99, null], "m_SkinCurrentIndex": -4, "m_SkinNextIndex": 500 } """
    )]
    [InlineData(
        """ "m_IncrementalData": { "m_Data": [null, { "m_Id": "Damage", "m_LevelIndex": 9999 }, { "m_Id": "Level", "m_LevelIndex": -2 }] } """
    )]
    [InlineData(
        """ "m_PopupLocalData": { "m_isFirstOpenSpin": false, "m_SpinTimer": "teatime", "m_SpinActiveDatas": [] } """
    )]
    public void Nulls_and_wild_indexes_are_mended_and_the_rest_is_kept(string members)
    {
        using var game = new TestGame($"{{{Rich},{members}}}").UntilReady();
        var (saved, tuning) = (game.Saved, RemoteVariables.Required);
        // Several values are mended in one load, yet the file is copied once.
        Assert.Single(CopiesIn(game));
        Assert.Equal(777, saved.Purse.m_Value);
        Assert.True(saved.LevelNumber >= 1);
        // The upper bound is the wild value itself, so this asks only that a negative index is
        // raised; a large one may stay.
        Assert.InRange(saved.m_BossIndex, 0, 999);
        Assert.InRange(saved.m_SkinData.m_SkinCurrentIndex, 0, tuning.m_Parameters.m_SkinList.Count - 1);
        // Of [4, 99, null] only the 4 is left, which is the default skin. The other cases give no
        // list and get the same one from a fresh state.
        Assert.Equal([WeaponSkin.Default], saved.m_SkinData.m_CollectedSkinList);
        // The case with an empty list must be filled up again to the five entries of a fresh
        // state.
        Assert.Equal(5, saved.m_PopupLocalData.m_SpinActiveDatas.Count);
        // The limit is the length of each property's own table, so 9999 for Damage must come down
        // to the last step and -2 for Level up to the first.
        Assert.All(tuning.m_IncrementalData.m_List, property =>
            Assert.InRange(property.m_CurrentValueIndex, 0, property.m_Values.Count - 1)
        );
    }

    // Each save as it is stored (<FF> is a byte that is not UTF-8), what it loads as, and the lines that name what
    // the load passed over or changed, all of which is kept in the one copy.
    [Theory]
    [InlineData(
        """{"m_CurrentLevelIndex":4,"m_HighScore":9,"m_Currencies":{"m_Coin":{"m_Value":777}},"m_SkinData":{"m_CollectedSkinList":[4,2]}}""",
        """{"m_CurrentLevelIndex":4,"m_HighScore":9,"m_Currencies":{"m_Coin":{"m_Value":777}},"m_SkinData":{"m_CollectedSkinList":[4,2]}}""",
        ""
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_IncrementalData":{"m_Data":[null,{"m_Id":"Damage","m_LevelIndex":2}]}}""",
        """{"m_CurrentLevelIndex":3,"m_IncrementalData":{"m_Data":[{"m_Id":"Damage","m_LevelIndex":2}]}}""",
        "m_IncrementalData.m_Data[0], which starts afresh"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_SkinData":{"m_CollectedSkinList":[4,99,2],"m_SkipSkinList":[-1]}}""",
        """{"m_CurrentLevelIndex":3,"m_SkinData":{"m_CollectedSkinList":[4,2],"m_SkipSkinList":[]}}""",
        "m_SkinData.m_CollectedSkinList[1], m_SkinData.m_SkipSkinList[0], which start afresh"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_Currencies":{"m_Coin":{"m_Value":777}},"m_CurrentLevelIndex":6,"m_Currencies":{"m_Coin":{"m_UltimateCoin":2}}}""",
        """{"m_CurrentLevelIndex":6,"m_Currencies":{"m_Coin":{"m_Value":777,"m_UltimateCoin":2}}}""",
        "m_CurrentLevelIndex, m_Currencies, which are given twice and keep the last value"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_BundleVersion":"3.8<FF>","m_SpinTimer":"x","m_CraftLocalData":{"m_SelectedLegendary":"a<FF>b\ud800c\udc00\ud83d\ude00"}}""",
        """{"m_CurrentLevelIndex":3,"m_CraftLocalData":{"m_SelectedLegendary":"a\ufffdb\ufffdc\ufffd\ud83d\ude00"}}""",
        "m_BundleVersion, m_CraftLocalData.m_SelectedLegendary, which keep their text but for what cannot be read; "
            + "m_SpinTimer, which the game does not know"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"old":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["\ud800"]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]],"m_Settings":{"m_IsSoundOn":false,"m_Remote":{"a":"\udfff"}}}""",
        """{"m_CurrentLevelIndex":3,"m_Settings":{"m_IsSoundOn":false,"m_Remote":false}}""",
        "m_Settings.m_Remote, which starts afresh; old, which the game does not know"
    )]
    [InlineData(
        """
            // kept by hand
            {"m_CurrentLevelIndex":3, /* level 4 */
            "m_Currencies":{"m_Coin":{"m_Value":777,},},"m_SkinData":{"m_CollectedSkinList":[4,2,],}, } {"m_CurrentLevelIndex":9}
            """,
        """{"m_CurrentLevelIndex":3,"m_Currencies":{"m_Coin":{"m_Value":777}},"m_SkinData":{"m_CollectedSkinList":[4,2]}}""",
        "its text, which has a comment at line 1 and a comma too many at line 3 and more after its end at line 3, byte 93"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_Currencies":{"m_Coin":{"m_Value":777,"m_UltimateCoin":4""",
        """{"m_CurrentLevelIndex":3,"m_Currencies":{"m_Coin":{"m_Value":777,"m_UltimateCoin":0}},"m_HighScore":-1}""",
        "its text, which has a break at line 1, byte 84, after which nothing is read"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_IncrementalData":{"m_Data":[{"m_Id":"Damage","m_LevelIndex":2},{"m_Id":"Le""",
        """{"m_CurrentLevelIndex":3,"m_IncrementalData":{"m_Data":[{"m_Id":"Damage","m_LevelIndex":2}]}}""",
        "its text, which has a break at line 1, byte 103, after which nothing is read"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":-4,"m_HighScore":"9","m_Currencies":{"m_Coin":{"m_Value":-5,"m_UltimateCoin":2}}}""",
        """{"m_CurrentLevelIndex":0,"m_HighScore":-1,"m_Currencies":{"m_Coin":{"m_Value":0,"m_UltimateCoin":2}}}""",
        "m_HighScore, which starts afresh",
        "m_CurrentLevelIndex, m_Currencies.m_Coin.m_Value, which are brought into range"
    )]
    [InlineData(
        """{"m_CurrentLevelIndex":3,"m_SkinData":{"m_SkinNextIndex":0},"m_PopupLocalData":{"m_SpinActiveDatas":[{"m_isActive":false}]}}""",
        """{"m_CurrentLevelIndex":3,"m_SkinData":{"m_SkinNextIndex":1},"m_PopupLocalData":{"m_SpinActiveDatas":[{"m_isActive":false},{},{},{},{}]}}""",
        "m_SkinData.m_SkinNextIndex, m_PopupLocalData.m_SpinActiveDatas, which are brought into range"
    )]
    public void A_load_keeps_a_copy_of_whatever_it_passes_over_or_changes_and_names_it(
        string save,
        string loaded,
        params string[] damage
    )
    {
        // The messages name lines and bytes, so the line ends must be the same on each platform.
        // Positions count from 1: the save that ends in "m_UltimateCoin":4 is 83 bytes long, and
        // its break is named as byte 84, just past the end. That 4 is not kept, as a number cut
        // short could look the same.
        var stored = Encoding.UTF8.GetBytes(save.ReplaceLineEndings("\n")).AsSpan().ToArray();
        // Each part after the first gets the byte 0xFF in front, so "3.8<FF>" is stored as 3.8 and
        // that byte. The save has to be built as bytes because no string would encode to a lone
        // 0xFF in UTF-8.
        stored =
        [
            .. Encoding
                .UTF8.GetString(stored)
                .Split("<FF>")
                .SelectMany(
                    (part, index) =>
                        (index > 0 ? [(byte)0xFF] : Array.Empty<byte>()).Concat(Encoding.UTF8.GetBytes(part))
                ),
        ];
        // The game is made only to learn the path. The bytes go in before UntilReady, which is
        // when the save is read.
        using var game = new TestGame("");
        File.WriteAllBytes(game.SavePath, stored);
        game.UntilReady();

        // Only the fields that the expected text names are compared, so a case need not list the
        // whole state. If they differ, the failure shows what the load said about damage.
        Assert.True(
            Holds(JsonNode.Parse(loaded), JsonNode.Parse(RecordJson.Write(game.Saved))),
            string.Join("\n", game.Lines.Where(line => line.Contains("Corrupted")))
        );
        var copies = CopiesIn(game);
        // An empty string in damage marks a sound save, which must leave no copy. Otherwise the
        // copy has to match byte for byte, since decoding it would hide the very bytes that could
        // not be read.
        Assert.Equal(damage.Any(line => line != "") ? [stored] : [], copies.Select(File.ReadAllBytes));
        // Each entry of damage is one line of the log. Values passed over and values brought into
        // range are told in separate lines, in that order, and both lines name the same copy.
        Assert.Equal(
            string.Join(
                "\n",
                damage
                    .Where(line => line != "")
                    .Select(line => $"Player Data Corrupted in {line}. The file as it was is kept as {copies[0]}")
            ),
            string.Join("\n", game.Lines.Where(line => line.Contains("Corrupted")))
        );
        // The relaunch saves the mended state and loads it again. The same list of copies shows
        // that the result is sound by the loader's own rules.
        Assert.Equal(copies, CopiesIn(game.Relaunch().UntilReady()));
    }

    // Whether every value that the expected text names is the same in the record.
    private static bool Holds(JsonNode? expected, JsonNode? record) =>
        expected is JsonObject fields
            ? record is JsonObject values && fields.All(field => Holds(field.Value, values[field.Key]))
        : expected is JsonArray items && record is JsonArray entries
            ? items.Count == entries.Count && items.Zip(entries).All(pair => Holds(pair.First, pair.Second))
        : JsonNode.DeepEquals(expected, record);

    [Fact]
    public void A_debt_and_crafting_goals_out_of_reach_are_mended()
    {
        // A purse below zero, a knife with impossible counts and a pistol that is crafted though
        // only one of its three parts is claimed.
        const string save = """
            {"m_Currencies":{"m_Coin":{"m_Value":-5}},"m_CraftLocalData":{"m_Data":[
            {"m_Id":"lwd_knife","m_ClaimedCount":-9,"m_RequiredCount":-1,"m_ClaimedUltimateCount":99,"m_RequiredUltimateCount":7},
            {"m_Id":"lwd_pistol","m_isCrafted":true,"m_ClaimedCount":1,"m_RequiredCount":3}]}}
            """;
        using var game = new TestGame(save).UntilReady();
        var knife = game.Saved.m_CraftLocalData.m_Data[0];
        var tuned = RemoteVariables.Required.m_CraftRemoteData.m_WeaponDatas.Find(weapon => weapon.m_Id == knife.m_Id);
        Assert.Equal(0, game.Saved.Purse.m_Value);
        // Fewer than no parts becomes 0, and a goal of -1 is replaced by the count from the
        // tuning, as the save holds nothing usable to go by.
        Assert.Equal((0, tuned?.m_RequiredPartCount), (knife.m_ClaimedCount, knife.m_RequiredCount));
        // A goal of 7 can be reached, so it stays, and the 99 claimed come down to it.
        Assert.Equal((7, 7), (knife.m_ClaimedUltimateCount, knife.m_RequiredUltimateCount));
        // A crafted weapon must have had its parts, so the claimed count is raised from 1 to the 3
        // required.
        Assert.Equal(3, game.Saved.m_CraftLocalData.m_Data[1].m_ClaimedCount);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_overwritten()
    {
        using var game = new TestGame($"{{{Rich}}}");
        game.ExpectError("nothing is saved");
        // The handle shares nothing, so the load cannot open the file. It is closed again at the
        // end of this statement, which leaves the file free for a later write that must not
        // happen.
        using (File.Open(game.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.UntilReady();
        // The game still runs, but on a fresh state.
        Assert.Equal(250, game.Saved.Purse.m_Value);
        // Relaunch quits first. Had that quit saved, the 250 coins of the fresh state would be
        // read here in place of the 777.
        Assert.Equal(777, game.Relaunch().UntilReady().Saved.Purse.m_Value);
    }

    [Fact]
    public void A_failed_write_is_an_error_and_leaves_the_old_file()
    {
        using var game = new TestGame($"{{{Rich}}}").UntilReady();
        game.ExpectError("could not be written");
        // A folder now has the name of the file in which the new text is made, so the write fails
        // before it touches the save itself.
        Directory.CreateDirectory(game.SavePath + ".tmp");
        PlayerData.Required.SaveData();
        game.AwaitSave();
        // The write fails after SaveData has returned, so the error is looked for only once
        // AwaitSave is done.
        Assert.Equal(LogLevel.Error, game.Log[^1].Level);
        Assert.Equal($"{{{Rich}}}", File.ReadAllText(game.SavePath));
    }

    // A folder where the save belongs, or where its new text is made, is what a player's mistake may leave there.
    [Theory]
    [InlineData(PlayerData.FileName)]
    [InlineData(PlayerData.FileName + ".tmp")]
    public void A_failed_save_is_shown_on_screen_until_a_save_reaches_the_disk(string blocked)
    {
        using var game = new TestGame($"{{{Rich}}}").UntilReady();
        game.ExpectError("could not be written");
        // The notice is looked up once, in whichever loaded scene has its screen, and the same
        // node is watched to the end of the test.
        var notice = game
            .World.Scenes.Loaded.Select(scene => scene.Root.FindNode("SaveNoticeScreen"))
            .First(node => node != null)!
            .FindNode("Notice")!;
        var path = game.PathOf(blocked);
        // A save that succeeds comes first, to show that the notice is hidden for a reason other
        // than that no save was tried.
        PlayerData.Required.SaveData();
        game.Frames();
        Assert.False(notice.IsActiveInScene);

        // A folder cannot be made where a file stands, so the save has to go first. In the case of
        // the .tmp name a missing file is no error for Delete.
        File.Delete(path);
        Directory.CreateDirectory(path);
        PlayerData.Required.SaveData();
        // Heard of at the end of the first frame, and shown in the next.
        game.Frames(2);
        Assert.True(notice.IsActiveInScene);
        var failure = game.Log.Last(entry => entry.Level == LogLevel.Error);
        // The message names the save itself in both cases, also when it is the .tmp path that is
        // blocked.
        Assert.StartsWith($"[PlayerData] {game.SavePath} could not be written: ", failure.Message);
        // Starting a level and playing on must not hide the notice, as no save has reached the
        // disk since.
        game.StartPlaying().Seconds(1);
        Assert.True(notice.IsActiveInScene);

        // With the path free again the next save succeeds, which has to hide the notice, log the
        // save and clear SaveFailure.
        Directory.Delete(path);
        PlayerData.Required.SaveData();
        game.Frames(2);
        Assert.False(notice.IsActiveInScene);
        Assert.Contains($"[PlayerData]  Player Data Saved {game.SavePath}", game.Lines.TakeLast(3));
        Assert.Null(PlayerData.Required.SaveFailure);
    }

    [Fact]
    public void A_save_is_said_to_be_saved_once_it_is_on_disk_and_not_before()
    {
        // Assigned inside prepare, which has run by the time the game is ready, so it can be used
        // without a null check afterwards.
        HeldFolder? held = null;
        using var game = new TestGame($"{{{Rich}}}", prepare: world =>
            world.Registry.Set<IDataFolder>(held = new HeldFolder(world.Registry.Get<IDataFolder>()))
        ).UntilReady();
        // Lines logged before this point may tell of earlier saves, so the checks below skip them.
        var said = game.Log.Count;
        // From here on a write stops on the writer's thread until Let is set again.
        held!.Let.Reset();
        try
        {
            // One coin more makes 778, a number that the old file does not hold and that therefore
            // marks the new text.
            PlayerData.Required.IncreaseCoin(1, "test");
            PlayerData.Required.SaveData();
            // Plain steps, as anything that waits for the save would hang while the writer is
            // held.
            for (var i = 0; i < 5; i++)
                game.World.Step(game.FrameTime);
            Assert.DoesNotContain(game.Lines.Skip(said), line => line.Contains("Saved"));
            Assert.DoesNotContain("778", File.ReadAllText(game.SavePath));
        }
        finally
        {
            // Set even if a check above fails, or the writer's thread would be left waiting.
            held.Let.Set();
        }
        // Written goes up only after the inner folder has written the text, so the file is
        // complete from then on. The message needs one more step, in which the game hears of the
        // outcome.
        Assert.True(SpinWait.SpinUntil(() => held.Written > 0, TimeSpan.FromSeconds(10)));
        game.World.Step(game.FrameTime);
        Assert.Equal(
            [$"[PlayerData]  Player Data Saved {game.SavePath}"],
            game.Lines.Skip(said).Where(line => line.Contains("Saved"))
        );
        Assert.Contains("778", File.ReadAllText(game.SavePath));
    }

    /// <summary>
    /// Finds the copies by the start of their names in the save's own folder. Directory.GetFiles
    /// promises no order, so they are sorted to make an index mean the same copy on each run.
    /// </summary>
    private static string[] CopiesIn(TestGame game) =>
        [.. Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, PlayerData.CorruptFileName + "*").Order()];

    /// <summary>
    /// Passes each call on to the real folder but Copy, so loading and saving work and only the
    /// copy aside fails.
    /// </summary>
    private sealed class FolderWithoutCopies(IDataFolder folder) : IDataFolder
    {
        public string PathOf(string name) => folder.PathOf(name);

        public string? Read(string name) => folder.Read(name);

        public void Write(string name, string text) => folder.Write(name, text);

        public void WriteSoon(string name, string text) => folder.WriteSoon(name, text);

        public IReadOnlyList<WriteOutcome> Settle(bool wait) => folder.Settle(wait);

        public long Append(string name, string text) => folder.Append(name, text);

        public void Copy(string name, string copyName) => throw new IOException("No space left on device");
    }

    // Writes only when let, so that what is said before a save is on disk can be seen.
    private sealed class HeldFolder(IDataFolder folder) : IDataFolder
    {
        /// <summary>
        /// Made at the first WriteSoon. It is a writer of this class's own, so that holding it back
        /// stops its thread and not the game's.
        /// </summary>
        private BackgroundWriter? _writer;
        /// <summary>
        /// Raised on the writer's thread and read on the test's, hence the Interlocked and Volatile
        /// calls.
        /// </summary>
        private int _written;

        /// <summary>
        /// Open at first, so that saves made while the game starts go through until a test calls
        /// Reset.
        /// </summary>
        public ManualResetEventSlim Let { get; } = new(initialState: true);

        public int Written => Volatile.Read(ref _written);

        public string PathOf(string name) => folder.PathOf(name);

        public string? Read(string name) => folder.Read(name);

        public void Write(string name, string text) => folder.Write(name, text);

        public void WriteSoon(string name, string text) =>
            (
                _writer ??= new BackgroundWriter(
                    (file, words) =>
                    {
                        // Waits before the inner folder is touched, so the old file stays whole
                        // while the write is held.
                        Let.Wait();
                        // The direct Write and not WriteSoon: it must be finished before the count
                        // is raised, and if it throws, the count stays as it was.
                        folder.Write(file, words);
                        Interlocked.Increment(ref _written);
                    }
                )
            ).Post(name, text);

        /// <summary>
        /// The outcomes come from this class's own writer, since the inner folder never hears of a
        /// WriteSoon. Before the first one there is no writer and nothing to report.
        /// </summary>
        public IReadOnlyList<WriteOutcome> Settle(bool wait) => _writer?.Settle(wait) ?? [];

        public long Append(string name, string text) => folder.Append(name, text);

        public void Copy(string name, string copyName) => folder.Copy(name, copyName);
    }
}
