/*
 * Shows a boss's name and health on the HUD and puts the panel away again. FinishControllerV2
 * calls ActiveHealthBar as the finish begins, and Dismiss as play starts and once the fight is
 * settled. SetMaxHealth has to come before SetCurrentHealth, which takes its percentage from the
 * bar's maximum.
 */
namespace Tarnwick.UI;

/// <summary>The HUD's part in a fight: the boss's name and health, and the hint on how to aim.</summary>
public sealed class BossUIController : Component
{
    private const float ShownHeight = 800;
    private const float RestingHeight = 700;

    /// <summary>By <see cref="FinishType"/>.</summary>
    private static readonly string[] Names =
    [
        "King Pong",
        "Iron Giant",
        "Catman",
        "Spawny",
        "The Divider",
        "Cubiking",
        "Captain Armstrong",
        "Bonus Level",
        "Toxic Kong",
        "One Man Army",
        "Billy The Puff",
        "The Collector",
        "Below Zero",
    ];

    public required Node m_TapTapContainer;
    public required Node m_SwipeContainer;
    public required Node m_CrosshairContainer;
    public required Node m_Container;

    /// <summary>Anchored to the centre of the picture.</summary>
    public required UiRect m_HealthBarContainer;
    public required Slider m_HealthBar;
    public required Label m_HealthText;
    public required Label m_BossText;
    public FeedbackPlayer? m_StartFightFeedback;
    public FeedbackPlayer? m_PressFeedback;
    public FeedbackPlayer? m_UnPressFeedback;

    private readonly Shown<int> _percent = new();

    /// <summary>
    /// The finish type is the index itself, so the names must keep the enum's order, with one for
    /// each type in use.
    /// </summary>
    public void SetBossText() => m_BossText.Text = Names[(int)FinishControllerV2.Required.m_CurrentFinishType];

    /// <summary>
    /// False hides only the bar: the container still moves to its shown height and the name is
    /// still written.
    /// </summary>
    public void ActiveHealthBar(bool isActive)
    {
        m_HealthBarContainer.AnchoredPosition = new Vector2(0, ShownHeight);
        m_HealthBar.Node.Active = isActive;
        SetBossText();
    }

    public void SetMaxHealth(float health)
    {
        m_HealthBar.Max = health;
        SetCurrentHealth(health);
    }

    public void SetCurrentHealth(float health)
    {
        m_HealthBar.Value = health;
        // Halves round up, so 99.5 reads 100% and 0.5 reads 1%, while 0.4 reads 0%.
        var percent = (int)MathF.Round(Utilities.GetPercent(health, m_HealthBar.Max), MidpointRounding.AwayFromZero);
        if (_percent.ChangesTo(percent))
            m_HealthText.Text = $"{percent}%";
    }

    public void Dismiss()
    {
        m_Container.Active = false;
        m_HealthBarContainer.AnchoredPosition = new Vector2(0, RestingHeight);
    }
}
