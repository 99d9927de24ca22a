namespace Tarnwick.Engine;

/// <summary>Named, authored data that lives outside the scenes.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    /// <summary>A copy with the same field values; what the fields refer to is shared.</summary>
    public DataAsset Copy() => (DataAsset)MemberwiseClone();
}
