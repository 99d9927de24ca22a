namespace Tarnwick.Game;

/// <summary>
/// A boss that stops to pull a trick each time that its health falls below one of the tuning's thresholds, and cannot
/// be hurt until the trick is over.
/// </summary>
public abstract class ThresholdBoss : BossController
{
    private const float MissInterval = 1;

    public readonly List<HealthThreshold> m_PercentList = [];

    /// <summary>The label that tells of a wasted hit.</summary>
    public required Template m_MissUI;
    public required Node m_MissPoint;
    public FeedbackPlayer? m_ActiveFeedback;

    private float _lastMissTime = float.NegativeInfinity;

    public bool IsProtected { get; protected set; }

    public void SetPercent(List<int> percents) =>
        m_PercentList.AddRange(percents.Select(percent => new HealthThreshold { m_Percent = percent }));

    public override void BossSpawn()
    {
        base.BossSpawn();
        m_ActiveFeedback?.Play();
    }

    public sealed override void Damage(int amount)
    {
        if (IsProtected)
        {
            OnBlocked();
            return;
        }
        base.Damage(amount);
        foreach (var threshold in m_PercentList)
            if (!IsOutOfPlay && threshold.IsCrossedBy(HealthPercent))
                PullTrick();
    }

    protected abstract void PullTrick();

    protected virtual void OnBlocked()
    {
        if (World.Clock.Time - _lastMissTime <= MissInterval)
            return;
        _lastMissTime = World.Clock.Time;
        m_MissUI.Spawn(m_MissPoint);
    }

    /// <summary>Stands still and protected, or neither.</summary>
    protected void SetBusy(bool isBusy) => IsProtected = m_isBossStoped = isBusy;
}
