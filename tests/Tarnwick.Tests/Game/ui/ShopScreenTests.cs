/*
 * Builds small pieces of the shop by hand and checks which group and tab are open and how far a
 * carousel slides. Each test first assembles its tree under the loose _root node, then calls
 * GoLive to hang it into the running game, and only then works the screen. xUnit makes a new
 * instance for each test, so the game and the root are not shared between them.
 */
namespace Tarnwick.Tests;

public sealed class ShopScreenTests : IDisposable
{
    private readonly TestGame _game = new TestGame().UntilReady();
    private readonly Node _root = new("Shop");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_opens_on_the_first_group_and_tab_and_later_where_it_was_left()
    {
        var screen = _root.Page("Screen", PageOrder.Shop).RunBy(new ShopScreen { m_Groups = [Group(), Group()] });
        var (first, second) = (screen.m_Groups[0], screen.m_Groups[1]);
        GoLive();

        screen.Show();
        Assert.Equal((first, first.m_Tabs[0]), (screen.GetActiveGroup(), first.GetActiveTab()));

        screen.ShowGroup(second);
        second.ShowTab(second.m_Tabs[1]);
        Assert.Equal((second, second.m_Tabs[1]), (screen.GetActiveGroup(), second.GetActiveTab()));

        screen.Hide();
        screen.Show();
        Assert.Equal((second, second.m_Tabs[1]), (screen.GetActiveGroup(), second.GetActiveTab()));

        ShopGroup Group() => new() { m_Container = _root.Child("Group"), m_Tabs = [Tab(), Tab()] };
        ShopTab Tab() => new() { m_Container = _root.Child("Tab") };
    }

    [Fact]
    public void A_carousel_slides_by_cells_and_stops_at_its_ends()
    {
        var strip = _root.Child("Strip", At.Size(0, 100));
        var carousel = _root.Add(
            new ShopCarousel
            {
                m_PageContainer = strip.Get<UiRect>(),
                m_PageGrid = strip.Add(new Grid(3, new Vector2(300, 100), new Vector2(20, 0))),
                m_Pages = [new(), new(), new()],
            }
        );
        GoLive();

        carousel.SetScrollRectWidth();
        // Going back from the first page must do nothing, and of the three presses forward just
        // two have a page to go to.
        carousel.PrevPage();
        for (var press = 0; press < 3; press++)
        {
            carousel.NextPage();
            _game.Seconds(0.1f);
        }
        _game.Seconds(0.2f);

        // Two slides of one 300 wide cell give -600; the gap is not part of a slide.
        Assert.Equal((2, -600f), (carousel.m_ActivePageIndex, carousel.m_PageContainer.AnchoredPosition.X));
        // The width does count a gap of 20 for each cell: 3 * (300 + 20) = 960.
        Assert.Equal(960, carousel.m_PageContainer.OwnSize.X);
    }

    private void GoLive()
    {
        _root.SetParent(_game.Manager.Node);
        _game.Frames();
    }
}
