/*
 * Runs a needle back and forth over multiplier zones and turns the zone last entered into a bonus
 * on the level's reward. Setup prepares the buttons and starts the swing; the collision callback
 * updates the multiplier and texts as the needle moves. Either button stops the swing and ends in
 * an event: claim raises onRewardClaimed with the multiplied sum, normally after a rewarded
 * advert, and collect raises onRewardCollected with the plain sum. The listeners do the paying.
 */
namespace Tarnwick.UI;

/// <summary>A needle that swings over multipliers of the level's coins; an advert pays the one on which it is stopped.</summary>
public sealed class ChanceMeter : Component
{
    private const float RetryDelay = 1;

    public required Node m_Container;
    public required CollisionEmitter m_SelectorCollisionEmitter;

    // Siblings, so that the swing is the same however their panel is moved or scaled.
    public required Node m_Indicator;
    public required Node m_StartPos;
    public required Node m_EndPos;

    public required FeedbackPlayer m_OnChangeValueFeedback;
    public required CoreButton m_BtnClaim;
    public required CoreButton m_BtnCollect;
    public required Label m_RewardMultiplierText;
    public required Label m_BonusRewardText;
    public required Label m_RewardText;
    public required Node m_FreeIcon;
    public required List<Multiplier> m_Multipliers;

    /// <summary>How far the needle is lifted along its path.</summary>
    public required Curve m_IndicatorCurve;

    /// <summary>
    /// Stands until the needle first enters a zone, and is not reset by Setup.
    /// </summary>
    public float m_SelectedMultiplyValue = 2;
    public bool m_IsWorking;
    public long m_BaseReward;
    public bool m_PrettyValue;

    private Routine? _swing;
    private Routine? _showCollect;

    /// <summary>With the multiplied reward.</summary>
    public event Action<long>? onRewardClaimed;

    /// <summary>With the plain reward.</summary>
    public event Action<long>? onRewardCollected;

    /// <summary>Path lengths a second.</summary>
    public static float m_IndicatorSpeed => Tuning.m_IndicatorSpeed;

    public static float m_BtnCollectShowDelay => Tuning.m_BtnCollectShowDelay;

    private static ChancemeterData Tuning => RemoteVariables.Required.m_ChancemeterData;

    // Exact for a multiplier as the tuning writes it; one too large for that stops at the end of the type.
    private long Bonus =>
        Math.Abs(m_SelectedMultiplyValue) < 1e9f
            ? long.CreateSaturating((decimal)m_SelectedMultiplyValue * m_BaseReward)
            : long.CreateSaturating((double)m_SelectedMultiplyValue * m_BaseReward);

    public void Setup(long reward)
    {
        if (GameManager.Required.m_State != GameManager.State.Completed)
            return;
        m_Container.Active = LocalVariables.Required.m_ProductionType != ProductionType.Prototype;
        // Assigned rather than added, so a repeated Setup cannot make one zone entry count twice;
        // OnDisabled clears it.
        m_SelectorCollisionEmitter.onTriggerEnter2D = OnMultiplierChanged;
        (m_BtnCollect.Node.Active, m_BtnClaim.Node.Active) = (false, true);
        SetInteractable(true);
        m_RewardText.Text = "No Thanks";
        SetupValues();
        StartMeter(reward);
        m_FreeIcon.Active = true;
        // A delay left from an earlier Setup would bring up the collect button too soon.
        _showCollect?.Stop();
        _showCollect = CustomUtilities.DelayedCall(m_BtnCollectShowDelay, () => m_BtnCollect.Node.Active = true, this);
    }

    public void SetupValues()
    {
        // Zip ends with the shorter list, so zones without a tuned entry keep the value and text
        // they had.
        foreach (var (zone, tuned) in m_Multipliers.Zip(Tuning.m_Datas))
        {
            zone.m_Value = tuned.m_Value;
            zone.m_ValueText.Text = $"x{tuned.m_Value:0.#}";
        }
    }

    public void StartMeter(long reward)
    {
        (m_BaseReward, m_IsWorking) = (reward, true);
        ShowBonus();
        // Two swings running at once would both move the needle.
        _swing?.Stop();
        _swing = Run(IE_Swing());
    }

    /// <summary>
    /// The swing checks this flag after each frame's wait and ends by itself.
    /// </summary>
    public void StopMeter() => m_IsWorking = false;

    public void OnBtnClickRewardClaim()
    {
        StopMeter();
        // Fixed at the press, so the callback pays this sum even if the multiplier changes during
        // the advert. Fractions are cut: 1.5 times 251 gives 376.
        var reward = Bonus;
        // Without an adverts manager the bonus is granted at once.
        if (AdsManager.Instance is not { } adverts)
        {
            onRewardClaimed?.Invoke(reward);
            return;
        }
        SetInteractable(false);
        // The buttons come back after a second whatever the advert does, so the player can try
        // again or collect; the needle stays stopped.
        CustomUtilities.DelayedCall(RetryDelay, () => SetInteractable(true), this);
        adverts.ShowRewarded(RewardedPlacements.ChanceMeter, null, () => onRewardClaimed?.Invoke(reward));
    }

    public void OnBtnClickRewardCollect()
    {
        AdsManager.Instance?.OfferInterstitial(InterstitialPlacement.ChanceMeter);
        SetInteractable(false);
        StopMeter();
        onRewardCollected?.Invoke(m_BaseReward);
    }

    protected override void OnFirstFrame() => SetupValues();

    protected override void OnDisabled() => m_SelectorCollisionEmitter.onTriggerEnter2D = null;

    private void OnMultiplierChanged(Trigger2D collider, Node needle)
    {
        // Colliders that belong to no zone are ignored.
        if (m_Multipliers.Find(zone => zone.m_Collider == collider) is not { } entered)
            return;
        m_SelectedMultiplyValue = entered.m_Value;
        ShowBonus();
        m_OnChangeValueFeedback.Play();
    }

    private void ShowBonus()
    {
        m_RewardMultiplierText.Text = m_SelectedMultiplyValue.ToString();
        m_BonusRewardText.Text = "+" + (m_PrettyValue ? Utilities.GetPrettyValue(Bonus) : Bonus.ToString());
    }

    private void SetInteractable(bool isOn) => m_BtnClaim.Interactable = m_BtnCollect.Interactable = isOn;

    private IEnumerable<Wait> IE_Swing()
    {
        for (var (t, direction) = (0f, 1); m_IsWorking; t += direction * DeltaTime * m_IndicatorSpeed)
        {
            // The direction turns only at or past an end, and is set rather than flipped, so a
            // needle still outside after a short frame keeps heading back in.
            if (t is <= 0 or >= 1)
                direction = t <= 0 ? 1 : -1;
            // A long frame can carry t to 1.05, say; the clamp keeps the needle's base position
            // between the two ends.
            var place = Vector3.Lerp(m_StartPos.LocalPosition, m_EndPos.LocalPosition, Scalar.Clamp01(t));
            m_Indicator.LocalPosition = place + Vector3.UnitY * m_IndicatorCurve.Evaluate(t);
            yield return Wait.Frame;
        }
    }

    /// <summary>One zone of the meter.</summary>
    public sealed class Multiplier
    {
        public required Trigger2D m_Collider;
        public required Label m_ValueText;
        public float m_Value;
    }
}
