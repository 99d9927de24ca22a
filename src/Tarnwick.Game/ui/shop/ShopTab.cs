namespace Tarnwick.UI;

/// <summary>Content that a button of a <see cref="ShopScreen"/> brings up.</summary>
public class ShopTab : Component
{
    public Node? m_Container;
    public FeedbackPlayer? m_BtnShowFeedback;
    public FeedbackPlayer? m_BtnHideFeedback;

    public bool m_IsActive => m_Container is { Active: true };

    public virtual void Show()
    {
        m_Container?.Active = true;
        m_BtnShowFeedback?.Play();
    }

    public virtual void Hide()
    {
        m_Container?.Active = false;
        m_BtnHideFeedback?.Play();
    }

    /// <summary>Hides them all and shows the chosen one, or else the first.</summary>
    internal static void ShowOnly(IReadOnlyList<ShopTab> tabs, ShopTab? chosen)
    {
        foreach (var tab in tabs)
            tab.Hide();
        (chosen ?? tabs.ElementAtOrDefault(0))?.Show();
    }
}
