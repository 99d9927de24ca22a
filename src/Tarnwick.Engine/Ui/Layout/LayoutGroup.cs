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

/// <summary>Children side by side, from the left.</summary>
public sealed class Row(float spacing = 0) : LayoutGroup
{
    protected override Vector2 Measure(List<UiRect> items)
    {
        var size = new Vector2(items.Count > 0 ? -spacing : 0, 0);
        foreach (var item in items)
            size = new Vector2(size.X + item.Size.X + spacing, MathF.Max(size.Y, item.Size.Y));
        return size;
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var x = block.Min.X;
        foreach (var item in items)
        {
            Put(item, new Vector2(x, block.Max.Y - (block.Size.Y - item.Size.Y) * (1 - Alignment.Y)));
            x += item.Size.X + spacing;
        }
    }
}

/// <summary>Children one below the other.</summary>
public sealed class Column(float spacing = 0) : LayoutGroup
{
    protected override Vector2 Measure(List<UiRect> items)
    {
        var size = new Vector2(0, items.Count > 0 ? -spacing : 0);
        foreach (var item in items)
            size = new Vector2(MathF.Max(size.X, item.Size.X), size.Y + item.Size.Y + spacing);
        return size;
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var y = block.Max.Y;
        foreach (var item in items)
        {
            Put(item, new Vector2(block.Min.X + (block.Size.X - item.Size.X) * Alignment.X, y));
            y -= item.Size.Y + spacing;
        }
    }
}

/// <summary>Children made the size of a cell, row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    public Vector2 CellSize => cellSize;
    public Vector2 Spacing => spacing;

    /// <summary>Lays its rows from the bottom up instead.</summary>
    public bool GrowsUpward { get; init; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, columns), (items.Count + columns - 1) / columns);
        return Vector2.Max(cells * (cellSize + spacing) - spacing, Vector2.Zero);
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            (items[i].Anchors, items[i].OwnSize) = (default, cellSize);
            var row = GrowsUpward ? (items.Count - 1) / columns - i / columns : i / columns;
            var cell = new Vector2(i % columns, -row);
            Put(items[i], block.PointAt(Align.TopLeft) + cell * (cellSize + spacing));
        }
    }
}
