/*
 * Builds the rewarded tiles for the wheel, the double jet and the double shot. Each method makes a
 * RewardedFrame, puts a picture in it and passes a script with its offer id to RunBy, which wires
 * the click and returns the script.
 */
namespace Tarnwick.Content;

/// <summary>The tiles that give a boost or open the wheel.</summary>
public static class RewardedButtons
{
    public static CraftSpinRewarded Wheel(Node column)
    {
        // Opening the wheel costs no advert, so the tile goes without the play badge.
        var frame = new RewardedFrame(column, "Wheel", "FREE!", Palette.Purple, costsAdvert: false);
        frame.Picture.Sprite(At.Fill(8), OfferArt.WheelIcon).Node.Spinning(9);
        frame.Title.Node.ShownWhile(() => SpinCountdown.IsFreeSpinDue);
        frame.Face.AlertBadge(56).ShownWhile(() => SpinCountdown.IsFreeSpinDue);
        // Takes the same place as the title. The two are shown on opposite conditions, so "FREE!"
        // and the countdown never overlap.
        var timer = frame.Face.Text(RewardedFrame.TitleAt, "", TextStyles.Small.Sized(32));
        timer.Node.ShownWhile(() => !SpinCountdown.IsFreeSpinDue);
        return frame.RunBy(new CraftSpinRewarded { m_Id = OfferIds.CraftSpin, m_TimeText = timer });
    }

    public static DoubleJetRewarded DoubleJet(Node column)
    {
        var frame = new RewardedFrame(column, "DoubleJet", "JET x2", Palette.Teal);
        frame.Picture.Sprite(At.Fill(), OfferArt.DoubleJetIcon);
        return frame.RunBy(new DoubleJetRewarded { m_Id = OfferIds.DoubleJet });
    }

    public static SpreadRewarded Spread(Node column)
    {
        var frame = new RewardedFrame(column, "Spread", "SHOT x2", Palette.Blue);
        frame.Picture.Sprite(At.Fill(12), OfferArt.SpreadIcon);
        return frame.RunBy(new SpreadRewarded { m_Id = OfferIds.Spread });
    }
}
