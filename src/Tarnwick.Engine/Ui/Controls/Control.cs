namespace Tarnwick.Engine;

/// <summary>A rectangle on the screen that takes the finger, so that nothing beneath it does.</summary>
public abstract class Control : Component
{
    public UiRect Rect => Node.UiRect ?? Node.Get<UiRect>();

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>From a press on it until the finger is lifted or taken from it.</summary>
    public bool IsHeld
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsHovered
    {
        get;
        internal set => Change(ref field, value);
    }

    /// <summary>Whether the last press was on it.</summary>
    public bool IsSelected
    {
        get;
        internal set => Change(ref field, value);
    }

    internal virtual bool Blocks => true;

    /// <summary>Whether it follows a moving finger, and takes one that began to drag on a button inside it.</summary>
    internal virtual bool Drags => false;

    internal void Press(Vector2 point)
    {
        if (!Interactable)
            return;
        IsSelected = true;
        IsHeld = true;
        OnPressed(point);
    }

    internal void Release(bool isOver)
    {
        IsHeld = false;
        OnReleased(isOver);
    }

    internal void Cancel() => IsHeld = false;

    protected virtual void OnPressed(Vector2 point) { }

    protected internal virtual void OnDragged(Vector2 point, Vector2 delta) { }

    protected virtual void OnReleased(bool isOver) { }

    /// <summary>When it has become or ceased to be interactable, held, hovered or selected.</summary>
    protected virtual void OnChanged() { }

    protected override void OnDisabled() => (IsHeld, IsHovered, IsSelected) = (false, false, false);

    private void Change(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        if (IsRunning)
            OnChanged();
    }
}

/// <summary>Keeps the finger from what lies beneath it, as the backdrop of a popup does.</summary>
public sealed class Blocker : Control;
