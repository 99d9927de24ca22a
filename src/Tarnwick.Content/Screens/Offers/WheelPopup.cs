/*
 * Builds the spin popup as one tree of nodes and hands its pieces to a CraftSpinPopupScript. Build
 * puts the chances in the frame's window, then makes the reel and the prize view, both hidden, and
 * gives the script all three containers to switch between. The distance between cards, their
 * number and the end positions come from the same constants, so the strip stops with a card in the
 * middle of the pointer. A change to one of those constants must keep the others in step.
 */
namespace Tarnwick.Content;

/// <summary>The wheel's three views: the window with the chances, the sliding strip, and the prize.</summary>
public static class WheelPopup
{
    private const float Gap = 20;
    /// <summary>
    /// The distance from one card's left edge to the next: 320 + 20 = 340.
    /// </summary>
    private const float Pitch = WheelPrizes.Width + Gap;

    // So many items stand to the left of the pointer at the start, and at least as many to its right at the end.
    private const int Lead = 2;
    private const int Fixed = CraftSpinPopupScript.FixedItem;

    /// <summary>
    /// Indexes of the cards the strip can stop at. The furthest, Fixed + 3, sets the strip's
    /// length: m_PartCount comes to Fixed + 6, so the last index is Fixed + 5 and two cards still
    /// stand to the right of that stop.
    /// </summary>
    private static readonly int[] Stops = [Fixed, Fixed - 2, Fixed - 1, Fixed + 1, Fixed + 2, Fixed + 3];

    public static CraftSpinPopupScript Build(Node popups)
    {
        var frame = new PopupFrame(popups, "Wheel", "LUCKY SPIN", Palette.Purple);
        Chances(frame.Stage);
        frame.Pitch("Win legendary parts\nor a pile of coins!").Node.ShownWhile(() => SpinCountdown.IsFreeSpinDue);
        // The condition is the opposite of the pitch's, so the two texts take turns.
        var wait = frame.Choices.Child("Wait", PopupFrame.PitchAt).ShownWhile(() => !SpinCountdown.IsFreeSpinDue);
        wait.Text(At.Top(0, -42, 700, 64), "Next free spin in", TextStyles.Note.Sized(48));
        var (advert, free) = (frame.AdvertButton("SPIN"), frame.FreeButton("FREE SPIN"));

        var reel = frame.Body.Child("Reel", At.Center(0, 70, 1200, 600)).Hidden().PoppingIn(seconds: 0.2f);
        var strip = Strip(reel);
        var prize = frame.Body.Child("Prize", At.Fill()).Hidden();
        prize.Add(new CraftRandomWeaponPopupScript());
        var point = PrizeStand(prize);
        // Added after the rays and the stand, so that the button lies above them.
        var claim = prize.TextButton("Claim", At.Center(0, -470, 600, 170), Palette.Green, "CLAIM").Inviting();
        claim.Node.PoppingIn(delay: 0.4f);

        // An end position is the shift that brings a card to the middle. Card Lead is there at
        // shift 0, so card 5 would need (2 - 5) * 340 = -1020. The order of Stops carries over to
        // m_EndPointList.
        var wheel = new CraftSpinPopupScript
        {
            m_Id = OfferIds.CraftSpin,
            m_UIPartList = [.. WheelPrizes.Templates],
            m_OpenWindowContainer = frame.Window,
            m_SpinContainer = reel,
            m_ClaimContainer = prize,
            m_WheelContainer = strip,
            m_ClaimPartPoint = point,
            m_YesButton = advert.Node,
            m_FreeYesButton = free.Node,
            m_SpinSelector = Pointer(reel),
            m_TimerText = wait.Text(At.Bottom(0, 50, 500, 80), "", TextStyles.Gold),
            m_PartCount = Stops.Max() + Lead + 1,
            m_Curve = Curve.EaseOut,
            m_EndPointList = [.. Stops.Select(item => (Lead - item) * Pitch)],
            m_SpinOpenFeedback = frame.Body.Feedbacks(Fx.Sound(Sounds.Whoosh)),
        };
        // The advert button gets no handler here, because RunBy takes it together with the wheel.
        free.Clicked += wheel.FreeKeep;
        claim.Clicked += wheel.Claim;
        return frame.RunBy(wheel, advert);
    }

