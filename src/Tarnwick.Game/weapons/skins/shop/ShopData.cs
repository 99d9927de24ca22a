namespace Tarnwick.Data;

/// <summary>Everything in the shop.</summary>
public sealed class ShopData : Database<ShopData, ShopItem>
{
    public Action<ShopItem>? onItemLocked;
    public Action<ShopItem>? onItemUnlocked;
    public Action<ShopItem, int>? onItemPayout;
    public Action<ShopItem>? onItemPurchased;
    public List<string> m_Categories = [];

    public IReadOnlyList<ShopItem> GetItemList() => m_Items;

    public List<ShopItem> GetCategoryItems(string category) =>
        m_Items.FindAll(item => item.m_StaticData.m_CategoryId == category);

    /// <summary>The first item, of one category or of any, that opens at a later level than this one.</summary>
    public ShopItem? GetNextLockedItem(int levelIndex, string? category = null) =>
        (category == null ? m_Items : GetCategoryItems(category)).Find(item =>
            levelIndex + 1 < item.m_DynamicData.m_UnlockLevel
        );
}
