namespace Tarnwick.Game;

/// <summary>
/// The base of every boss: it drops into the arena, shows off, and walks at the row until it is shot down or arrives.
/// </summary>
public class BossController : Component, IDamagable
{
    /// <summary>Seconds from the start of the entrance to the landing.</summary>
    public const float DropTime = 0.4f;

    /// <summary>Seconds from the landing to the fight.</summary>
    public const float IntroTime = 4;

    private const float LeanAngle = 40;
    private const float LeanSpeed = 4;

    /// <summary>The seconds that its walk takes.</summary>
    public float m_BossSpeed = 1;
    public int m_BossMaxHealth = 100;
    public int m_BossHealth;

    /// <summary>Its sideways offset over the walk, under swipe aiming.</summary>
    public Curve m_PosCurveX = new();

    /// <summary>How far it falls into the arena; nothing for one that is already standing there.</summary>
    public float m_DropHeight;
    public required BossRig m_Rig;
    public bool m_isBossDead;

    /// <summary>The walk's clock is paused.</summary>
    public bool m_isBossStoped;

    private Vector3 m_oldPos;

    public Node m_AimPoint => m_Rig.m_AimPoint;
    public float HealthPercent => Utilities.GetPercent(m_BossHealth, m_BossMaxHealth);

    protected static bool m_isBossSwipe => RemoteVariables.Parameters.m_isFinishSwipe;
    protected static FinishControllerV2 Director => FinishControllerV2.Required;
    protected static WeaponController2 Row => Director.m_WeaponController;
    protected static BossUIController Display => GameScreen.Required.m_BossUIController;

    /// <summary>Bullets still in the air when the fight is decided change nothing.</summary>
    protected bool IsOutOfPlay => m_isBossDead || Director.IsFightOver;

    protected virtual bool LeansIntoSway => true;

    /// <summary>Takes what its kind needs from the level's entry, once it has its health and speed.</summary>
    public virtual void Tune(BossData.Data entry) { }

    public virtual void SetMaxHealth(int health)
    {
        m_BossMaxHealth = m_BossHealth = health;
        Display.SetMaxHealth(health);
    }

    public virtual void SetBossColor(Color color) => m_Rig.m_Renderers.ForEach(renderer => renderer.Color = color);

    public void SetCollider(bool isOpen)
    {
        foreach (var collider in m_Rig.m_Colliders)
            collider.Enabled = isOpen;
    }

    public void SetAnimationTrigger(string trigger) => m_Rig.m_BossAnimator?.SetTrigger(trigger);

    public virtual void BossSpawn()
    {
        Director.m_EnemyTransformList.Add(m_AimPoint);
        Run(IE_Spawn());
    }

    public virtual void Damage(int amount)
    {
        if (IsOutOfPlay)
            return;
        m_BossHealth -= amount;
        Display.SetCurrentHealth(m_BossHealth);
        SetAnimationTrigger(BossAnimations.Hit);
        m_Rig.m_HitFeedback?.Play();
        OnHurt();
        if (m_BossHealth > 0)
            return;

        m_isBossDead = true;
        OnKilled();
        m_Rig.m_BossDiedFeedback?.Play();
        Director.WinFight();
        ChestSpawn();
    }

    protected override void OnFirstFrame() => SetCollider(false);

    protected override void OnLateFrame()
    {
        if (!m_isBossSwipe || !LeansIntoSway)
            return;
        var lean = MathF.Sign(m_oldPos.X - Node.Position.X) * LeanAngle;
        Node.LocalEuler = new Vector3(0, Scalar.LerpAngle(Node.LocalEuler.Y, lean, DeltaTime * LeanSpeed), 0);
        m_oldPos = Node.Position;
    }

    /// <summary>After every hit that has cost it health, the last one too.</summary>
    protected virtual void OnHurt() { }

    protected virtual void OnKilled() => SetAnimationTrigger(BossAnimations.Died);

    protected virtual void ChestSpawn() => Director.WeaponShow();

    protected virtual void SpawnAnimation() { }

    protected virtual void StartMove()
    {
        SetAnimationSpeed();
        SetAnimationTrigger(BossAnimations.Moving);
    }

    protected virtual void StartFight()
    {
        m_Rig.m_BossSpawned?.Play();
        Run(IE_Walk(m_Rig.m_BossWalktoPoint.Position));
    }

    /// <summary>It has reached the row alive.</summary>
    protected virtual void Arrive() => Director.LoseFight();

    protected void SetAnimationSpeed() =>
        m_Rig.m_BossAnimator?.SetFloat(BossAnimations.MovingSpeed, Director.m_CurrentBossData.m_BossAnimatorSpeed);

    /// <summary>Brings up the boss display and has the row take aim and hold its fire.</summary>
    protected static void Announce()
    {
        Display.m_Container.Active = true;
        Director.m_isFinish = true;
        Row.m_AllowShoot = false;
    }

    protected void TransitionToWalking()
    {
        StartMove();
        SetCollider(true);
        StartFight();
        Row.m_AllowShoot = true;
    }

    /// <summary>A splash of its own colour.</summary>
    protected void Splash(ParticleStyle style, Node at) =>
        World.Particles.Burst(style, at.Position, m_Rig.m_Renderers[0].Color);

    protected IEnumerable<Wait> IE_Drop()
    {
        SpawnAnimation();
        Announce();
        var ground = Node.LocalPosition;
        Node.LocalPosition += Vector3.UnitY * m_DropHeight;
        yield return Wait.For(Tween.MoveLocal(Node, ground, DropTime, Curve.EaseIn));
        Display.m_StartFightFeedback?.Play();
        SetAnimationTrigger(BossAnimations.Falled);
    }

    private IEnumerable<Wait> IE_Spawn()
    {
        yield return Wait.For(IE_Drop());
        yield return Wait.Seconds(IntroTime);
        TransitionToWalking();
    }

    private IEnumerable<Wait> IE_Walk(Vector3 target)
    {
        var start = Node.Position;
        for (var time = 0f; time < m_BossSpeed && !m_isBossDead; )
        {
            if (!m_isBossStoped)
                time += DeltaTime;
            var sway = m_isBossSwipe ? m_PosCurveX.Evaluate(time / m_BossSpeed) : 0;
            Node.Position = Vectors.Lerp(start, target, time / m_BossSpeed) + Vector3.UnitX * sway;
            yield return Wait.Frame;
        }
        if (m_isBossDead)
            yield break;

        Node.Position = target;
        SetAnimationTrigger(BossAnimations.Scream);
        Arrive();
    }
}

/// <summary>The boss that only walks.</summary>
public sealed class BossController_Normal : BossController;

/// <summary>The plain boss that may end a solo level.</summary>
public sealed class BossController_Solo : BossController;
