namespace Tarnwick.Engine;

/// <summary>
/// A scene object and its transform in one. A new node is dormant: it goes live, with all its components and
/// children, when it is put under a node of a loaded scene.
/// </summary>
public sealed partial class Node(string name) : ILiving
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The template that built this subtree, if one did.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Its own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    /// <summary>Whether it and all its ancestors are active in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Counts its deactivations; a routine lives only as long as this stays the same.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new Node(name) { LocalPosition = position, LocalEuler = euler };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        KeepAtHand(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves it to the end of another node's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Scene?.Root;
        if (!IsAlive || parent == Parent)
            return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        Join(parent?.Scene);
        Refresh();
    }

    /// <summary>Its place among its parent's children, which is also the drawing order of UI.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Destroys it and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is { } scene)
            scene.World.Doom(this);
        else
            DestroyNow();
    }

    /// <summary>Destroys it after so much game time.</summary>
    public void Destroy(float seconds) => (Scene?.World ?? World.Current).Scheduler.Delay(this, seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes this node the live root of a scene.</summary>
    internal void GoLive(Scene scene)
    {
        Join(scene);
        Refresh();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        Bury();
        // It keeps its parent, so that its world pose can still be asked.
        Parent?._children.Remove(this);
    }

    private void Bury()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        for (var i = 0; i < _children.Count; i++)
            _children[i].Bury();
        IsAlive = false;
    }

    private void Join(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.Join(scene);
    }

    // The whole subtree changes state before any hook runs, so a hook can already use its children.
    private void Refresh()
    {
        if (UpdateActivity())
            RefreshComponents();
    }

    private bool UpdateActivity()
    {
        var isActive = IsAlive && _active && (Parent?.IsActiveInScene ?? Scene != null);
        if (isActive == IsActiveInScene)
            return false;
        IsActiveInScene = isActive;
        if (!isActive)
            Deactivations++;
        foreach (var child in _children)
            child.UpdateActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            // A hook may have moved the child elsewhere; its successor then stands in its place.
            if (i >= _children.Count || _children[i] != child)
                i--;
        }
    }
}
