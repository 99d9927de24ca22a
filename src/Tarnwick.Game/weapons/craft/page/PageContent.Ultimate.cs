/*
 * Charges the weapon coin by coin and selects it for use. UltimateButton spends a coin through
 * Charge, which raises the tier index when a threshold is met and then calls SelectLegendary to
 * store the new tier. SetUpTiers has to run first, since Charge and RefreshUltimate read the tiers
 * it copies. RefreshUltimate redraws the result from the saved entry and m_State.
 */
namespace Tarnwick.Game;

// The ultimate: coins spent on the weapon reach one tier after another.
public sealed partial class PageContent
{
    public required Button m_BtnUltimate;
    public required List<UltimatePageButton> m_UltimateButtonList;

    /// <summary>One for each tier; that of the tier reached is shown.</summary>
    public required List<Node> m_UltimateFxList;

    public required Node m_UltimateIsNotReady;
    public required Node m_UltimateButtonFx;
    public required Node m_UltimateIsMax;
    public required Node m_UltimateSelected;
    public required Node m_UltimateUnSelected;
    public required Label m_UltimateButtonCurrencyText;
    public required Label m_UltimatePropertyNameText;
    public FeedbackPlayer? m_UltimateClickedFeedback;
    public FeedbackPlayer? m_UltimatePerUpdateFeedback;
    public List<UltimatePropertyData> m_UltimatePropertyDatas = [];

    private static Currency Purse => PlayerData.Current.Purse;

    /// <summary>
    /// With either side missing the comparison with null gives false, so an unknown weapon does not
    /// count as full.
    /// </summary>
    public bool CheckMaxUltimate() => GetLocalData()?.m_ClaimedUltimateCount >= GetRemoteData()?.GetMaxUltimateCoin();

    /// <summary>Spends one ultimate coin on the weapon.</summary>
    public void UltimateButton()
    {
        if (CheckMaxUltimate())
            World.Log.Info("MAX mi oldu");
        else if (Purse.m_UltimateCoin > 0 && GetLocalData() is { } entry)
        {
            Charge(entry);
            PlayerData.Required.SaveData();
        }
        Refresh();
    }

    /// <summary>Makes it the weapon that the mud brings and whose ultimate the player fires.</summary>
    public void SelectLegendary()
    {
        if (GetLocalData() is not { } entry)
            return;
        // An index below 0 or past the list finds no tier, so a weapon that has reached none
        // cannot be selected.
        if (
            GetRemoteData()?.m_UltimatePropertyDataList.ElementAtOrDefault(Crafting.GetUltimateIndex(entry))
            is not { } tier
        )
            return;
        var saved = Crafting.m_CraftLocalData;
        (saved.m_SelectedLegendary, saved.m_UltimatePropertyData) = (m_WeaponID, tier);
        // Starts at the tier's cooldown, and not below 0, once m_UltimateFirstUsed is set; before
        // that at 0.
        saved.m_UltimateCooldownTimer = entry.m_UltimateFirstUsed ? Math.Max(tier.m_UltimateCooldown, 0) : 0;
        EventManager.TriggerEvent(GameEvents.SelectedUltimate);
        PlayerData.Required.SaveData();
        Refresh();
    }

    private void Charge(CraftLocalData.Data entry)
    {
        Purse.m_UltimateCoin--;
        entry.m_ClaimedUltimateCount++;
        EventManager.TriggerEvent(GameEvents.UltimateBtnClicked);
        m_UltimateClickedFeedback?.Play();
        // Coins go in one by one, so an exact match hits each threshold once. With tiers at 5 and
        // 15 the fifth and fifteenth coins raise the index and those between only add up.
        if (!m_UltimatePropertyDatas.Exists(tier => tier.m_UltimateCoin == entry.m_ClaimedUltimateCount))
            return;
        // Raised before SelectLegendary, which looks up the tier by the entry and would otherwise
        // store the old one.
        entry.m_UltimateIndex++;
        SelectLegendary();
        m_UltimatePerUpdateFeedback?.Play();
        EventManager.TriggerEvent(GameEvents.UltimateUpgrade);
    }

    private void SetUpTiers()
    {
        m_UltimatePropertyDatas = [.. GetRemoteData()?.m_UltimatePropertyDataList ?? []];
        // Each slider covers only its own stretch: tiers at 5 and 15 give ranges 0 to 5 and 5 to
        // 15.
        var from = 0;
        foreach (var (button, tier) in m_UltimateButtonList.Zip(m_UltimatePropertyDatas))
        {
            button.Setup(tier);
            (button.m_ClosedSlider.Min, button.m_ClosedSlider.Max) = (from, tier.m_UltimateCoin);
            from = tier.m_UltimateCoin;
        }
        foreach (var spare in m_UltimateButtonList.Skip(m_UltimatePropertyDatas.Count))
            spare.Node.Active = false;
    }

    private void RefreshUltimate(CraftLocalData.Data entry)
    {
        var isMax = CheckMaxUltimate();
        var reached = Crafting.GetUltimateIndex(entry);
        m_BtnUltimate.Interactable = IsCrafted && !isMax;
        m_UltimateIsNotReady.Active = !IsCrafted;
        m_UltimateIsMax.Active = IsCrafted && isMax;
        m_UltimateButtonFx.Active = IsCrafted && !isMax && Purse.m_UltimateCoin > 0;

        for (var i = 0; i < m_UltimateButtonList.Count; i++)
        {
            // The sliders all get the same total; their ranges turn it into shares. A total of 8
            // lies three tenths along a slider from 5 to 15.
            m_UltimateButtonList[i].m_ClosedSlider.Value = entry.m_ClaimedUltimateCount;
            if (i <= reached)
                m_UltimateButtonList[i].ActiveUltimateButton();
        }
        for (var i = 0; i < m_UltimateFxList.Count; i++)
            m_UltimateFxList[i].Active = i == reached;

        m_UltimateButtonCurrencyText.Text = $"{entry.m_ClaimedUltimateCount}/{entry.m_RequiredUltimateCount}";
        if (m_UltimatePropertyDatas is [var first, ..])
            m_UltimatePropertyNameText.Text = $"{first.m_UltimateType} ULTIMATE";

        var isSelected = m_WeaponID == Crafting.m_CraftLocalData.m_SelectedLegendary;
        (m_UltimateSelected.Active, m_UltimateUnSelected.Active) = (isSelected, !isSelected && reached >= 0);
    }
}
