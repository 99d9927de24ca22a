namespace Tarnwick.Engine;

/// <summary>A named recipe that builds and wires a fresh subtree under the dormant root it is handed.</summary>
public sealed class Template(string name, Action<Node> recipe)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted before <see cref="Node.SetParent"/> makes it live.</summary>
    public Node Build()
    {
        var traced = FrameTrace.Start();
        var root = new Node(name) { Template = this };
        recipe(root);
        FrameTrace.Note($"tpl:{name}", traced);
        return root;
    }

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var root = Build();
        root.SetParent(parent ?? World.Current.Scenes.Active?.Root);
        return root;
    }

    /// <summary>A copy at a world pose, which it has already when its creation hooks run.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var root = Build();
        (root.Position, root.Rotation) = (position, rotation);
        root.SetParent(parent ?? World.Current.Scenes.Active?.Root, keepWorldPose: true);
        return root;
    }

    public override string ToString() => name;
}
