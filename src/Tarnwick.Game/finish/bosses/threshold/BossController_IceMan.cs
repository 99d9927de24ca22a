namespace Tarnwick.Game;

/// <summary>A boss that freezes a weapon of the row at each threshold. Its animation works the ice thrower.</summary>
public sealed class BossController_IceMan : ThresholdBoss
{
    public float m_WeaponFreezeTime = 3;

    public override void Tune(BossData.Data entry)
    {
        SetPercent(entry.m_IceManOpenPercentList);
        m_WeaponFreezeTime = entry.m_WeaponFreezeTime;
    }

    public override void BossSpawn()
    {
        base.BossSpawn();
        IsProtected = true;
    }

    public void IceEnd() => SetBusy(false);

    protected override void StartMove()
    {
        base.StartMove();
        IsProtected = false;
    }

    protected override void PullTrick()
    {
        if (Row.m_Weapons.Count < 2)
            return;
        SetAnimationTrigger(BossAnimations.IceStart);
        SetBusy(true);
    }
}
