namespace Tarnwick.Content;

/// <summary>The ways of filling a square so that it repeats without a seam.</summary>
internal static class Ornament
{
    /// <summary>The side of a pattern, in pixels.</summary>
    public const int Size = 160;

    /// <summary>Paints a shape, given by its signed distance, over a colour, with an edge so soft.</summary>
    public static Color With(this Color under, Color color, float distance, float softness = 0.03f) =>
        Color.Lerp(under, color, Scalar.InverseLerp(softness, -softness, distance));

    /// <summary>From 0 at whole numbers up to 1 half-way between them.</summary>
    public static float Tent(float x) => 2 * MathF.Abs(x - MathF.Round(x));

    public static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>The point in the unit disc of the nearer of two motifs, one on the corners and one in the middle.</summary>
    public static (Vector2 Point, bool IsSecond) Motif(this Vector2 uv)
    {
        const float radius = 0.35f;
        var (first, second) = (uv - Vector2.Round(uv), uv - new Vector2(0.5f));
        return first.Length() < second.Length() ? (first / radius, false) : (second / radius, true);
    }

    /// <summary>The cell of a broken surface, so many cells across, that a point lies in.</summary>
    public static Cell Shard(this Vector2 uv, int across) => Nearest(uv * across, (x, y) =>
        {
            var (column, row) = ((x + across) % across, (y + across) % across);
            var offset = new Vector2(Chance(column, row + 31), Chance(column + 17, row));
            return (new Vector2(x + 0.15f, y + 0.15f) + 0.7f * offset, Chance(column, row));
        });

    /// <summary>The cell of a honeycomb, four across, that a point lies in.</summary>
    public static Cell Comb(this Vector2 uv) =>
        Nearest(uv * 4, (x, y) => (new Vector2(x + 0.25f + (y & 1) * 0.5f, y + 0.5f), Chance(x & 3, y & 3)));

    /// <summary>A number from 0 to 1 that is always the same for a place.</summary>
    public static float Chance(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 97);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 1023) / 1024f;
    }

    private static Cell Nearest(Vector2 point, Func<int, int, (Vector2 Middle, float Chance)> cellAt)
    {
        var (best, second) = ((Offset: new Vector2(9), Chance: 0f), new Vector2(9));
        for (var i = 0; i < 9; i++)
        {
            var (middle, chance) = cellAt((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var offset = point - middle;
            if (offset.LengthSquared() < best.Offset.LengthSquared())
                (best, second) = ((offset, chance), best.Offset);
            else if (offset.LengthSquared() < second.LengthSquared())
                second = offset;
        }
        var edge = (second.LengthSquared() - best.Offset.LengthSquared()) / (2 * Vector2.Distance(second, best.Offset));
        return new Cell(best.Offset, edge, best.Chance);
    }

    /// <param name="Point">From the cell's middle.</param>
    /// <param name="Edge">The distance to its border.</param>
    /// <param name="Chance">The cell's own number from 0 to 1.</param>
    public readonly record struct Cell(Vector2 Point, float Edge, float Chance);
}
