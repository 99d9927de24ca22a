namespace Tarnwick.RunnerGenerator;

/// <summary>A roundabout that carries other props.</summary>
public sealed class RotationObstacle : SaveableBehaviour
{
    /// <summary>What turns.</summary>
    public required Node m_Placeholder;

    public required List<SaveableBehaviour> m_SaveableList;
}
