namespace Tarnwick.Engine;

/// <summary>
/// The root of a tree of UI, drawn parents first and siblings in order. On the screen its node stands at the origin
/// and covers the picture. In the world it reads from -z, in whatever units its node's scale gives it.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    /// <summary>On the screen, a higher order is drawn later and meets the finger first.</summary>
    public int Order => order;

    public bool IsInWorld { get; init; }

    /// <summary>In the world, shows through whatever stands before it.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>On the screen, promises to cover the whole picture, so that nothing beneath it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Makes a child that is a canvas over the whole screen.</summary>
    public static Node OnScreen(Node parent, string name, int order)
    {
        var node = parent.Child(name, At.Size(Camera.CanvasSize.X, Camera.CanvasSize.Y));
        node.Add(new Canvas(order));
        return node;
    }

    /// <summary>Makes a child that is a canvas in the world, of a size in its own units.</summary>
    public static Node InWorld(
        Node parent,
        Vector3 position,
        Vector2 size,
        float unitsPerMeter = 100,
        bool onTop = false
    )
    {
        var node = parent.Child("Canvas", At.Size(size.X, size.Y));
        (node.LocalPosition, node.LocalScale) = (position, new Vector3(1 / unitsPerMeter));
        node.Add(new Canvas { IsInWorld = true, IsOnTop = onTop });
        return node;
    }

    internal void Paint(DrawList list) => Paint(Node, new Painter(list, IsInWorld, IsOnTop));

    protected override void OnEnabled()
    {
        // Its owner may stand anywhere in a level.
        if (!IsInWorld)
            Node.Position = Vector3.Zero;
        World.Ui.Add(this);
    }

    protected override void OnDisabled() => World.Ui.Remove(this);

    protected override void OnDraw(DrawList list)
    {
        if (!IsInWorld || !Painter.IsInView(list, Node, Node.UiRect?.Area ?? default))
            return;
        Paint(list);
        list.EndGroup(Node.Position);
    }

    private static void Paint(Node node, Painter painter)
    {
        if (node.UiGroup is { IsRunning: true } group)
            painter = painter.Within(group);
        if (painter.IsBlank)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                painter.Paint(graphic);
            else if (node.Components[i] is MeshRenderer { IsRunning: true } model && node.IsOnScreen)
                painter.Paint(model);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, OwnCanvas: null } child)
                Paint(child, painter);
        }
    }
}
