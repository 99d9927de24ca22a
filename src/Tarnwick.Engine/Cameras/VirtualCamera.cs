namespace Tarnwick.Engine;

/// <summary>A point of view that the <see cref="CameraRig"/> may choose. It looks the way its node is turned.</summary>
public sealed class VirtualCamera : Component
{
    // After one damping time, this share of the way is left.
    private const float Residue = 0.01f;

    private Vector3? _followed;

    /// <summary>Just before and just after a frame is listed through it, with the air that the frame is seen in.</summary>
    public event Action<Atmosphere>? Drawing,
        Drawn;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;

    /// <summary>What it keeps up with; without one it stays wherever its node is put.</summary>
    public Node? Follow { get; set; }

    /// <summary>From <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds it takes to catch up along each of the world's axes.</summary>
    public Vector3 Damping { get; set; }

    protected override void OnEnabled()
    {
        _followed = null;
        World.CameraRig.Add(this);
    }

    protected override void OnDisabled() => World.CameraRig.Remove(this);

    internal void BeginDrawing(Atmosphere air) => Drawing?.Invoke(air);

    internal void EndDrawing(Atmosphere air) => Drawn?.Invoke(air);

    internal void CatchUp(float seconds)
    {
        if (Follow.IfAlive()?.Position is not { } target)
            return;
        var lag = (_followed ?? target) - target;
        _followed = target + lag * new Vector3(Left(Damping.X), Left(Damping.Y), Left(Damping.Z));
        Node.Position = _followed.Value + FollowOffset;

        float Left(float damping) => damping > 0 ? MathF.Pow(Residue, seconds / damping) : 0;
    }
}
