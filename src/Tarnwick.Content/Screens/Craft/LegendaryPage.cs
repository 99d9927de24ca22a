/*
 * Builds the legendary weapons page as pagers within a pager: the outer one has a tab for each
 * family, and each tab holds a pager for that family's weapons. Both levels get their buttons from
 * a MakePageButton callback that receives the page. A family's enum number is the index that ties
 * tabs, colours and crests together, so these must keep the same order. CraftWeaponPanel takes the
 * finished parts and runs the page, and a button on the menu opens it.
 */
namespace Tarnwick.Content;

/// <summary>The legendary page: the families' tabs above, a weapon's card, and the family's weapons below.</summary>
public static class LegendaryPage
{
    /// <summary>
    /// Space kept free above the frame for the tabs and below it for the weapon buttons. The frame
    /// reaches 8 units further up than TabsHeight, towards the tabs.
    /// </summary>
    private const float TabsHeight = 300;
    private const float PagerBottom = 200;

    // The icons come in one after another, so that no one frame has to take all their pictures.
    private const float IconStagger = 0.035f;

    /// <summary>
    /// Indexed by the family's enum number, so a new family needs a colour at its own place;
    /// without one, building its tab would run past the end of the array.
    /// </summary>
    public static readonly Color[] FamilyColors =
    [
        Palette.Blue,
        Palette.Orange,
        Palette.Pink,
        Palette.Red,
        Palette.Green,
        Palette.Amber,
        Palette.Teal,
    ];

    /// <summary>
    /// One crest per weapon set, in the order in which the sets first turn up in Legendaries.All.
    /// TabButton picks by family number, so that list must introduce the sets in the enum's order,
    /// or tabs would show the wrong crest.
    /// </summary>
    public static readonly Portrait[] Crests =
    [
        .. Legendaries
            .All.Select(design => design.Set)
            .Distinct()
            .Select(set => Icons.Of(() => MeshBuilder.Make(set.Head), (-10, 118, 0), 128, 128)),
    ];

    public static CraftWeaponPanel Build(Node root, TapToPlayScreen menu)
    {
        var page = root.Page(nameof(CraftWeaponPanel), PageOrder.Legendary);
        // The panel and its feedbacks live on the page's parent, since they hide the page itself
        // and must still be there to show it again.
        var owner = page.Parent ?? root;
        page.Add(new Blocker());
        page.Get<Canvas>().IsOpaque = true;
        page.Add(At.Fill(), new Image { Color = Color.Hex(0x7A35E0), Shade = new Color(0.36f, 0.46f, 0.45f) });
        var frame = page.Tile(At.Fill(18, PagerBottom, 18, TabsHeight - 8), Palette.Blue, radius: 56);
        frame.Node.Tile(At.Fill(14), CraftLook.Night, radius: 44).Shade = new Color(0.7f, 0.7f, 0.75f);

        var tabs = page.Pager("Tabs", At.Fill(0, 64, 0, TabsHeight));
        // A family is chosen by its tab button and not on the outer pager itself.
        tabs.Interactable = false;
        var tabRow = page.Child("TabButtons", At.Top(0, -226, 1040, 132)).Add(new Row(6)).Node;
        // Reads the family back from the tab node's name, which Tab sets with ToString. Renaming
        // those nodes would make Enum.Parse throw. The callback is set before the tabs are made in
        // the initialiser below.
        tabs.MakePageButton = tab => TabButton(tabRow, Enum.Parse<LegendaryWeaponType>(tab.Name));

        // Enum.GetValues yields the families by rising number, so m_PageViews lines up with
        // FamilyColors.
        var panel = new CraftWeaponPanel
        {
            m_TabView = tabs,
            m_PageViews = [.. Enum.GetValues<LegendaryWeaponType>().Select(family => Tab(tabs, family))],
            m_RefPage = WeaponCard.Template,
            m_TabColorList = FamilyColors,
            m_TabGraphics = [frame],
            m_ShowFeedbacks = owner.Feedbacks(Fx.Show(page), Fx.Sound(Sounds.Sparkle, 0.7f)),
            m_HideFeedbacks = owner.Feedbacks(Fx.Hide(page)),
        };
        page.RoundButton("Close", TopLine.Settings, Palette.Red, Symbols.Cross, panel.Hide);
        page.Text(At.TopLeft(366, -90, 420, 100), "LEGENDARY", TextStyles.Gold);
        page.UltimateCounter(At.TopRight(-384, -92, 170, 72));
        page.CoinCounter(PlayerDataType.PersistentData);
        // The button hangs on the menu's first child, so the menu must be built before this page.
        // Opening it this way names no weapon and passes null.
        AddMenuButton(menu.Node.Children[0], () => panel.Show(null));
        return owner.Add(panel);
    }

