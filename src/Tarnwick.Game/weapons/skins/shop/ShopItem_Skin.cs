namespace Tarnwick.UI;

/// <summary>The shop button of a skin: buying it collects the skin, and selecting it puts the skin on.</summary>
public sealed class ShopItem_Skin : ShopBaseItemScript
{
    private static SkinData Saved => PlayerData.Current.m_SkinData;

    private WeaponSkin? Skin => GetSkin(m_ItemData?.m_StaticData.m_Id);

    public static WeaponSkin? GetSkin(string? id) => Enum.TryParse(id, out WeaponSkin skin) ? skin : null;

    public override void Active()
    {
        base.Active();
        if (Skin is { } skin)
            ShopManager.Required.SetShopSkin(skin);
    }

    public override void PurchasedItem()
    {
        if (Skin is { } skin)
            SkinController.Required.AddSkinCollectedList(skin);
    }

    /// <summary>Whether the skin was declined, which opens its item.</summary>
    public bool CheckUnlockId() => Skin is { } skin && Saved.m_SkipSkinList.Contains(skin);

    public bool CheckPurchasedId() => Skin is { } skin && Saved.m_CollectedSkinList.Contains(skin);

    public void CheckSkinUnlocked()
    {
        if (!CheckPurchasedId() && CheckUnlockId())
            UnlockItem();
        else
            Redraw();

        // On a closed tab it has heard neither of another choice nor of a skin won by painting.
        m_isSelected = Skin == SkinController.Required.GetCurrentSkin().m_Skin;
    }
}
