namespace Tarnwick.Engine;

/// <summary>A shape that follows its node's pose and scale, on its node's layer.</summary>
public abstract class Collider : Component
{
    private int? _poseVersion;

    /// <summary>A trigger reports what enters it and stops nothing; it needs no body.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => field = Reshaped(value);
    }

    public Bounds WorldBounds => Place().FindBounds();

    /// <summary>The body on its node or the nearest above, as found when it was enabled.</summary>
    public Body? Body { get; internal set; }

    internal Hull Hull { get; private set; }

    /// <summary>Its place in the <see cref="ColliderSet"/>.</summary>
    internal (int Layer, int Index) Slot { get; set; }

    /// <summary>Numbers the colliders of a world in the order of their enabling.</summary>
    internal int Serial { get; set; }

    /// <summary>Whether it has moved since contacts were last looked for.</summary>
    internal bool HasMoved { get; set; }

    internal bool IsDynamic => Body is { IsDynamic: true };

    protected sealed override void OnEnabled()
    {
        _poseVersion = null;
        Body = Node.FindInParents<Body>();
        Body?.Attach(this);
        World.Physics.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        Body?.Detach(this);
        World.Physics.Remove(this);
    }

    /// <summary>Brings <see cref="Hull"/> up to date, and says whether there was any need.</summary>
    internal bool Follow()
    {
        var version = Node.PoseVersion;
        if (_poseVersion == version)
            return false;
        (_poseVersion, Hull, HasMoved) = (version, Place(), true);
        return true;
    }

    private protected T Reshaped<T>(T value)
    {
        _poseVersion = null;
        return value;
    }

    private protected abstract Hull Shape(Vector3 center, Quaternion rotation, Vector3 scale);

    private Hull Place() => Shape(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.WorldScale));
}
