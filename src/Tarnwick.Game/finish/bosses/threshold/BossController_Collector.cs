namespace Tarnwick.Game;

/// <summary>A boss that hooks a weapon out of the row at each threshold.</summary>
public sealed class BossController_Collector : ThresholdBoss
{
    public required HookController m_HookController;

    public override void Tune(BossData.Data entry) => SetPercent(entry.m_CollectorOpenPercentList);

    public void HookEnd()
    {
        if (!IsProtected)
            return;
        SetBusy(false);
        SetAnimationTrigger(BossAnimations.Moving);
    }

    protected override void PullTrick()
    {
        if (Row.m_Weapons.Count < 2)
            return;
        SetBusy(true);
        m_HookController.Hook_Push();
    }
}
