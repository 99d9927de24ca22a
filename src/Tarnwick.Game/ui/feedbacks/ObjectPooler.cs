namespace Tarnwick.Plugins.Pool;

/// <summary>Copies of one template kept for reuse. A member is free whenever it is inactive.</summary>
public sealed class ObjectPooler : Component
{
    public Template? m_Template;

    /// <summary>Where the waiting pool hangs; the pooler's own node unless set.</summary>
    public Node? m_PoolParent;
    public int PoolSize = 20;
    public bool PoolCanExpand = true;

    /// <summary>Keeps the members under the waiting pool, rather than at the top of the scene.</summary>
    public bool NestWaitingPool = true;

    private readonly List<Node> _members = [];

    /// <summary>The holder of the members.</summary>
    public Node m_Pool => field ??= (m_PoolParent ?? Node).Child(DetermineObjectPoolName());

    public string DetermineObjectPoolName() => "[SimpleObjectPooler] " + Node.Name;

    public void FillObjectPool()
    {
        while (m_Template != null && _members.Count < PoolSize)
            AddOneObjectToThePool();
    }

    /// <summary>An inactive member for the caller to place and activate, or null when there is none.</summary>
    public Node? GetPooledObject() =>
        _members.Find(member => member.IsAlive && !member.IsActiveInScene)
        ?? (PoolCanExpand ? AddOneObjectToThePool() : null);

    protected override void OnCreated() => FillObjectPool();

    private Node? AddOneObjectToThePool()
    {
        if (m_Template == null)
        {
            World.Log.Warning("The " + Node.Name + " ObjectPooler has no object to pool defined.");
            return null;
        }
        var member = m_Template.Build();
        member.Name = m_Template.Name + "-" + _members.Count;
        member.Active = false;
        member.SetParent(NestWaitingPool ? m_Pool : Node.Scene?.Root);
        _members.Add(member);
        return member;
    }
}
