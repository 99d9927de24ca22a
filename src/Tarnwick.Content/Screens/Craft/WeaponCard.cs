/*
 * Builds a weapon's card as a template and ties its pieces to a PageContent, which holds the
 * rules. Build first makes the visible nodes, then describes for each of four states which of them
 * show and which hide, and only then attaches the clicks, since these call the page. The page
 * joins the root last, when its fields and handlers are complete. Nothing here names a particular
 * weapon: the Showpiece asks the page for it on its first frame, and the category comes from the
 * WeaponPage above the card.
 */
using static Tarnwick.Game.PageContent.State;
using StatRow = Tarnwick.Game.PageContent.Incremental.IncrementalProperty;

namespace Tarnwick.Content;

/// <summary>One legendary weapon's card: the weapon on its stage, its stats, what to do next, and its ultimate.</summary>
public static class WeaponCard
{
    private const float Width = 960;

    public static readonly Template Template = new("WeaponCard", Build);

    private static void Build(Node root)
    {
        root.Add(new UiRect(At.Fill()));
        var stage = root.Child("Stage", At.Top(0, -330, Width, 560));
        var dimRays = stage.Rays(At.Size(800, 800), Palette.Purple.Lighter(0.45f));
        var brightRays = stage.Rays(At.Size(800, 800), Palette.Gold.WithAlpha(0.75f));
        var tiers = UltimateCard.Auras(stage);
        stage.Glittering(10, CraftLook.Lilac);
        // The flat picture and the finished model both hang under this node, so the pulse in Cheer
        // moves whichever of them is showing.
        var display = stage.Child("Display", At.Center(0, -28, 690, 460)).FadingIn(delay: 0.03f, seconds: 0.12f);
        var picture = display.Child("Parts", At.Fill()).Swaying((0, 8), 2.6f);
        var showpiece = display.Child("Showpiece", At.Fill());
        var title = root.Ribbon(At.Top(0, -74, 660, 112), "", Palette.Purple, TextStyles.Heading.Sized(62));
        title.Node.Parent?.Parent?.KeptClear();
        var category = root.Text(At.Top(-330, -566, 280, 60), "", TextStyles.Body.Sized(40).Aligned(Align.Left));
        var count = root.Counter("PartCount", At.Top(366, -566, 200, 66), HudIcons.WeaponPart);
        var sparkles = stage.Sparkles(At.Size(0, 0), count: 22, scatter: 420);
        var stats = root.Plate(At.Top(0, -716, Width, 210), Palette.Ink.WithAlpha(0.45f), radius: 34).Node;

        var actions = root.Child("Actions", At.Top(0, -904, Width, 136));
        var craft = PriceButton(actions, "CRAFT", out var craftCost);
        var upgrade = PriceButton(actions, "UPGRADE", out var upgradeCost);
        // The button follows the card's state, while its container goes to the page separately as
        // m_FreeContainer. The container takes the 330 at the right of the row, and the price
        // buttons the 610 at the left, with 20 between them.
        var free = actions.Child("FreeContainer", At.Right(-165, 0, 330, 136));
        var advert = free.AdvertButton("Free", At.Fill(), "FREE");
        var hint = Notice(actions, "Find its parts in the mud!", CraftLook.Dusk);
        var max = Notice(actions, "MAX LEVEL", Palette.Amber);
        var ultimate = new UltimateCard(root.Child("Ultimate", At.Bottom(0, 212, Width, 390)).FadingIn(0.07f, 0.12f));
        var confetti = root.Confetti(At.Top(0, -300, 0, 0));
        // Confetti is started by the craft and max feedbacks; if it played on enable, it would
        // also burst whenever the card appeared.
        confetti.PlaysOnEnable = false;

        // Each node whose visibility depends on the state must be listed here. One that a state
        // shows but this list lacks would be turned on and never turned off by the other states.
        Node[] changing = [dimRays, brightRays, picture, showpiece, craft.Node, upgrade.Node, advert.Node, hint, max];
        var page = new PageContent
        {
            m_StateProperties =
            [
                Showing(NonCrafted, dimRays, picture, hint),
                Showing(CraftForReady, brightRays, picture, craft.Node, advert.Node),
                Showing(Crafted, brightRays, showpiece, upgrade.Node, advert.Node),
                Showing(Max, brightRays, showpiece, max),
            ],
            m_TextTitle = title,
            m_TextClaimedCount = count,
            m_PartBarContainer = picture,
            m_Incremental = new([
                Stat(stats, 64, "DAMAGE", HudIcons.Damage, Palette.Orange),
                Stat(stats, 0, "FIRE RATE", HudIcons.FireRate, Palette.Water),
                Stat(stats, -64, "INCOME", HudIcons.Banknotes, Palette.Gold),
            ]),
            m_BtnCraft = craft,
            m_BtnUpgrade = upgrade,
            m_TextCraftButtonCost = craftCost,
            m_TextUpgradeButtonCost = upgradeCost,
            m_FreeContainer = free,
            m_CraftFeedbacks = Cheer(Fx.Sound(Sounds.Win), Fx.Call(confetti.Play)),
            m_UpgradeFeedbacks = Cheer(Fx.Sound(Sounds.Upgrade), Fx.Pulse(stats, 0.04f)),
            m_MaxFeedbacks = root.Feedbacks(Fx.Sound(Sounds.Win, delay: 0.2f), Fx.Call(confetti.Play)),
            m_BtnUltimate = ultimate.Button,
            m_UltimateButtonList = ultimate.Tiers,
            m_UltimateFxList = tiers,
            m_UltimateIsNotReady = ultimate.NotReady,
            m_UltimateButtonFx = ultimate.Glow,
            m_UltimateIsMax = ultimate.IsMax,
            m_UltimateSelected = ultimate.Selected,
            m_UltimateUnSelected = ultimate.Select.Node,
            m_UltimateButtonCurrencyText = ultimate.Button.Caption(),
            m_UltimatePropertyNameText = ultimate.Title,
            m_UltimateClickedFeedback = root.Feedbacks(Fx.Sound(Sounds.Coin), Fx.Call(ultimate.Sparkles.Play)),
            m_UltimatePerUpdateFeedback = Cheer(Fx.Sound(Sounds.Gain)),
        };
        // The price buttons pass isAds: false, while the advert button goes through AdsCheck
        // instead of calling Craft or Upgrade itself.
        craft.Clicked += () => page.Craft(isAds: false);
        upgrade.Clicked += () => page.Upgrade(isAds: false);
        advert.Clicked += page.AdsCheck;
        ultimate.Button.Clicked += page.UltimateButton;
        ultimate.Select.Clicked += page.SelectLegendary;
        // The badge sits at x = 610, the right edge that the craft and upgrade buttons share. As a
        // child of the row and not of either button, it isn't hidden when the state swaps them.
        actions
            .Child("Corner", At.Left(0, 0, 0, 136) with { Position = new(610, 0) })
            .CraftBadge(AlertHolder.Type.SpecificWeapon, size: 60);
        showpiece.Hidden().PoppingIn(seconds: 0.45f).Add(new Showpiece(page));
        category.Color = CraftLook.Lilac;
        // The title is looked up as the card enters, not while it is built, because it depends on
        // where the card hangs. With no WeaponPage above, the text stays empty.
        category.Node.Entering(0, 0.01f, _ => category.Text = root.FindInParents<WeaponPage>()?.m_Title ?? "");
        root.Add(page);

        // Hides whatever is in changing but not in shown, so that a state needs to name only what
        // it shows. NonCrafted names three of the nine nodes, and the other six are hidden.
        PageContent.StateProperty Showing(PageContent.State state, params Node[] shown) =>
            new(state, [.. shown], [.. changing.Except(shown)]);

        // Adds the same sparkles and pulse after the steps given. The max feedback doesn't use it,
        // and so plays just its delayed sound and the confetti.
        FeedbackPlayer Cheer(params Feedback[] steps) =>
            root.Feedbacks([.. steps, Fx.Call(sparkles.Play), Fx.Pulse(display, 0.22f, 0.5f)]);
    }

