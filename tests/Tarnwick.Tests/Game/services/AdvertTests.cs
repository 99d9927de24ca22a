/*
 * Checks when adverts are shown, what they pay and what is reported, from the ads manager down to
 * the service that plays them. Some tests use the game's own advert service, whose cards are
 * closed, clicked or watched to the end. The others register a scripted service before the game
 * starts, so that they can send notices in any order and count the loads. The manager reacts to
 * those notices, and the tests read the rewards, timers, saved counts and reports that follow.
 */
namespace Tarnwick.Tests;

public sealed class AdvertTests
{
    private static AdsManager Ads => AdsManager.Required;

    [Fact]
    public void A_rewarded_card_pauses_play_and_pays_only_when_watched_to_the_end()
    {
        using var game = new TestGame().UntilReady();
        var rewards = 0;
        Assert.True(game.Adverts.IsBannerShown);

        Ads.ShowRewarded("early", null, () => rewards++);
        game.Seconds(2.9f);
        Assert.Equal(0, game.World.Clock.TimeScale);
        // Closing the card after 2.9 s comes before its end, so the reward is lost, but play must
        // run on again all the same.
        game.Adverts.Close();
        game.Seconds(1);
        Assert.Equal((0, 1), (rewards, game.World.Clock.TimeScale));

        game.Reports.Clear();
        Ads.ShowRewarded("whole", null, () => rewards++);
        game.WatchAdvert();
        // The saved count goes up for the card that was closed early as well, so it stands at 2
        // with only one reward paid.
        Assert.Equal((1, 2), (rewards, game.Saved.m_FBLogData.m_WacthedRewardedCount));
        Assert.Equal(
            ["Requested", "Displayed", "RevenuePaid", "Rewarded", "Hidden", "Loaded"],
            Values(game, "ad_status")
        );
        // The placement lasts until the card is hidden. The load that follows is for the next
        // card, which belongs to no placement yet, and so is logged with an empty one.
        Assert.Equal(["whole", "whole", "whole", "whole", "whole", ""], Values(game, "last_ad_placement"));

        var settings = ServiceSettings.Required;
        Assert.Equal(
            [
                "Show:RewardedVideo",
                settings.m_RewardedUnitId,
                "AdImpression",
                settings.m_StandardImpressionEvent,
                "ad_revenue",
                "ad_impression",
                "custom_ad_revenue",
                settings.m_AttributionRevenueSource,
                "AdImpression_Rewarded Ad Unit ID : " + settings.m_RewardedUnitId,
            ],
            game.Reports.Where(report => report.Service != "crash").Select(report => report.Name)
        );
        // The journal on disk is checked as well as the list in memory. The spaces inside the
        // quotes keep the text apart from the raw string's delimiters and are trimmed off.
        Assert.Contains(
            """ "name":"ad_revenue","values":{"placement":"whole",""".Trim(),
            File.ReadAllText(game.PathOf(ReportJournal.FileName))
        );
    }

    [Theory]
    [InlineData(0, 99, false)]
    [InlineData(1, 20, false)]
    [InlineData(1, 20.01f, true)]
    public void An_interstitial_waits_for_its_level_and_its_cooldown(int levelIndex, float timer, bool shows)
    {
        // The start level counts from 1, so index 0 is level 1 and too early whatever the timer
        // says, while index 1 is level 2. The cooldown must be exceeded: exactly 20 is not enough.
        using var game = new TestGame(
            $$"""{ "m_CurrentLevelIndex": {{levelIndex}} }""",
            TestGame.Parameters(""" "m_InterstitialCooldown": 20, "m_InterstitialStartLevel": 2 """)
        ).UntilReady();
        Ads.m_InterstitialTimer = timer;
        Ads.ShowInterstitialAd();
        game.Seconds(1);
        // The first call shows nothing even when level and timer allow it; only the call a second
        // later can bring up a card.
        Assert.Null(game.Adverts.Card);

        Ads.ShowInterstitialAd();
        Assert.Equal(shows, game.Adverts.Card == AdvertKind.Interstitial);
        game.Adverts.Click();
        game.Seconds(1);
        Assert.Null(game.Adverts.Card);
        // The timer does not run here, as the level is not being played. It therefore keeps its
        // exact value when no card was shown, and stays at 0 after one was.
        Assert.Equal(shows ? 0 : timer, Ads.m_InterstitialTimer);
    }

