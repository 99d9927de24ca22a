/*
 * Caps the tuned number of steps at what the Level property has left, shows the gain on opening,
 * and raises the property by that many after a watched advert.
 */
namespace Tarnwick.UI;

/// <summary>Offers several levels of the water jet, for good, and never more than are left.</summary>
public sealed class LevelPopupScript : BasePopupScript
{
    public required Label m_LevelText;
    public required Label m_CurrentLevelText;
    public required Label m_NextLevelText;

    /// <summary>
    /// Worked out afresh on each read. A tuned 5 with 3 left gives 3, so from level 7 the labels
    /// read +3, 7 and 10.
    /// </summary>
    private static int Steps =>
        Math.Min(PopupManager.Required.GetPopupIntegerData(), IncrementalManager.StepsLeft(PropertyIds.Level));

    public override void Keep() => GrantForAdvert(RewardedPlacements.LevelPopup, () =>
        {
            // Sets m_isPopupKeep, which makes PopupManager.CheckOpenPopup return early; a tap
            // without a watched advert leaves it unset.
            base.Keep();
            IncrementalManager.Required.IncrementValue(PropertyIds.Level, isRewarded: true, Steps);
        });

    public override void DontKeep() => Decline(Offer.Level);

    protected override void OnEnabled()
    {
        var current = Runner.GetIncrementalLevel();
        (m_LevelText.Text, m_CurrentLevelText.Text, m_NextLevelText.Text) = (
            $"+{Steps}",
            $"{current}",
            $"{current + Steps}"
        );
        base.OnEnabled();
        // Follows the base call so that the Hide in Withdraw undoes the Show just made, clearing
        // the active flag and sending PopUpHide after PopUpShow.
        if (Steps <= 0)
            Withdraw();
    }
}
