/*
 * Turns the flags kept by Control into one button state with its tint, and presses and releases
 * into events. A flag that changes while the button runs leads through OnChanged to Enter. Control
 * clears IsHeld before calling OnReleased, so Clicked handlers see the state after the hold.
 */
namespace Tarnwick.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>A button's tint in each of its states.</summary>
public sealed record ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static readonly ButtonColors None = new(Color.White, Color.White, Color.White, Color.White, Color.White);

    public Color this[ButtonState state] =>
        state switch
        {
            ButtonState.Highlighted => Highlighted,
            ButtonState.Pressed => Pressed,
            ButtonState.Selected => Selected,
            ButtonState.Disabled => Disabled,
            _ => Normal,
        };
}

/// <summary>A control that is clicked by a press and a release both on it.</summary>
public class Button : Control
{
    public event Action? Pressed;
    public event Action? Clicked;

    public ButtonColors Colors { get; set; } = ButtonColors.None;
    public ButtonState State { get; private set; }

    /// <summary>
    /// Entered unconditionally, since flags changed while it was not running raised no OnChanged.
    /// </summary>
    protected override void OnEnabled() => Enter(CurrentState());

    protected override void OnChanged()
    {
        if (CurrentState() != State)
            Enter(CurrentState());
    }

    protected override void OnPressed(Vector2 point) => Pressed?.Invoke();

    protected override void OnReleased(bool isOver)
    {
        // Release does not check Interactable, which may have been turned off during the hold.
        if (isOver && Interactable)
            Clicked?.Invoke();
    }

    /// <summary>Shows a state: tints the graphic on its own node.</summary>
    protected virtual void OnStateChanged(ButtonState state) => Node.Find<Graphic>()?.Tint = Colors[state];

    private void Enter(ButtonState state)
    {
        State = state;
        OnStateChanged(state);
    }

    /// <summary>
    /// The first match wins: a press sets both IsSelected and IsHeld, so held must be tested before
    /// selected; once released, Selected outranks hovering.
    /// </summary>
    private ButtonState CurrentState() =>
        !Interactable ? ButtonState.Disabled
        : IsHeld ? ButtonState.Pressed
        : IsSelected ? ButtonState.Selected
        : IsHovered ? ButtonState.Highlighted
        : ButtonState.Normal;
}
