namespace Tarnwick.Game;

/// <summary>A share of a boss's or an obstacle's health below which something happens, once.</summary>
public class HealthThreshold
{
    public required int m_Percent;
    public bool m_isCrash;

    /// <summary>True the first time that it is asked with a health below it.</summary>
    public bool IsCrossedBy(float healthPercent) => !m_isCrash && (m_isCrash = healthPercent < m_Percent);
}
