namespace Tarnwick.UI;

/// <summary>Lists a property or an operation on the debug panel, under a heading.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category) : Attribute
{
    public string Category => category;

    /// <summary>The row's title, where the member's own name would not read well.</summary>
    public string? Title { get; init; }

    // For a number.
    public double Step { get; init; } = 1;
    public double Min { get; init; } = int.MinValue;
    public double Max { get; init; } = int.MaxValue;
}
