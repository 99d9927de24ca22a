namespace Tarnwick.Game;

/// <summary>The bars of the run: every legendary weapon has one, hidden until a part of it is found.</summary>
public sealed class CraftWeaponBarController_Runner : CraftWeaponBarController<CraftWeaponBar_Runner>
{
    public void CreateBars()
    {
        DestroyBars();
        foreach (var weapon in WeaponDataList.Required.m_Datas.Where(weapon => weapon.m_SilhoutteIcon != null))
            AddBar(weapon).m_WeaponData = weapon;
    }
}
