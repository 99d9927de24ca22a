/*
 * Builds the two popups about legendary weapons, one for a weapon whose parts are complete and one
 * for a weapon still short of a part. Which weapon it is is not known here, so picture and name
 * start out empty and are handed to the scripts. Both end in PopupFrame.RunBy, which wires the
 * accept button to Keep.
 */
namespace Tarnwick.Content;

/// <summary>The offers that bring a legendary weapon nearer.</summary>
public static class LegendaryPopups
{
    public static CraftPopupScript Craft(Node popups)
    {
        var frame = new PopupFrame(popups, "Craft", "READY TO CRAFT", Palette.Purple);
        var stand = frame.Stage.Child("Stand", At.Center(0, 40, 500, 500)).Rocking(4, 2.6f).Swaying((0, 10), 2.1f);
        frame.Pitch("You have every part of\na legendary weapon!");
        frame.Body.Confetti(At.Center(0, 400, 0, 0));
        var popup = new CraftPopupScript
        {
            m_Id = OfferIds.Craft,
            m_Icon = stand.Sprite(At.Fill(), null),
            m_NameText = frame.Caption(""),
        };
        // Accepting costs no advert here, yet the button goes through Keep like the others.
        return frame.RunBy(popup, frame.FreeButton("CRAFT"));
    }

    public static OneLastPartPopupScript OneLastPart(Node popups)
    {
        var frame = new PopupFrame(popups, "OneLastPart", "ALMOST THERE", Palette.Purple);
        // The pitch itself serves as the remaining count, so its sentence is left to the script.
        var popup = new OneLastPartPopupScript
        {
            m_Id = OfferIds.OneLastPart,
            m_PartBarContainer = frame.Stage.Child("Stand", At.Center(0, 46, 690, 460)).Swaying((0, 10), 2.1f),
            m_NameText = frame.Caption(""),
            m_RemainingCountText = frame.Pitch(""),
        };
        return frame.RunBy(popup, frame.AdvertButton("GET IT"));
    }
}
