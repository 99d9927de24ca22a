namespace Tarnwick.Data;

/// <summary>What is saved about one shop item.</summary>
public sealed class DynamicData
{
    public string m_Id = "";
    public ShopItem.State m_State = ShopItem.State.Locked;
    public ShopItem.UnlockMethod m_UnlockMethod = ShopItem.UnlockMethod.Shop;
    public int m_PaidAmount;
    public int m_UnlockLevel;
}
