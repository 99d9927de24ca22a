namespace Tarnwick.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. The engine calls the hooks that a class overrides.</summary>
public abstract class Component : ILiving
{
    private Node? _node;
    private World? _world;
    private bool _enabled = true;
    private bool _isCreated;
    private Action? _undoOnDisable;

    protected Component() => Hooks = HookSet.Of(GetType());

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
    public World World => _world ?? World.Current;

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => _node is { IsAlive: true };

    /// <summary>Whether it is enabled and its node is active in a loaded scene: only then are its hooks called.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    protected float DeltaTime => World.Clock.DeltaTime;

    internal HookSet Hooks { get; }
    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever <see cref="IsRunning"/> does.</summary>
    internal int Spell { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait at once, and on from there until it ends or the node is deactivated. On an
    /// inactive node it does not run at all.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Start(Node, steps);

    /// <summary>
    /// Calls <paramref name="action"/> after so much game time, in the next frame at the earliest. Only the node's
    /// destruction or <see cref="Routine.Stop"/> cancels it.
    /// </summary>
    public Routine After(float seconds, Action action) => World.Scheduler.Delay(Node, seconds, action);

    /// <summary>Undoes something begun in <see cref="OnEnabled"/>, such as a subscription, at the next disabling.</summary>
    public void UndoOnDisable(Action undo) => _undoOnDisable += undo;

    /// <summary>Once, when its node is first active in a loaded scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step or frame, when everything that went live with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    /// <summary>
    /// A collider of its node, or of its node's body, has begun to overlap another, and one of the two is a trigger.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. A collider that is switched off leaves without notice.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>As <see cref="OnTriggerEnter"/>, for two solid colliders of which the physics moves at least one.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's hooks and routines: the moment for posing joints and moving particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Adds what it shows to the list. Not every frame is drawn, so it must not affect the game.</summary>
    protected virtual void OnDraw(DrawList list) { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }

    /// <summary>When another rectangle has entered the <see cref="Trigger2D"/> on its node.</summary>
    protected internal virtual void OnTriggerEntered2D(Trigger2D other) { }

    internal void Attach(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {_node.Name}.");
        _node = node;
    }

    /// <summary>Calls whichever of the creation, enable and disable hooks the node's state now asks for.</summary>
    internal void Refresh()
    {
        if (_node == null)
            return;
        if (!_isCreated && _node is { IsActiveInScene: true, Scene: { } scene })
        {
            _isCreated = true;
            _world = scene.World;
            HasStarted = !Hooks.Has(Hook.OnFirstFrame);
            Call(Hook.OnCreated);
        }

        var shouldRun = _enabled && _node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Spell++;
        if (shouldRun)
        {
            World.Enlist(this);
            Call(Hook.OnEnabled);
            return;
        }
        var undo = _undoOnDisable;
        _undoOnDisable = null;
        undo?.Invoke();
        Call(Hook.OnDisabled);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Hook.OnFirstFrame);
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Call(Hook.OnDestroyed);
    }

    internal void Call(ContactHook hook, Collider other)
    {
        if (!IsRunning)
            return;
        Start();
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case ContactHook.TriggerEnter: OnTriggerEnter(other); break;
                case ContactHook.TriggerStay: OnTriggerStay(other); break;
                case ContactHook.TriggerExit: OnTriggerExit(other); break;
                case ContactHook.CollisionEnter: OnCollisionEnter(other); break;
                case ContactHook.CollisionStay: OnCollisionStay(other); break;
                case ContactHook.CollisionExit: OnCollisionExit(other); break;
            }
        }
        catch (Exception failure) when (World.Survives(failure)) { }
    }

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.OnCreated: OnCreated(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.OnFirstFrame: OnFirstFrame(); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
                case Hook.OnStep: OnStep(); break;
                case Hook.OnFrame: OnFrame(); break;
                case Hook.OnAnimate: OnAnimate(); break;
                case Hook.OnLateFrame: OnLateFrame(); break;
                case Hook.OnDraw: OnDraw(World.Drawing); break;
                case Hook.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception failure) when (World.Survives(failure)) { }
    }
}
