/*
 * Runs start-up as one coroutine, from the first frame to the start of the level loop. Services
 * and attribution come first, then saved data, remote variables, the level list and the UI scene.
 * Each stage is waited for, because later ones read what earlier ones stored: the level list needs
 * both the save and the remote level order. Setup comes last and sets the endless level loop
 * going.
 */
namespace Tarnwick.Managers;

public sealed partial class GameManager
{
    public UserAttributionData m_UserAttributionData = new();

    private DateTimeOffset m_LaunchTime;

    public static string Version => typeof(GameManager).Assembly.GetName().Version?.ToString(3) ?? "";

    public string GetAdvertisingId() => m_UserAttributionData.m_GoogleADID;

    protected override void OnCreated()
    {
        // Set before the first LogTime, which measures from it.
        m_LaunchTime = Utilities.Now;
        LogTime("Game Manager Awake :");
    }

    protected override void OnFirstFrame()
    {
        LogTime("Game Manager Start :");
        Initialization();
    }

    private void Initialization() => Run(DoInitialize());

    private IEnumerable<Wait> DoInitialize()
    {
        LogTime("Game Manager Init Start :");
        m_State = State.Initializing;
        // The save is read further on through PlayerData.Required, so start-up holds here, a frame
        // at a time, until the instance exists.
        while (PlayerData.Instance == null)
        {
            LogTime("Wait Player Data Instance :");
            yield return Wait.Frame;
        }
        yield return Wait.For(DoStartServices());

        LogTime("Attribution Start :");
        yield return Wait.For(DoAttribution());
        LogTime("Attribution End :");

        PlayerData.Required.LoadData();
        LevelLoopStateDB.Required.GetItem(LevelLoopStateDB.WaitTapToPlay)?.Reset();
        LevelLoopStateDB.Required.GetItem(LevelLoopStateDB.Finish)?.Reset();

        LogTime("Load Remote Start :");
        yield return Wait.For(DoLoadRemote());
        LogTime("Load Remote End :");

        // Needs both the loaded save and the remote variables, so it can come no earlier. The
        // level list is then built from the corrected save.
        PlayerData.Required.BringIntoRange(m_RemoteVariables);
        RegisterLevels();
        yield return Wait.Frame;

        LogTime("Load UI Start :");
        yield return Wait.For(DoLoadUI());
        LogTime("Load UI End :");

        Setup();
        LogTime("Game Manager Init End :");
        Analytics.SetIdentifiers(m_UserAttributionData);
    }

    private IEnumerable<Wait> DoStartServices()
    {
        var analytics = World.Registry.Get<IGameAnalytics>();
        analytics.Start();
        while (!analytics.IsStarted)
        {
            World.Log.Info("Waiting for the game analytics to start");
            yield return Wait.Frame;
        }
        analytics.FollowImpressions(World.Registry.Get<IAdvertService>());
        World.Registry.Get<IAppEvents>().EnableAdvertiserIdCollection();
        AdsManager.Required.Init();
    }

    private IEnumerable<Wait> DoAttribution()
    {
        var service = World.Registry.Get<IAttribution>();
        var settings = ServiceSettings.Required;
        // The field and the local are the same object, so the answers stored below reach the field
        // too.
        var user = m_UserAttributionData = new UserAttributionData();
        service.Start(settings.m_AttributionAppToken);
        yield return Wait.Frame;

        LogAttribution("Requesting the attribution");
        yield return Ask<InstallAttribution?>("Attribution", service.RequestAttribution, it => user.m_Attribution = it);
        yield return Ask<string>("ADID", service.RequestDeviceId, id => user.m_ADID = id);
        yield return Ask<string>("Advertising ID", service.RequestAdvertisingId, id => user.m_GoogleADID = id);
        user.m_DeviceID = World.Registry.Get<IDevice>().UniqueId;
        LogAttribution("Device ID: " + user.m_DeviceID);
        World.Log.Info("Current Device ID: " + user.m_GoogleADID);

        // Must follow the advertising ID's answer, which it compares without regard to case.
        if (settings.testDeviceIds.Contains(user.m_GoogleADID, StringComparer.OrdinalIgnoreCase))
        {
            World.Log.Info("Test device detected");
            World.Registry.Get<IAdvertService>().ShowDebugView();
        }
    }

