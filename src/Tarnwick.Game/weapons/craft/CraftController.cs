/*
 * Answers what the player has collected, crafted and can afford among the legendary weapons, and
 * moves that progress along with the level's events. Tuning supplies part counts, upgrade steps
 * and ultimate tiers, while the saved entries hold what the player has reached; nearly every query
 * looks up one or both by id. Level setup adds missing entries and then builds the pools, and play
 * start builds them again. Parts found in a run are counted apart, folded into the saved progress
 * at the finish, and dropped when the level is cleared.
 */
using Progress = Tarnwick.Data.Local.CraftLocalData.Data;
using UpgradeStep = Tarnwick.Data.Remote.CraftRemoteData.WeaponData.IncrementalProperty;

namespace Tarnwick.Game;

/// <summary>Keeps the progress on the legendary weapons: it joins the tuning's list with the saved one, by id.</summary>
public sealed partial class CraftController : SingletonComponent<CraftController>
{
    /// <summary>The ids of the weapons that got a part in this run, the latest last.</summary>
    public readonly List<string> m_ClaimedPartPool = [];

    // The finish announces itself twice.
    private bool _hasFolded;

    /// <summary>
    /// The tuning and the save are looked up at each use and not kept in fields, so a replaced
    /// object is seen at once.
    /// </summary>
    public CraftRemoteData m_CraftRemoteData => RemoteVariables.Required.m_CraftRemoteData;
    public SpinRemoteData m_SpinRemoteData => RemoteVariables.Required.m_SpinRemoteData;
    public CraftLocalData m_CraftLocalData => PlayerData.Current.m_CraftLocalData;

    public static bool CanPay(float cost) => cost <= PlayerData.Current.Purse.m_Value;

    // The badges ask every frame, so the searches and counts are plain loops.
    public CraftRemoteData.WeaponData? GetWeaponRemoteData(string? id)
    {
        foreach (var weapon in m_CraftRemoteData.m_WeaponDatas)
        {
            if (weapon.m_Id == id)
                return weapon;
        }
        return null;
    }

    /// <summary>
    /// Null until SetupLocalData has made an entry for that id; the callers read that as no
    /// progress.
    /// </summary>
    public Progress? GetWeapoLocalData(string? id)
    {
        foreach (var entry in m_CraftLocalData.m_Data)
        {
            if (entry.m_Id == id)
                return entry;
        }
        return null;
    }

    public UpgradeStep? GetWeaponCurrentIncrementalProperty(string id) => StepOf(GetWeapoLocalData(id), ahead: 0);

    public UpgradeStep? GetWeaponNextIncrementalProperty(string id) => StepOf(GetWeapoLocalData(id), ahead: 1);

    public bool IsWeaponCrafted(string id) => GetWeapoLocalData(id) is { m_isCrafted: true };

    public bool IsWeaponReadyForCraft(string id) => IsReadyForCraft(GetWeapoLocalData(id));

    /// <summary>
    /// With five steps the last index is 4, so level 4 is the maximum. If the entry or the tuning
    /// is missing, the comparison with null gives false.
    /// </summary>
    public bool IsWeaponUpgradeMax(string id) =>
        GetWeapoLocalData(id)?.m_UpgradeLevelIndex >= GetWeaponRemoteData(id)?.m_IncrementalProperties.Count - 1;

    /// <summary>The ultimate's tier reached, or -1; past a table that the tuning has made shorter, its last tier.</summary>
    public int GetUltimateIndex(Progress entry) =>
        Math.Min(entry.m_UltimateIndex, (GetWeaponRemoteData(entry.m_Id)?.m_UltimatePropertyDataList.Count ?? 0) - 1);

    public bool IsWeaponReadyForUpgrade(string id) => IsReadyForUpgrade(GetWeapoLocalData(id));

    public int GetTotalWeaponsClaimedPartCount() => Total(static (_, entry) => entry.GetClaimedCount());

    public int GetTotalWeaponsReadyForCraftCount() => Total(static (_, entry) => IsReadyForCraft(entry) ? 1 : 0);

    public int GetTotalWeaponsReadyForUpgradeCount() =>
        Total(static (craft, entry) => craft.IsReadyForUpgrade(entry) ? 1 : 0);

    public int GetTotalPopUpShowed() => Total(static (_, entry) => entry.m_PopUpShowedCount);

    /// <summary>The weapon, not yet crafted, that lacks the fewest parts.</summary>
    public Progress? GetWeaponBestGap() =>
        m_CraftLocalData.m_Data.Where(entry => !entry.m_isCrafted).MinBy(entry => entry.GetGap());

    /// <summary>A part found in the running level; it is the player's for good once the finish starts.</summary>
    public void ClaimPart(string id)
    {
        // This counts for the run only. OnFinishStart folds it in, and OnLevelClearEnd zeroes it
        // if no finish came.
        GetWeapoLocalData(id)?.m_InLevelClaimedCount += 1;
        ClaimedPartPoolAdd(id);
    }

    /// <summary>Parts given outright.</summary>
    public void ClaimPart(string id, int partCount) => GetWeapoLocalData(id)?.SetClaimedCount(partCount);

