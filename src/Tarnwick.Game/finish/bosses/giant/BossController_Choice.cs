namespace Tarnwick.Game;

/// <summary>A giant made of stickmen, who climb into it at the start and fall off as it is hurt.</summary>
public sealed class BossController_Choice : BossController
{
    public required ChoiceBoss m_Boss;

    public override void BossSpawn() => CustomUtilities.DelayedCall(1, Assemble, this);

    public override void SetBossColor(Color color) => m_Boss.SetColor(color);

    protected override void OnHurt() => m_Boss.Damage(HealthPercent);

    private void Assemble()
    {
        base.BossSpawn();
        m_Boss.AddStickmen();
        m_Boss.GoStickman();
    }
}
