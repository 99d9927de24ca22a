/*
 * Keeps the page of the weapon named by m_WeaponID in step with its saved entry and its remote
 * data. SetWeapon comes first and fixes the id that the lookups use. Refresh then derives m_State
 * from the entry and redraws the page. Craft and Upgrade, paid or by advert, check m_State, change
 * the entry, save and refresh again, rather than setting the state themselves. OnFrame keeps the
 * buttons in line with the player's coins between refreshes.
 */
using UpgradeStep = Tarnwick.Data.Remote.CraftRemoteData.WeaponData.IncrementalProperty;

namespace Tarnwick.Game;

/// <summary>One legendary weapon's page, on which it is crafted and upgraded and its ultimate is charged.</summary>
public sealed partial class PageContent : Component
{
    /// <summary>The length of a stat's bar.</summary>
    public const int BarSteps = 6;

    public required List<StateProperty> m_StateProperties;
    public required Label m_TextTitle;
    public required Label m_TextClaimedCount;
    public required Node m_PartBarContainer;
    public required Incremental m_Incremental;
    public required Button m_BtnCraft;
    public required Button m_BtnUpgrade;
    public required Label m_TextCraftButtonCost;
    public required Label m_TextUpgradeButtonCost;
    public Node? m_FreeContainer;
    public FeedbackPlayer? m_CraftFeedbacks;
    public FeedbackPlayer? m_UpgradeFeedbacks;
    public FeedbackPlayer? m_MaxFeedbacks;
    public string m_WeaponID = "";
    public State m_State;
    public ImagePartBar? m_Bar;

    public enum State
    {
        NonCrafted,
        CraftForReady,
        Crafted,
        Max,
    }

    private static CraftController Crafting => CraftController.Required;

    /// <summary>
    /// Max counts too, since a weapon at its last step has also been crafted.
    /// </summary>
    private bool IsCrafted => m_State is State.Crafted or State.Max;

    /// <summary>
    /// Maps min to 0 and max to BarSteps: with min 10 and max 40 a value of 25 gives 3. Values
    /// outside the range are not clamped, and max has to differ from min.
    /// </summary>
    public static float GetRemapBarValue(float min, float max, float value) => (value - min) / (max - min) * BarSteps;

    public CraftRemoteData.WeaponData? GetRemoteData() => Crafting.GetWeaponRemoteData(m_WeaponID);

    public CraftLocalData.Data? GetLocalData() => Crafting.GetWeapoLocalData(m_WeaponID);

    public WeaponData GetWeaponData() => WeaponDataList.Required.GetWeaponData(m_WeaponID);

    public UpgradeStep? GetCurrentIncrementalProperty() => Crafting.GetWeaponCurrentIncrementalProperty(m_WeaponID);

    public UpgradeStep? GetNextIncrementalProperty() => Crafting.GetWeaponNextIncrementalProperty(m_WeaponID);

    public UpgradeStep? GetFirstIncrementalProperty() => GetRemoteData()?.m_IncrementalProperties.FirstOrDefault();

    public UpgradeStep? GetLastIncrementalProperty() => GetRemoteData()?.m_IncrementalProperties.LastOrDefault();

    public bool CheckMaxUpgrade() => Crafting.IsWeaponUpgradeMax(m_WeaponID);

    public void SetWeapon(string id)
    {
        // Set before all else, because GetWeaponData and SetUpTiers look up by it.
        m_WeaponID = id;
        if (GetWeaponData().m_BarPrefab is not { } picture)
            return;
        m_Bar = picture.Spawn(m_PartBarContainer).Find<ImagePartBar>();
        if (Node.FindInChildren<AlertHolder>(includeInactive: true) is { } badge)
            (badge.m_WeaponId, badge.m_TriggerType) = (id, AlertHolder.Type.SpecificWeapon);
        SetUpTiers();
    }

    public void Refresh()
    {
        if (GetLocalData() is not { } entry || GetRemoteData() is not { } remote)
            return;
        // Goes first, since RefreshUltimate reads IsCrafted, which rests on the new m_State.
        GetState(entry);
        m_TextTitle.Text = GetWeaponData().m_WeaponName;
        m_TextClaimedCount.Text = $"{entry.m_ClaimedCount}/{entry.m_RequiredCount}";
        m_Bar?.BarFill();
        m_TextCraftButtonCost.Text = $"${remote.m_CraftCost}";
        // Without both a current and a next step the rows and the cost keep what they last showed.
        if (GetCurrentIncrementalProperty() is { } current && GetNextIncrementalProperty() is { } next)
        {
            var rows = m_Incremental.m_Incrementals;
            rows[0].Show(current.m_Damage, current.m_DamageSlider, next.m_DamageSlider);
            rows[1].Show(current.GetFireRate(), current.m_FireRateSlider, next.m_FireRateSlider);
            rows[2].Show(current.m_FakeIncome, current.m_FakeIncomeSlider, next.m_FakeIncomeSlider);
            m_TextUpgradeButtonCost.Text = $"${next.m_Cost}";
        }
        RefreshUltimate(entry);
    }

