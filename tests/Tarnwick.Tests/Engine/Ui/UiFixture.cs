namespace Tarnwick.Tests;

/// <summary>A world with one canvas on the screen, and a finger.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture() => Page = Canvas.OnScreen(Test.Root, "Page", 0);

    protected TestWorld Test { get; } = new();
    protected Node Page { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Test.World.Input.ReportFinger(point, isDown: true);
            Test.Frames();
        }
        Test.World.Input.ReportFinger(points[^1], isDown: false);
        Test.Frames();
    }

    protected DrawList Draw()
    {
        var list = new DrawList();
        Test.World.Draw(list);
        return list;
    }
}
