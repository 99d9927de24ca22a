namespace Tarnwick.Managers;

/// <summary>The moment after a level at which an interstitial is offered; the tuning chooses one by number.</summary>
public enum InterstitialPlacement
{
    LevelEnd,
    ChanceMeter,
    NextLevel,
}

/// <summary>The places that offer a rewarded advert, as the reports name them.</summary>
public static class RewardedPlacements
{
    public const string CraftPanel = "craftpanelbtn";
    public const string SpinPopup = "spin_popup";
    public const string DoubleJetPopup = "doublejet_popup";
    public const string DronePopup = "drone_popup";
    public const string ExtraWeaponPopup = "extraweapon_popup";
    public const string LevelPopup = "level_popup";
    public const string OneLastPartPopup = "onelastpart_popup";
    public const string SpreadPopup = "spread_popup";
    public const string DoubleJetButton = "doublejet_rewarded";
    public const string SkinButton = "skin_unlocked";
    public const string SpreadButton = "spread_rewarded";
    public const string ChanceMeter = "chance_meter";
    public const string GivePart = "levelend_givepart";
    public const string Test = "Test";

    public static string Upgrade(string propertyId) => "upgrade_" + propertyId;
}
