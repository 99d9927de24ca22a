namespace Tarnwick.Content;

/// <summary>The four upgrade buttons along the bottom of a screen, clear of the banner.</summary>
public static class UpgradeCards
{
    public static readonly Vector2 CardSize = new(246, 330);

    private static readonly (string Id, string Title, Picture Icon, Color Color)[] Cards =
    [
        (PropertyIds.Damage, "DAMAGE", HudIcons.Damage, Palette.Purple),
        (PropertyIds.FireRate, "FIRE RATE", HudIcons.FireRate, Palette.Teal),
        (PropertyIds.Level, "WATER JET", Emblems.WaterGun, Palette.Blue),
        (PropertyIds.Income, "INCOME", HudIcons.Banknotes, Palette.Gold),
    ];

    public static Node UpgradeRow(this Node page)
    {
        var row = page.Child("Incrementals", At.Bottom(0, 252, 1040, CardSize.Y)).SlidingIn((0, -440));
        row.Add(new Row(14));
        foreach (var (id, title, icon, color) in Cards)
            Card(row, id, title, icon, color);
        return row;
    }

    private static void Card(Node row, string id, string title, Picture picture, Color color)
    {
        var button = row.FatButton(id, At.Size(CardSize.X, CardSize.Y), color, radius: 38);
        var face = button.Face();
        face.Text(At.Top(0, -32, 218, 46), title, TextStyles.Small);
        var icon = face.Sprite(At.Top(0, -114, 160, 116), picture).Node;
        var level = face.Text(At.Bottom(0, 108, 210, 44), "", TextStyles.Small);

        var price = Strip(face, "Price", Palette.Green);
        price.Sprite(At.Left(40, 0, 54, 54), Icons.Coin);
        var free = Strip(face, "Free", Palette.Orange).Hidden();
        free.PlayBadge(At.Left(42, 0, 48, 48));
        free.Text(At.Fill(70, 4, 12, 4), "FREE", TextStyles.Body.Sized(40));
        var steps = free.Tile(At.Top(72, 128, 76, 56), Palette.Orange).Node.Rocking(6);
        var max = Strip(face, "Max", Palette.Grey).Hidden();
        max.Text(At.Fill(4), "MAX", TextStyles.Body.Sized(42));
        level.Node.ShownWhile(() => !max.Active);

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
        var rules = new IncrementalPropertyButton
        {
            m_PropertyId = id,
            m_Btn = button,
            m_ValidState = price,
            m_FreeState = free,
            m_MaxState = max,
            m_CostTexts = [price.Text(At.Fill(70, 4, 12, 4), "", TextStyles.Body.Sized(42))],
            m_LevelTexts = [level],
            m_FreeIncrementTexts = [steps.Text(At.Fill(6, 2, 6, 2), "", TextStyles.Small)],
            m_UpgradeFeedback = face.Feedbacks(Fx.Sound(Sounds.Upgrade), Fx.Pulse(icon, 0.35f), Fx.Call(sparks.Play)),
            m_AutoUpdate = true,
            m_PrettyValue = true,
        };
        button.Clicked += button.Node.Add(rules).OnClick;
        if (id == PropertyIds.Level)
            face.Add(
                new IncrementalLevelSlider
                {
                    m_SliderList = [face.Bar("NextJet", At.Top(0, 8, 170, 30), Palette.Water)],
                }
            );
    }

    private static Node Strip(Node face, string name, Color color)
    {
        var strip = face.Child(name, At.Bottom(0, 46, 214, 72));
        var plate = strip.Tile(At.Fill(), color, radius: 26);
        (plate.Outline, plate.Shade) = (5, new Color(0.86f, 0.86f, 0.86f));
        return strip;
    }
}
