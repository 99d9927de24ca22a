/*
 * Hands the runner's movement system m_BandSpeed on every stay callback from a weapon-tagged
 * collider, and gives it back the system's own m_MoveSpeed when such a collider leaves.
 */
namespace Tarnwick.Feature;

/// <summary>A conveyor that sets the runner's speed for as long as a carried weapon is over it.</summary>
public sealed class MovingBandScript : Features
{
    public float m_BandSpeed = 8;
    public float m_ScrollSpeed = 1;
    public Vector2 m_TileSize = Vector2.One;
    public Vector3 m_BandSize = Vector3.One;
    public required MeshRenderer m_BandRenderer;
    public required Node m_Band;

    private static BaseMovementSystem Movement => LevelManager.Required.m_Runner.m_MovementSystem;

    public void SizeUpdate() => (m_BandRenderer.TextureScale, m_Band.LocalScale) = (m_TileSize, m_BandSize);

    protected override void OnEnabled() => SizeUpdate();

    /// <summary>
    /// Scaling by DeltaTime keeps the scroll at m_ScrollSpeed texture units a second, whatever the
    /// frame rate.
    /// </summary>
    protected override void OnAnimate() => m_BandRenderer.TextureOffset -= Vector2.UnitY * m_ScrollSpeed * DeltaTime;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Weapon)
            Movement.ChangeSpeed(m_BandSpeed);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Movement goes through LevelManager.Required, so the instance is tested first in case the
        // exit arrives without a level.
        if (other.Node.Tag == Tags.Weapon && LevelManager.Instance != null)
            Movement.ChangeSpeed(Movement.m_MoveSpeed);
    }
}
