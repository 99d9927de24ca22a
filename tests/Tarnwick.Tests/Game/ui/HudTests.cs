/*
 * Checks what the player sees around the level: flying income, the coin counters, the readout and
 * restart button, the stage bar and the settings. Each test starts its own game, sets balances or
 * tuning, lets time pass, and compares the shown text with the saved data. Income has two steps:
 * it counts as gained at once, and reaches the purse only when its animation arrives. Several
 * tests go on to another attempt or a relaunch, to show what is carried over and what is set anew.
 */
namespace Tarnwick.Tests;

public sealed class HudTests
{
    [Fact]
    public void Income_is_gained_at_once_and_paid_on_arrival_though_its_source_is_gone()
    {
        using var game = new TestGame().StartPlaying();
        var (hud, source) = (GameScreen.Required, LevelManager.Required.Node.Child("Source"));
        hud.CreateMoneyIncome(50, source);
        hud.CreateCoinIncome(7, source);
        hud.CreateBullionIncome(200, source);
        hud.CreateUltimateIncome(3, source);
        // The source goes before any income has arrived, so the animations must not depend on it
        // to finish.
        source.Destroy();
        game.Seconds(0.5f);
        // 50, 7 and 200 make 257 gained, with nothing paid yet. The 3 ultimate coins are not part
        // of that sum and go to the saved purse, not to the level's.
        Assert.Equal((257, 0, 0), Balances());

        game.Seconds(0.45f);

        Assert.Equal((257, 257, 3), Balances());
        // One event for the whole income of three, not one for each coin.
        Assert.Single(game.Events, GameEvents.UltimateCoinCollect);
        Assert.Empty(hud.Node.FindAllInChildren<ParticleImage>());

        (float, long, long) Balances() =>
            (LevelManager.Required.m_LevelGainCoin, game.Saved.LevelPurse.m_Value, game.Saved.Purse.m_UltimateCoin);
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 0)]
    public void A_flying_label_pays_on_arrival_unless_the_level_ends_first(bool levelEnds, long paid)
    {
        using var game = new TestGame().StartPlaying();
        var text = GameScreen.Required.m_MoneyIncomeContainer.Text(At.Size(200, 60), "");
        text.Node.Add(new IncomeMoney { m_Text = text, m_AnimSpeed = 2 }).Play(25, new Vector3(400, 800, 0));
        // The level ends while the label is still in the air. It finishes its flight and goes as
        // usual, but must pay nothing.
        if (levelEnds)
            game.Manager.FailLevel();

        game.Seconds(0.8f);

        Assert.Equal(("+ 25$", paid, false), (text.Text, game.Saved.LevelPurse.m_Value, text.IsAlive));
    }

    /// <summary>
    /// Above 16,777,216 a float cannot hold each whole number, and 16,777,219 would become
    /// 16,777,220, so the counter has to count in long. The second case counts down.
    /// </summary>
    [Theory]
    [InlineData(0, 1_250, false, "1,250")]
    [InlineData(1_250, 3, false, "3")]
    [InlineData(16_777_216, 16_777_219, false, "16,777,219")]
    [InlineData(0, 999_900_000_000_000_000, true, "999.9Q")]
    public void The_counter_arrives_at_the_exact_balance(long from, long to, bool isShort, string text)
    {
        using var game = new TestGame(Saves.PastTheTutorial(from)).UntilReady();
        var counter = game.Find<CurrencyBar>();
        counter.m_PrettyValue = isShort;

        game.Saved.Purse.m_Value = to;
        game.Until(() => counter.Currency == to, seconds: 10);

        Assert.Equal(text, counter.m_CurrencyText.Text);
    }

    // Its coins go when the level is over, and the saved ones may be spent in the menu, while it is away.
    [Fact]
    public void The_play_counter_comes_back_at_the_lower_balance_and_counts_up_from_there()
    {
        using var game = new TestGame(Saves.PastTheTutorial(500)).StartPlaying();
        var counter = GameScreen.Required.Node.FindInChildren<CurrencyBar>()!;
        game.Saved.LevelPurse.m_Value = 300;
        // During play the counter shows both purses together, here 500 saved and 300 from the
        // level.
        game.Until(() => counter.Currency == 800, seconds: 10);

        game.WinLevel();
        game.Saved.Purse.m_Value = 100;
        game.StartPlaying();
        // Taken as soon as the counter is back, so that an old 800 still on show would be caught.
        var highest = counter.Currency;
        game.Saved.LevelPurse.m_Value = 40;
        game.Until(() =>
        {
            highest = Math.Max(highest, counter.Currency);
            return counter.Currency == 140;
        });

        // 100 saved and 40 from the level. A higher reading on the way would mean that it counted
        // down from the old balance.
        Assert.Equal(140, highest);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tuning_governs_the_readout_and_the_restart_button_in_every_level(bool isOn)
    {
        var flag = isOn ? "true" : "false";
        using var game = new TestGame(
            remote: TestGame.Parameters($"\"m_ShowDPS\": {flag}, \"m_RestartActive\": {flag}")
        );
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.StartPlaying().Seconds(0.7f);
            var hud = GameScreen.Required;
            Assert.Equal((isOn, isOn), (hud.m_DpsBar.m_Container.Active, hud.m_RestartBtn.Active));
            // Switched off by hand, so the second attempt passes only if the new level takes the
            // setting from the tuning again.
            hud.m_DpsBar.m_isActive = false;
            hud.OnClickRestartButton();
            game.UntilEvent(GameEvents.LevelSetupEnd);
        }
    }

    // Each item is its number and its state. Every seventh level from the second is a bonus level here.
    [Theory]
    [InlineData(1, "1Current 2Next 3Next 4Next 5Next 6CurrentChest", false)]
    [InlineData(6, "1Done 2Done 3Done 4Done 5Done 6CurrentChest", false)]
    [InlineData(7, "7Current 8Next 9Bonus 10Next 11Chest", false)]
    [InlineData(9, "7Done 8Done 9Bonus 10Next 11Chest", true)]
    [InlineData(11, "7Done 8Done 9Done 10Done 11CurrentChest", false)]
    [InlineData(12, "12Current 13Next 14Next 15Next 16Chest", false)]
    [InlineData(16, "12Done 13Done 14Done 15Done 16CurrentChest", true)]
    public void The_stage_bar_shows_the_way_to_the_next_chest(int level, string items, bool hasBanner)
    {
        using var game = new TestGame().UntilReady();
        // Seven entries repeat over the levels. The one at index 1 serves level 9, as 8 modulo 7
        // is 1, and level 16 in the same way.
        var bosses = RemoteVariables.Required.m_BossData.m_Datas = [
            .. Enumerable.Range(0, 7).Select(_ => new BossData.Data()),
        ];
        bosses[1].m_FinishType = FinishType.Finish_Bonus;
        var bar = TapToPlayScreen.Required.m_StageBar;

        bar.Setup(level);

        var shown = bar.Node.FindAllInChildren<StageBarItem>();
        // Joins the number and the state name of each item, so a ninth level in the bonus state
        // reads "9Bonus".
        Assert.Equal(items, string.Join(' ', shown.Select(item => item.m_LevelTexts[0].Text + item.m_State)));
        // An item holds one child for each look, and exactly one of them may be showing.
        Assert.All(shown, item => Assert.Single(item.Node.Children, look => look.Active));
        Assert.Equal(hasBanner, bar.m_BonusLevelBar?.Active);
    }

    [Fact]
    public void The_switches_start_from_the_tuning_and_then_keep_the_players_choice()
    {
        using var game = new TestGame(Saves.PastTheTutorial(), TestGame.Parameters("\"m_AndroidSoundOn\": false"));
        game.UntilReady().Seconds(1);
        var bar = game.Find<SettingsBar>();
        // The tuning turns the sound off, which is a master volume of -100. Full volume is 0.
        Assert.Equal((-100, true), (Volume(), bar.m_SoundDisableIcon.Active));

        game.Tap(bar.Button("Settings"));
        game.Seconds(0.5f);
        game.Tap(bar.Button("Sound"));
        game.Tap(bar.Button("Haptic"));
        Assert.Equal(0, Volume());
        // The tuning still says that sound is off, so a volume of 0 after the relaunch can only
        // come from the saved choice.
        game.Relaunch().UntilReady().Seconds(1);

        // The earlier bar belongs to the run before the relaunch, so it has to be looked up again.
        bar = game.Find<SettingsBar>();
        Assert.Equal((0, false, true), (Volume(), bar.m_SoundDisableIcon.Active, bar.m_HapticDisableIcon.Active));

        float Volume() => game.World.Mixer.GetParameter(Mixer.MasterVolume);
    }

    [Fact]
    public void The_privacy_button_opens_the_notice_shipped_with_the_game()
    {
        using var game = new TestGame(Saves.PastTheTutorial());
        var opened = new List<string>();
        // Records the address instead of opening it, and is put in place before the button can be
        // tapped.
        game.World.Registry.Get<LocalDevice>().Opener = opened.Add;
        game.UntilReady().Seconds(1);
        var bar = game.Find<SettingsBar>();

        game.Tap(bar.Button("Settings"));
        game.Seconds(0.5f);
        game.Tap(bar.Button("Privacy"));

        // Exactly one address may have been opened, and it must name a local file that exists, or
        // the read fails.
        var text = File.ReadAllText(new Uri(Assert.Single(opened)).LocalPath);
        Assert.Contains("<code>reports.jsonl</code>", text);
        Assert.Contains("sends nothing anywhere", text);
    }
}
