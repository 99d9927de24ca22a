namespace Tarnwick.Core;

/// <summary>The triggers and parameters that the rules set on animators.</summary>
public static class AnimatorParameters
{
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string Death = "Death";

    /// <summary>An enemy's <see cref="EnemyObstacle.Type"/>.</summary>
    public const string State = "State";

    /// <summary>Paces a weapon's firing clip, in cycles a second.</summary>
    public const string FireRate = "FireRate";
}
