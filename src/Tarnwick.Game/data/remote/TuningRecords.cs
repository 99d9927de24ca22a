namespace Tarnwick.Data.Remote;

/// <summary>The upgradeable properties and their tables.</summary>
public sealed class IncrementalData : RemoteData
{
    public List<IncrementalProperty> m_List = [];
}

/// <summary>The level scenes in the order of play.</summary>
public sealed class LevelOrderData : RemoteData
{
    public List<string> m_LevelList = [];

    /// <summary>The levels that an update brought, which a player already past the old ones plays next.</summary>
    public List<string> m_NewLevelList = [];
}

/// <summary>The items of the mud.</summary>
public sealed class DirtyItemData : RemoteData
{
    public List<Data> m_Datas = [];

    public sealed class Data
    {
        public string m_Id = "DirtyItem_";

        /// <summary>The jet level needed to clean it.</summary>
        [Playable(0, 1000)]
        public int m_Level = 1;

        [Playable(1, 100)]
        public float m_CleanedPercentThreshold = 90;

        [Playable(0.01, 20)]
        public Vector3 m_ResizeMultiplier = Vector3.One;
        public StarType m_StarType;
    }
}

/// <summary>The multipliers of the chance meter's segments, and its timing.</summary>
public sealed class ChancemeterData : RemoteData
{
    public List<Data> m_Datas = [];

    [Playable(0, 30)]
    public float m_BtnCollectShowDelay = 3;

    [Playable(0.01, 50)]
    public float m_IndicatorSpeed = 3;

    public sealed class Data
    {
        [Playable(0, 100)]
        public float m_Value;
    }
}

/// <summary>What lies in each level's mud.</summary>
public sealed class MudWeaponData : RemoteData
{
    public List<Data> m_Datas = [];

    public sealed class Data
    {
        public string m_Level = "0";

        [Playable(0, 1000)]
        public int m_Index;
        public List<MudWeaponCreator.WeaponsData> m_Weapons = [];
    }
}

/// <summary>What each weapon adds to the upgraded damage and fire rate.</summary>
public sealed class WeaponRemoteData : RemoteData
{
    public List<Data> m_Datas = [];

    public sealed class Data
    {
        public string m_Id = "Weapon_";

        [Playable(0, 100_000)]
        public float m_BaseDamage = 1;

        [Playable(0, 100)]
        public float m_BaseFireRate = 1;
    }
}

/// <summary>The spin wheel's odds, each 0 to 100, and the number of parts in a prize.</summary>
public sealed class SpinRemoteData : RemoteData
{
    public List<SpinChanceData> SpinChanceDatas = [];

    [Playable(0, 100)]
    public int m_SpinGiveValue = 1;

    public sealed class SpinChanceData
    {
        public SpinType m_SpinType;

        [Playable(0, 100)]
        public float m_Chance = 50;
    }
}
