using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>One field of a vertex: so many floats, or a packed colour.</summary>
internal readonly record struct VertexField(int Count, bool IsColor = false)
{
    public static readonly VertexField Color = new(4, IsColor: true);

    public int Size => IsColor ? Count : Count * sizeof(float);
}

/// <summary>Vertices on the graphics card.</summary>
internal sealed unsafe class GpuBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly uint _id;

    /// <summary>A buffer that never changes.</summary>
    public GpuBuffer(ReadOnlySpan<T> items)
    {
        fixed (T* data = items)
            _id = Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    /// <summary>A buffer to be refilled by <see cref="Write"/>.</summary>
    public GpuBuffer(int capacity) => _id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    public void Write(ReadOnlySpan<T> items)
    {
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(_id, data, MemoryMarshal.AsBytes(items).Length, 0);
    }

    /// <summary>Feeds the bound vertex array's attributes, from <paramref name="location"/> on, with the fields of T.</summary>
    public void Describe(uint location, ReadOnlySpan<VertexField> fields, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(_id);
        var offset = 0;
        foreach (var field in fields)
        {
            var type = field.IsColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute(location, field.Count, type, field.IsColor, sizeof(T), offset);
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += field.Size;
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_id);
}