    public void ClaimedPartPoolAdd(string id)
    {
        if (GetWeapoLocalData(id) == null)
            return;
        // Removing first keeps each id in the list once and moves it to the end: A, B and then A
        // again gives B, A.
        m_ClaimedPartPool.Remove(id);
        m_ClaimedPartPool.Add(id);
    }

    /// <summary>Gives each weapon of the tuning a saved entry. Those of weapons that it no longer lists stay.</summary>
    public void SetupLocalData()
    {
        // The filter runs lazily, after the additions before it, so an id listed twice in the
        // tuning still gets one entry. Entries that exist already keep the required counts they
        // were made with.
        foreach (var weapon in m_CraftRemoteData.m_WeaponDatas.Where(weapon => GetWeapoLocalData(weapon.m_Id) == null))
        {
            m_CraftLocalData.m_Data.Add(
                new Progress
                {
                    m_Id = weapon.m_Id,
                    m_RequiredCount = weapon.m_RequiredPartCount,
                    m_RequiredUltimateCount = weapon.GetMaxUltimateCoin(),
                }
            );
        }
    }

    public void Debugger_CraftAllWeapons() =>
        m_CraftRemoteData.m_WeaponDatas.ForEach(weapon => Debugger_CraftWeapon(weapon.m_Id));

    public void Debugger_CraftWeapon(string? weaponId)
    {
        if (GetWeapoLocalData(weaponId) is { } entry)
            (entry.m_isCrafted, entry.m_ClaimedCount, entry.m_InLevelClaimedCount) = (true, entry.m_RequiredCount, 0);
    }

    /// <summary>For authoring: ends a solo level.</summary>
    public void CompleteLevel() => FinishControllerV2.Instance?.CheckSoloLevelComplete(1);

    /// <summary>For authoring: gives every weapon three plain tiers of damage.</summary>
    public void RemoteProp()
    {
        foreach (var weapon in m_CraftRemoteData.m_WeaponDatas)
        {
            weapon.m_UltimatePropertyDataList =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(tier => new UltimatePropertyData { m_UltimateCoin = 5 * tier, m_UltimateValue = tier }),
            ];
        }
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        this.Listen(GameEvents.ClearedDirtyWeaponPart, OnClearedDirtyWeaponPart);
        this.Listen(GameEvents.FinishStart, OnFinishStart);
        this.Listen(GameEvents.LevelClearEnd, OnLevelClearEnd);
    }

    private static bool IsReadyForCraft(Progress? entry) => entry is { m_isCrafted: false } && entry.GetGap() <= 0;

    /// <summary>
    /// The maximum is tested separately because StepOf falls back on the last step, so a fully
    /// upgraded weapon still seems to have a next one.
    /// </summary>
    private bool IsReadyForUpgrade(Progress? entry) =>
        entry is { m_isCrafted: true }
        && StepOf(entry, ahead: 1) is { } next
        && CanPay(next.m_Cost)
        && !IsWeaponUpgradeMax(entry.m_Id);

    /// <summary>
    /// Null without an entry, without tuning for its id, or with an empty step list, which the
    /// pattern does not match.
    /// </summary>
    private UpgradeStep? StepOf(Progress? entry, int ahead) =>
        entry != null && GetWeaponRemoteData(entry.m_Id)?.m_IncrementalProperties is [.., var last] steps
            ? steps.AtOrLast(entry.m_UpgradeLevelIndex + ahead, last)
            : null;

    /// <summary>
    /// The controller is passed in so that the counting lambdas can be static and capture nothing,
    /// as these totals may be asked for every frame.
    /// </summary>
    private int Total(Func<CraftController, Progress, int> count)
    {
        var total = 0;
        foreach (var entry in m_CraftLocalData.m_Data)
            total += count(this, entry);
        return total;
    }

    private void OnLevelSetupEnd()
    {
        // Entries come first, because CreatePool ends by raising CraftPoolsCreated, and its
        // listeners then find one for each weapon of the tuning.
        SetupLocalData();
        CreatePool();
    }

    private void OnPlayStart()
    {
        // Pools are snapshots, so they are rebuilt to take in whatever was crafted since the level
        // was set up.
        CreatePool();
        m_ClaimedPartPool.Clear();
    }

    private void OnClearedDirtyWeaponPart(Payload? payload)
    {
        if (payload?.GetValueOrDefault(PayloadKeys.RelevantItemId) is string id)
            ClaimPart(id);
    }

    private void OnFinishStart()
    {
        // Without this guard the second announcement would fold the run's parts again.
        if (_hasFolded)
            return;
        _hasFolded = true;
        m_CraftLocalData.m_Data.ForEach(entry => entry.SetInLevelClaimedCount());
    }

    private void OnLevelClearEnd()
    {
        ClearPools();
        m_CraftLocalData.m_Data.ForEach(entry => entry.m_InLevelClaimedCount = 0);
        // Lets the next level's finish fold its parts; left set, it would block every later one.
        _hasFolded = false;
    }
}
