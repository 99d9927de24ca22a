namespace Tarnwick.Desktop;

/// <summary>Indexed triangles on the graphics card. A new one is bound, ready for its buffers to describe themselves.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _indices;

    public VertexArray(ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Draw(int indexCount) => DrawRun(0, indexCount);

    /// <summary>Draws the triangles of so many indices from the first given.</summary>
    public void DrawRun(int first, int indexCount)
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArrayElements(first, indexCount, null);
    }

    public void Draw(int indexCount, int instances)
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
