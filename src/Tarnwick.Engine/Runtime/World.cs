namespace Tarnwick.Engine;

/// <summary>
/// One running game: its scenes, clock, input, random source and ports to the outside. The same seed and input
/// give the same game, and worlds share nothing that changes, so several can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private readonly HookList[] _hooks = [.. HookSet.All.Select(hook => new HookList(hook))];
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Queue<Node> _doomed = new();
    private bool _hasQuit;

    public World(int seed)
    {
        Random = new Dice(seed);
        Scenes = new SceneStack(this);
        Scheduler = new Scheduler(this);
        Input = new Input(this);
        Ui = new UiSystem(this);
        Mixer = new Mixer(Clock);
        Physics = new Physics(Clock);
        CameraRig = new CameraRig(this);
        Particles = new ParticleField(this);
        MakeCurrent();
    }

    /// <summary>The world this thread last made, stepped or drew.</summary>
    public static World Current => t_current ?? throw new InvalidOperationException("This thread has no world.");

    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public Registry Registry { get; } = new();
    public Dice Random { get; }
    public SceneStack Scenes { get; }
    public Input Input { get; }
    public UiSystem Ui { get; }
    public Mixer Mixer { get; }
    public Physics Physics { get; }
    public ParticleField Particles { get; }
    public Camera Camera { get; } = new();
    public CameraRig CameraRig { get; }

    /// <summary>Lets a failure in a hook, routine or listener escape from <see cref="Step"/> instead of logging it.</summary>
    public bool IsStrict { get; init; }

    /// <summary>Frames a second that the host should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal Scheduler Scheduler { get; }
    internal List<Paintable> Paintables { get; } = [];

    /// <summary>The list being filled while <see cref="Draw"/> runs.</summary>
    internal DrawList Drawing { get; private set; } = new();

    public void MakeCurrent() => t_current = this;

    /// <summary>Runs one frame that took <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Mixer.Update();
        Particles.Update();
        Scenes.FinishPending();
        Input.Dispatch();
        RunFirstFrames();
        while (Clock.NextStep())
        {
            Physics.BeginStep();
            Run(Hook.OnStep);
            Physics.Simulate();
            Scheduler.Resume(WaitKind.Step);
        }
        Physics.ShowBodies(Clock.StepBlend);
        Run(Hook.OnFrame);
        Scheduler.Resume(WaitKind.Frame);
        Run(Hook.OnAnimate);
        Run(Hook.OnLateFrame);
        CameraRig.Update();
        Scheduler.Resume(WaitKind.EndOfFrame);
        RunFirstFrames();
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        Ui.Settle();
    }

    /// <summary>Lists what is to be seen now. Drawing changes nothing, so a frame may go undrawn.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Drawing = list;
        var air = Scenes.Active?.Atmosphere ?? new Atmosphere();
        CameraRig.Live?.BeginDrawing(air);
        list.Begin(Camera, air, Clock.UnscaledTime);
        Ui.Draw(list);
        if (!Ui.HidesWorld)
        {
            _hooks[(int)Hook.OnDraw].Call();
            Particles.Draw(list);
        }
        CameraRig.Live?.EndDrawing(air);
    }

    /// <summary>Tells the components, once, that the game is closing.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        MakeCurrent();
        _hooks[(int)Hook.OnQuit].Call();
    }

    /// <summary>Frees the world without the notice that <see cref="Quit"/> gives.</summary>
    public void Dispose()
    {
        Physics.Solver.Dispose();
        if (t_current == this)
            t_current = null;
    }

    /// <summary>Logs a failure and says whether the game goes on; meant for an exception filter.</summary>
    public bool Survives(Exception failure)
    {
        if (!IsStrict)
            Log.Exception(failure);
        return !IsStrict;
    }

    internal void Enlist(Component component)
    {
        for (var hook = Hook.OnStep; hook <= Hook.OnQuit; hook++)
        {
            if (component.Hooks.Has(hook))
                _hooks[(int)hook].Add(component);
        }
        if (!component.HasStarted)
            _awaitingFirstFrame.Enqueue(component);
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.Start();
    }

    private void Run(Hook hook)
    {
        RunFirstFrames();
        _hooks[(int)hook].Call();
    }
}
