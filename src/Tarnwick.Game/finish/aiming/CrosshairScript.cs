namespace Tarnwick.Game;

/// <summary>The crosshair on the screen. It stops at the picture's edge, so that it is never lost.</summary>
public sealed class CrosshairScript : Component
{
    public required UiRect m_Target;

    /// <summary>In canvas units from the centre.</summary>
    public Vector2 m_VectorTransform;

    protected override void OnFrame() =>
        m_Target.AnchoredPosition = Vector2.Clamp(m_VectorTransform, -Camera.CanvasSize / 2, Camera.CanvasSize / 2);
}
