namespace Tarnwick.Data;

public enum ProductionType
{
    Prototype,
    SoftLaunch,
    Launch,
}

/// <summary>The switches of this build and launch, which no remote tuning can change.</summary>
public sealed class LocalVariables : SingletonScriptableObject<LocalVariables>
{
    public ProductionType m_ProductionType;
    public bool m_isLevelCreator = true;

    /// <summary>Whether the development keys, panel and console are there.</summary>
    public bool m_HasDebugTools;
}
