namespace Tarnwick.UI;

/// <summary>Keeps a hint on its target, which may be moving.</summary>
public sealed class TutorialPositioner : Component
{
    public required Node m_Target;

    protected override void OnLateFrame() => Node.Position = m_Target.Position;
}
