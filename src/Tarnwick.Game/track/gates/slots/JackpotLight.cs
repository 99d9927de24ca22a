namespace Tarnwick.Game;

/// <summary>Blinks the model on its node through a gradient.</summary>
public sealed class JackpotLight : Component
{
    /// <summary>Radians a second.</summary>
    public float m_AnimSpeed = 1;

    public required Gradient m_Gradient;

    private MeshRenderer? m_Renderer;

    protected override void OnFirstFrame() => m_Renderer = Node.Find<MeshRenderer>();

    protected override void OnFrame() =>
        m_Renderer?.Color = m_Gradient.Evaluate(MathF.Sin(World.Clock.Time * m_AnimSpeed));
}
