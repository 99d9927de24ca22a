/*
 * Builds a row of upgrade cards from the Cards table, one for each property. Card makes the look
 * and hands its parts to an IncrementalPropertyButton, which runs the card and takes its clicks.
 * Price, Free and Max are three strips in one place, and the rest of the card follows whether Max
 * is active. The lower part then differs: the water jet gets a progress bar, the others their
 * present and next values.
 */
namespace Tarnwick.Content;

/// <summary>The four upgrade buttons along the bottom of a screen, clear of the banner.</summary>
public static class UpgradeCards
{
    /// <summary>
    /// Four cards take 984 of the row's 1040 units, which leaves 56 for the three gaps; a wider
    /// card needs a wider row.
    /// </summary>
    public static readonly Vector2 CardSize = new(246, 366);

    /// <summary>
    /// The order here is the order in the row. The Id picks the property and also names the
    /// button's node.
    /// </summary>
    private static readonly (string Id, string Title, Picture Icon, Color Color)[] Cards =
    [
        (PropertyIds.Damage, "DAMAGE", HudIcons.Damage, Palette.Purple),
        (PropertyIds.FireRate, "FIRE RATE", HudIcons.FireRate, Palette.Teal),
        (PropertyIds.Level, "WATER JET", Emblems.WaterGun, Palette.Blue),
        (PropertyIds.Income, "INCOME", HudIcons.Banknotes, Palette.Gold),
    ];

    public static Node UpgradeRow(this Node page)
    {
        var row = page.Child("Incrementals", At.Bottom(0, 266, 1040, CardSize.Y)).SlidingIn((0, -480));
        row.Add(new Row(14));
        foreach (var (id, title, icon, color) in Cards)
            Card(row, id, title, icon, color);
        return row;
    }

    private static void Card(Node row, string id, string title, Picture picture, Color color)
    {
        var button = row.FatButton(id, At.Size(CardSize.X, CardSize.Y), color, radius: 38);
        var face = button.Face();
        // A white tint leaves the colours as they are, so a disabled card does not turn pale.
        button.Colors = button.Colors with { Disabled = Color.White };
        var icon = face.Sprite(At.Top(0, -108, 160, 108), picture).Node;
        var level = face.Text(At.Bottom(0, 152, 210, 44), "", TextStyles.Small);

        // Only the price starts visible. The strips overlap completely, so a new state needs the
        // others hidden.
        var price = Strip(face, "Price", Palette.Green);
        price.Sprite(At.Left(40, 0, 54, 54), Icons.Coin);
        var free = Strip(face, "Free", Palette.Orange).Hidden();
        free.PlayBadge(At.Left(42, 0, 48, 48));
        free.Text(At.Fill(70, 4, 12, 4), "FREE", TextStyles.Body.Sized(40));
        var steps = free.Tile(At.Top(72, 176, 76, 56), Palette.Orange).Node.Rocking(6);
        var max = Strip(face, "Max", Palette.Grey).Hidden();
        max.Text(At.Fill(4), "MAX", TextStyles.Body.Sized(42));
        // These conditions read the Max strip itself, so whoever shows or hides it changes the
        // figures, the level and the tick along with it.
        var gain = face.Child("Gain", At.Bottom(0, 107, 220, 40)).ShownWhile(() => !max.Active);
        level.Node.ShownWhile(() => !max.Active);
        face.Symbol(At.Bottom(0, 128, 76, 76), Symbols.Tick, Palette.Lime).Node.ShownWhile(() => max.Active);

        // Made before the rules, because their upgrade feedback plays it.
        var sparks = face.Add(
            At.Top(0, -114, 0, 0),
            new ParticleImage(Sprites.Twinkle)
            {
                Count = 9,
                Size = 64,
                Lifetime = 0.55f,
                Stagger = 0.1f,
                Scatter = 190,
                Fall = -120,
                Colors = [Palette.Yellow, Palette.White],
            }
        );
        // The texts start empty and are filled through these lists, so a label left out of them
        // stays blank.
        var rules = new IncrementalPropertyButton
        {
            m_PropertyId = id,
            m_Btn = button,
            m_ValidState = price,
            m_FreeState = free,
            m_MaxState = max,
            m_CostTexts = [price.Text(At.Fill(70, 4, 12, 4), "", TextStyles.Body.Sized(42))],
            m_PropertyNameTexts = [face.Text(At.Top(0, -32, 218, 46), "", TextStyles.Small)],
            m_LevelTexts = [level],
            m_FreeIncrementTexts = [steps.Text(At.Fill(6, 2, 6, 2), "", TextStyles.Small)],
            m_UpgradeFeedback = face.Feedbacks(Fx.Sound(Sounds.Upgrade), Fx.Pulse(icon, 0.35f), Fx.Call(sparks.Play)),
            m_AutoUpdate = true,
            m_PrettyValue = true,
        };
        button.Clicked += button.Node.Add(rules).OnClick;
        // Needs the name labels, so it comes after the rules have been given them.
        rules.UpdatePropertyNameTexts(title);

        // The jet's figure is its level, which the card has already; what it leads to is the next jet.
        if (id == PropertyIds.Level)
            face.Add(
                new IncrementalLevelSlider { m_SliderList = [gain.Bar("NextJet", At.Size(190, 30), Palette.Water)] }
            );
        else
            BeforeAndAfter(gain, rules);
    }

    /// <summary>
    /// Sets both value lists on rules that are already attached to their button. The water jet's
    /// card never comes here, so its lists keep their defaults.
    /// </summary>
    private static void BeforeAndAfter(Node gain, PropertyBtn rules)
    {
        var figure = TextStyles.Small.Sized(30);
        gain.Plate(At.Fill(0, 2, 0, 2), Palette.Ink.WithAlpha(0.3f));
        gain.Symbol(At.Size(28, 28), Symbols.Right, Palette.Lime);
        // Aligned right, and the next value left, so that short and long numbers alike sit close
        // to the arrow between them.
        rules.m_CurrentValueTexts = [gain.Text(At.Left(51, 0, 94, 40), "", figure.Aligned(Align.Right))];
        rules.m_NextValueTexts =
        [
            gain.Text(At.Right(-51, 0, 94, 40), "", figure.Colored(Palette.Lime).Aligned(Align.Left)),
        ];
    }

    /// <summary>
    /// Each strip is 72 high and centred 46 above the card's bottom edge, so it ends at 82, just
    /// below the gain at 87.
    /// </summary>
    private static Node Strip(Node face, string name, Color color)
    {
        var strip = face.Child(name, At.Bottom(0, 46, 214, 72));
        var plate = strip.Tile(At.Fill(), color, radius: 26);
        (plate.Outline, plate.Shade) = (5, new Color(0.86f, 0.86f, 0.86f));
        return strip;
    }
}
