namespace Tarnwick.Content;

/// <summary>What the HUD shows of the ultimate: its button, and the glow round the picture while it runs.</summary>
public static class UltimateHud
{
    public static UltimateScreenButton Button(Node page)
    {
        var holder = page.Child("UltimateButton", At.BottomRight(-140, 206, 230, 270));
        var container = holder.Child("Container", At.Fill()).PoppingIn();
        var glow = container.Rays(At.Top(0, -104, 380, 380), Palette.Purple);
        var button = container.BareButton("Ultimate", At.Fill());
        var face = button.Face();
        var frame = face.Tile(At.Top(0, -104, 208, 208), Palette.Green);
        var coin = frame.Node.Tile(At.Fill(16), CraftLook.Night).Node.Sprite(At.Fill(4), HudIcons.UltimateCoin);

        // It is dull while its frame is red, not while it cannot be pressed, which is also when the ultimate runs.
        button.Colors = ButtonColors.None;
        coin.Node.Looping(0.7f, t =>
        {
            var isLive = frame.Color == Palette.Green;
            coin.Color = isLive ? Color.White : Palette.Grey.Darker(0.2f);
            coin.Node.Scaled(isLive ? 1.04f + 0.06f * MathF.Sin(t * MathF.Tau) : 1);
        });
        var bar = face.Bar("Bar", At.Bottom(0, 34, 236, 62), Palette.Purple);
        var rule = new UltimateScreenButton
        {
            m_Container = container,
            m_UltimateButton = button,
            m_ParticleObject = glow,
            m_LeanBox = frame,
            m_BarSlider = bar,
            m_CooldownTimerText = bar.Node.Text(At.Fill(16, 4, 16, 4), "", TextStyles.Small),
            m_ReadyColor = Palette.Green,
            m_NotReadyColor = Palette.Red,
        };
        button.Clicked += rule.UseUltimate;
        return holder.Add(rule);
    }

    public static List<Node> ScreenEffects(Node page) =>
        [.. CraftLook.TierColors.Select((color, tier) => ScreenEffect(page, color, streaks: 8 + 4 * tier))];

    private static Node ScreenEffect(Node page, Color color, int streaks)
    {
        var effect = page.Child("UltimateScreenFx", At.Fill()).Hidden().FadingIn();
        var edges = effect.Child("Edges", At.Fill());
        var group = edges.Add(new UiGroup());
        edges.Looping(0.7f, t => group.Alpha = 0.8f + 0.2f * MathF.Sin(t * MathF.Tau));

        // Each is a gradient that fades towards its bottom, turned so that its top lies on an edge of the picture.
        foreach (var (x, y, turn) in ((int, int, int)[])[(0, 1, 0), (-1, 0, 90), (0, -1, 180), (1, 0, 270)])
        {
            var at = At.Center(x * 440, y * 860, x == 0 ? 1080 : 1920, 200);
            var edge = edges.Add(at, new Image { Color = color.WithAlpha(0.85f), Shade = Color.White.WithAlpha(0) });
            edge.Node.LocalEuler = new Vector3(0, 0, turn);
        }
        for (var i = 0; i < streaks; i++)
        {
            var (x, phase) = ((i % 2 * 2 - 1) * (410 + i * 37 % 110), i * 0.618f);
            var streak = effect.Plate(At.Center(x, 0, 10, 260), Palette.White.WithAlpha(0.8f));
            var rect = streak.Node.Get<UiRect>();
            streak.Shade = color.WithAlpha(0);
            streak.Node.Looping(0.6f, t => rect.AnchoredPosition = new Vector2(x, ((t + phase) % 1 - 0.5f) * 2200));
        }
        return effect;
    }
}
