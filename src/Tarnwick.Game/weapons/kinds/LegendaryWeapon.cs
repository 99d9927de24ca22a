namespace Tarnwick.Game;

/// <summary>A crafted weapon: it keeps its own look, and its strength comes from its upgrades.</summary>
public abstract class LegendaryWeapon : BaseWeapon
{
    public override void SetSkin() { }

    public override void UpdateShotData()
    {
        if (m_WeaponData != null)
            SetShotData(0, 0);
    }
}
