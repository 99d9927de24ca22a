namespace Tarnwick.Content;

/// <summary>
/// Builds one vertex-coloured mesh out of rounded shapes. Every shape takes its coat, then its place, then its size;
/// angles are Euler degrees. Small shapes get few segments by themselves.
/// </summary>
public sealed partial class MeshBuilder
{
    private const double FinestCurve = 0.025;

    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    // Where in the indices each part set apart begins and ends.
    private readonly List<int> _partEnds = [];
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _normalPlace = Matrix4x4.Identity;

    /// <summary>Scales the number of segments of round shapes: below 1 for far or numerous things.</summary>
    public double Detail { get; set; } = 1;

    private double Scale => Math.Cbrt(Math.Abs(_place.GetDeterminant()));

    /// <summary>A mesh that is built when it is first wanted, and then shared.</summary>
    public static Lazy<Mesh> Shared(Action<MeshBuilder> recipe) => new(() => Make(recipe));

    public static Mesh Make(Action<MeshBuilder> recipe)
    {
        var traced = FrameTrace.Start();
        var builder = new MeshBuilder();
        recipe(builder);
        var mesh = builder.Build();
        FrameTrace.Note("mesh", traced);
        return mesh;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices], Parts());

    /// <summary>Adds shapes as a part of the mesh of their own, which may be left undrawn where it cannot be seen.</summary>
    public MeshBuilder Apart(Action<MeshBuilder> shapes)
    {
        _partEnds.Add(_indices.Count);
        shapes(this);
        _partEnds.Add(_indices.Count);
        return this;
    }

    /// <summary>Adds shapes in a space of their own, moved, turned and scaled as one.</summary>
    public MeshBuilder Group(Xyz at, Action<MeshBuilder> shapes) => Group(at, default, 1, shapes);

    public MeshBuilder Group(Xyz at, Xyz euler, Action<MeshBuilder> shapes) => Group(at, euler, 1, shapes);

    public MeshBuilder Group(Xyz at, Xyz euler, Xyz scale, Action<MeshBuilder> shapes) =>
        Within(Matrix4x4.CreateScale(scale) * Pose(at, Rotations.Euler(euler)), () => shapes(this));

    /// <summary>Adds the shapes, and their mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => Group(0, shapes).Group(0, 0, (-1, 1, 1), shapes);

    /// <summary>Adds the shapes <paramref name="count"/> times, turned evenly about an axis through the origin.</summary>
    public MeshBuilder Around(int count, Xyz axis, Action<MeshBuilder> shapes) =>
        Repeat(count, i => Within(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count), () => shapes(this)));

    /// <summary>Adds the shapes <paramref name="count"/> times, each a <paramref name="step"/> further.</summary>
    public MeshBuilder Row(int count, Xyz step, Action<MeshBuilder> shapes) =>
        Repeat(count, i => Group(step.Value * i, shapes));

    public MeshBuilder Repeat(int count, Action<int> add)
    {
        for (var i = 0; i < count; i++)
            add(i);
        return this;
    }

    /// <summary>Merges a finished mesh in, in its own colours or all in one coat.</summary>
    public MeshBuilder Add(Mesh mesh, Xyz at = default, Xyz euler = default, double scale = 1, Coat? coat = null) =>
        Group(at, euler, scale, _ =>
        {
            var first = _vertices.Count;
            foreach (var vertex in mesh.Vertices)
            {
                if (coat is { } over)
                    AddVertex(over, vertex.Position, vertex.Normal, vertex.Uv);
                else
                    AddVertex(vertex);
            }
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        });

    /// <summary>Multiplies the colour of everything so far by a colour that depends on its place: a gradient.</summary>
    public MeshBuilder Tint(Func<Vector3, Color> tintAt)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            var vertex = _vertices[i];
            _vertices[i] = vertex with { Color = (Color.Unpack(vertex.Color) * tintAt(vertex.Position)).Pack() };
        }
        return this;
    }

    /// <summary>The parts set apart, and what lies between them as parts too; none if nothing was set apart.</summary>
    private MeshPart[]? Parts()
    {
        if (_partEnds.Count == 0)
            return null;
        var parts = new List<MeshPart>();
        var first = 0;
        foreach (var end in _partEnds.Append(_indices.Count))
        {
            if (end == first)
                continue;
            var corners = Enumerable.Range(first, end - first).Select(i => _vertices[_indices[i]].Position).ToArray();
            parts.Add(new MeshPart(first, end - first, Bounds.Around(corners)));
            first = end;
        }
        return [.. parts];
    }

    private static Matrix4x4 Pose(Vector3 at, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at);

    private MeshBuilder Placed(Xyz at, Xyz euler, Action add) => Within(Pose(at, Rotations.Euler(euler)), add);

    private MeshBuilder Within(Matrix4x4 space, Action add)
    {
        var outer = (_place, _normalPlace);
        _place = space * _place;
        Matrix4x4.Invert(_place, out var inverse);
        _normalPlace = Matrix4x4.Transpose(inverse);
        add();
        (_place, _normalPlace) = outer;
        return this;
    }

    /// <summary>Segments round a circle of that radius, as it will be after the groups have scaled it.</summary>
    private int Sides(double radius) =>
        Math.Clamp((int)((3 + 19 * Math.Sqrt(radius * Scale)) * Detail / 2) * 2, IsTooFine(radius) ? 4 : 6, 32);

    /// <summary>Whether a curve of that radius would go unseen on a far or numerous thing.</summary>
    private bool IsTooFine(double radius) => Detail < 1 && radius * Scale * Detail < FinestCurve;

    /// <summary>The width of a softened edge, or none where it would go unseen.</summary>
    private float Softening(float width) => IsTooFine(width) ? 0 : width;

    private int AddVertex(Coat coat, Vector3 position, Vector3 normal, Vector2 uv = default) =>
        AddVertex(new Vertex(position, normal, coat.Color.Pack(), uv, coat.TakesSkin ? 1 : 0, coat.Glow));

    private int AddVertex(Vertex vertex)
    {
        if (_vertices.Count > ushort.MaxValue)
            throw new InvalidOperationException("A mesh holds at most 65,536 vertices.");
        _vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, _place),
                Normal = Vector3.TransformNormal(vertex.Normal, _normalPlace).Normalized(),
            }
        );
        return _vertices.Count - 1;
    }

    // Winding follows the normals, so no shape has to mind its order or a mirror; slivers are dropped.
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var isOutward = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange([(ushort)a, (ushort)(isOutward ? b : c), (ushort)(isOutward ? c : b)]);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Covers the last rows × columns vertices, added row by row, with a skin.</summary>
    private void Stitch(int rows, int columns, bool closed)
    {
        var first = _vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            var here = first + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddQuad(here + column, here + next, here + columns + next, here + columns + column);
            }
        }
    }
}
