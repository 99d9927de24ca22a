namespace Tarnwick.Engine;

/// <summary>A sphere, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    private protected override Hull Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Hull.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
