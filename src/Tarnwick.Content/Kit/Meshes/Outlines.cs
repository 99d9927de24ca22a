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

    /// <summary>Fills an anticlockwise outline by clipping one ear after another.</summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] points)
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
