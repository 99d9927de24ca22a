/*
 * Checks the track's special props: prizes, bomb, guns, portal, replicator, lifts, pads and band.
 * Most tests place one prop at the test row, often with crates as damage gauges, and compare exact
 * health, coins or positions after some game time. Props that answer to bullets are hit through
 * track.Shoot; those that act on the runner need Start first and then RunTo or RunThrough. Crate
 * places its target relative to TestTrack.RowZ, the same row the prop under test stands in.
 */
namespace Tarnwick.Tests;

public sealed class FeatureTests
{
    [Theory]
    [InlineData("prop_coin_globe")]
    [InlineData("prop_target")]
    public void A_prize_stands_until_its_last_hit_and_then_pays_once(string prop)
    {
        using var track = new TestTrack($"{{ 'm_Propdata': '{prop}', 'm_MaxHealth': 4, 'm_CoinValue': 30 }}").Start();
        var prize = track.Find<PrizeFeature>();

        // Two of 4 health are gone, so the globe's colour is halfway between its start and end and
        // the target's text reads 2.
        track.Shoot(prize, 2);
        Assert.False(prize.IsBroken);
        if (prize is CoinGlobeFeatureScript globe)
            Assert.Equal(Color.Lerp(globe.m_StartColor, globe.m_EndColor, 0.5f), globe.m_BombRenderer.Color);
        else
            Assert.Equal("2", ((TargetFeatureScript)prize).m_HealthText.Text);

        // The first of these bullets takes the last 2 health. The other two and the direct Damage
        // call land on a broken prize and must not pay the 30 again.
        track.Shoot(prize, 2, bullets: 3);
        prize.Damage(2);
        track.RunThrough();
        Assert.Equal(30, track.Coins);
    }

