namespace Tarnwick.Data.Local;

/// <summary>Brings the indexes of a loaded state into the tuning's tables, and keeps the rest of it.</summary>
public static class SaveRepair
{
    // Far beyond any player, and far enough from the end of an int for every sum made with it.
    private const int HighestCount = 1_000_000;

    public static void BringIntoRange(GameData data, RemoteVariables tuning)
    {
        data.m_CurrentLevelIndex = Math.Clamp(data.m_CurrentLevelIndex, 0, HighestCount);
        data.m_StarterLevel = Math.Clamp(data.m_StarterLevel, 0, HighestCount);
        data.m_BossLoopIndex = Math.Clamp(data.m_BossLoopIndex, 0, HighestCount);
        data.m_BossIndex = Within(data.m_BossIndex, tuning.m_BossData.m_ObstacleHealthList.Count);

        var skinCount = tuning.m_Parameters.m_SkinList.Count;
        data.m_SkinIndexData = Within(data.m_SkinIndexData, skinCount);
        data.m_SkinData.m_SkinCurrentIndex = Within(data.m_SkinData.m_SkinCurrentIndex, skinCount);
        data.m_SkinData.m_SkinNextIndex = Math.Max(1, Within(data.m_SkinData.m_SkinNextIndex, skinCount));

        foreach (var saved in data.m_IncrementalData.m_Data)
        {
            if (tuning.m_IncrementalData.m_List.Find(property => property.m_Id == saved.m_Id) is { } property)
                saved.m_LevelIndex = Within(saved.m_LevelIndex, property.m_Values.Count);
        }

        foreach (var saved in data.m_CraftLocalData.m_Data)
        {
            if (tuning.m_CraftRemoteData.m_WeaponDatas.Find(weapon => weapon.m_Id == saved.m_Id) is not { } weapon)
                continue;
            saved.m_UpgradeLevelIndex = Within(saved.m_UpgradeLevelIndex, weapon.m_IncrementalProperties.Count);
            saved.m_UltimateIndex = Math.Clamp(saved.m_UltimateIndex, -1, weapon.m_UltimatePropertyDataList.Count - 1);
        }

        var spins = data.m_PopupLocalData.m_SpinActiveDatas;
        spins.AddRange(new PopupData().m_SpinActiveDatas.Skip(spins.Count));
    }

    private static int Within(int index, int count) => Math.Max(0, Math.Min(index, count - 1));
}
