namespace Tarnwick.Engine;

/// <summary>The components that want one hook, in the order they were enabled. Safe to change while it is called.</summary>
internal sealed class HookList(Hook hook)
{
    // An entry belongs to one spell of being enabled and lapses with it, so leaving the list needs no search.
    private readonly List<(Component Component, int Spell)> _entries = [];
    private int _pruneAt = 64;
    private bool _isCalling;

    public void Add(Component component)
    {
        if (_entries.Count >= _pruneAt && !_isCalling)
            Prune();
        _entries.Add((component, component.Spell));
    }

    /// <summary>Calls the hook on every entry; one added meanwhile waits for the next call.</summary>
    public void Call()
    {
        Prune();
        _isCalling = true;
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var (component, spell) = _entries[i];
            if (component.Spell == spell && (component.HasStarted || hook >= Hook.OnDraw))
                component.Call(hook);
        }
        _isCalling = false;
    }

    private void Prune()
    {
        _entries.RemoveAll(static entry => entry.Component.Spell != entry.Spell);
        _pruneAt = Math.Max(64, _entries.Count * 2);
    }
}
