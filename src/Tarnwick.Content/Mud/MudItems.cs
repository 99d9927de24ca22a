namespace Tarnwick.Content;

/// <summary>Finds the template behind each name in the table of mud items.</summary>
public static class MudItems
{
    private static readonly Template[] Others = [.. DirtyMoney.All, .. DirtyLegends.Spawners, DirtyGifts.BonusBox];

    /// <summary>The cards have no name in the table. They follow it, so a layout places them as 62, 63 and 64.</summary>
    private static readonly Template[] Cards = [DirtyGifts.DamageCard, DirtyGifts.FireRateCard, DirtyGifts.SpreadCard];

    /// <summary>A weapon appears in it under its remote id.</summary>
    public static List<Template?> Table()
    {
        var weapons = WeaponDataList.Required.m_Datas;
        return [.. MudWeaponCreator.ItemNames.Select(Find), .. Cards];

        Template? Find(string name) =>
            weapons.Find(weapon => weapon.m_RemoteId == name) is { } weapon
                ? weapon.m_DirtyPrefab ?? DirtyWeapons.Ordinary(weapon)
                : Array.Find(Others, other => other.Name == name);
    }
}
