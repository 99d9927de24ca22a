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

    /// <summary>
    /// The whole pixels that a span of the picture touches, with a margin of so many more, kept from the first pixel
    /// of an area to the one past its last: empty if none of it is within.
    /// </summary>
    public static Viewport Covering(Vector2 low, Vector2 high, int margin, Vector2 first, Vector2 end)
    {
        var from = Vector2.Clamp(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - new Vector2(margin), first, end);
        var to = Vector2.Clamp(
            new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + new Vector2(margin),
            first,
            end
        );
        var size = Vector2.Max(to - from, Vector2.Zero);
        return new Viewport((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Overlaps(Viewport other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The smallest that holds both.</summary>
    public Viewport Union(Viewport other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(
            x,
            y,
            Math.Max(X + Width, other.X + other.Width) - x,
            Math.Max(Y + Height, other.Y + other.Height) - y
        );
    }

    public Vector2 ToCanvas(Vector2 pixel) => ((pixel - Corner) / Size - new Vector2(0.5f)) * Camera.CanvasSize;

    public Vector2 ToPixel(Vector2 canvasPoint) =>
        (canvasPoint / Camera.CanvasSize + new Vector2(0.5f)) * Size + Corner;

    private Vector2 Corner => new(X, Y);
    private Vector2 Size => new(Width, Height);
}
