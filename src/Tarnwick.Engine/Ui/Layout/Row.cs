/*
 * Sums the widths and takes the greatest height for the block, then fills it from its left edge.
 */
namespace Tarnwick.Engine;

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
            // Y points up, so the slack above is 1 - Alignment.Y of the total: 30 less 10 at 0.5
            // leaves 10.
            Put(item, new Vector2(x, block.Max.Y - (block.Size.Y - item.Size.Y) * (1 - Alignment.Y)));
            x += item.Size.X + spacing;
        }
    }
}
