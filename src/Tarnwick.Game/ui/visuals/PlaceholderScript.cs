namespace Tarnwick.Game;

/// <summary>Puts a copy of a template in its place when it is created.</summary>
public sealed class PlaceholderScript : Component
{
    public required Template m_Template;
    public required Node m_Transform;
    public Vector3 m_VectorPosition;

    public void Create() => m_Template.Spawn(m_Transform).LocalPosition = m_VectorPosition;

    protected override void OnCreated() => Create();
}
