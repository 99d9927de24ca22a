namespace Tarnwick.UI;

/// <summary>Offers the double jet for a level: free twice, then once for an advert, and never again once it is taken.</summary>
public sealed class DoubleJetPopupScript : BasePopupScript
{
    private const int FreeOpenings = 2;

    // So that a tap meant for the menu beneath cannot answer it.
    private const float ButtonDelay = 1;

    public required Button m_FreeButton;
    public required Button m_AdsButton;

    private static Data.Local.PopupData Saved => PlayerData.Current.m_PopupLocalData;

    public void CheckFree()
    {
        if (Saved.m_isDoubletJetOpenCount++ < FreeOpenings)
        {
            FreeActive();
            return;
        }
        AdsActive();
        Saved.m_isDoubleJetClaimed = true;
    }

    public override void FreeActive() => Swap(m_AdsButton, m_FreeButton);

    public override void AdsActive() => Swap(m_FreeButton, m_AdsButton);

    public override void Keep() => AskForAdvert(RewardedPlacements.DoubleJetPopup, UseFunc);

    public override void DontKeep() => Decline(Offer.DoubleJet);

    /// <summary>The free button, and the advert's reward.</summary>
    public void UseFunc()
    {
        if (!IsOpen)
            return;
        Runner.m_WaterJet.ActiveDoubleJet();
        CloseRewarded();
        Hide();
        Saved.m_isDoubleJetClaimed = true;
        PlayerData.Required.SaveData();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Saved.m_isDoubleJetClaimed)
            Withdraw();
        else
            CheckFree();
    }

    private void Swap(Button hidden, Button shown)
    {
        (hidden.Node.Active, shown.Node.Active, shown.Enabled) = (false, true, false);
        CustomUtilities.DelayedCall(ButtonDelay, () => shown.Enabled = true, this);
    }
}
