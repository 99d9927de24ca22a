/*
 * Builds the two ways to be offered the next skin, a popup and a tile in the rewarded column. Both
 * use the same offer id and show the damage level now and after, with an arrow between. Pictures
 * and figures start out empty or unset and are handed to the scripts.
 */
namespace Tarnwick.Content;

/// <summary>The two offers of the next skin: the popup after the painting finish, and the button beside the menu.</summary>
public static class SkinOffers
{
    public static SkinPopupScript Popup(Node popups)
    {
        var frame = new PopupFrame(popups, "SkinPopup", "NEW SKIN!", Palette.Teal);
        var next = frame.Stage.SkinPreview(At.Center(30, 20, 0, 0), length: 640);
        // A small inset with the skin worn now, added after the large preview so that it lies over
        // it. Its model does not swing, which leaves the movement to the new skin.
        var worn = frame.Stage.Child("Worn", At.TopLeft(115, -95, 190, 150));
        worn.Plate(At.Fill(), Palette.Ink.WithAlpha(0.45f), radius: 30);
        var current = worn.SkinPreview(At.Center(0, 18, 0, 0), length: 150, swing: 0);
        worn.Text(At.Bottom(0, 22, 170, 40), "NOW", TextStyles.Small.Sized(30));

        // Takes the caption's place on the stage, 720 wide. Positions count from the left edge:
        // the words at 175, the current level at 405, the arrow at 505 and the next level at 610.
        var damage = frame.Stage.Child("Damage", PopupFrame.CaptionAt);
        damage.Add(new Panel(Palette.Ink.WithAlpha(0.6f)));
        damage.Text(At.Left(175, 0, 290, 70), "DAMAGE LV.");
        damage.Symbol(At.Left(505, 0, 60, 60), Symbols.Right, Palette.Lime);
        frame.Pitch($"Keep this skin and get\n+{FinishPaintController.DamageLevels} damage levels for good!");
        var popup = new SkinPopupScript
        {
            m_Id = OfferIds.Skin,
            m_Renderers = [current, next],
            m_CurrentDamageText = damage.Text(At.Left(405, 0, 130, 80), "", TextStyles.Heading),
            m_NextDamageText = damage.Text(At.Left(610, 0, 140, 80), "", TextStyles.Heading.Colored(Palette.Lime)),
        };
        return frame.RunBy(popup, frame.AdvertButton("KEEP IT"));
    }

    public static SkinRewarded Button(Node column)
    {
        // The title is empty because the damage figures occupy its place.
        var frame = new RewardedFrame(column, "SkinRewarded", "", Palette.Teal);
        var damage = frame.Face.Child("Damage", RewardedFrame.TitleAt);
        damage.Symbol(At.Size(30, 30), Symbols.Right, Palette.Lime);
        frame.Face.Sprite(At.TopRight(-18, -14, 72, 72), HudIcons.Damage);
        var figure = TextStyles.Small.Sized(32);
        // The icon list follows Enum.GetValues, which sorts by value. An index therefore matches a
        // skin's value only while WeaponSkin counts up from 0 without gaps.
        return frame.RunBy(
            new SkinRewarded
            {
                m_Id = OfferIds.Skin,
                m_Image = frame.Picture.Sprite(At.Fill(), null),
                m_CurrentDamageText = damage.Text(At.Left(30, 0, 66, 46), "", figure),
                m_NextDamageText = damage.Text(At.Right(-30, 0, 66, 46), "", figure.Colored(Palette.Lime)),
                m_WeaponSkinImageList = [.. Enum.GetValues<WeaponSkin>().Select(skin => Skins.Get(skin).Icon)],
            }
        );
    }
}
