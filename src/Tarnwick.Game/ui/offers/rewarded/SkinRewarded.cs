/*
 * Shows the next skin's picture and the damage texts, and raises the skin once an advert has been
 * watched. It takes itself away on enabling if no skin is left; otherwise it redraws on
 * SkinBtnIncrease and refreshes the texts on the incremental manager's notices.
 */
namespace Tarnwick.UI;

/// <summary>The next skin with its damage levels, for an advert.</summary>
public sealed class SkinRewarded : BaseRewarded
{
    public required Image m_Image;
    public required Label m_CurrentDamageText;
    public required Label m_NextDamageText;

    /// <summary>By <see cref="WeaponSkin"/>.</summary>
    public required List<Picture> m_WeaponSkinImageList;

    public override void Keep() => SkinButtonClick();

    public void SkinButtonClick()
    {
        // Asked again at the tap, since the last skin may have been won while the button was
        // showing.
        if (SkinController.HasNextSkin)
            GrantForAdvert(RewardedPlacements.SkinButton, "skin_button", FinishPaintController.SkinIncrease);
    }

    public void InitializeSkin()
    {
        if (!SkinController.HasNextSkin)
            return;
        // The enum's value is the index, so the list needs a picture at the position of each skin
        // that can come next.
        m_Image.Picture = m_WeaponSkinImageList[(int)SkinController.Required.GetNextSkin().m_Skin];
        SetDamageText();
    }

    public void SetDamageText() =>
        (m_CurrentDamageText.Text, m_NextDamageText.Text) = FinishPaintController.DamageTexts();

    protected override void OnEnabled()
    {
        if (!SkinController.HasNextSkin)
        {
            // Leaves before the base call, so neither the show feedback nor the listeners below
            // are started.
            Node.Active = false;
            return;
        }
        base.OnEnabled();
        InitializeSkin();
        this.Listen(GameEvents.SkinBtnIncrease, SkinIncreased);
        IncrementalManager.Required.Listen(this, (_, _) => SetDamageText());
    }

    private void SkinIncreased() => InitializeSkin();
}
