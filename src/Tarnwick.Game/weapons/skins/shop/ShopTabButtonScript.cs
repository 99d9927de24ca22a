namespace Tarnwick.UI;

/// <summary>The button of a tab, lit while the tab is open.</summary>
public sealed class ShopTabButtonScript : Component
{
    public FeedbackPlayer? m_ShowFeedback;
    public FeedbackPlayer? m_HideFeedback;

    public void Show() => m_ShowFeedback?.Play();

    public void Hide() => m_HideFeedback?.Play();
}
