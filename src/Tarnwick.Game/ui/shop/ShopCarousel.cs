/*
 * Pages are shown by moving their container, not by switching them on and off: ShowPage tweens its
 * X to minus the cell width times the index. NextPage and PrevPage stop at the ends of the row,
 * but ShowPage takes its index unchecked, so other callers must keep it within m_Pages.
 */
namespace Tarnwick.UI;

/// <summary>A row of pages that buttons slide along.</summary>
public sealed class ShopCarousel : Component
{
    private const float SlideTime = 0.2f;

    public required UiRect m_PageContainer;
    public required Grid m_PageGrid;
    public required List<ShopCarouselPage> m_Pages;
    public int m_ActivePageIndex;

    private Routine? _slide;

    /// <summary>
    /// Throws if the index is outside the list, as with no pages.
    /// </summary>
    public ShopCarouselPage m_ActivePage => m_Pages[m_ActivePageIndex];

    public void NextPage()
    {
        if (m_ActivePageIndex + 1 < m_Pages.Count)
            ShowPage(m_ActivePageIndex + 1);
    }

    public void PrevPage()
    {
        if (m_ActivePageIndex > 0)
            ShowPage(m_ActivePageIndex - 1);
    }

    public void ShowPage(int pageIndex)
    {
        m_ActivePageIndex = pageIndex;
        // Starting from the present position lets a press during a slide carry on without a jump.
        // With cells 300 wide, page 2 lies at X = -600.
        var start = m_PageContainer.AnchoredPosition;
        var to = start with { X = -m_PageGrid.CellSize.X * pageIndex };
        _slide?.Stop();
        _slide = Run(Tween.Over(SlideTime, t => m_PageContainer.AnchoredPosition = Vector2.Lerp(start, to, t)));
    }

    public void SetScrollRectWidth() =>
        m_PageContainer.OwnSize = m_PageContainer.OwnSize with
        {
            X = (m_PageGrid.CellSize.X + m_PageGrid.Spacing.X) * m_Pages.Count,
        };
}

/// <summary>One page of a <see cref="ShopCarousel"/>.</summary>
public sealed class ShopCarouselPage : Component
{
    public UiRect m_Rect => Node.Get<UiRect>();
}
