namespace Tarnwick.Engine;

/// <summary>A report's named values in the order they are sent; each is a text, a whole number or a double.</summary>
public sealed class ReportValues : OrderedDictionary<string, object>;
