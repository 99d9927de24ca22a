namespace Tarnwick.Game;

/// <summary>The wall at the end of a solo run-up, which falls with the enemy before it.</summary>
public sealed class WallScript : Component
{
    public required FeedbackPlayer m_CollisionFeedback;
}
