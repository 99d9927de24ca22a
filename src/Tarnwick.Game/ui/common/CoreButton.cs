/*
 * Maps each button state to its entry in Colors and tints the graphics below the node with it. The
 * public state methods only tint; they do not change the button's own state.
 */
namespace Tarnwick.Core.UI;

/// <summary>A button that tints everything on it with the colour of its state, and plays a feedback when let go.</summary>
public sealed class CoreButton : Button
{
    public FeedbackPlayer? m_ClickFeedback;

    public void NormalState() => ApplyState(Colors[ButtonState.Normal]);

    public void HighLightState() => ApplyState(Colors[ButtonState.Highlighted]);

    public void PressState() => ApplyState(Colors[ButtonState.Pressed]);

    public void SelectState() => ApplyState(Colors[ButtonState.Selected]);

    public void DisableState() => ApplyState(Colors[ButtonState.Disabled]);

    public void ApplyState(Color color)
    {
        // Inactive graphics are tinted too, so one that is switched on later already has the right
        // colour.
        foreach (var graphic in Node.FindAllInChildren<Graphic>(includeInactive: true))
            graphic.Tint = color;
    }

    protected override void OnStateChanged(ButtonState state)
    {
        Action show = state switch
        {
            ButtonState.Highlighted => HighLightState,
            ButtonState.Pressed => PressState,
            ButtonState.Selected => SelectState,
            ButtonState.Disabled => DisableState,
            _ => NormalState,
        };
        show();
    }

    protected override void OnReleased(bool isOver)
    {
        // The feedback does not depend on isOver, so it also plays when the pointer is let go off
        // the button.
        base.OnReleased(isOver);
        m_ClickFeedback?.Play();
    }
}
