/*
 * While enabled it listens to the collision emitter, and each SpinUIPart that enters becomes
 * m_SelectedPart with a tick of feedback. Leaving the trigger clears nothing here, so the last
 * item stays selected between contacts.
 */
namespace Tarnwick.UI;

/// <summary>The wheel's pointer, which remembers the last item that came under it.</summary>
public sealed class SpinPointScript : Component
{
    public required CollisionEmitter m_CollisionEmitter;
    public FeedbackPlayer? m_TickFeedback;
    public Node? m_SelectedPart;

    public void CheckCategory(SpinUIPart item)
    {
        m_SelectedPart = item.Node;
        m_TickFeedback?.Play();
    }

    protected override void OnEnabled() => m_CollisionEmitter.onTriggerEnter2D += OnMultiplierChanged;

    protected override void OnDisabled() => m_CollisionEmitter.onTriggerEnter2D -= OnMultiplierChanged;

    private void OnMultiplierChanged(Trigger2D other, Node pointer)
    {
        // Anything without a SpinUIPart is ignored.
        if (other.Node.Find<SpinUIPart>() is { } item)
            CheckCategory(item);
    }
}
