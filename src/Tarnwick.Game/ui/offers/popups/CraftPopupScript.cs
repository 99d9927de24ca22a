namespace Tarnwick.UI;

/// <summary>Tells that a legendary weapon has all its parts, and leads to its page.</summary>
public sealed class CraftPopupScript : BasePopupScript
{
    public required Image m_Icon;
    public Label? m_NameText;
    public string m_CurrentWeaponID = "";

    /// <param name="noThanksBtnState">False leaves the player no way but to the weapon's page.</param>
    public void ShowWithData(CraftLocalData.Data progress, WeaponData weapon, bool noThanksBtnState)
    {
        m_CurrentWeaponID = weapon.m_Id;
        m_Icon.Picture = weapon.m_Icon;
        m_Icon.Node.LocalScale = new Vector3(weapon.m_IconScaleFactor, weapon.m_IconScaleFactor, 1);
        m_NameText?.Text = weapon.m_WeaponName;
        progress.m_PopUpShowedCount++;
        if (noThanksBtnState)
            ShowNextButtonLater();
    }

    public override void Keep()
    {
        if (!IsOpen)
            return;
        base.Keep();
        Hide();
        PopupManager.Required.m_CraftWeaponPanel.Show(m_CurrentWeaponID);
    }

    public override void DontKeep()
    {
        if (!IsOpen)
            return;
        Hide();
        Analytics.CraftOfferDeclined(m_CurrentWeaponID);
    }

    // It is not announced, and its decline button is up to ShowWithData.
    protected override void OnEnabled() { }
}
