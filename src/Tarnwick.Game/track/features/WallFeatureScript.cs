namespace Tarnwick.RunnerGenerator;

/// <summary>Walls along both sides of a stretch of track.</summary>
public sealed class WallFeatureScript : SaveableBehaviour
{
    /// <summary>Its x runs down the track.</summary>
    public required Node m_Road;
    public float m_RoadSize = 100;

    public void ChangeSize() => m_Road.LocalScale = m_Road.LocalScale with { X = m_RoadSize };

    protected override void OnFirstFrame() => ChangeSize();
}
