namespace Tarnwick.Core;

/// <summary>The triggers and parameters that the rules set on animators.</summary>
public static class AnimatorParameters
{
    public const string Idle = "Idle";

    /// <summary>Paces a weapon's firing clip, in cycles a second.</summary>
    public const string FireRate = "FireRate";
}
