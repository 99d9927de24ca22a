using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>Makes pictures whose alpha is the distance to a shape's edge, which stay sharp at any size.</summary>
public static class DistanceField
{
    /// <summary>How far a symbol's field reaches beyond its edge, where the picture spans -1 to 1.</summary>
    public const float SymbolReach = 0.25f;

    /// <summary>A symbol from its signed distance, negative inside, over a square from -1 to 1.</summary>
    public static Texture Symbol(Func<Vector2, float> distanceAt, int size = 96) =>
        Texture.Paint(size, size, uv =>
            Color.White.WithAlpha(0.5f - distanceAt(uv * 2 - Vector2.One) / SymbolReach / 2)
        );

    /// <summary>Writes the field of an outline, given in pixels of a cell, into that cell of an atlas.</summary>
    // It runs once, while the game starts, so it cannot wait for the runtime to find it hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Bake(Edge[] edges, int width, int height, int reach, Span<uint> cell, int stride)
    {
        var squares = new float[width * height];
        var crossings = new int[width * height];
        Array.Fill(squares, reach * reach);
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var inverseSquare = 1 / MathF.Max(along.LengthSquared(), 1e-6f);
            var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
            var (left, right) = (Math.Max((int)low.X - reach, 0), Math.Min((int)high.X + reach + 1, width));
            for (var y = Math.Max((int)low.Y - reach, 0); y < Math.Min((int)high.Y + reach + 1, height); y++)
            {
                var dy = y + 0.5f - from.Y;
                if (from.Y <= y + 0.5f != to.Y <= y + 0.5f)
                    crossings[y * width + (int)(from.X + along.X * dy / along.Y + 0.5f)] += along.Y > 0 ? 1 : -1;
                for (var x = left; x < right; x++)
                {
                    var dx = x + 0.5f - from.X;
                    var t = float.ClampNative((dx * along.X + dy * along.Y) * inverseSquare, 0, 1);
                    var (ex, ey) = (dx - along.X * t, dy - along.Y * t);
                    squares[y * width + x] = float.MinNative(squares[y * width + x], ex * ex + ey * ey);
                }
            }
        }

        for (var y = 0; y < height; y++)
        {
            for (int x = 0, winding = 0; x < width; x++)
            {
                winding += crossings[y * width + x];
                var depth = MathF.Sqrt(squares[y * width + x]) / reach * (winding == 0 ? -1 : 1);
                cell[y * stride + x] = (uint)(128 + depth * 127.49f) << 24 | 0xFFFFFF;
            }
        }
    }
}
