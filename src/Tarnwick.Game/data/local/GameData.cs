namespace Tarnwick.Data.Local;

/// <summary>The player's whole progress.</summary>
public sealed class GameData : LocalData
{
    /// <summary>From 0; the player and the services are told <see cref="LevelNumber"/>.</summary>
    public int m_CurrentLevelIndex;

    /// <summary>The position in the skin order reached by painting.</summary>
    public int m_SkinIndexData;

    public int m_HighScore = -1;
    public int m_BossIndex;
    public int m_BossLoopIndex;
    public bool m_isKeepSkin;

    /// <summary>The game's version at the last start.</summary>
    public string m_BundleVersion = "3.8.2";

    /// <summary>The level index at which the levels of an update are slipped in.</summary>
    public int m_StarterLevel;

    public bool m_GDPRAccepted;
    public SettingsData m_Settings = new();
    public CurrencyData m_Currencies = new() { GroupTitle = "Currency" };
    public CurrencyData m_InGameCurrencies = new() { GroupTitle = "In Game Currency" };
    public IncrementalData m_IncrementalData = new();
    public SkinData m_SkinData = new();
    public ShopItemData m_ShopItemData = new();
    public FBLogData m_FBLogData = new();
    public CraftLocalData m_CraftLocalData = new();
    public PopupData m_PopupLocalData = new();

    public int LevelNumber => m_CurrentLevelIndex + 1;

    /// <summary>What the player has banked.</summary>
    public Currency Purse => m_Currencies.m_Coin;

    /// <summary>What the running level has paid so far.</summary>
    public Currency LevelPurse => m_InGameCurrencies.m_Coin;
}
