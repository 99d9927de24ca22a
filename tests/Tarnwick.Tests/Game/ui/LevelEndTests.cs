/*
 * Plays a won level through the screens that follow it and checks what is paid and shown. Won
 * starts a run, earns coins in it, completes the level and stops at LevelCompleteStart; OpenMeter
 * then taps Next and returns the dial. Tests that change tuning do so between the two calls, so
 * that the dial opens with it. Coins reads the saved purse, so the sums are those that were really
 * banked.
 */
namespace Tarnwick.Tests;

public sealed class LevelEndTests
{
    private const int Earned = 120;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_multiplier_is_always_that_of_the_zone_under_the_needle_and_is_paid_once(int framesPerSecond)
    {
        using var game = Won(framesPerSecond);
        var tuning = RemoteVariables.Required.m_ChancemeterData;
        // Four values for five zones: the last zone is not covered by this list and is expected to
        // show x2.
        tuning.m_Datas = [.. new[] { 1.5f, 2.5f, 7, 10 }.Select(value => new ChancemeterData.Data { m_Value = value })];
        tuning.m_IndicatorSpeed = 7;
        var meter = OpenMeter(game);
        Assert.Equal(["x1.5", "x2.5", "x7", "x10", "x2"], meter.m_Multipliers.Select(zone => zone.m_ValueText.Text));

        var seen = new HashSet<float>();
        // Two seconds at either rate, 60 frames at 30 and 288 at 144. The needle has to cross all
        // five zones in that time, or the comparison could pass on a needle that stands still.
        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            Assert.Equal(UnderNeedle(), meter.m_SelectedMultiplyValue);
            seen.Add(UnderNeedle());
            game.Frames();
        }
        Assert.Equal(5, seen.Count);

        game.Tap(meter.m_BtnClaim);
        // Read after the tap, so the needle must stay in the zone it was claimed in. At x2.5 the
        // bonus is 300 and the purse ends at 420. The tap that follows lands on the same spot and
        // must not add a second bonus.
        var bonus = (long)(UnderNeedle() * Earned);
        game.Tap(game.World.Input.Finger.Position);
        game.UntilReady();
        Assert.Equal((Earned + bonus, 1), (Coins(game), game.Saved.m_CurrentLevelIndex));

        // Works the zone out from positions alone, as the one whose centre is nearest the needle,
        // to have something independent to hold the meter's own choice against.
        float UnderNeedle() =>
            meter
                .m_Multipliers.MinBy(zone => MathF.Abs(zone.m_Collider.Node.Position.X - meter.m_Indicator.Position.X))
                ?.m_Value
            ?? 0;
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_leaves_the_way_on_open()
    {
        using var game = Won();
        var meter = OpenMeter(game);
        Assert.False(meter.m_BtnCollect.Node.Active);
        game.Seconds(0.5f);

        game.Tap(meter.m_BtnClaim);
        game.Until(() => game.Adverts.Card == AdvertKind.Rewarded, seconds: 1).Adverts.Close();
        game.Tap(meter.m_BtnCollect);
        game.UntilReady();

        Assert.Equal((Earned, 1), (Coins(game), game.Saved.m_CurrentLevelIndex));
    }

    [Fact]
    public void The_burst_counts_what_was_banked_and_reports_its_start_and_its_end_once()
    {
        using var game = Won();
        IncrementalManager.Required.IncrementValue(PropertyIds.Income, isRewarded: true);
        var burst = CompletedScreen.Required.m_RewardAnimator;
        var notes = new List<string>();

        // On top of the burst that the screen has started itself.
        burst.StartAnim(() => notes.Add("start"), () => notes.Add($"end with {Flying()} flying"));
        game.Seconds(0.6f);
        // Both bursts are in the air at this moment, so twice the pool's size must be active at
        // once.
        Assert.Equal(2 * burst.m_Pool.PoolSize, Flying());
        game.Seconds(2);

        // The count is taken inside the end callback, so it shows that no coin was left flying
        // when the end was reported.
        Assert.Equal(["start", "end with 0 flying"], notes);
        Assert.Equal($"${Coins(game)}", burst.m_CurrencyAmountText.Text);

        int Flying() => burst.m_Pool.m_Pool.Children.Count(coin => coin.Active);
    }

    [Fact]
    public void A_prototype_counts_up_by_the_income_and_leads_on_without_the_dial()
    {
        using var game = Won(type: ProductionType.Prototype);
        IncrementalManager.Required.GetProperty(PropertyIds.Income)?.GetCurrentValue().m_Value = 1.5f;
        var counter = CompletedScreen.Required.m_CurrencyBar;
        counter.m_DataType = PlayerDataType.Specific;

        var meter = OpenMeter(game);

        // Just the counter on the screen goes up to 360; the purse read at the end still holds the
        // plain 120.
        Assert.Equal((360, false), (counter.Currency, meter.m_Container.Active));
        game.Seconds(0.5f);
        game.Tap(meter.m_BtnCollect);
        Assert.Equal(Earned, Coins(game.UntilReady()));
    }

    private static long Coins(TestGame game) => game.Saved.Purse.m_Value;

    /// <summary>
    /// The coins have to be earned before CompleteLevel, while the run is still on.
    /// </summary>
    private static TestGame Won(int framesPerSecond = 60, ProductionType type = ProductionType.Launch)
    {
        var game = new TestGame(Saves.PastTheTutorial(), prepare: _ => LocalVariables.Required.m_ProductionType = type);
        game.FrameTime = 1f / framesPerSecond;
        game.StartPlaying();
        PlayerData.Required.IncreaseInGameCoin(Earned, "");
        game.Manager.CompleteLevel();
        return game.UntilEvent(GameEvents.LevelCompleteStart);
    }

    private static ChanceMeter OpenMeter(TestGame game)
    {
        game.Seconds(1);
        game.Tap(CompletedScreen.Required.Button("Next"));
        return game.Find<ChanceMeter>();
    }
}
