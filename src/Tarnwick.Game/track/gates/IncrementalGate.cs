/*
 * Keeps a working clone of the authored reward, which three paths share: IncreaseValue changes it
 * on a hit, a coroutine redraws the labels and frame from it, and OnInteraction applies it to the
 * game. The clone is made on the first frame; while it is null, hits and redraws do nothing.
 * Passing the gate sets m_isInteracted, which ends the redraw loop and closes a related gate that
 * has this one first in its list.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>A gate whose reward grows as it is shot.</summary>
public class IncrementalGate : Gate
{
    private const float RefreshPeriod = 0.3f;
    private const float NeutralBelow = 0.01f;

    public required Label m_TitleText;
    public required Label m_ValueText;
    public Image? m_Icon;

    /// <summary>The frame, whose material shows whether the gate gives or takes.</summary>
    public required MeshRenderer m_Renderer;

    /// <summary>Takes a see-through tint of the frame's colour.</summary>
    public MeshRenderer? m_Pane;

    public List<GatePieceData> m_GatePieceList = [];

    // The value gained for each point of a bullet's damage, by the kind of reward.
    public float m_IncreaseValueMultiplier_Damage = 1;
    public float m_IncreaseValueMultiplier_FireRate = 0.1f;
    public float m_IncreaseValueMultiplier_Money = 1;

    /// <summary>The reward as authored, which is shared and never changed.</summary>
    public BaseSlotData? m_SlotData;

    public Material m_PositiveMaterial = Material.Default;
    public Material m_NegativeMaterial = Material.Default;
    public Material m_NotrMaterial = Material.Default;
    public FeedbackPlayer? m_IncreaseValueFeedbacks;

    /// <summary>The reward as it stands now.</summary>
    public BaseSlotData? m_SlotDataClone;

    public bool m_isInteracted;

    /// <summary>
    /// Holds the operation and value last drawn, so a refresh that finds the same pair touches no
    /// label or material.
    /// </summary>
    private readonly Shown<(BaseSlotData.Operation, float)> _shown = new();

    /// <summary>A bullet's hit.</summary>
    public virtual void IncreaseValue(float damage)
    {
        if (m_SlotDataClone is not { } reward)
            return;
        // Marked before the kind of reward is looked up, so a hit counts even when the reward
        // cannot grow.
        MarkBulletInteracted();
        if (GainPerDamage(reward) is not { } gain)
            return;
        // At the default fire rate multiplier of 0.1, a hit of 20 damage moves the value by 2.
        ApplyValueWithClamp(reward, gain * damage);
        if (RemoteVariables.Parameters.m_isNewGate)
            GatePieceCheck(reward);
        m_IncreaseValueFeedbacks?.Play();
    }

    public override void OnInteraction(Collider collider)
    {
        // Looks at the first related gate alone, which is enough for a pair: once one has paid,
        // the other returns before the base call, so it neither pays nor raises the gate event.
        if (m_RelatedGates is [IncrementalGate { m_isInteracted: true }, ..])
            return;
        base.OnInteraction(collider);
        if (m_SlotDataClone is not { } reward)
            return;
        reward.ApplyData(isJackPot: false);
        m_isInteracted = true;
        if (reward.m_Id == RewardIds.Spread)
            EventManager.TriggerEvent(GameEvents.SpreadGateCollected);
    }

    public void UpdateGateElements()
    {
        if (m_SlotDataClone is not { } reward || !_shown.ChangesTo((reward.m_Operation, reward.m_Value)))
            return;
        m_TitleText.Text = reward.m_Title;
        m_ValueText.Text = FormattableString.Invariant($"{GetOperation(reward)}{reward.ShownValue:F1}");
        m_Icon?.Picture = reward.m_Sprite;
        // Neutral is tested first, so a loss with a shown value of 0.005 gets the neutral frame,
        // not the negative one.
        m_Renderer.Material =
            IsNeutral(reward) ? m_NotrMaterial
            : reward.IsLoss ? m_NegativeMaterial
            : m_PositiveMaterial;
        m_Pane?.Color = m_Renderer.Material.Color.WithAlpha(m_Pane.Color.A);
    }

    protected override void OnFirstFrame()
    {
        m_SlotDataClone = m_SlotData == null ? null : Utilities.Clone(m_SlotData);
        // Fill measures its share from the piece's own m_OpenValue, so the threshold is copied
        // there before hits can open pieces.
        foreach (var record in m_GatePieceList)
            record.m_GatePiece.m_OpenValue = record.m_GatePieceOpenValue;
        Run(IE_Refresh());
    }

    /// <summary>
    /// Zero is neutral and 0.01 is not; a shown value below zero is not neutral either.
    /// </summary>
    private static bool IsNeutral(BaseSlotData reward) => reward.ShownValue is >= 0 and < NeutralBelow;

    private static string GetOperation(BaseSlotData reward) =>
        reward.m_Operation switch
        {
            _ when IsNeutral(reward) => "",
            BaseSlotData.Operation.Add => "+",
            BaseSlotData.Operation.Subtract => "-",
            BaseSlotData.Operation.Multiply => "x",
            BaseSlotData.Operation.Divide => "%",
            _ => "",
        };

    // A loss that is shot away turns into a gain of nothing, and grows from there.
    private static void ApplyValueWithClamp(BaseSlotData reward, float delta)
    {
        // A loss of 3 hit for 5 becomes a gain of 0, and the surplus 2 is dropped. Hit for exactly
        // 3 it stays a loss of 0, and the next hit turns it. Multiply and Divide rewards pass
        // through unchanged.
        if (reward.m_Operation == BaseSlotData.Operation.Add)
            reward.m_Value += delta;
        else if (reward.m_Operation == BaseSlotData.Operation.Subtract && (reward.m_Value -= delta) < 0)
            (reward.m_Operation, reward.m_Value) = (BaseSlotData.Operation.Add, 0);
    }

    /// <summary>
    /// Null marks a kind that bullets cannot grow, and makes IncreaseValue stop before its feedback
    /// plays.
    /// </summary>
    private float? GainPerDamage(BaseSlotData reward) =>
        reward.m_Id switch
        {
            RewardIds.Damage => m_IncreaseValueMultiplier_Damage,
            RewardIds.FireRate => m_IncreaseValueMultiplier_FireRate,
            RewardIds.Money => m_IncreaseValueMultiplier_Money,
            _ => null,
        };

    private void GatePieceCheck(BaseSlotData reward)
    {
        if (reward.m_Operation == BaseSlotData.Operation.Subtract)
            return;
        foreach (var (piece, openValue) in m_GatePieceList)
        {
            if (piece.m_isOpen || reward.ShownValue <= openValue)
                continue;
            piece.Open();
            if (piece.m_GateType == GatePieceType.Fill)
                piece.Fill(reward.ShownValue);
        }
    }

    private IEnumerable<Wait> IE_Refresh()
    {
        // Polling means that a hit shows at the next refresh, up to about 0.3 seconds later,
        // however many hits fall in between.
        while (!m_isInteracted)
        {
            UpdateGateElements();
            yield return Wait.Seconds(RefreshPeriod);
        }
    }

    /// <param name="m_GatePieceOpenValue">The shown value above which the piece opens.</param>
    public sealed record GatePieceData(GatePiece m_GatePiece, int m_GatePieceOpenValue);
}
