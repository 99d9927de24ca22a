/*
 * Covers the managers that live beside the level loop: upgrades, the spin timer, milestones,
 * object pools, cameras and low memory. Most tests give the game a small save, act on a manager
 * and read the state back, and several relaunch in between so that the result must have survived a
 * save and a load. The pool limits are tried on a bare world, where no game takes copies of its
 * own. Managers are looked up again after a relaunch instead of being kept in a variable.
 */
namespace Tarnwick.Tests;

public sealed class ManagerTests
{
    [Theory]
    [InlineData(0, 100, false, 1, 0)]
    [InlineData(0, 99, false, 0, 99)]
    [InlineData(0, 0, true, 2, 0)]
    [InlineData(2, 0, true, 3, 0)]
    [InlineData(3, 999, false, 3, 999)]
    public void An_upgrade_is_paid_for_or_rewarded_and_stops_at_the_last_level(
        int from,
        long coins,
        bool rewarded,
        int to,
        long coinsLeft
    )
    {
        // The price is that of the level being bought: from 0 the next costs 100 * 1, so 100 coins
        // are enough and 99 are not. A reward gives two levels for nothing, but stops at index 3,
        // the last of the four, so from 2 it gives just one.
        using var game = new TestGame(
            $$"""{ "m_IncrementalData": { "m_Data": [{ "m_Id": "Damage", "m_LevelIndex": {{from}} }] } }""",
            TestGame.Parameters("\"m_FreeIncrementValue\": 2"),
            _ =>
                RemoteVariables
                    .Required.m_IncrementalData.m_List.Single(it => it.m_Id == PropertyIds.Damage)
                    .m_Values = [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(level => new IncrementalValue { m_Cost = 100 * level, m_Value = level }),
                ]
        ).UntilReady();
        game.Saved.Purse.m_Value = coins;
        float? announced = null;
        IncrementalManager.Required.onPropertyUpgraded += (_, value) => announced = value.m_Value;

        IncrementalManager.Required.IncrementValue(PropertyIds.Damage, rewarded);
        // The relaunch makes the check read the level and the coins from the save, not from
        // memory.
        game.Relaunch().UntilReady();

        Assert.Equal((to, coinsLeft), (IncrementalManager.IndexOf(PropertyIds.Damage), game.Saved.Purse.m_Value));
        // Each level's value equals its index, so the announced value names the level reached;
        // nothing is announced when the upgrade is refused.
        Assert.Equal(to == from ? null : to, announced);
    }

    [Theory]
    [InlineData(600, 3000, false)]
    [InlineData(7200, 86400, true)]
    [InlineData(-7200, 3600, false)]
    public void The_spin_timer_counts_the_time_away(int secondsAway, float secondsLeft, bool isFree)
    {
        using var game = new TestGame(
            """{ "m_PopupLocalData": { "m_isFirstOpenSpin": false, "m_SpinLeftSeconds": 3600 } }"""
        );
        // 600 s away leave 3600 - 600 = 3000. After 7200 s the wait is over, so the spin is free
        // and a new day of 86400 s begins. A clock set back by 7200 s takes nothing off and adds
        // nothing.
        game.UntilReady().Relaunch(TimeSpan.FromSeconds(secondsAway)).UntilReady();
        Assert.Equal(secondsLeft, TimeManager.Required.m_SpinLeftSeconds, tolerance: 2f);
        Assert.Equal(isFree, game.Saved.m_PopupLocalData.m_isFirstOpenSpin);
    }

    [Fact]
    public void A_kill_counts_no_time_twice_after_the_autosaves()
    {
        using var game = new TestGame(
            """{ "m_PopupLocalData": { "m_isFirstOpenSpin": false, "m_SpinLeftSeconds": 3600 } }"""
        ).UntilReady();
        game.Seconds(130);
        // A killed game has no chance to save on its way out, so the play since the last autosave
        // has to come back as time away. Counting from an older stamp would take off seconds that
        // the saved timer had already lost.
        game.Relaunch(TimeSpan.FromSeconds(600), isKilled: true).UntilReady();
        // The stamp keeps whole seconds.
        Assert.Equal(3600 - 130 - 600, TimeManager.Required.m_SpinLeftSeconds, tolerance: 2f);
    }

    [Theory]
    [InlineData("\"teatime\"")]
    [InlineData("null")]
    [InlineData("\"12/31/9999 23:59:59\"")]
    public void A_spin_timer_that_cannot_be_read_counts_as_no_time_away(string stamp)
    {
        // The last case is a well-formed date, but it lies far ahead, so the time away would come
        // out negative.
        using var game = new TestGame(
            $$"""{ "m_PopupLocalData": { "m_isFirstOpenSpin": false, "m_SpinTimer": {{stamp}}, "m_SpinLeftSeconds": 3600 } }"""
        ).UntilReady();
        Assert.Contains("On Quit Left Time:0", game.Lines);
        Assert.Equal(3600, TimeManager.Required.m_SpinLeftSeconds, tolerance: 2f);
    }

