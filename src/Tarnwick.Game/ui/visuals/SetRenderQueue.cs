namespace Tarnwick.Game;

/// <summary>Sets the drawing order of its renderer's materials, slot by slot.</summary>
public sealed class SetRenderQueue : Component
{
    public List<int> m_queues = [Material.DefaultOrder];

    public void SetVals()
    {
        var renderer = Node.Get<MeshRenderer>();
        if (m_queues.Count > 0)
            renderer.Material = renderer.Material with { Order = m_queues[0] };
        if (m_queues.Count > 1 && renderer.Under != null)
            renderer.Under = renderer.Under with { Order = m_queues[1] };
    }

    protected override void OnCreated() => SetVals();
}
