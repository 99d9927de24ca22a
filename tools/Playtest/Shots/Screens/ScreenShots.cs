/*
 * Walks one game through splash, menu, a failed level and a completed one, and a second game
 * through the adverts, with a picture at each stop. Loop waits for the failed and completed
 * screens to be Shown before it pictures them, and gets back to the menu by the failed screen's
 * restart button, so its steps depend on their order.
 */
namespace Tarnwick.Playtest;

/// <summary>The screens that frame a level, and the advert cards, in the running game.</summary>
internal static class ScreenShots
{
    [Shot("screen")]
    private static void Loop(Studio studio)
    {
        studio.Launch();
        studio.Until(() => SplashScreen.Exists);
        studio.Frames(4);
        studio.Take("splash");
        studio.UntilMenu();
        Settle(studio, "tap-to-play");
        LevelLoopStateDB.Required.TapToPlay?.m_IsTapToPlayPassed = true;
        Settle(studio, "steer");
        studio.Tap(Vector2.Zero);
        studio.Until(() => GameManager.IsPlaying);
        GameManager.Required.FailLevel();
        studio.Until(() => FailedScreen.Required.m_State == FailedScreen.State.Shown);
        Settle(studio, "failed");

        FailedScreen.Required.OnClickRestartBtn();
        studio.UntilMenu();
        studio.StartPlaying();
        // The coins go in before CompleteLevel, so that the level ends with 40 coin values earned.
        PlayerData.Required.IncreaseInGameCoin(LevelManager.Required.m_LevelCoinValue * 40, "");
        GameManager.Required.CompleteLevel();
        studio.Until(() => CompletedScreen.Required.m_State == CompletedScreen.State.Shown);
        studio.Seconds(0.5f);
        Settle(studio, "completed");
    }

    [Shot("advert")]
    private static void Adverts(Studio studio)
    {
        studio.Launch(isDebug: true);
        studio.Until(() => AdsManager.Required.m_RewardedReady);
        Settle(studio, "test-buttons");
        AdsScreen.Required.ShowRewarded();
        Settle(studio, "rewarded");
        AdsManager.Required.LoadInterstitial();
        studio.Seconds(PlaceholderAdverts.RewardSeconds);
        studio.World.Registry.Get<PlaceholderAdverts>().Show(AdvertKind.Interstitial, "");
        Settle(studio, "interstitial");
    }

    /// <summary>
    /// Steps 1.1 seconds, or 66 frames, before the picture, which gives a screen time to finish
    /// coming in.
    /// </summary>
    private static void Settle(Studio studio, string part)
    {
        studio.TakeAfter(1.1f, part);
    }
}
