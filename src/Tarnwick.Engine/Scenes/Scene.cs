namespace Tarnwick.Engine;

/// <summary>A tree of nodes that is loaded and unloaded as a whole.</summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        World = world;
        Root = new Node(name);
    }

    public World World { get; }
    public Node Root { get; }
    public string Name => Root.Name;

    /// <summary>The sky, sun and fog that are drawn while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; } = new();
}
