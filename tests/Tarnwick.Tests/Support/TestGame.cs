using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

/// <summary>
/// The whole game with no window, in a data folder of its own, stepped by hand. It records what a player or a
/// service would see. A failure in a hook, or an error on the console that was not expected, fails the test.
/// </summary>
public sealed class TestGame : IDisposable
{
    private static readonly string[] EventNames =
    [
        .. typeof(GameEvents).GetFields().Select(field => field.GetRawConstantValue()).OfType<string>(),
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarnwick-");
    private readonly LaunchOptions _options;
    private readonly List<string> _expectedErrors = [];
    private int _checkedLines;

    /// <param name="save">The text of the save; any key may be left out.</param>
    /// <param name="remote">The text of the remote configuration.</param>
    /// <param name="prepare">Runs before each launch's start-up, to replace a service or a built-in number.</param>
    public TestGame(
        string? save = null,
        string? remote = null,
        Action<World>? prepare = null,
        int seed = 1,
        bool debug = false
    )
    {
        if (save != null)
            File.WriteAllText(SavePath, save);
        if (remote != null)
            File.WriteAllText(PathOf(FileRemoteConfig.FileName), remote);
        _options = new LaunchOptions
        {
            DataDirectory = _folder.FullName,
            IsDebug = debug,
            Seed = seed,
            IsStrict = true,
            Log = Log.Add,
            WallClock = WallClock,
            Prepare = world =>
            {
                world.Registry.Get<ReportJournal>().Added += Reports.Add;
                prepare?.Invoke(world);
            },
        };
        World = Launch();
    }

    public World World { get; private set; }
    public TestClock WallClock { get; } = new();
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The names raised on the bus, in order.</summary>
    public List<string> Events { get; } = [];

    public List<LogEntry> Log { get; } = [];
    public List<Report> Reports { get; } = [];

    public IEnumerable<string> Lines => Log.Select(entry => entry.Message);
    public GameManager Manager => GameManager.Required;
    public GameData Saved => PlayerData.Current;
    public PlaceholderAdverts Adverts => World.Registry.Get<PlaceholderAdverts>();
    public string SavePath => PathOf(PlayerData.FileName);

    /// <summary>A remote configuration that sets some of the general parameters: <c>Parameters("\"m_ShowDPS\": false")</c>.</summary>
    public static string Parameters(string members) => $$"""{ "Parameters_Default": { {{members}} } }""";

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    /// <summary>The first active component of a type in any scene.</summary>
    public T Find<T>()
        where T : class =>
        World.Scenes.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            World.Step(FrameTime);
            AwaitSave();
            FailOnErrors();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if it does not within so many seconds.</summary>
    public TestGame Until(
        Func<bool> condition,
        float seconds = 120,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var time = 0f; !condition(); time += FrameTime)
        {
            if (time > seconds)
                Assert.Fail($"Waited {seconds} s for {what}; the game is {Manager.m_State}.");
            Frames();
        }
        return this;
    }

    public TestGame Until(GameManager.State state, float seconds = 120) =>
        Until(() => Manager.m_State == state, seconds, state.ToString());

    /// <summary>Steps until the next time that an event is raised.</summary>
    public TestGame UntilEvent(string name, float seconds = 120)
    {
        var seen = Events.Count;
        return Until(() => Events.IndexOf(name, seen) >= 0, seconds, name);
    }

    /// <summary>Steps until a level is loaded and waits for the tap.</summary>
    public TestGame UntilReady() => Until(GameManager.State.WaitingTapToPlay);

    /// <summary>Passes the two waiting steps without their screens, and steps until the level runs.</summary>
    public TestGame StartPlaying()
    {
        Until(() => Manager.m_State is GameManager.State.WaitingTapToPlay or GameManager.State.WaitingPlayerAct);
        LevelLoopStateDB
            .Required
            .TapToPlay
            ?.m_IsTapToPlayPassed |= Manager.m_State == GameManager.State.WaitingTapToPlay;
        Manager.m_IsPlayerAct = true;
        return Until(GameManager.State.Playing);
    }

    /// <summary>Ends the running level as won, and waits for the next.</summary>
    public void WinLevel()
    {
        Manager.FinishLevel();
        Frames(2);
        Manager.CompleteLevel();
        UntilEvent(GameEvents.LevelCompleteStart).Frames(2);
        Manager.NextLevel();
        UntilReady();
    }

    /// <summary>Offers the row so many of a weapon.</summary>
    public void Arm(string weaponId, int count = 1)
    {
        for (var i = 0; i < count; i++)
            LevelManager.Required.m_Runner.m_WeaponController2.WeaponAdd(
                WeaponDataList.Required.GetWeaponData(weaponId)
            );
    }

    public void ClearTrack() => World.Scenes.FindComponents<SaveableBehaviour>().ForEach(prop => prop.Node.Destroy());

    /// <summary>Puts the finger down at a canvas point, or moves it there, for a frame.</summary>
    public void Press(Vector2 point = default)
    {
        World.Input.ReportFinger(point, isDown: true);
        Frames();
    }

    public void Release()
    {
        World.Input.ReportFinger(World.Input.Finger.Position, isDown: false);
        Frames();
    }

    public void Tap(Vector2 point = default)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps a control as soon as a finger can reach it, and fails if none can.</summary>
    public void Tap(Control control)
    {
        Until(() => World.Ui.Reach(control) != null, seconds: 10, $"{control.Node} to come within reach");
        Tap(World.Ui.Reach(control).GetValueOrDefault());
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var i = 0; i <= frames; i++)
            Press(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    /// <summary>Waits for a rewarded card, and watches it until its reward has been paid.</summary>
    public void WatchAdvert()
    {
        Until(() => Adverts.Card == AdvertKind.Rewarded, seconds: 1);
        Until(() => AdsManager.Required.m_RewardedReady);
    }

    /// <summary>Quits in the ordinary way, or is killed, and later launches again from the same folder.</summary>
    public TestGame Relaunch(TimeSpan away = default, bool isKilled = false)
    {
        if (!isKilled)
            World.Quit();
        AwaitSave();
        World.Dispose();
        WallClock.Advance(away);
        World = Launch();
        return this;
    }

    public void Dispose()
    {
        AwaitSave();
        World.Dispose();
        _folder.Delete(recursive: true);
        FailOnErrors();
    }

    /// <summary>
    /// Waits for the saves that are being written, as the game does only when it quits, so that a test reads what the
    /// game saved however slow the disk is, and a killed game leaves the same file each time.
    /// </summary>
    public void AwaitSave()
    {
        World.MakeCurrent();
        PlayerData.Required.AwaitSave();
    }

    private World Launch()
    {
        var world = TarnwickGame.Launch(_options);
        foreach (var name in EventNames)
            EventManager.StartListening(name, _ => Events.Add(name));
        return world;
    }

    private void FailOnErrors()
    {
        while (_checkedLines < Log.Count)
        {
            var entry = Log[_checkedLines++];
            if (entry.Level >= LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
                Assert.Fail($"The game logged an error: {entry.Message}");
        }
    }
}
