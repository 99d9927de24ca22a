namespace Tarnwick.Engine;

/// <summary>A scene being loaded or unloaded; either is done at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}

/// <summary>The scenes a world can load, and those it has loaded, in their order of loading.</summary>
public sealed class SceneStack
{
    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _recipes = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<(SceneOperation Operation, Action Work)> _pending = new();

    internal SceneStack(World world) => _world = world;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that takes new nodes and lights the picture: the first loaded, until another is chosen.</summary>
    public Scene? Active { get; set; }

    /// <summary>While it answers true, loads and unloads wait: a window holds them while it gets ready to draw.</summary>
    public Func<bool>? Hold { get; set; }

    public void Register(string name, Action<Scene> recipe) => _recipes[name] = recipe;

    public bool IsRegistered(string name) => _recipes.ContainsKey(name);

    /// <summary>The loaded scene of that name.</summary>
    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    public SceneOperation Load(string name) => Queue(() => LoadNow(name));

    public SceneOperation Unload(string name) => Queue(() => UnloadNow(name));

    /// <summary>Loads a scene in place of all the loaded ones.</summary>
    public SceneOperation LoadAlone(string name) =>
        Queue(() =>
        {
            while (_loaded.Count > 0)
                UnloadNow(_loaded[^1].Name);
            LoadNow(name);
        });

    /// <summary>Builds a scene, makes it live as a whole and runs its first-frame hooks.</summary>
    public Scene LoadNow(string name)
    {
        if (!_recipes.TryGetValue(name, out var recipe))
            throw new InvalidOperationException($"There is no scene named '{name}'.");
        var scene = new Scene(_world, name);
        var traced = FrameTrace.Start();
        recipe(scene);
        FrameTrace.Note($"build:{name}", traced);
        traced = FrameTrace.Start();
        _loaded.Add(scene);

        // What its hooks spawn at the top belongs to it, and goes when it goes.
        var active = Active;
        Active = scene;
        scene.Root.GoLive(scene);
        _world.RunFirstFrames();
        FrameTrace.Note($"live:{name}", traced);
        Active = active ?? scene;
        return scene;
    }

    /// <summary>The first component of that type on an active node of any loaded scene.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var scene in _loaded)
        {
            if (scene.Root.FindInChildren<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of that type on the active nodes of the loaded scenes.</summary>
    public List<T> FindComponents<T>()
        where T : class => [.. _loaded.SelectMany(scene => scene.Root.FindAllInChildren<T>())];

    internal void FinishPending()
    {
        if (Hold?.Invoke() == true)
            return;
        for (var count = _pending.Count; count > 0; count--)
        {
            var (operation, work) = _pending.Dequeue();
            try
            {
                work();
            }
            catch (Exception failure) when (_world.Survives(failure)) { }
            operation.IsDone = true;
        }
    }

    private void UnloadNow(string name)
    {
        if (Find(name) is not { } scene)
            return;
        scene.Root.DestroyNow();
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.FirstOrDefault();
        // A scene lives long enough for all of it to grow old, so only a full collection finds it gone; until one
        // does, the window keeps its meshes and masks on the graphics card too. In the background, so that the frame
        // goes on.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation();
        _pending.Enqueue((operation, work));
        return operation;
    }
}
