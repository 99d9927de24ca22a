namespace Tarnwick.Content;

/// <summary>The scene that holds every screen for as long as the game runs. Each page has a builder of its own.</summary>
public static class UiScene
{
    public static void Build(Scene scene)
    {
        var root = scene.Root;
        SplashPage.Build(root);
        var menu = TapToPlayPage.Build(root);
        WaitPlayerActPage.Build(root);
        JoystickPage.Build(root);
        var hud = GamePage.Build(root);
        SettingsPage.Build(root);
        CompletedPage.Build(root);
        FailedPage.Build(root);
        ShopPage.Build(root, menu);
        TutorialPage.Build(root, menu, hud);
        OfferPage.Build(root, menu, LegendaryPage.Build(root, menu));
        AdvertCards.Build(root);
        SaveNoticePage.Build(root);
        if (LocalVariables.Required.m_HasDebugTools)
            AdsPage.Build(root);
    }
}
