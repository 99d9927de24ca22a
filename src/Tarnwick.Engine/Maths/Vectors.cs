namespace Tarnwick.Engine;

/// <summary>Vector operations that <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>Blends by <paramref name="t"/>, limited to 0 to 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    /// <summary>A point of the curve between two points that leaves and arrives with the given slopes.</summary>
    public static Vector3 Hermite(Vector3 from, Vector3 fromSlope, Vector3 to, Vector3 toSlope, float t) =>
        from + (to - from) * (t * t * (3 - 2 * t)) + (fromSlope * (1 - t) - toSlope * t) * (t * (1 - t));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}
