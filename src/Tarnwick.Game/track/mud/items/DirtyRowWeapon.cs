namespace Tarnwick.Game;

/// <summary>A dirty item that leaps into the row as a weapon once it is clean.</summary>
public abstract class DirtyRowWeapon : DirtyItem
{
    public required WeaponData m_WeaponData;

    /// <summary>A word of praise, shown at <see cref="m_CleanUIPoint"/>.</summary>
    public Template? m_CleanedUI;

    public Node? m_CleanUIPoint;

    /// <summary>The leap: first a move and a turn, which are pointed at the mesh when it is played.</summary>
    public required FeedbackPlayer m_AddWeaponFeedbacks;

    public void ClearSkin()
    {
        foreach (var renderer in m_Renderers)
            renderer.RemoveDirt();
    }

    protected override void OnFirstFrame()
    {
        if (m_Plates.Count > 0 && !RemoteVariables.Parameters.m_PlateCleanActive)
            m_Plates[0].Get<MeshRenderer>().RemoveDirt();
    }

    protected override void FullClear()
    {
        ClearSkin();
        m_CleanedUI?.Spawn(m_CleanUIPoint ?? Node);
        base.FullClear();
    }

    protected override void ItemAdd() =>
        CustomUtilities.DelayedCall(m_FullClearedFeedbacks?.TotalDuration ?? 0, JoinRow, this);

    private void JoinRow()
    {
        if (!IsRunning)
            return;
        Runner.m_WeaponController2.WeaponAdd(this);
        if (m_AddWeaponFeedbacks.Steps is not [MoveFeedback move, TurnFeedback turn, ..])
            return;
        (move.Target, turn.Target, turn.To) = (m_Mesh, m_Mesh, m_StartRotation);
        m_AddWeaponFeedbacks.Initialize();
        m_AddWeaponFeedbacks.Play();
    }
}
