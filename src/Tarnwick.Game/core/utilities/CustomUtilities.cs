namespace Tarnwick.Custom.Utilities;

/// <summary>The game's own small helpers.</summary>
public static class CustomUtilities
{
    public static PrettyValue PrettyValue(long value) => new(value);

    /// <summary>
    /// Calls <paramref name="action"/> after so much game time, in the next frame at the earliest, unless
    /// <paramref name="owner"/> is destroyed or the routine is stopped first.
    /// </summary>
    public static Routine DelayedCall(float delaySeconds, Action? action, Component owner)
    {
        var milliseconds = (int)(delaySeconds * 1000);
        return owner.After(milliseconds / 1000f, Call);

        void Call()
        {
            try
            {
                ArgumentOutOfRangeException.ThrowIfNegative(milliseconds, nameof(delaySeconds));
                action?.Invoke();
            }
            catch (Exception failure) when (!owner.World.IsStrict)
            {
                owner.World.Log.Error($"[DelayedCall] Exception caught during delayed action: {failure}");
            }
        }
    }
}