    [Fact]
    public void The_jar_slides_away_and_spills_a_coin_at_every_fifth_hit()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_coin_glass', 'm_MaxHealth': 12, 'm_CoinValue': 7 }"
        ).Start();
        var jar = track.Find<CoinGlassFeatureScript>();

        for (var hit = 1; hit <= 12; hit++)
        {
            track.Shoot(jar, 1);
            // Integer division gives one coin at hit 5 and two from hit 10 on; breaking at hit 12
            // adds none.
            Assert.Equal((hit / 5, hit == 12), (track.All<MoneyFlyable>().Count, jar.IsBroken));
        }
        Assert.InRange(jar.Node.Position.Z - TestTrack.RowZ, 4, 30);
        Assert.InRange(jar.Node.Position.Y, -0.1, 0.1);

        // The jar pays only through the coins it spilled, 2 of 7 each, so the runner has to go on
        // far enough to pick up both.
        track.RunTo(50);
        Assert.Equal(14, track.Coins);
    }

    [Fact]
    public void A_jar_hit_from_behind_still_slides_down_the_track()
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_coin_glass' }");
        var jar = track.Find<CoinGlassFeatureScript>();

        // The hit comes from X -3 and from 1 beyond the jar, so a push straight away from it would
        // send the jar back towards the runner. The expected Z part is positive all the same. Y is
        // left out of the comparison.
        jar.CalculateDirection(jar.Node.Position + new Vector3(-3, 0, 1));
        Assert.Equal(new Vector3(0.5f, 0, 0.25f) * jar.m_Force / jar.m_Rb.Mass, jar.m_Rb.Velocity with { Y = 0 });
    }

    [Fact]
    public void The_bomb_deals_all_it_has_taken_to_what_stands_in_its_radius()
    {
        // With a radius of 4, the crate and the jar 3 to either side are within reach and the
        // crate 7 ahead is not.
        using var track = new TestTrack(
            $"{{ 'm_Propdata': 'prop_bomb', 'm_DamageRadius': 4 }}, {Crate(3, 0)}, {Crate(0, 7)}, {{ 'm_Propdata': 'prop_coin_glass', 'm_XPosition': -3, 'm_MaxHealth': 100 }}"
        );
        var (bomb, crates) = (track.Find<BombFeatureScript>(), track.All<Obstacle>());

        // Waiting alone must not set the bomb off, so time passes before the first hit.
        track.Game.Seconds(2);
        track.Shoot(bomb, 10);
        track.Shoot(bomb, 10, bullets: 2);
        Assert.Equal((false, "30"), (bomb.m_isExploded, bomb.m_DamageCountText.Text));

        // Within this second the bomb goes off with the 10 + 20 it has taken. The later 10 comes
        // too late to count: the near crate loses 30, not 40, and the jar falls from 100 to 70.
        track.Game.Seconds(1);
        bomb.Damage(10);
        track.Game.Seconds(2);
        Assert.Equal([970, 1000], crates.Select(crate => crate.m_Health));
        Assert.Equal(70, track.Find<CoinGlassFeatureScript>().m_Health);
    }

    [Theory]
    [InlineData("prop_cannon", 100, 1000)]
    [InlineData("prop_mortar", 1000, 100)]
    public void A_gun_fires_once_for_each_full_charge_and_the_mortar_over_what_is_near(
        string prop,
        int nearLeft,
        int farLeft
    )
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': '{prop}', 'm_MaxHealth': 100, 'm_Damage': 900 }}, {Crate(0, 8)}, {Crate(0, 25)}"
        );
        var (gun, crates) = (track.Find<CannonFeatureScript>(), track.All<Obstacle>());

        // The charge goes 60, then 120, which passes 100 and fires, then 60 again. The surplus 20
        // is not carried over, or 80 would be left.
        track.Shoot(gun, 60, bullets: 3);
        track.Game.Seconds(3);

        Assert.Equal(60, gun.m_CapsuleCurrentHealth);
        // One shot takes 900 from 1000. The cannon hits the crate 8 ahead, while the mortar's shot
        // passes over it to the one 25 ahead.
        Assert.Equal([nearLeft, farLeft], crates.Select(crate => crate.m_Health));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(0, -6)]
    public void A_portal_sends_a_bullet_on_once_even_through_its_own_entrance(int exitX, int exitZ)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': 'prop_portal', 'm_PortalEnterX': 0, 'm_PortalExitX': {exitX}, 'm_PortalExitZ': {exitZ} }}, {Crate(exitX, 12)}"
        );

        // With the exit at Z -6 and the same X, the bullet comes out before the entrance and meets
        // it a second time. It must pass through instead of circling, and it then strikes the
        // crate once: 1000 - 7 = 993.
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
    public void A_replicator_makes_a_full_copy_for_each_arm_and_stray_copies_end(int arms)
    {
        using var track = new TestTrack($"{{ 'm_Propdata': 'prop_replicator', 'm_SpreadCount': {arms} }}");

        track.Shoot(track.Find<ReplicatorScript>(), 7);
        track.Game.Seconds(1);
        var copies = track.All<ProjectileScript>();
        // Each copy carries the full 7 instead of a share of it. The count equals the arms
        // exactly, so the bullet that went in is gone, and zero arms simply swallow it.
        Assert.Equal(Enumerable.Repeat(7f, arms), copies.Select(copy => copy.m_Damage));
        // Rounding X to whole units tells the copies' lanes apart, so two copies on one path would
        // fail here.
        Assert.Equal(arms, copies.DistinctBy(copy => MathF.Round(copy.Node.Position.X)).Count());

        track.Game.Seconds(4.1f);
        Assert.Empty(track.All<ProjectileScript>());
    }

    [Theory]
    [InlineData("'m_Propdata': 'prop_stairs', 'm_MaxHealth': 5", 8)]
    [InlineData("'m_Propdata': 'prop_fan'", 12)]
    public void A_lift_shows_what_is_up_there_carries_the_runner_to_it_and_sets_him_down(string lift, float height)
    {
        using var track = new TestTrack(
            $"{{ {lift} }}, {{ 'm_Propdata': 'prop_coin', 'm_LocalPosition': {{ 'y': {height}, 'z': 70 }} }}"
        );
        // The coin at the lift's height is taken into the lift's list and hidden until the runner
        // goes up.
        Assert.False(Assert.Single(track.Find<LiftFeature>().m_StairObjectList).Active);
        // He fires so that the stairs' 5 health can be shot away before he arrives; the fan's
        // record sets no health.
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
    public void A_closed_stair_door_throws_back_only_whoever_runs_into_it(float x, bool isHeld)
    {
        using var track = new TestTrack("{ 'm_Propdata': 'prop_stairs', 'm_MaxHealth': 50, 'm_StairXPos': 2.5 }").Start(
            x: x
        );

        track.Game.Seconds(7);

        // The door stands at X 2.5. A runner in that lane is kept short of the row, while one at
        // -2.5 runs by on the ground.
        Assert.Equal(isHeld, track.Runner.Node.Position.Z < TestTrack.RowZ);
        Assert.True(track.Runner.m_MovementContainer.Position.Y < 2);
        // He does not fire here, so the untouched 50 shows that running into the door costs it no
        // health.
        Assert.Equal("50 HIT", track.Find<StairsFeatureScript>().m_HealthText.Text);
    }

    [Fact]
    public void A_lift_leaves_what_is_over_another_road_alone()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_fan' }, { 'm_Propdata': 'prop_stairs', 'm_LocalPosition': { 'x': 0, 'y': 0, 'z': 120 }, 'm_MaxHealth': 9 }, { 'm_Propdata': 'prop_coin', 'm_LocalPosition': { 'x': 0, 'y': 8, 'z': 140 } }"
        );
        // The coin hangs 20 beyond the stairs at their height of 8, so it belongs to them and not
        // to the fan further back.
        var coin = Assert.Single(track.Find<StairsFeatureScript>().m_StairObjectList);
        track.Start().RunThrough();
        Assert.True(track.Find<FanFeatureScript>().m_StairPart.Active);
        Assert.False(coin.Active);
    }

    [Theory]
    [InlineData("prop_jump", 8)]
    [InlineData("prop_jump", 10)]
    [InlineData("prop_fly", 10)]
    public void A_pad_carries_a_whole_row_over_a_wall_and_sets_it_down(string pad, int gap)
    {
        using var track = new TestTrack(
            $"{{ 'm_Propdata': '{pad}' }}, {{ 'm_Propdata': 'prop_wall', 'm_LocalPosition': {{ 'x': 0, 'y': 0, 'z': {TestTrack.RowZ + gap} }}, 'm_Health': 9 }}"
        );
        // Five weapons make the row longer, so its tail has to clear the wall too. An unbroken
        // wall and a local height of exactly 0 show that the row flew over and has fully landed.
        track.Start(weapons: 5).RunTo(45);
        Assert.False(track.Find<Obstacle>().IsBroken);
        Assert.Equal(0, track.Runner.m_MovementContainer.LocalPosition.Y);
    }

    [Fact]
    public void The_band_holds_its_speed_until_the_last_weapon_has_left()
    {
        using var track = new TestTrack(
            "{ 'm_Propdata': 'prop_band', 'm_BandSpeed': 4, 'm_BandSize': { 'x': 8, 'z': 10 } }"
        ).Start(weapons: 3);
        var speeds = new List<float>();
        var heard = new List<SoundClip>();
        // Listening starts before the run, so the sound of stepping onto the band is caught.
        track.Game.World.Mixer.Played += heard.Add;

        // The stops lie before the band, on it, just past its length of 10 and well clear of it.
        // At 10.1 the runner is off but weapons behind him are not, so the speed is still 4.
        foreach (var z in (float[])[-4, 2, 10.1f, 13])
        {
            track.RunTo(z);
            speeds.Add(track.Runner.m_SplineController.Speed);
        }

        Assert.Equal([10, 4, 4, 10], speeds);
        // A slow band groans once as the runner steps on.
        Assert.Equal([Sounds.Loss], heard.Where(clip => clip == Sounds.Loss || clip == Sounds.Whoosh));
    }

    /// <summary>
    /// A crate's 1000 health outlasts the blows used here, so the damage dealt can be read from
    /// what is missing.
    /// </summary>
    private static string Crate(int x, int ahead) =>
        $"{{ 'm_Propdata': 'prop_crate', 'm_Health': 1000, 'm_LocalPosition': {{ 'x': {x}, 'z': {TestTrack.RowZ + ahead} }} }}";
}
