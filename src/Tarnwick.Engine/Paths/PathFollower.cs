namespace Tarnwick.Engine;

public enum PathDirection
{
    Forward = 1,
    Backward = -1,
}

/// <summary>Carries its node along a path in its parent's space. It faces the path's end whichever way it goes.</summary>
public sealed class PathFollower(Polyline path) : Component
{
    private float _position;

    public Polyline Path { get; set; } = path;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public PathDirection Direction { get; set; } = PathDirection.Forward;

    /// <summary>How far above the path it rides.</summary>
    public float OffsetRadius { get; set; }

    /// <summary>The distance from the path's start; it stops at either end.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0, Path.Length);
            if (IsAlive)
                Place();
        }
    }

    protected override void OnEnabled() => Place();

    protected override void OnFrame() => Position += Speed * (int)Direction * DeltaTime;

    private void Place()
    {
        var rotation = Path.RotationAt(_position);
        Node.LocalPosition = Path.PointAt(_position) + rotation.Rotate(Vector3.UnitY * OffsetRadius);
        Node.LocalRotation = rotation;
    }
}
