namespace Tarnwick.Game;

/// <summary>Keeps its node at fixed world angles, whatever its parent does.</summary>
public sealed class Rotationer : Component
{
    public Vector3 m_WorldRot;

    protected override void OnFrame() => Node.Euler = m_WorldRot;
}
