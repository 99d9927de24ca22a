namespace Tarnwick.Content;

/// <summary>A person that has been built. Index it with one of <see cref="Joints"/> to hang things on it.</summary>
public sealed record Figure(Node Root, Animator Animator, List<MeshRenderer> Renderers)
{
    public Node this[string joint] => Root.FindNode(joint) ?? throw new ArgumentException($"A figure has no {joint}.");
}
