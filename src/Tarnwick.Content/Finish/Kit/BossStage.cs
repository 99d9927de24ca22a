namespace Tarnwick.Content;

/// <summary>
/// One finish while it is being built: the arena, cameras, case and effects that all share, for a boss's own recipe
/// to build on.
/// </summary>
internal sealed class BossStage
{
    /// <summary>From above the picture.</summary>
    public const float DropHeight = 16;

    private const float WalkEnd = 4.5f;

    /// <summary>Under swipe aiming the runner stays on the ground, and so lower in the picture.</summary>
    private const float SwipeSetback = 2;

    private const float FieldOfView = 50;
    private static readonly Vector3 CameraPlace = new(0, 7.6f, -13.5f);
    private static readonly Vector3 CameraEuler = new(10.5f, 0, 0);

    private readonly CaseScript _case;
    private readonly VirtualCamera _prizeCamera;

    private BossStage(Node root, Arena arena)
    {
        Root = root;
        Environment = arena.Build(root);
        Boss = root.Child("Boss").Hidden();
        Model = Boss.At("Model", 0, (0, 180, 0));
        Heart = Boss.At("Heart", (0, 3.6, 0));
        _case = RewardCase.Build(root);
        PrizeHolder = _case.Node;
        _prizeCamera = Camera("WeaponCamera");
    }

    /// <summary>Stays where it is, with its origin on the finish line.</summary>
    public Node Root { get; }
    public Node Environment { get; }

    /// <summary>The node that walks.</summary>
    public Node Boss { get; }

    /// <summary>Under the boss, turned so that a model which faces +z faces the row.</summary>
    public Node Model { get; }

    /// <summary>The middle of the boss's body.</summary>
    public Node Heart { get; }

    /// <summary>Where the level's tuning has the boss start.</summary>
    public static float BossZ => FinishControllerV2.Required.m_CurrentBossData.m_BossZPosition;

    /// <summary>What the weapon to be won hovers over.</summary>
    public Node PrizeHolder { get; set; }

    public SoundClip Voice { get; set; } = Sounds.Roar;
    public float Pitch { get; set; } = 1;
    public SoundClip HitSound { get; set; } = Sounds.Hit;

    public static Template Finish(string name, Arena arena, Func<BossStage, BossController> recipe) => new(name, root =>
        {
            var stage = new BossStage(root, arena);
            var camera = stage.Camera("FightCamera");
            camera.Node.Add(new SteeringFollower());
            root.Add(
                new FinishControllerV2.EnvironmentData
                {
                    m_Environment = stage.Environment,
                    m_Boss = stage.Boss.Add(recipe(stage)),
                    m_Camera = camera,
                    m_Case = stage._case,
                    m_SoloFinishWeaponShowScript = RewardCase.Prize(stage.PrizeHolder, stage._prizeCamera),
                }
            );
        });

    /// <summary>A camera that stands where the fight is seen from.</summary>
    public VirtualCamera Camera(string name) =>
        Root.Child(name, CameraPlace, CameraEuler).Add(new VirtualCamera { FieldOfView = FieldOfView });

    /// <summary>Where a wasted hit is announced.</summary>
    public Node MissPoint() => Boss.At("MissPoint", (2.3, 1.6, -4));

    /// <summary>Builds the boss's body, so many times a person's size.</summary>
    public Figure Body(Physique physique, double size, AnimationState[] states)
    {
        var figure = physique.Build(Model.Scaled(size), states);
        Voiced(figure.Animator);
        return figure;
    }

    /// <summary>Gives the usual clip events their sounds, dust and shakes.</summary>
    public Animator Voiced(Animator animator)
    {
        var feet = Boss.At("Feet", (0, 0.3, 0));
        var landing = feet.Feedbacks(
            Fx.Sound(Sounds.Thud),
            Fx.Shake(0.45f, 0.5f),
            Fx.Burst(Bursts.Dust, (0, 0.7, 0), scale: 1.6f),
            Fx.Burst(Bursts.ShockWave, scale: 2),
            Fx.Spawn(BossEffects.Crack, (0, -0.25, 0))
        );
        var step = feet.Feedbacks(
            Fx.Sound(Sounds.Thud, 0.4f, 1.2f),
            Fx.Shake(0.06f, 0.2f),
            Fx.Burst(Bursts.Dust with { Count = 9 }, (0, 0.25, 0), scale: 0.9f)
        );
        var cry = Heart.Feedbacks(
            Fx.Sound(Voice, pitch: Pitch),
            Fx.Shake(0.14f, 0.9f),
            Fx.Burst(Bursts.ShockWave, feet, scale: 2.4f)
        );
        var laugh = Heart.FeedbacksWithCooldown(8, Fx.Sound(BossSounds.Laugh, pitch: Pitch));
        return animator
            .On(BossMoves.Landing, landing.Play)
            .On(BossMoves.Step, step.Play)
            .On(BossMoves.Cry, cry.Play)
            .On(BossMoves.Laugh, laugh.Play);
    }

