using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

/// <summary>Flat figures for the mesh builder's slabs, and the geometry that fills them.</summary>
public static class Outlines
{
    /// <summary>Points of a circle from one angle to another, in degrees anticlockwise from +x, both ends included.</summary>
    public static Xy[] Arc(Xy center, double radius, double from, double to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => At(center, radius, from + (to - from) * i / steps))];

    /// <summary>A regular figure with a corner at the top.</summary>
    public static Xy[] Polygon(int corners, double radius) => Arc(default, radius, 90, 450, corners)[..^1];

    /// <summary>A star with a point at the top; with many shallow points, a cog or saw.</summary>
    public static Xy[] Star(int points, double outer, double inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => At(default, i % 2 == 0 ? outer : inner, 90 + 180.0 * i / points)),
        ];

    public static Xy[] RoundedRectangle(double width, double height, double radius, int steps = 3)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc((x, y), radius, 0, 90, steps),
            .. Arc((-x, y), radius, 90, 180, steps),
            .. Arc((-x, -y), radius, 180, 270, steps),
            .. Arc((x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A whole figure from its right half, given from the top down or from the bottom up.</summary>
    public static Xy[] Symmetric(params Xy[] half) =>
        [
            .. half,
            .. Enumerable
                .Reverse(half)
                .Where(point => point.Value.X != 0)
                .Select(point => (Xy)(point.Value * new Vector2(-1, 1))),
        ];

    /// <summary>Cuts every corner off, so many times over: a few points become a soft figure.</summary>
    public static Xy[] Softened(Xy[] outline, int times = 1) =>
        times == 0
            ? outline
            : Softened(
                [
                    .. outline.SelectMany(
                        (point, i) =>
                        {
                            var next = outline[(i + 1) % outline.Length];
                            return (Xy[])[Vector2.Lerp(point, next, 0.25f), Vector2.Lerp(point, next, 0.75f)];
                        }
                    ),
                ],
                times - 1
            );

    /// <summary>The outline running anticlockwise, without points that repeat their neighbour.</summary>
    internal static Vector2[] Anticlockwise(Xy[] outline)
    {
        var points = outline
            .Select(point => point.Value)
            .Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Length]) > 1e-5f)
            .ToArray();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>
    /// Fills an anticlockwise outline with the triangles whose inner edges are shortest in all. A software renderer
    /// shades the whole of each block of 4 × 4 pixels that a triangle touches, so slivers across a face cost several
    /// times their area: cut from one corner, a long face is all slivers.
    /// </summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] points) => Shortest(points) ?? ClipEars(points);

    // Each part of the outline between two corners that the inside joins is filled best by the triangle on that join,
    // with its third corner wherever the two parts that it leaves cost least.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<(int, int, int)>? Shortest(Vector2[] points)
    {
        var n = points.Length;
        if (n < 3)
            return null;
        var joins = new bool[n * n];
        for (var i = 0; i < n; i++)
        {
            for (var j = i + 1; j < n; j++)
                joins[i * n + j] = j == i + 1 || (i == 0 && j == n - 1) || IsDiagonal(points, i, j);
        }
        var cost = new float[n * n];
        var third = new int[n * n];
        for (var gap = 2; gap < n; gap++)
        {
            for (var (i, j) = (0, gap); j < n; i++, j++)
            {
                var (best, pick) = (float.PositiveInfinity, -1);
                if (joins[i * n + j])
                {
                    for (var k = i + 1; k < j; k++)
                    {
                        var isTurn = Cross(points[k] - points[i], points[j] - points[k]) > 0;
                        if (!isTurn || !joins[i * n + k] || !joins[k * n + j])
                            continue;
                        var total = cost[i * n + k] + cost[k * n + j] + Inner(i, k) + Inner(k, j);
                        if (total < best)
                            (best, pick) = (total, k);
                    }
                }
                (cost[i * n + j], third[i * n + j]) = (best, pick);
            }
        }
        if (third[n - 1] < 0)
            return null;

        var triangles = new List<(int, int, int)>(n - 2);
        var parts = new Stack<(int, int)>();
        parts.Push((0, n - 1));
        while (parts.TryPop(out var part))
        {
            var (i, j) = part;
            if (j - i < 2)
                continue;
            var k = third[i * n + j];
            triangles.Add((i, k, j));
            parts.Push((i, k));
            parts.Push((k, j));
        }
        return triangles;

        float Inner(int from, int to) => to == from + 1 ? 0 : Vector2.Distance(points[from], points[to]);
    }

    /// <summary>Whether the segment between two corners lies inside the outline, touching it only at its ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsDiagonal(Vector2[] points, int i, int j)
    {
        if (!IsInCone(points, i, points[j]) || !IsInCone(points, j, points[i]))
            return false;
        var (a, b) = (points[i], points[j]);
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        for (var (edge, next) = (points.Length - 1, 0); next < points.Length; (edge, next) = (next, next + 1))
        {
            if (edge == i || edge == j || next == i || next == j)
                continue;
            var (c, d) = (points[edge], points[next]);
            var (nearest, farthest) = (Vector2.Min(c, d), Vector2.Max(c, d));
            var isApart = farthest.X < low.X || farthest.Y < low.Y || nearest.X > high.X || nearest.Y > high.Y;
            if (!isApart && Meet(a, b, c, d))
                return false;
        }
        return true;
    }

    /// <summary>Whether a point lies inside the angle that the outline makes at a corner.</summary>
    private static bool IsInCone(Vector2[] points, int corner, Vector2 point)
    {
        var n = points.Length;
        var (at, before, after) = (points[corner], points[(corner + n - 1) % n], points[(corner + 1) % n]);
        return Cross(after - at, before - at) >= 0
            ? Cross(point - at, before - at) > 0 && Cross(after - at, point - at) > 0
            : !(Cross(point - at, after - at) >= 0 && Cross(before - at, point - at) >= 0);
    }

    /// <summary>Whether two segments cross or touch.</summary>
    private static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (c1, d1) = (Cross(b - a, c - a), Cross(b - a, d - a));
        var (a2, b2) = (Cross(d - c, a - c), Cross(d - c, b - c));
        if (c1 * d1 < 0 && a2 * b2 < 0)
            return true;
        return (c1 == 0 && IsBetween(a, b, c))
            || (d1 == 0 && IsBetween(a, b, d))
            || (a2 == 0 && IsBetween(c, d, a))
            || (b2 == 0 && IsBetween(c, d, b));
    }

    // Of a point on the line through two others, whether it lies between them.
    private static bool IsBetween(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Dot(point - from, point - to) <= 0;

    /// <summary>Fills an anticlockwise outline by clipping one ear after another, even one that crosses itself.</summary>
    private static List<(int, int, int)> ClipEars(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // Only an outline that crosses itself has no ear; any corner then does as well as another.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Xy At(Vector2 center, double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return (center.X + radius * cos, center.Y + radius * sin);
    }
}
