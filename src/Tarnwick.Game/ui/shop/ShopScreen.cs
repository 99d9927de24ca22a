namespace Tarnwick.UI;

/// <summary>A screen of groups of tabs, which opens where it was left.</summary>
public sealed class ShopScreen : Screen<ShopScreen>
{
    public required List<ShopGroup> m_Groups;
    public ShopGroup? m_LastActiveGroup;

    public static void HideGroup(ShopGroup group) => group.Hide();

    public override void Show()
    {
        base.Show();
        ShopTab.ShowOnly(m_Groups, m_LastActiveGroup);
    }

    public void ShowGroup(ShopGroup group) => ShopTab.ShowOnly(m_Groups, m_LastActiveGroup = group);

    public ShopGroup? GetActiveGroup() => m_Groups.Find(group => group.m_IsActive);
}
