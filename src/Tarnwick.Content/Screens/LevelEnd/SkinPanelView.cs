namespace Tarnwick.Content;

/// <summary>The last panel of a won level: the chest bar, the legendary parts of the level, and the chance meter.</summary>
public static class SkinPanelView
{
    public static SkinPanelController SkinPanel(this Node page)
    {
        var panel = page.Child("SkinPanel", At.Fill()).Hidden();

        // Set low, so that the chest bar is in the middle of the free room when it has the panel to itself.
        var upper = panel.Child("Upper", At.Center(0, -230, 1000, 0));
        var area = upper.Child("Chest", At.Center(0, 610, 1000, 190)).PoppingIn();
        var progress = area.Bar("Progress", At.Center(-50, -28, 720, 80), Palette.Gold);
        progress.Node.Text(At.Top(0, 42, 700, 60), "NEW SKIN CHEST");
        var percent = progress.Node.Text(At.Fill(), "", TextStyles.Body.Sized(50));
        progress.Node.Sprite(At.Right(40, 20, 190, 190), HudIcons.Chest).Node.Rocking(4);

        var parts = upper.Child("Parts", At.Center(0, 275, 1000, 470));
        // The show feedback runs whenever the panel is enabled and puts its scale back to 1.
        return panel.Add(
            new SkinPanelController
            {
                m_ChanceMeter = panel.ChanceMeter(),
                m_CraftWeaponBarController_LevelEnd = CraftBars.LevelEndList(parts, At.Fill()),
                m_ChestSlider = progress,
                m_PercentText = percent,
                m_ChestUI = ReachedChest(area),
                m_SkinPanel = area,
                m_WeaponBarPanelEmpty = NoParts(upper),
                m_WeaponBarPanelFull = parts,
                m_ShowFeedback = panel.FeedbacksOnEnable(Fx.Call(() => panel.Scaled(1))),
            }
        );
    }

    private static Node ReachedChest(Node area)
    {
        // Lies over the progress bar in the same area and stays hidden until the controller is to
        // show it. The sound hangs on being enabled, so showing the node is enough to play it.
        var chest = area.Child("Reached", At.Size(860, 190)).Hidden().PoppingIn();
        chest.Rays(At.Left(110, 0, 400, 400), Palette.Yellow);
        chest.Sprite(At.Left(110, 0, 210, 210), HudIcons.Chest).Node.Rocking(9, 0.5f);
        chest.Text(At.Fill(240, 0, 0, 0), "CHEST READY!", TextStyles.Gold.Sized(80)).Node.Pulsing(0.03f);
        chest.FeedbacksOnEnable(Fx.Sound(Sounds.Gain));
        return chest;
    }

    private static Node NoParts(Node parent)
    {
        // Has the same centre as the parts list, so only one of the two can be readable at a time.
        var note = parent.Child("NoParts", At.Center(0, 275, 860, 300)).PoppingIn(delay: 0.1f);
        var face = note.Slab(Palette.Purple, radius: 48, lip: 14).Node;
        face.Sprite(At.Left(150, 0, 210, 210), HudIcons.WeaponPart).Node.Rocking(10, 3);
        var style = TextStyles.Body with { LineHeight = 1.3f };
        face.Text(At.Fill(280, 20, 40, 20), "No legendary parts\nin this stage.\nKeep an eye out!", style);
        return note;
    }
}
