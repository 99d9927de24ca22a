/*
 * Looks through the claimed parts for a weapon that is nearly complete, and opens only if it finds
 * one. PopupManager calls OneLastPartCheck as the last of its checks before a level. The check
 * stores the weapon's id and gap, and the advert's reward later claims exactly those parts, so the
 * two fields must be set before Keep can be answered.
 */
namespace Tarnwick.UI;

/// <summary>Offers the missing parts of a legendary weapon that the last run has brought close to complete.</summary>
public sealed class OneLastPartPopupScript : BasePopupScript
{
    private const float FillDelay = 1;

    /// <summary>The most parts that a weapon may lack.</summary>
    public int m_RequiredPartCount = 1;

    public required Label m_RemainingCountText;
    public required Node m_PartBarContainer;
    public Label? m_NameText;

    private int remainingCount;
    private string craftDataId = "";

    public void OneLastPartCheck()
    {
        m_PartBarContainer.DestroyChildren();
        var craft = CraftController.Required;
        // Takes the first match in pool order. With m_RequiredPartCount at 1, a gap of 1
        // qualifies, while 0 (complete), 2 and an id without local data are passed over.
        var progress = craft
            .m_ClaimedPartPool.Select(craft.GetWeapoLocalData)
            .FirstOrDefault(entry => entry?.GetGap() is > 0 and var gap && gap <= m_RequiredPartCount);
        // The popup stays closed, though its old part bar has already been removed.
        if (progress == null)
            return;

        Open();
        (craftDataId, remainingCount) = (progress.m_Id, progress.GetGap());
        m_RemainingCountText.Text = $"Do you want the remaining {remainingCount} piece!";
        var weapon = WeaponDataList.Required.GetWeaponData(craftDataId);
        m_NameText?.Text = weapon.m_WeaponName;
        if (ImagePartBar.Spawn(weapon, m_PartBarContainer) is { } bar)
            CustomUtilities.DelayedCall(FillDelay, bar.BarFill, bar);
    }

    public override void Keep() => GrantForAdvert(RewardedPlacements.OneLastPartPopup, UseFunc);

    public override void DontKeep() => Decline(Offer.OneLastPart);

    private void UseFunc()
    {
        // Closes the whole gap, so the weapon's page that opens next shows it with these parts
        // claimed. GrantForAdvert saves and hides the popup afterwards.
        CraftController.Required.ClaimPart(craftDataId, remainingCount);
        PopupManager.Required.m_CraftWeaponPanel.Show(craftDataId);
    }
}
