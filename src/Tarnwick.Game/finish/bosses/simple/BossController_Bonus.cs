namespace Tarnwick.Game;

/// <summary>A boss that never walks, so its fight cannot be lost.</summary>
public sealed class BossController_Bonus : BossController
{
    public required VirtualCamera m_ChestCamBonus;
    public FeedbackPlayer? m_DamagedFeedback;

    public override void Damage(int amount)
    {
        base.Damage(amount);
        m_DamagedFeedback?.Play();
    }

    protected override void StartFight() => m_Rig.m_BossSpawned?.Play();

    protected override void ChestSpawn() => Director.ShowReward(m_ChestCamBonus);
}
