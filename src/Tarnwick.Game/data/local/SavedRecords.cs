namespace Tarnwick.Data.Local;

public sealed class SettingsData : LocalData
{
    public bool m_IsSoundOn = true;
    public bool m_IsHapticOn = true;

    /// <summary>Whether the tuning's defaults have once been copied into the two switches.</summary>
    public bool m_Remote;
}

public sealed class CurrencyData : LocalData
{
    public string GroupTitle = "";
    public Currency m_Coin = new() { m_Value = 250 };
}

public sealed class Currency : LocalData
{
    public string GroupTitle = "Coin";
    public long m_Value;
    public long m_UltimateCoin;
    public long m_MaxValue;

    public PrettyValue m_PrettyValue => new(m_Value);
}

public sealed class IncrementalData : LocalData
{
    public List<IncrementalProperty> m_Data = [];
}

/// <summary>The level bought of one upgradeable property.</summary>
public sealed class IncrementalProperty : LocalData
{
    public string m_Id = "";
    public int m_LevelIndex;
}

/// <summary>The skins won and declined; the indexes are positions in the tuning's skin order.</summary>
public sealed class SkinData : LocalData
{
    public List<WeaponSkin> m_CollectedSkinList = [WeaponSkin.Default];
    public List<WeaponSkin> m_SkipSkinList = [];
    public int m_SkinCurrentIndex;
    public int m_SkinNextIndex = 1;
}

public sealed class ShopItemData : LocalData
{
    public List<DynamicData> m_ItemDynamicDataList = [];
}

/// <summary>Play time and adverts seen, over all launches.</summary>
public sealed class FBLogData : LocalData
{
    /// <summary>Seconds.</summary>
    public float m_SpentTime;

    /// <summary>The last minute mark that was reported.</summary>
    public float m_SpentMinute;

    public int m_WatchedInterCount;
    public int m_WacthedRewardedCount;
}
