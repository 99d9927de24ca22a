/*
 * Exercises the special behaviour of each boss kind inside a TestFight. A test tunes the boss's
 * data entry before the fight is built, calls Begin to get the boss as its own type, then drives
 * it with HurtTo, which brings health down to a percentage, and with game time. Tricks hang on
 * health thresholds, so one large hit can cross several at once. Results are read from the boss,
 * the weapon row and the Director, which knows whether the fight is over and won.
 */
using static Tarnwick.Data.FinishType;

namespace Tarnwick.Tests;

public sealed class BossKindTests
{
    [Fact]
    public void A_raised_shield_stops_the_boss_and_wastes_hits_with_one_label_a_second()
    {
        // The drop to 60 crosses the threshold of 70 and raises a shield that lasts two seconds.
        using var fight = new TestFight(Finish_7, entry =>
            (entry.m_ShieldOpenPercentList, entry.m_ShieldTime) = ([70], 2)
        );
        var boss = fight.Begin<BossController_Shield>();
        fight.HurtTo(60);
        var stopped = (boss.m_BossHealth, boss.Node.Position);

        // Three hits in 0.9 seconds stay within the one second that a single miss label covers.
        for (var i = 0; i < 3; i++)
        {
            boss.Damage(5);
            fight.Game.Seconds(0.3f);
        }
        Assert.Equal(stopped, (boss.m_BossHealth, boss.Node.Position));
        Assert.Single(boss.m_MissPoint.Children);

        // Brings the total to 2.1 seconds, just past the shield's two, so the next hit counts and
        // the boss walks on towards lower Z.
        fight.Game.Seconds(1.2f);
        fight.HurtTo(50);
        Assert.False(boss.IsProtected);
        Assert.True(boss.Node.Position.Z < stopped.Position.Z);
    }

    [Theory]
    [InlineData(Finish_7)]
    [InlineData(Finish_Collector)]
    [InlineData(Finish_IceMan)]
    public void A_dead_boss_pulls_no_trick(FinishType type)
    {
        using var fight = new TestFight(type);
        var boss = fight.Begin<ThresholdBoss>();

        // A single hit passes all thresholds and kills. The wait afterwards gives a wrongly
        // started trick time to show itself.
        fight.HurtTo(0);
        fight.Game.Seconds(2.2f);

        Assert.False(boss.IsProtected);
        Assert.Equal(3, fight.Row.m_Weapons.Count(weapon => !weapon.m_isFrozen));
    }

    /// <summary>
    /// Two thresholds send two hooks, but the last weapon is always spared: one weapon loses none,
    /// two lose one and four lose two. Whenever something was taken, the first weapon left carries
    /// the damage of exactly one lost weapon.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, TestFight.Damage)]
    [InlineData(4, 2, TestFight.Damage)]
    public void Two_hooks_from_one_hit_spare_the_last_weapon_and_the_collector_walks_on(
        int weapons,
        int left,
        float inherited
    )
    {
        using var fight = new TestFight(
            Finish_Collector,
            entry => entry.m_CollectorOpenPercentList = [70, 40],
            weapons
        );
        var boss = fight.Begin<BossController_Collector>();

        fight.HurtTo(30);
        // With nothing to take there is no hook to wait for, so the boss is not protected.
        Assert.Equal(weapons > 1, boss.IsProtected);
        fight.Game.Seconds(4.5f);

        Assert.Equal((left, inherited), (fight.Row.m_Weapons.Count, fight.Row.m_Weapons[0].m_ExtraDamage));
        Assert.Empty(boss.m_HookController.m_WeaponContainer.Children);
        fight.Game.Until(() => fight.Director.IsFightOver, seconds: 10);
    }

