/*
 * Reads the stage number afresh at each enabling, so a level change while the bar stays enabled
 * shows only after it is next enabled.
 */
namespace Tarnwick.UI;

/// <summary>The plain label that names the stage.</summary>
public sealed class LevelBar : Component
{
    public required Label m_LevelText;
    public FeedbackPlayer? m_ShowFeedback;

    protected override void OnCreated() => m_ShowFeedback?.Initialize();

    protected override void OnEnabled() => m_LevelText.Text = $"Stage {PlayerData.Current.LevelNumber}";

    protected override void OnDisabled() => m_ShowFeedback?.Reset();
}
