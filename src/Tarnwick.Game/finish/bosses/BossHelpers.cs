namespace Tarnwick.Game;

/// <summary>What the helpers that run at the row have in common.</summary>
public static class BossHelpers
{
    /// <summary>The height of a helper's middle, which is where its node is.</summary>
    public const float RunHeight = 1;

    /// <summary>Takes a helper straight down its own lane until it is level with the target.</summary>
    public static IEnumerable<Wait> IE_RunAt(this Node helper, Node target, float seconds) =>
        Tween.Move(helper, new Vector3(helper.Position.X, RunHeight, target.Position.Z), seconds);
}
