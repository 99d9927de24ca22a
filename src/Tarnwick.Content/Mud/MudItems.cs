namespace Tarnwick.Content;

/// <summary>Finds the template behind each name in the table of mud items.</summary>
public static class MudItems
{
    private static readonly Template[] Others = [.. DirtyMoney.All];

    /// <summary>A weapon appears in it under its remote id.</summary>
    public static List<Template?> Table()
    {
        var weapons = WeaponDataList.Required.m_Datas;
        return [.. MudWeaponCreator.ItemNames.Select(Find)];

        Template? Find(string name) =>
            weapons.Find(weapon => weapon.m_RemoteId == name) is { } weapon
                ? weapon.m_DirtyPrefab ?? DirtyWeapons.Ordinary(weapon)
                : Array.Find(Others, other => other.Name == name);
    }
}
