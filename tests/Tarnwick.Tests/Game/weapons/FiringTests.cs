/*
 * Measures how a weapon fires by counting the hits on a target in simulated time. xUnit builds a
 * new instance for each case, so each starts with its own FiringRange holding one weapon, and
 * Dispose ends it. Tests change the row, the runner or the weapon, often let bullets already in
 * flight run out, and then call HitsIn, which gives the damage of the hits in the next seconds.
 */
namespace Tarnwick.Tests;

public sealed class FiringTests : IDisposable
{
    private readonly FiringRange _range = new();
    private readonly BaseWeapon _weapon;

    public FiringTests() => _weapon = _range.Add();

    private TestGame Game => _range.Game;
    private WeaponController2 Row => _range.Row;

    public void Dispose() => _range.Dispose();

    /// <summary>
    /// At a fire rate of 1, one second holds one volley. Extra damage is added before the split,
    /// and a spread of 5 is held to 3 bullets: (10 + 2) / 2 = 6 for each. Three bullets thus carry
    /// half the damage apiece, not a third.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 10 })]
    [InlineData(2, 0, new[] { 7, 7 })]
    [InlineData(3, 0, new[] { 5, 5, 5 })]
    [InlineData(5, 2, new[] { 6, 6, 6 })]
    public void A_volley_shares_its_damage_among_its_bullets(int spread, float extra, int[] hits)
    {
        Row.SetDamage(10);
        Row.SetFireRate(1);
        Row.SetSpread(spread);
        _weapon.m_ExtraDamage = extra;
        Assert.Equal(hits, _range.HitsIn(1));
    }

    /// <summary>
    /// The damage stops falling at 1, and a third of a volley would carry 0.5, yet each hit must
    /// still count as 1.
    /// </summary>
    [Fact]
    public void A_spread_row_that_gates_have_left_at_its_weakest_still_does_harm()
    {
        Row.DecreaseDamage(1000);
        Row.SetFireRate(1);
        Row.SetSpread(3);
        Assert.Equal([1, 1, 1], _range.HitsIn(1));
    }

    /// <summary>
    /// Hits are counted over four seconds: a rate of 2 gives 8, while 50 is held to 8 volleys a
    /// second and gives 32. The margin of one allows for a volley on the edge of the window.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 8)]
    [InlineData(5, 144, 20)]
    [InlineData(50, 30, 32)]
    public void It_fires_at_its_rate_up_to_the_limit_whatever_the_frame_rate(
        float rate,
        float framesPerSecond,
        int hits
    )
    {
        Game.FrameTime = 1 / framesPerSecond;
        Row.SetFireRate(rate);
        Game.Seconds(1);
        Assert.InRange(_range.HitsIn(4).Count, hits - 1, hits + 1);
    }

    /// <summary>
    /// The pairs share one range, so each Resume must restore firing for the next. The finish pair
    /// stands last because its Resume leaves m_isFinish set and lifts the hold through another
    /// flag.
    /// </summary>
    [Fact]
    public void It_holds_its_fire_until_what_stops_it_has_passed()
    {
        var runner = _range.Runner;
        (Action Stop, Action Resume)[] pauses =
        [
            (_weapon.Freeze, _weapon.UnFreeze),
            (() => runner.m_inSafeZone = true, () => runner.m_inSafeZone = false),
            (runner.MudEnter, runner.MudExit),
            (() => EventManager.TriggerEvent(GameEvents.MudEnter), () => EventManager.TriggerEvent(GameEvents.MudExit)),
            (() => Row.m_isFinish = true, () => Row.m_isFinishTapShoot = true),
        ];
        Assert.All(pauses, pause =>
        {
            pause.Stop();
            Game.Seconds(0.5f);
            Assert.Empty(_range.HitsIn(1));
            pause.Resume();
            Assert.NotEmpty(_range.HitsIn(1));
        });
    }

    [Fact]
    public void An_upgrade_starts_it_again_from_the_properties_and_only_a_basic_weapon_adds_its_own()
    {
        var legendary = _range.Add("lwd_knife");
        // Inserted at the front so that these entries are found before others with the same id.
        // The bound of 499 below rules out both the 500 added to the row and the 1000 of the
        // legendary's own base.
        RemoteVariables.Required.m_WeaponRemoteData.m_Datas.InsertRange(
            0,
            [new() { m_Id = "wd_pistol", m_BaseDamage = 30 }, new() { m_Id = "lwd_knife", m_BaseDamage = 1000 }]
        );
        Row.IncreaseDamage(500);
        IncrementalManager.Required.IncrementValue(PropertyIds.Damage, isRewarded: true);
        Assert.Equal(IncrementalManager.ValueOf(PropertyIds.Damage) + 30, _weapon.m_ShootData.m_Damage);
        Assert.InRange(legendary.m_ShootData.m_Damage, IncrementalManager.ValueOf(PropertyIds.Damage), 499);
    }

    [Fact]
    public void A_spread_without_muzzles_is_reported_and_the_rest_still_fire()
    {
        // The two messages write the word with a different first letter, and this fragment matches
        // both.
        Game.ExpectError("pread");
        Row.m_AllowShoot = false;
        _weapon.m_Spreads.RemoveAt(2);
        _weapon.m_Spreads[1].m_Points.RemoveAt(1);
        _weapon.Shoot(new() { m_Spread = 3 });
        _weapon.Shoot(new() { m_Spread = 2 });
        Assert.Equal(["Invalid spread index: 3", "Spread Point [1] Not Found for spread 2"], Game.Lines.TakeLast(2));
        Assert.Single(_range.HitsIn(1));
    }

    [Fact]
    public void Bullets_end_at_the_range_that_a_gate_has_set()
    {
        Assert.NotEmpty(_range.HitsIn(1));
        _range.Runner.m_WeaponController.m_ShootData.DecreaseRange(14);
        Game.Seconds(0.5f);
        Assert.Empty(_range.HitsIn(2));
    }

    [Fact]
    public void The_pool_serves_a_full_row_that_hits_nothing_and_no_bullet_outlives_the_level()
    {
        while (Row.m_Weapons.Count < Row.m_WeaponSpawnPoints.Count)
            _range.Add();
        Row.SetFireRate(100);
        Row.SetSpread(3);
        _range.Target.Node.Active = Row.m_RangeWall.Active = false;
        // Seven seconds outlast a bullet's flight, so the number in flight has become steady.
        Game.Seconds(7);
        // Five weapons, eight volleys of three a second, five seconds each.
        Assert.InRange(_range.InFlight.Count, 570, 630);

        Game.Manager.RestartLevel();
        Game.UntilEvent(GameEvents.LevelSetupEnd);
        Assert.Empty(_range.InFlight);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(180, 5.1f, 0)]
    public void A_bullet_from_no_pool_is_destroyed_at_its_hit_or_its_end(float yaw, float seconds, int hits)
    {
        // Stops the row's own fire, so that the loose bullet is the sole source of hits.
        Row.m_AllowShoot = false;
        var bullet = Arsenal.Get("Pistol").Bullet.Spawn().Get<ProjectileScript>();
        bullet.Launch(_weapon.Node.Position, Rotations.Euler(0, yaw, 0), 2400);
        Assert.Equal(hits, _range.HitsIn(seconds).Count);
        Assert.False(bullet.IsAlive);
    }
}
