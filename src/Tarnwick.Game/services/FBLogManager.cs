/*
 * Adds up play time and counts adverts and levels, writing a log line for each count and passing
 * milestones on to Analytics. Setup must run first: it copies the saved figures into the working
 * fields and lets OnFrame begin counting. From then on each frame adds its time and LogSpentTime
 * compares the whole minutes with the milestones. Separately, the app-events service is activated
 * on creation and again at each resume while the component is enabled.
 */
namespace Tarnwick.Managers;

/// <summary>Keeps the app-events service awake, counts play time towards its milestones, and leaves the crash trail.</summary>
public sealed class FBLogManager : SingletonComponent<FBLogManager>
{
    // Seconds; a float would stop growing by single frames after some days of play.
    private double m_SpentTime;
    private int m_WatchedInterCount;
    private int m_WacthedRewardedCount;
    private int m_CompletedLevelCount;
    /// <summary>
    /// Until Setup has loaded the saved time, OnFrame must not run its course, or LogSpentTime
    /// would overwrite the saved total with one counted from zero.
    /// </summary>
    private bool m_IsReady;

    /// <summary>
    /// Whole minutes, rounded down: 119.9 seconds is minute 1.
    /// </summary>
    public int m_SpentMinute => (int)(m_SpentTime / 60);

    private static FBLogData Saved => PlayerData.Current.m_FBLogData;
    private static ServiceSettings Settings => ServiceSettings.Required;
    private IAppEvents AppEvents => World.Registry.Get<IAppEvents>();
    private ICrashReporter CrashReporter => World.Registry.Get<ICrashReporter>();

    public void Setup()
    {
        m_SpentTime = Saved.m_SpentTime;
        m_WatchedInterCount = Saved.m_WatchedInterCount;
        m_WacthedRewardedCount = Saved.m_WacthedRewardedCount;
        m_CompletedLevelCount = PlayerData.Current.LevelNumber;
        m_IsReady = true;
    }

    public void LogSpentTime()
    {
        Saved.m_SpentTime = (float)m_SpentTime;
        foreach (var milestone in Settings.m_MinuteMilestones)
        {
            // A minute lasts many frames, so the highest minute already handled is kept in the
            // save. With a milestone at 5, the first frame at 300 seconds passes this test and
            // LogSpentMinute stores 5; the following frames find 5 >= 5 and skip.
            if (milestone.m_At != m_SpentMinute || Saved.m_SpentMinute >= m_SpentMinute)
                continue;
            LogSpentMinute(m_SpentMinute);
            Analytics.Milestone(Settings.m_MinuteMilestones, m_SpentMinute);
        }
    }

    public void LogSpentMinute(int value)
    {
        if (Saved.m_SpentMinute >= value)
            return;
        if (AppEvents.IsInitialized)
            World.Log.Info("cls_time_spent_" + value);
        // Stored whether or not the line above was logged, so the minute counts as handled even
        // when the app-events service was not ready.
        Saved.m_SpentMinute = value;
    }

    public void LogInterCount()
    {
        if (Count(ref m_WatchedInterCount, "cls_watched_full_screen_", Settings.m_InterstitialMilestones))
            Saved.m_WatchedInterCount = m_WatchedInterCount;
    }

    public void LogRewardedCount()
    {
        if (Count(ref m_WacthedRewardedCount, "cls_watched_rewarded_", Settings.m_RewardedMilestones))
            Saved.m_WacthedRewardedCount = m_WacthedRewardedCount;
    }

    /// <summary>
    /// The empty list means that no token is sent from here. The result is not needed, as Setup
    /// takes this count from LevelNumber and not from a saved counter.
    /// </summary>
    public void LogCompletedLevelCount() => Count(ref m_CompletedLevelCount, "cls_completed_level_", []);

    /// <summary>Notes the last thing that happened to an advert, for a crash report to show.</summary>
    public void SendCrashReportAdInfo(
        string adStatus,
        string adSource,
        string adFormat,
        string adPlacement,
        string adUnitId,
        string creativeId
    )
    {
        var reporter = CrashReporter;
        reporter.SetKey("current_level", PlayerData.Current.LevelNumber.ToString());
        reporter.SetKey("ad_status", adStatus);
        reporter.SetKey("last_ad_source", adSource);
        reporter.SetKey("last_ad_format", adFormat);
        reporter.SetKey("last_ad_placement", adPlacement);
        reporter.SetKey("last_ad_unit_id", adUnitId);
        reporter.SetKey("last_creative_id", creativeId);
        SendCrashReportLog("Ad status updated: " + adStatus);
    }

    public void SendCrashReportLog(string message) => CrashReporter.AddLine(message);

    protected override void OnCreated()
    {
        base.OnCreated();
        Activate();
    }

    /// <summary>
    /// Subscribed only while enabled; OnDisabled removes the same handler, so that enabling again
    /// does not activate twice for one resume.
    /// </summary>
    protected override void OnEnabled() => World.Registry.Get<IDevice>().Resumed += Activate;

    protected override void OnDisabled() => World.Registry.Get<IDevice>().Resumed -= Activate;

    protected override void OnFrame()
    {
        if (!m_IsReady)
            return;
        // Unscaled time keeps the total true to real seconds when the game's time scale is slowed
        // or stopped.
        m_SpentTime += World.Clock.UnscaledDeltaTime;
        LogSpentTime();
    }

    private void Activate()
    {
        if (AppEvents.IsInitialized)
            AppEvents.ActivateApp();
        else
            AppEvents.Initialize(AppEvents.ActivateApp);
    }

    private bool Count(ref int count, string linePrefix, List<ServiceSettings.Milestone> milestones)
    {
        // Without the service nothing is counted, and false tells the caller to leave the saved
        // count alone.
        if (!AppEvents.IsInitialized)
            return false;
        // Incremented before use, so the line, the milestone and the caller's field agree: a count
        // of 4 logs and reports 5.
        World.Log.Info(linePrefix + ++count);
        Analytics.Milestone(milestones, count);
        return true;
    }
}
