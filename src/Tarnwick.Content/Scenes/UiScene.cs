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
        var shopTitle = ShopPage.Build(root, menu);
        TutorialPage.Build(root, menu, hud);
        var legendary = LegendaryPage.Build(root, menu);
        OfferPage.Build(root, menu, legendary);
        AdvertCards.Build(root);
        SaveNoticePage.Build(
            root,
            menu.m_StageBar.Node,
            menu.m_LevelBar.Node,
            hud.m_StageBar.Node,
            hud.m_BossUIController.m_HealthBarContainer.Node.FindNode("Plate")!,
            shopTitle,
            legendary.Node.FindNode(LegendaryPage.CardTitle)!
        );
        if (LocalVariables.Required.m_HasDebugTools)
            AdsPage.Build(root);
    }
}
