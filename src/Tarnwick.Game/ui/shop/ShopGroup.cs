namespace Tarnwick.UI;

/// <summary>A tab with tabs of its own, which opens where it was left.</summary>
public sealed class ShopGroup : ShopTab
{
    public required List<ShopTab> m_Tabs;
    public ShopTab? m_LastActiveTab;

    public static void HideTab(ShopTab tab) => tab.Hide();

    public override void Show()
    {
        base.Show();
        ShowOnly(m_Tabs, m_LastActiveTab);
    }

    public void ShowTab(ShopTab tab) => ShowOnly(m_Tabs, m_LastActiveTab = tab);

    public ShopTab? GetActiveTab() => m_Tabs.Find(tab => tab.m_IsActive);
}
