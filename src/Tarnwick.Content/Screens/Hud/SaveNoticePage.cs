namespace Tarnwick.Content;

/// <summary>
/// Says over every screen that the progress is not being saved, for as long as the last save has not reached the disk.
/// It stands in the middle of the top line, between the buttons in the corners, or just under whatever stands there
/// and is marked with <see cref="KeptClear"/>.
/// </summary>
public static class SaveNoticePage
{
    private const float Height = 64;

    // In the top line it leans away from the coins, whose icon stands out of their pill.
    private static readonly Vector2 InLine = new(-30, -92);

    public static void Build(Node root)
    {
        var page = Canvas.OnScreen(root.Child("SaveNoticeScreen"), "Content", (int)PageOrder.Notice);
        var notice = page.Child("Notice", At.Top(InLine.X, InLine.Y, 500, Height))
            .PoppingIn()
            .ShownWhile(() => PlayerData.Required.SaveFailure != null);
        notice.Add(new Placing());
        notice.Shadow(Height / 2, drop: 6, softness: 16);
        notice.Add(new Panel(Palette.Ink.WithAlpha(0.85f)) { Outline = 4, OutlineColor = Palette.Red });
        var alert = notice.Child("Alert", At.Left(Height / 2, 0, Height + 8, Height + 8)).Pulsing(0.08f, 0.9f);
        alert.Tile(At.Fill(), Palette.Red).Outline = 5;
        alert.Text(At.Fill(), "!", TextStyles.Body.Sized(48) with { Outline = 0, Shadow = 0 });
        notice.Text(At.Fill(Height + 20, 4, 22, 4), "PROGRESS NOT SAVED", TextStyles.Small);
    }

    /// <summary>Marks what stands in the middle of the top of a screen, which the notice must leave readable.</summary>
    public static Node KeptClear(this Node node)
    {
        node.Add(new Marked());
        return node;
    }

    private static List<Node> MarkedIn(World world) =>
        world.Registry.Find<MarkedNodes>() ?? world.Registry.Set(new MarkedNodes());

    private sealed class MarkedNodes : List<Node>;

    private sealed class Marked : Component
    {
        protected override void OnEnabled() => MarkedIn(World).Add(Node);

        protected override void OnDisabled() => MarkedIn(World).Remove(Node);
    }

    // Slides to a new place when what it stands under changes, or grows.
    private sealed class Placing : Component
    {
        private const float Gap = 20;
        private const float Speed = 14;

        private bool _isPlaced;

        protected override void OnEnabled() => _isPlaced = false;

        protected override void OnAnimate()
        {
            var lowest = float.PositiveInfinity;
            foreach (var node in MarkedIn(World))
                lowest = MathF.Min(lowest, node.Get<UiRect>().WorldArea.Min.Y);
            var goal = float.IsPositiveInfinity(lowest)
                ? InLine
                : new Vector2(0, lowest - Camera.CanvasSize.Y / 2 - Gap - Height / 2);
            var rect = Node.Get<UiRect>();
            var share = _isPlaced ? 1 - MathF.Exp(-Speed * World.Clock.UnscaledDeltaTime) : 1;
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, goal, share);
            _isPlaced = true;
        }
    }
}
