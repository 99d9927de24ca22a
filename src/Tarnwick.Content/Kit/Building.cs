namespace Tarnwick.Content;

/// <summary>The short words that templates are written in.</summary>
public static class Building
{
    /// <summary>Makes an empty child: <c>root.At("Muzzle", (0, 0.2, 1))</c>.</summary>
    public static Node At(this Node parent, string name, Xyz position, Xyz euler = default) =>
        parent.Child(name, position, euler);

    /// <summary>Makes a child that shows a mesh.</summary>
    public static MeshRenderer Model(
        this Node parent,
        string name,
        Mesh mesh,
        Xyz at = default,
        Xyz euler = default,
        Material? material = null
    ) => parent.Child(name, at, euler).Add(new MeshRenderer(mesh, material));

    /// <inheritdoc cref="Model(Node, string, Mesh, Xyz, Xyz, Material?)"/>
    public static MeshRenderer Model(
        this Node parent,
        string name,
        Lazy<Mesh> mesh,
        Xyz at = default,
        Xyz euler = default,
        Material? material = null
    ) => parent.Model(name, mesh.Value, at, euler, material);

    public static Node Scaled(this Node node, Xyz scale)
    {
        node.LocalScale = scale;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Gives the node a feedback player. It should be a node that stays active while the steps play.</summary>
    public static FeedbackPlayer Feedbacks(this Node node, params Feedback[] steps) =>
        node.Add(new FeedbackPlayer(steps));

    /// <summary>Feedbacks that play by themselves whenever the node appears.</summary>
    public static FeedbackPlayer FeedbacksOnEnable(this Node node, params Feedback[] steps) =>
        node.Add(new FeedbackPlayer(steps) { PlaysOnEnable = true });

    /// <summary>Feedbacks that do not play again within so many seconds.</summary>
    public static FeedbackPlayer FeedbacksWithCooldown(this Node node, float seconds, params Feedback[] steps) =>
        node.Add(new FeedbackPlayer(steps) { Cooldown = seconds });
}
