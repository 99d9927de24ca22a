namespace Tarnwick.UI;

/// <summary>A prize of money: a random multiple of the level's coin value.</summary>
public sealed class SpinUIPart_Dolar : SpinUIPart
{
    public override void Setup()
    {
        var range = RemoteVariables.Required.m_PopupData.m_SpinDolarValues;
        if (LevelManager.Instance is { } level)
            m_GiveValue = int.CreateSaturating(
                (long)level.m_LevelCoinValue * (int)MathF.Round(World.Random.Range(range.X, range.Y))
            );
        m_GiveText.Text = "$" + m_GiveValue;
    }

    // From where the player sees the prize: the strip is gone by now.
    protected override void HandOver(CraftSpinPopupScript wheel) =>
        PopupManager.Required.CreateMoneyIncome(m_GiveValue, "craft_spin", wheel.m_ClaimPartPoint);
}
