/*
 * Puts together the runner's node tree and hands its parts to the Runner component. The root
 * carries a follower on a straight path along z. The movement container below it holds the weapon
 * rack, the body and the jet's point, and the rotation container inside that holds the hero, so a
 * turn of the latter leaves the rack and the body square to the track. The cameras hang from the
 * root instead, each following a target that takes on a share of the sideways movement.
 */
namespace Tarnwick.Content;

/// <summary>The runner: the hero, the crew with the water jet ahead of him, and the cameras that follow.</summary>
public static class RunnerTemplate
{
    // Along z from the runner's node, where the row stands.
    private const float HeroZ = -1.4f;
    /// <summary>
    /// This is 3.5 ahead of the hero, which leaves room between them for the crew, who walk 0.65
    /// behind the jet's own node.
    /// </summary>
    private const float JetZ = 2.1f;

    // Far longer than any level.
    private static readonly Polyline Path = new(Vector3.Zero, new Vector3(0, 0, 5000));

    public static readonly Template Template = new("Runner", Build);

    private static void Build(Node root)
    {
        var follower = root.Add(new PathFollower(Path));
        var movement = root.Child("MovementContainer");
        var rotation = movement.Child("RotationContainer");
        var hero = Hero.Build(rotation.At("Hero", (0, 0, HeroZ)));
        // The row comes back first, but the runner takes the two the other way round: single goes
        // to m_WeaponController and row to m_WeaponController2.
        var (row, single) = WeaponRow.Build(root, movement.At("Rack", (0, 1, 0)));
        AddBody(movement);

        // The initializer runs before the outer Add, so the systems and modifiers are already on
        // the root, and the cameras in place, when the Runner joins them.
        root.Add(
            new Runner
            {
                m_SplineController = follower,
                m_MovementContainer = movement,
                m_RotationContainer = rotation,
                m_Animator = hero.Animator,
                m_Renderers = hero.Renderers,
                m_VCamMud = AddCamera(
                    movement,
                    "Mud",
                    priority: 1,
                    share: 0.65f,
                    offset: (0, 9.4, -5.4),
                    pitch: 44,
                    fieldOfView: 60
                ),
                // The tuning's offset and pitch aim above their target, so this one follows a point well ahead.
                m_VCam = AddCamera(
                    movement,
                    "Run",
                    priority: 0,
                    share: 0.75f,
                    offset: (0, 7.4, -12.86),
                    pitch: 33.8f,
                    fieldOfView: 70,
                    lead: 7.1f
                ),
                m_VCamFinish = AddCamera(
                    movement,
                    "Finish",
                    priority: 0,
                    share: 0.75f,
                    offset: (0, 6.6, -7.2),
                    pitch: 24,
                    fieldOfView: 66
                ),
                m_WaterJetPrefab = WaterJets.Template,
                m_WaterJetTransform = movement.At("WaterJetPoint", (0, 0, JetZ)),
                m_BasePoint = movement.At("BasePoint", (0, 1, 0)),
                m_WeaponController = single,
                m_WeaponController2 = row,
                m_MovementSystem = root.Add(
                    new HorizontalMovementSystem
                    {
                        m_RotateActive = true,
                        m_RotateSpeed = 9,
                        m_MaxRotateAngle = 12,
                    }
                ),
                m_JumpSystem = root.Add(
                    new JumpSystem
                    {
                        m_JumpHeight = 1,
                        m_JumpDuration = 0.05f,
                        m_JumpFeedback = movement.Feedbacks(Fx.Sound(Sounds.Boing), Fx.Burst(Bursts.Dust, scale: 0.5f)),
                    }
                ),
                m_FlySystem = root.Add(new FlySystem { m_JumpHeight = 4, m_JumpDuration = 2 }),
                m_SpeedModifier = root.Add(
                    new SpeedModifier
                    {
                        m_AccelerationSpeed = 2.5f,
                        m_MinSpeed = 1,
                        m_MaxSpeed = 20,
                    }
                ),
                m_JumpModifier = root.Add(new JumpModifier { m_JumpSpeed = 3 }),
                m_FlyModifier = root.Add(new FlyModifier { m_JumpSpeed = 1 }),
                m_MudEnterFeedbacks = movement.Feedbacks(Fx.Sound(Sounds.Splat), Fx.Burst(Spray.MudClods, scale: 1.5f)),
                m_MudExitFeedbacks = movement.Feedbacks(
                    Fx.Sound(Sounds.Whoosh),
                    Fx.Burst(Bursts.Dust, (0, 0.2, HeroZ), scale: 0.5f)
                ),
            }
        );
    }

    // Slim, so that it is never in two neighbouring gates at once.
    private static void AddBody(Node parent)
    {
        var body = parent.Child("Body");
        (body.Tag, body.Layer) = (Tags.Player, Layers.Runner);
        // The box reaches from the ground to 2 up, 0.1 to each side, and 0.4 ahead and behind.
        body.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 1, 0),
                Size = new(0.2f, 2, 0.8f),
            }
        );
        body.Add(new InteractionController());
    }

    /// <param name="share">How much of the steering the camera goes along with.</param>
    private static VirtualCamera AddCamera(
        Node movement,
        string name,
        int priority,
        float share,
        Xyz offset,
        float pitch,
        float fieldOfView,
        float lead = 0
    )
    {
        // The target hangs beside the movement container, not in it, or it would get the whole
        // sideways shift on top of its share.
        var root = movement.Parent ?? movement;
        var target = root.At(name + "CameraTarget", (0, 0, lead));
        target.Add(new CameraTarget(movement, share));
        // The offset counts from the target, so a lead adds to it: the Run camera follows at 7.1 -
        // 12.86 = -5.76 along z from the runner.
        return root.At(name + "Camera", offset, (pitch, 0, 0))
            .Add(
                new VirtualCamera
                {
                    Priority = priority,
                    Follow = target,
                    FollowOffset = offset,
                    Damping = new Vector3(0.5f, 0.25f, 0),
                    FieldOfView = fieldOfView,
                }
            );
    }

    private sealed class CameraTarget(Node movement, float share) : Component
    {
        /// <summary>
        /// With a share of 0.75 and the runner 2 to the side, the target stands at 1.5. Height is
        /// followed in full, and z keeps the lead it was given.
        /// </summary>
        protected override void OnLateFrame() =>
            Node.LocalPosition = new Vector3(
                movement.LocalPosition.X * share,
                movement.LocalPosition.Y,
                Node.LocalPosition.Z
            );
    }
}
