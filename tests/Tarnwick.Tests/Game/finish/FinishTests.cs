/*
 * Covers what fights have in common whatever the boss: how they end, what they pay, how the next
 * boss, entry and weapon are chosen, and how aiming works. Most tests build a TestFight, let it
 * run by time or end it with HurtTo or WinFight, then read the saved game, the coins and the
 * Director. Several go on past the end, since pay, completion and restarts must each take effect
 * once and leave nothing behind for the next level.
 */
namespace Tarnwick.Tests;

public sealed class FinishTests
{
    /// <summary>Every type won at two frame rates and, unless it never attacks, lost.</summary>
    public static TheoryData<FinishType, bool, int> Endings()
    {
        var endings = new TheoryData<FinishType, bool, int>();
        foreach (var type in Enum.GetValues<FinishType>())
        {
            endings.Add(type, true, 30);
            endings.Add(type, true, 144);
            if (type != FinishType.Finish_Bonus)
                endings.Add(type, false, 30);
        }
        return endings;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_fight_is_won_by_shooting_or_lost_by_not_and_pays_and_completes_once(
        FinishType type,
        bool shoots,
        int framesASecond
    )
    {
        using var fight = new TestFight(type, entry => entry.m_CoinValue = 70, frameTime: 1f / framesASecond);
        var game = fight.Game;
        // Holding the finger down is all that separates a win from a loss here.
        if (shoots)
            game.Press();

        // The two extra seconds would let a second payment or completion show itself.
        game.UntilEvent(GameEvents.LevelCompleteStart, seconds: 60).Seconds(2);

        Assert.Equal(shoots, fight.Director.IsWon);
        Assert.Equal(shoots, fight.Row.m_Weapons.Count > 0);
        // The coin value is paid for a loss as well, but only a win moves on to the next boss.
        Assert.Equal((70, shoots ? 1 : 0), (fight.Coins, game.Saved.m_BossIndex));
        // The report goes out exactly once, after a loss too.
        Assert.Equal(
            ["boss_kill:" + type],
            game.Reports.Select(report => report.Name).Where(name => name.StartsWith("boss_kill"))
        );
        Assert.Single(game.Events, GameEvents.LevelCompleteStart);
    }

    /// <summary>
    /// Health follows the row's damage and depends on the kind of boss: the same damage of 10 gives
    /// 480 or 90. A product too large for an int stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(FinishType.Finish_1, 10, 480)]
    [InlineData(FinishType.Finish_Barrel, 10, 90)]
    [InlineData(FinishType.Finish_1, 1e12f, int.MaxValue)]
    public void The_boss_is_sized_by_the_row(FinishType type, float damage, int health)
    {
        using var fight = new TestFight(
            type,
            entry => (entry.m_BossSpeed, entry.m_HealthMultiply) = (8, 0.5f),
            damage: damage
        );

        Assert.Equal(health, fight.Boss.m_BossHealth);
    }

    [Theory]
    [InlineData(100, 1.5f, 150)]
    [InlineData(1e12f, 1, int.MaxValue + 1L)]
    public void The_income_upgrade_multiplies_the_pay_which_never_wraps(float coinValue, float income, long paid)
    {
        using var fight = new TestFight(tune: entry => entry.m_CoinValue = coinValue);
        // Changes the value of the income upgrade in effect, so the first case pays 100 × 1.5 =
        // 150.
        IncrementalManager.Required.GetProperty(PropertyIds.Income)?.GetCurrentValue().m_Value = income;

        // The second call must do nothing, or the pay would double.
        fight.Director.WinFight();
        fight.Director.WinFight();

        // The bonus is worked out in single precision, which rounds the largest pay up by one.
        Assert.Equal(paid, fight.Coins);
    }

    [Fact]
    public void Beating_the_last_boss_of_the_list_starts_the_next_loop()
    {
        // The high score falls to -1 only because this parameter asks for a reset.
        using var fight = new TestFight(parameters: "\"m_isHighscoreReset\": true");
        var saved = fight.Game.Saved;
        (saved.m_BossIndex, saved.m_HighScore) = (
            RemoteVariables.Required.m_BossData.m_ObstacleHealthList.Count - 1,
            20
        );

        fight.Director.WinFight();
        fight.Game.UntilEvent(GameEvents.LevelCompleteStart);

        // Reads the save again instead of relying on the object fetched before the win.
        saved = fight.Game.Saved;
        Assert.Equal((0, 1, -1), (saved.m_BossIndex, saved.m_BossLoopIndex, saved.m_HighScore));
    }

    /// <summary>
    /// The boss index is 2 and the level is Level_1. The name picks entry 1, debugging ignores the
    /// name and takes entry 0, and solo play goes by the boss index.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 2)]
    public void The_entry_is_chosen_by_name_unless_debugging_or_solo(bool isDebug, bool isSolo, int chosen)
    {
        using var game = new TestGame().UntilReady();
        List<BossData.Data> entries = [new(), new() { m_levelName = "Level_1" }, new()];
        RemoteVariables.Required.m_BossData.m_Datas = entries;
        (RemoteVariables.Parameters.m_IsDebug, RemoteVariables.Parameters.m_isSoloLevelActive) = (isDebug, isSolo);
        game.Saved.m_BossIndex = 2;
        Assert.Same(entries[chosen], FinishControllerV2.Required.GetBossData());

        // No entry has the fifth level's name.
        (game.Saved.m_CurrentLevelIndex, entries[1].m_levelName) = (4, "");
        // Without a matching name the level index wraps around the list, so index 4 over three
        // entries gives 4 mod 3 = 1, also when debugging. Solo still takes entry 2.
        Assert.Same(entries[isSolo ? 2 : 1], FinishControllerV2.Required.GetBossData());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_has_ended_otherwise_is_not_completed_by_its_fight(bool isDecidedFirst)
    {
        using var fight = new TestFight();
        fight.Begin<BossController>();
        // Killing the boss first pays out, but its completion is still to come when the level
        // fails.
        if (isDecidedFirst)
            fight.HurtTo(0);

        fight.Game.Manager.FailLevel();
        // Long enough for the ending of a won or lost fight to come due, which must not replace
        // the Failed state.
        fight.Game.Seconds(15);

        Assert.Equal(GameManager.State.Failed, fight.Game.Manager.m_State);
        Assert.Equal(isDecidedFirst, fight.Coins > 0);
    }

    [Fact]
    public void Restarting_in_a_fight_leaves_nothing_of_it_on_the_screen()
    {
        using var fight = new TestFight(parameters: "\"m_isFinishCrosshair\": true");
        fight.Begin<BossController>();
        var screen = GameScreen.Required;
        // Confirms that there is something on the screen to clear; otherwise the checks after the
        // restart would prove nothing.
        Assert.True(screen.m_Crosshair.IsRunning && screen.m_BossUIController.m_Container.IsActiveInScene);

        screen.OnClickRestartButton();
        fight.Game.StartPlaying().Frames();

        Assert.False(screen.m_Crosshair.IsRunning || screen.m_BossUIController.m_Container.IsActiveInScene);
        Assert.False(fight.Director.m_isFinishInteraction);
    }

    [Theory]
    [InlineData(FinishType.Finish_1, 0, true)]
    [InlineData(FinishType.Finish_Bonus, 12, true)]
    [InlineData(FinishType.Finish_1, 29, false)]
    public void The_weapon_shown_at_a_win_is_the_one_that_the_next_level_starts_with(
        FinishType type,
        int bossIndex,
        bool isAny
    )
    {
        using var fight = new TestFight(type, bossIndex: bossIndex);
        fight.Begin<BossController>();
        fight.HurtTo(0);
        fight.Game.UntilEvent(GameEvents.LevelCompleteStart);
        var display = fight.Director.Arena.m_SoloFinishWeaponShowScript.Node;
        // The array is taken now, because a lazy query would read the scene after the next level
        // had changed it.
        var shown = display.Children.Where(model => model.IsActiveInScene).Select(model => model.Name).ToArray();

        fight.Game.Manager.NextLevel();
        fight.Game.UntilReady().Frames(2);

        Assert.Equal(isAny, shown.Length > 0);
        // When nothing was shown, the next row must start empty as well.
        Assert.Equal(shown, fight.Row.m_Weapons.Select(weapon => weapon.m_WeaponData?.Name));
    }

    [Fact]
    public void A_boss_that_never_comes_nearer_is_in_range_whatever_the_gates_have_left()
    {
        using var fight = new TestFight(FinishType.Finish_Bonus, parameters: "\"m_BaseRangeValue\": 3");

        fight.Game.Press();

        // This boss never attacks and so cannot win; the fight ends in time only if bullets with a
        // base range of 3 reach it.
        fight.Game.Until(() => fight.Director.IsFightOver, seconds: 30);
    }

    /// <summary>Each is caught in the middle of its trick, with the finger down and bullets in the air.</summary>
    [Theory]
    [InlineData(FinishType.Finish_4)]
    [InlineData(FinishType.Finish_5)]
    [InlineData(FinishType.Finish_7)]
    [InlineData(FinishType.Finish_Barrel)]
    [InlineData(FinishType.Finish_Choice)]
    [InlineData(FinishType.Finish_Collector)]
    [InlineData(FinishType.Finish_IceMan)]
    public void A_restarted_fight_neither_pays_nor_ends_the_level_that_follows(FinishType type)
    {
        using var fight = new TestFight(type);
        var game = fight.Game;
        game.Press();
        game.Seconds(7.5f);
        // The restart has to interrupt a running fight, so the test fails here if the fight has
        // already ended.
        Assert.False(fight.Director.IsFightOver);

        GameScreen.Required.OnClickRestartButton();
        // Twelve idle seconds give any timer or bullet left from the old fight the chance to pay
        // or to end the new level.
        game.UntilReady().Seconds(12);

        Assert.Equal(GameManager.State.WaitingTapToPlay, game.Manager.m_State);
        Assert.Equal((0, 0, 0), (fight.Coins, game.Saved.m_BossIndex, game.Saved.m_CurrentLevelIndex));
        Assert.Empty(fight.Director.m_EnemyTransformList);
    }

    [Fact]
    public void A_tap_keeps_the_row_firing_for_a_second()
    {
        using var fight = new TestFight();
        fight.Begin<BossController>();
        Assert.False(fight.Row.m_isFinishTapShoot);

        fight.Game.Tap();
        // The two waits test 0.9 and 1.1 seconds, either side of the limit.
        fight.Game.Seconds(0.9f);
        Assert.True(fight.Row.m_isFinishTapShoot);
        fight.Game.Seconds(0.2f);
        Assert.False(fight.Row.m_isFinishTapShoot);
    }

    [Fact]
    public void The_crosshair_starts_on_the_boss_and_can_be_dragged_off_it()
    {
        using var fight = new TestFight(parameters: "\"m_isFinishCrosshair\": true");
        var (game, boss) = (fight.Game, fight.Begin<BossController>());
        game.Press();
        game.Until(() => boss.HealthPercent < 100, seconds: 2);

        game.Drag(default, new Vector2(-900, 0));
        game.Press();
        // Lets shots already on their way land, so that the health read next is steady.
        game.Seconds(1.2f);
        var health = boss.m_BossHealth;
        game.Seconds(1);

        // The target must lie more than a quarter of the canvas to the left of centre.
        Assert.True(GameScreen.Required.m_Crosshair.m_Target.AnchoredPosition.X < -Camera.CanvasSize.X / 4);
        Assert.Equal(health, boss.m_BossHealth);
    }

    [Fact]
    public void Under_swipe_aiming_the_runner_still_steers_and_the_boss_weaves()
    {
        using var fight = new TestFight(parameters: "\"m_isFinishSwipe\": true");
        var boss = fight.Begin<BossController>();

        // The same drag moves runner and boss to X = 2. The weapons hold no target, so hits depend
        // on steering alone.
        fight.Game.Drag(default, new Vector2(200, 0), seconds: 2);

        Assert.Equal(2, fight.Row.m_Runner.m_MovementContainer.Position.X, tolerance: 0.1f);
        Assert.Equal(2, boss.Node.Position.X, tolerance: 0.1f);
        Assert.All(fight.Row.m_Weapons, weapon => Assert.Null(weapon.m_Target));
        // Some bullets must have hit, without ending the fight.
        Assert.InRange(boss.HealthPercent, 1, 99);
    }

    [Fact]
    public void A_boost_that_wears_off_in_a_swipe_fight_does_not_send_the_runner_through_the_boss()
    {
        using var fight = new TestFight(parameters: "\"m_isFinishSwipe\": true");
        var runner = fight.Row.m_Runner;
        // The line on which the runner stands in the fight; the boost must not shift it by more
        // than half a unit once it is over.
        var line = runner.Node.Position.Z;

        runner.m_SpeedModifier.SpeedUp();
        fight.Game.Seconds(4);

        Assert.Equal(line, runner.Node.Position.Z, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void A_moving_target_comes_to_rest(bool isJumping, float z)
    {
        using var fight = new TestFight();
        var root = fight.Director.Node;
        var target = root.Child("Target")
            .Add(
                new TargetMovement
                {
                    startZone = root,
                    targetZone = root.Child("End", new Vector3(0, 0, z)),
                    isJumping = isJumping,
                }
            );

        // In the jumping case start and end coincide, so position alone would be satisfied at
        // once; waiting for isJumping to clear makes the test sit through the jumps.
        fight.Game.Until(() => !target.isJumping && target.Node.LocalPosition == new Vector3(0, 0, z), seconds: 4);

        // A jumping target makes three jumps before it rests, a sliding one none.
        Assert.Equal(isJumping ? 3 : 0, target.jumpCount);
    }
}
