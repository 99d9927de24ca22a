namespace Tarnwick.Desktop;

/// <summary>The place and tint of one of a mesh's many copies.</summary>
internal readonly record struct Instance(Matrix4x4 Matrix, uint Color);

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _array;
    private readonly GpuBuffer<Vertex> _vertices;
    private readonly int _indexCount;

    public GpuMesh(Mesh mesh, GpuBuffer<Instance> instances)
    {
        _indexCount = mesh.Indices.Length;
        _array = new VertexArray(mesh.Indices);
        _vertices = new GpuBuffer<Vertex>(mesh.Vertices);
        _vertices.Describe(0, [new(3), new(3), VertexField.Color, new(4)]);
        instances.Describe(4, [new(4), new(4), new(4), new(4), VertexField.Color], perInstance: true);
    }

    public void Draw() => _array.Draw(_indexCount);

    /// <summary>Draws these runs of its indices alone.</summary>
    public void Draw(List<(int First, int Count)> runs)
    {
        foreach (var (first, count) in runs)
            _array.DrawRun(first, count);
    }

    public void Draw(int instances) => _array.Draw(_indexCount, instances);

    public void Dispose()
    {
        _array.Dispose();
        _vertices.Dispose();
    }
}
