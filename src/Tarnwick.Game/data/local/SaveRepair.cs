namespace Tarnwick.Data.Local;

/// <summary>
/// Brings the indexes and counts of a loaded state into range, and keeps the rest of it. Levels bought, skins won and
/// the boss reached may lie past a table that the tuning has made shorter: they are kept for when it is long again,
/// and what reads them stops at the table's end.
/// </summary>
public static class SaveRepair
{
    // Far beyond any player, and far enough from the end of an int for every sum made with it.
    private const int HighestCount = 1_000_000;

    public static void BringIntoRange(GameData data, RemoteVariables tuning)
    {
        data.m_CurrentLevelIndex = Math.Clamp(data.m_CurrentLevelIndex, 0, HighestCount);
        data.m_StarterLevel = Math.Clamp(data.m_StarterLevel, 0, HighestCount);
        data.m_BossLoopIndex = Math.Clamp(data.m_BossLoopIndex, 0, HighestCount);
        data.m_BossIndex = UpTo(data.m_BossIndex, HighestCount);

        var coin = data.Purse;
        (coin.m_Value, coin.m_UltimateCoin) = (Math.Max(0, coin.m_Value), Math.Max(0, coin.m_UltimateCoin));

        data.m_SkinIndexData = UpTo(data.m_SkinIndexData, HighestCount);
        data.m_SkinData.m_SkinCurrentIndex = UpTo(data.m_SkinData.m_SkinCurrentIndex, HighestCount);
        data.m_SkinData.m_SkinNextIndex = Math.Clamp(data.m_SkinData.m_SkinNextIndex, 1, HighestCount);

        foreach (var saved in data.m_IncrementalData.m_Data)
            saved.m_LevelIndex = UpTo(saved.m_LevelIndex, HighestCount);

        foreach (var saved in data.m_CraftLocalData.m_Data)
        {
            if (tuning.m_CraftRemoteData.m_WeaponDatas.Find(weapon => weapon.m_Id == saved.m_Id) is { } weapon)
                BringIntoRange(saved, weapon);
        }

        var spins = data.m_PopupLocalData.m_SpinActiveDatas;
        spins.AddRange(new PopupData().m_SpinActiveDatas.Skip(spins.Count));
    }

    private static void BringIntoRange(CraftLocalData.Data saved, CraftRemoteData.WeaponData weapon)
    {
        saved.m_UpgradeLevelIndex = UpTo(saved.m_UpgradeLevelIndex, HighestCount);
        saved.m_UltimateIndex = Math.Clamp(saved.m_UltimateIndex, -1, HighestCount);

        // A weapon keeps the goals that it was begun with, as long as they can be reached.
        if (saved.m_RequiredCount is < 1 or > HighestCount)
            saved.m_RequiredCount = weapon.m_RequiredPartCount;
        if (saved.m_RequiredUltimateCount is < 1 or > HighestCount)
            saved.m_RequiredUltimateCount = weapon.GetMaxUltimateCoin();
        saved.m_ClaimedCount = saved.m_isCrafted
            ? saved.m_RequiredCount
            : UpTo(saved.m_ClaimedCount, saved.m_RequiredCount);
        saved.m_InLevelClaimedCount = UpTo(saved.m_InLevelClaimedCount, saved.m_RequiredCount);
        saved.m_ClaimedUltimateCount = UpTo(saved.m_ClaimedUltimateCount, saved.m_RequiredUltimateCount);
        saved.m_PopUpShowedCount = UpTo(saved.m_PopUpShowedCount, HighestCount);
    }

    private static int UpTo(int value, int highest) => Math.Max(0, Math.Min(value, highest));
}
