/*
 * Draws one shop item and turns presses into progress towards owning it. OnClick pays, redraws
 * and, once the item is purchased, goes on to PurchasedItem, Active and the save. Progress lives
 * in the item's saved record, which Redraw reads afresh, while the selection lives in the outline
 * node. Subclasses say what a purchase brings and may add to Active.
 */
namespace Tarnwick.UI;

/// <summary>The button of a shop item: it shows the item's state, pays it off press by press, and selects it.</summary>
public abstract class ShopBaseItemScript : Component
{
    public ShopItem? m_ItemData;
    public required Node m_AdsCountContainer;
    public required Image m_ActiveIcon;

    /// <summary>Lies over the active icon until the item is purchased.</summary>
    public required Node m_DeActiveIcon;

    public required Node m_Outline;
    public required Label m_AdsCountText;
    public required CoreButton m_ItemButton;

    public bool m_isSelected
    {
        get => m_Outline.Active;
        protected set => m_Outline.Active = value;
    }

    private ShopItem.State? State => m_ItemData?.m_DynamicData.m_State;

    public void OnClick()
    {
        if (m_ItemData is not { } item)
            return;
        // For an ad item priced 3, two presses raise the paid amount to 1 and 2 and stop after the
        // redraw; the third purchases it, so that same press also selects and saves. An owned item
        // skips all this.
        if (State != ShopItem.State.Purchased)
        {
            if (item.m_StaticData.m_PayoutMethod == ShopItem.PayoutMethod.Ads)
                item.Payout(1);
            Redraw();
            if (State != ShopItem.State.Purchased)
                return;
            PurchasedItem();
        }
        Active();
        PlayerData.Required.SaveData();
    }

    public virtual void Active()
    {
        if (m_ItemData == null)
            return;
        // The event clears the outline of the listening buttons, this one too, so Select has to
        // come after it.
        EventManager.TriggerEvent(GameEvents.SelectShopItem);
        Select();
    }

    public void Select() => m_isSelected = true;

    public abstract void PurchasedItem();

    public void UnlockItem()
    {
        m_ItemData?.Unlock();
        Redraw();
    }

    public void CheckUnlocked()
    {
        m_DeActiveIcon.Active = State != ShopItem.State.Purchased;
        m_ItemButton.Interactable = State != ShopItem.State.Locked;
    }

    public void CheckPayoutMethod()
    {
        if (m_ItemData is { IsPaid: true } or { m_StaticData.m_PayoutMethod: ShopItem.PayoutMethod.Ads })
            m_AdsCountContainer.Active = !m_ItemData.IsPaid;
    }

    public void CheckContainer() => m_AdsCountContainer.Active = State == ShopItem.State.Unlocked;

    public void CheckAdsWatch() =>
        m_AdsCountText.Text = $"{m_ItemData?.m_DynamicData.m_PaidAmount}/{m_ItemData?.m_StaticData.m_Price}";

    protected override void OnEnabled() => this.Listen(GameEvents.SelectShopItem, SelectShopItemAction);

    protected override void OnFirstFrame()
    {
        Node.Active = m_ItemData != null;
        m_ActiveIcon.Picture = m_ItemData?.m_Icon;
        Redraw();
    }

    protected void Redraw()
    {
        CheckUnlocked();
        CheckPayoutMethod();
        // Has to follow CheckPayoutMethod: both write the same container, and the later write
        // decides what shows.
        CheckContainer();
        CheckAdsWatch();
    }

    private void SelectShopItemAction() => m_isSelected = false;
}
