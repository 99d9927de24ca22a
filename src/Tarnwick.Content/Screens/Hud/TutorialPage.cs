/*
 * Builds the tutorial page: four hints, each a hidden node wrapped in a Hint for the
 * TutorialScreen to show. The first two are loose hints that also watch the state of the game, so
 * they appear only while their hint is active and their condition holds. The other two come from
 * Spotlight, which dims the page around a control that belongs to the menu or the HUD. Build
 * therefore has to run after both of those screens are built.
 */
using Hint = Tarnwick.UI.TutorialScreen.TutorialProperty;

namespace Tarnwick.Content;

/// <summary>The hints for a new player. None of them takes the finger.</summary>
public static class TutorialPage
{
    public static void Build(Node root, TapToPlayScreen menu, GameScreen hud)
    {
        var page = root.Page("TutorialScreen", PageOrder.Hint);
        // Hidden buttons count as well, since the menu need not be showing now. First throws if
        // the menu has no button for this property.
        var jet = menu
            .Node.FindAllInChildren<PropertyBtn>(includeInactive: true)
            .First(button => button.m_PropertyId == PropertyIds.Level);
        var screen = new TutorialScreen
        {
            m_TutorialProperties =
            [
                TapHint(page),
                MudHint(page),
                Spotlight(page, jet.Node, "Upgrade your water jet\nto LEVEL 3!", fingertip: new(84, 30)),
                Spotlight(
                    page,
                    hud.m_GameUltimateBtn.m_UltimateButton.Node,
                    "Fire your legendary\nweapon's ULTIMATE!",
                    fingertip: new(-30, 100)
                ),
            ],
        };
        // Made after the screen, whose CompleteBtn method it calls.
        if (LocalVariables.Required.m_HasDebugTools)
            screen.m_CompleteBtn = page.TextButton(
                "Complete",
                DebugButtons.Beside(2),
                Palette.Grey,
                "COMPLETE",
                screen.CompleteBtn
            ).Node;
        page.RunBy(screen);
        root.Child(nameof(TutorialManager)).Add(new TutorialManager());
    }

    private static Hint TapHint(Node page)
    {
        // Hidden is for the whole hint; the hand inside has its own condition and waits until play
        // can start.
        var hint = page.Child("TapHint", At.Fill()).Hidden();
        hint.TappingHand(At.Center(170, 60, 190, 190)).PoppingIn(delay: 0.2f).ShownWhile(() => TapToPlayScreen.CanPlay);
        return new Hint { m_Tutorial = hint };
    }

    private static Hint MudHint(Node page)
    {
        // Two bubbles share this hint and the game state picks between them: one during play, the
        // other once the level has failed.
        var hint = page.Child("MudHint", At.Fill()).Hidden();

        // Below the row, where it hides neither the first gate nor a button.
        Bubble(hint, At.Bottom(0, 146, 540, 150), "Hose down more weapons\nfor more firepower!")
            .ShownWhile(() => GameManager.IsPlaying);

        // With no weapon at all the level is lost, and the screen that says so needs the top.
        Bubble(hint, At.Bottom(0, 250, 820, 190), "Hose the mud off a weapon\nto take it with you!")
            .ShownWhile(() => GameManager.Required.m_State == GameManager.State.Failed);
        return new Hint { m_Tutorial = hint };
    }

    /// <summary>A hard hint: all is dimmed but one control, which a hand taps.</summary>
    private static Hint Spotlight(Node page, Node control, string text, Vector2 fingertip)
    {
        const float reach = 2200;
        const float radius = 48;
        // Everything below hangs on this node, so hiding it takes away the dimming, the hand and
        // the text together.
        var hint = page.Child("Spotlight", At.Fill()).Hidden().FadingIn();
        // Measured once, here, so the hole keeps this size if the control later changes its own. A
        // control of 246 by 366 gets a hole of 266 by 410.
        var hole = control.Get<UiRect>().Size + new Vector2(20, 44);
        var spot = hint.Child("Spot", At.Size(hole.X, hole.Y));
        spot.Add(new TutorialPositioner { m_Target = control });
        // The dimming is one hollow frame around the hole: pushed out by 2200 on each side and
        // 2200 thick, its inner edge falls back on the spot. The radius grows by the same amount,
        // which leaves the hole's corners at 48.
        spot.Add(At.Fill(-reach), Frame(Color.Hex(0x141B45, 0.66f), radius + reach, reach));
        // Pushed out by 8 but 12 thick, the yellow ring laps 4 units into the hole and hides the
        // seam with the dimming.
        spot.Add(At.Fill(-8), Frame(Palette.Yellow, radius + 8, 12)).Node.Pulsing(0.015f, 0.9f);
        spot.Symbol(At.Top(0, 110, 150, 150), Symbols.Down, Palette.Yellow).Node.Swaying((0, 20), 0.9f);
        spot.TappingHand(At.Center(fingertip.X, fingertip.Y, 200, 200));
        Bubble(hint, At.Center(0, 200, 820, 230), text);
        return new Hint
        {
            m_Type = Hint.Type.Hard,
            m_Tutorial = hint,
            m_ReleatedItem = control,
        };
    }

    private static Panel Frame(Color color, float radius, float width) =>
        new(color, radius) { IsHollow = true, Outline = width };

    private static Node Bubble(Node parent, Placement at, string text)
    {
        var bubble = parent.Child("Bubble", at).PoppingIn();
        bubble.Shadow(radius: 50);
        bubble
            .Slab(Palette.Blue, radius: 50)
            .Node.Text(At.Fill(30, 10, 30, 10), text, TextStyles.Body.Sized(56) with { LineHeight = 1.25f });
        return bubble;
    }
}
