/*
 * Lays out the page for a failed level: a red ribbon, the dazed face and a retry button wired to
 * the FailedScreen.
 */
namespace Tarnwick.Content;

/// <summary>A dazed face in a blot of mud, and the way to try again.</summary>
public static class FailedPage
{
    public static void Build(Node root)
    {
        var page = root.Page("FailedScreen", PageOrder.LevelEnd);
        // The screen needs no nodes from the page, so it can be made first; the restart button
        // below needs its handler.
        var screen = page.RunBy(new FailedScreen(), onShow: Fx.Sound(Sounds.Lose));
        page.Backdrop(0.78f, Color.Hex(0x2E1438));
        page.Child("Title", At.Center(0, 600, 760, 190))
            .PoppingIn()
            .Ribbon(At.Fill(), "STAGE FAILED", Palette.Red, TextStyles.Title.Sized(92));
        // Shares its centre with the face, which is added later and so lies on top.
        page.MudBlot(At.Center(0, 120, 800, 800)).PoppingIn(delay: 0.15f, seconds: 0.2f);
        page.Child("Face", At.Center(0, 120, 360, 360))
            .PoppingIn(delay: 0.25f)
            .Sprite(At.Fill(), Emblems.DazedFace)
            .Node.Rocking(8, 2.2f);
        page.SymbolButton(
                "Restart",
                At.Center(0, -420, 600, 190),
                Palette.Green,
                Symbols.Restart,
                "RETRY",
                screen.OnClickRestartBtn
            )
            .Inviting()
            .Node.PoppingIn(delay: 0.4f);
    }
}
