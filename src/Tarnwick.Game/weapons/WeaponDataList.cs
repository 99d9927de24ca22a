namespace Tarnwick.Game;

/// <summary>Every weapon. The order matters: the tuning names some by their position.</summary>
public sealed class WeaponDataList : SingletonScriptableObject<WeaponDataList>
{
    public List<WeaponData> m_Datas = [];

    /// <summary>The weapon with that id, or else the first.</summary>
    public WeaponData GetWeaponData(string id) => FindWeaponData(id) ?? m_Datas[0];

    /// <summary>The weapon with that id, if the game has it.</summary>
    public WeaponData? FindWeaponData(string id) => m_Datas.Find(weapon => weapon.m_Id == id);
}
