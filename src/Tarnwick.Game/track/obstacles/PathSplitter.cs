namespace Tarnwick.RunnerGenerator;

/// <summary>A divider down the middle of the track.</summary>
public sealed class PathSplitter : SaveableBehaviour
{
    /// <summary>One unit of it, which the layout stretches along z.</summary>
    public required Node m_Path;
}
