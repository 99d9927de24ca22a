namespace Tarnwick.UI;

/// <summary>Offers a drone for the coming level's row.</summary>
public sealed class DronePopupScript : BasePopupScript
{
    public WeaponData? m_DroneData;

    public void GetWeapon() => Runner.m_WeaponController2.WeaponAdd(m_DroneData);

    public override void Keep() => GrantForAdvert(RewardedPlacements.DronePopup, GetWeapon);

    public override void DontKeep() => Decline(Offer.Drone);
}
