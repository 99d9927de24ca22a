namespace Tarnwick.Tests;

public sealed class FeatureTests
{
    [Theory]
    [InlineData("prop_coin_globe")]
    [InlineData("prop_target")]
    public void APrizeStandsUntilItsLastHitAndThenPaysOnce(string prop)
    {
        using var track = new TestTrack($"{{ 'm_Propdata': '{prop}', 'm_MaxHealth': 4, 'm_CoinValue': 30 }}").Start();
        var prize = track.Find<PrizeFeature>();

        track.Shoot(prize, 2);
        Assert.False(prize.IsBroken);
        if (prize is CoinGlobeFeatureScript globe)
            Assert.Equal(Color.Lerp(globe.m_StartColor, globe.m_EndColor, 0.5f), globe.m_BombRenderer.Color);
        else
            Assert.Equal("2", ((TargetFeatureScript)prize).m_HealthText.Text);

        track.Shoot(prize, 2, bullets: 3);
        prize.Damage(2);
        track.RunThrough();
        Assert.Equal(30, track.Coins);
    }

    [Fact]
    public void TheJarSlidesAwayAndSpillsACoinAtEveryFifthHit()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_coin_glass', 'm_MaxHealth': 12, 'm_CoinValue': 7 }"
        ).Start();
        var jar = track.Find<CoinGlassFeatureScript>();

        for (var hit = 1; hit <= 12; hit++)
        {
            track.Shoot(jar, 1);
            Assert.Equal((hit / 5, hit == 12), (track.All<MoneyFlyable>().Count, jar.IsBroken));
        }
        Assert.InRange(jar.Node.Position.Z - TestTrack.RowZ, 4, 30);
        Assert.InRange(jar.Node.Position.Y, -0.1, 0.1);

        track.RunTo(50);
        Assert.Equal(14, track.Coins);
    }

    [Fact]
    public void AJarHitFromBehindStillSlidesDownTheTrack()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_coin_glass' }");
        var jar = track.Find<CoinGlassFeatureScript>();

        jar.CalculateDirection(jar.Node.Position + new Vector3(-3, 0, 1));
        Assert.Equal(new Vector3(0.5f, 0, 0.25f) * jar.m_Force / jar.m_Rb.Mass, jar.m_Rb.Velocity with { Y = 0 });
    }

    [Fact]
    public void TheBombDealsAllItHasTakenToWhatStandsInItsRadius()
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': 'prop_bomb', 'm_DamageRadius': 4 }}, {Crate(3, 0)}, {Crate(0, 7)}, {{ 'm_Propdata': 'prop_coin_glass', 'm_XPosition': -3, 'm_MaxHealth': 100 }}"
        );
        var (bomb, crates) = (track.Find<BombFeatureScript>(), track.All<Obstacle>());

        track.Game.Seconds(2);
        track.Shoot(bomb, 10);
        track.Shoot(bomb, 10, bullets: 2);
        Assert.Equal((false, "30"), (bomb.m_isExploded, bomb.m_DamageCountText.Text));

        track.Game.Seconds(1);
        bomb.Damage(10);
        track.Game.Seconds(2);
        Assert.Equal([970, 1000], crates.Select(crate => crate.m_Health));
        Assert.Equal(70, track.Find<CoinGlassFeatureScript>().m_Health);
    }

    [Theory]
    [InlineData("prop_cannon", 100, 1000)]
    [InlineData("prop_mortar", 1000, 100)]
    public void AGunFiresOnceForEachFullChargeAndTheMortarOverWhatIsNear(string prop, int nearLeft, int farLeft)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': '{prop}', 'm_MaxHealth': 100, 'm_Damage': 900 }}, {Crate(0, 8)}, {Crate(0, 25)}"
        );
        var (gun, crates) = (track.Find<CannonFeatureScript>(), track.All<Obstacle>());

        track.Shoot(gun, 60, bullets: 3);
        track.Game.Seconds(3);

        Assert.Equal(60, gun.m_CapsuleCurrentHealth);
        Assert.Equal([nearLeft, farLeft], crates.Select(crate => crate.m_Health));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(0, -6)]
    public void APortalSendsABulletOnOnceEvenThroughItsOwnEntrance(int exitX, int exitZ)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': 'prop_portal', 'm_PortalEnterX': 0, 'm_PortalExitX': {exitX}, 'm_PortalExitZ': {exitZ} }}, {Crate(exitX, 12)}"
        );

        track.Shoot(track.Find<PortalFeatureScript>(), 7);
        track.Game.Seconds(2);

        Assert.Equal(993, track.Find<Obstacle>().m_Health);
        Assert.Empty(track.All<ProjectileScript>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AReplicatorMakesAFullCopyForEachArmAndStrayCopiesEnd(int arms)
    {
        using var track = new TestTrack($"{{ 'm_Propdata': 'prop_replicator', 'm_SpreadCount': {arms} }}");

        track.Shoot(track.Find<ReplicatorScript>(), 7);
        track.Game.Seconds(1);
        var copies = track.All<ProjectileScript>();
        Assert.Equal(Enumerable.Repeat(7f, arms), copies.Select(copy => copy.m_Damage));
        Assert.Equal(arms, copies.DistinctBy(copy => MathF.Round(copy.Node.Position.X)).Count());

        track.Game.Seconds(4.1f);
        Assert.Empty(track.All<ProjectileScript>());
    }

    [Theory]
    [InlineData("'m_Propdata': 'prop_stairs', 'm_MaxHealth': 5", 8)]
    [InlineData("'m_Propdata': 'prop_fan'", 12)]
    public void ALiftShowsWhatIsUpThereCarriesTheRunnerToItAndSetsHimDown(string lift, float height)
    {
        using var track = new TestTrack(
            $"{{ {lift} }}, {{ 'm_Propdata': 'prop_coin', 'm_LocalPosition': {{ 'y': {height}, 'z': 70 }} }}"
        );
        Assert.False(Assert.Single(track.Find<LiftFeature>().m_StairObjectList).Active);
        track.Start(fires: true);

        track.RunTo(20);
        Assert.Equal(height, track.Runner.m_MovementContainer.Position.Y, tolerance: 0.3f);
        Assert.Equal("Running", track.Runner.m_Animator.StateName);
        track.RunTo(62);
        Assert.Equal(0, track.Runner.m_MovementContainer.Position.Y, tolerance: 0.3f);
        Assert.Equal(LevelManager.Required.m_LevelCoinValue, track.Coins);
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(-2.5f, false)]
    public void AClosedStairDoorThrowsBackOnlyWhoeverRunsIntoIt(float x, bool isHeld)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_stairs', 'm_MaxHealth': 50, 'm_StairXPos': 2.5 }").Start(
            x: x
        );

        track.Game.Seconds(7);

        Assert.Equal(isHeld, track.Runner.Node.Position.Z < TestTrack.RowZ);
        Assert.True(track.Runner.m_MovementContainer.Position.Y < 2);
        Assert.Equal("50 HIT", track.Find<StairsFeatureScript>().m_HealthText.Text);
    }

    [Fact]
    public void ALiftLeavesWhatIsOverAnotherRoadAlone()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_fan' }, { 'm_Propdata': 'prop_stairs', 'm_LocalPosition': { 'x': 0, 'y': 0, 'z': 120 }, 'm_MaxHealth': 9 }, { 'm_Propdata': 'prop_coin', 'm_LocalPosition': { 'x': 0, 'y': 8, 'z': 140 } }"
        );
        var coin = Assert.Single(track.Find<StairsFeatureScript>().m_StairObjectList);
        track.Start().RunThrough();
        Assert.True(track.Find<FanFeatureScript>().m_StairPart.Active);
        Assert.False(coin.Active);
    }

    [Theory]
    [InlineData("prop_jump", 8)]
    [InlineData("prop_jump", 10)]
    [InlineData("prop_fly", 10)]
    public void APadCarriesAWholeRowOverAWallAndSetsItDown(string pad, int gap)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': '{pad}' }}, {{ 'm_Propdata': 'prop_wall', 'm_LocalPosition': {{ 'x': 0, 'y': 0, 'z': {TestTrack.RowZ + gap} }}, 'm_Health': 9 }}"
        );
        track.Start(weapons: 5).RunTo(45);
        Assert.False(track.Find<Obstacle>().IsBroken);
        Assert.Equal(0, track.Runner.m_MovementContainer.LocalPosition.Y);
    }

    [Fact]
    public void TheBandHoldsItsSpeedUntilTheLastWeaponHasLeft()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_band', 'm_BandSpeed': 4, 'm_BandSize': { 'x': 8, 'z': 10 } }"
        ).Start(weapons: 3);
        var speeds = new List<float>();

        foreach (var z in (float[])[-4, 2, 10.1f, 13])
        {
            track.RunTo(z);
            speeds.Add(track.Runner.m_SplineController.Speed);
        }

        Assert.Equal([10, 4, 4, 10], speeds);
    }

    private static string Crate(int x, int ahead) =>
        $"{{ 'm_Propdata': 'prop_crate', 'm_Health': 1000, 'm_LocalPosition': {{ 'x': {x}, 'z': {TestTrack.RowZ + ahead} }} }}";
}
