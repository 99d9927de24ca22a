/*
 * Builds the developer's panel from the shop's own screen, group, tab and carousel types, and
 * opens or closes it with F1. Build makes the window and an empty ShopScreen, and each call of
 * Group adds a tab button and a hidden body, which Options, NextSkin and BuildConsole then fill.
 * The options get a second level of tabs, one for each category, spread over the pages of a
 * carousel. The DebugPage and the Logger sit on a node of their own beside the page.
 */
namespace Tarnwick.Content;

/// <summary>The developer's panel, on F1: the options by category, the skin that is due, and the console.</summary>
public sealed class DebugPage(ShopScreen screen) : Component
{
    /// <summary>
    /// Three tabs of 234 with gaps of 8 take 718 of the strip's 732; a fourth would not fit.
    /// </summary>
    private const int TabsPerPage = 3;

    private static readonly Placement Body = At.Fill(44, 62, 44, 150);
    /// <summary>
    /// The size of one carousel page, used for both the grid's cells and the clipped view, so that
    /// exactly one page is visible at a time.
    /// </summary>
    private static readonly Vector2 TabStrip = new(732, 76);

    public static void Build(Node root)
    {
        var page = root.Page("DebugPanel", PageOrder.Debug);
        // Kept outside the page, so that listening for F1 and logging don't depend on the page
        // being shown.
        var owner = root.Child("DebugTools");

        // The upper half stays clear, to show what an option does.
        var window = page.Window("Window", At.Bottom(0, 490, 1000, 820), color: Palette.Navy);
        var titles = window.Child("Groups", At.Top(-20, -88, 860, 96)).Add(new Row(12)).Node;
        var screen = page.RunBy(new ShopScreen { m_Groups = [] });
        window.CloseButton(screen.Hide);
        owner.Add(new DebugPage(screen));

        // Arguments are evaluated from left to right, so Group has already assigned options when
        // it is passed as the second one. The order of these three calls is also the order of the
        // tabs.
        Options(Group("OPTIONS", out var options), options);
        NextSkin(Group("SKIN", out _));
        owner.Add(BuildConsole(Group("CONSOLE", out _)));

        Node Group(string title, out ShopGroup added)
        {
            var body = window.Child(title, Body).Hidden();
            // The lambda below needs the group, and C# doesn't let a lambda capture an out
            // parameter, hence the local copy.
            var group = added = new ShopGroup { m_Container = body, m_Tabs = [] };
            screen.m_Groups.Add(group);
            TabButton(titles, title, At.Size(276, 96), title, group).Clicked += () => screen.ShowGroup(group);
            return body;
        }
    }

    protected override void OnFrame()
    {
        if (!World.Input.WasPressed(ConsoleKey.F1))
            return;
        // Just the state Shown leads to Hide; in any other state, F1 calls Show.
        if (screen.m_State == ShopScreen.State.Shown)
            screen.Hide();
        else
            screen.Show();
    }

    private static void Options(Node body, ShopGroup group)
    {
        var view = body.Child("Categories", At.Top(0, -48, TabStrip.X, TabStrip.Y + 16))
            .Add(new UiGroup { Clips = true });
        var strip = view.Node.Child("Strip", At.Left(0, 0, 0, TabStrip.Y).Pivoted(Align.Left));
        // Seven categories, for example, would give pages of 3, 3 and 1.
        var pages = OptionList.Categories(DebugOptions.Current).Chunk(TabsPerPage).ToList();
        var carousel = body.Add(
            new ShopCarousel
            {
                m_PageContainer = strip.Get<UiRect>(),
                m_PageGrid = strip.Add(new Grid(pages.Count, TabStrip)),
                m_Pages = pages.ConvertAll(Page),
            }
        );
        // Comes after the grid and the pages have been handed over; the strip itself was made with
        // no width.
        carousel.SetScrollRectWidth();
        body.RoundButton("Earlier", At.TopLeft(42, -48, 76, 80), Palette.Blue, Symbols.Left, carousel.PrevPage);
        body.RoundButton("Later", At.TopRight(-42, -48, 76, 80), Palette.Blue, Symbols.Right, carousel.NextPage);

        // Besides the page it makes each category's list and registers its tab in the group.
        // ConvertAll runs at once, so the group has all its tabs, in category order, when Options
        // returns.
        ShopCarouselPage Page(OptionList.Category[] categories)
        {
            var row = strip.Child("Page", At.Fill()).Add(new Row(8)).Node;
            foreach (var category in categories)
            {
                // The list belongs to the body, not to the carousel page, so it stays put while
                // the tabs slide. The top 104 is left free for the strip, which ends at 94.
                var list = body.Scroller(category.Title, At.Fill(0, 0, 0, 104));
                list.Content.Node.OptionRows(category);
                var tab = new ShopTab { m_Container = list.Node.Hidden() };
                group.m_Tabs.Add(tab);
                // Shortens the caption to fit the tab, so "Sound Settings" reads "Sound"; the node
                // keeps the full title.
                var text = category.Title.Replace(" Settings", "");
                TabButton(row, category.Title, At.Size(234, TabStrip.Y), text, tab).Clicked += () => group.ShowTab(tab);
            }
            return row.Add(new ShopCarouselPage());
        }
    }

