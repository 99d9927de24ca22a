/*
 * Runs one stickman from its start to its death or the end of the fight. The spawner sets its
 * health and lists it before StartMove, which makes it a target and starts the run. Death by
 * Damage is reported to the spawner, while a completed run loses the fight and stops the whole
 * wave. Both ways go through Halt, whose m_isBreak makes later hits do nothing.
 */
namespace Tarnwick.Game;

/// <summary>One of the spawner's stickmen. The first to reach the row loses the player the fight.</summary>
public sealed class EnemyBossStickmanScript : Interactable, IDamagable
{
    public int m_BossHealth;
    public required Node m_AimPoint;
    public required Animator m_Animator;

    /// <summary>What takes the wave's colour.</summary>
    public required List<MeshRenderer> m_Renderers;
    public required HealthTag m_HealthTag;

    /// <summary>Dead, or stopped by the end of the fight.</summary>
    public bool m_isBreak;
    public FeedbackPlayer? m_BreakFeedback;

    private BossController_Spawner? m_Boss;
    private Routine? _run;

    private static FinishControllerV2 Director => FinishControllerV2.Required;

    public void SetMaxHealth(int health) => m_HealthTag.Fill(m_BossHealth = health);

    public void StartMove(BossController_Spawner boss)
    {
        m_Boss = boss;
        Director.m_EnemyTransformList.Add(m_AimPoint);
        m_Animator.SetFloat(BossAnimations.RunSpeed, Director.m_CurrentBossData.m_BossAnimatorSpeed);
        _run = Run(IE_Run(boss));
    }

    public void Damage(int amount)
    {
        if (m_isBreak)
            return;
        m_HealthTag.Show(m_BossHealth -= amount);
        m_InteractionFeedback?.Play();
        if (m_BossHealth > 0)
            return;

        // Halting stops the run, so a dying stickman can't still reach the row and lose the fight.
        Halt(BossAnimations.Died);
        m_HealthTag.Node.Active = false;
        ToggleColliders(false);
        Director.m_EnemyTransformList.Remove(m_AimPoint);
        // It must leave the list before CheckStickmanCount, which returns while any are left: the
        // last one takes the count from 1 to 0, and only then is the wave over.
        m_Boss?.m_Stickmans.Remove(this);
        m_BreakFeedback?.Play();
        m_Boss?.CheckStickmanCount();
    }

    public void SetAnimationTrigger(string trigger) => m_Animator.SetTrigger(trigger);

    public void Celebrate() => Halt(BossAnimations.Victory);

    private void Halt(string trigger)
    {
        m_isBreak = true;
        _run?.Stop();
        SetAnimationTrigger(trigger);
    }

    private IEnumerable<Wait> IE_Run(BossController_Spawner boss)
    {
        yield return Wait.For(Node.IE_RunAt(Director.m_WeaponController.Node, boss.m_BossSpeed));
        Director.LoseFight();
        boss.StopAllStickman();
    }
}
