namespace Tarnwick.Engine;

/// <summary>Calls an action.</summary>
public sealed class CallFeedback(Action action) : Feedback
{
    protected override void CustomPlayFeedback(Vector3 position, float intensity) => action();
}

/// <summary>Shows or hides a node.</summary>
public sealed class ActivateFeedback(Node target, bool active) : Feedback
{
    protected override void CustomPlayFeedback(Vector3 position, float intensity) => target.Active = active;
}

/// <summary>A burst of particles at a node or, without one, where the feedback is played.</summary>
public sealed class BurstFeedback(ParticleStyle style, Node? at = null) : Feedback
{
    /// <summary>From the place of play, when there is no node.</summary>
    public Vector3 Offset { get; init; }
    public Color Tint { get; set; } = Color.White;
    public float Scale { get; init; } = 1;

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        if (at != null)
            World.Particles.Burst(style, at, Tint, Scale);
        else
            World.Particles.Burst(style, position + Offset, Tint, Scale);
    }
}

/// <summary>Shakes the picture by so many world units.</summary>
public sealed class ShakeFeedback(float strength, float seconds) : Feedback
{
    protected override void CustomPlayFeedback(Vector3 position, float intensity) =>
        World.CameraRig.Shake(strength * intensity, seconds);
}
