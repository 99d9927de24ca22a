using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

// The UI walks its trees several times a frame, so a node keeps these components at hand.
public sealed partial class Node
{
    internal UiRect? UiRect { get; private set; }
    internal LayoutGroup? LayoutGroup { get; private set; }
    internal UiGroup? UiGroup { get; private set; }
    internal Canvas? OwnCanvas { get; private set; }

    /// <summary>The nearest canvas on it or above it.</summary>
    public Canvas? Canvas => OwnCanvas ?? Parent?.Canvas;

    /// <summary>Whether it belongs to a canvas on the screen, and so has its position in canvas units.</summary>
    public bool IsOnScreen => Canvas is { IsInWorld: false };

    /// <summary>Makes a child with a rectangle: <c>page.Child("Title", At.Top(0, -200, 800, 120))</c>.</summary>
    [OverloadResolutionPriority(-1)] // Leaves Child(name, new(x, y, z)) a position.
    public Node Child(string name, Placement placement)
    {
        var child = new Node(name);
        var rect = child.Add(new UiRect(placement));
        child.SetParent(this);
        rect.Arrange();
        return child;
    }

    /// <summary>Puts a component on a new child with a rectangle.</summary>
    public T Add<T>(Placement placement, T component)
        where T : Component => Child(typeof(T).Name, placement).Add(component);

    private void KeepAtHand(Component component)
    {
        UiRect ??= component as UiRect;
        LayoutGroup ??= component as LayoutGroup;
        UiGroup ??= component as UiGroup;
        OwnCanvas ??= component as Canvas;
    }
}
