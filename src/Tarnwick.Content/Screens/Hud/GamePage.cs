namespace Tarnwick.Content;

/// <summary>The HUD: a line along the top and the row's strength and its ultimate along the bottom. Its sides are for buttons and bars.</summary>
public static class GamePage
{
    // Under a second, so that all has been paid before a level banks its coins.
    private const float FlightSeconds = 0.8f;

    // Under the top line's left corner, facing the boosters: the track and its gates stay clear.
    private static readonly Placement CraftBarColumn = At.TopLeft(134, -580, 220, 760);
    private static readonly Placement CraftBarLanding = At.TopLeft(134, -320, 0, 0);

    private static readonly Template Money = Flock("Money", Icons.Coin, count: 3, size: 84);
    private static readonly Template Coins = Flock("Coins", Icons.Coin, count: 5, size: 84);
    private static readonly Template Bullion = Flock("Bullion", HudIcons.Bullion, count: 3, size: 130);
    private static readonly Template UltimateCoins = Flock("UltimateCoins", HudIcons.UltimateCoin, count: 3, size: 96);
    private static readonly Template WeaponPart = Flock("WeaponPart", HudIcons.WeaponPart, count: 1, size: 170);

    public static GameScreen Build(Node root)
    {
        var page = root.Page("GameScreen", PageOrder.Hud);
        var ultimateEffects = UltimateHud.ScreenEffects(page);
        var restart = page.RoundButton("Restart", TopLine.BesideSettings, Palette.Orange, Symbols.Restart);
        var coin = page.CoinCounter(PlayerDataType.SumData).Coin();
        var screen = new GameScreen
        {
            m_StageBar = page.StageBar(),
            m_DpsBar = DpsReadout(page),
            m_BossUIController = BossDisplay.Build(page),
            m_Crosshair = BossDisplay.Crosshair(page),
            m_RestartBtn = restart.Node,
            m_MoneyParticle = Money,
            m_CoinParticle = Coins,
            m_BullionParticle = Bullion,
            m_UltimateParticle = UltimateCoins,
            m_WeaponPartParticle = WeaponPart,
            m_MoneyParticleContainer = Landing(coin, Sounds.Coin),
            m_UltimateParticleContainer = UltimateLanding(page),
            m_UltimateScreenFxList = ultimateEffects,
            m_GameUltimateBtn = UltimateHud.Button(page),
            m_CraftWeaponBarController_Runner = CraftBars.RunList(page, CraftBarColumn),
            m_WeaponPartParticleContainer = Landing(page.Child("Parts", CraftBarLanding), Sounds.Equip),
            m_MoneyIncomeContainer = page.Child("IncomeLabels", At.Fill()),
        };
        restart.Clicked += screen.OnClickRestartButton;
        if (LocalVariables.Required.m_HasDebugTools)
            DebugButtons.Build(page, screen, coin);

        // Gone at once, before its counter can add the banked coins a second time.
        return page.RunBy(screen, fadeSeconds: 0.03f);
    }

    private static Template Flock(string name, Picture picture, int count, float size) => new(name, root =>
        {
            var flock = new ParticleImage(picture)
            {
                Count = count,
                Size = size,
                Lifetime = FlightSeconds,
                Scatter = 130,
                Spin = 50,
            };
            root.Add(flock).Arrived += () => root.Parent?.Find<FeedbackPlayer>()?.Play();
        });

    /// <summary>The point of an icon at which particles land, with a jolt and a sound.</summary>
    private static Node Landing(Node icon, SoundClip sound)
    {
        var landing = icon.Parent?.Child("Landing", icon.LocalPosition) ?? icon;
        landing.FeedbacksWithCooldown(0.07f, Fx.Pulse(icon, 0.25f, 0.2f), Fx.Sound(sound, 0.45f));
        return landing;
    }

    /// <summary>Their counter is there once the player has an ultimate coin, or one is on its way.</summary>
    private static Node UltimateLanding(Node page)
    {
        var landing = Landing(page.Child("UltimateCoins", At.BottomLeft(66, 122, 0, 0)), Sounds.Sparkle);
        page.UltimateCounter(At.BottomLeft(154, 122, 220, 72))
            .PoppingIn()
            .ShownWhile(() => landing.Children.Count > 0 || PlayerData.Current.Purse.m_UltimateCoin > 0);
        return landing;
    }

    private static DPSBar DpsReadout(Node page)
    {
        var holder = page.Child("DPSBar", At.Bottom(0, 122, 380, 76));
        var pill = holder.Child("Readout", At.Fill()).PoppingIn();
        pill.Add(new Panel(Palette.Ink.WithAlpha(0.75f)) { Outline = 4, OutlineColor = Palette.Ice });
        pill.Sprite(At.Left(22, 0, 104, 104), HudIcons.Damage);
        pill.Text(At.Right(-68, -2, 84, 60), "DPS", TextStyles.Small.Colored(Palette.Yellow));
        var value = pill.Text(At.Fill(80, 4, 116, 4), "", TextStyles.Body);
        return holder.Add(new DPSBar { m_Container = pill, m_Text = value });
    }
}
