namespace Tarnwick.IncrementalIdle;

/// <summary>Sells the levels of the upgradeable properties, and keeps them in the saved state.</summary>
public sealed class IncrementalManager : SingletonComponent<IncrementalManager>
{
    /// <summary>With the property's id and its new value.</summary>
    public event Action<string, IncrementalValue>? onPropertyUpgraded;

    public List<IncrementalProperty> m_IncrementalProperties => RemoteVariables.Required.m_IncrementalData.m_List;

    public List<Data.Local.IncrementalProperty> m_PlayerPropertyData => PlayerData.Current.m_IncrementalData.m_Data;

    /// <summary>The current value of one of <see cref="PropertyIds"/>, which the tuning always holds.</summary>
    public static float ValueOf(string propertyId) => Required.GetProperty(propertyId)?.GetCurrentValue().m_Value ?? 0;

    /// <summary>The current level, from 0, of one of <see cref="PropertyIds"/>.</summary>
    public static int IndexOf(string propertyId) => Required.GetProperty(propertyId)?.m_CurrentValueIndex ?? 0;

    /// <summary>How many more levels one of <see cref="PropertyIds"/> can gain.</summary>
    public static int StepsLeft(string propertyId) =>
        Required.GetProperty(propertyId) is { } property
            ? property.m_Values.Count - 1 - property.m_CurrentValueIndex
            : 0;

    /// <summary>Calls <paramref name="listener"/> after every upgrade until <paramref name="owner"/> is disabled.</summary>
    public void Listen(Component owner, Action<string, IncrementalValue> listener)
    {
        onPropertyUpgraded += listener;
        owner.UndoOnDisable(() => onPropertyUpgraded -= listener);
    }

    public void Init()
    {
        if (m_PlayerPropertyData.Count == 0)
        {
            foreach (var property in m_IncrementalProperties)
                m_PlayerPropertyData.Add(new() { m_Id = property.m_Id });
        }
        foreach (var property in m_IncrementalProperties)
        {
            var saved = m_PlayerPropertyData.FindLast(saved => saved.m_Id == property.m_Id);
            var index = saved?.m_LevelIndex ?? property.m_CurrentValueIndex;
            property.m_CurrentValueIndex = Math.Clamp(index, 0, property.m_Values.Count - 1);
        }
    }

    public IncrementalProperty? GetProperty(string propertyId)
    {
        foreach (var property in m_IncrementalProperties)
        {
            if (property.m_Id == propertyId)
                return property;
        }
        Logger.LogError(Node.Name, $"Property Not Found ({propertyId})");
        return null;
    }

    /// <summary>Buys one level or, when rewarded, grants the tuning's number of free ones.</summary>
    public void IncrementValue(string propertyId, bool isRewarded) =>
        IncrementValue(propertyId, isRewarded, RemoteVariables.Parameters.m_FreeIncrementValue);

    /// <summary>Buys one level or, when rewarded, grants <paramref name="countIndex"/> free ones.</summary>
    public void IncrementValue(string propertyId, bool isRewarded, int countIndex)
    {
        if (GetProperty(propertyId) is not { } property)
            return;
        if (property.GetNextValue() is not { } next)
        {
            World.Log.Info($"Max Level ({propertyId})");
            return;
        }
        if (!isRewarded && !TryPay(propertyId, next.m_Cost))
            return;
        for (var steps = isRewarded ? countIndex : 1; steps > 0; steps--)
            property.IncrementValue();
        UpdatePlayerData();
        onPropertyUpgraded?.Invoke(propertyId, property.GetCurrentValue());
        PlayerData.Required.SaveData();
    }

    /// <summary>
    /// Saves the levels that have changed. A level bought past the end of a table that the tuning has made shorter
    /// stays in the save, to be used again once the table is long again.
    /// </summary>
    public void UpdatePlayerData()
    {
        foreach (var property in m_IncrementalProperties)
        {
            var saved = m_PlayerPropertyData.FindLast(saved => saved.m_Id == property.m_Id);
            if (saved == null)
                m_PlayerPropertyData.Add(new() { m_Id = property.m_Id, m_LevelIndex = property.m_CurrentValueIndex });
            else if (Math.Clamp(saved.m_LevelIndex, 0, property.m_Values.Count - 1) != property.m_CurrentValueIndex)
                saved.m_LevelIndex = property.m_CurrentValueIndex;
        }
    }

    private bool TryPay(string propertyId, long cost)
    {
        if (cost > PlayerData.Current.Purse.m_Value)
        {
            World.Log.Info($"Insufficient Coin ({propertyId})");
            return false;
        }
        PlayerData.Required.DecreaseCoin(cost, $"incremental_{propertyId}_payout");
        return true;
    }
}
