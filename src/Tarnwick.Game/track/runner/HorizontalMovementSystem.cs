namespace Tarnwick.RunnerGenerator;

/// <summary>Steers the runner from side to side as the finger drags.</summary>
public sealed class HorizontalMovementSystem : BaseMovementSystem
{
    /// <summary>World units for one canvas unit of drag, at a speed of 1.</summary>
    public const float UnitsPerDrag = 0.01f;

    /// <summary>The share of the way to the target that is covered in each frame.</summary>
    public const float CatchUp = 0.9f;

    public float m_HorizontalMoveSpeed;

    /// <summary>The lowest and the highest x.</summary>
    public Vector2 m_HorizontalLimits = PathSplitterController.DefaultLimits;

    public bool m_RotateActive;
    public float m_RotateSpeed;
    public float m_MaxRotateAngle;

    /// <summary>The x that it is heading for.</summary>
    public float HorizontalPos;

    /// <summary>The last sideways drag; its sign picks the turn.</summary>
    public float RotationY;

    protected override void OnEnabled() => this.ListenToFinger(gesture: OnGesture, up: OnFingerUp);

    protected override void OnFirstFrame()
    {
        m_HorizontalMoveSpeed = RemoteVariables.Parameters.m_HorizontalSpeed;
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_Active)
            return;
        Move();
        if (m_RotateActive)
            Rotate();
    }

    private void OnGesture(Finger finger)
    {
        var target = HorizontalPos + m_HorizontalMoveSpeed * UnitsPerDrag * finger.Delta.X;
        HorizontalPos = Math.Clamp(target, m_HorizontalLimits.X, m_HorizontalLimits.Y);
        if (m_RotateActive)
            RotationY = finger.Delta.X;
    }

    private void OnFingerUp(Finger finger) => RotationY = 0;

    private void Move()
    {
        var position = m_MovementContainer.LocalPosition;
        m_MovementContainer.LocalPosition = position with { X = Scalar.Lerp(position.X, HorizontalPos, CatchUp) };
    }

    private void Rotate()
    {
        var target = MathF.Sign(RotationY) * m_MaxRotateAngle;
        var yaw = Scalar.LerpAngle(m_RotationContainer.LocalEuler.Y, target, m_RotateSpeed * DeltaTime);
        m_RotationContainer.LocalEuler = new Vector3(0, yaw, 0);
    }
}
