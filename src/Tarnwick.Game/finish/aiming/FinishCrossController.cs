namespace Tarnwick.Game;

/// <summary>Crosshair aiming: drags turn a ray from the fight camera, and the row aims at whatever it hits.</summary>
public sealed class FinishCrossController : Component
{
    private const float Reach = 100;
    private static readonly Vector3 FarAim = new(0, 0, 40);

    /// <summary>The rig that is turned; its local pitch and yaw are kept within the tuning's limits.</summary>
    public required Node m_Crosshair;

    /// <summary>A child of the rig, which the weapons aim at.</summary>
    public required Node m_RayObject;
    public LayerMask m_mask = LayerMask.Of(Layers.Ground, Layers.Enemy, Layers.Aim);
    public bool m_Finish;

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.FinishStart, FinishStart);
        this.ListenToFinger(gesture: OnGesture);
    }

    protected override void OnFrame()
    {
        if (m_Finish)
            FireLaser();
    }

    private void FinishStart()
    {
        GameScreen.Required.m_Crosshair.Node.Active = RemoteVariables.Parameters.m_isFinishCrosshair;
        m_Finish = true;
    }

    private void OnGesture(Finger finger)
    {
        if (!m_Finish)
            return;
        var tuning = RemoteVariables.Parameters;
        var turn = finger.Delta * tuning.m_CrosshairSens * DeltaTime;
        var angles = m_Crosshair.LocalEuler;
        m_Crosshair.LocalEuler = new Vector3(
            Limit(angles.X, tuning.m_YCrossMinMax) - turn.Y,
            Limit(angles.Y, tuning.m_XCrossMinMax) + turn.X,
            0
        );
    }

    // Read about the middle of the limits, or a flick past zero would come back as the opposite one.
    private static float Limit(float angle, Vector2 limits)
    {
        var middle = (limits.X + limits.Y) / 2;
        return MathF.Max(limits.X, MathF.Min(middle + Scalar.DeltaAngle(middle, angle), limits.Y));
    }

    private void FireLaser()
    {
        if (World.Physics.Raycast(m_Crosshair.Position, m_Crosshair.Forward, Reach, m_mask) is { } hit)
            m_RayObject.Position = hit.Point;
        else
            m_RayObject.LocalPosition = FarAim;
        GameScreen.Required.m_Crosshair.m_VectorTransform = World.Camera.ToCanvas(m_RayObject.Position);
    }
}