    [Fact]
    public void The_spin_timer_keeps_time_with_a_whole_day_left()
    {
        using var game = new TestGame("""{ "m_PopupLocalData": { "m_isFirstOpenSpin": false } }""").UntilReady();
        var before = TimeManager.Required.m_SpinLeftSeconds;
        game.Seconds(5);
        // Near 86400 a 32-bit float moves in steps of 1/128 s. Taking a frame of 1/60 s straight
        // off it would remove only about 0.0156 s each time and lose some 0.3 s over five seconds,
        // far outside this tolerance.
        Assert.Equal(5, before - TimeManager.Required.m_SpinLeftSeconds, tolerance: 0.05f);
    }

    [Fact]
    public void A_minute_mark_is_reported_once_and_a_level_mark_at_every_set_up()
    {
        using var game = new TestGame("""{ "m_CurrentLevelIndex": 9, "m_FBLogData": { "m_SpentTime": 299 } }""");
        game.Seconds(2);
        game.Relaunch().Seconds(2);
        // The save starts one second short of 300, so the minute mark falls in the first run and
        // must not return after the relaunch. The level mark belongs to the set-up, which happens
        // in both runs, and so comes twice.
        Assert.Equal(
            ["ckomud", "ku9mre", "ckomud"],
            game.Reports.Where(it => it.Kind == "milestone").Select(it => it.Name)
        );
    }

    [Fact]
    public void A_pool_reuses_its_copies_and_falls_back_at_its_limit()
    {
        using var test = new TestWorld();
        var (pooled, fallback) = (new Template("Pooled", _ => { }), new Template("Fallback", _ => { }));
        var pools = test.Root.Add(
            new PoolManager
            {
                m_Pools =
                [
                    new()
                    {
                        m_ObjectPrefab = pooled,
                        m_InitialSize = 1,
                        m_MaxSize = 2,
                    },
                ],
                m_DefaultObject = fallback,
            }
        );

        var taken = Enumerable.Range(0, 3).Select(_ => pools.GetFromPool(pooled)).ToList();
        Assert.Equal([pooled, pooled, fallback], taken.Select(copy => copy?.Template));
        pools.ReturnToPool(taken[0], pooled);
        // The second return of the same copy must change nothing. If it were stored twice, the two
        // calls below would hand one copy to two owners; as it is, the second of them finds the
        // pool at its limit and gets the fallback.
        pools.ReturnToPool(taken[0], pooled);
        Assert.False(taken[0]?.Active);
        Assert.Same(taken[0], pools.GetFromPool(pooled));
        Assert.Same(fallback, pools.GetFromPool(pooled)?.Template);

        pools.ReturnToPool(taken[2], fallback);
        test.Frames();
        // The fallback has no pool of its own, so a returned copy is destroyed, which shows after
        // a frame.
        Assert.False(taken[2]?.IsAlive);
    }

    [Fact]
    public void A_pool_keeps_its_copies_for_the_next_level_and_lets_them_go_if_that_one_needs_none()
    {
        using var game = new TestGame().UntilReady();
        var (pools, bullet) = (PoolManager.Required, Arsenal.Get("Pistol").Bullet);
        var limit = pools.m_Pools.Single(pool => pool.m_ObjectPrefab == bullet).m_MaxSize;
        // The pool is emptied up to its limit and filled again, so these are all the copies it can
        // hold and they lie idle when the level changes.
        var copies = Enumerable.Range(0, limit).Select(_ => pools.GetFromPool(bullet)).ToList();
        copies.ForEach(copy => pools.ReturnToPool(copy, bullet));

        game.StartPlaying().WinLevel();
        Assert.All(copies, copy => Assert.True(copy?.IsAlive));
        game.StartPlaying().WinLevel();
        // The copies outlast one change of level but not a second one after a level that left them
        // unused. The pool itself still works afterwards and makes a new bullet, not the fallback.
        Assert.All(copies, copy => Assert.False(copy?.IsAlive));
        Assert.Same(bullet, pools.GetFromPool(bullet)?.Template);
    }

    [Fact]
    public void A_selected_camera_goes_live_after_its_delay()
    {
        using var game = new TestGame().UntilReady();
        var level = LevelManager.Required;
        // The high priority makes this camera live at first, so the selection has to outrank 99
        // and not just the default.
        var first = level.Node.Child("First").Add(new VirtualCamera { Priority = 99 });
        var second = level.Node.Child("Second").Add(new VirtualCamera());
        level.SelectCamera(second, transitionDuration: 2, delay: 0.5f);
        game.Seconds(0.4f);
        Assert.Same(first, game.World.CameraRig.Live);
        game.Seconds(0.2f);
        // After 0.4 + 0.2 = 0.6 s the delay of 0.5 s has passed, and the transition time has
        // become the rig's blend time.
        Assert.Equal((second, 2), (game.World.CameraRig.Live, game.World.CameraRig.DefaultBlendTime));
    }

    [Fact]
    public void Short_memory_switches_sound_and_vibration_off()
    {
        using var game = new TestGame().UntilReady();
        game.Saved.m_Settings.m_IsSoundOn = game.Saved.m_Settings.m_IsHapticOn = true;
        game.World.Registry.Get<LocalDevice>().NotifyLowMemory();
        Assert.Equal((false, false), (game.Saved.m_Settings.m_IsSoundOn, game.Saved.m_Settings.m_IsHapticOn));
    }
}
