/*
 * Gives the crafting tests short names for the live controller, purse and records, and a way to
 * lay chosen items in the mud before a level starts.
 */
namespace Tarnwick.Tests;

/// <summary>What the tests of crafting and the ultimate all do.</summary>
internal static class CraftFixture
{
    public const string Knife = "lwd_knife";
    public const string Pistol = "lwd_pistol";
    public const string Grenade = "lwd_grenade";
    public const string WeaponSpot = "Spawner_Weapon";
    public const string PartSpot = "Spawner_WeaponPart";

    public static CraftController Craft => CraftController.Required;
    public static Currency Purse => PlayerData.Current.Purse;

    /// <summary>
    /// Fails the test if the id has no entry. Tests also write through the result to set up a save.
    /// </summary>
    public static CraftLocalData.Data Entry(string id) =>
        Assert.IsType<CraftLocalData.Data>(Craft.GetWeapoLocalData(id));

    public static CraftRemoteData.WeaponData Tuned(string id) =>
        Assert.IsType<CraftRemoteData.WeaponData>(Craft.GetWeaponRemoteData(id));

    /// <summary>Replaces what lies in the waiting level's mud with these items, in a line straight ahead of the jet.</summary>
    public static MudWeaponCreator LayMud(this TestGame game, params (string Item, int Value)[] items)
    {
        var mud = game.UntilReady().Find<MudWeaponCreator>();
        // The children are copied to a list first, so destroying them cannot disturb the loop.
        mud.Node.Children.ToList().ForEach(item => item.Destroy());
        game.Frames();
        // Items lie 3 apart from FirstItemZ on, so three of them are at offsets 0, 3 and 6.
        mud.m_WeapontIndexData =
        [
            .. items.Select(
                (entry, i) =>
                    new MudWeaponCreator.WeaponsData
                    {
                        m_Index = MudWeaponCreator.GetIndex(entry.Item),
                        m_Position = new(0, 0, MudArea.FirstItemZ + 3 * i),
                        m_Value = entry.Value,
                    }
            ),
        ];
        mud.CreateWeapons();
        return mud;
    }
}
