namespace Tarnwick.Content;

/// <summary>The developer's two advert buttons, at the left edge.</summary>
public static class AdsPage
{
    public static void Build(Node root)
    {
        var owner = root.Child("AdsScreen");
        var page = Canvas.OnScreen(owner, "Content", (int)PageOrder.Popup);
        var line = page.Sprite(At.Bottom(0, AdvertCards.BannerHeight, Camera.CanvasSize.X, 4), null, Palette.Red);

        // It has no feedbacks: the hiding in its first frame would fade the buttons away.
        var screen = owner.Add(new AdsScreen { m_BannerLine = line.Node });
        page.TextButton("Inter", DebugButtons.Beside(0), Palette.Grey, "INTER", screen.ShowInter);
        page.TextButton("Rewarded", DebugButtons.Beside(1), Palette.Grey, "REWARD", screen.ShowRewarded);
    }
}
