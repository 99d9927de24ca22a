namespace Tarnwick.RunnerGenerator;

/// <summary>Turns each bullet into one for every arm, all as strong as the first.</summary>
public sealed class ReplicatorScript : Features
{
    /// <summary>The muzzles for one arm, for two, and so on.</summary>
    public required List<Spread> m_Spreads;
    public required List<Node> m_ArmList;
    public LayerMask m_ImpactLayers;
    public int m_SpreadCount;

    /// <summary>Euler degrees, for each arm in use.</summary>
    public List<Vector3> m_ArmRotation = [];

    public void Duplicator(ProjectileScript bullet)
    {
        if (m_SpreadCount <= 0)
            return;
        var points = m_Spreads[m_SpreadCount - 1].m_Points;
        for (var i = 0; i < m_SpreadCount; i++)
            Reemit(bullet, points.ElementAtOrDefault(i), m_ImpactLayers);
        React();
    }

    public void ChaneRotationArm()
    {
        if (m_SpreadCount < 1 || m_SpreadCount > m_ArmList.Count)
            return;
        for (var i = 0; i < m_ArmList.Count; i++)
        {
            m_ArmList[i].Active = i < m_SpreadCount;
            if (i < m_SpreadCount)
                m_ArmList[i].LocalEuler = m_ArmRotation[i];
        }
    }

    protected override void OnFirstFrame() => ChaneRotationArm();

    public sealed record Spread(List<Node> m_Points);
}
