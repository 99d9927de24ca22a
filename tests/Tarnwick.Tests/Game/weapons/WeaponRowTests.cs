/*
 * Tests the row of weapons that follows the runner: how places are filled and freed, how gates
 * change the shot values, and where the weapons stand. A FiringRange supplies the game, the runner
 * and a row to which Add brings weapons. The last test turns to the runner's single weapon, whose
 * damage is kept in its own shoot data and decides whether the level fails.
 */
namespace Tarnwick.Tests;

public sealed class WeaponRowTests
{
    [Fact]
    public void A_full_row_ignores_a_weapon_until_one_has_fallen()
    {
        using var range = new FiringRange();
        var (row, places) = (range.Row, range.Row.m_WeaponSpawnPoints);
        // The bound is inclusive, so one weapon more than there are places is added; it must
        // neither join the row nor raise an event.
        for (var i = 0; i <= places.Count; i++)
            range.Add();
        Assert.Equal(places, row.m_Weapons.Select(weapon => weapon.m_FollowPoint));
        Assert.Equal(places.Count, range.Game.Events.Count(name => name == GameEvents.WeaponAdd));

        var fallen = row.m_Weapons[1];
        row.FallWeapon(fallen);
        // The freed place is in the middle, which shows that a gap is filled again.
        Assert.Same(places[1], range.Add().m_FollowPoint);
        range.Game.Seconds(0.5f);
        Assert.True(fallen.Node.Position.Y > 3 && fallen.Node.Position.Z < range.Runner.Node.Position.Z);
        range.Game.Seconds(6);
        Assert.False(fallen.IsAlive);
    }

    [Fact]
    public void Losing_the_last_weapon_stops_the_runner_and_leaves_nothing_to_count()
    {
        using var range = new FiringRange();
        range.Runner.m_MovementSystem.StartMove(isMud: false);
        range.Add();
        // One of two weapons falls first, to show that the runner keeps moving while a weapon is
        // left.
        range.Row.FallWeapon(range.Add());
        Assert.NotEqual(0, range.Runner.m_SplineController.Speed);
        range.Row.AllWeaponFall();
        Assert.Equal(0, range.Runner.m_SplineController.Speed);
        Assert.Equal((0, 0, 0), (range.Row.GetTotalDamage(), range.Row.GetTotalFireRate(), range.Row.GetDPS()));
        Assert.Empty(range.HitsIn(1));
    }

    /// <summary>
    /// Decreases stop at 1 damage and a fire rate of 1.5. Dividing by 0 changes nothing, and
    /// dividing 1 by 2 gives 0.5, below that floor. A spread of 5 is held to 3 and passes to the
    /// later weapon, which still starts with fresh damage.
    /// </summary>
    [Fact]
    public void Only_a_decrease_has_a_floor_and_only_the_spread_passes_to_a_later_weapon()
    {
        using var range = new FiringRange();
        var (row, shot) = (range.Row, range.Add().m_ShootData);
        var fresh = shot.m_Damage;
        row.DecreaseDamage(100);
        row.DecreaseFireRate(100);
        row.DivideDamage(0);
        Assert.Equal((1, 1.5f), (shot.m_Damage, shot.m_FireRate));
        row.DivideDamage(2);
        row.SetSpread(5);
        var later = range.Add().m_ShootData;
        Assert.Equal((0.5f, fresh, 3), (shot.m_Damage, later.m_Damage, later.m_Spread));

        row.SetDamage(6);
        RemoteVariables.Parameters.m_DPSOffset = 1.5f;
        (shot.m_FireRate, later.m_FireRate) = (2, 18);
        // Damage adds up, 6 + 6 = 12, but rates of 2 and 18 give 10, not 20.
        Assert.Equal((12, 10, 15), (row.GetTotalDamage(), row.GetTotalFireRate(), row.GetDPS()));
    }

    /// <summary>
    /// Boss index 0 or an empty list gives no weapon. With three prizes, index 1 takes the first
    /// and index 2 the second.
    /// </summary>
    [Theory]
    [InlineData(0, "4, 5, 6", null)]
    [InlineData(1, "", null)]
    [InlineData(1, "4, 5, 6", 4)]
    [InlineData(2, "4, 5, 6", 5)]
    [InlineData(2, "4, 5", 4)]
    public void A_beaten_boss_leaves_its_weapon_which_stands_up_as_the_level_begins(
        int bossIndex,
        string prizes,
        int? position
    )
    {
        using var range = new FiringRange(
            $$"""{ "m_BossIndex": {{bossIndex}} }""",
            $"\"m_BossWeaponList\": [{prizes}]"
        );
        range.Game.Seconds(0.5f);
        Assert.Equal(
            position is { } i ? [Arsenal.All[i].Id] : [],
            range.Row.m_Weapons.Select(weapon => weapon.m_WeaponData?.m_Id)
        );
        Assert.All(range.Row.m_Weapons, weapon => Assert.Equal(1, weapon.Node.Up.Y, 0.001f));
    }

    /// <summary>
    /// The offset is 1, so x = 2 gives 3. At 3 and -3 it shrinks to 0.8 beside the edge, and in the
    /// solo run it is halved to 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, false, 3)]
    [InlineData(3, false, 3.8f)]
    [InlineData(-3, false, -2.2f)]
    [InlineData(0, true, 0.5f)]
    public void A_place_draws_in_near_an_edge_and_in_the_solo_run_and_its_weapon_follows(
        float runnerX,
        bool isSolo,
        float x
    )
    {
        using var range = new FiringRange();
        var weapon = range.Add();
        range.Row.m_WeaponSpawnPoints[0].Get<WeaponPointPositioner>().m_Offset = 1;
        // Keeps the movement from overwriting the position set next.
        range.Runner.m_MovementSystem.Enabled = false;
        range.Runner.m_MovementContainer.LocalPosition = Vector3.UnitX * runnerX;
        if (isSolo)
            EventManager.TriggerEvent(GameEvents.SoloLevelStart);
        range.Game.Seconds(2);
        Assert.Equal(x, weapon.Node.Position.X, 0.01f);
    }

    /// <summary>
    /// The level fails at 1 or below, as 6 - 5 shows, and 3 - 5 is held at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2, false)]
    [InlineData(6, 1, true)]
    [InlineData(3, 0, true)]
    public void The_single_weapon_fails_the_level_when_its_damage_is_spent(float before, float after, bool fails)
    {
        using var range = new FiringRange();
        var shot = range.Runner.m_WeaponController.m_ShootData;
        shot.SetDamage(before);
        shot.DecreaseDamage(5);
        Assert.Equal((after, fails), (shot.m_Damage, range.Game.Manager.m_State == GameManager.State.Failed));
    }
}
