/*
 * Builds the pieces that share the top line of a screen, each as an extension on the page that
 * wants it. A piece is made of plain nodes first and then given the component that drives it, with
 * those nodes in its fields. The level label and the stage bar stand in the middle and mark
 * themselves with KeptClear, so that the save notice moves below them.
 */
namespace Tarnwick.Content;

/// <summary>What stands along the top of the screens: the settings at the left, the stage, the coins at the right.</summary>
public static class TopLine
{
    /// <summary>
    /// The save notice rests at this height too, by a number of its own in SaveNoticePage, so
    /// change both together.
    /// </summary>
    private const float Y = -92;
    private const float BarWidth = 452;

    public static readonly Placement Settings = At.TopLeft(84, Y, 116, 120);
    public static readonly Placement BesideSettings = At.TopLeft(212, Y, 104, 108);

    public static CurrencyBar CoinCounter(this Node page, PlayerDataType balance)
    {
        var pill = page.Child("CurrencyBar", At.TopRight(-136, Y, 236, 72));
        return pill.Add(
            new CurrencyBar
            {
                m_CurrencyText = pill.Counter("Counter", At.Size(236, 72), Icons.Coin),
                m_DataType = balance,
                m_PrettyValue = true,

                // It takes a step only a few times a second, so each must be long.
                m_IncreaseSpeed = 36,
            }
        );
    }

    /// <summary>The counter's icon, for coins to fly to.</summary>
    public static Node Coin(this CurrencyBar counter) => counter.Node.FindNode("Icon") ?? counter.Node;

    public static LevelBar LevelBar(this Node page)
    {
        var label = page.Text(At.Top(0, Y, BarWidth, 100), "", TextStyles.Heading);
        // The notice goes by the marked node's own rectangle, so the mark belongs on the label and
        // not on the page.
        label.Node.KeptClear();
        return label.Node.Add(new LevelBar { m_LevelText = label });
    }

    public static StageBar StageBar(this Node page)
    {
        var bar = page.Child("StageBar", At.Top(0, Y, BarWidth, 80)).KeptClear();

        // On a pill like the coins', so that whatever stands far up the track does not mingle with its numbers.
        bar.Add(
            At.Size(BarWidth + 28, 90),
            new Panel(Palette.Ink.WithAlpha(0.75f)) { Outline = 5, OutlineColor = Palette.Ice }
        );
        // The track stops 40 units inside either end, where the outermost items cover its ends as
        // long as their pitch is above 46.
        bar.Tile(At.Size(BarWidth - 80, 26), Palette.White).Outline = 5;
        var bonus = bar.Child("Bonus", At.Bottom(0, -46, 320, 60)).Pulsing(0.03f).Hidden();
        bonus.Tile(At.Fill(), Palette.Purple).Node.Text(At.Fill(16, 4, 16, 4), "BONUS STAGE", TextStyles.Small);
        // Both containers fill the bar and so lie over each other; each splits the width by its
        // own number of items.
        var (first, later) = (bar.Child("First", At.Fill()), bar.Child("Later", At.Fill()));
        return bar.Add(
            new StageBar
            {
                m_FirstItems = Items(first, UI.StageBar.FirstRunLength),
                m_Items = Items(later, UI.StageBar.GroupLength),
                m_FirstItemsContainer = first,
                m_ItemsContainer = later,
                m_BonusLevelBar = bonus,
            }
        );
    }

    private static List<StageBarItem> Items(Node parent, int count)
    {
        // For a count of 4 the pitch is 113: the items are 101 wide, 12 apart, and the first is
        // centred at 56.5.
        var pitch = BarWidth / count;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Item(parent.Child("Item", At.Left(pitch * (i + 0.5f), 0, pitch - 12, 66)))),
        ];
    }

    private static StageBarItem Item(Node item)
    {
        // Numbered adds each label it makes to this list, so one stage number can be written to
        // all four numbered looks. The two chest looks have none.
        var numbers = new List<Label>();
        var current = Numbered("Current", Palette.Orange, grown: 8);
        current.Pulsing(0.04f);
        return item.Add(
            new StageBarItem
            {
                m_LockedState = Numbered("Locked", Palette.Grey),
                m_CurrentState = current,
                m_DoneState = Numbered("Done", Palette.Green),
                m_BonusState = Numbered("Bonus", Palette.Purple),
                m_ChestState = item.Sprite(At.Size(84, 84), HudIcons.Chest).Node,
                m_CurrentChestState = item.Sprite(At.Size(88, 88), HudIcons.Chest).Node.Rocking(7, 1.2f),
                m_LevelTexts = numbers,
            }
        );

        Node Numbered(string name, Color color, float grown = 0)
        {
            // A negative inset grows the look past its item. With grown at 8 it gains 8 units on
            // every side, a corner radius of 32 and text of size 48.
            var look = item.Child(name, At.Fill(-grown));
            look.Tile(At.Fill(), color, radius: 24 + grown).Shade = new Color(0.86f, 0.84f, 0.9f);
            numbers.Add(look.Text(At.Fill(4), "", TextStyles.Body.Sized(36 + grown * 1.5f)));
            return look;
        }
    }
}
