namespace Tarnwick.Content;

/// <summary>The order of the canvases on the screen, from the back.</summary>
public enum PageOrder
{
    Steering,
    Hud,
    Menu,
    Rewarded,
    Settings,
    LevelEnd,
    Hint,
    Legendary,
    Shop,
    Popup,
    Notice,
    Debug,
    Advert,
    Splash,
}

/// <summary>What every screen is built on: <c>var page = root.Page(…); … page.RunBy(new SomeScreen { … });</c></summary>
public static class Pages
{
    /// <summary>Makes a screen's node and gives its content, a hidden canvas.</summary>
    public static Node Page(this Node root, string name, PageOrder order) =>
        Canvas.OnScreen(root.Child(name), "Content", (int)order).Hidden();

    /// <summary>Puts a screen in charge of a page: it is there at once when shown, and fades when hidden.</summary>
    public static T RunBy<T>(this Node page, T screen, float fadeSeconds = 0.15f, params Feedback[] onShow)
        where T : Screen<T>
    {
        var owner = page.Parent ?? throw new InvalidOperationException($"{page} is not a page.");
        var group = page.Add(new UiGroup());
        var hide = owner.Add(new FeedbackPlayer(Fx.Over(fadeSeconds, Fade)) { IsUnscaled = true });
        screen.m_HideFeedback = hide;
        screen.m_ShowFeedback = owner.Add(new FeedbackPlayer([Fx.Call(Appear), .. onShow]) { IsUnscaled = true });
        return owner.Add(screen);

        void Fade(float progress)
        {
            (group.Alpha, group.TakesFinger) = (1 - progress * progress * progress, false);
            page.Active &= progress < 1;
        }

        void Appear()
        {
            hide.Stop();
            (group.Alpha, group.TakesFinger, page.Active) = (1, true, true);
        }
    }

    /// <summary>An unseen button over the whole page. What is added later lies above it.</summary>
    public static Button TapArea(this Node page, string name) => page.Child(name, At.Fill()).Add(new Button());
}