    /// <summary>The rig of a figure that bursts into pieces of two colours when its death has been played.</summary>
    public BossRig Rig(Figure figure, Color first, Color second, float width = 5) =>
        Rig(figure.Animator, figure.Renderers, width, Burst(figure[Joints.Chest], first, second));

    public BossRig Rig(Animator animator, List<MeshRenderer> renderers, float width, Feedback[] death)
    {
        var hitbox = Boss.Hitbox((0, 4, 0), (width, 8, 3));
        hitbox.Enabled = false;
        return new BossRig
        {
            m_AimPoint = Boss.At("AimPoint", (0, 3.8, -1)),
            m_BossWalktoPoint = Root.At("WalkEnd", (0, 0, WalkEnd)),
            m_BossAnimator = animator,
            m_Renderers = renderers,
            m_Colliders = [hitbox],
            m_BossSpawned = Boss.Feedbacks(Fx.Sound(BossSounds.Gong, pitch: 1.5f)),
            m_HitFeedback = Boss.FeedbacksWithCooldown(
                0.16f,
                Fx.Sound(HitSound),
                Fx.Flash(Model, Color.White.WithAlpha(0.2f), 0.1f)
            ),
            m_BossDiedFeedback = Root.Feedbacks([.. death, .. Celebration()]),
        };
    }

    /// <summary>The blow that kills, and after a while a bang that leaves nothing but pieces.</summary>
    public Feedback[] Burst(Node at, Color first, Color second, float after = BossMoves.DeathTime) =>
        [
            Fx.Sound(BossSounds.Groan, pitch: Pitch),
            Fx.Shake(0.3f),
            Fx.Burst(Bursts.Pop, Heart, scale: 4),
            Fx.Sound(Sounds.Explosion, delay: after),
            Fx.Shake(0.4f, 0.4f, after),
            Fx.Call(() => Heart.Position = at.Position + Vector3.UnitY, after),
            Fx.Burst(Bursts.Smoke with { Count = 12 }, Heart, scale: 2.4f, delay: after),
            Fx.Burst(BossEffects.Rubble, Heart, first, delay: after),
            Fx.Burst(BossEffects.Rubble, Heart, second, delay: after),
            Fx.Burst(BossEffects.Coins, Heart, delay: after),
            Fx.Hide(Model, after),
        ];

    /// <summary>Lingers on the death, then glides to the case as it opens.</summary>
    private Feedback[] Celebration() =>
        [
            Fx.Burst(Bursts.Confetti, (-4, 0, 12), delay: 0.3f),
            Fx.Burst(Bursts.Confetti, (4, 0, 12), delay: 0.3f),
            Fx.Call(OpenCase, 1.6f),
            Fx.Over(1.3f, Glide, Curve.EaseInOut, BossMoves.DeathTime),
        ];

    private void OpenCase() => _case.m_CaseOpenFeedback.Play();

    private void Glide(float share) =>
        _prizeCamera.Node.Position = Vector3.Lerp(Root.ToWorld(CameraPlace), _case.m_ChestCam.Node.Position, share);

    /// <summary>Goes along with most of the steering, so that the row stays in the picture under swipe aiming.</summary>
    private sealed class SteeringFollower : Component
    {
        protected override void OnLateFrame()
        {
            if (!FinishControllerV2.Required.m_isSwipe)
                return;
            var x = LevelManager.Required.m_Runner.m_MovementContainer.LocalPosition.X * 0.8f;
            Utilities.LerpLocalPosition(Node, CameraPlace + new Vector3(x, 0, -SwipeSetback), DeltaTime * 6);
        }
    }
}
