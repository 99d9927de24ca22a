using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>What a <see cref="ShotAttribute"/> script works with: a world to step, undrawn, and a way to picture it.</summary>
public sealed class Studio : IDisposable
{
    private const float FrameTime = 1 / 60f;

    private readonly GameWindow _window;
    private readonly ShotOrder _order;
    private readonly string _script;
    private World? _world;
    private DirectoryInfo? _dataFolder;

    internal Studio(GameWindow window, ShotOrder order, string script) =>
        (_window, _order, _script) = (window, order, script);

    public World World => _world ?? throw new InvalidOperationException("Set a stage or use a world first.");

    internal List<string> Taken { get; } = [];

    /// <summary>Makes this the world that is stepped and pictured, and disposes of the one before.</summary>
    public World Use(World world)
    {
        Close();
        world.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Console.Error.WriteLine($"{_script}: {entry.Message}");
        };
        return _world = world;
    }

    /// <summary>A fresh world with one empty scene under the game's sky. Gives the scene's live root.</summary>
    public Node Stage()
    {
        Use(new World(seed: 1) { IsStrict = true });
        World.Scenes.Register("Stage", scene => Scenery.Light(scene.Atmosphere));
        Look(from: new(0, 6, -9), at: new(0, 1, 0));
        return World.Scenes.LoadNow("Stage").Root;
    }

    /// <summary>The whole game, just launched by a new player, with a data folder that lasts as long as the script.</summary>
    public World Launch(Action<World>? prepare = null, bool isDebug = false)
    {
        _dataFolder ??= Directory.CreateTempSubdirectory("tarnwick-");
        var options = new LaunchOptions
        {
            DataDirectory = _dataFolder.CreateSubdirectory(Path.GetRandomFileName()).FullName,
            IsDebug = isDebug,
            IsStrict = true,
            Seed = 1,
            Prepare = prepare,
        };
        return Use(TarnwickGame.Launch(options));
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = World.Camera;
        (camera.Position, camera.Rotation, camera.FieldOfView) = (from, Rotations.Look(at - from), fieldOfView);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if it does not within so many seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 120)
    {
        for (var time = 0f; !condition(); time += FrameTime)
        {
            if (time > seconds)
                throw new TimeoutException($"The awaited moment did not come within {seconds} seconds.");
            Frames();
        }
    }

    /// <summary>Presses and releases at a canvas point.</summary>
    public void Tap(Vector2 point)
    {
        World.Input.ReportFinger(point, isDown: true);
        Frames();
        World.Input.ReportFinger(point, isDown: false);
        Frames();
    }

    /// <summary>Taps the button of that name as soon as a finger can reach it.</summary>
    public void Press(string name)
    {
        Until(() => Reach() != null, seconds: 10);
        Tap(Reach().GetValueOrDefault());
        Seconds(0.7f);

        Vector2? Reach() =>
            World
                .Scenes.Loaded.SelectMany(scene => scene.Root.FindAllInChildren<Button>())
                .Where(button => button.Node.Name == name)
                .Select(World.Ui.Reach)
                .FirstOrDefault(point => point != null);
    }

    /// <summary>
    /// Pictures the world as it is now, named after the script, or "script-part" if a part is given. Gives the file's
    /// path, or none where the picture is not wanted.
    /// </summary>
    public string? Take(string? part = null)
    {
        var name = part == null ? _script : $"{_script}-{part}";
        if (!_order.Wants(name))
            return null;
        var path = Path.Combine(_order.Folder.FullName, name + ".png");
        _window.Save(World, path);
        Taken.Add(name);

        var list = _window.List;
        var triangles =
            list.Meshes.Concat(list.CanvasMeshes).Sum(draw => draw.Renderer.Mesh.TriangleCount)
            + list.Copies.Sum(copy => copy.Mesh.TriangleCount);
        var time = _order.TimedFrames > 0 ? $", {MedianFrameTime():F1} ms" : "";
        Console.WriteLine($"{path}: {list.Meshes.Count} meshes, {triangles} triangles{time}");
        foreach (var (text, size) in SmallLabels())
            Console.WriteLine($"{name}: '{text}' is {size:F1} high");
        return path;
    }

    public void Dispose()
    {
        Close();
        _dataFolder?.Delete(recursive: true);
    }

    // Its saves are written first, so that none lands in a folder that is gone.
    private void Close()
    {
        _world?.Registry.Find<IDataFolder>()?.Settle(wait: true);
        _world?.Dispose();
    }

    /// <summary>
    /// What is on the screen in letters smaller than a phone can show: less than 30 canvas units, less a little for a
    /// pulse. What is still popping in is judged at its full size.
    /// </summary>
    private IEnumerable<(string Text, float Size)> SmallLabels() =>
        from scene in World.Scenes.Loaded
        from label in scene.Root.FindAllInChildren<Label>()
        where label.Node.IsOnScreen && label.Alpha > 0.5f && label.Text.Trim() != ""
        let size = label.FittedSize * MathF.Max(label.Node.WorldScale.Y, 0.95f)
        where size < 28.5f
        select (label.Text, size);

    private double MedianFrameTime()
    {
        var times = new double[_order.TimedFrames];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            _window.Show(World);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
