namespace Tarnwick.Tests;

/// <summary>A small real world with one empty scene and a hand-stepped clock. A failure in a hook fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(int seed = 1, bool strict = true)
    {
        World = new World(seed) { IsStrict = strict };
        World.Log.Written += Log.Add;
        World.Scenes.Register("Test", _ => { });
        Root = World.Scenes.LoadNow("Test").Root;
    }

    public World World { get; }

    /// <summary>Live: whatever is put under it is created at once.</summary>
    public Node Root { get; }

    public List<LogEntry> Log { get; } = [];
    public float FrameTime { get; set; } = 1 / 60f;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => World.Dispose();
}