    /// <summary>
    /// Craft and upgrade lie on the same spot, so no state may show both. The cost label starts
    /// empty and leaves through the out parameter for the page to fill. The verb ends at 315 and
    /// the price pill begins at 341, so a longer verb has little room.
    /// </summary>
    private static CoreButton PriceButton(Node actions, string verb, out Label cost)
    {
        var button = actions.FatButton(verb, At.Left(305, 0, 610, 136), Palette.Green).Inviting();
        button.Face().Text(At.Left(170, 0, 290, 100), verb, TextStyles.Body.Sized(58));
        var pill = button.Face().Plate(At.Right(-144, 0, 250, 76), Palette.Ink.WithAlpha(0.55f)).Node;
        cost = pill.Text(At.Fill(18, 4, 18, 4), "", TextStyles.Gold.Sized(50));
        return button;
    }

    /// <summary>
    /// Fills the whole row, the places of the price and advert buttons included, so the states that
    /// show a notice show none of those buttons.
    /// </summary>
    private static Node Notice(Node actions, string text, Color color)
    {
        var notice = actions.Tile(At.Fill(0, 10, 0, 10), color, radius: 40).Node;
        notice.Text(At.Fill(30, 8, 30, 8), text, TextStyles.Body.Sized(54));
        return notice;
    }

