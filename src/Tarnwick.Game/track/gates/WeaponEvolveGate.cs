/*
 * Counts hits against the thresholds in m_EvolveDataList and keeps the previous, current and next
 * steps in fields. The first frame sets the count from the start step, each Damage call raises it
 * and looks the steps up again, and OnInteraction gives the current step's weapon once. The list
 * has to be in ascending order of m_TriggerHitCount, because the search takes the last entry
 * reached.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A gate that gives a weapon, and a better one the more often it has been hit.</summary>
public sealed class WeaponEvolveGate : Gate, IDamagable
{
    /// <summary>The step at which it starts.</summary>
    public int m_StartIndex;

    public required List<EvolveData> m_EvolveDataList;
    public int m_CurrentHitCount;
    public EvolveData? m_CurrentEvolveData;
    public EvolveData? m_PreviousEvolveData;
    public EvolveData? m_NextEvolveData;
    public FeedbackPlayer? m_HitFeedbacks;
    public bool m_isInteracted;

    public EvolveData? GetCurrentEvolveData() => m_CurrentEvolveData;

    public EvolveData? GetPreviousEvolveData() => m_PreviousEvolveData;

    public EvolveData? GetNextEvolveData() => m_NextEvolveData;

    public EvolveData GetEvolveData(int index) => m_EvolveDataList[index];

    /// <summary>Every hit counts as one, however hard.</summary>
    public void Damage(int amount)
    {
        m_CurrentHitCount++;
        CheckEvolve();
        m_HitFeedbacks?.Play();
    }

    public override void OnInteraction(Collider collider)
    {
        if (m_isInteracted || m_CurrentEvolveData == null)
            return;
        base.OnInteraction(collider);
        m_isInteracted = true;
        LevelManager.Required.m_Runner.m_WeaponController2.WeaponAdd(m_CurrentEvolveData.m_WeaponData);
    }

    protected override void OnFirstFrame()
    {
        // Starting at the step's own threshold leaves only the difference to shoot: from a step at
        // 10, one at 15 takes five hits.
        m_CurrentHitCount = StepNear(m_StartIndex).m_TriggerHitCount;
        CheckEvolve();
    }

    private EvolveData StepNear(int index) => GetEvolveData(Math.Clamp(index, 0, m_EvolveDataList.Count - 1));

    private void CheckEvolve()
    {
        // With thresholds 0, 5 and 12, a count of 7 gives index 1. Below the first threshold the
        // fields stay as they were.
        var reached = m_EvolveDataList.FindLastIndex(step => step.m_TriggerHitCount <= m_CurrentHitCount);
        if (reached < 0)
            return;
        // StepNear clamps, so at either end of the list the missing neighbour is the current step
        // itself, not null.
        m_PreviousEvolveData = StepNear(reached - 1);
        m_CurrentEvolveData = StepNear(reached);
        m_NextEvolveData = StepNear(reached + 1);
    }

    public sealed class EvolveData
    {
        /// <summary>The hits it takes to reach this step.</summary>
        public int m_TriggerHitCount;

        public required WeaponData m_WeaponData;
        public int m_Level;
    }
}
