namespace Tarnwick.RunnerGenerator;

/// <summary>A big button that shows the health it had when it was last touched.</summary>
public sealed class SpinButtonObstacle : Obstacle
{
    public required Label m_ValueText;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        ShowHealth();
        if (m_Health <= 0)
            Break();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowHealth();
    }

    private void ShowHealth() => m_ValueText.Text = m_Health.ToString();
}