    private static PagedView Tab(PagedView tabs, LegendaryWeaponType family)
    {
        // The name is more than a label: the tab button's callback parses it back into the family.
        var tab = tabs.Content.Node.Child(family.ToString(), At.Fill());
        // The cards start 156 above the tab's bottom, clear of the weapon buttons, which are
        // centred at 66 and 112 high and so end at 122.
        var pager = tab.Pager("Weapons", At.Fill(38, PagerBottom - 44, 38, 12));
        var row = tab.Child("WeaponButtons", At.Bottom(0, 66, 1060, 112)).Add(new Row(3)).Node;
        // The callback reads the number of buttons when it runs, not now, so weapons added later
        // get a higher place and a later icon.
        pager.MakePageButton = page =>
            WeaponButton(row, page.Get<WeaponPage>(), FamilyColors[(int)family], pager.PageButtons.Count);
        // The default is the enum's zero value, so just that family's pager starts active.
        pager.Node.Active = family == default;
        return pager;
    }

    private static PageButton TabButton(Node row, LegendaryWeaponType family)
    {
        var number = (int)family;
        // Names count from 1 while colours and crests count from 0: family 0 gets the prefix
        // followed by 1.
        var button = Choice(row, AlertHolder.CategoryPrefix + (number + 1), At.Size(142, 132), FamilyColors[number]);
        button.Button.Face().Sprite(At.Size(112, 112), Crests[number]).Node.FadingIn(number * IconStagger, 0.1f);
        button.Node.CraftBadge(AlertHolder.Type.CatogoryWeapon, size: 58);
        return button;
    }

    private static PageButton WeaponButton(Node row, WeaponPage page, Color color, int place)
    {
        var button = Choice(row, page.m_WeaponID, At.Size(92, 108), color);
        var face = button.Button.Face();
        // Weapon icons queue up behind the crests. With seven crests, the tabs use delays from 0
        // to 0.21 seconds and the first weapon follows at 0.245.
        face.Sprite(At.Size(80, 80), page.m_Icon).Node.FadingIn((Crests.Length + place) * IconStagger, 0.1f);
        // The condition is asked while the page is in use, so the star appears once the weapon is
        // crafted, with no need to rebuild the button.
        face.Symbol(At.Bottom(0, 4, 48, 48), Symbols.Star, Palette.Gold)
            .Node.ShownWhile(() => CraftController.Required.IsWeaponCrafted(page.m_WeaponID));
        // The badge watches a single weapon, so it needs the id as well as the type.
        button.Node.CraftBadge(AlertHolder.Type.SpecificWeapon, size: 46).m_WeaponId = page.m_WeaponID;
        return button;
    }

    /// <summary>A dark tile that lights up in a family's colour while it is the current one.</summary>
    private static PageButton Choice(Node row, string name, Placement at, Color color)
    {
        // The dark tile goes in first and the coloured mark over it, 3 units larger on each side,
        // so the mark covers it completely. Callers add their icon afterwards to have it lie above
        // both.
        var button = row.BareButton(name, at);
        var radius = at.Size.X * 0.24f;
        button.Face().Tile(At.Fill(), CraftLook.Dusk, radius).Outline = 5;
        var mark = button.Face().Tile(At.Fill(-3), color.Lighter(0.15f), radius);
        (mark.OutlineColor, mark.Shade) = (Palette.White, new Color(0.85f, 0.8f, 0.85f));
        // PageButton gets the mark as the node that stands for being current.
        return button.Node.Add(new PageButton { Button = button, CurrentMark = mark.Node.PoppingIn(seconds: 0.2f) });
    }

    private static void AddMenuButton(Node menu, Action open)
    {
        // The holder keeps CraftBtn and its feedbacks, which show and hide only the button inside,
        // so they still work while the button is hidden.
        var holder = menu.Child(nameof(CraftBtn), At.Left(124, -80, 200, 212));
        var button = holder.FatButton("Craft", At.Fill(), Palette.Purple, open);
        button.Face().Rays(At.Center(0, 20, 190, 190), Palette.Yellow.WithAlpha(0.8f));
        button.Face().Sprite(At.Center(0, 30, 176, 176), Arsenal.Get("lwd_revolver_dragon").Icon).Node.Rocking(5);
        button.Face().Text(At.Bottom(0, 34, 170, 56), "CRAFT", TextStyles.Body.Sized(44));
        button.Node.PoppingIn(delay: 0.1f).CraftBadge(AlertHolder.Type.AllWeapons, size: 76);
        holder.Add(
            new CraftBtn
            {
                m_ShowFeedbacks = holder.Feedbacks(Fx.Show(button.Node)),
                m_HideFeedbacks = holder.Feedbacks(Fx.Hide(button.Node)),
            }
        );
    }
}
