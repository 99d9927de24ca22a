namespace Tarnwick.Content;

/// <summary>Prizes as live models on the screen.</summary>
public static class Showcase
{
    /// <summary>Leaves the building of what a node holds until the node is first shown.</summary>
    public static Node FilledLater(this Node node, Action<Node> fill) => node.Add(new Filler(fill)).Node;

    /// <summary>Shows a model about its centre, floating and turning to and fro, with its longest side so many units long.</summary>
    public static MeshRenderer Floating(this Node parent, Mesh mesh, float length, Xyz euler, float swing = 22)
    {
        var (bounds, pose) = (mesh.Bounds, Rotations.Euler(euler));
        var pivot = parent.Child("Prize", At.Size(0, 0)).Swaying((0, 12), 2.3f);
        pivot.Scaled(length / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
        pivot.Looping(4.2f, t =>
            pivot.LocalRotation = Rotations.Euler(new(0, swing * MathF.Sin(t * MathF.Tau), 0)) * pose
        );
        return pivot.Model("Model", mesh, -bounds.Center);
    }

    private sealed class Filler(Action<Node> fill) : Component
    {
        protected override void OnCreated() => fill(Node);
    }
}
