/*
 * Builds the advert canvas: a banner strip, a rewarded card with a countdown, and an interstitial
 * card. The pieces start hidden and are handed to one AdvertView, which shows them and fills in
 * the countdown from the advert service's state. Taps go the other way, from the buttons made here
 * through the view to the service.
 */
namespace Tarnwick.Content;

/// <summary>What stands in for adverts: two cards with the game's own logo, and a strip along the bottom.</summary>
public static class AdvertCards
{
    /// <summary>No control may come nearer than this to the bottom of the screen.</summary>
    public const float BannerHeight = 52;

    public static void Build(Node root)
    {
        var page = Canvas.OnScreen(root, "Adverts", (int)PageOrder.Advert);
        // The strip is placed at half its height, 26, so it covers the lowest 52 units, the space
        // that BannerHeight reserves. It has no picture; the view sets its colour.
        var banner = page.Sprite(At.Bottom(0, BannerHeight / 2, Camera.CanvasSize.X, BannerHeight), null);
        banner
            .Node.Hidden()
            .Text(
                At.Fill(),
                "ADVERT",
                TextStyles.Note.Sized(30) with
                {
                    Color = Palette.Gunmetal,
                    LetterSpacing = 0.3f,
                }
            );

        var rewarded = Card(page, "Rewarded", Palette.Purple, "Your reward is on its way!");
        var clock = rewarded.Tile(At.Bottom(0, 300, 250, 250), Palette.Ink).Node;
        // The hollow panel is a ring that fills clockwise; AdvertView drives its fill from the
        // time left.
        var dial = clock.Add(
            At.Fill(12),
            new Panel(Palette.Gold)
            {
                IsHollow = true,
                Outline = 26,
                FillMode = FillMode.Clockwise,
            }
        );
        // Starts empty, since the view writes the number once the service has a time to show.
        var seconds = clock.Text(At.Fill(50), "", TextStyles.Title.Sized(130));
        rewarded.Text(At.TopRight(-390, -110, 400, 90), "Skip, no reward", TextStyles.Small.Aligned(Align.Right));

        var interstitial = Card(page, "Interstitial", Palette.Teal, "Time for a short break!");
        interstitial
            .Text(At.Bottom(0, 320, 860, 130), "TAP TO CONTINUE", TextStyles.Title.Sized(80))
            .Node.Pulsing(0.04f);

        // The view sits on the page and not on a card, because it switches the cards off and must
        // go on running to switch them on again.
        var view = page.Add(
            new AdvertView
            {
                Rewarded = rewarded,
                Interstitial = interstitial,
                Banner = banner,
                Dial = dial,
                Seconds = seconds,
            }
        );
        foreach (var card in (Node[])[rewarded, interstitial])
        {
            // The whole card is a button, so a tap anywhere on it counts as a click on the advert,
            // while the cross has its own handler and reports a close.
            card.Add(new Button()).Clicked += view.Click;
            card.RoundButton("Close", At.TopRight(-110, -110, 112, 116), Palette.Red, Symbols.Cross, view.Close);
        }
    }

    /// <summary>
    /// Makes what the two cards share and returns the hidden card, so that the caller can add its
    /// own parts on top. Being hidden at first, it fades in when the view activates it.
    /// </summary>
    private static Node Card(Node page, string name, Color color, string message)
    {
        var card = page.Child(name, At.Fill()).Hidden().FadingIn(seconds: 0.12f);
        card.Sunburst(color, y: 220);
        var tag = card.Plate(At.TopLeft(200, -110, 320, 96), Palette.Ink.WithAlpha(0.55f)).Node;
        tag.PlayBadge(At.Left(62, 0, 68, 68));
        tag.Text(At.Fill(106, 0, 24, 0), "ADVERT", TextStyles.Body.Sized(42));
        card.Logo(At.Center(0, 220, 900, 900)).PoppingIn();
        card.Text(At.Bottom(0, 560, 940, 100), message, TextStyles.Heading.Sized(60));
        return card;
    }
}
