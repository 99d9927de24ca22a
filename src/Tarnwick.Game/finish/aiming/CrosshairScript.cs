namespace Tarnwick.Game;

/// <summary>The crosshair on the screen.</summary>
public sealed class CrosshairScript : Component
{
    public required UiRect m_Target;

    /// <summary>In canvas units from the centre.</summary>
    public Vector2 m_VectorTransform;

    protected override void OnFrame() => m_Target.AnchoredPosition = m_VectorTransform;
}
