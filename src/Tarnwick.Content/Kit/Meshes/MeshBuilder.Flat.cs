namespace Tarnwick.Content;

// Shapes with flat faces: boxes, sheets and bevelled outlines.
public sealed partial class MeshBuilder
{
    /// <summary>A corner sharper than this keeps its edge; the cosine of about 42 degrees.</summary>
    private const float SmoothCorner = 0.74f;

    /// <summary>A box about its centre. Unless told, its edges are rounded by a fifth of its thinnest side.</summary>
    public MeshBuilder Box(Coat coat, Xyz at, Xyz size, double? round = null, Xyz euler = default) =>
        Placed(at, euler, () =>
        {
            var half = size.Value / 2;
            var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
            var radius = Softening(MathF.Min((float)(round ?? thinnest * 0.4), thinnest));
            var steps = Math.Max(1, (Sides(radius) - 2) / 4);
            var core = half - new Vector3(radius);
            var (first, rows, columns) = (_vertices.Count, 2 * (steps + 1), 4 * (steps + 1));

            // A sphere cut into eight, each piece moved out to its corner.
            for (var row = 0; row < rows; row++)
            {
                var isTop = row > steps;
                var (rise, ring) = MathF.SinCos((row - (isTop ? 1 : 0) - steps) * MathF.PI / 2 / steps);
                for (var column = 0; column < columns; column++)
                {
                    var quarter = column / (steps + 1);
                    var (z, x) = MathF.SinCos((column - quarter) * MathF.PI / 2 / steps);
                    var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isTop ? 1 : -1, quarter < 2 ? 1 : -1);
                    var normal = new Vector3(x * ring, rise, z * ring);
                    var position = corner * core + normal * radius;
                    AddVertex(
                        coat,
                        position,
                        normal,
                        new Vector2(position.X, position.Z) / new Vector2(half.X, half.Z) / 2 + new Vector2(0.5f)
                    );
                }
            }
            Stitch(rows, columns, closed: true);
            foreach (var cap in (int[])[first, _vertices.Count - columns])
                AddQuad(cap, cap + columns / 4, cap + columns / 2, cap + columns * 3 / 4);
        });

    /// <summary>A one-sided rectangle in x and z, facing up, with uv from 0 to 1. Euler (-90, 0, 0) faces the camera.</summary>
    public MeshBuilder Sheet(Coat coat, Xyz at, Xy size, Xyz euler = default) => Placed(at, euler, () =>
        {
            foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                var point = (uv - new Vector2(0.5f)) * size;
                AddVertex(coat, new Vector3(point.X, 0, point.Y), Vector3.UnitY, uv);
            }
            Stitch(2, 2, closed: false);
        });

    /// <summary>An outline in z (forward) and y, as thick along x as given: the side view of a gun or blade.</summary>
    public MeshBuilder Side(Coat coat, Xyz at, Xy[] outline, double thickness, double? bevel = null) =>
        Slab(coat, at, outline, thickness, bevel, (0, -90, 0));

    /// <summary>An outline in x and z, lying flat.</summary>
    public MeshBuilder Flat(
        Coat coat,
        Xyz at,
        Xy[] outline,
        double thickness,
        double? bevel = null,
        double? border = null
    ) => Slab(coat, at, outline, thickness, bevel, (90, 0, 0), border);

    /// <summary>An outline in x and y that does not cross itself, given depth along z and bevelled on both faces.</summary>
    /// <param name="border">Leaves the faces open but for a band so wide, where something else covers the rest.</param>
    public MeshBuilder Slab(
        Coat coat,
        Xyz at,
        Xy[] outline,
        double depth,
        double? bevel = null,
        Xyz euler = default,
        double? border = null
    ) => Placed(at, euler, () =>
        {
            var points = Outlines.Anticlockwise(outline);
            var half = (float)depth / 2;
            var edge = Softening(MathF.Min((float)(bevel ?? Math.Min(depth / 4, 0.06)), half));
            var inner = new Vector2[points.Length];
            var inward = new Vector2[points.Length];
            var rim = new List<(int Index, Vector2 Normal)>();
            for (var i = 0; i < points.Length; i++)
            {
                var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
                var after = Outward(points[i], points[(i + 1) % points.Length]);
                var (agreement, middle) = (Vector2.Dot(before, after), before + after);
                inward[i] = -middle / MathF.Max(1 + agreement, 0.35f);
                inner[i] = points[i] + inward[i] * edge;
                rim.AddRange(agreement > SmoothCorner ? [(i, Vector2.Normalize(middle))] : [(i, before), (i, after)]);
            }

            foreach (
                var (z, isFace) in (ReadOnlySpan<(float, bool)>)
                    [(-half, true), (edge - half, false), (half - edge, false), (half, true)]
            )
            {
                foreach (var (i, normal) in rim)
                {
                    var facing = isFace ? new Vector3(normal * 0.4f, MathF.Sign(z)) : new Vector3(normal, 0);
                    AddVertex(coat, new Vector3(isFace ? inner[i] : points[i], z), facing);
                }
            }
            Stitch(4, rim.Count, closed: true);

            var triangles = Outlines.Triangulate(points);
            foreach (var side in (int[])[-1, 1])
            {
                var first = _vertices.Count;
                foreach (var point in inner)
                    AddVertex(coat, new Vector3(point, side * half), Vector3.UnitZ * side);
                if (border is { } width)
                {
                    for (var i = 0; i < inner.Length; i++)
                        AddVertex(
                            coat,
                            new Vector3(inner[i] + inward[i] * (float)width, side * half),
                            Vector3.UnitZ * side
                        );
                    Stitch(2, inner.Length, closed: true);
                    continue;
                }
                foreach (var (a, b, c) in triangles)
                    AddTriangle(first + a, first + b, first + c);
            }
        });

    /// <summary>The normal of an edge that has the solid on its left.</summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized().AsVector2();
}
