namespace Tarnwick.RunnerGenerator;

/// <summary>An ornament that appears on a gate as its value grows, and may then fill like a gauge.</summary>
public sealed class GatePiece : Component
{
    public GatePieceType m_GateType;
    public MeshRenderer? m_FillObjectRenderer;

    /// <summary>The growth in value over which it fills.</summary>
    public int m_AmountIncrease = 1;

    /// <summary>What its material is given when it is empty, and when it is full.</summary>
    public Vector2 m_BarRemap = new(-0.5f, 1);

    public FeedbackPlayer? m_OpenFeedback;
    public int m_OpenValue;
    public bool m_isOpen;
    public bool m_isFilled;

    public void Open()
    {
        if (m_isOpen)
            return;
        m_isOpen = true;
        if (m_OpenFeedback is { IsRunning: true })
            m_OpenFeedback.Play();
    }

    public void Fill(float currentValue)
    {
        if (m_isFilled)
            return;
        var share = (currentValue - m_OpenValue) / m_AmountIncrease;
        m_FillObjectRenderer?.SetFloat(ShaderNames.Percent, float.Lerp(m_BarRemap.X, m_BarRemap.Y, share));
        m_isFilled = share > 1;
    }
}
