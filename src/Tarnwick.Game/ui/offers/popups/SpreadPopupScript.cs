namespace Tarnwick.UI;

/// <summary>Offers two bullets a shot for the coming level.</summary>
public sealed class SpreadPopupScript : BasePopupScript
{
    public override void Keep() => GrantForAdvert(RewardedPlacements.SpreadPopup, () =>
        {
            Runner.m_WeaponController2.SetSpread(SpreadRewarded.Spread);
            CloseRewarded();
        });

    public override void DontKeep() => Decline(Offer.Spread);
}
