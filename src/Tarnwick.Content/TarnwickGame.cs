/*
 * Launch makes a world and fills it in a fixed order: services, then assets, then scenes, and last
 * it loads the loader scene. Services and assets share the world's registry, where each is found
 * by its type. The options decide what differs between uses, such as the clock, the data folder
 * and the debug tools.
 */
namespace Tarnwick.Content;

/// <summary>Puts the whole game together, for the window, the tools and the tests alike.</summary>
public static class TarnwickGame
{
    /// <summary>The privacy notice, shipped beside the game, which the privacy link of the settings names.</summary>
    public const string PrivacyNotice = "privacy.html";

    /// <summary>A world whose start-up has begun; stepping it does the rest.</summary>
    public static World Launch(LaunchOptions options)
    {
        var world = new World(options.Seed) { IsStrict = options.IsStrict };
        // Joined before the services are made, so that whatever they log on the way reaches the
        // caller.
        world.Log.Written += options.Log;
        world.Physics.Layers = Layers.Table;
        AddServices(world, options);
        AddAssets(world.Registry, options);
        AddScenes(world.Scenes);
        // Runs when everything is registered and no scene is loaded yet, the last chance to change
        // what the loader will find.
        options.Prepare?.Invoke(world);
        world.Scenes.LoadNow(SceneNames.Loader);
        return world;
    }

    private static void AddServices(World world, LaunchOptions options)
    {
        var services = world.Registry;
        // Set gives back what it stores, so the clock and the folder can be passed on to the
        // services below, which need them.
        var wallClock = services.Set(options.WallClock);
        var folder = services.Set<IDataFolder>(
            options.IsInMemory ? new MemoryFolder() : new DataFolder(options.DataDirectory, options.FolderHold)
        );
        // Registers one device twice, as LocalDevice and as IDevice, so both lookups give the same
        // object.
        services.Set<IDevice>(services.Set(new LocalDevice(PrivacyNotice)));
        services.Set<IRemoteConfig>(new FileRemoteConfig(folder, wallClock, world.Log));

        // One object answers for all five reporting interfaces, so their reports end up in a
        // single journal.
        var reports = new LocalReports(services.Set(new ReportJournal(folder, wallClock, world.Log)));
        services.Set<IGameAnalytics>(reports);
        services.Set<IProductAnalytics>(reports);
        services.Set<IAppEvents>(reports);
        services.Set<IAttribution>(reports);
        services.Set<ICrashReporter>(reports);
    }

    private static void AddAssets(Registry assets, LaunchOptions options)
    {
        assets.Set(
            new LocalVariables
            {
                m_ProductionType = ProductionType.Launch,
                m_isLevelCreator = false,
                m_HasDebugTools = options.IsDebug,
            }
        );
        assets.Set(new PlayerData());
        assets.Set(BuiltIn.Settings());
        // The console follows the same option as m_HasDebugTools above, so the two are on or off
        // together.
        assets.Set(BuiltIn.Tuning()).m_Parameters.m_DebugConsole = options.IsDebug;
        assets.Set(LoopStates.Build());
        assets.Set(Arsenal.DataList());
        assets.Set(Skins.ShopData());
        assets.Set(new LevelPropDataList { m_Datas = PropCatalogue.All });
        assets.Set(Layouts.DataList());
    }

    private static void AddScenes(SceneStack scenes)
    {
        scenes.Register(SceneNames.Loader, LoaderScene.Build);
        scenes.Register(SceneNames.UI, UiScene.Build);
        // All layouts and the level creator share one builder, so a name added to Layouts.Names
        // needs no line here.
        foreach (var name in Layouts.Names.Append(SceneNames.LevelCreator))
            scenes.Register(name, LevelScene.Build);
    }
}
