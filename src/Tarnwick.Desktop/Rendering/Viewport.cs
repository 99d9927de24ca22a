namespace Tarnwick.Desktop;

/// <summary>The pixels of a window that show the picture, from the bottom left; bars fill the rest.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest picture that fits in the middle of a window.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Camera.CanvasSize.X, windowHeight / Camera.CanvasSize.Y);
        var size = Vector2.Max(Vector2.Round(Camera.CanvasSize * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => ((pixel - Corner) / Size - new Vector2(0.5f)) * Camera.CanvasSize;

    public Vector2 ToPixel(Vector2 canvasPoint) =>
        (canvasPoint / Camera.CanvasSize + new Vector2(0.5f)) * Size + Corner;

    private Vector2 Corner => new(X, Y);
    private Vector2 Size => new(Width, Height);
}
