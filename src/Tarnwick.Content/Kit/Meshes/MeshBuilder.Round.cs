namespace Tarnwick.Content;

// Shapes that are turned about an axis or swept along a path.
public sealed partial class MeshBuilder
{
    private static readonly (Vector2 Point, Vector2 Normal)[] DomeBase =
    [
        (default, -Vector2.UnitY),
        (Vector2.UnitX, -Vector2.UnitY),
    ];

    /// <summary>A ball, or with three radii an egg or a cushion.</summary>
    public MeshBuilder Ball(Coat coat, Xyz at, Xyz radius, Xyz euler = default) =>
        Group(at, euler, radius, _ => Revolve(coat, Bend(Vector2.Zero, 1, -90, 90, Sides(1) / 2 + 1), Sides(1)));

    /// <summary>The upper half of a ball, standing on <paramref name="at"/>.</summary>
    /// <param name="isOpen">Leaves out the flat base, for one that another shape covers.</param>
    public MeshBuilder Dome(Coat coat, Xyz at, Xyz radius, Xyz euler = default, bool isOpen = false) =>
        Group(at, euler, radius, _ =>
            Revolve(coat, [.. isOpen ? [] : DomeBase, .. Bend(default, 1, 0, 90, Sides(1) / 4 + 1)], Sides(1))
        );

    /// <summary>A limb with round ends, between the centres of the two.</summary>
    public MeshBuilder Capsule(Coat coat, Xyz from, Xyz to, double radius, double? endRadius = null) =>
        Along(from, to, length =>
        {
            var sides = Sides(Math.Max(radius, endRadius ?? 0));
            var steps = Math.Max(2, sides / 4);
            Revolve(
                coat,
                [
                    .. Bend(default, (float)radius, -90, 0, steps),
                    .. Bend(new(0, length), (float)(endRadius ?? radius), 0, 90, steps),
                ],
                sides
            );
        });

    /// <summary>A rod with flat ends, whose edges are softened if it is thick enough for that to show.</summary>
    /// <param name="isOpenAtStart">Leaves out the end at <paramref name="from"/>, for one that is buried in another shape.</param>
    public MeshBuilder Cylinder(
        Coat coat,
        Xyz from,
        Xyz to,
        double radius,
        double? endRadius = null,
        double? round = null,
        int? sides = null,
        bool isOpenAtStart = false
    ) => Along(from, to, length =>
        {
            var (bottom, top) = ((float)radius, (float)(endRadius ?? radius));
            var thinnest = MathF.Min(length / 2, MathF.Min(bottom, top));
            var edge = Softening(
                MathF.Min((float)(round ?? (radius < 0.1 ? 0 : Math.Min(thinnest * 0.3, 0.1))), thinnest)
            );
            var wall = Outward(new(bottom, 0), new(top, length));
            (Vector2 Point, Vector2 Normal)[] profile =
            [
                (default, -Vector2.UnitY),
                (new(bottom - edge, 0), -Vector2.UnitY),
                (new(bottom, edge), wall),
                (new(top, length - edge), wall),
                (new(top - edge, length), Vector2.UnitY),
                (new(0, length), Vector2.UnitY),
            ];
            Revolve(
                coat,
                isOpenAtStart ? profile[2..] : profile,
                sides ?? Sides(MathF.Max(bottom, top)),
                isFaceted: sides != null
            );
        });

    /// <summary>A spike from the middle of its base to its tip. Few <paramref name="sides"/> make a pyramid.</summary>
    public MeshBuilder Cone(Coat coat, Xyz from, Xyz tip, double radius, int? sides = null) =>
        Cylinder(coat, from, tip, radius, 0, 0, sides);

