using System.Globalization;

namespace Tarnwick.Core.Utilities;

/// <summary>Stateless helpers for time, text and assets.</summary>
public static partial class Utilities
{
    /// <summary>The wall clock's local time.</summary>
    public static DateTimeOffset Now => World.Current.Registry.Get<TimeProvider>().GetLocalNow();

    public static double SystemTimeInMilliseconds => (Now - DateTimeOffset.UnixEpoch).TotalMilliseconds;

    /// <summary>A delayed call that has no owner and cannot be cancelled; it lasts as long as the active scene.</summary>
    public static void DelayedCall(float delay, Action action) =>
        CoroutineStarter.Start(IE_CallLater(delay, action), "Delayed Call");

    public static float GetPercent(float count, float totalCount) => count * 100 / totalCount;

    public static string GetPrettyValue(long number) => PrettyValue.Format(number, SuffixOf(number));

    /// <summary>Below 1000 a whole number, and empty if that is 0.</summary>
    public static string GetPrettyValue(float number) =>
        SuffixOf(number) == 0 ? number.ToString("#") : PrettyValue.Format(number, SuffixOf(number));

    /// <summary>
    /// Plain digits, never with an exponent: every whole digit, and of the rest only what five figures in all need.
    /// Five figures hide the dust that summing and scaling leave on a float.
    /// </summary>
    public static string PlainNumber(float number)
    {
        if (!float.IsFinite(number))
            return number.ToString(CultureInfo.InvariantCulture);
        var firstDigit = number == 0 ? 0 : (int)Math.Floor(Math.Log10(Math.Abs(number)));
        var rounded = Math.Round((double)number, Math.Clamp(4 - firstDigit, 0, 15), MidpointRounding.AwayFromZero);
        // Without the sign of a negative zero.
        return (rounded == 0 ? 0 : rounded).ToString("0.###############", CultureInfo.InvariantCulture);
    }

    /// <summary>Hours, minutes and seconds, as on a 24-hour clock.</summary>
    public static string DisplayTime(float seconds)
    {
        var whole = (long)MathF.Floor(seconds);
        return $"{whole / 3600 % 24:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>A copy to be changed in place of the shared asset, named as a clone.</summary>
    public static T Clone<T>(T? asset)
        where T : DataAsset => Copy(asset, "(Clone)");

    /// <summary>A copy under the asset's own name.</summary>
    public static T Save<T>(T? asset)
        where T : DataAsset => Copy(asset, "");

    private static T Copy<T>(T? asset, string nameSuffix)
        where T : DataAsset
    {
        if (asset == null)
        {
            World.Current.Log.Error($"There is no {typeof(T).Name} to copy; a new one is used.");
            return Activator.CreateInstance<T>();
        }
        var copy = (T)asset.Copy();
        copy.Name += nameSuffix;
        return copy;
    }

    private static int SuffixOf(float number) => Math.Min(PrettyValue.Thousands(number), PrettyValue.LastSuffix);

    private static IEnumerable<Wait> IE_CallLater(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