    [Fact]
    public void Each_thaw_frees_the_weapon_of_its_own_cast()
    {
        using var fight = new TestFight(
            Finish_IceMan,
            entry => (entry.m_IceManOpenPercentList, entry.m_WeaponFreezeTime) = ([70, 40], 4),
            weapons: 5
        );
        var boss = fight.Begin<BossController_IceMan>();
        var weapons = fight.Row.m_Weapons;

        // The drop to 60 crosses only the first threshold, so a single weapon freezes and its
        // damage passes to the others meanwhile.
        var first = Cast(60);
        Assert.Equal(TestFight.Damage, weapons.First(weapon => weapon != first).m_ExtraDamage);
        // With the first out of the draw, the second cast must take another.
        weapons.Remove(first);
        var second = Cast(30);
        Assert.True(first.m_isFrozen);

        // The casts happened one after the other, so the first weapon must thaw while the second
        // is still frozen. A shared timer or target would free the wrong one.
        fight.Game.Until(() => !first.m_isFrozen, seconds: 2);
        Assert.True(second.m_isFrozen);
        fight.Game.Until(() => !second.m_isFrozen, seconds: 3);
        Assert.All(weapons, weapon => Assert.Equal(0, weapon.m_ExtraDamage));

        // Returns the one frozen weapon in the row once the cast is over. Single demands exactly
        // one, so an earlier frozen weapon has to leave the list before the next cast.
        BaseWeapon Cast(int percent)
        {
            fight.HurtTo(percent);
            fight.Game.Until(() => !boss.IsProtected, seconds: 3);
            return Assert.Single(weapons, weapon => weapon.m_isFrozen);
        }
    }

    [Fact]
    public void Barrels_grow_tougher_and_shield_the_boss_until_the_last_is_gone()
    {
        using var fight = new TestFight(Finish_Barrel, entry =>
            (entry.m_BarrelCount, entry.m_BarrelSpeed, entry.m_HealthMultiply) = (3, 3, 0.5f)
        );
        var boss = fight.Begin<BossController_Barrel>();
        // The toughness grows by the first barrel's health each time: 90, 2 × 90, 3 × 90.
        Assert.Equal([90, 180, 270], boss._enemyBarrelList.Select(barrel => barrel._currentBarrelHealth));

        // Iterates over a copy, so the loop holds even if a destroyed barrel leaves the list.
        foreach (var barrel in boss._enemyBarrelList.ToArray())
        {
            fight.Game.Until(() => barrel.IsRunning);
            // Damage equal to the remaining health does not destroy a barrel; it takes one point
            // more. Until then the boss's collider must stay off.
            barrel.Damage(barrel._currentBarrelHealth);
            Assert.False(barrel._isDead || boss.m_Rig.m_Colliders[0].Enabled);
            barrel.Damage(1);
        }
        fight.Game.Seconds(5);

        Assert.True(boss.m_Rig.m_Colliders[0].Enabled);
        Assert.False(fight.Director.IsFightOver);
    }

    [Fact]
    public void A_barrel_that_reaches_the_row_scatters_it_and_the_level_ends_later_than_after_a_win()
    {
        using var fight = new TestFight(Finish_Barrel, entry =>
            (entry.m_BarrelCount, entry.m_BarrelSpeed, entry.m_HealthMultiply) = (2, 1, 1000)
        );
        fight.Begin<BossController_Barrel>();
        var arrivals = 0;
        EventManager.StartListening(GameEvents.OnBarrelReachedTarget, _ => arrivals++);

        fight.Game.Until(() => fight.Director.IsFightOver, seconds: 20);
        // Two barrels were set up but only one arrives, because the first to reach the row ends
        // the fight as a loss and empties the row.
        Assert.Equal((false, 1, 0), (fight.Director.IsWon, arrivals, fight.Row.m_Weapons.Count));

        // Completion must fall between 3.7 and 4.2 seconds after the loss.
        fight.Game.Seconds(3.7f);
        Assert.NotEqual(GameManager.State.Completed, fight.Game.Manager.m_State);
        fight.Game.Seconds(0.5f);
        Assert.Equal(GameManager.State.Completed, fight.Game.Manager.m_State);
    }

