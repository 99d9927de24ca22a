namespace Tarnwick.Game;

/// <summary>The cleaning tool: its brushes work at full strength, except on a weapon above the jet's level.</summary>
public sealed class EntryTool : Component
{
    private const float RopeDelay = 3;
    private const float CleanerPace = 3;

    public bool m_RopeHide;

    /// <summary>The cleaner's local z when idle (x) and when cleaning (y).</summary>
    public Vector2 m_CleanerPosRateZ = new(0.75f, 0.5f);

    // Set by the skin-painting finish, for its own brush.
    public float m_Radius;
    public float m_XRadiusMultiplier = 1;
    public bool m_isPaintTool;

    /// <summary>One brush for each cast.</summary>
    public required Brush[] m_PaintSphere;

    public required Raycaster[] m_Raycaster;
    public Node? m_Rope;
    public required Node m_CleanerContainer;

    /// <summary>One model for each <see cref="CleanerType"/>.</summary>
    public required List<Node> m_CleanerList;

    public State m_State;
    public CleanerType m_CleanerType;

    public enum CleanerType
    {
        Water1,
        Water2,
        Laser,
    }

    public enum State
    {
        Idle,
        Cleaning,
    }

    public static int m_CleanerTypeIndex => RemoteVariables.Parameters.m_CleanerType;

    /// <summary>Whether the last cast examined found a weapon that the jet is too weak for.</summary>
    public bool IsOutmatched { get; private set; }

    public void SetCleaner(int cleaner)
    {
        m_CleanerType = (CleanerType)cleaner;
        for (var i = 0; i < m_CleanerList.Count; i++)
            m_CleanerList[i].Active = i == cleaner;
    }

    /// <summary>One frame of the cleaner's ease back from its work, or forward again.</summary>
    public void RePosCleaner()
    {
        var position = m_CleanerContainer.LocalPosition;
        var z = m_State == State.Idle ? m_CleanerPosRateZ.X : m_CleanerPosRateZ.Y;
        m_CleanerContainer.LocalPosition = position with { Z = Scalar.Lerp(position.Z, z, DeltaTime * CleanerPace) };
    }

    protected override void OnEnabled() => this.Listen(GameEvents.PlayStart, OnPlayStart);

    protected override void OnFirstFrame() => SetCleaner(m_CleanerTypeIndex);

    protected override void OnFrame()
    {
        CheckState();
        if (!m_isPaintTool)
            return;
        foreach (var brush in m_PaintSphere)
            (brush.Radius, brush.Stretch) = (m_Radius, m_XRadiusMultiplier);
    }

    private void OnPlayStart()
    {
        if (m_Rope is not { } rope)
            return;
        rope.FindInChildren<SpringBone>(includeInactive: true)?.Enabled = true;
        CustomUtilities.DelayedCall(RopeDelay, () => rope.Active |= !m_RopeHide, this);
    }

    private void CheckState()
    {
        var tuning = RemoteVariables.Parameters;
        for (var i = 0; i < m_Raycaster.Length; i++)
        {
            var target = m_Raycaster[i].m_HitObject?.m_Transform;
            var weapon = target?.Find<DirtyWeapon>();
            m_State = target == null ? State.Idle : State.Cleaning;
            if (target != null && weapon == null)
                return;
            IsOutmatched = weapon != null && !weapon.IsClearelable();
            m_PaintSphere[i].Opacity = IsOutmatched
                ? tuning.m_PaintSphereDirtyOpacity
                : tuning.m_PaintSphereCleanOpacity;
        }
    }
}
