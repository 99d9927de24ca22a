/*
 * Paints each texture once, when the class is first used, by asking a function for the alpha at
 * every pixel. Shape turns uv into a point about the centre, and Edge turns a distance into soft
 * coverage.
 */
namespace Tarnwick.Content;

/// <summary>The small white pictures that particles are made of.</summary>
public static class Sprites
{
    public static readonly Texture Dot = Shape(point => Edge(point.Length(), 0.9f));
    /// <summary>
    /// The clamp matters in the corners, where the length passes 1 and a negative base would give
    /// NaN.
    /// </summary>
    public static readonly Texture Glow = Shape(point => MathF.Pow(Scalar.Clamp01(1 - point.Length()), 1.6f));
    public static readonly Texture Ring = Shape(point => Edge(MathF.Abs(point.Length() - 0.82f), 0.1f), 128);

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Texture Twinkle = Shape(point =>
        Edge(MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f), 0.95f)
    );

    /// <summary>A spiky flash.</summary>
    public static readonly Texture Flash = Shape(point =>
        Edge(point.Length(), 0.92f - 0.45f * MathF.Abs(MathF.Sin(Angle(point) * 3.5f)))
    );

    /// <summary>A lumpy cloud, a little darker underneath.</summary>
    public static readonly Texture Puff = Texture.Paint(64, 64, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var shade = 0.86f + 0.14f * uv.Y;
        return new Color(
            shade,
            shade,
            shade,
            Edge(point.Length(), 0.76f + 0.16f * MathF.Abs(MathF.Sin(Angle(point) * 3)))
        );
    });

    /// <summary>
    /// Jumps from pi to -pi on the left, but the callers' sines have equal size on both sides, so
    /// no seam shows.
    /// </summary>
    private static float Angle(Vector2 point) => MathF.Atan2(point.Y, point.X);

    /// <summary>
    /// Alpha is one half at the edge and blends over 0.08: for Dot, 1 up to 0.86 and 0 from 0.94.
    /// </summary>
    private static float Edge(float distance, float edge) => Scalar.Clamp01((edge - distance) / 0.08f + 0.5f);

    /// <param name="alphaAt">Of a point from -1, -1 to 1, 1.</param>
    private static Texture Shape(Func<Vector2, float> alphaAt, int size = 64) =>
        Texture.Paint(size, size, uv => Color.White.WithAlpha(alphaAt(uv * 2 - Vector2.One)));
}
