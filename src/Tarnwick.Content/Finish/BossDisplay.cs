/*
 * Builds two separate parts of the boss fight's HUD. Build lays out the health bar, the boss's
 * name and three hints in a hidden container and hands them to BossUIController, which it returns.
 * Crosshair makes the aiming mark under a hidden node of its own, with the script that gets the
 * mark as its target. Hint and Dragging are steps in making a hint: a pulsing text, then a swaying
 * hand.
 */
namespace Tarnwick.Content;

/// <summary>The HUD's boss bar, aiming hints and crosshair.</summary>
public static class BossDisplay
{
    public static BossUIController Build(Node page)
    {
        var container = page.Child("BossDisplay", At.Fill()).Hidden();
        var holder = container.Child("HealthBarContainer", At.Size(0, 0));
        // Held back until the camera has come to rest on the arena, and set high enough to clear the tallest heads.
        var plate = holder.Child("Plate", At.Center(0, -90, 760, 170)).PoppingIn(delay: 1).KeptClear();
        var bar = plate.Bar("HealthBar", At.Center(0, -50, 720, 64), Palette.Red);
        var name = plate.Text(At.Center(0, 34, 900, 110), "", TextStyles.Title.Sized(80));

        var hints = container.Child("Hints", At.Center(0, -270, 900, 120));

        // A finger that has stayed down since the run is already doing what the hints ask.
        hints.ShownWhile(() => !World.Current.Input.Finger.IsDown);
        // A hint is seen only if two conditions hold: it has itself been shown, as each starts
        // hidden, and its parent is visible because no finger is down.
        var hold = Hint(hints, "HOLD TO SHOOT");
        hold.TappingHand(At.Center(380, 40, 170, 170));
        // The controller sits on the page and not in the container, so hiding the container does
        // not hide the controller's own node.
        return page.Add(
            new BossUIController
            {
                m_Container = container,
                m_HealthBarContainer = holder.Get<UiRect>(),
                m_HealthBar = bar,
                m_HealthText = bar.Node.Text(At.Fill(), "", TextStyles.Body.Sized(42)),
                m_BossText = name,
                m_TapTapContainer = hold,
                m_SwipeContainer = Dragging(Hint(hints, "HOLD AND SWIPE"), (40, 0)),
                m_CrosshairContainer = Dragging(Hint(hints, "DRAG TO AIM"), (36, 36)),
                m_StartFightFeedback = page.Feedbacks(Fx.Pulse(name.Node, 0.35f, 0.5f)),
                m_PressFeedback = page.Feedbacks(Fx.Sound(Sounds.Equip, 0.5f)),
                m_UnPressFeedback = page.Feedbacks(Fx.Pulse(hints, 0.12f)),
            }
        );
    }

    public static CrosshairScript Crosshair(Node page)
    {
        var root = page.Child("Crosshair", At.Size(0, 0)).Hidden();
        var mark = root.Child("Mark", At.Size(150, 150));
        // The ink ring goes in before the white one and is larger and twice as thick, so it frames
        // the white with a dark edge.
        mark.Add(
            At.Fill(-6),
            new Panel(Palette.Ink)
            {
                IsHollow = true,
                Outline = 24,
                OutlineColor = Palette.Ink,
            }
        );
        mark.Add(
            At.Fill(),
            new Panel(Palette.White)
            {
                IsHollow = true,
                Outline = 12,
                OutlineColor = Palette.White,
            }
        );
        // Each pass adds one horizontal and one vertical tick. They run from 37 to 103 from the
        // centre, across the ring's edge at 75 and clear of the red middle.
        foreach (var side in (int[])[-70, 70])
        {
            mark.Tile(At.Center(side, 0, 66, 26), Palette.White);
            mark.Tile(At.Center(0, side, 26, 66), Palette.White);
        }
        mark.Tile(At.Size(34, 34), Palette.Red);
        return root.Add(new CrosshairScript { m_Target = mark.Get<UiRect>() });
    }

    private static Node Hint(Node parent, string text)
    {
        var hint = parent.Child("Hint", At.Fill()).Hidden();
        hint.Text(At.Center(-30, 0, 660, 110), text, TextStyles.Heading).Node.Pulsing();
        return hint;
    }

    /// <summary>
    /// Returns the hint it was given, so that the call can wrap Hint in the initialiser.
    /// </summary>
    private static Node Dragging(Node hint, Xy reach)
    {
        hint.Child("Finger", At.Center(360, 10, 0, 0)).Swaying(reach).Hand(At.Size(170, 170));
        return hint;
    }
}
