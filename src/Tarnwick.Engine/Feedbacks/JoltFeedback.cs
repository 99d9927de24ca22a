namespace Tarnwick.Engine;

/// <summary>
/// Knocks a node out of its pose and lets it spring back: a squash, a wobble, a kick, or all three. It adds to the
/// pose and takes away again what it added, so other jolts and slower motion can share the node.
/// </summary>
public sealed class JoltFeedback(Node target, float seconds = 0.3f) : TimedFeedback(seconds)
{
    // Started over sooner than this, a jolt under rapid fire would never leave its first frame.
    private const float RestartProgress = 0.35f;

    private float _applied;

    /// <summary>The share by which each axis swells, or shrinks if negative.</summary>
    public Vector3 Squash { get; init; }

    /// <summary>Euler degrees.</summary>
    public Vector3 Wobble { get; init; }

    public Vector3 Kick { get; init; }

    protected override void CustomPlayFeedback(Vector3 position, float intensity)
    {
        if (!IsPlaying || Progress > RestartProgress)
            base.CustomPlayFeedback(position, intensity);
    }

    protected override void CustomStopFeedback()
    {
        base.CustomStopFeedback();
        Apply(1);
    }

    protected override void Apply(float progress)
    {
        var amount = Curve.Spring.Evaluate(progress) * Intensity;
        if (Squash != default)
            target.LocalScale *= (Vector3.One + Squash * amount) / (Vector3.One + Squash * _applied);
        if (Wobble != default)
            target.LocalRotation = Quaternion.Normalize(
                target.LocalRotation
                    * Quaternion.Conjugate(Rotations.Euler(Wobble * _applied))
                    * Rotations.Euler(Wobble * amount)
            );
        if (Kick != default)
            target.LocalPosition += Kick * (amount - _applied);
        _applied = amount;
    }
}
