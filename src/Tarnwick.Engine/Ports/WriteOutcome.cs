namespace Tarnwick.Engine;

/// <summary>A write that has ended: on disk, or not for the reason given.</summary>
public readonly record struct WriteOutcome(string Name, IOException? Failure = null)
{
    public bool IsWritten => Failure == null;
}
