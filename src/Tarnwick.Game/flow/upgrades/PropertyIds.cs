namespace Tarnwick.IncrementalIdle;

/// <summary>The ids of the upgradeable properties.</summary>
public static class PropertyIds
{
    public const string Damage = "Damage";
    public const string FireRate = "FireRate";

    /// <summary>The water jet's level.</summary>
    public const string Level = "Level";

    public const string Income = "Income";
}
