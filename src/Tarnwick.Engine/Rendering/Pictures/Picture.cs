namespace Tarnwick.Engine;

/// <summary>Something flat to show. Its uv runs from 0, 0 at the bottom left to 1, 1 at the top right.</summary>
public abstract class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
