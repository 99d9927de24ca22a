/*
 * Photographs the life of a legendary weapon: Page collects, crafts and charges one from the menu,
 * and Run plays a level with one selected until its ultimate has been used. Both start from Begin,
 * which launches to the menu and raises the level property. ArmWith and LayOut put the weapon and
 * the mud in place without play; CrowdShots calls them too, once the menu is up and before play
 * starts.
 */
namespace Tarnwick.Playtest;

/// <summary>The legendary page, the craft bars and the ultimate.</summary>
internal static class CraftShots
{
    public const string Dragon = "lwd_biggun_dragon";

    private static CraftController Craft => CraftController.Required;

    [Shot("legendary")]
    private static void Page(Studio studio)
    {
        Begin(studio);
        Craft.ClaimPart("lwd_knife", 2);

        (Purse.m_Value, Purse.m_UltimateCoin) = (50_000, 24);
        // Parts and coins were given by code with the menu already up, so the button checks again
        // before it is pressed.
        studio.World.Scenes.FindComponent<CraftBtn>()?.CheckShoweable();
        studio.TakeAfter(1, "menu");
        studio.Press("Craft");
        studio.TakeAfter(1, "collecting");
        Craft.ClaimPart(Dragon, 3);
        studio.World.Scenes.FindComponent<CraftWeaponPanel>()?.Show(Dragon);
        studio.TakeAfter(2, "ready");
        studio.Press("CRAFT");
        studio.Seconds(2.5f);
        // The two rounds press 11 and 13 times, together the 24 ultimate coins given above. The
        // upgrades in between make room for the second round.
        Charge(11);
        studio.Take("crafted");
        studio.Press("UPGRADE");
        studio.Press("UPGRADE");
        Charge(13);
        studio.Take("max");
        studio.Press(AlertHolder.CategoryPrefix + 7);
        studio.Press("lwd_bow_marine");
        studio.Take("untouched");
        Craft.ClaimPart("lwd_knife", 1);
        studio.Press("Close");
        studio.TakeAfter(1, "menu-ready");

        void Charge(int coins)
        {
            for (var i = 0; i < coins; i++)
                studio.Press("Charge");
        }
    }

    [Shot("craft-run")]
    private static void Run(Studio studio)
    {
        Begin(studio);
        Craft.ClaimPart("lwd_knife", 2);
        ArmWith(Dragon);
        Purse.m_UltimateCoin = 3;
        // Parts 0 and 1 lie on the middle line but part 2 is at x 3, so a runner that is not
        // steered is expected to claim two, the count awaited below.
        LayOut(studio, (0, 9, 0), (0, 12, 1), (3, 13, 2), (0, 16, null));
        studio.StartPlaying();
        studio.TakeAfter(1, "mud");
        studio.Until(() => Craft.m_ClaimedPartPool.Count == 2);
        studio.TakeAfter(1.1f, "bar");
        studio.Until(() => UltimateController.Required.m_LegendaryWeapon != null);
        studio.TakeAfter(2.5f, "hint");
        studio.Press("Ultimate");
        studio.TakeAfter(1, "ultimate");
        // Waits until the ultimate can no longer be used, so that the picture falls in its
        // cooldown.
        studio.Until(() => !UltimateController.Required.m_UltimateUsable);
        studio.TakeAfter(2, "cooldown");
        GameManager.Required.FinishLevel();
        studio.Seconds(0.1f);
        GameManager.Required.CompleteLevel();
        studio.Press("Next");
        studio.TakeAfter(3, "level-end");
    }

    /// <summary>Crafts a legendary weapon and selects it, with its first ultimate.</summary>
    public static void ArmWith(string id)
    {
        // Crafting comes first, as the lines below look up the data of the crafted weapon. An id
        // without local data skips the index, and one without remote data leaves the property data
        // null.
        Craft.Debugger_CraftWeapon(id);
        Craft.GetWeapoLocalData(id)?.m_UltimateIndex = 0;
        Craft.m_CraftLocalData.m_SelectedLegendary = id;
        Craft.m_CraftLocalData.m_UltimatePropertyData = Craft.GetWeaponRemoteData(id)?.m_UltimatePropertyDataList[0];
    }

    /// <summary>Replaces what lies in the mud by legendary parts, and by a whole weapon where no part is given.</summary>
    public static void LayOut(Studio studio, params (float X, float Z, int? Part)[] spots)
    {
        // A scene without a mud creator is left as it is, with no error.
        if (studio.World.Scenes.FindComponent<MudWeaponCreator>() is not { } mud)
            return;
        // Walks a copy of the children, so that destroying them does not disturb the walk.
        mud.Node.Children.ToList().ForEach(item => item.Destroy());
        // A spot with a part becomes a part spawner holding that number; one with null becomes a
        // weapon spawner holding -1. So (0, 16, null) puts a whole weapon at z 16.
        mud.m_WeapontIndexData =
        [
            .. spots.Select(spot => new MudWeaponCreator.WeaponsData
            {
                m_Index = MudWeaponCreator.GetIndex(spot.Part == null ? "Spawner_Weapon" : "Spawner_WeaponPart"),
                m_Position = new(spot.X, 0, spot.Z),
                m_Value = spot.Part ?? -1,
            }),
        ];
        // Spawns from the data just set, so the old items must be gone by now.
        mud.CreateWeapons();
    }

    private static Currency Purse => PlayerData.Current.Purse;

    private static void Begin(Studio studio)
    {
        studio.Launch();
        studio.UntilMenu();
        IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, 2);
    }
}
