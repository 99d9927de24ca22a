/*
 * Mirrors an evolve gate on screen: icons of the previous, current and next weapon, the level, and
 * a bar for the hits towards the next level. Everything is polled each frame from the gate. A
 * change of level plays feedback and holds the bar's target at full for half a second.
 */
namespace Tarnwick.Game;

/// <summary>Shows an evolve gate's weapon, and how near the next one is.</summary>
public sealed class WeaponEvolveGateIndicator : Component
{
    private const float FillSpeed = 7.5f;
    private const float EvolveTime = 0.5f;

    public required CoreSlider m_Slider;
    public required Image m_ImageCurrent;
    public required Image m_ImagePrevious;
    public required Image m_ImageNext;
    public required Label m_TxtLevel;
    public required WeaponEvolveGate m_WeaponEvolveGate;
    public FeedbackPlayer? m_EvolveFeedbacks;

    private int lastLevel;
    private bool isEvolving;
    private readonly Shown<int> _level = new();

    public void UpdateElements()
    {
        var gate = m_WeaponEvolveGate;
        if (
            (gate.GetPreviousEvolveData(), gate.GetCurrentEvolveData(), gate.GetNextEvolveData())
            is not
            ({ } previous, { } current, { } next)
        )
            return;
        // Runs before the target is chosen, so that isEvolving already holds on the frame in which
        // the level changes.
        CheckEvolve(current.m_Level);
        if (_level.ChangesTo(current.m_Level))
            m_TxtLevel.Text = $"LEVEL {current.m_Level}";

        // With triggers at 10 and 20 hits, 15 hits give 0.5. On the last level next equals
        // current, leaving no span to measure, so the bar is full.
        var target =
            isEvolving || next == current
                ? 1
                : Scalar.InverseLerp(current.m_TriggerHitCount, next.m_TriggerHitCount, gate.m_CurrentHitCount);
        // Eases from the fill now shown: a frame of 1/60 second closes an eighth of the gap.
        m_Slider.SetValue(Scalar.Lerp(m_Slider.m_Fill.Fill, target, DeltaTime * FillSpeed));
        m_ImageCurrent.Picture = current.m_WeaponData.m_Icon;
        m_ImagePrevious.Picture = previous.m_WeaponData.m_Icon;
        m_ImageNext.Picture = next.m_WeaponData.m_Icon;
    }

    public void CheckEvolve(int level)
    {
        if (level == lastLevel)
            return;
        (lastLevel, isEvolving) = (level, true);
        m_EvolveFeedbacks?.Play();
        CustomUtilities.DelayedCall(EvolveTime, () => isEvolving = false, this);
    }

    protected override void OnFrame() => UpdateElements();
}
