/*
 * Explode throws the cells near the force centre outwards and has each destroyed five seconds
 * later, while cells beyond the radius are left alone.
 */
namespace Tarnwick.Game;

/// <summary>The block of ice that the ice boss breaks out of.</summary>
public sealed class IceBerg : Component
{
    private const float Lift = 3;
    private const float PieceLifetime = 5;

    public float radius = 5;
    public float power = 10;
    public required Node m_ForceCenter;
    public required List<Node> m_Cells;
    public FeedbackPlayer? m_FX_PowerUp;

    public void Explode()
    {
        m_FX_PowerUp?.Play();
        var center = m_ForceCenter.Position;
        // The edge counts: with a radius of 5, a cell at 5 flies and one at 5.1 stays.
        foreach (var cell in m_Cells.Where(cell => Vector3.Distance(cell.Position, center) <= radius))
        {
            cell.Loosen().AddExplosionForce(power, center, radius, Lift);
            cell.Destroy(PieceLifetime);
        }
    }
}
