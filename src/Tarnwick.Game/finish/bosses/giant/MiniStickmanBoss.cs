namespace Tarnwick.Game;

/// <summary>One of the giant's stickmen.</summary>
public sealed class MiniStickmanBoss : Component
{
    // At each step it goes this share of the way to where it is heading.
    private const float Pull = 0.1f;
    private const int PointsPerAim = 5;
    private const int SettlingSteps = 30;
    private const float FallenLifetime = 3.25f;

    public required Node m_Container;

    /// <summary>Its way up; the last point is its place.</summary>
    public readonly List<Node> m_WayPoints = [];
    public required Animator m_Anim;
    public required MeshRenderer m_Mesh;

    /// <summary>What it wears once it has fallen.</summary>
    public required Material m_Material;
    public float m_Force;

    private Routine? _climb;
    private bool _hasFallen;

    public void Go() => _climb = Run(IE_Climb());

    /// <summary>Fixes it to its place, so that it moves with the giant.</summary>
    public void SetParent()
    {
        if (_hasFallen || m_WayPoints.Count == 0)
            return;
        _climb?.Stop();
        Node.SetParent(m_WayPoints[^1], keepWorldPose: true);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void SetColor(Color color) => m_Mesh.Color = color;

    public void Fall()
    {
        _hasFallen = true;
        _climb?.Stop();
        Node.Loosen().AddImpulse(World.Random.InBall() * m_Force);
        m_Mesh.Material = m_Material;
        Node.Destroy(FallenLifetime);
    }

    protected override void OnCreated()
    {
        m_Container.Active = false;
        CustomUtilities.DelayedCall(World.Random.Next(), () => m_Container.Active = true, this);
    }

    private IEnumerable<Wait> IE_Climb()
    {
        yield return Wait.Seconds(0.75f);
        m_Anim.SetFloat(BossAnimations.Climb, 0.5f);
        if (m_WayPoints.Count == 0)
        {
            Node.Active = false;
            yield break;
        }

        for (var i = 0; i < m_WayPoints.Count; i++)
        {
            Approach(m_WayPoints[i - i % PointsPerAim].Position, Quaternion.Identity);
            yield return Wait.Seconds(0.01f);
        }
        m_Anim.SetFloat(BossAnimations.Climb, 1);
        for (var i = 0; i < SettlingSteps; i++)
        {
            Approach(m_WayPoints[^1].Position, m_WayPoints[^1].Rotation);
            yield return Wait.Frame;
        }
    }

    private void Approach(Vector3 position, Quaternion rotation) =>
        (Node.Position, Node.Rotation) = (
            Vector3.Lerp(Node.Position, position, Pull),
            Quaternion.Slerp(Node.Rotation, rotation, Pull)
        );
}
