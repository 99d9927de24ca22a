using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>A convex shape placed in the world: a box, grown all round by a radius. A sphere is a grown point.</summary>
internal readonly record struct Hull(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius = 0)
    : ISupportMappable
{
    public static Hull Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public Bounds FindBounds()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Center;
        var box = new Bounds(-Half, Half).Transformed(matrix);
        return new Bounds(box.Min - new Vector3(Radius), box.Max + new Vector3(Radius));
    }

    public bool Overlaps(in Hull other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Whether it meets another within <paramref name="move"/>, and after what share of that move.</summary>
    public bool Sweep(Vector3 move, in Hull other, out float share, out Vector3 point, out Vector3 normal)
    {
        var meets = NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            move,
            JVector.Zero,
            out _,
            out var onOther,
            out var inward,
            out share
        );
        (point, normal) = (onOther, -inward);
        return meets && share <= 1;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Its farthest point in a direction, both in its own space.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Vector3.CopySign(Vector3.One, direction);
        var length = direction.Length();
        return corner * Half + (length > 0 ? direction * (Radius / length) : default);
    }
}
