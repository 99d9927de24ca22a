namespace Tarnwick.Engine;

/// <summary>One frame's move of a brush, in a space where the brush reaches 1 each way and has arrived at the origin.</summary>
/// <param name="Dose">How much it takes off a texel.</param>
internal readonly record struct Stroke(Matrix4x4 WorldToBrush, Vector3 From, int Dose, float Hardness)
{
    public Bounds Bounds => new(Vector3.Min(From, default) - Vector3.One, Vector3.Max(From, default) + Vector3.One);

    /// <summary>What is left of a texel at a place. Towards the rim some always stays, which keeps the edge soft.</summary>
    public byte Apply(byte texel, Vector3 place)
    {
        var (point, from) = (new Vector2(place.X, place.Z), new Vector2(From.X, From.Z));
        var along = Scalar.Clamp01(Vector2.Dot(point, from) / MathF.Max(from.LengthSquared(), 1e-9f));
        var stays = (int)(Scalar.InverseLerp(Hardness, 1, Vector2.Distance(point, from * along)) * PaintMask.Covered);
        return (byte)Math.Min(texel, Math.Max(stays, texel - Dose));
    }
}
