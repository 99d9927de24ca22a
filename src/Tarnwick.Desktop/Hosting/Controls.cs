/*
 * Passes raylib's mouse and keyboard state on to Input, once for each call of Poll. Clicks waiting
 * in the queue are reported first, then the window is polled and the mouse's present state is
 * reported, then the keys. Both mouse paths go through Report, which drops repeats.
 */
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Reports the mouse to a world as its finger, and the keyboard if it has development keys.</summary>
internal sealed class Controls(GameWindow window, Input input, bool hasKeys)
{
    private readonly QueuedClicks _clicks = new();
    /// <summary>
    /// What was reported last. It starts as a raised finger at the origin, so a first report equal
    /// to that is dropped.
    /// </summary>
    private (Vector2 Point, bool IsDown) _finger;

    public void Poll()
    {
        // raylib's own state shows only how the button stands after a poll, so a press and release
        // between two polls would not be seen there.
        foreach (var (pixel, isDown) in _clicks.Peek())
            Report(pixel, isDown);
        window.Poll();
        Report(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));

        // raylib queues the keys and gives 0 once the queue is empty. A key without a translation
        // is dropped, and the loop goes on to the next.
        while (hasKeys && Raylib.GetKeyPressed() is var code and not 0)
        {
            if (Translate((KeyboardKey)code) is { } key)
                input.ReportKey(key);
        }
    }

    /// <summary>
    /// Ranges are moved by their distance from the first key: F5 is 4 past F1 in raylib, so it
    /// becomes ConsoleKey.F1 + 4, which is F5.
    /// </summary>
    private static ConsoleKey? Translate(KeyboardKey key) =>
        key switch
        {
            // Letters, digits and the space have their ASCII codes in both.
            (>= KeyboardKey.A and <= KeyboardKey.Z)
            or (>= KeyboardKey.Zero and <= KeyboardKey.Nine)
            or KeyboardKey.Space => (ConsoleKey)key,
            >= KeyboardKey.F1 and <= KeyboardKey.F12 => ConsoleKey.F1 + (key - KeyboardKey.F1),
            >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ConsoleKey.NumPad0 + (key - KeyboardKey.Kp0),
            KeyboardKey.KpAdd => ConsoleKey.Add,
            KeyboardKey.KpSubtract => ConsoleKey.Subtract,
            KeyboardKey.Period => ConsoleKey.OemPeriod,
            KeyboardKey.Minus => ConsoleKey.OemMinus,
            KeyboardKey.Left => ConsoleKey.LeftArrow,
            KeyboardKey.Right => ConsoleKey.RightArrow,
            KeyboardKey.Up => ConsoleKey.UpArrow,
            KeyboardKey.Down => ConsoleKey.DownArrow,
            KeyboardKey.Enter => ConsoleKey.Enter,
            KeyboardKey.Escape => ConsoleKey.Escape,
            KeyboardKey.Tab => ConsoleKey.Tab,
            KeyboardKey.Backspace => ConsoleKey.Backspace,
            KeyboardKey.Delete => ConsoleKey.Delete,
            _ => null,
        };

    private void Report(Vector2 pixel, bool isDown)
    {
        // raylib counts pixels down from the top, and the viewport is given them counted up from
        // the bottom: in a window 600 high, 100 becomes 500.
        var finger = (window.Viewport.ToCanvas(pixel with { Y = Raylib.GetScreenHeight() - pixel.Y }), isDown);
        if (finger == _finger)
            return;
        _finger = finger;
        input.ReportFinger(_finger.Point, isDown);
    }
}
