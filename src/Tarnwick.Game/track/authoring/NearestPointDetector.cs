namespace Tarnwick.RunnerGenerator;

/// <summary>For authoring: stands its node by the nearest point of a path, turned as the path is.</summary>
public sealed class NearestPointDetector : Component
{
    public Vector3 m_OffsetPos;

    public void DetectPoint(Polyline path, float volumeOffsetY)
    {
        var distance = path.Nearest(Node.Position);
        Node.Position = path.PointAt(distance) + new Vector3(m_OffsetPos.X, m_OffsetPos.Y + volumeOffsetY, 0);
        Node.Rotation = path.RotationAt(distance);
    }
}
