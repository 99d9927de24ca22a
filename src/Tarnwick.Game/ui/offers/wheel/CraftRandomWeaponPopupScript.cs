namespace Tarnwick.UI;

/// <summary>Marks the view in which the wheel shows what it drew.</summary>
public sealed class CraftRandomWeaponPopupScript : Component;
