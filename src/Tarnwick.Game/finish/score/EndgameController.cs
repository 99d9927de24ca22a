namespace Tarnwick.Game;

/// <summary>The line at the end of the score tiles.</summary>
public sealed class EndgameController : Component
{
    public required FeedbackPlayer FinishLineFeedbacks;
    public bool isTriggered;

    public void EndLineTrigger()
    {
        isTriggered = true;
        FinishLineFeedbacks.Play();
    }
}