    /// <summary>
    /// Waves run from the end of the list, and each count is brought into the range 1 to 9: asked
    /// for 2, 0 and 30, the spawner sends 9, 1 and 2. With no waves the boss goes straight to
    /// walking.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 30 }, new[] { 9, 1, 2 })]
    [InlineData(new int[0], new int[0])]
    public void The_spawner_sends_its_waves_last_first_and_then_walks(int[] asked, int[] sent)
    {
        using var fight = new TestFight(Finish_4, entry =>
            entry.m_WaveData = [.. asked.Select(count => new BossData.WaveData { m_StickmanCount = count })]
        );
        var boss = fight.Begin<BossController_Spawner>();

        foreach (var count in sent)
        {
            fight.Game.Until(() => boss.m_Stickmans.Count > 0, seconds: 3);
            // The director must list the same stickmen as the boss.
            Assert.Equal((count, count), (boss.m_Stickmans.Count, fight.Director.m_EnemyTransformList.Count));
            boss.m_Stickmans.ToList().ForEach(stickman => stickman.Damage(1));
        }
        fight.Game.Frames(2);

        Assert.True(boss.m_Rig.m_Colliders[0].Enabled);
        Assert.True(GameScreen.Required.m_BossUIController.m_HealthBar.IsRunning);
    }

    [Theory]
    [InlineData(Finish_4)]
    [InlineData(Finish_6)]
    public void A_boss_built_without_spawn_points_or_body_parts_says_so_once_and_fights_on(FinishType type)
    {
        // Each cast yields null for the other kind of boss, so one callback serves both cases.
        using var fight = new TestFight(type, build: boss =>
        {
            (boss as BossController_Spawner)?.m_SpawnPoint.Clear();
            (boss as BossController_Blob)?.m_Bodies.Clear();
        });
        var boss = fight.Begin<BossController>();
        fight.Game.Seconds(BossController_Spawner.WaveDelay + 1);
        Assert.True(boss.m_Rig.m_Colliders[0].Enabled);

        fight.HurtTo(50);
        fight.HurtTo(0);

        Assert.True(fight.Director.IsWon);
        // The two hits give the gap two chances to be reported, yet one warning is allowed.
        Assert.Single(fight.Game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("It has no"));
    }

