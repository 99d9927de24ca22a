namespace Tarnwick.Game;

/// <summary>The collector's hook: it flies to the row's first weapon and drags it off. It never takes the last one.</summary>
public sealed class HookController : Component
{
    // Seconds of winding up, and then of flight.
    private const float ThrowStage = 1;

    // Lengths of rope at which the boss walks on, and at which the hook is home.
    private const float NearlyBack = 4;
    private const float Back = 1;

    public float m_HookPushSpeed = 3;
    public float m_HookPullSpeed = 3;

    /// <summary>At rest it is at its parent's origin.</summary>
    public required Node m_HookMesh;

    /// <summary>One unit long along z, and stretched between the two points.</summary>
    public required Node m_LineRenderer;
    public required Node m_WeaponContainer;
    public required Node m_PointA;
    public required Node m_PointB;
    public FeedbackPlayer? m_HookPushFeedbacks;
    public FeedbackPlayer? m_HookPullFeedbacks;
    public State m_HookState;

    private int _throwsUnderWay;

    /// <summary>In the world: once thrown, the hook must not swing about with the hand that it hangs from.</summary>
    private (Vector3 Position, Quaternion Rotation) _flight;

    public enum State
    {
        Base,
        Pushing,
        Pulling,
    }

    private static List<BaseWeapon> Weapons => FinishControllerV2.Required.m_WeaponController.m_Weapons;
    private BossController_Collector m_BossController_Collector => field ??= Node.Get<BossController_Collector>();
    private float RopeLength => Vector3.Distance(m_PointA.Position, m_PointB.Position);

    public void Hook_Push() => Run(IE_Throw());

    public void SetState(State state)
    {
        if (m_HookState == State.Base)
            _flight = (m_HookMesh.Position, m_HookMesh.Rotation);
        m_HookState = state;
    }

    protected override void OnFrame() => HookActions();

    protected override void OnLateFrame()
    {
        if (m_HookState != State.Base)
            (m_HookMesh.Position, m_HookMesh.Rotation) = _flight;
        m_LineRenderer.Position = m_PointA.Position;
        m_LineRenderer.LookAt(m_PointB.Position);
        m_LineRenderer.WorldScale = new Vector3(1, 1, MathF.Max(RopeLength, 0.01f));
    }

    private void HookActions()
    {
        if (m_HookState == State.Pushing && Weapons.Count > 0)
            FlyTowards(Weapons[0].Node, m_HookPushSpeed);
        else if (m_HookState == State.Pulling)
            ReelIn();
    }

    private IEnumerable<Wait> IE_Throw()
    {
        _throwsUnderWay++;
        m_BossController_Collector.SetAnimationTrigger(BossAnimations.Hook);
        m_HookPushFeedbacks?.Play();
        yield return Wait.Seconds(ThrowStage);
        SetState(State.Pushing);
        yield return Wait.Seconds(ThrowStage);
        _throwsUnderWay--;
        Hook_Pull();
    }

    private void Hook_Pull()
    {
        SetState(State.Pulling);
        if (Weapons.Count < 2)
            return;

        var weapon = Weapons[0];
        Weapons.RemoveAt(0);
        Weapons[0].m_ExtraDamage += weapon.m_ShootData.m_Damage;
        (weapon.m_isWeaponFall, weapon.Enabled) = (true, false);
        weapon.m_Animator?.Enabled = false;
        weapon.Node.SetParent(m_WeaponContainer, keepWorldPose: true);
        m_HookPullFeedbacks?.Play();
    }

    private void FlyTowards(Node target, float speed) =>
        _flight.Position = Vectors.Lerp(_flight.Position, target.Position, DeltaTime * speed);

    private void ReelIn()
    {
        FlyTowards(m_PointA, m_HookPullSpeed);
        if (RopeLength < NearlyBack && _throwsUnderWay == 0)
            m_BossController_Collector.HookEnd();
        if (RopeLength >= Back)
            return;

        (m_HookMesh.LocalPosition, m_HookMesh.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        SetState(State.Base);
        m_WeaponContainer.DestroyChildren();
    }
}
