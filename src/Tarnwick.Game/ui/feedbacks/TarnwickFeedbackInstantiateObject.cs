/*
 * Brings an instance of a template into the scene on each play, either freshly spawned or drawn
 * from an ObjectPooler. Initialization decides which: _pool stays null unless pooling is on, and
 * CustomPlayFeedback branches on that field alone. The object is placed and turned by the position
 * mode, then activated and handed to OnSpawn. A pooled object becomes free again just by going
 * inactive, so no call returns it.
 */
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
    public bool m_NestWaitingPool = true;

    /// <summary>Draws on the pool that another feedback of the scene has made of the same template.</summary>
    public bool m_MutualizeWaitingPools;

    private ObjectPooler? _pool;

    /// <summary>With the new object, or with null when the pool had none left.</summary>
    public event Action<Node?>? OnSpawn;

    protected override void CustomInitialization(Node owner)
    {
        if (!Active || !VfxCreateObjectPool)
            return;
        var root = owner.Scene?.Root ?? owner;
        if (m_MutualizeWaitingPools)
        {
            // A pool found here keeps the size and nesting it was made with; this feedback's own
            // pool settings count only if it has to make one.
            _pool = root.FindAllInChildren<ObjectPooler>().Find(pool => pool.m_Template == m_Template)
                ?? MakePool(root);
            return;
        }
        _pool?.Node.Destroy();
        _pool = MakePool(root);
    }

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        var spawned = _pool != null ? _pool.GetPooledObject() : m_Template.Spawn(m_Parent);
        if (spawned != null)
        {
            spawned.Position = GetPosition(position);
            spawned.Rotate(GetRotation(m_TargetRotation));
            // Activation comes last, so a pooled member, which arrives inactive, does not show at
            // its former place.
            spawned.Active = true;
        }
        OnSpawn?.Invoke(spawned);
    }

    /// <summary>
    /// PoolCanExpand keeps its default of true, so the size is a starting count and not a cap: with
    /// 5 members in use, a sixth play adds one.
    /// </summary>
    private ObjectPooler MakePool(Node root) =>
        root.Child(m_PoolName == "" ? "FeedbackObjectPool" : m_PoolName)
            .Add(
                new ObjectPooler
                {
                    m_Template = m_Template,
                    PoolSize = VfxObjectPoolSize,
                    NestWaitingPool = m_NestWaitingPool,
                }
            );

    /// <summary>
    /// The offset is added in each mode, and a missing node counts as the origin.
    /// </summary>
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

    /// <summary>
    /// The target rotation is ignored for FeedbackPosition and Transform, added to the parent's
    /// angles for LocalPosition, and used alone otherwise.
    /// </summary>
    private Vector3 GetRotation(Vector3 rotation) =>
        PositionMode switch
        {
            PositionModes.FeedbackPosition => Player.Node.Euler,
            PositionModes.Transform => TargetTransform?.Euler ?? default,
            PositionModes.LocalPosition => (m_Parent?.Euler ?? default) + rotation,
            _ => rotation,
        };
}
