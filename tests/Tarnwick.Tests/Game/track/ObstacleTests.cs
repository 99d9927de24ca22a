namespace Tarnwick.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("prop_crate")]
    [InlineData("prop_hexagon")]
    [InlineData("prop_button")]
    [InlineData("prop_barrel")]
    [InlineData("prop_ice")]
    [InlineData("prop_chains")]
    [InlineData("prop_tower")]
    [InlineData("prop_golden_tower")]
    public void It_stands_until_its_last_hit_and_then_pays_once(string prop)
    {
        using var track = new TestTrack(Record(prop, health: 3));
        var obstacle = track.Find<Obstacle>();
        track.Start();

        track.Shoot(obstacle, 1, bullets: 2);
        Assert.Equal((false, 1), (obstacle.IsBroken, obstacle.Remaining));
        track.Shoot(obstacle, 1, bullets: 4);
        Assert.True(obstacle.IsBroken);
        obstacle.Damage(5);
        obstacle.Break();

        track.RunThrough();
        Assert.Equal(25, track.Coins);
    }

    [Fact]
    public void A_row_that_runs_into_it_bounces_back_and_breaks_it()
    {
        using var track = new TestTrack(Record("prop_wall", health: 1000)).Start(weapons: 5);
        var wall = track.Find<Obstacle>();

        track.Game.Until(() => wall.IsBroken);
        Assert.Equal(PathDirection.Backward, track.Runner.m_SplineController.Direction);
        track.RunThrough();
        Assert.Equal((25, 5), (track.Coins, track.Row.m_Weapons.Count));
    }

    [Fact]
    public void A_finish_obstacle_knocks_the_weapon_off_and_stands()
    {
        using var track = new TestTrack(Record("prop_crate", health: 5)).Start();
        var crate = track.Find<Obstacle>();
        crate.Node.Tag = Tags.ObstacleFinish;

        track.Game.Until(() => track.Row.m_Weapons.Count == 0, seconds: 6);
        Assert.Equal(5, crate.m_Health);
    }

    [Fact]
    public void A_tower_counts_contacts_however_hard_and_bumps_count_too()
    {
        using var track = new TestTrack(Record("prop_tower", health: 5));
        var tower = track.Find<TowerObstacle>();

        track.Shoot(tower, 1000, bullets: 2);
        track.Game.Seconds(2);
        Assert.Equal(-4, tower.m_MeshContainer.LocalPosition.Y, 0.01f);

        track.Start().RunThrough();
        Assert.Equal((true, 5), (tower.IsBroken, tower.m_HitCounter));
    }

    [Fact]
    public void Each_hat_comes_within_reach_only_when_what_carries_it_breaks()
    {
        const string Gate = "{ 'm_Propdata': 'prop_gate', 'm_HatSlotData': 'sd_money +100' }";
        using var track = new TestTrack(
            $"{{ 'm_HatList': [{Record("prop_crate", 1)}, {Record("prop_hexagon", 1)}, {Gate}, {Gate}] }}"
        );
        var (crate, hexagon, gate) = (
            track.Find<StaticObstacle>(),
            track.Find<HexagonObstacle>(),
            Assert.Single(track.All<IncrementalGate>())
        );
        track.Start();
        Assert.Equal((false, false), (hexagon.m_Colliders[0].Enabled, gate.m_Colliders[0].Enabled));

        track.Shoot(crate, 1);
        Assert.Equal((true, false), (hexagon.m_Colliders[0].Enabled, gate.m_Colliders[0].Enabled));
        track.Game.Seconds(0.5f);
        track.Shoot(hexagon, 1);

        track.RunThrough();
        Assert.Equal(150, track.Coins);
    }

    [Fact]
    public void Chains_fall_as_health_drops_below_their_percentages()
    {
        using var track = new TestTrack(Record("prop_chains", health: 100));
        var chains = track.Find<ChainBonusGate>();
        foreach (var (damage, fallen) in ((int, int)[])[(25, 0), (5, 1), (50, 3)])
        {
            track.Shoot(chains, damage);
            Assert.Equal(fallen, chains.m_ChainPiece.Count(chain => !chain.m_Piece.IsKinematic));
        }
    }

    [Fact]
    public void A_barrels_blast_breaks_only_the_enemies_near_it()
    {
        string[] others =
        [
            Record("prop_enemy", 500, x: 3),
            Record("prop_crate", 500, x: -3),
            Record("prop_enemy", 500, x: 12),
        ];
        using var track = new TestTrack($"{Record("prop_barrel", 1)}, {string.Join(',', others)}");
        var crate = track.Find<StaticObstacle>();
        crate.Node.Tag = Tags.Enemy;

        track.Shoot(track.Find<BarrelScript>(), 1);
        Assert.Equal([true, false], track.All<EnemyObstacle>().Select(enemy => enemy.IsBroken));
        Assert.False(crate.IsBroken);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(-0.2f)]
    public void A_divider_holds_a_wide_row_in_its_lane_and_then_lets_it_go(float x)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_divider', 'm_PathLength': 20 }").Start(weapons: 5, x);
        var steering = track.Runner.m_MovementSystem;

        track.RunTo(10);
        track.Game.Drag(default, new(-2000 * x, 0));
        Assert.True(track.Runner.m_MovementContainer.Position.X * MathF.Sign(x) > 1.5f);
        track.RunThrough();
        Assert.Equal(PathSplitterController.DefaultLimits, steering.m_HorizontalLimits);
    }

    [Fact]
    public void A_pick_up_touched_by_a_whole_row_is_taken_once_at_the_levels_coin_value()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_coin', 'm_MoneyValue': 999 }, { 'm_Propdata': 'prop_ultimate' }, { 'm_Propdata': 'prop_legendary_part', 'm_WeaponData': 'lwd_knife' }"
        );
        track.Find<MoneyCollectible>().Node.Scaled((9, 1, 1));
        track.Find<MoneyCollectible>().m_DestroyDelay = 0.5f;

        track.Start(weapons: 5).RunThrough();

        Assert.Equal(LevelManager.Required.m_LevelCoinValue, track.Coins);
        Assert.Single(track.Game.Events, GameEvents.UltimateCoinCollect);
        Assert.Single(track.Game.Events, GameEvents.ClearedDirtyWeaponPart);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void A_weapon_pick_up_is_used_up_whether_or_not_it_finds_a_place(int before, int after)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_weapon', 'm_WeaponData': 'wd_rifle' }");
        track.Start(before).RunThrough();
        Assert.Equal(after, track.Row.m_Weapons.Count);
        Assert.Empty(track.All<WeaponCollectible>());
    }

    private static string Record(string prop, int health, int x = 0) =>
        $"{{ 'm_Propdata': '{prop}', 'm_XPosition': {x}, 'm_Health': {health}, 'm_HitCount': {health}, 'm_MoneyValue': 25 }}";
}
