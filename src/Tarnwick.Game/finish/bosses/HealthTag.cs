namespace Tarnwick.Game;

/// <summary>The bar and number over one of a boss's helpers.</summary>
public sealed class HealthTag : Component
{
    public required Slider m_HealthSlider;
    public required Label m_HealthText;

    public void Fill(int health)
    {
        m_HealthSlider.Max = health;
        Show(health);
    }

    public void Show(int health)
    {
        UpdateSliderHealth(health);
        UpdateHealthText(health);
    }

    private void UpdateSliderHealth(int health) => m_HealthSlider.Value = health;

    private void UpdateHealthText(int health) => m_HealthText.Text = health.ToString();
}
