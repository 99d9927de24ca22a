namespace Tarnwick.Desktop;

/// <summary>One triangle over the whole viewport, whose corners its shader works out for itself.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly VertexArray _array = new([0, 1, 2]);

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        _array.Draw(3);
    }

    public void Dispose() => _array.Dispose();
}
