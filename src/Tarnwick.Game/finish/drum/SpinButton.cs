namespace Tarnwick.Game;

/// <summary>A button in the track before the drum, which the runner treads on.</summary>
public sealed class SpinButton : Component
{
    public required FeedbackPlayer m_PressFeedbacks;

    public void Press() => m_PressFeedbacks.Play();
}
