namespace Tarnwick.Tests;

public sealed class WeaponRowTests
{
    [Fact]
    public void AFullRowIgnoresAWeaponUntilOneHasFallen()
    {
        using var range = new FiringRange();
        var (row, places) = (range.Row, range.Row.m_WeaponSpawnPoints);
        for (var i = 0; i <= places.Count; i++)
            range.Add();
        Assert.Equal(places, row.m_Weapons.Select(weapon => weapon.m_FollowPoint));
        Assert.Equal(places.Count, range.Game.Events.Count(name => name == GameEvents.WeaponAdd));

        var fallen = row.m_Weapons[1];
        row.FallWeapon(fallen);
        Assert.Same(places[1], range.Add().m_FollowPoint);
        range.Game.Seconds(0.5f);
        Assert.True(fallen.Node.Position.Y > 3 && fallen.Node.Position.Z < range.Runner.Node.Position.Z);
        range.Game.Seconds(6);
        Assert.False(fallen.IsAlive);
    }

    [Fact]
    public void LosingTheLastWeaponStopsTheRunnerAndLeavesNothingToCount()
    {
        using var range = new FiringRange();
        range.Runner.m_MovementSystem.StartMove(isMud: false);
        range.Add();
        range.Row.FallWeapon(range.Add());
        Assert.NotEqual(0, range.Runner.m_SplineController.Speed);
        range.Row.AllWeaponFall();
        Assert.Equal(0, range.Runner.m_SplineController.Speed);
        Assert.Equal((0, 0, 0), (range.Row.GetTotalDamage(), range.Row.GetTotalFireRate(), range.Row.GetDPS()));
        Assert.Empty(range.HitsIn(1));
    }

    [Fact]
    public void OnlyADecreaseHasAFloorAndOnlyTheSpreadPassesToALaterWeapon()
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
        (shot.m_FireRate, later.m_FireRate) = (2, 18);
        Assert.Equal((12, 10, 15), (row.GetTotalDamage(), row.GetTotalFireRate(), row.GetDPS()));
    }

    [Theory]
    [InlineData(0, "4, 5, 6", null)]
    [InlineData(1, "", null)]
    [InlineData(1, "4, 5, 6", 4)]
    [InlineData(2, "4, 5, 6", 5)]
    [InlineData(2, "4, 5", 4)]
    public void ABeatenBossLeavesItsWeaponWhichStandsUpAsTheLevelBegins(int bossIndex, string prizes, int? position)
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

    [Theory]
    [InlineData(2, false, 3)]
    [InlineData(3, false, 3.8f)]
    [InlineData(-3, false, -2.2f)]
    [InlineData(0, true, 0.5f)]
    public void APlaceDrawsInNearAnEdgeAndInTheSoloRunAndItsWeaponFollows(float runnerX, bool isSolo, float x)
    {
        using var range = new FiringRange();
        var weapon = range.Add();
        range.Row.m_WeaponSpawnPoints[0].Get<WeaponPointPositioner>().m_Offset = 1;
        range.Runner.m_MovementSystem.Enabled = false;
        range.Runner.m_MovementContainer.LocalPosition = Vector3.UnitX * runnerX;
        if (isSolo)
            EventManager.TriggerEvent(GameEvents.SoloLevelStart);
        range.Game.Seconds(2);
        Assert.Equal(x, weapon.Node.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(7, 2, false)]
    [InlineData(6, 1, true)]
    [InlineData(3, 0, true)]
    public void TheSingleWeaponFailsTheLevelWhenItsDamageIsSpent(float before, float after, bool fails)
    {
        using var range = new FiringRange();
        var shot = range.Runner.m_WeaponController.m_ShootData;
        shot.SetDamage(before);
        shot.DecreaseDamage(5);
        Assert.Equal((after, fails), (shot.m_Damage, range.Game.Manager.m_State == GameManager.State.Failed));
    }
}
