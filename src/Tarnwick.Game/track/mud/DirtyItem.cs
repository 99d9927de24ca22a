namespace Tarnwick.Game;

/// <summary>Something lying in the mud that pays out once enough of it has been hosed clean by a strong enough jet.</summary>
public class DirtyItem : Component
{
    /// <summary>The key of its record in the tuning.</summary>
    public string m_Id = "DirtyWeapon_";

    /// <summary>The Euler angles that its mesh turns to on joining the row.</summary>
    public Vector3 m_StartRotation = new(0, 180, 0);

    /// <summary>The jet level needed to clear it.</summary>
    public int m_Level = 1;

    /// <summary>It can be cleaned only this near to the runner.</summary>
    public float m_ActiveDictance = 5;

    /// <summary>What it pays, or a place in the weapon list.</summary>
    public int m_Value;

    public float m_CleanedPercentThreshold = 90;
    public float m_CleaningCheckDelay = 0.15f;
    public Color m_ColorPositive = Color.White;
    public Color m_ColorNegative = new(1, 0, 0);
    public required Node m_Mesh;

    /// <summary>The plate that it lies on, then that plate's rim.</summary>
    public List<Node> m_Plates = [];

    public CleanCounter? m_ChannelCounter;
    public Label? m_LevelText;

    /// <summary>Each shows dirt over a skin.</summary>
    public List<MeshRenderer> m_Renderers = [];

    public FeedbackPlayer? m_SuccessCleaningFeedbacks;
    public FeedbackPlayer? m_FailCleaningFeedbacks;
    public FeedbackPlayer? m_FullClearedFeedbacks;
    public bool m_isCleaning;
    public bool m_isFullCleared;
    public State m_State;

    private List<Paintable> m_OptimizationList = [];
    private float m_LastCheckCleaningTime;
    private float m_LastPercent;

    public enum State
    {
        CanCleaned,
        CanNotCleaned,
    }

    protected static Runner Runner => LevelManager.Required.m_Runner;

    /// <summary>On a level with a bonus finish, everything can be cleaned.</summary>
    public static bool IsBonusLevel() =>
        RemoteVariables.Required.m_BossData.HasBonusAt(PlayerData.Current.m_CurrentLevelIndex);

    public bool IsClearelable() => IsBonusLevel() || LevelManager.Instance?.m_Runner.GetIncrementalLevel() >= m_Level;

    public DirtyItemData.Data? GetRemoteData() =>
        RemoteVariables.Required.m_DirtyWeaponData.m_Datas.Find(entry => entry.m_Id == m_Id);

    public int CalculateMaxClearPercent() => IsClearelable() ? 100 : 50;

    /// <summary>Painting is costly, so it is live only near the runner.</summary>
    public void CalculateState()
    {
        if (LevelManager.Instance?.m_Runner is { } runner)
            PaintableToggle(Vector3.Distance(Node.Position, runner.Node.Position) <= m_ActiveDictance);
    }

    /// <summary>For the full-cleared feedback to call when the item has had its moment.</summary>
    public virtual void CompleteFunc(Node mesh)
    {
        mesh.Destroy();
        ItemAddedComplete();
    }

    protected override void OnEnabled()
    {
        InitRemoteDatas();
        m_OptimizationList = Node.FindAllInChildren<Paintable>();
    }

    protected sealed override void OnFrame()
    {
        CalculateState();
        if (!GameManager.IsPlaying || LevelManager.Instance?.m_Runner.m_State != Runner.State.Mud)
            return;
        if (m_State == State.CanCleaned)
            CheckCleaning();
        CheckFullCleared();
    }

    protected virtual void ItemAdd() { }

    protected virtual void ItemAddedComplete() { }

    protected virtual void InitRemoteDatas()
    {
        if (GetRemoteData() is not { } remote)
            return;
        m_Level = remote.m_Level;
        m_LevelText?.Text = IsBonusLevel() ? "Free" : "Lv " + m_Level;
        m_CleanedPercentThreshold = remote.m_CleanedPercentThreshold;
        m_ChannelCounter?.Interval = RemoteVariables.Parameters.m_DirtyWeaponChannelCounterInterval;
    }

    protected virtual void FullClear()
    {
        m_isFullCleared = true;
        ItemAdd();
        m_FullClearedFeedbacks?.Play();
    }

    private void PaintableToggle(bool value)
    {
        m_State = value ? State.CanCleaned : State.CanNotCleaned;
        m_ChannelCounter?.Enabled = value;
        foreach (var paintable in m_OptimizationList)
            paintable.Enabled = value;
    }

    private void CheckFullCleared()
    {
        if (!m_isFullCleared && m_ChannelCounter?.Percent > m_CleanedPercentThreshold && IsClearelable())
            FullClear();
    }

    private void CheckCleaning()
    {
        if (m_ChannelCounter == null || World.Clock.Time - m_LastCheckCleaningTime <= m_CleaningCheckDelay)
            return;
        var percent = m_ChannelCounter.Percent;
        m_isCleaning = percent != m_LastPercent;
        (m_LastCheckCleaningTime, m_LastPercent) = (World.Clock.Time, percent);
        if (m_isCleaning)
            (IsClearelable() ? m_SuccessCleaningFeedbacks : m_FailCleaningFeedbacks)?.Play();
    }
}
