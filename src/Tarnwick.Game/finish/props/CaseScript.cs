namespace Tarnwick.Game;

/// <summary>The reward case that stands behind a boss.</summary>
public sealed class CaseScript : Component
{
    public required VirtualCamera m_ChestCam;
    public required FeedbackPlayer m_CaseOpenFeedback;
}
