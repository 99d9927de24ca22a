namespace Tarnwick.Feedbacks;

/// <summary>Spawns an object, from a pool of its own if asked.</summary>
public sealed class TarnwickFeedbackInstantiateObject : Feedback
{
    /// <summary>What the object's position, and its rotation too, is taken from.</summary>
    public enum PositionModes
    {
        FeedbackPosition = 0,
        Transform = 1,
        WorldPosition = 2,
        LocalPosition = 3,
        Script = 4,
    }

    public required Template m_Template;
    public Node? m_Parent;
    public PositionModes PositionMode;
    public Node? TargetTransform;
    public Vector3 TargetPosition;
    public Vector3 m_TargetRotation;
    public Vector3 VfxPositionOffset;
    public bool VfxCreateObjectPool;
    public int VfxObjectPoolSize = 5;
    public string m_PoolName = "";

    private ObjectPooler? _pool;

    /// <summary>With the new object, or with null when the pool had none left.</summary>
    public event Action<Node?>? OnSpawn;

    protected override void CustomInitialization(Node owner)
    {
        if (!Active || !VfxCreateObjectPool)
            return;
        _pool?.Node.Destroy();
        var host = (owner.Scene?.Root ?? owner).Child(m_PoolName == "" ? "FeedbackObjectPool" : m_PoolName);
        _pool = host.Add(new ObjectPooler { m_Template = m_Template, PoolSize = VfxObjectPoolSize });
    }

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        var spawned = _pool != null ? _pool.GetPooledObject() : m_Template.Spawn(m_Parent);
        if (spawned != null)
        {
            spawned.Position = GetPosition(position);
            spawned.Rotate(GetRotation(m_TargetRotation));
            spawned.Active = true;
        }
        OnSpawn?.Invoke(spawned);
    }

    private Vector3 GetPosition(Vector3 playPosition) =>
        VfxPositionOffset
        + PositionMode switch
        {
            PositionModes.FeedbackPosition => Player.Node.Position,
            PositionModes.Transform => TargetTransform?.Position ?? default,
            PositionModes.WorldPosition => TargetPosition,
            PositionModes.LocalPosition => m_Parent?.Position ?? default,
            _ => playPosition,
        };

    private Vector3 GetRotation(Vector3 rotation) =>
        PositionMode switch
        {
            PositionModes.FeedbackPosition => Player.Node.Euler,
            PositionModes.Transform => TargetTransform?.Euler ?? default,
            PositionModes.LocalPosition => (m_Parent?.Euler ?? default) + rotation,
            _ => rotation,
        };
}
