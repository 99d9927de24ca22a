namespace Tarnwick.UI;

/// <summary>The ids of the popups, as the tuning names them. A rewarded button has the id of the popup with its boost.</summary>
public static class OfferIds
{
    public const string Craft = "_craft";
    public const string CraftSpin = "_craftspin";
    public const string DoubleJet = "_doublejet";
    public const string Drone = "_drone";
    public const string ExtraWeapon = "_extraweapon";
    public const string Level = "_level";
    public const string OneLastPart = "_onelastpart";
    public const string Skin = "_skin";
    public const string Spread = "_spread";
}
