namespace Tarnwick.UI;

/// <summary>Lists a property or an operation on the debug panel, under a heading.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category) : Attribute
{
    public string Category => category;

    // For a number.
    public double Step { get; init; } = 1;
    public double Min { get; init; } = int.MinValue;
    public double Max { get; init; } = int.MaxValue;
}
