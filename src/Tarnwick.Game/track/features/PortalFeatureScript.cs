/*
 * Sets both rings from the authored offsets on the first frame, then answers each Portal call by
 * having the base class emit a copy of the bullet at m_Point.
 */
namespace Tarnwick.RunnerGenerator;

/// <summary>Swallows bullets at one ring and sends them on from another.</summary>
public sealed class PortalFeatureScript : Features
{
    public float m_PortalEnterX;
    public float m_PortalExitX;
    public float m_PortalExitZ;
    public required Node m_PortalEnter;
    public required Node m_PortalExit;
    public LayerMask m_ImpactLayers;

    /// <summary>The exit's muzzle.</summary>
    public required Node m_Point;

    public void Portal(ProjectileScript bullet)
    {
        Reemit(bullet, m_Point, m_ImpactLayers);
        React();
    }

    public void CheckXPosition()
    {
        m_PortalEnter.LocalPosition = m_PortalEnter.LocalPosition with { X = m_PortalEnterX };
        m_PortalExit.LocalPosition = m_PortalExit.LocalPosition with { X = m_PortalExitX, Z = m_PortalExitZ };
        // The first collider follows the entry ring's X, so the place that takes hits stays where
        // the ring stands.
        m_Colliders[0].Center = new Vector3(m_PortalEnterX, 3, 0);
    }

    protected override void OnFirstFrame() => CheckXPosition();
}
