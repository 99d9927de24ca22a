namespace Tarnwick.Core.Data;

/// <summary>A number shown short, with a suffix for its thousands: 1500 is "1.5K".</summary>
public sealed class PrettyValue(long value)
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q"];

    public readonly long m_LongValue = value;

    public string m_PrettyValue => GetPrettyValue(m_LongValue);

    /// <summary>The number before the suffix.</summary>
    public float m_Value => m_LongValue < 1000 ? m_LongValue : float.Parse(m_PrettyValue[..^1]);

    public string m_Prefix => m_LongValue < 1000 ? "" : m_PrettyValue[^1..];

    internal static int LastSuffix => Suffixes.Length - 1;

    public static string GetPrettyValue(long number) => Format(number, Thousands(number));

    /// <summary>How many times the number holds a factor of 1000.</summary>
    internal static int Thousands(float number) => number < 1 ? 0 : (int)(MathF.Log10(number) / 3);

    internal static string Format(float number, int thousands) =>
        (number / MathF.Pow(1000, thousands)).ToString("0.#") + Suffixes[Math.Min(thousands, LastSuffix)];
}
