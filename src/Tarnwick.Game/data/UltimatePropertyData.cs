namespace Tarnwick.Data;

/// <summary>One tier of a legendary weapon's ultimate ability.</summary>
public sealed class UltimatePropertyData
{
    public UltimatePropertyType m_UltimateType;

    [Playable(0, 1_000_000)]
    public int m_UltimateCoin;

    [Playable(0, 100_000)]
    public float m_UltimateValue;

    // Seconds.
    [Playable(0, 600)]
    public int m_UltimateDuration = 15;

    [Playable(0, 3600)]
    public int m_UltimateCooldown = 300;
}