    public void Craft(bool isAds)
    {
        if (m_State != State.CraftForReady || GetLocalData() is not { } entry)
            return;
        // An advert skips Pay; otherwise the coins go before the entry changes, and a failed
        // payment leaves it untouched.
        if (!isAds && !Pay(GetRemoteData()?.m_CraftCost, "legendary_weapon_craft"))
            return;
        entry.m_isCrafted = true;
        PlayerData.Required.SaveData();
        Refresh();
        m_CraftFeedbacks?.Play();
        Analytics.WeaponCrafted(entry.m_Id);
    }

    public void Upgrade(bool isAds)
    {
        if (m_State != State.Crafted || GetLocalData() is not { } entry)
            return;
        if (!isAds && !Pay(GetNextIncrementalProperty()?.m_Cost, "legendary_weapon_upgrade"))
            return;
        entry.m_UpgradeLevelIndex++;
        PlayerData.Required.SaveData();
        Refresh();
        m_UpgradeFeedbacks?.Play();
        // Refresh has just worked out the state anew, so this holds only for the upgrade that
        // reached the last step.
        if (m_State == State.Max)
            m_MaxFeedbacks?.Play();
        Analytics.WeaponUpgraded(entry.m_Id, entry.m_UpgradeLevelIndex);
    }

    /// <summary>Crafts or upgrades for an advert.</summary>
    public void AdsCheck()
    {
        if (m_State is State.NonCrafted or State.Max)
            return;
        AdsManager.Required.ShowRewarded(RewardedPlacements.CraftPanel, new() { ["from"] = "keep_button" }, () =>
        {
            // The state is read again when the advert ends, and Craft and Upgrade check it once
            // more for themselves.
            if (m_State == State.Crafted)
                Upgrade(isAds: true);
            else
                Craft(isAds: true);
        });
    }

    protected override void OnEnabled()
    {
        m_FreeContainer?.Active = true;
        Refresh();
    }

    protected override void OnFrame()
    {
        // Checked per frame, as the coins can change with no call to Refresh. A missing entry
        // gives a null gap, which fails the comparison with 0 and leaves the button off.
        m_BtnCraft.Interactable = CanPay(GetRemoteData()?.m_CraftCost) && GetLocalData()?.GetGap() <= 0;
        m_BtnUpgrade.Interactable = CanPay(GetNextIncrementalProperty()?.m_Cost);
        if (IsCrafted)
            m_BtnUltimate.Interactable = Purse.m_UltimateCoin > 0;
    }

    private static bool CanPay(float? cost) => cost is { } coins && CraftController.CanPay(coins);

    private static bool Pay(float? cost, string sink)
    {
        // An unknown cost counts as one that cannot be paid, not as free.
        if (cost is not { } coins || !CraftController.CanPay(coins))
            return false;
        PlayerData.Required.DecreaseCoin((long)coins, sink);
        return true;
    }

    private void GetState(CraftLocalData.Data entry)
    {
        // Being crafted comes before being at the last step, or a weapon with only one step could never be crafted.
        m_State =
            entry.GetGap() > 0 ? State.NonCrafted
            : !entry.m_isCrafted ? State.CraftForReady
            : CheckMaxUpgrade() ? State.Max
            : State.Crafted;
        // Only the lists of the new state are applied, so they have to undo whatever another state
        // left on. Disabling comes second and wins for a node in both lists.
        foreach (var property in m_StateProperties.Where(property => property.m_State == m_State))
        {
            property.m_EnableObjects.ForEach(node => node.Active = true);
            property.m_DisableObjects.ForEach(node => node.Active = false);
        }
    }

    /// <summary>What one state shows and hides.</summary>
    public sealed record StateProperty(State m_State, List<Node> m_EnableObjects, List<Node> m_DisableObjects);

    /// <summary>The rows for damage, fire rate and income.</summary>
    public sealed record Incremental(List<Incremental.IncrementalProperty> m_Incrementals)
    {
        public sealed record IncrementalProperty(Slider m_SliderFill, Slider m_SliderNextFill, Label m_TextValue)
        {
            /// <summary>
            /// The text shows the value to one decimal, 12.34 as 12.3, while the sliders take ready
            /// positions that need not follow from it.
            /// </summary>
            public void Show(float value, int fill, int nextFill) =>
                (m_TextValue.Text, m_SliderFill.Value, m_SliderNextFill.Value) = (value.ToString("F1"), fill, nextFill);
        }
    }
}
