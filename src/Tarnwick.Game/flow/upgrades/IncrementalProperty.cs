namespace Tarnwick.IncrementalIdle;

/// <summary>One level of an upgradeable property.</summary>
public sealed class IncrementalValue
{
    /// <summary>Coins paid to reach it.</summary>
    [Playable(0, 10_000_000)]
    public long m_Cost;

    [Playable(0, 100_000)]
    public float m_Value;
}

/// <summary>An upgradeable property: its table of levels and the player's place in it.</summary>
public sealed class IncrementalProperty
{
    public string m_Id = "";

    [Playable(0, 1000)]
    public int m_CurrentValueIndex;
    public List<IncrementalValue> m_Values = [];

    public IncrementalValue GetValue(int index) => m_Values[index];

    public IncrementalValue GetCurrentValue() => GetValue(m_CurrentValueIndex);

    /// <summary>Null at the last level.</summary>
    public IncrementalValue? GetNextValue() => m_Values.ElementAtOrDefault(m_CurrentValueIndex + 1);

    /// <summary>Goes up a level, if there is one.</summary>
    public bool IncrementValue()
    {
        Analytics.SetPropertyLevel(m_Id, m_CurrentValueIndex + 1);
        if (GetNextValue() == null)
        {
            Logger.Log(m_Id, "Value has reached max value");
            return false;
        }
        m_CurrentValueIndex++;
        return true;
    }
}
