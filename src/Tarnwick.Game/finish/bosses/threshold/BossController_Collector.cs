/*
 * Holds m_isHookOpen and m_isBossStoped set from the throw until HookController finds the hook
 * nearly home and calls HookEnd.
 */
namespace Tarnwick.Game;

/// <summary>A boss that hooks a weapon out of the row at each threshold.</summary>
public sealed class BossController_Collector : ThresholdBoss
{
    public required HookController m_HookController;
    public bool m_isHookOpen;

    public override bool IsProtected => m_isHookOpen;

    protected override bool CanPullTrick => Row.m_Weapons.Count > 1;

    public override void ShieldOpen(bool isOpen)
    {
        m_HookController.Hook_Push();
        m_isHookOpen = m_isBossStoped = isOpen;
    }

    public void HookEnd()
    {
        // The hook calls this on frame after frame of its last stretch, so only the first call may
        // fire the walking trigger.
        if (!m_isHookOpen)
            return;
        m_isHookOpen = m_isBossStoped = false;
        SetAnimationTrigger(BossAnimations.Moving);
    }

    protected override List<int> PercentsOf(BossData.Data entry) => entry.m_CollectorOpenPercentList;
}
