/*
 * Lays out the interface's widgets with made-up contents, so that their look can be judged without
 * playing to them. Two shots fill a page on the screen, one with a prize window and one with
 * symbols, letters, fills and a pager; the third puts labels and a canvas into the world. States
 * that would normally come from play, such as a disabled button, a toggle that is off or a finger
 * on the pager, are set by hand before the picture is taken.
 */
namespace Tarnwick.Playtest;

/// <summary>The interface's kit, laid out to be judged.</summary>
internal static class WidgetShots
{
    [Shot("widgets-window")]
    private static void Window(Studio studio)
    {
        var page = Canvas.OnScreen(studio.Stage(), "Page", 0);
        page.Backdrop();
        page.RoundButton("Settings", At.TopLeft(100, -110, 124, 128), Palette.Blue, Symbols.Gear).Node.AlertBadge();
        page.Counter("Coins", At.TopRight(-180, -110, 280, 84), Icons.Coin, "999.9Q");
        page.Text(At.Top(0, -110, 340, 90), "STAGE 12", TextStyles.Heading);

        var window = page.Window("Window", At.Center(0, 60, 900, 1200), "BIG PRIZE!");
        window.CloseButton();
        window.Well(At.Top(0, -340, 760, 440));
        window.Rays(At.Top(0, -340, 560, 560), Color.White);
        window.Sprite(At.Top(0, -310, 260, 260), Icons.Coin);
        window.Text(At.Top(0, -490, 500, 100), "+1,250", TextStyles.Gold.Sized(90));
        window.Text(
            At.Center(0, -50, 740, 130),
            "Wash the mud away to find <color=#F5464F>stronger weapons</color>, quickly!",
            TextStyles.Note
        );
        var bar = window.Bar("Bar", At.Center(0, -180, 720, 64), Palette.Green);
        bar.Value = 0.62f;
        // The label is plain text and does not follow the bar, so it has to be changed along with
        // the value above.
        bar.Node.Text(At.Fill(), "62%", TextStyles.Small);
        window.IconButton("Buy", At.Bottom(-195, 190, 370, 150), Palette.Green, Icons.Coin, "450");
        window.AdvertButton("Free", At.Bottom(195, 190, 370, 150), "FREE");
        page.QuietButton("No", At.Bottom(0, 320, 400, 100), "No Thanks");
        page.TextButton("Off", At.Bottom(0, 160, 440, 150), Palette.Green, "UPGRADE").Interactable = false;
        page.TappingHand(At.Center(300, -390, 240, 240));
        studio.TakeAfter(1);
    }

    [Shot("widgets-sheet")]
    private static void Sheet(Studio studio)
    {
        var page = Canvas.OnScreen(studio.Stage(), "Page", 0);
        var symbols = page.Child("Symbols", At.Top(0, -220, 1000, 400));
        // Seven cells of 130 with six gaps of 10 come to 970, which just fits the width of 1000.
        symbols.Add(new Grid(7, new Vector2(130), new Vector2(10)));
        // Reads the public fields by reflection and keeps the textures, so a symbol added as such
        // a field appears here by itself.
        foreach (var symbol in typeof(Symbols).GetFields().Select(field => field.GetValue(null)).OfType<Texture>())
            symbols.Symbol(At.Size(130, 130), symbol);
        // The 94 printable ASCII characters from ! to ~, cut into eleven words of eight and one of
        // six, because wrapping needs spaces to break at.
        var alphabet = string.Join(
            ' ',
            Enumerable.Range('!', 94).Select(code => (char)code).Chunk(8).Select(word => new string(word))
        );
        page.Text(At.Top(0, -640, 1020, 400), alphabet + " ×2", TextStyles.Title with { Wraps = true });

        var row = page.Child("Fills", At.Center(0, 20, 1000, 130)).Add(new Row(16)).Node;
        foreach (var fill in (float[])[0.08f, 0.2f, 0.45f, 0.58f, 0.95f])
            row.Add(At.Size(120, 120), new Panel(Palette.Gold) { FillMode = FillMode.Clockwise, Fill = fill });
        row.Toggle("Sound", At.Size(120, 124), Symbols.Sound);
        // Its two faces are switched by hand, so the off look is shown without a tap.
        var vibration = row.Toggle("Vibration", At.Size(120, 124), Symbols.Vibration);
        (vibration.On.Active, vibration.Off.Active) = (false, true);

        var pager = page.Pager("Pager", At.Center(0, -330, 800, 460));
        page.PageDots(At.Center(0, -610, 800, 80), pager);
        foreach (var color in (Color[])[Palette.Purple, Palette.Teal, Palette.Red])
        {
            var card = pager.Content.Node.Child("Card", At.Fill()).Child("Slab", At.Fill(20)).Slab(color, 50).Node;
            card.Model("Coin", Icons.Coin.Mesh, euler: (0, 30, 0)).Node.Scaled(150);
        }
        // The cards were put straight into the content, so the pager is rebuilt once all are
        // there. Only then is it moved by 330, less than half its width of 800, to be seen between
        // two pages.
        pager.Rebuild();
        pager.Offset = 330;

        var coins = page.Counter("Coins", At.BottomRight(-200, 200, 280, 84), Icons.Coin, "120");
        page.Add(At.BottomLeft(200, 150, 0, 0), new ParticleImage(Icons.Coin) { Target = coins.Node }).Play();
        // The finger lands on the pager's centre and is not lifted before the picture, which shows
        // the pager as it is while held.
        studio.World.Input.ReportFinger(new Vector2(0, -330), isDown: true);
        studio.TakeAfter(0.7f);
    }

    [Shot("widgets-world")]
    private static void InTheWorld(Studio studio)
    {
        var stage = studio.Stage();
        stage.WorldLabel("+12", new(-2, 1, 0), 1.2f, 3);
        stage.WorldLabel("FIRE RATE\n+999.9Q", new(3, 2, 16), 1.2f, 5);
        var canvas = Canvas.InWorld(stage, new(1.5f, 1, 0), new Vector2(220, 300));
        canvas.Tile(At.Fill(), Palette.White, 30);
        // Five cells of 170 make a strip 850 tall on a canvas of 300, so the group's clipping is
        // what keeps the reel inside its window.
        var reel = canvas
            .Child("Window", At.Fill(8))
            .Add(new UiGroup { Clips = true })
            .Node.Child("Reel", At.Center(0, 40, 200, 300));
        reel.Add(new Grid(1, new Vector2(170)));
        for (var i = 0; i < 5; i++)
            reel.Sprite(At.Size(0, 0), Icons.Coin).Node.Text(At.Fill(), $"×{i}", TextStyles.Heading);
        canvas.Bar("Health", At.Top(0, 50, 260, 44), Palette.Red).Value = 0.7f;
        studio.Frames();
        studio.Take();
    }
}
