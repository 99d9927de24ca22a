/*
 * Setup picks a random weapon of the family that m_SpinType maps to, and TakeOver hands that same
 * weapon to the copy instead of drawing again. Select, which runs on the copy, credits the parts,
 * so HandOver pays nothing more and only opens the craft panel on the weapon.
 */
namespace Tarnwick.UI;

/// <summary>A prize of parts for a legendary weapon of one family. They are the player's as soon as it is shown.</summary>
public sealed class SpinUIPart_WeaponPart : SpinUIPart
{
    public required Node m_ImagePartContainer;
    public required Label m_NameText;
    public Image? m_Icon;
    public WeaponData? m_WeaponData;

    private ImagePartBar? m_CreatedBar;

    public override void Setup()
    {
        m_GiveValue = RemoteVariables.Required.m_SpinRemoteData.m_SpinGiveValue;
        m_GiveText.Text = $"+{m_GiveValue} Weapon Part";
        if (CraftController.FamilyOf(m_SpinType) is { } family)
            ShowWeapon(CraftController.Required.GetRandomNonCraftedAllWeaponDataInPool(family));
    }

    public override void Select()
    {
        base.Select();
        // Without a weapon nothing is credited, and m_CreatedBar is null too, so only the base
        // feedback plays.
        if (m_WeaponData != null)
            CraftController.Required.ClaimPart(m_WeaponData.m_Id, m_GiveValue);
        m_CreatedBar?.SpinBarFill();
    }

    protected override void HandOver(CraftSpinPopupScript wheel) =>
        PopupManager.Required.m_CraftWeaponPanel.Show(m_WeaponData?.m_Id);

    protected override void TakeOver(SpinUIPart original)
    {
        base.TakeOver(original);
        ShowWeapon((original as SpinUIPart_WeaponPart)?.m_WeaponData);
    }

    private void ShowWeapon(WeaponData? weapon)
    {
        // No family or no weapon to offer leaves the name, icon and bar as they were.
        if (weapon == null)
            return;
        (m_WeaponData, m_NameText.Text) = (weapon, weapon.m_WeaponName);
        m_Icon?.Picture = weapon.m_Icon;
        m_CreatedBar = ImagePartBar.Spawn(weapon, m_ImagePartContainer);
    }
}
