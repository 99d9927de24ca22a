namespace Tarnwick.Engine;

/// <summary>How one kind of particle is born, flies and looks. Make a style once and share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>Pops up quickly and shrinks away.</summary>
    public static readonly Curve PopAndShrink = new((0, 0.4f), (0.12f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>Shown facing the camera, unless there is a <see cref="Mesh"/>.</summary>
    public Picture? Picture { get; init; }

    /// <summary>A small lit model, about one unit across, that tumbles.</summary>
    public Lazy<Mesh>? Mesh { get; init; }

    /// <summary>Particles in one burst.</summary>
    public int Count { get; init; } = 10;

    public Between Lifetime { get; init; } = (0.4, 0.6);
    public Between Speed { get; init; } = (2, 4);
    public Between Size { get; init; } = (0.2, 0.3);

    /// <summary>Degrees a second, either way.</summary>
    public Between Spin { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Flies out in the plane square to the direction instead: a ring of dust.</summary>
    public bool IsRing { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Units a second squared, downward; a negative one lifts smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The world height at which it bounces.</summary>
    public float? Floor { get; init; }

    /// <summary>It ends at the first collider on these layers, and tells that node's <see cref="IParticleTarget"/>.</summary>
    public LayerMask CollidesWith { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies its colour over its life.</summary>
    public Gradient? Fade { get; init; }

    /// <summary>Multiplies its size over its life.</summary>
    public Curve Growth { get; init; } = PopAndShrink;

    /// <summary>Seconds of its flight that a picture is drawn out over: sparks and streaks.</summary>
    public float Stretch { get; init; }

    /// <summary>A picture lies on the ground instead of facing the camera: ripples and shock waves.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>It is carried along as the emitting node moves: a muzzle flash on a running gun.</summary>
    public bool FollowsEmitter { get; init; }
}
