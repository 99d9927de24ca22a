/*
 * Puts enemies, goblins and a barrel on short tracks described as text records and checks how
 * damage changes their health, animation and drops. Each test builds its own TestTrack and finds
 * the placed obstacle by type. It then either shoots that obstacle directly or starts the runner
 * and lets him go through. Shots, deaths and flying bullets play out in game time, so the waits
 * between a hit and its assertion matter.
 */
namespace Tarnwick.Tests;

public sealed class CharacterObstacleTests
{
    [Fact]
    public void An_enemy_shows_his_health_as_his_level_and_drops_one_charge_when_he_falls()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_enemy', 'm_Health': 100, 'm_ScaleReSize': 2 }");
        var enemy = track.Find<EnemyObstacle>();

        // 100 health less 30 leaves 70, shown as the level; the renderer's effect amount is the
        // share left, 70 / 100 = 0.7.
        track.Shoot(enemy, 30);
        Assert.Equal("Lv. 70", enemy.m_LevelText.Text);
        Assert.Equal(0.7f, enemy.m_Renderer.EffectAmount, tolerance: 0.001f);

        // Either bullet alone exceeds the 70 health left, so the second one checks that an enemy
        // drops no further charge.
        track.Shoot(enemy, 100, bullets: 2);
        track.Game.Seconds(3);
        Assert.Equal("Death", enemy.m_Animator.StateName);
        var charge = Assert.Single(track.All<UltimateCollectible>()).Node.Position;
        Assert.True(charge is { Y: > -0.1f and < 0.5f, Z: > TestTrack.RowZ });
    }

    [Theory]
    [InlineData(EnemyObstacle.Type.Standing, false)]
    [InlineData(EnemyObstacle.Type.Aiming, true)]
    public void Only_an_aiming_enemy_fires_and_only_while_he_lives(EnemyObstacle.Type type, bool fires)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': 'prop_enemy', 'm_Health': 100, 'm_AimEnemy': {(int)type} }}"
        ).Start();
        track.Runner.StopIdle();

        Assert.Equal(fires, FiresWithin(1.2f));
        track.Find<EnemyObstacle>().Damage(100);
        // FiresWithin counts a bullet that is merely still in the air, so shots fired before his
        // death need this time to go.
        track.Game.Seconds(0.8f);
        Assert.False(FiresWithin(2));

        // Looks every tenth of a second and stops at the first bullet with negative Z velocity,
        // that is, one flying back down the track towards the runner.
        bool FiresWithin(float seconds) =>
            Enumerable
                .Range(0, (int)(seconds * 10))
                .Any(_ =>
                {
                    track.Game.Seconds(0.1f);
                    return track.All<ProjectileScript>().Exists(bullet => bullet.m_Rb.Velocity.Z < 0);
                });
    }

    [Fact]
    public void A_barrel_kills_the_enemy_beside_it_but_not_the_goblin()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_barrel', 'm_Health': 1 }, { 'm_Propdata': 'prop_enemy', 'm_XPosition': 3, 'm_Health': 100000 }, { 'm_Propdata': 'prop_goblin_chest', 'm_XPosition': -3, 'm_Health': 5 }"
        );

        track.Shoot(track.Find<BarrelScript>(), 1);

        // The enemy's 100000 health rules out a small blast, while the goblin at the same distance
        // on the other side keeps all 5.
        Assert.Equal((true, 5), (track.Find<EnemyObstacle>().IsBroken, track.Find<GoblinObstacle>().m_Health));
        Assert.Single(track.All<UltimateCollectible>());
    }

    [Fact]
    public void The_chest_goblin_runs_and_loses_a_coin_for_each_step_of_his_health()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_goblin_chest', 'm_Health': 100, 'm_MoneyPercent': 10, 'm_Moveable': true }"
        );
        var goblin = track.Find<GoblinObstacle_Chest>();

        // A coin falls for each 10 health, 10 percent of 100. Damage adds up to 5, 15 and 115,
        // which gives 0, 1 and 11 coins, so the last blow pays by its full size and not just by
        // the 85 health left.
        foreach (
            var (damage, coins, state) in ((int, int, string)[])
                [(5, 0, "Running"), (10, 1, "Running"), (100, 11, "Death")]
        )
        {
            track.Shoot(goblin, damage);
            Assert.Equal((coins, state), (track.All<MoneyFlyable>().Count, goblin.m_Animator.StateName));
        }
        Assert.True(goblin.Node.Position.Z > TestTrack.RowZ + 0.3f);
    }

    [Theory]
    [InlineData("{ 'm_Propdata': 'prop_goblin_gate', 'm_Health': 5, 'm_HatSlotData': 'sd_money +40' }", 40, 1)]
    [InlineData(
        "{ 'm_HatList': [{ 'm_Propdata': 'prop_goblin_weapon', 'm_Health': 5 }, { 'm_Propdata': 'prop_weapon', 'm_WeaponData': 'wd_uzi' }] }",
        0,
        2
    )]
    public void What_a_goblin_carries_comes_within_reach_when_he_falls(string record, int coins, int weapons)
    {
        using var track = new TestTrack(record).Start();
        var goblin = track.Find<GoblinObstacle>();

        track.RunThrough();

        // The row starts with one weapon, so the gate goblin leaves it at 1 and the one carrying a
        // weapon brings it to 2.
        Assert.Equal(
            (GoblinObstacle.Type.Death, coins, weapons),
            (goblin.m_Type, track.Coins, track.Row.m_Weapons.Count)
        );
    }
}
