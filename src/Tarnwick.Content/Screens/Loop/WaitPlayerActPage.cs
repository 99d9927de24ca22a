namespace Tarnwick.Content;

/// <summary>Shows how to steer. The touch that starts the run is already the one that steers it.</summary>
public static class WaitPlayerActPage
{
    private const string HintId = "steer";

    public static void Build(Node root)
    {
        var page = root.Page("WaitPlayerActScreen", PageOrder.Menu);
        var screen = page.RunBy(
            new WaitPlayerActScreen(),
            onShow: Fx.Call(() => TutorialManager.Required.ShowTutorial(HintId))
        );
        page.TapArea("Start").Pressed += screen.OnClickPlayBtn;
        page.Add(new HeldDrag(screen.OnClickPlayBtn));

        var hint = page.Child("Hint", At.Center(0, 110, 800, 300)).PoppingIn();
        page.Add(new TutorialObject { m_Id = HintId, m_TutorialObject = hint });
        hint.Text(At.Top(0, -20, 800, 110), "DRAG TO STEER", TextStyles.Title.Sized(84));
        hint.Tile(At.Size(560, 40), Palette.White).Shade = Palette.Ice;
        hint.Symbol(At.Center(-330, 0, 110, 110), Symbols.Left);
        hint.Symbol(At.Center(330, 0, 110, 110), Symbols.Right);
        var finger = hint.Child("Finger", At.Size(0, 0)).Swaying((230, 0));
        finger.Tile(At.Size(76, 76), Palette.Gold);
        finger.Hand(At.Size(250, 250));
    }

    /// <summary>Notices when the finger that left the menu stays down and begins to steer.</summary>
    private sealed class HeldDrag(Action dragged) : Component
    {
        // Canvas units: more than a tap ever slips.
        private const float Slack = 40;

        private float _travel;

        protected override void OnEnabled() => _travel = 0;

        protected override void OnFrame()
        {
            _travel += World.Input.Finger.Delta.X;
            if (MathF.Abs(_travel) > Slack && GameManager.Required.m_State == GameManager.State.WaitingPlayerAct)
                dragged();
        }
    }
}
