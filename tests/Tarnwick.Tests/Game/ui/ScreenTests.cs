/*
 * Moves a game through its screens by simulated taps and checks which of them are up and what they
 * let through. One test walks the whole round of menu, loss, restart, win and next menu; the
 * others set a single condition, such as a splash flag or a shop level, and look at its effect.
 * Play is the shared way from the menu into a run.
 */
namespace Tarnwick.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void A_finger_alone_walks_the_loop_through_a_loss_and_a_win()
    {
        using var game = new TestGame().UntilReady();
        // With no pop-up data left, no scheduled offer can cover the buttons tapped below.
        RemoteVariables.Required.m_PopupData.m_PopUpData.Clear();
        game.Seconds(1);
        // Calls the handler directly, ahead of the two Level upgrades, and the game must stay at
        // the menu.
        TapToPlayScreen.Required.OnClickPlayBtn();
        game.Seconds(1);
        Assert.Equal(GameManager.State.WaitingTapToPlay, game.Manager.m_State);

        game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Level));
        game.Tap(TapToPlayScreen.Required.Button(PropertyIds.Level));
        Play(game);
        game.Manager.FailLevel();
        game.Tap(FailedScreen.Required.Button("Restart"));
        Play(game);
        game.Manager.CompleteLevel();
        game.Tap(CompletedScreen.Required.Button("Next"));
        game.Seconds(1);
        game.Tap(CompletedScreen.Required.Button("Collect"));
        game.UntilReady().Seconds(1);

        // The text counts from one and the saved index from zero, so winning the first level
        // leaves STAGE 1 beside an index of 1.
        Assert.Equal("STAGE 1\nCOMPLETED!", CompletedScreen.Required.m_LevelText.Text);
        Assert.Equal(1, game.Saved.m_CurrentLevelIndex);
        Assert.All(
            [SplashScreen.Required.m_Canvas, FailedScreen.Required.m_Canvas, CompletedScreen.Required.m_Canvas],
            canvas => Assert.False(canvas?.IsRunning)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_splash_returns_for_a_later_load_only_if_told_to(bool everyLoad, int showings)
    {
        using var game = new TestGame().StartPlaying();
        game.Seconds(1);
        var splash = SplashScreen.Required;
        splash.m_ShowEveryLoad = everyLoad;
        game.Manager.FailLevel();
        game.Tap(FailedScreen.Required.Button("Restart"));

        // Stops in the middle of the second load, the moment at which a returning splash is up.
        // The showing at launch is the first of the count.
        game.UntilEvent(GameEvents.LevelSetupStart);

        Assert.Equal((showings, everyLoad), (splash.m_ShowCount, splash.m_Canvas?.IsRunning));
    }

    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    [InlineData(6, false, false)]
    public void The_shop_button_waits_for_the_level_after_the_first_painting(int level, bool isShopActive, bool isShown)
    {
        using var game = new TestGame().UntilReady();
        // Starts in the opposite state, so the frame below has to change it for the test to pass.
        var button = new Node("Shop") { Active = !isShown };
        (TapToPlayScreen.Required.m_ShopBtn, game.Saved.m_CurrentLevelIndex) = (button, level);
        (RemoteVariables.Parameters.m_ShopActive, RemoteVariables.Parameters.m_PaintLevel) = (isShopActive, 5);

        game.Frames();

        Assert.Equal(isShown, button.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_card_covers_the_menu_and_pays_unless_it_is_closed(bool closes)
    {
        using var game = new TestGame(Saves.PastTheTutorial()).UntilReady();
        // The advert has to be loaded before ShowRewarded is called.
        game.Until(() => AdsManager.Required.m_RewardedReady).Seconds(1);
        var (play, isPaid) = (TapToPlayScreen.Required.Button("Play"), false);
        AdsManager.Required.ShowRewarded(RewardedPlacements.Test, null, () => isPaid = true);
        game.Seconds(1);
        Assert.Null(game.World.Ui.Reach(play));

        if (closes)
            game.Tap(game.Find<AdvertView>().Button("Close"));
        else
            game.Tap();
        // Without the Close button a tap must not cut the advert short: it runs its time, pays and
        // uncovers the menu.
        game.Seconds(PlaceholderAdverts.RewardSeconds);

        Assert.Equal(!closes, isPaid);
        Assert.NotNull(game.World.Ui.Reach(play));
    }

    private static void Play(TestGame game)
    {
        game.Tap(TapToPlayScreen.Required.Button("Play"));
        game.Tap(WaitPlayerActScreen.Required.Button("Start"));
        game.Until(GameManager.State.Playing, seconds: 1);
    }
}
