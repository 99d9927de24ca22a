/*
 * Runs one child at the row, from setting off to its death or the end of the fight. StartMove
 * takes the boss and the seconds for the run, works out the health from the boss's unit value and
 * starts the run. Damage takes a hit off both this child and the boss's total; a fatal one updates
 * the boss's count before the split begins. The boss calls Celebrate on split-made children still
 * alive when time runs out.
 */
namespace Tarnwick.Game;

/// <summary>One of the dividing boss's children. Shot down, it greys, splits and is gone.</summary>
public sealed class BossChildDivisionScript : Component, IDamagable
{
    /// <summary>Seconds from its death to its split.</summary>
    public const float SplitDelay = 0.3f;

    private const float VanishDelay = 0.1f;
    private const float Shrinkage = 1.1f;
    private static readonly Color Dead = new(0.5f, 0.5f, 0.5f);

    public int m_BossHealth;
    public required Animator m_BossAnimator;
    public required Node m_AimPoint;

    /// <summary>Hidden until it sets off.</summary>
    public required HealthTag m_HealthTag;
    public required ParticleStyle m_BloodExplosionParticle;
    public required MeshRenderer m_Renderer;

    /// <summary>Off until it sets off.</summary>
    public required Collider m_Collider;

    /// <summary>Dead, or stopped by the end of the fight.</summary>
    public bool m_isChildBossDead;

    /// <summary>Its share of the health. It halves at each split, and a child of factor 1 splits no more.</summary>
    public int m_DivisionFactor = 8;
    public FeedbackPlayer? m_BossSpawned;
    public FeedbackPlayer? m_BossDiedFeedback;
    public FeedbackPlayer? m_InteractionFeedback;

    private BossController_Division? m_BossDivison;
    private Routine? _walk;

    private static FinishControllerV2 Director => FinishControllerV2.Required;

    public void StartMove(BossController_Division boss, float seconds)
    {
        m_BossDivison = boss;
        // With a unit value of 13, a factor of 8 gives 104 health, and its two halves of factor 4
        // get 52 each.
        m_HealthTag.Fill(m_BossHealth = boss.GetDivisionHealth(m_DivisionFactor));
        m_HealthTag.Node.Active = true;
        SetCollider(true);
        Director.m_EnemyTransformList.Add(m_AimPoint);
        m_BossAnimator.SetFloat(BossAnimations.RunSpeed, Director.m_CurrentBossData.m_BossAnimatorSpeed);
        m_BossAnimator.SetTrigger(BossAnimations.Run);
        m_BossSpawned?.Play();
        _walk = Run(Node.IE_RunAt(boss.m_Rig.m_BossWalktoPoint, seconds));
    }

    public void Damage(int amount)
    {
        // Until StartMove has supplied a boss, and again after Halt, hits change nothing.
        if (m_isChildBossDead || m_BossDivison is not { } boss)
            return;
        m_BossHealth -= amount;
        UpdateHealth();
        CreateBlobParticle();
        m_InteractionFeedback?.Play();
        m_BossAnimator.SetTrigger(BossAnimations.Hit);
        boss.DecreaseHealth(amount);
        if (m_BossHealth > 0)
            return;

        Halt();
        m_HealthTag.Node.Active = false;
        SetCollider(false);
        Director.m_EnemyTransformList.Remove(m_AimPoint);
        m_BossDiedFeedback?.Play();
        boss.m_ChildBoss.Remove(this);
        // The count must go up before the check, which wins the fight once the total is reached.
        // The split starts afterwards and makes no children if the fight is over by then.
        boss.m_DividedBossCounter++;
        boss.CheckFinish();
        DestroyChildBoss();
    }

    public void SetCollider(bool isOpen) => m_Collider.Enabled = isOpen;

    /// <summary>
    /// The boss calls this while looping over m_ChildBoss, so it must not add to or remove from
    /// that list.
    /// </summary>
    public void Celebrate()
    {
        Halt();
        m_BossAnimator.SetTrigger(BossAnimations.Victory);
    }

    /// <summary>
    /// Death and celebration share this flag, so a child stopped at the end of the fight takes no
    /// more damage.
    /// </summary>
    private void Halt()
    {
        m_isChildBossDead = true;
        _walk?.Stop();
    }

    private void UpdateHealth() => m_HealthTag.Show(m_BossHealth);

    private void CreateBlobParticle() =>
        World.Particles.Burst(m_BloodExplosionParticle, m_AimPoint.Position, m_Renderer.Color);

    private void DestroyChildBoss() => Run(IE_Split());

    /// <summary>
    /// Each split divides the scale by 1.1: a child of scale 1 leaves halves of about 0.91, and
    /// theirs are about 0.83.
    /// </summary>
    private void CreateTwin() => m_BossDivison?.CreateChildBoss(this, Node.LocalScale.X / Shrinkage);

    private IEnumerable<Wait> IE_Split()
    {
        m_Renderer.Color = Dead;
        yield return Wait.Seconds(SplitDelay);
        if (m_DivisionFactor > 1)
            CreateTwin();
        yield return Wait.Seconds(VanishDelay);
        Node.Active = false;
    }
}
