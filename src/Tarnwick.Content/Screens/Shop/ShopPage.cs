/*
 * Builds the shop page and its button on the menu, and leaves the running of it to ShopManager.
 * Each category becomes a Group, which is a tab and a hidden shelf; the shelf's items are cut into
 * pages by Shelf, and each item becomes a button by Item. Clicks go from the buttons to the
 * scripts, and the scripts show their state through the nodes handed to them. NamePlate stands
 * apart from these and follows the worn skin through a game event.
 */
namespace Tarnwick.Content;

/// <summary>The skin shop: the worn skin turning above, and below it a tab of pages for each category.</summary>
public static class ShopPage
{
    private const int Columns = 3;
    /// <summary>
    /// Two rows of three. The grid's size in Shelf is worked out for this, so change them together.
    /// </summary>
    private const int PerPage = 6;

    public static void Build(Node root, TapToPlayScreen menu)
    {
        var page = root.Page("ShopManager", PageOrder.Shop);
        page.Add(new Blocker());
        page.Get<Canvas>().IsOpaque = true;
        page.Add(At.Fill(), new Image { Color = Palette.Navy, Shade = new Color(0.6f, 0.6f, 0.7f) });
        page.Rays(At.Center(0, 480, 1250, 1250), Palette.Water.WithAlpha(0.7f));
        page.Child("Title", At.Top(0, -125, 480, 130))
            .PoppingIn()
            .KeptClear()
            .Ribbon(At.Fill(), "SKINS", Palette.Orange);
        var close = page.RoundButton("Close", At.TopRight(-100, -110, 120, 124), Palette.Red, Symbols.Cross);
        var stand = page.Child("Stand", At.Center(0, 510, 0, 0)).PoppingIn(delay: 0.1f);
        var preview = stand.SkinPreview(At.Size(0, 0), length: 800, swing: 40);
        var name = page.Text(At.Center(0, 195, 560, 90), "", TextStyles.Gold);
        // The plate gets the label it writes on and the feedback it plays, both on the label's own
        // node.
        name.Node.Add(new NamePlate(name, name.Node.Feedbacks(Fx.Pulse(name.Node, 0.12f), Fx.Sound(Sounds.Equip))));
        var next = NextSkin(page);

        var tabs = page.Child("Tabs", At.Center(0, 62, 1000, 110)).Add(new Row(14)).Node;
        var window = page.Window("Shelves", At.Center(0, -430, 1020, 850));
        var data = ShopData.Required;
        // ConvertAll builds the groups at once and in the order of the categories, which is also
        // the order of the tabs in their row.
        var shop = new ShopManager
        {
            m_ShopTapGroupList = data.m_Categories.ConvertAll(id => Group(window, tabs, id, data.GetCategoryItems(id))),
            m_renderer = preview,
        };
        // RunBy runs once, here, and gives back the shop; only its CloseShop is tied to the click.
        // The same feedback that brings up the page also shows the next skin's badge.
        close.Clicked += page.RunBy(shop, fadeSeconds: 0.01f, onShow: Fx.Show(next)).CloseShop;
        // The menu's script sits on the owner node and its page is the first child, as Pages.Page
        // lays it out. A child put in front of the page would get the button instead.
        menu.m_ShopBtn = MenuButton(menu.Node.Children[0], shop.OpenShop);
    }

    private static Node MenuButton(Node menu, Action open)
    {
        var button = menu.FatButton("Shop", At.Left(124, -310, 200, 212), Palette.Blue, open);
        button.Face().Sprite(At.Top(0, -72, 170, 170), Skins.Get(WeaponSkin.Gold).Icon);
        button.Face().Text(At.Bottom(0, 32, 180, 50), "SKINS", TextStyles.Body.Sized(40));
        // Handed over hidden; the menu holds it as m_ShopBtn and has to show it.
        return button.Node.Hidden();
    }

    private static Node NextSkin(Node page)
    {
        var badge = page.Child("NextSkin", At.TopLeft(125, -135, 190, 190));
        // Flat, since it is no button: it only shows what the next painting finish uncovers.
        var face = badge.Tile(At.Fill(), Palette.Blue.Deeper(), radius: 40).Node;
        var model = face.SkinPreview(At.Center(0, 24, 0, 0), length: 150);
        face.Text(At.Bottom(0, 30, 170, 44), "UP NEXT", TextStyles.Small);
        return badge.Add(new SkinButtonScript { m_Renderer = model }).Node;
    }

