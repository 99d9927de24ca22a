/*
 * Clamps the health at zero and writes it to the label, on enabling and after each hit that
 * ObstacleController deals.
 */
namespace Tarnwick.RunnerGenerator.Ending;

/// <summary>An end-game obstacle's health, and its label.</summary>
public sealed class ObstacleSettings : Component
{
    public int m_ObstacleHealth;
    public Label? HealthText;

    public void ChangeHealth()
    {
        m_ObstacleHealth = Math.Max(m_ObstacleHealth, 0);
        HealthText?.Text = m_ObstacleHealth.ToString();
    }

    protected override void OnEnabled() => ChangeHealth();
}
