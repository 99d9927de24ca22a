namespace Tarnwick.Playtest;

/// <summary>The real game with no window, stepped by hand in a data folder, failing at the first logged error.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>A level that has not ended after this many seconds is making no progress.</summary>
    private const float LevelTimeLimit = 300;

    private readonly PlayOrder _order;
    private readonly DirectoryInfo? _scratch;
    private readonly DirectoryInfo _folder;
    private readonly SteppedClock _wallClock = new();
    private string? _error;
    private int _launches;

    public Playthrough(PlayOrder order)
    {
        _order = order;
        _folder = order.DataDirectory ?? (_scratch = Directory.CreateTempSubdirectory("tarnwick-"));
        _folder.Create();
        order.RemoteConfig?.CopyTo(Path.Combine(_folder.FullName, FileRemoteConfig.FileName), overwrite: true);
        (World, Pilot) = Launch();
    }

    public World World { get; private set; }
    public Autopilot Pilot { get; private set; }

    /// <summary>Warnings that the game has logged, over all launches.</summary>
    public int Warnings { get; private set; }

    /// <summary>Seconds of frames that have been stepped, over all launches.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Replaces the plain step, to measure or to draw it.</summary>
    public Action<World, float> Stepper { get; set; } = (world, seconds) => world.Step(seconds);

    public void Step(float seconds)
    {
        _wallClock.Advance(seconds);
        Elapsed += seconds;
        Stepper(World, seconds);
        // What is saved is on disk before anything is printed, and a kill between frames always leaves the same file.
        PlayerData.Required.AwaitSave();
        if (_error != null)
            throw new PlaytestFailure("The game logged an error: " + _error);
    }

    /// <summary>Lets the autopilot play until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (var limit = Elapsed + LevelTimeLimit; !condition(); Step(_order.FrameTime))
        {
            if (Elapsed > limit)
                throw new PlaytestFailure(
                    $"No progress in level {PlayerData.Current.LevelNumber}: the game stays {GameManager.Required.m_State}."
                );
            Pilot.Act();
        }
    }

    /// <summary>Plays one attempt at a level, from wherever the game stands until the next level is being set up.</summary>
    public LevelResult PlayLevel()
    {
        PlayUntil(() => GameManager.IsPlaying);
        var (game, finish, start) = (GameManager.Required, FinishControllerV2.Required, World.Clock.Time);
        var (number, scene, row) = (
            PlayerData.Current.LevelNumber,
            World.Scenes.Active?.Name ?? "",
            finish.m_WeaponController
        );
        var (weapons, fightTime, shot, topRate, help) = (0, 0f, (0f, 0f), 0f, new FightHelp(1, false));
        PlayUntil(() =>
        {
            weapons = Math.Max(weapons, row.m_Weapons.Count);
            if (!finish.m_isFinishInteraction && row.m_Weapons.Count > 0)
            {
                shot = (row.GetTotalDamage() / row.m_Weapons.Count, row.GetTotalFireRate());
                topRate = row.m_Weapons.Max(weapon => weapon.m_ShootData.m_FireRate);
            }
            if (finish is { m_isFinish: true, IsFightOver: false, m_Boss.m_isBossStoped: false } && row.m_AllowShoot)
            {
                fightTime += World.Clock.DeltaTime;
                help = new FightHelp(
                    Math.Max(help.Spread, row.m_CurrentSpread),
                    help.Ultimate || UltimateController.Instance?.m_UltimateActive == true
                );
            }
            return !GameManager.IsPlaying;
        });

        var outcome =
            game.m_State == GameManager.State.Failed
                ? "failed"
                : finish.IsWon switch
                {
                    true => "won",
                    false => "lost",
                    null => "done",
                };
        var coins = PlayerData.Current.LevelPurse.m_Value;
        var fought = fightTime / MathF.Max(finish.m_CurrentBossData.m_BossSpeed, 1);
        var result = new LevelResult(
            number,
            scene,
            finish.m_CurrentFinishType,
            outcome,
            weapons,
            coins,
            World.Clock.Time - start,
            fought,
            shot,
            topRate,
            help
        );
        PlayUntil(() => game.m_State == GameManager.State.ClearingLevel);
        result = result with { Notes = [.. Pilot.Notes] };
        Pilot.Notes.Clear();
        return result;
    }

    /// <summary>Ends the game, by the ordinary quit or as a kill would, and launches it again.</summary>
    public void Relaunch(bool isKilled, float secondsAway)
    {
        if (!isKilled)
            World.Quit();
        PlayerData.Required.AwaitSave();
        World.Dispose();
        _wallClock.Advance(secondsAway);
        (World, Pilot) = Launch();
    }

    public void Dispose()
    {
        World.Quit();
        World.Dispose();
        _scratch?.Delete(recursive: true);
    }

    private (World, Autopilot) Launch()
    {
        var world = TarnwickGame.Launch(
            new LaunchOptions
            {
                DataDirectory = _folder.FullName,
                Seed = _order.Style.Seed + _launches++,
                IsStrict = true,
                WallClock = _wallClock,
                Log = entry =>
                {
                    Warnings += entry.Level == LogLevel.Warning ? 1 : 0;
                    _error ??= entry.Level >= LogLevel.Error ? entry.Message : null;
                },
                Prepare = _order.Prepare,
            }
        );
        return (world, new Autopilot(world, _order.Style));
    }

    /// <summary>A wall clock that moves with the frames, so that a run is the same however fast the machine is.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        private DateTimeOffset _now = System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => _now;

        public void Advance(float seconds) => _now += TimeSpan.FromSeconds(seconds);
    }
}
