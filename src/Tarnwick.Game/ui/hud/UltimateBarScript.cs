namespace Tarnwick.UI;

/// <summary>The counter of ultimate coins.</summary>
public sealed class UltimateBarScript : Component
{
    public required Label m_CurrencyText;

    public void SetCurrencyText() => m_CurrencyText.Text = PlayerData.Current.Purse.m_UltimateCoin.ToString();

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.UltimateCoinCollect, SetCurrencyText);
        this.Listen(GameEvents.UltimateUpgrade, SetCurrencyText);
        this.Listen(GameEvents.UltimateBtnClicked, SetCurrencyText);
        SetCurrencyText();
    }

    protected override void OnFirstFrame() => SetCurrencyText();
}
