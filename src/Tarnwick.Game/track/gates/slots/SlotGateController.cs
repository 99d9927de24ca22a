namespace Tarnwick.Game.Controller;

/// <summary>Three slot gates side by side: it spins them, and merges equal results into fewer, stronger gates.</summary>
public sealed class SlotGateController : SaveableBehaviour
{
    private const float MergeDelay = 0.3f;
    private const float ConvertDelay = 0.1f;
    private const float RoadSpeed = 2;

    /// <summary>What lies on the bonus road; hidden until a jackpot's feedback shows it.</summary>
    public Node? m_Effectors;

    public PathExtrusion? m_BonusRoadShapeExtrusion;

    /// <summary>One for each <see cref="Arrangement"/>.</summary>
    public required List<SlotGatesTemplate> m_GateTemplates;

    public FeedbackPlayer? m_SpinFeedbacks;
    public FeedbackPlayer? m_ChangeTemplateFeedbacks;
    public FeedbackPlayer? m_JackpotFeedbacks;

    /// <summary>It is waiting to be spun.</summary>
    public bool m_isActive;

    public bool m_isJackPot;
    public int m_SpinEndCount;
    public SlotGatesTemplate? m_CurrentTemplate;

    public enum Arrangement
    {
        Jackpot,
        MergedFirst,
        MergedSecond,
        Reels,
    }

    private List<SlotGate> Gates => m_CurrentTemplate?.m_SlotGates ?? [];

    public static bool IsEqualSlotDatas(BaseSlotData a, BaseSlotData b) =>
        (a.m_Id, a.m_Operation, a.m_Value) == (b.m_Id, b.m_Operation, b.m_Value);

    /// <summary>One reward that does as much as these equal ones would in turn.</summary>
    public static BaseSlotData MergeDatas(params BaseSlotData[] results)
    {
        var merged = Utilities.Clone(results[0]);
        merged.m_Value = merged.m_Operation switch
        {
            _ when merged.m_Type == BaseSlotData.Type.Bonus => merged.m_Value,
            BaseSlotData.Operation.Add or BaseSlotData.Operation.Subtract => results.Sum(result => result.m_Value),
            BaseSlotData.Operation.Multiply or BaseSlotData.Operation.Divide => results.Aggregate(
                1f,
                (product, result) => product * result.m_Value
            ),
            _ => merged.m_Value,
        };
        return merged;
    }

    public void Setup() => Active();

    public void Active()
    {
        m_isActive = true;
        m_Effectors?.Active = false;
    }

    public void DeActive() => m_isActive = false;

    public void SetTemplate(Arrangement arrangement)
    {
        // The reels stand there from the start; only a change from them is worth a show.
        if (arrangement != Arrangement.Reels)
            m_ChangeTemplateFeedbacks?.Play();
        m_CurrentTemplate = m_GateTemplates[(int)arrangement];
        foreach (var template in m_GateTemplates)
            template.Node.Active = template == m_CurrentTemplate;
    }

    public void Spin()
    {
        if (!m_isActive)
            return;
        Gates.ForEach(gate => gate.Spin());
        DeActive();
        m_SpinFeedbacks?.Play();
    }

    public void JackPot()
    {
        m_isJackPot = true;
        m_JackpotFeedbacks?.Play();
    }

    /// <summary>For development: shows the gates' results as one, whether they are equal or not.</summary>
    public void TestMergeGates(List<SlotGate> gates)
    {
        var merged = MergeDatas([.. gates.Select(gate => gate.m_ReturnedSlotData).OfType<BaseSlotData>()]);
        SetTemplate(Arrangement.MergedFirst);
        Gates[0].ConvertGate(merged);
    }

    protected override void OnEnabled()
    {
        SetTemplate(Arrangement.Reels);
        foreach (var gate in Gates)
        {
            gate.m_OnSpinEnd += OnSpinEnd;
            UndoOnDisable(() => gate.m_OnSpinEnd -= OnSpinEnd);
        }
    }

    protected override void OnFirstFrame() => Setup();

    private void OnSpinEnd(BaseSlotData result)
    {
        if (++m_SpinEndCount == Gates.Count)
            CustomUtilities.DelayedCall(MergeDelay, CheckMerge, this);
    }

    private void CheckMerge()
    {
        // Fresh gates would pay a runner who has already been through the reels a second time.
        if (Gates.Exists(gate => gate.m_InteractedObjects.Count > 0))
            return;
        if (Gates.ConvertAll(gate => gate.m_ReturnedSlotData) is not [{ } left, { } middle, { } right])
            return;

        if (IsEqualSlotDatas(left, middle) && IsEqualSlotDatas(right, middle))
        {
            Rearrange(Arrangement.Jackpot, MergeDatas(left, middle, right));
            if (left.m_Id == RewardIds.BonusMoney && m_BonusRoadShapeExtrusion is { } road)
                Run(IE_BonusRoad(road));
            JackPot();
        }
        else if (IsEqualSlotDatas(right, middle))
            Rearrange(Arrangement.MergedSecond, left, MergeDatas(right, middle));
        else if (IsEqualSlotDatas(left, middle))
            Rearrange(Arrangement.MergedFirst, MergeDatas(left, middle), right);
        else if (IsEqualSlotDatas(left, right))
            Rearrange(Arrangement.MergedFirst, MergeDatas(left, right), middle);
    }

    private void Rearrange(Arrangement arrangement, params BaseSlotData[] rewards)
    {
        SetTemplate(arrangement);
        foreach (var (gate, reward) in Gates.Zip(rewards))
            CustomUtilities.DelayedCall(ConvertDelay, () => gate.ConvertGate(reward), this);
    }

    private IEnumerable<Wait> IE_BonusRoad(PathExtrusion road)
    {
        while (road.From > 0.01f)
        {
            road.From = Scalar.Lerp(road.From, 0, DeltaTime * RoadSpeed);
            road.To = Scalar.Lerp(road.To, 1, DeltaTime * RoadSpeed);
            yield return Wait.Frame;
        }
    }
}
