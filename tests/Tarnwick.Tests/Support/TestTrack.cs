namespace Tarnwick.Tests;

/// <summary>The real game on a level with no mud and only the given props, all in one row.</summary>
public sealed class TestTrack : IDisposable
{
    public const float RowZ = 40;

    /// <param name="items">The row's items, as a layout writes them, with ' for ".</param>
    /// <param name="prepare">Runs before the start-up.</param>
    public TestTrack(string items, Action<World>? prepare = null)
    {
        var text =
            $$"""{ "m_FinishBossZVector": 200, "m_LevelItemList": [{ "m_ZPosition": {{RowZ}}, "m_XPositionList": [{{items.Replace('\'', '"')}}] }] }""";
        Game = new TestGame(prepare: world =>
        {
            LevelDataList.Required.m_Datas["Level_1"] = new(() => LayoutJson.Read("Level_1", text));
            prepare?.Invoke(world);
        });
    }

    public TestGame Game { get; }
    public Runner Runner => LevelManager.Required.m_Runner;
    public WeaponController2 Row => Runner.m_WeaponController2;
    public WeaponController2.ShootData Shot => Row.m_Weapons[0].m_ShootData;
    public long Coins => Game.Saved.LevelPurse.m_Value;

    /// <summary>The first such prop of the loaded level.</summary>
    public T Find<T>()
        where T : Component => All<T>()[0];

    public List<T> All<T>()
        where T : Component
    {
        if (LevelManager.Instance == null)
            Game.UntilReady();
        return Game.World.Scenes.FindComponents<T>();
    }

    /// <summary>Sets off at a run with so many weapons, at an x.</summary>
    public TestTrack Start(int weapons = 1, float x = 0, bool fires = false, string weapon = "wd_pistol")
    {
        Game.StartPlaying();
        Game.Arm(weapon, weapons);
        Runner.MudExit();
        (Runner.m_MovementSystem.HorizontalPos, Runner.m_inSafeZone) = (x, !fires);
        Game.Frames(2);
        return this;
    }

    /// <summary>Runs until the runner is so far beyond the row.</summary>
    public void RunTo(float beyond) => Game.Until(() => Runner.Node.Position.Z >= RowZ + beyond);

    /// <summary>Runs through the row, and on until the money it has won is in.</summary>
    public void RunThrough() => RunTo(25);

    /// <summary>Fires real bullets together at a prop from just before it, and waits for them to strike.</summary>
    public void Shoot(Component prop, float damage, int bullets = 1)
    {
        for (var i = 0; i < bullets; i++)
        {
            var bullet = Arsenal.Get("Pistol").Bullet.Spawn().Get<ProjectileScript>();
            bullet.m_Damage = damage;
            bullet.Launch(prop.Node.Position + new Vector3(0, 1, -3), Quaternion.Identity, force: 2400);
        }
        Game.Frames(8);
    }

    public void Dispose() => Game.Dispose();
}
