namespace Tarnwick.RunnerGenerator;

/// <summary>A target board that counts its health down.</summary>
public sealed class TargetFeatureScript : PrizeFeature
{
    public required Label m_HealthText;

    protected override void ShowHealth() => m_HealthText.Text = m_Health.ToString();

    protected override void OnBroken()
    {
        base.OnBroken();
        m_HealthText.Enabled = false;
    }
}
