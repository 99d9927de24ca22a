/*
 * Builds the two displays of legendary weapon parts and wires them to their controllers. RunList
 * and LevelEndList make the container and its controller; the templates describe one bar or card,
 * which the controller gets as its reference to build from. What a bar does when it shows,
 * succeeds or fails is set here as feedbacks, while the controllers' side decides when to play
 * them.
 */
namespace Tarnwick.Content;

/// <summary>The bars that show a legendary weapon's parts: during the run, and at the end of a level.</summary>
public static class CraftBars
{
    /// <summary>
    /// A template holds only a name and a recipe here; the recipe works on the root node of the
    /// copy being built.
    /// </summary>
    private static readonly Template RunBar = new("CraftBar", BuildRunBar);
    private static readonly Template LevelEndCard = new("CraftCard", BuildLevelEndCard);

    /// <summary>A column that grows downward from its placement.</summary>
    public static CraftWeaponBarController_Runner RunList(Node page, Placement at)
    {
        // One node is the column, the bars' container and the controller's home, so the bars
        // become direct children of the column.
        var list = page.Child("CraftBars", at);
        list.Add(new Column(16) { Alignment = Align.Top });
        return list.Add(new CraftWeaponBarController_Runner { m_BarsContainer = list, m_RefWeaponBarUI = RunBar });
    }

    /// <summary>Cards side by side, smaller when there are more than three, over the advert's button. It wants about 1000 by 470.</summary>
    public static CraftWeaponBarController_LevelEnd LevelEndList(Node parent, Placement at)
    {
        var list = parent.Child("CraftBars", at);
        var free = list.Child("FreeContainer", At.Bottom(0, 58, 620, 116));
        var give = free.AdvertButton("GivePart", At.Fill(), "");
        // The cards start 140 above the bottom, which clears the advert button's strip of 116 by
        // 24.
        var controller = new CraftWeaponBarController_LevelEnd
        {
            m_BarsContainer = list.Child("Cards", At.Fill(0, 140, 0, 0)).Add(new Row(22)).Node,
            m_RefWeaponBarUI = LevelEndCard,
            m_GivePartButton = give.Node,
            m_GivePartText = give.Caption(),
            m_FreeContainer = free,
        };
        var cards = controller.m_BarsContainer;
        // The scale is worked out again and again because the number of bars changes after this
        // code has run. Up to three cards keep full size, four give 3/4 and six give 1/2. Math.Max
        // also keeps an empty list from dividing by zero.
        cards.Looping(1, _ => cards.Scaled(3f / Math.Max(controller.m_Bars.Count, 3)));
        give.Clicked += controller.GivePartButton;
        return list.Add(controller);
    }

    private static void BuildRunBar(Node root)
    {
        // It takes a place in the column only while it shows.
        var rect = root.Add(new UiRect(At.Size(220, 240)) { IgnoresLayout = true });
        // The card starts hidden while the root stays active, so the feedbacks on the root can
        // still play. This matches IgnoresLayout, which starts as true.
        var card = root.Tile(At.Fill(), Palette.Purple, radius: 40).Node.Hidden().PoppingIn();
        // Initialisers run in the order written, so the silhouette is added first and the fill, in
        // the same place, covers it. Swapping the two would hide the fill.
        root.Add(
            new CraftWeaponBar_Runner
            {
                m_Container = card,
                m_SilhoutteImage = card.Sprite(At.Top(0, -96, 190, 190), null, CraftLook.Night),
                m_FillImage = card.Sprite(At.Top(0, -96, 190, 190), null),
                m_InfoText = card.Text(At.Bottom(0, 38, 190, 60), ""),
                m_ShowFeedbacks = root.Feedbacks(Fx.Call(() => rect.IgnoresLayout = false)),
                m_HideFeedbacks = root.Feedbacks(Fx.Call(() => rect.IgnoresLayout = true)),
            }
        );
    }

    /// <summary>
    /// Builds one card: a face with name, picture and counts, chips on its corner, and a banner for
    /// a finished set. The picture node stays empty here and is handed over as the container for
    /// the parts.
    /// </summary>
    private static void BuildLevelEndCard(Node root)
    {
        root.Add(new UiRect(At.Size(310, 320)));
        var card = root.Child("Card", At.Fill()).PoppingIn();
        var face = card.Slab(Palette.Purple, radius: 40, lip: 12).Node;
        var rays = face.Rays(At.Center(0, 0, 300, 300), Palette.Yellow).Hidden();
        var picture = face.Child("Picture", At.Center(0, -2, 246, 164));
        // The found and missed chips share one spot, so they must not show together. The success
        // feedback hides the grey chip before it shows the green one, which also covers a part
        // granted after a miss.
        var (found, foundText) = Chip(card, At.TopLeft(34, 4, 96, 62), Palette.Green);
        var (missed, missedText) = Chip(card, At.TopLeft(34, 4, 96, 62), Palette.Grey);
        // The chip inside is visible from the start; showing and hiding goes through this outer
        // node.
        var give = face.Child("Give", At.BottomRight(-62, 40, 100, 56));
        var (_, giveText) = Chip(give, At.Fill(), Palette.Orange, isHidden: false);
        var ready = card.Tile(At.Bottom(0, 48, 270, 64), Palette.Green).Node.Pulsing(0.04f).Hidden();
        ready.Text(At.Fill(14, 4, 14, 4), "READY!", TextStyles.Body.Sized(42));
        var sparkles = card.Sparkles(At.Size(0, 0), count: 8, scatter: 200);
        // The three chip labels go over as one list, in the order found, missed, give. The ready
        // banner and its sound share the delay of 1.8 so that they come together; change both or
        // neither.
        root.Add(
            new CraftWeaponBar_LevelEnd
            {
                m_NameText = face.Text(At.Top(0, -44, 270, 50), "", TextStyles.Body.Sized(36)),
                m_InfoText = face.Text(At.Bottom(-20, 40, 120, 56), ""),
                m_InLevelClaimedTexts = [foundText, missedText, giveText],
                m_PartBarContainer = picture,
                m_GivePartContainer = give,
                m_SuccessFeedbacks = root.Feedbacks(Fx.Hide(missed), Fx.Show(found)),
                m_FailFeedbacks = root.Feedbacks(Fx.Show(missed)),
                m_ReadyForCraft = root.Feedbacks(
                    Fx.Show(rays),
                    Fx.Show(ready, 1.8f),
                    Fx.Sound(Sounds.Gain, delay: 1.8f)
                ),
                m_GivePartFeedbacks = root.Feedbacks(Fx.Hide(give), Fx.Call(sparkles.Play), Fx.Sound(Sounds.Sparkle)),
            }
        );
    }

    /// <summary>
    /// Returns the node, for showing and hiding, together with the label, for the text. The chip
    /// starts hidden unless the caller says otherwise.
    /// </summary>
    private static (Node Chip, Label Text) Chip(Node parent, Placement at, Color color, bool isHidden = true)
    {
        var chip = parent.Tile(at, color).Node.PoppingIn();
        chip.Active = !isHidden;
        return (chip, chip.Text(At.Fill(12, 4, 12, 4), "", TextStyles.Body.Sized(38)));
    }
}
