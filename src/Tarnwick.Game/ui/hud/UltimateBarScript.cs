/*
 * Keeps a label equal to the player's ultimate coin balance without polling. It rereads the purse
 * when enabled, on its first frame and on each of three game events: coins collected, an upgrade,
 * and the ultimate button clicked.
 */
namespace Tarnwick.UI;

/// <summary>The counter of ultimate coins.</summary>
public sealed class UltimateBarScript : Component
{
    public required Label m_CurrencyText;

    public void SetCurrencyText() => m_CurrencyText.Text = PlayerData.Current.Purse.m_UltimateCoin.ToString();

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.UltimateCoinCollect, UltimateCoinCollectAction);
        this.Listen(GameEvents.UltimateUpgrade, UltimateUpgradeAction);
        this.Listen(GameEvents.UltimateBtnClicked, UltimateBtnClickedAction);
        SetCurrencyText();
    }

    protected override void OnFirstFrame() => SetCurrencyText();

    private void UltimateCoinCollectAction() => SetCurrencyText();

    private void UltimateUpgradeAction() => SetCurrencyText();

    private void UltimateBtnClickedAction() => SetCurrencyText();
}
