namespace Tarnwick.Core.Data.Local;

/// <summary>A record of the saved state. Its public fields, in their order, are the keys in the file.</summary>
public abstract class LocalData
{
    /// <summary>A deep copy.</summary>
    public LocalData Clone() => RecordJson.Copy(this);
}
