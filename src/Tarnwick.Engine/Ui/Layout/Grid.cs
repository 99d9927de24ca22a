namespace Tarnwick.Engine;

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
