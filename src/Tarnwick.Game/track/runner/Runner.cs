/*
 * Coordinates the player's character from the start of play to its end. The PlayStart and PlayEnd
 * events start and stop it, mud volumes switch its camera and path speed, and JumpBack runs a
 * timed bounce. Poses are only recorded in m_AnimState, here and by the height modifiers; OnFrame
 * works out ShownState from that and triggers the animator. The speed of m_SplineController is
 * shared state: this class sets it directly, and also changes it through m_MovementSystem.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>The player's character: it rides the track's path, first through the mud and then at a run.</summary>
public sealed class Runner : Component
{
    private const float CameraBlendTime = 0.5f;
    private const float BounceSpeed = 1;
    private const float BounceTime = 1;

    public AnimationState m_AnimState;
    /// <summary>
    /// Starts as Mud, so a MudEnter at the beginning of the run returns at once and does not apply
    /// m_MudSpeed.
    /// </summary>
    public State m_State = State.Mud;
    public float m_OffsetY;

    /// <summary>Where on the path it starts.</summary>
    public float m_OffsetZ;

    /// <summary>Its speed in a mud section that it enters on the run.</summary>
    public float m_MudSpeed = 2;

    /// <summary>No weapon fires while this is set.</summary>
    public bool m_inSafeZone;

    public required PathFollower m_SplineController;

    /// <summary>Slides sideways under the finger, and rises for jumps and flights.</summary>
    public required Node m_MovementContainer;

    /// <summary>Turns a little the way the finger drags.</summary>
    public required Node m_RotationContainer;

    /// <summary>Has a state named after each <see cref="AnimationState"/>.</summary>
    public required Animator m_Animator;

    public required VirtualCamera m_VCam;
    public required VirtualCamera m_VCamMud;
    public required VirtualCamera m_VCamFinish;

    /// <summary>What a colour gate recolours.</summary>
    public required List<MeshRenderer> m_Renderers;

    public required Template m_WaterJetPrefab;
    public required Node m_WaterJetTransform;
    public required Node m_BasePoint;
    public required WeaponController m_WeaponController;
    public required WeaponController2 m_WeaponController2;
    public required HorizontalMovementSystem m_MovementSystem;
    public required JumpSystem m_JumpSystem;
    public required FlySystem m_FlySystem;
    public required SpeedModifier m_SpeedModifier;
    public required JumpModifier m_JumpModifier;
    public required FlyModifier m_FlyModifier;
    public FeedbackPlayer? m_MudEnterFeedbacks;
    public FeedbackPlayer? m_MudExitFeedbacks;

    private WaterJet? _waterJet;

    public enum State
    {
        Runner,
        Mud,
        Finish,
    }

    public enum AnimationState
    {
        Idle,
        Walking,
        Running,
        Death,
        Jumping,
        Flying,
        Falling,
        Landing,
        Dance,
    }

    /// <summary>
    /// OnCreated fills this in; reading it any earlier throws instead of giving null.
    /// </summary>
    public WaterJet m_WaterJet => _waterJet ?? throw new InvalidOperationException("The runner is not live yet.");

    /// <summary>Whatever halts it, the figure does not run on the spot; and on a raised road it does not fly.</summary>
    public AnimationState ShownState =>
        m_AnimState == AnimationState.Running || (m_AnimState == AnimationState.Flying && IsOnGround)
            ? m_SplineController.Speed == 0
                ? AnimationState.Idle
                : AnimationState.Running
            : m_AnimState;

    /// <summary>
    /// The ray starts 1 above the container and is 1.5 long, so ground counts down to 0.5 below it.
    /// With the road 2 below, the runner still shows as flying.
    /// </summary>
    private bool IsOnGround =>
        World.Physics.Raycast(
            m_MovementContainer.Position + Vector3.UnitY,
            -Vector3.UnitY,
            1.5f,
            LayerMask.Of(Layers.Ground)
        ) != null;

    /// <summary>The water jet's level.</summary>
    public int GetIncrementalLevel() =>
        IncrementalManager.Instance == null ? 0 : (int)IncrementalManager.ValueOf(PropertyIds.Level);

    /// <summary>
    /// Copies both offsets to the path follower. It runs at the first frame, so a later change to
    /// either field needs another call.
    /// </summary>
    public void UpdateSplineSettings() =>
        (m_SplineController.OffsetRadius, m_SplineController.Position) = (m_OffsetY, m_OffsetZ);

    public void StartMove()
    {
        m_MovementSystem.StartMove(isMud: true);
        // Replaces the sideways damping alone; the other axes keep their values.
        m_VCamMud.Damping = m_VCamMud.Damping with { X = RemoteVariables.Parameters.m_MudCameraFollowSpeed };
        SelectCamera(m_VCamMud);
        ChangeAnimation(AnimationState.Running);
    }

    public void StopMove(AnimationState state)
    {
        m_MovementSystem.StopMove();
        ChangeAnimation(state);
    }

    public void StopIdle() => StopMove(AnimationState.Idle);

    public void Die() => StopMove(AnimationState.Death);

    public void Win() => StopMove(AnimationState.Dance);

    /// <summary>
    /// Plays nothing itself: OnFrame picks the state up, so of several changes between two frames
    /// only the last is seen.
    /// </summary>
    public void ChangeAnimation(AnimationState state) => m_AnimState = state;

    public void MudEnter()
    {
        // A second enter volume in the same mud must not replay the feedback or raise the event
        // again.
        if (m_State == State.Mud)
            return;
        m_State = State.Mud;
        // Outside play the camera and speed are left alone, but the state, feedback and event
        // still follow.
        if (GameManager.IsPlaying)
        {
            SelectCamera(m_VCamMud);
            m_SplineController.Speed = m_MudSpeed;
        }
        m_MudEnterFeedbacks?.Play();
        EventManager.TriggerEvent(GameEvents.MudEnter);
    }

    public void MudExit()
    {
        if (m_State == State.Runner)
            return;
        m_State = State.Runner;
        SelectCamera(m_VCam);
        m_SplineController.Speed = m_MovementSystem.m_MoveSpeed;
        // This comes before FindLegendaryWeapon, which therefore gets the list after any weapon
        // has been handed out. A failed level does not end the method: the feedback and event
        // still follow.
        if (m_WeaponController2.m_Weapons.Count == 0)
            LeaveEmptyHanded();
        UltimateController.Instance?.FindLegendaryWeapon(m_WeaponController2.m_Weapons);
        m_MudExitFeedbacks?.Play();
        EventManager.TriggerEvent(GameEvents.MudExit);
    }

    /// <summary>Bounces back from something that a carried weapon has run into.</summary>
    public void JumpBack()
    {
        if (!GameManager.IsPlaying)
            return;
        // The direction takes the runner backwards; the speed itself stays positive.
        m_SplineController.Direction = PathDirection.Backward;
        m_WeaponController2.m_AllowShoot = false;
        m_SplineController.Speed = BounceSpeed;
        m_JumpSystem.Jump();
        // The runner is passed as the owner of the delayed call, which ends the bounce after
        // BounceTime, 1 second.
        CustomUtilities.DelayedCall(BounceTime, EndBounce, this);
    }

    protected override void OnCreated() => _waterJet = m_WaterJetPrefab.Spawn(m_WaterJetTransform).Get<WaterJet>();

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        this.Listen(GameEvents.PlayEnd, OnPlayEnd);
    }

    protected override void OnFirstFrame() => UpdateSplineSettings();

    protected override void OnFrame()
    {
        // Polled in each frame, because the finish controller's flag is read here and not
        // announced to the runner by a call.
        if (GameManager.IsPlaying && FinishControllerV2.Instance is { m_isFinish: true })
            m_State = State.Finish;

        // The enum's member names double as animator state names, so renaming one means renaming
        // the other. The comparison below avoids triggering a state that is already playing.
        var shown = Enum.GetName(ShownState) ?? "";
        if (m_Animator.StateName != shown)
            m_Animator.SetTrigger(shown);
    }

    private static void SelectCamera(VirtualCamera camera) =>
        LevelManager.Required.SelectCamera(camera, CameraBlendTime, 0);

    private void OnPlayStart() => StartMove();

    private void OnPlayEnd() => StopIdle();

    private void LeaveEmptyHanded()
    {
        // A remote parameter decides between handing out the first weapon in the data list, which
        // must then have an entry, and failing the level.
        if (RemoteVariables.Parameters.m_isAddWeapon)
            m_WeaponController2.WeaponAdd(SkinController.Required.m_WeaponDataList.m_Datas[0]);
        else
            GameManager.Required.FailLevel();
    }

    private void EndBounce()
    {
        // Undoes what JumpBack set: shooting, direction and speed. The speed returns to
        // m_MoveSpeed, not to whatever it was before the bounce.
        m_WeaponController2.m_AllowShoot = true;
        m_SplineController.Direction = PathDirection.Forward;
        m_MovementSystem.ChangeSpeed(m_MovementSystem.m_MoveSpeed);
    }
}
