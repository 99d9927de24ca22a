namespace Tarnwick.Engine;

/// <summary>A world's bodies and colliders, and the casts and overlaps that search them. Searches see triggers.</summary>
public sealed class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    // Stands for an endless cast; any longer and the sums lose their precision.
    private const float MaxDistance = 1000;

    private readonly Clock _clock;
    private readonly ColliderSet _colliders = new();
    private readonly Contacts _contacts;
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _near = [];
    private readonly List<Hit> _hits = [];

    internal Physics(Clock clock)
    {
        _clock = clock;
        _contacts = new Contacts(_colliders);
        Solver = new Solver(this, _colliders);
    }

    public LayerTable Layers { get; set; } = LayerTable.Everything;

    internal Solver Solver { get; }

    /// <summary>The nearest thing along a ray.</summary>
    public Hit? Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask layers) =>
        SphereCast(origin, 0, direction, distance, layers);

    /// <summary>The first thing that a moving sphere touches.</summary>
    public Hit? SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask layers)
    {
        SphereCastAll(origin, radius, direction, distance, layers, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Fills <paramref name="hits"/> with everything along a ray, the nearest first.</summary>
    public void RaycastAll(Vector3 origin, Vector3 direction, float distance, LayerMask layers, List<Hit> hits) =>
        SphereCastAll(origin, 0, direction, distance, layers, hits);

    /// <summary>As <see cref="RaycastAll"/>, for a moving sphere.</summary>
    public void SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask layers,
        List<Hit> hits
    ) => Cast(Hull.Sphere(origin, radius), direction, distance, layers, hits);

    /// <summary>As <see cref="RaycastAll"/>, for a moving box along the world's axes.</summary>
    public void BoxCastAll(
        Vector3 origin,
        Vector3 halfSize,
        Vector3 direction,
        float distance,
        LayerMask layers,
        List<Hit> hits
    ) => Cast(new Hull(origin, Quaternion.Identity, halfSize), direction, distance, layers, hits);

    /// <summary>A new list of the colliders that touch a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlap(Hull.Sphere(center, radius), layers);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        Solver.Release(collider);
    }

    internal void Add(Body body)
    {
        _bodies.Add(body);
        foreach (var solid in body.Solids)
            Solver.Release(solid);
    }

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        Solver.Release(body);
    }

    /// <summary>Puts everything where it truly is, for the step hooks to see.</summary>
    internal void BeginStep()
    {
        ShowBodies(1);
        _colliders.Follow(LayerMask.All);
    }

    internal void Simulate()
    {
        foreach (var body in _bodies)
            body.Accelerate();
        _colliders.Follow(LayerMask.All);
        Solver.Step(_bodies);
        BeginStep();
        _contacts.Update(Layers);
    }

    /// <summary>Puts the bodies' nodes so far between their last two poses.</summary>
    internal void ShowBodies(float blend)
    {
        foreach (var body in _bodies)
            body.Show(blend);
    }

    private void Cast(Hull shape, Vector3 direction, float distance, LayerMask layers, List<Hit> hits)
    {
        hits.Clear();
        distance = MathF.Min(distance, MaxDistance);
        var move = direction.Normalized() * distance;
        var start = shape.FindBounds();
        FindNear(start.Union(new Bounds(start.Min + move, start.Max + move)), layers);
        foreach (var collider in _near)
        {
            if (!shape.Sweep(move, collider.Hull, out var share, out var point, out var normal))
                continue;
            hits.Add(
                share > 0
                    ? new Hit(collider, point, normal, share * distance)
                    : new Hit(collider, shape.Center, -direction.Normalized(), 0)
            );
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private List<Collider> Overlap(Hull shape, LayerMask layers)
    {
        FindNear(shape.FindBounds(), layers);
        return _near.FindAll(collider => shape.Overlaps(collider.Hull));
    }

    private void FindNear(Bounds box, LayerMask layers)
    {
        // A step has caught up with the nodes once, for all its bullets.
        if (!_clock.IsStepping)
            _colliders.Follow(layers);
        _colliders.Near(box, layers, _near);
    }
}
