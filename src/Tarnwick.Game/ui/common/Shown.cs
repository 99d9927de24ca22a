namespace Tarnwick.UI;

/// <summary>The value that a label was last written for, so that its text is not built again in every frame.</summary>
public sealed class Shown<T>
    where T : struct, IEquatable<T>
{
    /// <summary>Null until the first.</summary>
    public T? Value { get; private set; }

    /// <summary>Notes the value, and says whether the label must be written for it.</summary>
    public bool ChangesTo(T value)
    {
        if (Value is { } last && last.Equals(value))
            return false;
        Value = value;
        return true;
    }
}
