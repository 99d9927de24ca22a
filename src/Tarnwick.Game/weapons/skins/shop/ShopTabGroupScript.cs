/*
 * Shows or hides one tab together with its button, and refreshes its skins at each opening. A
 * press goes to ShopManager, which hides the tabs and then calls Show on this one, so that one tab
 * is open at a time.
 */
namespace Tarnwick.UI;

/// <summary>One tab of the skin shop, with its pages of items.</summary>
public sealed class ShopTabGroupScript : Component
{
    public required string _GroupId;
    public ShopTabButtonScript? m_TabButton;
    public required PagedView m_PagedView;
    public required List<PageGroup> m_PageList;

    public IEnumerable<ShopBaseItemScript> Items => m_PageList.SelectMany(page => page.m_ShopItemList);

    public void Show()
    {
        Node.Active = true;
        m_TabButton?.Show();
        CheckUnlockedSkin();
    }

    public void Hide()
    {
        Node.Active = false;
        m_TabButton?.Hide();
    }

    public void OnClick() => ShopManager.Required.OpenShopTabGroup(this);

    public void CheckUnlockedSkin()
    {
        // Items of other kinds are passed over, as CheckSkinUnlocked exists only for skins.
        foreach (var item in Items.OfType<ShopItem_Skin>())
            item.CheckSkinUnlocked();
    }

    public void NextPaged() => World.Log.Info("currentpage:" + m_PagedView.CurrentPage);

    public sealed record PageGroup(List<ShopBaseItemScript> m_ShopItemList);
}
