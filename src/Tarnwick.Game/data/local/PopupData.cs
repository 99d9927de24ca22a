namespace Tarnwick.Data.Local;

/// <summary>The state of the offers and the spin wheel.</summary>
public sealed class PopupData : LocalData
{
    /// <summary>Seconds between free spins.</summary>
    public const float SpinPeriod = 86400;

    public int m_isDoubletJetOpenCount;
    public bool m_isDoubleJetClaimed;

    /// <summary>Whether a free spin is waiting.</summary>
    public bool m_isFirstOpenSpin = true;

    public List<SpinChanceData> m_SpinActiveDatas =
    [
        .. Enum.GetValues<SpinType>().Select(type => new SpinChanceData { m_isActive = true, m_SpinType = type }),
    ];

    /// <summary>The local date and time of the last quit.</summary>
    public string m_SpinTimer = "";

    public float m_SpinLeftSeconds = SpinPeriod;

    /// <summary>A prize is, until it has been switched off.</summary>
    public bool IsOnWheel(SpinType type) =>
        m_SpinActiveDatas.Find(spin => spin.m_SpinType == type) is not { m_isActive: false };

    public sealed class SpinChanceData
    {
        public bool m_isActive;
        public SpinType m_SpinType;
    }
}
