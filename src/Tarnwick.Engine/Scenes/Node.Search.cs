namespace Tarnwick.Engine;

// Searches take a component class or an interface, start at the node itself and go depth first.
public sealed partial class Node
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the node is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name in its subtree, active or not.</summary>
    public Node? FindNode(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.FindNode(name) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Itself and every node below it, active or not.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
        }
    }
}
