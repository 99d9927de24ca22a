namespace Tarnwick.Managers;

/// <summary>Keeps copies of templates for reuse, up to a limit for each.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    public required Pool[] m_Pools;

    /// <summary>What is handed out when no pool can serve; its copies belong to no pool.</summary>
    public Template? m_DefaultObject;

    private readonly Dictionary<Template, Pool> m_PoolsByTemplate = [];

    /// <summary>An active copy of the template, or else the fallback.</summary>
    public Node? GetFromPool(Template? template)
    {
        if (PoolOf(template) is not { } pool)
        {
            World.Log.Warning(
                $"[PoolManager] No pool found for prefab: {template?.Name ?? "NULL"} — returning fallback."
            );
            return InstantiateFallback();
        }
        if (Take(pool) is not { } copy)
        {
            World.Log.Warning(
                $"[PoolManager] Max pool size reached for {pool.m_ObjectPrefab.Name}. Returning fallback."
            );
            return InstantiateFallback();
        }
        copy.Active = pool.m_IsInUse = true;
        pool.m_ActiveSet.Add(copy);
        return copy;
    }

    public void ReturnToPool(Node? obj, Template? template)
    {
        if (obj == null || PoolOf(template) is not { } pool)
        {
            World.Log.Error("[PoolManager] Return failed. Prefab is null or not pooled. Destroying object.");
            obj?.Destroy();
        }
        else if (pool.m_ActiveSet.Remove(obj))
        {
            obj.Active = false;
            pool.m_InactiveObjects.Enqueue(obj);
        }
        else
            World.Log.Warning("[PoolManager] Attempted to return object not in active set. Skipped.");
    }

    public Node? InstantiateFallback()
    {
        if (m_DefaultObject == null)
            World.Log.Error("[PoolManager] No default fallback prefab set. Returning null.");
        return m_DefaultObject?.Spawn(Node);
    }

    protected override void OnCreated()
    {
        foreach (var pool in m_Pools)
        {
            m_PoolsByTemplate[pool.m_ObjectPrefab] = pool;
            for (var i = 0; i < pool.m_InitialSize; i++)
                pool.m_InactiveObjects.Enqueue(Create(pool));
        }
    }

    protected override void OnEnabled() => this.Listen(GameEvents.LevelClearEnd, ShrinkUnusedPools);

    // Each weapon has a pool, and a campaign meets far more weapons than any one level does.
    private void ShrinkUnusedPools()
    {
        foreach (var pool in m_Pools)
        {
            while (!pool.m_IsInUse && pool.m_InactiveObjects.Count > pool.m_InitialSize)
            {
                var copy = pool.m_InactiveObjects.Dequeue();
                pool.m_AllObjects.Remove(copy);
                copy.Destroy();
            }
            pool.m_IsInUse = false;
        }
    }

    private Pool? PoolOf(Template? template) => template == null ? null : m_PoolsByTemplate.GetValueOrDefault(template);

    private Node? Take(Pool pool)
    {
        while (pool.m_InactiveObjects.TryDequeue(out var copy))
        {
            if (copy is { IsAlive: true, IsActiveInScene: false })
                return copy;
        }
        return pool.m_AllObjects.Count < pool.m_MaxSize ? Create(pool) : null;
    }

    private Node Create(Pool pool)
    {
        var copy = pool.m_ObjectPrefab.Build();
        copy.Active = false;
        copy.SetParent(Node);
        pool.m_AllObjects.Add(copy);
        return copy;
    }

    public sealed class Pool
    {
        public required Template m_ObjectPrefab;
        public int m_InitialSize = 10;

        /// <summary>The limit on its copies, those that others have destroyed included.</summary>
        public int m_MaxSize = 100;

        internal readonly Queue<Node> m_InactiveObjects = new();
        internal readonly HashSet<Node> m_ActiveSet = [];
        internal readonly List<Node> m_AllObjects = [];

        /// <summary>It has lent a copy in this level.</summary>
        internal bool m_IsInUse;
    }
}
