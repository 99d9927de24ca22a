namespace Tarnwick.Engine;

/// <summary>
/// A node's rectangle, hung from its parent's. Layout moves the node only by as much as its anchor has moved, so the
/// node's position, scale and rotation can be animated freely.
/// </summary>
public sealed class UiRect(Placement placement) : Component
{
    // What has been added to the node's position to bring it to its anchor.
    private Vector2 _origin = -placement.Position;

    public Rect Anchors { get; set; } = placement.Anchors;
    public Vector2 Pivot { get; set; } = placement.Pivot;

    /// <summary>What it has beyond its anchors' area: all of its size, unless it stretches.</summary>
    public Vector2 OwnSize { get; set; } = placement.Size;

    /// <summary>Keeps its own place under a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => Anchors.Size == default ? OwnSize : OwnSize + Anchors.Size * ParentArea.Size;

    /// <summary>In its node's space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>The upright box round it in the world's x and y, which on the screen are canvas units.</summary>
    public Rect WorldArea => Area.Transformed(Node.Matrix);

    /// <summary>Its node's position from its anchor, or from its place in a row, column or grid.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - _origin;
        set => Node.LocalPosition = new Vector3(_origin + value, Node.LocalPosition.Z);
    }

    private Rect ParentArea => Node.Parent?.UiRect?.Area ?? default;

    public bool Contains(Vector2 canvasPoint) =>
        Node.WorldScale is { X: not 0, Y: not 0 } && Area.Contains(Node.ToLocal(canvasPoint.AsVector3()).AsVector2());

    /// <summary>Lays out it and all below it now. Its canvas does so anyway, late in every frame.</summary>
    public void Arrange() => Arrange(Node);

    internal static void Arrange(Node node)
    {
        node.UiRect?.Hang();
        node.LayoutGroup?.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, OwnCanvas: null } child)
                Arrange(child);
        }
    }

    internal void MoveOrigin(Vector2 origin)
    {
        if (origin == _origin)
            return;
        Node.LocalPosition += (origin - _origin).AsVector3();
        _origin = origin;
    }

    protected override void OnEnabled()
    {
        Hang();
        Node.LayoutGroup?.Arrange();
    }

    private void Hang()
    {
        if (IgnoresLayout || Node.Parent?.LayoutGroup == null)
            MoveOrigin(ParentArea.PointAt(Anchors.PointAt(Pivot)));
    }
}