    [Fact]
    public void Automatic_interstitials_come_one_at_a_time_after_the_cooldown_of_play()
    {
        using var game = new TestGame(
            remote: TestGame.Parameters(
                """ "m_InterAutoShow": true, "m_InterstitialCooldown": 1, "m_InterstitialStartLevel": 1 """
            )
        ).StartPlaying();
        game.Seconds(0.9f);
        Assert.Null(game.Adverts.Card);
        game.Seconds(3);
        // The card has been left open for longer than the cooldown, and this click closes it. The
        // count of 1 below shows that no second card was queued meanwhile.
        game.Adverts.Click();
        game.Seconds(0.9f);
        Assert.Equal((null, 1), (game.Adverts.Card, game.Saved.m_FBLogData.m_WatchedInterCount));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        var service = new ScriptedAdverts();
        using var game = new TestGame(prepare: world => world.Registry.Set<IAdvertService>(service))
        {
            FrameTime = 0.1f,
        };
        game.UntilReady();

        // The wait doubles with each failure in a row and stays at 64 s from the sixth on. The
        // loaded notice that follows starts the count again at 2 s.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList());
        service.Send(AdvertEvent.Loaded, new AdvertInfo());
        service.Send(AdvertEvent.LoadFailed);
        // The second failure in a row takes the place of the first one's wait of 2 s.
        Assert.Equal(4, SecondsToRetry());

        // A load that succeeds meanwhile does not call off the wait.
        service.Send(AdvertEvent.Loaded, new AdvertInfo());
        service.Send(AdvertEvent.LoadFailed);
        service.Send(AdvertEvent.Loaded, new AdvertInfo());
        var before = service.Loads;
        game.Seconds(3);
        // Exactly one load: the wait of 2 s ran out within the 3 s, and the success in between
        // added no further one.
        Assert.Equal(before + 1, service.Loads);

        // Sends a failure and measures the game time until the next load. It compares with the
        // count at the start, because the service counts the loads of every kind of advert
        // together.
        int SecondsToRetry()
        {
            var (loads, start) = (service.Loads, game.World.Clock.Time);
            service.Send(AdvertEvent.LoadFailed);
            game.Until(() => service.Loads > loads);
            return (int)MathF.Round(game.World.Clock.Time - start);
        }
    }

    [Fact]
    public void A_misbehaving_service_is_logged_and_earns_no_reward()
    {
        var service = new ScriptedAdverts();
        using var game = new TestGame(prepare: world => world.Registry.Set<IAdvertService>(service)).UntilReady();
        game.ExpectError("[AdsManager] ShowRewarded failed: broken");
        var rewards = 0;

        Ads.ShowRewarded("late", null, () => rewards++);
        service.Send(AdvertEvent.Displayed);
        service.Send(AdvertEvent.RevenuePaid);
        service.Send(AdvertEvent.RevenuePaid, new AdvertInfo());
        service.Send(AdvertEvent.Hidden);
        // The reward comes after the card was hidden, when the callback must no longer be waiting,
        // so it pays nothing.
        service.Send(AdvertEvent.RewardReceived);
        service.IsBroken = true;
        Ads.ShowRewarded("broken", null, () => rewards++);
        // The service threw when asked to show this card, so a reward notice that still arrives
        // must not pay for it.
        service.Send(AdvertEvent.RewardReceived);

        Assert.Equal((0, 0), (rewards, game.Saved.m_FBLogData.m_WacthedRewardedCount));
        Assert.Contains("[AdsManager] OnRewardedAdDisplayedEvent: adInfo is null", game.Lines);
        Assert.Contains("[AdsManager] AdRevenuePaid: adInfo is null", game.Lines);
        // Two revenue notices were sent, one without details and one with empty details, and
        // neither may be reported as income.
        Assert.DoesNotContain(game.Reports, report => report.Name == "ad_revenue");
    }

    private static IEnumerable<object> Values(TestGame game, string crashKey) =>
        game.Reports.Where(report => report.Name == crashKey).Select(report => report.Values["value"]);

    /// <summary>A service that is always ready and sends only the rewarded notices that it is told to.</summary>
    private sealed class ScriptedAdverts : IAdvertService
    {
        public event Action? Initialized;
        public event Action<AdvertNotice>? Noticed;

        public int Loads { get; private set; }
        public bool IsBroken { get; set; }

        /// <summary>
        /// The kind is fixed, so these notices reach only the handling of rewarded adverts. With no
        /// listener the notice is dropped.
        /// </summary>
        public void Send(AdvertEvent what, AdvertInfo? info = null) =>
            Noticed?.Invoke(new AdvertNotice(AdvertKind.Rewarded, what, "unit", info));

        /// <summary>
        /// Reports back within the call itself, so whoever starts the service must have subscribed
        /// beforehand.
        /// </summary>
        public void Initialize() => Initialized?.Invoke();

        public void Load(AdvertKind kind, string unitId) => Loads++;

        public bool IsReady(AdvertKind kind, string unitId) => true;

        public void Show(AdvertKind kind, string unitId)
        {
            if (IsBroken)
                throw new InvalidOperationException("broken");
        }

        public void CreateBanner(string unitId, Color background) { }

        public void HideBanner(string unitId) { }

        public void ShowDebugView() { }
    }
}
