namespace Tarnwick.Content;

/// <summary>The logo over a loading bar.</summary>
public static class SplashPage
{
    public static void Build(Node root)
    {
        var page = root.Page("SplashScreen", PageOrder.Splash);
        page.Add(new Blocker());
        Backdrop(page);
        page.Logo(At.Center(0, 170, 1000, 1000));
        var bar = page.Bar("Loading", At.Bottom(0, 330, 700, 64), Palette.Gold);
        page.Text(At.Bottom(0, 420, 600, 70), "LOADING…")
            .Node.Add(new AlphaAnimation { m_AnimSpeed = 5, m_Min = 0.55f });
        page.RunBy(new SplashScreen { m_LoadingSlider = bar }, fadeSeconds: 0.7f);
    }

    /// <summary>What the splash shows that is costly to make in its first frame: its emblem and its letters.</summary>
    public static IEnumerable<Picture> Pictures => [Emblems.WaterGun, TextStyles.Font.Atlas];

    /// <summary>The splash's backdrop alone, for the few frames before the screens are loaded.</summary>
    public static void BuildCurtain(Scene scene)
    {
        var curtain = Canvas.OnScreen(scene.Root, "Curtain", (int)PageOrder.Splash);
        Backdrop(curtain.Child("Backdrop", At.Fill()));
        curtain.ShownWhile(() => scene.World.Scenes.Loaded.Count == 1);
    }

    private static void Backdrop(Node page) => page.Sunburst(Color.Hex(0x39C2FF), y: 170);
}