    /// <summary>
    /// The number counts bosses that divide, not generations: 1 is the first alone, 3 adds its two
    /// children. 9 stops at the seven dividers 8, 4, 4, 2, 2, 2, 2, whose last children no longer
    /// split. Each factor is a share of the sum, so with one split the first child holds 8/16 of
    /// the health and the other two 4/16 each.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 8, 4, 4 })]
    [InlineData(3, new[] { 8, 4, 4, 2, 2, 2, 2 })]
    [InlineData(9, new[] { 8, 4, 4, 2, 2, 2, 2, 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void The_divider_shares_its_health_among_its_children(int splits, int[] factors)
    {
        using var fight = new TestFight(Finish_5, entry => (entry.m_DivisionCount, entry.m_BossSpeed) = (splits, 30));
        var boss = fight.Begin<BossController_Division>();

        foreach (var factor in factors)
        {
            Assert.False(fight.Director.IsFightOver);
            fight.Game.Until(() => factor == 8 || boss.m_ChildBoss.Count > 0, seconds: 1);
            // The first child is held apart from the list. After it the head of the list is taken
            // each time, which works through one generation before the next.
            var child = factor == 8 ? boss.m_FirstChildBoss : boss.m_ChildBoss[0];
            Assert.Equal(boss.m_BossMaxHealth / factors.Sum() * factor, child.m_BossHealth);
            child.Damage(child.m_BossHealth);
        }

        Assert.True(fight.Director.IsWon);
    }

    [Fact]
    public void A_first_child_hit_after_the_clock_ran_out_wins_nothing()
    {
        using var fight = new TestFight(Finish_5, entry => entry.m_DivisionCount = 0);
        var boss = fight.Begin<BossController_Division>();
        // Nobody shoots, so the fight is lost by time before the child is hit.
        fight.Game.Until(() => fight.Director.IsFightOver);
        var coins = fight.Coins;

        boss.m_FirstChildBoss.Damage(int.MaxValue);

        // The hit is still counted, but it brings no death, pay or progress.
        Assert.Equal(1, boss.m_DividedBossCounter);
        Assert.Equal((false, coins, 0), (boss.m_isBossDead, fight.Coins, fight.Game.Saved.m_BossIndex));
    }

    [Fact]
    public void The_tall_man_deflates_and_can_still_be_beaten_while_he_screams()
    {
        using var fight = new TestFight(Finish_TallMan);
        var boss = fight.Begin<BossController_TallMan>();
        fight.HurtTo(50);
        Assert.Equal(75, boss.MuscleWeight, tolerance: 0.5f);

        // Waits past the boss's own time, so the final hit lands during the scream and must still
        // win with the row intact.
        fight.Game.Seconds(boss.m_BossSpeed + 1);
        fight.HurtTo(0);
        fight.Game.Seconds(1);

        Assert.Equal((true, 3), (fight.Director.IsWon, fight.Row.m_Weapons.Count));
    }

    [Fact]
    public void The_giant_loses_stickmen_in_step_with_its_health_arms_first()
    {
        using var fight = new TestFight(Finish_Choice);
        var parts = fight.Begin<BossController_Choice>().m_Boss.m_CharStickmans;
        var before = parts.GetTotalCount();
        // This query is lazy and counts afresh on each use, while the array below fixes the counts
        // before the damage. Comparing the two later shows that the parts ranked under the arms
        // lost nobody.
        var belowTheArms = Enum.GetValues<ChoiceBoss.CharPart>()
            .Where(part => part < ChoiceBoss.CharPart.LArm)
            .Select(part => parts[part].Count);
        var whole = belowTheArms.ToArray();

        fight.HurtTo(75);
        Assert.Equal(before * 0.75f, parts.GetTotalCount(), tolerance: 1);
        Assert.Empty(parts[ChoiceBoss.CharPart.LArm]);
        Assert.Equal(whole, belowTheArms);

        fight.HurtTo(0);
        Assert.Equal(0, parts.GetTotalCount());
    }

    [Fact]
    public void One_hit_sheds_every_piece_whose_threshold_it_passes()
    {
        using (var fight = new TestFight(Finish_2))
        {
            var boss = fight.Begin<BossController_Armor>();
            fight.HurtTo(50);
            // Health is at 50, so pieces with a higher threshold must have left the boss's
            // hierarchy, and one at exactly 50 stays on.
            Assert.All(boss.m_ArmorPieces, armor =>
                Assert.Equal(armor.m_Percent > 50, armor.m_Piece.FindInParents<BossController>() == null)
            );
        }
        using (var fight = new TestFight(Finish_6))
        {
            var boss = fight.Begin<BossController_Blob>();
            fight.HurtTo(50);
            // The blob's pieces are switched off instead of detached.
            Assert.All(boss.m_Bodies, body => Assert.Equal(body.m_Percent > 50, !body.m_Piece.Enabled));
        }
    }

    [Fact]
    public void The_scale_boss_shrinks_with_its_health_and_says_so()
    {
        using var fight = new TestFight(Finish_3, parameters: "\"m_ScaleBossMinMax\": { \"x\": 0.5, \"y\": 2.5 }");
        var boss = fight.Begin<BossController_Scale>();
        Assert.Equal("x2.5", boss.m_ScaleText.Text);

        fight.HurtTo(50);
        fight.Game.Seconds(0.2f);

        // Half health lies midway between the limits: 0.5 + 0.5 × (2.5 - 0.5) = 1.5.
        Assert.Equal("x1.5", boss.m_ScaleText.Text);
    }
}
