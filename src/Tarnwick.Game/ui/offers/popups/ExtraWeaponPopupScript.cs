/*
 * Turns the tuning's number for the coming level into a position in m_WeaponDatas, shows that
 * weapon's model and level when the popup opens, and adds the weapon to the runner once the advert
 * has been watched. The choice is not stored: Offered asks PopupManager again for the panel and
 * for the reward.
 */
namespace Tarnwick.UI;

/// <summary>Offers the weapon that the tuning names for the coming level.</summary>
public sealed class ExtraWeaponPopupScript : BasePopupScript
{
    private const int NoWeapon = 99;

    public required List<WeaponData> m_WeaponDatas;

    /// <summary>The model of each of <see cref="m_WeaponDatas"/>.</summary>
    public required List<Node> m_WeaponRendererList;

    public required Label m_WeaponLevel;

    /// <summary>
    /// Null for NoWeapon and for a position outside the list: with three weapons, 2 gives the last
    /// and 3 gives null.
    /// </summary>
    private WeaponData? Offered =>
        PopupManager.Required.GetPopupIntegerData() is not NoWeapon and var index
            ? m_WeaponDatas.ElementAtOrDefault(index)
            : null;

    public void GetWeapon() => Runner.m_WeaponController2.WeaponAdd(Offered);

    public void GetPanelSkinWeapon()
    {
        // Cleared before the check, so that a reopened popup without a weapon shows nothing from
        // last time.
        m_WeaponRendererList.ForEach(model => model.Active = false);
        m_WeaponLevel.Text = "";
        if (Offered is not { } weapon)
            return;
        SetSkin(m_WeaponDatas.IndexOf(weapon));
        GetWeaponLevel(weapon.m_RemoteId);
    }

    public override void Keep() => GrantForAdvert(RewardedPlacements.ExtraWeaponPopup, GetWeapon);

    public override void DontKeep() => Decline(Offer.ExtraWeapon);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GetPanelSkinWeapon();
    }

    private void SetSkin(int weaponIndex)
    {
        // Throws if the model list is shorter than the weapon list, so the two must be kept in
        // step.
        var model = m_WeaponRendererList[weaponIndex];
        model.Active = true;
        model.FindInChildren<MeshRenderer>()?.Material = SkinController.Required.GetCurrentSkin().m_Mat;
    }

    private void GetWeaponLevel(string id)
    {
        if (RemoteVariables.Required.m_DirtyWeaponData.m_Datas.Find(item => item.m_Id == id) is { } entry)
            m_WeaponLevel.Text = entry.m_Level.ToString();
    }
}