    /// <summary>A ring lying in x and z. Euler (90, 0, 0) stands it up to face the camera.</summary>
    public MeshBuilder Ring(Coat coat, Xyz at, double radius, double thickness, Xyz euler = default) =>
        Placed(at, euler, () =>
            Revolve(
                coat,
                Bend(new((float)radius, 0), (float)thickness, -180, 180, Math.Max(5, Sides(thickness) - 2)),
                Sides(radius + thickness)
            )
        );

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up, turned about y; euler (90, 0, 0) lays it along z.
    /// Given <paramref name="sides"/>, it has that many flat facets.
    /// </summary>
    public MeshBuilder Lathe(Coat coat, Xyz at, Xy[] profile, Xyz euler = default, int? sides = null) =>
        Placed(at, euler, () =>
        {
            var edge = new List<(Vector2 Point, Vector2 Normal)>();
            for (var i = 0; i < profile.Length; i++)
            {
                var before = Outward(profile[Math.Max(i - 1, 0)], profile[Math.Max(i, 1)]);
                var after = i + 1 < profile.Length ? Outward(profile[i], profile[i + 1]) : before;
                var isSmooth = sides == null && Vector2.Dot(before, after) > SmoothCorner;
                edge.AddRange(isSmooth ? [(profile[i], before + after)] : [(profile[i], before), (profile[i], after)]);
            }
            Revolve(coat, edge, sides ?? Sides(profile.Max(point => point.Value.X)), isFaceted: sides != null);
        });

    /// <summary>A smooth tube through the points, with v from 0 to 1 along it. An end radius of 0 makes a horn or tail.</summary>
    public MeshBuilder Tube(Coat coat, Xyz[] points, double radius, double? endRadius = null, int smoothing = 3)
    {
        var path = Spline([.. points.Select(point => point.Value)], points.Length > 2 ? smoothing : 1);
        var (sides, last) = (Sides(Math.Max(radius, endRadius ?? 0)), path.Count - 1);
        var across = Rotations.Look(path[1] - path[0]).Rotate(Vector3.UnitX);

        // One more ring before the first point and after the last draws each end to a blunt close.
        for (var ring = -1; ring <= last + 1; ring++)
        {
            var i = Math.Clamp(ring, 0, last);
            var ahead = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized();
            across = (across - ahead * Vector3.Dot(across, ahead)).Normalized();
            var girth = float.Lerp((float)radius, (float)(endRadius ?? radius), (float)i / last);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = ring == i ? across * cos + Vector3.Cross(ahead, across) * sin : ahead * (ring - i);
                AddVertex(
                    coat,
                    path[i] + normal * girth * (ring == i ? 1 : 0.6f),
                    normal,
                    new Vector2((float)side / sides, (float)i / last)
                );
            }
        }
        Stitch(path.Count + 2, sides, closed: true);
        return this;
    }

    /// <summary>Adds shapes in a space whose y runs from one point to the other; they are told how far that is.</summary>
    private MeshBuilder Along(Vector3 from, Vector3 to, Action<float> add) =>
        Within(Pose(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)), () =>
            add(Vector3.Distance(from, to))
        );

    private void Revolve(
        Coat coat,
        IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile,
        int sides,
        bool isFaceted = false
    )
    {
        var (low, high) = (profile.Min(edge => edge.Point.Y), profile.Max(edge => edge.Point.Y));
        var columns = isFaceted ? sides * 2 : sides + 1;
        foreach (var (point, normal) in profile)
        {
            for (var column = 0; column < columns; column++)
            {
                // A facet has two columns of its own, both facing its middle.
                var turn = (float)(isFaceted ? (column + 1) / 2 : column) / sides;
                var facing = isFaceted ? (column / 2 + 0.5f) / sides : turn;
                var uv = new Vector2(turn, Scalar.InverseLerp(low, high, point.Y));
                AddVertex(coat, Turned(point, turn), Turned(normal, facing), uv);
            }
        }
        Stitch(profile.Count, columns, closed: false);

        static Vector3 Turned(Vector2 point, float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    }

    /// <summary>A piece of a circle as part of a profile; degrees run anticlockwise from straight out.</summary>
    private static (Vector2 Point, Vector2 Normal)[] Bend(
        Vector2 center,
        float radius,
        float from,
        float to,
        int steps
    ) =>
        [.. Outlines.Arc(default, 1, from, to, steps).Select(normal => (center + normal.Value * radius, normal.Value))];

    private static List<Vector3> Spline(Vector3[] points, int steps)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var before = i > 0 ? points[i - 1] : 2 * from - to;
            var after = i + 2 < points.Length ? points[i + 2] : 2 * to - from;
            for (var step = 0; step < steps; step++)
                path.Add(Vectors.Hermite(from, (to - before) / 2, to, (after - from) / 2, (float)step / steps));
        }
        path.Add(points[^1]);
        return path;
    }
}
