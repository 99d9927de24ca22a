namespace Tarnwick.Data.Local;

/// <summary>Progress on the legendary weapons and their ultimate ability.</summary>
public sealed class CraftLocalData : LocalData
{
    public List<Data> m_Data = [];
    public string m_SelectedLegendary = "";
    public UltimatePropertyData? m_UltimatePropertyData;
    public float m_UltimateCooldownTimer;
    public bool m_isUltimateTutorial;

    /// <summary>One legendary weapon.</summary>
    public sealed class Data
    {
        public string m_Id = "LegendaryWeapon_";
        public int m_ClaimedCount;

        /// <summary>Parts cleaned in the running level.</summary>
        public int m_InLevelClaimedCount;

        public int m_RequiredCount = 3;
        public int m_UpgradeLevelIndex;
        public bool m_isCrafted;
        public int m_PopUpShowedCount;
        public int m_ClaimedUltimateCount;
        public int m_RequiredUltimateCount = 3;

        /// <summary>-1 until a tier is reached.</summary>
        public int m_UltimateIndex = -1;

        public bool m_UltimateFirstUsed;

        public int GetClaimedCount() => m_ClaimedCount + m_InLevelClaimedCount;

        public int GetGap() => m_RequiredCount - m_ClaimedCount;

        /// <summary>Adds the level's parts to the claimed ones; the level's own count stays.</summary>
        public void SetInLevelClaimedCount() => SetClaimedCount(m_InLevelClaimedCount);

        /// <summary>Adds parts, up to the number required.</summary>
        public void SetClaimedCount(int count) =>
            m_ClaimedCount = Math.Max(0, Math.Min(m_ClaimedCount + count, m_RequiredCount));
    }
}
