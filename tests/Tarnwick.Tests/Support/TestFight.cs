namespace Tarnwick.Tests;

/// <summary>The whole game at the moment when a row of like pistols crosses the line of a built-in finish.</summary>
public sealed class TestFight : IDisposable
{
    public const float Damage = 10;
    public const float FireRate = 4;

    /// <param name="tune">Changes the finish's built-in entry.</param>
    /// <param name="parameters">Members of the remote parameters.</param>
    /// <param name="build">Changes the boss as its template made it, before the run reaches it.</param>
    public TestFight(
        FinishType type = FinishType.Finish_1,
        Action<BossData.Data>? tune = null,
        int weapons = 3,
        string parameters = "",
        float damage = Damage,
        float frameTime = 1 / 60f,
        int bossIndex = 0,
        Action<BossController>? build = null
    )
    {
        Game = new TestGame(Saves.PastTheTutorial(bossIndex: bossIndex), TestGame.Parameters(parameters), _ =>
        {
            var entries = RemoteVariables.Required.m_BossData.m_Datas;
            entries[0] = entries.First(entry => entry.m_FinishType == type);
            entries.RemoveRange(1, entries.Count - 1);
            tune?.Invoke(entries[0]);
        }) { FrameTime = frameTime };
        Game.StartPlaying();
        build?.Invoke(Boss);
        Row.m_Runner.m_SplineController.Position = Director.Node.Position.Z - 2;
        Game.Frames(2);
        Game.Arm("wd_pistol", weapons);
        Row.m_Runner.MudExit();
        Game.Frames();
        Row.SetDamage(damage);
        Row.SetFireRate(FireRate);
        Game.Until(() => Director.m_isFinishInteraction);
    }

    public TestGame Game { get; }
    public FinishControllerV2 Director => FinishControllerV2.Required;
    public WeaponController2 Row => Director.m_WeaponController;
    public BossController Boss => Director.m_Boss;
    public long Coins => Game.Saved.LevelPurse.m_Value;

    /// <summary>Steps through the entrance, and gives the boss.</summary>
    public T Begin<T>()
        where T : BossController
    {
        Game.Until(() => Row.m_AllowShoot);
        return Assert.IsAssignableFrom<T>(Boss);
    }

    /// <summary>Hits the boss once, so hard that this share of its health is left.</summary>
    public void HurtTo(int percent) => Boss.Damage(Boss.m_BossHealth - Boss.m_BossMaxHealth * percent / 100);

    public void Dispose() => Game.Dispose();
}
