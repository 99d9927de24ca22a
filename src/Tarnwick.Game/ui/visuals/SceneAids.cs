namespace Tarnwick.Game;

/// <summary>Keeps its node square to the camera's line of sight: for labels and bars in the world.</summary>
public sealed class LookCamera : Component
{
    protected override void OnLateFrame() => Node.Rotation = Rotations.Look(Node.Position - World.Camera.Position);
}

/// <summary>Keeps its node at fixed world angles, whatever its parent does.</summary>
public sealed class Rotationer : Component
{
    public Vector3 m_WorldRot;

    protected override void OnFrame() => Node.Euler = m_WorldRot;
}

/// <summary>Puts a copy of a template in its place when it is created.</summary>
public sealed class PlaceholderScript : Component
{
    public required Template m_Template;
    public required Node m_Transform;
    public Vector3 m_VectorPosition;

    public void Create() => m_Template.Spawn(m_Transform).LocalPosition = m_VectorPosition;

    protected override void OnCreated() => Create();
}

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
