namespace Tarnwick.Desktop;

/// <summary>Stand-ins that cast the same soft shadow as one mesh, with far fewer corners.</summary>
internal sealed class ShadowShapes(GpuBuffer<Instance> instances) : IDisposable
{
    // In world units: detail finer than this is lost in a shadow's blur, which spans four texels of the map.
    private const float Grain = 0.25f;

    // The one at index n is welded on a grid of 2^n cells along the mesh's diagonal.
    private readonly GpuMesh?[] _shapes = new GpuMesh?[12];

    /// <summary>The plainest one that will do for the mesh as large as the matrix makes it.</summary>
    /// <remarks>It keeps no hold on the mesh, which could otherwise never be collected.</remarks>
    public GpuMesh For(Mesh mesh, in Matrix4x4 matrix)
    {
        var scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        var diagonal = mesh.Bounds.Size.Length();
        var index = Math.Clamp((int)MathF.Ceiling(MathF.Log2(diagonal * scale / Grain)), 3, _shapes.Length - 1);
        return _shapes[index] ??= new GpuMesh(Weld(mesh, diagonal / (1 << index)), instances);
    }

    public void Dispose()
    {
        foreach (var shape in _shapes)
            shape?.Dispose();
    }

    /// <summary>Joins the vertices within each cell of a grid, and drops the triangles that this leaves no area.</summary>
    public static Mesh Weld(Mesh mesh, float cellSize)
    {
        var cells = new Dictionary<Vector3, ushort>();
        var vertices = new List<Vertex>();
        var welded = new ushort[mesh.Vertices.Length];
        for (var i = 0; i < welded.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var cell = Vector3.Round((vertex.Position - mesh.Bounds.Min) / cellSize);
            if (cells.TryAdd(cell, (ushort)vertices.Count))
                vertices.Add(vertex);
            welded[i] = cells[cell];
        }

        var indices = new List<ushort>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (welded[mesh.Indices[i]], welded[mesh.Indices[i + 1]], welded[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange([a, b, c]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
