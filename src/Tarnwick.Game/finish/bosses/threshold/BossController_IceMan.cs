namespace Tarnwick.Game;

/// <summary>A boss that freezes a weapon of the row at each threshold. Its animation works the ice thrower.</summary>
public sealed class BossController_IceMan : ThresholdBoss
{
    public float m_WeaponFreezeTime = 3;

    /// <summary>Set until it first walks, and while it casts.</summary>
    public bool m_isHookOpen;

    public override bool IsProtected => m_isHookOpen;

    protected override bool CanPullTrick => Row.m_Weapons.Count > 1;

    public override void Tune(BossData.Data entry)
    {
        base.Tune(entry);
        m_WeaponFreezeTime = entry.m_WeaponFreezeTime;
    }

    public override void BossSpawn()
    {
        base.BossSpawn();
        m_isHookOpen = true;
    }

    public override void ShieldOpen(bool isOpen)
    {
        SetAnimationTrigger(BossAnimations.IceStart);
        m_isHookOpen = m_isBossStoped = isOpen;
    }

    public void IceEnd() => m_isHookOpen = m_isBossStoped = false;

    protected override void StartMove()
    {
        base.StartMove();
        m_isHookOpen = false;
    }

    protected override List<int> PercentsOf(BossData.Data entry) => entry.m_IceManOpenPercentList;
}
