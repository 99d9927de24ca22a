namespace Tarnwick.Game;

/// <summary>Places the selected legendary weapon or, while there is none, any crafted one.</summary>
public sealed class LegendaryWeaponSpawner : LegendarySpawner
{
    protected override WeaponData? Draw(CraftController craft) =>
        craft.m_CraftLocalData.m_SelectedLegendary is { Length: > 0 } selected
            ? WeaponDataList.Required.GetWeaponData(selected)
            : craft.GetRandomCraftedWeaponDataInPool();

    protected override void Place(WeaponData weapon, CraftController craft) =>
        PlaceAny(weapon.m_DirtyPrefab is { } dirty ? [dirty] : m_RefDirtyCoins);
}
