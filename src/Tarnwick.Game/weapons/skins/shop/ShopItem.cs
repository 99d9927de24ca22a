namespace Tarnwick.Data;

/// <summary>What is authored about one shop item.</summary>
public sealed record StaticData(
    string m_Id,
    string m_CategoryId,
    ShopItem.PayoutMethod m_PayoutMethod = ShopItem.PayoutMethod.Coin,
    int m_Price = 0
);

/// <summary>One thing in the shop, and how far the player has come towards owning it.</summary>
public sealed class ShopItem : DataAsset
{
    public Picture? m_Icon;
    public required StaticData m_StaticData;

    public enum State
    {
        Locked = 1,
        Unlocked,
        Purchased,
    }

    public enum UnlockMethod
    {
        Shop = 1,
        Progressive,
        SpecialOffer,
        Prize,
    }

    public enum PayoutMethod
    {
        Coin = 1,
        Key,
        Ads,
    }

    /// <summary>Its record in the saved state, looked up at each use because every save replaces the tree.</summary>
    public DynamicData m_DynamicData
    {
        get
        {
            var records = PlayerData.Current.m_ShopItemData.m_ItemDynamicDataList;
            var record = records.Find(saved => saved.m_Id == Name);
            if (record == null)
                records.Add(record = new DynamicData { m_Id = Name });
            return record;
        }
    }

    public bool IsPaid => m_DynamicData.m_PaidAmount >= m_StaticData.m_Price;

    public void Lock()
    {
        m_DynamicData.m_State = State.Locked;
        ShopData.Instance?.onItemLocked?.Invoke(this);
    }

    public void Unlock()
    {
        m_DynamicData.m_State = State.Unlocked;
        ShopData.Instance?.onItemUnlocked?.Invoke(this);
    }

    public void Payout(int amount)
    {
        if (IsPaid)
            return;
        m_DynamicData.m_PaidAmount += amount;
        ShopData.Instance?.onItemPayout?.Invoke(this, amount);
        if (IsPaid)
            Purchase();
    }

    public void Purchase()
    {
        (m_DynamicData.m_PaidAmount, m_DynamicData.m_State) = (m_StaticData.m_Price, State.Purchased);
        ShopData.Instance?.onItemPurchased?.Invoke(this);
    }
}
