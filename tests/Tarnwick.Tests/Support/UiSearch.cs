namespace Tarnwick.Tests;

/// <summary>Finds controls by the names of their nodes, shown or not.</summary>
public static class UiSearch
{
    public static Button Button(this Component owner, string name) => owner.Node.Button(name);

    public static Button Button(this Node root, string name) =>
        root.FindAllInChildren<Button>(includeInactive: true).First(button => button.Node.Name == name);
}
