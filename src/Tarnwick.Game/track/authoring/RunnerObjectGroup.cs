namespace Tarnwick.RunnerGenerator;

/// <summary>For authoring: track objects that are snapped onto a path together.</summary>
public sealed class RunnerObjectGroup : Component
{
    public List<NearestPointDetector> m_Objects = [];

    /// <summary>Notes its objects' offsets, unless it has as many objects as when it last did.</summary>
    public void AddObjectsToList()
    {
        var found = Node.FindAllInChildren<NearestPointDetector>();
        if (found.Count == m_Objects.Count)
            return;
        m_Objects = found;
        found.ForEach(detector => detector.m_OffsetPos = detector.Node.LocalPosition);
    }

    public void SyncObjectsToVolume(Polyline path, float volumeOffsetY)
    {
        AddObjectsToList();
        m_Objects.ForEach(detector => detector.DetectPoint(path, volumeOffsetY));
    }
}
