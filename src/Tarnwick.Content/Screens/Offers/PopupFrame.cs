namespace Tarnwick.Content;

/// <summary>
/// What every offer looks like: a titled window with the prize on a lit stage, a sentence, a button to accept and,
/// below the window, one to decline. Fill it, then hand it to its rule with <see cref="RunBy"/>.
/// </summary>
public sealed class PopupFrame
{
    private const float LeaveSeconds = 0.2f;

    public static readonly Placement CaptionAt = At.Bottom(0, 66, 720, 96);
    public static readonly Placement PitchAt = At.Bottom(0, 336, 700, 160);
    private static readonly Placement AcceptAt = At.Bottom(0, 150, 600, 170);

    private readonly Node _root;

    public PopupFrame(Node popups, string name, string title, Color color)
    {
        // Also while it leaves, so that the second half of a double click does not reach the menu.
        _root = popups.Child(name, At.Fill()).Hidden();
        _root.Add(new Blocker());
        Body = _root.Child("Body", At.Fill());
        Body.Backdrop(0.8f);
        Window = Body.Window("Window", At.Center(0, 70, 920, 1140), title, color);
        Stage = Window.Child("Stage", At.Top(0, -400, 800, 600));
        Stage.Tile(At.Fill(), Color.Lerp(color, color.Deeper(), 0.35f), radius: 44).Shade = new Color(
            0.55f,
            0.55f,
            0.75f
        );
        var light = Stage.Child("Light", At.Fill(Widgets.Line));
        light.Add(new UiGroup { Clips = true });
        light.Rays(At.Size(860, 860), Palette.Sun.WithAlpha(0.6f));
        Choices = Window.Child("Choices", At.Fill());
    }

    /// <summary>The whole screen, dimmed.</summary>
    public Node Body { get; }

    public Node Window { get; }

    /// <summary>For the prize: 800 by 600.</summary>
    public Node Stage { get; }

    /// <summary>Holds the sentence and the accept buttons.</summary>
    public Node Choices { get; }

    /// <summary>The sentence that says what is offered.</summary>
    public Label Pitch(string text) =>
        Choices.Text(PitchAt, text, TextStyles.Note.Sized(52) with { LineHeight = 1.2f });

    /// <summary>The prize's name, along the foot of the stage.</summary>
    public Label Caption(string text) => Stage.Text(CaptionAt, text, TextStyles.Heading);

    /// <summary>The accept button that costs an advert, named "Yes".</summary>
    public CoreButton AdvertButton(string text) => Choices.AdvertButton("Yes", AcceptAt, text).Inviting();

    /// <summary>The accept button that costs nothing, named "Free".</summary>
    public CoreButton FreeButton(string text) => Choices.TextButton("Free", AcceptAt, Palette.Green, text).Inviting();

    /// <summary>Wires the popup's feedbacks, its "NoThanks" button and, if one is given, its accept button.</summary>
    /// <param name="decline">In place of <see cref="BasePopupScript.DontKeep"/>.</param>
    public T RunBy<T>(T popup, Button? accept = null, Action? decline = null)
        where T : BasePopupScript
    {
        accept?.Clicked += popup.Keep;
        var noThanks = Body.QuietButton(
            "NoThanks",
            At.Center(0, -590, 520, 130),
            "No thanks",
            decline ?? popup.DontKeep
        );
        var plate = noThanks.Face().Tile(At.Fill(50, 14, 50, 14), Palette.Ink);
        (plate.Outline, plate.OutlineColor, plate.Node.SiblingIndex) = (4, Palette.Steel, 0);
        var group = Body.Add(new UiGroup());
        popup.m_BtnNextDelayShow = 1.5f;
        popup.m_BtnNext = noThanks.Node.FadingIn().Hidden();
        popup.m_FreeContainer = Choices;
        popup.m_ShowFeedback = _root.FeedbacksOnEnable(
            Fx.Call(() => (group.Alpha, group.TakesFinger) = (1, true)),
            Fx.Sound(Sounds.Sparkle, 0.7f)
        );
        popup.m_HideFeedback = _root.Add(
            new FeedbackPlayer(Fx.Over(LeaveSeconds, Leave), Fx.Hide(_root, LeaveSeconds + 0.1f)) { IsUnscaled = true }
        );
        return _root.Add(popup);

        void Leave(float progress)
        {
            (group.Alpha, group.TakesFinger) = (1 - progress * progress, false);
            Window.LocalScale = new Vector3(1 - progress * progress);
        }
    }
}
