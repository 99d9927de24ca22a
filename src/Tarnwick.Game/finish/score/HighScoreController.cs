namespace Tarnwick.Game;

/// <summary>The marker that stands at the high score's distance: at the side during a run, and dropped in at its end.</summary>
public sealed class HighScoreController : Component
{
    public required Node m_Container;

    /// <summary>The unit, which follows the number.</summary>
    public string m_PrefixText = "M";
    public required Label HighScoreText;

    /// <summary>Brings the container down.</summary>
    public FeedbackPlayer? m_EnableFeedback;

    private static float HighScore => PlayerData.Current.m_HighScore;

    public static string GetPrettyHighScoreValue(float highScoreLength) =>
        FormattableString.Invariant($"{(highScoreLength + 1) * 10:F1}");

    public void SetHighScore()
    {
        if (Node.LocalPosition.Z > HighScore)
            return;
        m_Container.Active = HighScore != -1;
        if (m_Container.Active)
            (Node.LocalPosition, m_Container.LocalPosition) = (new(-1, 0, HighScore + 2.5f), new(0, 15, 0));
        HighScoreText.Text = GetPrettyHighScoreValue(HighScore) + m_PrefixText;
        m_EnableFeedback?.Play();
    }

    protected override void OnEnabled()
    {
        SetHighScore();
        Node.LocalPosition = new Vector3(-5, 0, HighScore);
    }
}