    private IEnumerable<Wait> DoLoadRemote()
    {
        Logger.Log("Remote", "Game analytics remote data is loading");
        m_RemoteVariables.KeySuffix = RemoteConfigClient.KeySuffix;
        Logger.Log("Remote", "Remote configuration data is loading");
        // The variables are initialized only once the configuration is ready, and with the key
        // suffix already set.
        yield return Wait.Until(() => RemoteConfigClient.Required.IsRemoteConfigReady);
        PerformanceManager.Required.Setup();
        m_RemoteVariables.Initialize();
    }

    private void RegisterLevels()
    {
        // Goes first, as it may change the starter level read on the next line.
        ApplicationVersionCheck();
        var starterLevel = PlayerData.Current.m_StarterLevel;
        var oldLevelCount = m_OriginLevels.Count - m_NewLevels.Count;
        World.Log.Info("LevelorderCount:" + oldLevelCount);
        World.Log.Info("Starterlevel:" + starterLevel);
        m_Levels = new LevelList(m_OriginLevels, m_RemoteVariables.m_Parameters.m_StartLoopLevel);
        // The new levels are counted among the origin levels. With 40 origin levels, 5 of them
        // new, the old count is 35: a starter level of 36 has the new ones inserted at 36, while
        // one of 35 or less keeps the plain order.
        if (oldLevelCount < starterLevel)
            m_Levels = m_Levels with { Inserted = m_NewLevels, InsertedAt = starterLevel };
    }

    private static void ApplicationVersionCheck()
    {
        var saved = PlayerData.Current;
        // The starter level is the level the player was on when this version first ran. It then
        // stays put until the version changes, so the insertion point does not move as the player
        // advances.
        if (saved.m_BundleVersion != Version)
            (saved.m_BundleVersion, saved.m_StarterLevel) = (Version, saved.m_CurrentLevelIndex);
    }

    private IEnumerable<Wait> DoLoadUI()
    {
        // Read before the loop below unloads the scene. An empty name leaves DebugScene null.
        m_DebugSceneName = LoadedLevelScene ?? "";
        // Keeps only the first loaded scene. The list is a copy, since unloading changes the
        // loaded scenes during the loop.
        foreach (var stray in World.Scenes.Loaded.Skip(1).ToList())
        {
            World.Log.Info(stray.Name);
            var unloading = World.Scenes.Unload(stray.Name);
            yield return Wait.Until(() => unloading.IsDone);
        }
        yield return Wait.EndOfFrame;
        if (World.Scenes.Find(SceneNames.UI) == null)
        {
            var loading = World.Scenes.Load(SceneNames.UI);
            yield return Wait.Until(() => loading.IsDone);
        }
        yield return Wait.Frame;
    }

    private void Setup()
    {
        IncrementalManager.Required.Init();
        AdsManager.Required.CompleteInit();
        FBLogManager.Required.Setup();
        SkinController.Required.Setup();
        TimeManager.Required.Setup();
        // Started, not waited for: the loop never ends, and DoInitialize still has to finish after
        // Setup.
        Run(DoLevelLoop());
    }

    /// <summary>Makes a request of the attribution service and waits for its answer.</summary>
    private static Wait Ask<T>(string title, Action<Action<T>> request, Action<T> store)
    {
        // Declared before the request, so an answer that comes at once is not missed. Start-up
        // goes no further until the answer has been stored.
        var isAnswered = false;
        request(answer =>
        {
            store(answer);
            LogAttribution($"{title}: {answer}");
            isAnswered = true;
        });
        return Wait.Until(() => isAnswered);
    }

    private static void LogAttribution(string message) => Logger.Log("Attribution", message);

    private void LogTime(string step) =>
        Logger.Log("Load Time", step + (float)(Utilities.Now - m_LaunchTime).TotalSeconds);
}
