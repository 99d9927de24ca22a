/*
 * Breaks the wall shortly after spawning and runs a timed block on ShieldOpen. The block is a
 * routine that sets m_isShieldOpen, which IsProtected reads, together with m_isBossStoped. It
 * turns both back after m_ShieldTime, which Tune takes from the boss's data.
 */
namespace Tarnwick.Game;

/// <summary>A boss that bursts through a wall, and hides behind its shield at each threshold.</summary>
public sealed class BossController_Shield : ThresholdBoss
{
    public const float WallBreakTime = 0.33f;

    public required List<Body> m_WallPiece;
    public required Node m_BrokenWall;
    public required Node m_SolidWall;
    public required Node m_BigWall;
    public float m_ShieldTime = 3;
    public bool m_isShieldOpen;

    public override bool IsProtected => m_isShieldOpen;

    public override void Tune(BossData.Data entry)
    {
        base.Tune(entry);
        m_ShieldTime = entry.m_ShieldTime;
    }

    public override void BossSpawn()
    {
        base.BossSpawn();
        CustomUtilities.DelayedCall(WallBreakTime, DestroyWall, this);
    }

    public override void ShieldOpen(bool isOpen) => Run(IE_Shield(isOpen));

    protected override List<int> PercentsOf(BossData.Data entry) => entry.m_ShieldOpenPercentList;

    protected override void OnBlocked()
    {
        SetAnimationTrigger(BossAnimations.HitBlock);
        base.OnBlocked();
    }

    private void DestroyWall()
    {
        (m_SolidWall.Active, m_BigWall.Active, m_BrokenWall.Active) = (false, false, true);
        // Clearing IsKinematic hands the pieces over to physics, so it waits until the broken wall
        // has replaced the solid one.
        m_WallPiece.ForEach(piece => piece.IsKinematic = false);
    }

    private IEnumerable<Wait> IE_Shield(bool isOpen)
    {
        SetAnimationTrigger(BossAnimations.Block);
        m_isShieldOpen = m_isBossStoped = isOpen;
        yield return Wait.Seconds(m_ShieldTime);
        // A block opened with true ends here with both flags false, after 3 seconds unless Tune
        // has set another time.
        m_isShieldOpen = m_isBossStoped = !isOpen;
        SetAnimationTrigger(BossAnimations.Moving);
    }
}
