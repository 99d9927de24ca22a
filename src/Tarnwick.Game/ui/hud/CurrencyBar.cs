namespace Tarnwick.UI;

/// <summary>A coin counter that counts its way to one of the balances.</summary>
public sealed class CurrencyBar : Component
{
    private const float PollSeconds = 0.15f;

    public required Label m_CurrencyText;
    public FeedbackPlayer? m_ShowFeedback;
    public PlayerDataType m_DataType;
    public float m_IncreaseSpeed = 5;
    public bool m_AutoUpdate = true;
    public bool m_PrettyValue;

    /// <summary>The value shown.</summary>
    public long Currency;

    private readonly Shown<long> _written = new();

    public long GetCurrency()
    {
        if (PlayerData.Instance?.m_Data is not { } data)
            return 0;
        var (saved, inGame) = (data.Purse.m_Value, data.LevelPurse.m_Value);
        return m_DataType switch
        {
            PlayerDataType.SumData => saved + inGame,
            PlayerDataType.TempData => inGame,
            _ => saved,
        };
    }

    public void UpdateCurrency(bool lerp)
    {
        var gap = GetCurrency() - Currency;
        var step = lerp ? (long)(gap * (double)Scalar.Clamp01(m_IncreaseSpeed * DeltaTime)) : gap;

        // At least a coin, or it would stall short of the balance.
        Currency += step != 0 ? step : Math.Sign(gap);
        SetCurrencyText(Currency);
    }

    public void SetCurrencyText(long value)
    {
        if (_written.ChangesTo(value))
            m_CurrencyText.Text = m_PrettyValue ? Utilities.GetPrettyValue(value) : value.ToString("N0");
    }

    public void UpdateCurrency(long from, long to) => AnimateCurrency(from, to);

    public void AnimateCurrency(long from, long to) =>
        Run(Tween.Over(1 / m_IncreaseSpeed, t => SetCurrencyText(Currency = from + (long)((to - from) * (double)t))));

    protected override void OnEnabled()
    {
        if (m_DataType == PlayerDataType.Specific)
            return;

        // A rise while its screen was away is counted up; a fall, such as the next level's empty purse, is shown at once.
        if (!m_AutoUpdate || GetCurrency() < Currency)
            UpdateCurrency(lerp: false);
        if (m_AutoUpdate)
            UndoOnDisable(Run(IE_AutoUpdate()).Stop);
    }

    protected override void OnDisabled() => m_ShowFeedback?.Reset();

    private IEnumerable<Wait> IE_AutoUpdate()
    {
        while (m_DataType != PlayerDataType.Specific)
        {
            UpdateCurrency(lerp: true);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
