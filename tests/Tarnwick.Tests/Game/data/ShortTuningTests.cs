/*
 * Checks that a save from far into the game survives tuning tables shorter than the progress it
 * records. The game first runs with the cut tables from ShortTables, where the indexes in use are
 * capped, and makes one purchase. Then the remote config file is deleted and a relaunch reads the
 * built-in tables, where the saved indexes must apply again.
 */
namespace Tarnwick.Tests;

public sealed class ShortTuningTests
{
    private const string Knife = "lwd_knife";

    // Well on in the game: upgrades bought, a skin won and the next one chosen, a weapon crafted and improved.
    private const string Save = """
        {"m_CurrentLevelIndex":12,"m_SkinIndexData":3,
        "m_Currencies":{"m_Coin":{"m_Value":5000}},
        "m_IncrementalData":{"m_Data":[{"m_Id":"Damage","m_LevelIndex":5},{"m_Id":"FireRate","m_LevelIndex":3},
        {"m_Id":"Level","m_LevelIndex":4},{"m_Id":"Income","m_LevelIndex":0}]},
        "m_SkinData":{"m_SkinCurrentIndex":3,"m_SkinNextIndex":5},
        "m_CraftLocalData":{"m_Data":[{"m_Id":"lwd_knife","m_isCrafted":true,"m_ClaimedCount":3,"m_RequiredCount":3,
        "m_UpgradeLevelIndex":2,"m_UltimateIndex":2,"m_ClaimedUltimateCount":10,"m_RequiredUltimateCount":10}]}}
        """;

    [Fact]
    public void A_shorter_table_caps_what_is_used_and_the_save_keeps_what_was_bought_for_when_it_is_long_again()
    {
        using var game = new TestGame(Save, ShortTables()).UntilReady();
        var craft = CraftController.Required;
        var knife = craft.GetWeapoLocalData(Knife)!;
        var (shortKnife, fullKnife) = (craft.GetWeaponRemoteData(Knife)!, BuiltIn.Tuning().m_CraftRemoteData);
        // The saved levels are 5, 3, 4 and 0. Three tables have one step left, so only index 0 can
        // be used.
        Assert.Equal([0, 0, 0, 0], Levels());
        Assert.True(TapToPlayScreen.CanPlay);
        // Skins 3 and 5 both come down to 1, the last index of a list of two.
        Assert.Equal(
            (1, 1),
            (SkinController.Required.GetCurrentSkinIndex(), SkinController.Required.GetNextSkinIndex())
        );
        Assert.Equal(shortKnife.m_IncrementalProperties[^1], craft.GetWeaponCurrentIncrementalProperty(Knife));
        Assert.Equal(0, craft.GetUltimateIndex(knife));

        // A purchase while the tables are short saves the level that it raised, and only that one.
        IncrementalManager.Required.IncrementValue(PropertyIds.Income, isRewarded: false);
        Assert.Equal([0, 0, 0, 1], Levels());
        PlayerData.Required.SaveData();

        // Without this file the relaunch falls back on the full tables.
        File.Delete(game.PathOf(FileRemoteConfig.FileName));
        game.Relaunch().UntilReady();
        // Fetched again, as the relaunch has loaded the state anew.
        knife = CraftController.Required.GetWeapoLocalData(Knife)!;
        // The 5, 3 and 4 are back, so the caps were never saved, and the 1 is the purchase.
        Assert.Equal([5, 3, 4, 1], Levels());
        Assert.Equal(
            (3, 5),
            (SkinController.Required.GetCurrentSkinIndex(), SkinController.Required.GetNextSkinIndex())
        );
        Assert.Equal(
            fullKnife.m_WeaponDatas.Find(weapon => weapon.m_Id == Knife)!.m_IncrementalProperties[2].m_Cost,
            CraftController.Required.GetWeaponCurrentIncrementalProperty(Knife)?.m_Cost
        );
        Assert.Equal((2, 2), (knife.m_UpgradeLevelIndex, CraftController.Required.GetUltimateIndex(knife)));
    }

    private static int[] Levels() =>
        [
            .. new[] { PropertyIds.Damage, PropertyIds.FireRate, PropertyIds.Level, PropertyIds.Income }.Select(
                IncrementalManager.IndexOf
            ),
        ];

    // One step for each upgrade but the income, which has two; two skins; one step and one tier for each weapon.
    private static string ShortTables()
    {
        var tuning = BuiltIn.Tuning();
        // The range end is exclusive: ..1 keeps the first step, ..2 the first two.
        foreach (var property in tuning.m_IncrementalData.m_List)
            property.m_Values = property.m_Values[..(property.m_Id == PropertyIds.Income ? 2 : 1)];
        foreach (var weapon in tuning.m_CraftRemoteData.m_WeaponDatas)
        {
            weapon.m_IncrementalProperties = weapon.m_IncrementalProperties[..1];
            weapon.m_UltimatePropertyDataList = weapon.m_UltimatePropertyDataList[..1];
        }
        // With two dollar signs a single brace is plain JSON and a double one holds a value.
        return $$"""
            {
              "Incremental_Default": {{RecordJson.Write(tuning.m_IncrementalData)}},
              "CraftData_Default": {{RecordJson.Write(tuning.m_CraftRemoteData)}},
              "Parameters_Default": { "m_SkinList": [0, 2] }
            }
            """;
    }
}
