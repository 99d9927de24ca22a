namespace Tarnwick.Content;

/// <summary>Signed distances from a point to flat shapes, negative inside: what symbols are drawn with.</summary>
public static class Distances
{
    public static float Disc(this Vector2 point, Xy center, double radius) =>
        Vector2.Distance(point, center) - (float)radius;

    public static float Box(this Vector2 point, Xy center, Xy size, double radius)
    {
        var beyond = Vector2.Abs(point - center.Value) - size.Value / 2 + new Vector2((float)radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - (float)radius;
    }

    /// <summary>A line through the points, with round ends.</summary>
    public static float Stroke(this Vector2 point, double radius, params ReadOnlySpan<Xy> through)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < through.Length; i++)
        {
            var (offset, along) = (point - through[i - 1].Value, through[i].Value - through[i - 1].Value);
            var foot = along * Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(offset, foot));
        }
        return nearest - (float)radius;
    }

    /// <summary>A filled figure, grown by a radius that rounds its corners.</summary>
    public static float Polygon(this Vector2 point, double radius, params ReadOnlySpan<Xy> corners)
    {
        var isInside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i].Value, corners[(i + 1) % corners.Length].Value);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }
        var edge = MathF.Min(point.Stroke(0, corners), point.Stroke(0, corners[^1], corners[0]));
        return (isInside ? -edge : edge) - (float)radius;
    }

    /// <summary>A stroke along a circle, anticlockwise between two angles in degrees from +x.</summary>
    public static float Arc(this Vector2 point, Xy center, double radius, double thickness, float from, float to)
    {
        var middle = (from + to) / 2;
        var turned = (point - center.Value).Turned(-middle);
        var angle = MathF.Min(MathF.Atan2(MathF.Abs(turned.Y), turned.X), (to - middle) * Scalar.DegreesToRadians);
        var nearest = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (float)radius;
        return Vector2.Distance(turned with { Y = MathF.Abs(turned.Y) }, nearest) - (float)thickness;
    }

    public static Vector2 Turned(this Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians));

    /// <summary>The point turned into the first of so many sectors about +x, so that one shape appears in them all.</summary>
    public static Vector2 Repeated(this Vector2 point, int sectors) =>
        point.Turned(-MathF.Round(MathF.Atan2(point.Y, point.X) / MathF.Tau * sectors) * 360 / sectors);

    public static float Or(this float a, float b) => MathF.Min(a, b);

    public static float Without(this float a, float b) => MathF.Max(a, -b);

    /// <summary>Both shapes, flowing into each other where they are nearer than <paramref name="reach"/>.</summary>
    public static float Melted(this float a, float b, float reach)
    {
        var overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    }
}
