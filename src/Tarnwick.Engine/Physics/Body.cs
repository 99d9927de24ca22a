namespace Tarnwick.Engine;

/// <summary>
/// Hands its node to the physics, together with the colliders on and below it. Moving the node teleports it.
/// Disabling it or making it kinematic brings it to rest.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Radians a second; however hard a piece is struck, it tumbles no faster.</summary>
    public const float MaxSpin = 7;

    private Vector3 _force;
    private (Vector3 Position, Quaternion Rotation) _previous;

    // The local pose that it last gave its node: any other is somebody's wish to move it.
    private (Vector3 Position, Quaternion Rotation)? _shown;

    /// <summary>A kinematic body goes where its node is put, and feels no force.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool LocksRotation { get; init; }
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsDynamic { get; private set; }
    internal Vector3 Position { get; set; }
    internal Quaternion Rotation { get; set; }
    internal List<Collider> Solids { get; } = [];

    /// <summary>Pushes it throughout the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            _force += force;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Sets it spinning as it would a cube of its mass one unit wide.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            AngularVelocity += impulse * 6 / Mass;
    }

    /// <summary>Pushes it away from a blast for one step, less with distance and not at all beyond the radius.</summary>
    /// <param name="lift">Aims the push as if the blast lay so much lower.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        var away = (Solids.Count > 0 ? Solids[0].WorldBounds.Center : Node.Position) - center;
        AddForce((away + Vector3.UnitY * lift).Normalized() * force * Scalar.InverseLerp(radius, 0, away.Length()));
    }

    protected override void OnCreated() => AdoptColliders(Node);

    protected override void OnEnabled() => Refile();

    protected override void OnDisabled() => Refile();

    internal void Attach(Collider collider)
    {
        if (collider.IsTrigger)
            return;
        Solids.Add(collider);
        World.Physics.Solver.Release(this);
    }

    internal void Detach(Collider collider)
    {
        if (Solids.Remove(collider))
            World.Physics.Solver.Release(this);
    }

    /// <summary>Puts its node between its last two poses, unless the node has been moved: then it goes there.</summary>
    internal void Show(float blend)
    {
        NoticeTeleport();
        Node.Position = Vector3.Lerp(_previous.Position, Position, blend);
        Node.Rotation = Quaternion.Lerp(_previous.Rotation, Rotation, blend);
        _shown = (Node.LocalPosition, Node.LocalRotation);
    }

    /// <summary>Begins a step by applying gravity, force and drag.</summary>
    internal void Accelerate()
    {
        NoticeTeleport();
        _previous = (Position, Rotation);
        var acceleration = _force / Mass + (UsesGravity ? Physics.Gravity : default);
        _force = default;
        Velocity = (Velocity + acceleration * Clock.StepTime) * Scalar.Clamp01(1 - Drag * Clock.StepTime);
        var spin = LocksRotation ? 0 : MathF.Min(AngularVelocity.Length(), MaxSpin);
        AngularVelocity = AngularVelocity.Normalized() * spin * Scalar.Clamp01(1 - AngularDrag * Clock.StepTime);
    }

    /// <summary>The step of a body that nothing can stop.</summary>
    internal void Coast()
    {
        Position += Velocity * Clock.StepTime;
        var turn = Quaternion.CreateFromAxisAngle(
            AngularVelocity.Normalized(),
            AngularVelocity.Length() * Clock.StepTime
        );
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    private void NoticeTeleport()
    {
        if (_shown?.Position != Node.LocalPosition)
            Position = _previous.Position = Node.Position;
        if (_shown?.Rotation != Node.LocalRotation)
            Rotation = _previous.Rotation = Node.Rotation;
        _shown = (Node.LocalPosition, Node.LocalRotation);
    }

    private void Refile()
    {
        if (IsDynamic == (IsRunning && !IsKinematic))
            return;
        IsDynamic = !IsDynamic;
        _shown = null;
        if (IsDynamic)
        {
            World.Physics.Add(this);
            return;
        }
        Velocity = AngularVelocity = _force = default;
        World.Physics.Remove(this);
    }

    // A body may be added to a node whose colliders are already at work.
    private void AdoptColliders(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Collider { IsRunning: true } collider || collider.Body == this)
                continue;
            collider.Body?.Detach(collider);
            collider.Body = this;
            Attach(collider);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Find<Body>() == null)
                AdoptColliders(node.Children[i]);
        }
    }
}
