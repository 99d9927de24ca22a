namespace Tarnwick.Content;

/// <summary>The menu over the waiting level. Its top, sides and bottom quarter are for bars and buttons.</summary>
public static class TapToPlayPage
{
    public static void Build(Node root)
    {
        var page = root.Page("TapToPlayScreen", PageOrder.Menu);
        var screen = page.RunBy(new TapToPlayScreen());
        page.TapArea("Play").Clicked += screen.OnClickPlayBtn;

        var prompt = page.Child("Prompt", At.Center(0, 330, 760, 160)).PoppingIn(delay: 0.15f);
        prompt.Text(At.Fill(), "TAP TO PLAY", TextStyles.Title.Sized(104)).Node.Pulsing(0.04f);
    }
}
