namespace Tarnwick.UI;

/// <summary>Two labels that flash up what money and what a coin are worth.</summary>
public sealed class CoinInfo : Component
{
    public required Label m_MoneyText;
    public required Label m_CoinText;
    public FeedbackPlayer? m_ShowMoneyFeedbacks;
    public FeedbackPlayer? m_ShowCoinFeedbacks;

    public void ShowMoney(float value) => Show(m_MoneyText, m_ShowMoneyFeedbacks, value);

    public void ShowCoin(float value) => Show(m_CoinText, m_ShowCoinFeedbacks, value);

    private static void Show(Label label, FeedbackPlayer? feedback, float value)
    {
        label.Text = value.ToString("F1");
        feedback?.Play();
    }
}
