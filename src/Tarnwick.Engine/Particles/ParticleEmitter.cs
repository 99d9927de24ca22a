namespace Tarnwick.Engine;

/// <summary>A steady stream of particles from its node while it is enabled: a spray, a flame, a trail.</summary>
public sealed class ParticleEmitter(ParticleStyle style, float perSecond) : Component
{
    private float _owed;
    private Vector3? _lastPosition;

    public float Rate { get; set; } = perSecond;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the particles' size, speed and area.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>When set, particles are born on this model's surface instead of at the node.</summary>
    public MeshRenderer? Surface { get; set; }

    protected override void OnEnabled() => _lastPosition = null;

    protected override void OnLateFrame()
    {
        var position = Node.Position;
        var from = style.FollowsEmitter ? position : _lastPosition ?? position;
        _lastPosition = position;
        for (_owed += Rate * DeltaTime; _owed >= 1 && Rate > 0 && DeltaTime > 0; _owed--)
        {
            // Each is born where and when it fell due within the frame, so a fast emitter leaves an even trail.
            var age = (_owed - 1) / Rate;
            var origin = Surface.IfAlive() is { } surface
                ? PointOn(surface)
                : Vectors.Lerp(position, from, age / DeltaTime);
            World.Particles.Emit(style, 1, origin, Node.Rotation, Node, Tint, Scale, age);
        }
    }

    private Vector3 PointOn(MeshRenderer surface)
    {
        var vertices = surface.Mesh.Vertices;
        return surface.Node.ToWorld(vertices[World.Random.Range(0, vertices.Length)].Position);
    }
}
