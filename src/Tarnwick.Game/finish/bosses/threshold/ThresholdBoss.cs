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

    /// <summary>Seconds since the last label.</summary>
    private float m_timer;

    public abstract bool IsProtected { get; }

    /// <summary>A threshold that is passed while it cannot is lost.</summary>
    protected virtual bool CanPullTrick => true;

    private bool m_isMissUICreatable => m_timer > MissInterval;

    public override void Tune(BossData.Data entry) => SetPercent(PercentsOf(entry).Count);

    /// <summary>Takes on the first so many thresholds of the level's entry.</summary>
    public void SetPercent(int count)
    {
        foreach (var percent in PercentsOf(Director.m_CurrentBossData).Take(count))
            m_PercentList.Add(new HealthThreshold { m_Percent = percent });
    }

    /// <summary>Starts its trick.</summary>
    public abstract void ShieldOpen(bool isOpen);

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
        CheckShieldOpen();
    }

    protected abstract List<int> PercentsOf(BossData.Data entry);

    protected override void OnFrame() => m_timer += DeltaTime;

    protected virtual void OnBlocked()
    {
        if (m_isMissUICreatable)
            CreateUI();
    }

    private void CheckShieldOpen()
    {
        foreach (var threshold in m_PercentList)
            if (!IsOutOfPlay && threshold.IsCrossedBy(HealthPercent) && CanPullTrick)
                ShieldOpen(true);
    }

    private void CreateUI()
    {
        m_MissUI.Spawn(m_MissPoint);
        m_timer = 0;
    }
}
