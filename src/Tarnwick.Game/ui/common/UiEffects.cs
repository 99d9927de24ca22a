namespace Tarnwick.UI;

/// <summary>The small animations that several screens share.</summary>
public static class UiEffects
{
    // One short of a whole turn, which would be no turn at all.
    private const float FullTurn = 359;

    /// <summary>Plays particles from an emitter and, unless the owner has gone, destroys them when they have arrived.</summary>
    public static void FlyFrom(this ParticleImage particles, Node emitter, Component owner, Action? onArrival)
    {
        particles.Emitter = emitter;
        particles.Play();
        CustomUtilities.DelayedCall(particles.Lifetime, Arrive, owner);

        void Arrive()
        {
            onArrival?.Invoke();
            particles.Node.Destroy();
        }
    }

    /// <summary>One moment of a pop-in, by its shares of the full size and of a turn.</summary>
    public static void PosePopIn(this Node image, float scale, float turn)
    {
        image.LocalScale = new Vector3(Scalar.Clamp01(scale));
        image.LocalEuler = new Vector3(0, 0, Scalar.Clamp01(turn) * FullTurn);
    }
}
