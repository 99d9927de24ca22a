namespace Tarnwick.RunnerGenerator;

/// <summary>A globe of coins that shows its wear by its colour.</summary>
public sealed class CoinGlobeFeatureScript : PrizeFeature
{
    public required MeshRenderer m_BombRenderer;
    public Color m_StartColor;
    public Color m_EndColor;

    public void ChangeColor() =>
        m_BombRenderer.Color = Color.Lerp(m_StartColor, m_EndColor, Scalar.InverseLerp(m_MaxHealth, 0, m_Health));

    protected override void ShowHealth() => ChangeColor();
}
