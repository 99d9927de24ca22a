namespace Tarnwick.Game;

/// <summary>Places a part of a weapon that still lacks some.</summary>
public sealed class LegendaryWeaponPartSpawner : LegendarySpawner
{
    protected override WeaponData? Draw(CraftController craft) => craft.GetRandomNonCraftedWeaponDataInPool();

    protected override void Place(WeaponData weapon, CraftController craft)
    {
        if (PlaceAny(weapon.m_DirtyParts) != null)
            craft.m_InLevelClaimingWeapons.AddIfNotExists(weapon);
    }
}
