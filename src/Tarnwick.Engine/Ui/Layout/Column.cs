/*
 * Stacks the items that LayoutGroup collects: Measure sizes the block, then Place walks down from
 * its top edge.
 */
namespace Tarnwick.Engine;

/// <summary>Children one below the other.</summary>
public sealed class Column(float spacing = 0) : LayoutGroup
{
    protected override Vector2 Measure(List<UiRect> items)
    {
        // Starts one gap short, since each item adds one: heights 10 and 20 with spacing 5 give
        // 35.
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
