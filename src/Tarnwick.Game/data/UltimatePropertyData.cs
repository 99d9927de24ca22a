namespace Tarnwick.Data;

/// <summary>One tier of a legendary weapon's ultimate ability.</summary>
public sealed class UltimatePropertyData
{
    public UltimatePropertyType m_UltimateType;
    public int m_UltimateCoin;
    public float m_UltimateValue;

    // Seconds.
    public int m_UltimateDuration = 15;
    public int m_UltimateCooldown = 300;
}
