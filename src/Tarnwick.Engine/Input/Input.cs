namespace Tarnwick.Engine;

/// <summary>
/// The finger and the development keys. The host reports them at any time; the world hears of them, in order, at the
/// start of its next frame, so even a tap within one frame is a press and a release.
/// </summary>
public sealed class Input
{
    private readonly World _world;
    private readonly Queue<(Vector2 Position, bool IsDown)> _reports = new();
    private readonly Queue<ConsoleKey> _reportedKeys = [];
    private readonly HashSet<ConsoleKey> _keys = [];

    internal Input(World world) => _world = world;

    public event Action<Finger>? FingerDown;

    /// <summary>Once in every frame in which the finger is down, with its movement in that frame.</summary>
    public event Action<Finger>? Gesture;

    public event Action<Finger>? FingerUp;

    public Finger Finger { get; private set; }

    /// <summary>While set, it alone gets the keys.</summary>
    public Action<ConsoleKey>? Typist { get; set; }

    /// <summary>Whether the key went down since the last frame.</summary>
    public bool WasPressed(ConsoleKey key) => _keys.Contains(key);

    public void ReportFinger(Vector2 position, bool isDown) => _reports.Enqueue((position, isDown));

    public void ReportKey(ConsoleKey key) => _reportedKeys.Enqueue(key);

    internal void Dispatch()
    {
        _keys.Clear();
        while (_reportedKeys.TryDequeue(out var key))
        {
            if (Typist is { } typist)
                typist(key);
            else
                _keys.Add(key);
        }

        Finger = Finger with { Delta = Vector2.Zero };
        while (_reports.TryDequeue(out var report))
        {
            var before = Finger;
            var delta = before.IsDown ? before.Delta + report.Position - before.Position : Vector2.Zero;
            Finger = new Finger(report.Position, delta, report.IsDown);
            _world.Ui.Pointer.Report(Finger);
            if (report.IsDown && !before.IsDown)
                Raise(FingerDown);
            else if (!report.IsDown && before.IsDown)
            {
                Raise(Gesture);
                Raise(FingerUp);
            }
        }
        if (Finger.IsDown)
            Raise(Gesture);
    }

    private void Raise(Action<Finger>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(Finger);
            }
            catch (Exception failure) when (_world.Survives(failure)) { }
        }
    }
}
