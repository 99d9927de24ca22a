namespace Tarnwick.Content;

/// <summary>Plays a feedback once the runner is past its node: tall things must not stand between it and the camera.</summary>
public sealed class GivingWay(FeedbackPlayer feedback) : Component
{
    // Far enough that the runner has touched whatever it is going to.
    private const float Margin = 0.3f;

    /// <summary>Folds a node flat once the runner is past it, or within <paramref name="lead"/> of it.</summary>
    public static void Fold(Node node, float lead = 0, SoundClip? sound = null)
    {
        Feedback[] steps = sound == null ? [Fx.Fold(node, 0.15f)] : [Fx.Fold(node, 0.15f), Fx.Sound(sound)];
        node.At("GivingWay", (0, 0, -lead)).Add(new GivingWay(node.Feedbacks(steps)));
    }

    protected override void OnFrame()
    {
        if (LevelManager.Instance is not { } level || level.m_Runner.Node.Position.Z < Node.Position.Z + Margin)
            return;
        feedback.Play();
        Enabled = false;
    }
}
