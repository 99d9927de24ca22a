namespace Tarnwick.RunnerGenerator;

/// <summary>A gate that is first a reel, and then gives what the reel has stopped on.</summary>
public sealed class SlotGate : Gate
{
    private const float BuildDelay = 0.15f;

    public Action<BaseSlotData>? m_OnSpinEnd;

    /// <summary>Spins a second.</summary>
    public float m_SpinSpeed = 1;

    /// <summary>Multiplies the reel's steady travel, and ends at 1.</summary>
    public required Curve m_SpinCurve;

    /// <summary>How many times the entries are laid on the reel.</summary>
    public int m_RepeatUIItem = 10;

    /// <summary>How many times all the entries go by before the result.</summary>
    public int m_TurnCount = 4;

    /// <summary>The reel's entries. The first is given if the reel never spins.</summary>
    public List<SlotDataProperty> m_UsedDatas = [];

    public required Node m_SpinContainer;

    /// <summary>The strip that scrolls: its grid lays the items from the bottom up.</summary>
    public required UiRect m_SpinSlotItemsPlaceholder;

    public required Node m_GateContainer;
    public required SlotItem_UI m_GateSlotItem;
    public required Template m_RefSlotItemUI;
    public FeedbackPlayer? m_SpinningStartFeedbacks;
    public FeedbackPlayer? m_ConvertGateFeedbacks;
    public bool m_isSpinned;
    public BaseSlotData? m_ReturnedBaseData;
    public BaseSlotData? m_ReturnedSlotData;

    public bool IsJackPot() => Node.FindInParents<SlotGateController>() is { m_isJackPot: true };

    /// <summary>How far the strip travels to its result.</summary>
    public float GetItemPosY() =>
        m_SpinSlotItemsPlaceholder.Node.Get<Grid>().CellSize.Y
        * (m_UsedDatas.FindIndex(entry => entry.m_Select) + m_UsedDatas.Count * m_TurnCount);

    public void Spin()
    {
        if (m_ReturnedSlotData is { } result && !m_isSpinned)
            Run(IE_Spin(result));
    }

    /// <summary>Puts the reel away and stands as a gate with this reward.</summary>
    public void ConvertGate(BaseSlotData slotData)
    {
        (m_isSpinned, m_ReturnedSlotData) = (true, slotData);
        (m_GateContainer.Active, m_SpinContainer.Active) = (true, false);
        m_GateSlotItem.Customize(slotData, this);
        m_ConvertGateFeedbacks?.Play();
    }

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        (m_isSpinned ? m_ReturnedSlotData : m_ReturnedBaseData)?.ApplyData(IsJackPot());
    }

    protected override void OnEnabled() => this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);

    private void OnLevelSetupEnd() => CustomUtilities.DelayedCall(BuildDelay, BuildReel, this);

    private void BuildReel()
    {
        m_ReturnedBaseData = m_UsedDatas.FirstOrDefault()?.m_SlotData;
        m_ReturnedSlotData = m_UsedDatas.Find(entry => entry.m_Select)?.m_SlotData ?? m_ReturnedSlotData;
        (m_SpinContainer.Active, m_GateContainer.Active) = (true, false);
        for (var turn = 0; turn < m_RepeatUIItem; turn++)
        {
            foreach (var (reward, _) in m_UsedDatas)
            {
                var item = m_RefSlotItemUI.Spawn(m_SpinSlotItemsPlaceholder.Node);
                item.Name += "_" + reward.m_Id;
                item.Get<SlotItem_UI>().Customize(reward, this);
            }
        }
    }

    private IEnumerable<Wait> IE_Spin(BaseSlotData result)
    {
        m_isSpinned = true;
        m_SpinningStartFeedbacks?.Play();
        var (start, target) = (m_SpinSlotItemsPlaceholder.AnchoredPosition, -GetItemPosY());
        for (var t = DeltaTime * m_SpinSpeed; t < 1; t += DeltaTime * m_SpinSpeed)
        {
            var y = m_SpinCurve.Evaluate(t) * Scalar.Lerp(start.Y, target, t);
            m_SpinSlotItemsPlaceholder.AnchoredPosition = start with { Y = y };
            if (y <= target)
                break;
            yield return Wait.Frame;
        }
        ConvertGate(result);
        m_OnSpinEnd?.Invoke(result);
    }

    /// <param name="m_Select">The reel stops on this entry.</param>
    public sealed record SlotDataProperty(BaseSlotData m_SlotData, bool m_Select = false);
}