    private static void Chances(Node stage)
    {
        stage.Sprite(At.Center(0, 62, 420, 420), OfferArt.WheelIcon).Node.Spinning(9);
        stage.Symbol(At.Center(0, 244, 90, 90), Symbols.Down, Palette.Yellow).Node.Rocking(8, 9 / 8f);
        var row = stage.Child("Chances", At.Bottom(0, 88, 780, 140)).Add(new Row(12)).Node;
        // Goes by the enum, as WheelPrizes.Templates does, so a new SpinType brings both a chip
        // and a card.
        foreach (var type in Enum.GetValues<SpinType>())
        {
            var chip = row.Child(type.ToString(), At.Size(140, 140));
            chip.Tile(At.Fill(), WheelPrizes.ColorOf(type), radius: 30).Shade = new Color(0.8f, 0.76f, 0.84f);
            chip.Sprite(At.Center(0, 26, 104, 104), WheelPrizes.EmblemOf(type));
            var chance = chip.Text(At.Bottom(0, 34, 124, 52), "", TextStyles.Body.Sized(42));
            // The chance is not worked out here: the script gets the type and the blank label to
            // write it on.
            chip.Add(new ProbabilityScript { m_SpinType = type, m_ProbabilityText = chance });
        }
    }

    private static Node Strip(Node reel)
    {
        const int bulbs = 13;
        reel.Ribbon(At.Top(0, 170, 640, 136), "GOOD LUCK!", Palette.Orange);
        var face = reel.Slab(Palette.Gold, radius: 0, lip: 16).Node;
        for (var i = 0; i < bulbs; i++)
        {
            // With 13 bulbs, x runs from -504 to 504 in steps of 84 and bulb 6 stands in the
            // middle, which needs an odd count. Every second bulb is half a cycle behind.
            var (x, phase) = ((i - bulbs / 2) * 84, i % 2 / 2f);
            foreach (var at in (Placement[])[At.Top(x, -26, 32, 32), At.Bottom(x, 26, 32, 32)])
            {
                var bulb = face.Plate(at, Palette.White);
                // At t = 0.2 an even bulb is white and an odd one, at 0.7, is orange; at t = 0.7
                // they have swapped, since 1.2 % 1 is 0.2. Bulb and phase are declared inside the
                // loops, so each closure keeps its own.
                bulb.Node.Looping(0.4f, t => bulb.Color = (t + phase) % 1 < 0.5f ? Palette.White : Palette.Orange);
            }
        }
        var slot = face.Tile(At.Fill(0, 52, 0, 52), CraftLook.Night, radius: 0).Node;
        // Cuts off the cards that stand outside the slot, as the strip is longer than what is
        // seen.
        slot.Add(new UiGroup { Clips = true });
        // Room for five cards: 340 * 4 + 320 = 1680. The centre of card 2 is at 2 * 340 + 160 =
        // 840, half the width, so that card starts under the pointer.
        var strip = slot.Child("Strip", At.Size(Pitch * Lead * 2 + WheelPrizes.Width, WheelPrizes.Height));
        // Counting from the left keeps a card's place free of how many cards there are; centred,
        // the end positions would be wrong.
        return strip.Add(new Row(Gap) { Alignment = Align.Left }).Node;
    }

    private static SpinPointScript Pointer(Node reel)
    {
        var pointer = reel.Child("Pointer", At.Center(0, 8, WheelPrizes.Width + 28, WheelPrizes.Height + 28));
        pointer.Add(new Panel(Palette.White, radius: 50) { IsHollow = true, Outline = 12 });
        var arrow = pointer.Symbol(At.Top(0, 44, 170, 170), Symbols.Down, Palette.Red).Node;
        pointer.Symbol(At.Bottom(0, -56, 150, 150), Symbols.Up, Palette.Red);
        // A thin trigger in the middle of the pointer, to meet the triggers on the cards as they
        // pass.
        var tip = pointer.Child("Tip", At.Size(4, 100));
        tip.Add(new Trigger2D());
        // The cooldown holds the ticks to 20 a second while the cards rush by.
        var tick = new FeedbackPlayer(Fx.Sound(Sounds.Tick, 0.6f), Fx.Wobble(arrow, (0, 0, -18), 0.2f))
        {
            Cooldown = 0.05f,
        };
        return pointer.Add(
            new SpinPointScript
            {
                m_CollisionEmitter = tip.Add(new CollisionEmitter()),
                m_TickFeedback = pointer.Add(tick),
            }
        );
    }

    private static Node PrizeStand(Node prize)
    {
        prize.Rays(At.Center(0, 100, 1400, 1400), Palette.Yellow.WithAlpha(0.7f));
        prize.Child("Heading", At.Center(0, 640, 640, 136)).PoppingIn().Ribbon(At.Fill(), "YOU WON!", Palette.Orange);
        // The scale sits on a child of the node that pops in, so the two are set apart. A card of
        // 320 by 420 placed at the point measures 608 by 798.
        var point = prize.Child("Stand", At.Center(0, 100, 0, 0)).PoppingIn().Child("Point", At.Size(0, 0)).Scaled(1.9);
        prize.Confetti(At.Center(0, 400, 0, 0));
        return point;
    }
}
