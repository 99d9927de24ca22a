namespace Tarnwick.Content;

/// <summary>The developer's panel, on F1: the options on one tab and the console on the other.</summary>
public sealed class DebugPage(Node page) : Component
{
    public static void Build(Node root)
    {
        var page = root.Page("DebugPanel", PageOrder.Debug);
        var owner = root.Child("DebugTools");
        owner.Add(new DebugPage(page));

        // The upper half stays clear, to show what an option does.
        var window = page.Window("Window", At.Bottom(0, 640, 1000, 1120), color: Palette.Navy);
        window.CloseButton(() => page.Active = false);
        var body = At.Fill(44, 62, 44, 150);
        var options = window.Scroller("Options", body);
        options.Content.Node.OptionRows(DebugOptions.Current);
        var console = window.Child("Console", body).Hidden();
        owner.Add(BuildConsole(console));
        Tab(-190, "OPTIONS", showsConsole: false);
        Tab(190, "CONSOLE", showsConsole: true);

        void Tab(float x, string title, bool showsConsole)
        {
            var tab = window.TextButton(title, At.Top(x, -88, 360, 96), Palette.Blue, title, () =>
                (console.Active, options.Node.Active) = (showsConsole, !showsConsole)
            );
            var mark = tab.Face().Plate(At.Bottom(0, 8, 220, 8), Palette.Yellow);
            mark.Node.ShownWhile(() => console.Active == showsConsole);
        }
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(ConsoleKey.F1))
            page.Active = !page.Active;
    }

    private static Logger BuildConsole(Node console)
    {
        console.Add(new Panel(Palette.Ink, radius: 28));
        var clip = console.Child("Clip", At.Fill(22)).Add(new UiGroup { Clips = true }).Node;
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
