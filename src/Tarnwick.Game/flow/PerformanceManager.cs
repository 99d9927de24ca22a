/*
 * Setup sets the target frame rate, shows or hides the frame counter and starts an endless routine
 * that reports the connection. Apart from that, the component listens for the device's low-memory
 * signal while it is enabled, and answers by turning haptics and sound off and collecting garbage.
 * LoadLevel works on its own: it saves a new position and loads the start-up scene.
 */
namespace Tarnwick.Managers;

/// <summary>Caps the frame rate, gives way when memory is short, and reports the connection once a minute.</summary>
public sealed class PerformanceManager : SingletonComponent<PerformanceManager>
{
    private const int FrameRate = 60;
    private const float ReportPeriod = 60;

    public required Node m_FPSCounter;

    private IDevice Device => World.Registry.Get<IDevice>();

    public void Setup()
    {
        World.TargetFrameRate = FrameRate;
        m_FPSCounter.Active = RemoteVariables.Parameters.m_DebugConsole && LocalVariables.Required.m_HasDebugTools;
        Run(IE_ReportConnection());
    }

    /// <summary>For debugging: starts the game afresh at a level number.</summary>
    public void LoadLevel(int level)
    {
        // Level numbers start at 1 but the index starts at 0, so level 5 becomes index 4. The move
        // is saved before the scene load is asked for.
        PlayerData.Required.GoToLevel(level - 1);
        PlayerData.Required.SaveData();
        World.Scenes.LoadAlone(SceneNames.Loader);
    }

    public void UpdateConnectionStatus()
    {
        var reachability = Device.Reachability;
        var type = reachability switch
        {
            Reachability.NotReachable => "None",
            Reachability.CarrierData => "MobileData",
            Reachability.LocalNetwork => "WiFi",
            _ => "Unknown",
        };
        Analytics.SetConnectionStatus(type);
        var connection = reachability == Reachability.NotReachable ? "Offline" : "Online";
        Logger.Log("Performance Manager", $"Connection: {connection}, Type: {type}");
    }

    protected override void OnEnabled() => Device.LowMemory += OnLowMemory;

    protected override void OnDisabled() => Device.LowMemory -= OnLowMemory;

    private static void OnLowMemory()
    {
        var settings = PlayerData.Current.m_Settings;
        settings.m_IsHapticOn = settings.m_IsSoundOn = false;
        GC.Collect();
    }

    private IEnumerable<Wait> IE_ReportConnection()
    {
        while (true)
        {
            // The first report comes at once; the wait then hands control back to the game until
            // the next one is due.
            UpdateConnectionStatus();
            yield return Wait.Seconds(ReportPeriod);
        }
    }
}
