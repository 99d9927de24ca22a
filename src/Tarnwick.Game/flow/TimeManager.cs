namespace Tarnwick.Managers;

/// <summary>Counts down to the next free spin, in the game and between launches.</summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    private bool m_IsSetUp;

    // A float near a day's seconds moves in steps of 1/128 s, which would round every frame's time the same way.
    private float m_Uncounted;

    public string m_SpinTimer
    {
        get => Saved.m_SpinTimer;
        set => Saved.m_SpinTimer = value;
    }

    public float m_SpinLeftSeconds
    {
        get => Saved.m_SpinLeftSeconds;
        set => Saved.m_SpinLeftSeconds = value;
    }

    private static Data.Local.PopupData Saved => PlayerData.Current.m_PopupLocalData;

    public void Setup()
    {
        m_IsSetUp = true;
        var secondsAway = OnQuitTimer();
        if (Saved.m_isFirstOpenSpin)
            m_SpinLeftSeconds = Data.Local.PopupData.SpinPeriod;
        else
        {
            m_SpinLeftSeconds -= (float)secondsAway;
            // Stamped as it is written, so that a game killed before its next save does not count this time again.
            PlayerData.Required.SaveData();
        }
        World.Log.Info("On Quit Left Time:" + secondsAway);
        World.Log.Info("Spin Left Time:" + m_SpinLeftSeconds);
    }

    /// <summary>Seconds since the last quit; none if that time is unreadable or lies in the future.</summary>
    public double OnQuitTimer()
    {
        var now = Utilities.Now.DateTime;
        if (DateTime.TryParse(m_SpinTimer, out var quit) && now > quit)
            return (now - quit).TotalSeconds;
        m_SpinTimer = "";
        return 0;
    }

    protected override void OnFrame()
    {
        if (!m_IsSetUp || Saved.m_isFirstOpenSpin)
            return;
        if (m_SpinLeftSeconds <= 0)
        {
            Saved.m_isFirstOpenSpin = true;
            m_SpinLeftSeconds = Data.Local.PopupData.SpinPeriod;
            return;
        }
        var before = m_SpinLeftSeconds;
        m_Uncounted += DeltaTime;
        m_SpinLeftSeconds -= m_Uncounted;
        m_Uncounted -= before - m_SpinLeftSeconds;
    }

    protected override void OnEnabled() => PlayerData.Required.BeforeEverySave(this, Stamp);

    protected override void OnQuit()
    {
        // Before set-up the last quit's time has not been counted yet, and must stay.
        if (!m_IsSetUp)
            return;
        m_SpinTimer = NowText;
        PlayerData.Required.SaveAndAwait();
    }

    private static string NowText => Utilities.Now.DateTime.ToString("G");

    // Every save writes the time with the count, so that a game that is killed counts its time away from its last
    // save and counts nothing twice.
    private void Stamp()
    {
        if (m_IsSetUp && !Saved.m_isFirstOpenSpin)
            m_SpinTimer = NowText;
    }
}
