namespace Tarnwick.Game;

/// <summary>
/// A bullet. It sweeps the stretch it is about to fly in every physics step, so that nothing is too thin for it, and
/// hands its damage to the first thing it touches.
/// </summary>
public sealed class ProjectileScript : Component
{
    /// <summary>The radius of its sweep if it has no sphere collider.</summary>
    public float colliderRadius = 1;

    /// <summary>How far off a surface it stops.</summary>
    public float collideOffset = 0.15f;

    public LayerMask m_ImpactLayers;
    public float m_Damage = 1;
    public required Body m_Rb;
    public SphereCollider? m_Collider;

    /// <summary>Played where it strikes; it is gone at once, so only instant steps show.</summary>
    public FeedbackPlayer? m_ImpactFeedbacks;

    public bool m_TimerActive = true;

    /// <summary>Seconds; a bullet whose timer nobody starts still ends.</summary>
    public float m_Lifetime = 5;

    public float m_Timer;

    /// <summary>The pool that lent it; without one it is destroyed at its end.</summary>
    public Template? m_PoolTemplate;

    public bool m_HasReturned;

    /// <summary>The features that made it, or the bullets it is a copy of. It flies through them.</summary>
    public Node[] m_Makers = [];

    private float m_Radius;

    /// <summary>Fires a bullet that no pool lends.</summary>
    public static ProjectileScript? Make(Template template, Node? muzzle, float force)
    {
        if (muzzle is not { IsAlive: true })
        {
            World.Current.Log.Error("Spread Point Not Found");
            return null;
        }
        var bullet = template.Spawn(muzzle.Position, muzzle.Rotation, muzzle.Scene?.Root).Get<ProjectileScript>();
        bullet.Shooted(muzzle, force);
        return bullet;
    }

    /// <summary>Fires it out of a muzzle.</summary>
    public void Shooted(Node point, float force) => Launch(point.Position, point.Rotation, force);

    /// <summary>Puts it at rest at a pose and pushes it straight ahead for one physics step.</summary>
    public void Launch(Vector3 position, Quaternion rotation, float force)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        m_Rb.Velocity = default;
        m_Rb.AddForce(Node.Forward * force);
    }

    public void StartTimer(float duration, Template? template) =>
        (m_PoolTemplate, m_HasReturned, m_Lifetime, m_Timer, m_TimerActive) = (template, false, duration, 0, true);

    /// <summary>Ends its flight, once.</summary>
    public void Return()
    {
        if (m_HasReturned)
            return;
        m_HasReturned = true;
        m_Rb.Velocity = m_Rb.AngularVelocity = default;
        if (m_PoolTemplate == null || PoolManager.Instance is not { } pool)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        (Node.LocalPosition, Node.LocalRotation) = (default, Quaternion.Identity);
        pool.ReturnToPool(Node, m_PoolTemplate);
    }

    protected override void OnCreated()
    {
        m_Collider = Node.Find<SphereCollider>();
        m_Radius = m_Collider?.Radius ?? colliderRadius;
    }

    protected override void OnStep()
    {
        var velocity = m_Rb.Velocity;
        if (velocity != default)
            Node.Rotation = Rotations.Look(velocity);
        var direction = velocity + (m_Rb.UsesGravity ? Physics.Gravity * Clock.StepTime : default);
        if (Sweep(direction, velocity.Length() * Clock.StepTime) is not { } hit)
            return;

        Strike(hit);
        Node.Position = hit.Point + hit.Normal * collideOffset;
        if (hit.Node.Layer != Layers.RangeWall)
            m_ImpactFeedbacks?.Play();
        Return();
    }

    protected override void OnFrame()
    {
        // The pools outlive a level, but nothing fired in one may strike in the next.
        if (GameManager.Instance?.m_State is GameManager.State.ClearingLevel or GameManager.State.LevelSetingUp)
            Return();
        if (!m_TimerActive)
            return;
        m_Timer += DeltaTime;
        if (m_Timer < m_Lifetime)
            return;
        m_TimerActive = false;
        Return();
    }

    private Hit? Sweep(Vector3 direction, float distance)
    {
        var first = World.Physics.SphereCast(Node.Position, m_Radius, direction, distance, m_ImpactLayers);
        if (first is not { } found || !m_Makers.Contains(found.Node))
            return first;
        return SweepPastMakers(direction, distance);
    }

    private Hit? SweepPastMakers(Vector3 direction, float distance)
    {
        List<Hit> hits = [];
        World.Physics.SphereCastAll(Node.Position, m_Radius, direction, distance, m_ImpactLayers, hits);
        hits.RemoveAll(hit => m_Makers.Contains(hit.Node));
        return hits.Count == 0 ? null : hits.MinBy(hit => hit.Distance);
    }

    /// <summary>Tells whatever it has touched, in every role that thing has.</summary>
    private void Strike(Hit hit)
    {
        var target = hit.Node;
        if (m_Collider != null)
            target.Find<Obstacle>()?.OnInteraction(m_Collider);
        target.Find<IncrementalGate>()?.IncreaseValue(m_Damage);
        switch (target.Tag)
        {
            case Tags.Replicator:
                target.Get<ReplicatorScript>().Duplicator(this);
                break;
            case Tags.Portal:
                target.Get<PortalFeatureScript>().Portal(this);
                break;
            case Tags.Stairs:
                target.Get<StairsFeatureScript>().DecreaseValue(m_Damage);
                break;
            case Tags.CoinGlass:
                target.Get<CoinGlassFeatureScript>().CalculateDirection(hit.Point);
                break;
        }
        target.FindInParents<IDamagable>()?.Damage((int)m_Damage);
    }
}