    /// <summary>
    /// Serves groups and categories alike, as a ShopGroup is accepted as a ShopTab. The green plate
    /// starts hidden and is switched by the tab's own feedbacks, so a caller adds only the click.
    /// </summary>
    private static Button TabButton(Node parent, string name, Placement at, string text, ShopTab tab)
    {
        var button = parent.FatButton(name, at, Palette.Blue, radius: 30);
        var lit = button.Face().Plate(At.Fill(), Palette.Green, radius: 24).Node.Hidden();
        button.Face().Text(At.Fill(10, 2, 10, 2), text, TextStyles.Small);
        tab.m_BtnShowFeedback = button.Node.Feedbacks(Fx.Show(lit));
        tab.m_BtnHideFeedback = button.Node.Feedbacks(Fx.Hide(lit));
        button.Node.Add(tab);
        return button;
    }

    private static void NextSkin(Node body)
    {
        var (worn, due) = (Side(-228, "WORN"), Side(228, "DUE"));
        var skip = body.TextButton("Skip", At.Bottom(0, 56, 600, 96), Palette.Orange, "Skip This Skin");
        // The worn skin comes first in m_Renderers and the due one second, in step with the
        // current and next damage texts.
        var panel = body.Add(
            new SkinUnlockedPanelScript
            {
                m_BtnNextDelayShow = 0,
                m_BtnNext = skip,
                m_Renderers = [worn.Model, due.Model],
                m_CurrentDamageText = worn.Damage,
                m_NextDamageText = due.Damage,
                m_ShowFeedback = body.FeedbacksOnEnable(Fx.Call(() => body.Scaled(1))),
            }
        );
        skip.Clicked += () =>
        {
            // The count must move on before the panel is set again, or the panel would still be
            // set for the skin just skipped.
            SkinController.Required.SkinNextIncrease();
            panel.SetSkin();
        };

        (MeshRenderer Model, Label Damage) Side(float x, string title)
        {
            var well = body.Well(At.Top(x, -240, 440, 460)).Node;
            well.Text(At.Top(0, -50, 400, 70), title);
            return (
                well.SkinPreview(At.Size(0, 0), length: 380),
                well.Counter("Damage", At.Bottom(0, 60, 200, 72), HudIcons.Damage)
            );
        }
    }

    private static Logger BuildConsole(Node console)
    {
        console.Add(new Panel(Palette.Ink, radius: 28));
        var clip = console.Child("Clip", At.Fill(22)).Add(new UiGroup { Clips = true }).Node;
        // Text hangs from the bottom left and keeps its size, so a long log runs out past the top,
        // where the clip cuts it, and the last lines stay readable.
        var style = new TextStyle(TextStyles.Font, 30)
        {
            Alignment = Align.BottomLeft,
            Wraps = true,
            Shrinks = false,
            LineHeight = 1.3f,
        };
        return new Logger
        {
            logText = clip.Text(At.Fill(0, 10, 0, 0), "", style),
            enableTextColor = true,
            warningColor = Palette.Yellow,
            errorColor = Palette.Pink,
        };
    }
}
