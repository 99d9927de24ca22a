namespace Tarnwick.Engine;

/// <summary>Places its node's active children, in their order, as one block within its rectangle.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> _items = [];

    /// <summary>Where the block stands in the rectangle; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Makes the rectangle as large as the block, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    internal void Arrange()
    {
        if (Node.UiRect is not { } rect)
            return;
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, UiRect: { IgnoresLayout: false } item })
                _items.Add(item);
        }
        var size = Measure(_items);
        if (FitsContent)
            rect.OwnSize += size - rect.Size;
        var corner = rect.Area.Min + (rect.Size - size) * Alignment;
        Place(_items, new Rect(corner, corner + size));
    }

    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items, Rect block);

    protected static void Put(UiRect item, Vector2 topLeft) =>
        item.MoveOrigin(topLeft + (item.Pivot - Align.TopLeft) * item.Size);
}
