namespace Tarnwick.Engine;

/// <summary>A capsule along its node's y.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Hull Shape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Hull(center, rotation, Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
