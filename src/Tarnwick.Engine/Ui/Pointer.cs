/*
 * Turns successive finger states into hover, press, drag and release calls on controls. Report
 * compares each state with the last one, then updates the hover, drags what is held, and presses
 * or releases. A press on a control that does not drag can pass to one above it that does, through
 * Drag.
 */
namespace Tarnwick.Engine;

/// <summary>Hands the finger to the control it came down on, or to the view round it once it begins to drag.</summary>
internal sealed class Pointer(UiSystem ui, World world)
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float Slop = 24;

    /// <summary>
    /// Stays set after a release until the next press, so IsHeld is checked before it is dragged or
    /// released.
    /// </summary>
    private Control? _held;
    private Control? _hovered;
    private Control? _selected;
    private Vector2 _pressedAt;
    private Finger _last;

    public void Report(Finger finger)
    {
        var last = _last;
        // Stored before any control is called, so a control that throws does not get the same
        // change again.
        _last = finger;
        if (finger.IsDown == last.IsDown && finger.Position == last.Position)
            return;
        try
        {
            var under = ui.ControlAt(finger.Position);
            Hover(under);
            // Runs on the lifting report too, so the final movement arrives before the release.
            if (last.IsDown)
                Drag(finger.Position, finger.Position - last.Position);
            if (finger.IsDown && !last.IsDown)
                Press(under, finger.Position);
            else if (!finger.IsDown && _held is { IsHeld: true } held)
                held.Release(isOver: under == held);
        }
        catch (Exception failure) when (world.Survives(failure)) { }
    }

    private void Hover(Control? control)
    {
        if (control == _hovered)
            return;
        _hovered?.IsHovered = false;
        _hovered = control;
        control?.IsHovered = true;
    }

    private void Press(Control? control, Vector2 point)
    {
        _selected?.IsSelected = false;
        (_held, _selected, _pressedAt) = (control, control, point);
        control?.Press(point);
    }

    private void Drag(Vector2 point, Vector2 delta)
    {
        if (
            _held is { Drags: false, IsRunning: true }
            && Vector2.Distance(point, _pressedAt) > Slop
            && DraggerAbove(_held.Node) is { } view
        )
        {
            _held.Cancel();
            Press(view, _pressedAt);
            // The view gets the whole travel: pressed at x 0 and now at 30, it moves 30, not just
            // the last step.
            delta = point - _pressedAt;
        }
        if (_held is { IsHeld: true })
            _held.OnDragged(point, delta);
    }

    private static Control? DraggerAbove(Node node) =>
        node.Parent?.FindInParents<Control>() switch
        {
            null => null,
            { IsRunning: true, Interactable: true, Drags: true } view => view,
            var other => DraggerAbove(other.Node),
        };
}
