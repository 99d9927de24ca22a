namespace Tarnwick.Game;

/// <summary>Describes one weapon: its forms, names and pictures. Only a legendary weapon has every form.</summary>
public sealed class WeaponData : DataAsset
{
    public string m_Id = "wd_";

    /// <summary>Its id among the tuning's dirty items.</summary>
    public string m_RemoteId = "wd_";

    /// <summary>As it stands in the row.</summary>
    public required Template m_Prefab;

    public Template? m_DirtyPrefab;

    /// <summary>As it lies on the track: an ordinary weapon whole, a legendary one as any of its parts.</summary>
    public Template? m_CollectiblePrefab;

    /// <summary>Its picture in parts, for the craft bars.</summary>
    public Template? m_BarPrefab;

    public string m_WeaponName = "";
    public LegendaryWeaponCategory m_Category;
    public LegendaryWeaponType m_LegendaryWeaponType;
    public List<Template> m_DirtyParts = [];
    public Picture? m_Icon;

    /// <summary>Only a weapon that has one gets a craft bar during the run.</summary>
    public Picture? m_SilhoutteIcon;

    public Picture? m_CategoryIcon;
    public float m_IconScaleFactor = 1;
}
