namespace Tarnwick.Game;

/// <summary>The hose, along which a gulp of water keeps travelling.</summary>
public sealed class EntryToolRope : Component
{
    /// <summary>Seconds for one sweep.</summary>
    public float m_Duration = 1;

    public Vector2 m_AnimRange = new(-1.15f, 1.15f);
    public required MeshRenderer m_Renderer;

    private float _time;

    public void SetMatValue(float value) => m_Renderer.SetFloat(ShaderNames.Panner, value);

    public float GetMatValue() => m_Renderer.GetFloat(ShaderNames.Panner);

    protected override void OnFrame()
    {
        SetMatValue(Scalar.Lerp(m_AnimRange.X, m_AnimRange.Y, _time / m_Duration));
        _time = Scalar.Repeat(_time + DeltaTime, m_Duration);
    }
}
