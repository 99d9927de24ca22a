namespace Tarnwick.Content;

/// <summary>
/// Shows a value and, once its button is clicked, takes the keys for a new one. Enter or a press elsewhere sets it;
/// Escape leaves it as it was.
/// </summary>
public sealed class TextField(Button button, Label label, Func<string> read, Action<string> write) : Component
{
    private string? _typed;

    /// <summary>What the key with the hyphen and the underscore types.</summary>
    public char Dash { get; init; } = '-';

    protected override void OnCreated() => button.Clicked += Begin;

    protected override void OnFrame()
    {
        if (!button.IsSelected)
            End(keeps: true);
        label.Text = _typed == null ? read() : _typed + "|";
    }

    protected override void OnDisabled() => End(keeps: false);

    private void Begin() => (_typed, World.Input.Typist) = ("", OnKey);

    private void End(bool keeps)
    {
        if (_typed is not { } text)
            return;
        _typed = null;
        World.Input.Typist -= OnKey;
        if (keeps && text != "")
            write(text);
    }

    private void OnKey(ConsoleKey key)
    {
        if (key is ConsoleKey.Enter or ConsoleKey.Escape or ConsoleKey.F1)
            End(keeps: key == ConsoleKey.Enter);
        else if (key == ConsoleKey.Backspace)
            _typed = _typed is [.. var rest, _] ? rest : _typed;
        else
            _typed += CharacterOf(key);
    }

    private char? CharacterOf(ConsoleKey key) =>
        key switch
        {
            (>= ConsoleKey.A and <= ConsoleKey.Z) or (>= ConsoleKey.D0 and <= ConsoleKey.D9) => char.ToLower((char)key),
            >= ConsoleKey.NumPad0 and <= ConsoleKey.NumPad9 => (char)('0' + (key - ConsoleKey.NumPad0)),
            ConsoleKey.OemPeriod => '.',
            ConsoleKey.OemMinus => Dash,
            _ => null,
        };
}