    /// <summary>
    /// Makes one bar inside another: the green outer one is passed on as next, and the coloured one
    /// within it as fill, so next shows green wherever it reaches further than fill.
    /// </summary>
    private static StatRow Stat(Node stats, float y, string name, Picture icon, Color color)
    {
        const float length = 480;
        var row = stats.Child(name, At.Center(0, y, Width, 60));
        row.Sprite(At.Left(56, 0, 66, 66), icon);
        row.Text(At.Left(206, 0, 210, 56), name, TextStyles.Body.Sized(36).Aligned(Align.Left));
        var next = row.Bar("Bar", At.Left(320 + length / 2, 0, length, 46), Palette.Green);
        var fill = next.Node.BarFill(color, margin: 6);
        // Both bars count in the same steps; with different maxima their lengths couldn't be
        // compared.
        next.Max = fill.Max = PageContent.BarSteps;
        // Starts at 1 and stops before BarSteps, so that there are marks between the steps and
        // none at the ends. With 10 steps, for example, the first would stand at 40 + 434 / 10 =
        // 83.4.
        for (var i = 1; i < PageContent.BarSteps; i++)
            next.Node.Plate(At.Left(40 + (length - 46) * i / PageContent.BarSteps, 0, 5, 36), Palette.Ink, radius: 0);
        return new StatRow(fill, next, row.Text(At.Right(-84, 0, 130, 56), "", TextStyles.Body.Sized(42)));
    }

    /// <summary>The finished weapon itself, turning to and fro in the light.</summary>
    private sealed class Showpiece(PageContent page) : Component
    {
        /// <summary>
        /// The component is added before the page has joined the card, so it waits for the first
        /// frame to ask for the weapon.
        /// </summary>
        protected override void OnFirstFrame()
        {
            var design = Arsenal.Get(page.GetWeaponData().m_Id);
            var model = Node.Model("Model", design.Mesh, material: design.Material).Node;
            var side = design.Mesh.Bounds.Size;
            // The smaller ratio keeps the model within both 760 across and 480 up. The height
            // counts a share of the length too, since the pose tilts the weapon. A mesh 2 long and
            // 1 high gets min(380, 375) = 375.
            model.Scaled(MathF.Min(760 / side.Z, 480 / (side.Y + side.Z * 0.14f)));
            // The sine adds between -18 and 42 to the 78 of the pose, so the weapon swings from 60
            // to 120 degrees about a middle of 90. Whole turns of the sine make the loop join
            // without a jump.
            model.Looping(5, t =>
                model.LocalEuler = PartPictures.Pose + new Vector3(0, 12 + 30 * MathF.Sin(t * MathF.Tau), 0)
            );
        }
    }
}