    private static ShopTabGroupScript Group(Node window, Node tabs, string id, List<ShopItem> items)
    {
        // Hidden, since the shelves of all categories fill the same window and would cover one
        // another.
        var shelf = window.Child(id, At.Fill(26, 44, 26, 30)).Hidden();
        var view = shelf.Pager("Pages", At.Fill(0, 110, 0, 0));
        // The last page takes what is left: 13 items give pages of 6, 6 and 1, and an empty
        // category gives none. ToList makes the pages once, here; without it, each walk through
        // the sequence would build them again.
        var pages = items.Chunk(PerPage).Select(some => Shelf(view, some)).ToList();
        shelf.PageDots(At.Bottom(0, 62, 400, 80), view);
        shelf.RoundButton("Previous", At.Bottom(-190, 62, 92, 96), Palette.Blue, Symbols.Left, view.PreviousPage);
        shelf.RoundButton("Next", At.Bottom(190, 62, 92, 96), Palette.Blue, Symbols.Right, view.NextPage);

        var tab = tabs.BareButton(id, At.Size(320, 110));
        var body = tab.Face();
        body.Child("Dark", At.Fill()).Slab(Palette.Gunmetal.Lighter(0.2f), radius: 36, lip: 10);
        // Lies over the dark face, which stays in place, so lighting a tab only means showing this
        // node. The text is added after both and so lies on top.
        var lit = body.Child("Lit", At.Fill()).Hidden();
        lit.Slab(Palette.Green, radius: 36, lip: 10);
        body.Text(At.Fill(20, 14, 20, 4), id);
        var group = new ShopTabGroupScript
        {
            _GroupId = id,
            m_TabButton = tab.Node.Add(
                new ShopTabButtonScript
                {
                    m_ShowFeedback = tab.Node.Feedbacks(Fx.Show(lit)),
                    m_HideFeedback = tab.Node.Feedbacks(Fx.Hide(lit)),
                }
            ),
            m_PagedView = view,
            m_PageList = pages,
        };
        // Both events go to the group: a click on the tab, and a turn of the page by whatever
        // means.
        tab.Clicked += group.OnClick;
        view.PageChanged += group.NextPaged;
        return shelf.Add(group);
    }

    private static ShopTabGroupScript.PageGroup Shelf(PagedView view, ShopItem[] items)
    {
        var page = view.Content.Node.Child("Page", At.Fill());
        // Fits the cells exactly: 3 * 290 + 2 * 24 = 918 across and 2 * 302 + 26 = 630 down.
        // Top-left alignment makes a short last page fill from the first cell.
        var grid = page.Child("Grid", At.Size(918, 630));
        grid.Add(new Grid(Columns, new Vector2(290, 302), new Vector2(24, 26)) { Alignment = Align.TopLeft });
        return new([.. items.Select(item => Item(grid, item))]);
    }

    private static ShopItem_Skin Item(Node grid, ShopItem data)
    {
        var button = grid.BareButton(data.Name, At.Size(290, 302));
        // Keeps the picture at full colour when the button is disabled, where the disabled colour
        // would otherwise tint it.
        button.Colors = button.Colors with { Disabled = Color.White };
        var body = button.Face();
        // Reaches 11 units past the button on each side and is added before the face, so only a
        // green rim shows.
        var outline = body.Plate(At.Fill(-11), Palette.Green, radius: 50).Node.Hidden();
        var face = body.Slab(Palette.Ice, radius: 40, lip: 12).Node;
        var icon = face.Sprite(At.Top(0, -116, 250, 250), null);
        var veil = body.Plate(At.Fill(), Palette.Ink.WithAlpha(0.36f), radius: 40).Node;
        // The item's name must be that of a WeaponSkin member; any other makes Enum.Parse throw
        // while the shop is being built.
        body.Text(At.Bottom(0, 52, 260, 48), Skins.Get(Enum.Parse<WeaponSkin>(data.Name)).Name, TextStyles.Small);
        var counter = body.Tile(At.TopLeft(105, -48, 180, 62), Palette.Green).Node.Pulsing(0.04f);
        // The lock and the advert counter take turns: as long as the script shows the counter, the
        // lock stays away.
        veil.Symbol(At.TopRight(-52, -52, 84, 84), Symbols.Lock).Node.ShownWhile(() => !counter.Active);
        counter.Text(At.Left(50, 0, 76, 50), "TAP", TextStyles.Small.Sized(30));
        var item = new ShopItem_Skin
        {
            m_ItemData = data,
            m_AdsCountContainer = counter,
            m_ActiveIcon = icon,
            m_DeActiveIcon = veil,
            m_Outline = outline,
            m_AdsCountText = counter.Text(At.Right(-50, 0, 80, 50), "", TextStyles.Small),
            m_ItemButton = button,
        };
        button.Clicked += item.OnClick;
        return button.Node.Add(item);
    }

    /// <summary>Names the skin that is worn.</summary>
    private sealed class NamePlate(Label label, FeedbackPlayer changed) : Component
    {
        /// <summary>
        /// Writes the name straight away, as the event only tells of later changes. The pulse and
        /// sound are left to the event, so they don't play just because the page opens.
        /// </summary>
        protected override void OnEnabled()
        {
            ShowName();
            this.Listen(GameEvents.SkinBtnIncrease, ShowName);
            this.Listen(GameEvents.SkinBtnIncrease, () => changed.Play());
        }

        private void ShowName() => label.Text = Skins.Get(SkinController.Required.GetCurrentSkin().m_Skin).Name;
    }
}
