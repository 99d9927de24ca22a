namespace Tarnwick.Game;

// A pool is weighted by repetition: a weapon stands in it once for each percent of its chance.
public sealed partial class CraftController
{
    /// <summary>The weapons of which a part lies on this level's track.</summary>
    public readonly List<WeaponData> m_InLevelClaimingWeapons = [];

    public readonly List<WeaponData> m_CraftedWeaponDataPool = [];
    public readonly List<WeaponData> m_NonCraftedWeaponDataPool = [];

    /// <summary>The wheel's prizes; the wheel empties it when it closes.</summary>
    public readonly List<WeaponData> m_NonCraftedSpinPool = [];

    private IEnumerable<CraftRemoteData.WeaponData> StillCollecting =>
        m_CraftRemoteData.m_WeaponDatas.Where(weapon =>
            !IsWeaponCrafted(weapon.m_Id) && !IsWeaponReadyForCraft(weapon.m_Id)
        );

    public WeaponData? GetRandomCraftedWeaponDataInPool() => Draw(m_CraftedWeaponDataPool);

    public WeaponData? GetRandomNonCraftedWeaponDataInPool() => Draw(m_NonCraftedWeaponDataPool);

    public WeaponData? GetRandomNonCraftedAllWeaponDataInPool(LegendaryWeaponType type) =>
        Draw(m_NonCraftedSpinPool.FindAll(weapon => weapon.m_LegendaryWeaponType == type));

    public void CreatePool()
    {
        ClearPools();
        var tuning = m_CraftRemoteData;
        Fill(
            m_CraftedWeaponDataPool,
            tuning.m_WeaponDatas.Where(weapon => IsWeaponCrafted(weapon.m_Id)).Reverse(),
            tuning.m_WeaponChangeDatas.ConvertAll(entry => entry.m_Chance)
        );
        Fill(m_NonCraftedWeaponDataPool, StillCollecting, tuning.m_PartChangeDatas.ConvertAll(entry => entry.m_Chance));
        EventManager.TriggerEvent(GameEvents.CraftPoolsCreated);
    }

    public void ClearPools()
    {
        m_InLevelClaimingWeapons.Clear();
        m_CraftedWeaponDataPool.Clear();
        m_NonCraftedWeaponDataPool.Clear();
    }

    /// <summary>Adds the wheel's weapons to its pool, and switches off the prize of a family that has none left.</summary>
    public void SetupNonCraftedWeaponSpin()
    {
        var prizes = m_SpinRemoteData.SpinChanceDatas;
        foreach (var (prize, copies) in prizes.Zip(Copies(prizes.ConvertAll(entry => entry.m_Chance))))
        {
            if (prize.m_SpinType == SpinType.Dolar)
                continue;
            var family = FamilyOf(prize.m_SpinType);
            var candidates = StillCollecting.Where(weapon => weapon.m_LegendaryWeaponType == family).ToList();
            if (candidates.Count == 0)
                DeActiveSpin(prize.m_SpinType);
            for (var i = 0; i < copies && candidates.Count > 0; i++)
            {
                if (AssetOf(World.Random.Pick(candidates)) is not { } asset)
                {
                    World.Log.Info("is not found weapon data craft");
                    return;
                }
                m_NonCraftedSpinPool.Add(asset);
            }
        }
    }

    public void DeActiveSpin(SpinType spinType) =>
        PlayerData
            .Current.m_PopupLocalData.m_SpinActiveDatas.Find(spin => spin.m_SpinType == spinType)
            ?.m_isActive = false;

    /// <summary>The family whose parts a prize of the wheel gives, if it gives parts.</summary>
    public static LegendaryWeaponType? FamilyOf(SpinType spinType) =>
        spinType switch
        {
            SpinType.WeaponPart_Scifi => LegendaryWeaponType.Scifi,
            SpinType.WeaponPart_Kitsune => LegendaryWeaponType.Kitsune,
            SpinType.WeaponPart_Unicorn => LegendaryWeaponType.Unicorn,
            SpinType.WeaponPart_Dragon => LegendaryWeaponType.Dragon,
            _ => null,
        };

    // The chances go by position: the first is that of the first candidate, whichever weapon that is. A weapon that
    // the game lacks ends the walk.
    private static void Fill(
        List<WeaponData> pool,
        IEnumerable<CraftRemoteData.WeaponData> candidates,
        List<float> chances
    )
    {
        foreach (var (weapon, copies) in candidates.Zip(Copies(chances)))
        {
            if (AssetOf(weapon) is not { } asset)
                return;
            pool.AddRange(Enumerable.Repeat(asset, copies));
        }
    }

    /// <summary>How often each chance stands in a pool.</summary>
    public static IEnumerable<int> Copies(List<float> chances)
    {
        var total = chances.Aggregate(1f, (sum, chance) => sum + chance);
        return chances
            .Select(chance => chance / total * 100)
            .Select(percent => float.IsFinite(percent) && percent >= 1 ? (int)percent : 0);
    }

    // Not the list's fallback: a remote weapon with no model here must not stand in a pool as the first basic weapon.
    private static WeaponData? AssetOf(CraftRemoteData.WeaponData weapon) =>
        WeaponDataList.Required.FindWeaponData(weapon.m_Id);

    private WeaponData? Draw(List<WeaponData> pool) => pool.Count == 0 ? null : World.Random.Pick(pool);
}
