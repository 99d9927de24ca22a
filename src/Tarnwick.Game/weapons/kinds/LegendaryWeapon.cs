namespace Tarnwick.Game;

/// <summary>A crafted weapon: it keeps its own look, and its strength comes from its upgrades.</summary>
public abstract class LegendaryWeapon : BaseWeapon
{
    public override void SetSkin() { }

    public override void UpdateShotData()
    {
        if (m_WeaponData == null)
            return;
        var step = CraftController.Instance?.GetWeaponCurrentIncrementalProperty(m_WeaponData.m_Id);
        SetShotData(step?.m_Damage ?? 0, step?.GetFireRate() ?? 0);
    }
}
