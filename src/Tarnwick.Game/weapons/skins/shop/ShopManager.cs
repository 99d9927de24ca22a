/*
 * Opens the shop on its first tab and carries a choice from the item buttons to SkinController and
 * the shop's renderer. LoadShopData brings the item records into line with the collected skins
 * before a tab is shown. A pressed skin button comes back through SetShopSkin, which puts the skin
 * on and rewrites the records.
 */
namespace Tarnwick.UI;

/// <summary>The skin shop, in which the player picks the skin that the weapons wear.</summary>
public sealed class ShopManager : Screen<ShopManager>
{
    public required List<ShopTabGroupScript> m_ShopTapGroupList;
    public required MeshRenderer m_renderer;
    public bool m_isFirstOpenShop;

    private static SkinController.Skin Worn => SkinController.Required.GetCurrentSkin();

    /// <summary>Marks every collected skin as purchased, the starting one among them.</summary>
    public static void LoadShopData()
    {
        foreach (var skin in PlayerData.Current.m_SkinData.m_CollectedSkinList)
        {
            // Items already purchased are passed over, as Purchase would raise onItemPurchased for
            // them again.
            if (
                ShopData.Required.GetItem(skin.ToString()) is
                { m_DynamicData.m_State: not ShopItem.State.Purchased } item
            )
                item.Purchase();
        }
    }

    /// <summary>Leaves one record for each item in the saved state, in the items' order.</summary>
    public static void SaveShopData() =>
        PlayerData.Current.m_ShopItemData.m_ItemDynamicDataList = GameManager.Required.m_ShopData.m_Items.ConvertAll(
            item => item.m_DynamicData
        );

    public void OpenShop()
    {
        LoadShopData();
        Content.Active = true;
        Show();
        OpenShopTabGroup(m_ShopTapGroupList[0]);
        m_renderer.Material = Worn.m_Mat;
        // The flag is set only after this call, since SelectDefaultItem returns at once when it is
        // true.
        SelectDefaultItem();
        m_isFirstOpenShop = true;
    }

    public void CloseShop()
    {
        Hide();
        SaveShopData();
    }

    public void OpenShopTabGroup(ShopTabGroupScript group)
    {
        foreach (var other in m_ShopTapGroupList)
            other.Hide();
        group.Show();
    }

    public void SelectDefaultItem()
    {
        if (m_isFirstOpenShop)
            return;
        var worn = Worn.m_Skin.ToString();
        // Pressing the worn skin's button runs the whole selection path, so the outline, the
        // material and the skin are set together.
        m_ShopTapGroupList
            .SelectMany(group => group.Items)
            .FirstOrDefault(item => item.m_ItemData?.m_StaticData.m_Id == worn)
            ?.OnClick();
    }

    public void SetShopSkin(WeaponSkin skin)
    {
        // A skin without an entry in SkinController leaves the material, the worn skin and the
        // records as they were.
        if (SkinController.Required.GetSkin(skin) is not { } entry)
            return;
        m_renderer.Material = entry.m_Mat;
        SkinController.Required.SetSkin(skin);
        EventManager.TriggerEvent(GameEvents.SkinBtnIncrease);
        SaveShopData();
    }

    public ShopTabGroupScript? FindTabGroup(string id) => m_ShopTapGroupList.Find(group => group._GroupId == id);

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(ConsoleKey.N))
            OpenShop();
    }
}
