namespace Tarnwick.Core.UI;

/// <summary>A button that tints everything on it with the colour of its state, and plays a feedback when let go.</summary>
public sealed class CoreButton : Button
{
    public FeedbackPlayer? m_ClickFeedback;

    public void ApplyState(Color color)
    {
        foreach (var graphic in Node.FindAllInChildren<Graphic>(includeInactive: true))
            graphic.Tint = color;
    }

    protected override void OnStateChanged(ButtonState state) => ApplyState(Colors[state]);

    protected override void OnReleased(bool isOver)
    {
        base.OnReleased(isOver);
        m_ClickFeedback?.Play();
    }
}
