/*
 * Holds the tuning of crafting as plain data, in which each weapon carries its own upgrade steps
 * and ultimate tiers. SaveRepair finds a weapon by its m_Id and takes its part count and
 * GetMaxUltimateCoin as goals where a saved goal is out of range. As the weapons sit in a list,
 * one number outside its Playable range in a remote text brings back the whole list.
 */
namespace Tarnwick.Data.Remote;

/// <summary>The legendary weapons: their parts, costs, upgrades and ultimate tiers. Chances run from 0 to 100.</summary>
public sealed class CraftRemoteData : RemoteData
{
    public bool m_UseCraftSystem = true;
    public bool m_AlwaysPopUp;
    /// <summary>
    /// RemoteVariables refuses a remote craft text that leaves this list empty, whatever else the
    /// text holds.
    /// </summary>
    public List<PartChangeData> m_PartChangeDatas = [];
    public List<WeaponChangeData> m_WeaponChangeDatas = [];
    public List<WeaponData> m_WeaponDatas = [];

    public sealed class PartChangeData
    {
        [Playable(0, 100)]
        public float m_Chance = 50;
    }

    public sealed class WeaponChangeData
    {
        [Playable(0, 100)]
        public float m_Chance = 50;
    }

    public sealed class WeaponData
    {
        public string m_Id = "lwd_";
        public LegendaryWeaponType m_LegendaryWeaponType;

        /// <summary>
        /// The range starts at 1, the lowest goal that SaveRepair lets stand.
        /// </summary>
        [Playable(1, 100)]
        public int m_RequiredPartCount = 3;

        [Playable(0, 10_000_000)]
        public float m_CraftCost = 1250;
        public List<IncrementalProperty> m_IncrementalProperties = [new(), new(), new()];
        /// <summary>
        /// Order matters, as GetMaxUltimateCoin reads position 2: tiers of 10, 20, 30 and 40 coins
        /// give 30, tiers of 10 and 20 give 20, and none give 0.
        /// </summary>
        public List<UltimatePropertyData> m_UltimatePropertyDataList = [];

        /// <summary>The ultimate coins that reach the third tier, or the last if there are fewer.</summary>
        public int GetMaxUltimateCoin() =>
            m_UltimatePropertyDataList is [.., var last] tiers ? tiers.AtOrLast(2, last).m_UltimateCoin : 0;

        /// <summary>One upgrade step; a slider shows 0 to 6.</summary>
        public sealed class IncrementalProperty
        {
            [Playable(0, 10_000_000)]
            public float m_Cost = 100;

            [Playable(0, 100_000)]
            public float m_Damage = 1;

            [Playable(0, 6)]
            public int m_DamageSlider = 1;

            [Playable(0, 100)]
            public float m_FireRate = 1;

            [Playable(0, 6)]
            public int m_FireRateSlider = 1;

            [Playable(0, 100)]
            public float m_FakeIncome = 1;

            [Playable(0, 6)]
            public int m_FakeIncomeSlider = 1;

            public float GetFireRate() => m_FireRate;
        }
    }
}
