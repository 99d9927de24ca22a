/*
 * Compares the pairs that touch now with those of the last update, and calls enter, stay or exit
 * hooks on both sides. Update carries over the pairs in which neither collider moved, searches
 * around those that did, and reports only once both lists are complete, exits first. It relies on
 * hulls and bounds having caught up with their nodes, and it clears the HasMoved flags that it has
 * used.
 */
namespace Tarnwick.Engine;

/// <summary>The moments of a contact: those of a trigger, then the same for two solid colliders.</summary>
internal enum ContactHook
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}

/// <summary>Keeps track of which colliders touch, and tells their nodes' components.</summary>
internal sealed class Contacts(ColliderSet colliders)
{
    // Solid things at rest lie a hair apart as often as a hair inside each other.
    private const float Skin = 0.02f;

    private readonly List<Collider> _near = [];
    private readonly List<Collider> _moved = [];
    private readonly HashSet<long> _known = [];
    private readonly HashSet<long> _touching = [];
    private List<Pair> _pairs = [];
    private List<Pair> _before = [];

    public void Update(LayerTable table)
    {
        (_before, _pairs) = (_pairs, _before);
        _pairs.Clear();
        _known.Clear();
        _touching.Clear();
        foreach (var pair in _before)
        {
            _known.Add(pair.Key);
            // Two colliders at rest are kept without a test; a pair with a mover counts only if
            // FindAmongMoved finds it again.
            if (pair.IsCurrent && !pair.A.HasMoved && !pair.B.HasMoved)
                Keep(pair);
        }
        FindAmongMoved(table);

        foreach (var pair in _before)
        {
            if (!_touching.Contains(pair.Key))
                pair.Report(ContactHook.TriggerExit, ContactHook.CollisionExit);
        }
        foreach (var pair in _pairs)
        {
            if (_known.Contains(pair.Key))
                pair.Report(ContactHook.TriggerStay, ContactHook.CollisionStay);
            else
                pair.Report(ContactHook.TriggerEnter, ContactHook.CollisionEnter);
        }
    }

    private void FindAmongMoved(LayerTable table)
    {
        _moved.Clear();
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (table[layer] == default)
                continue;
            foreach (ref readonly var entry in colliders.On(layer))
            {
                if (entry.Collider.HasMoved)
                    _moved.Add(entry.Collider);
            }
        }
        foreach (var collider in _moved)
        {
            // The skin widens the search for all, but only solid pairs are tested with it.
            // Triggers need a true overlap, and two solids need at least one dynamic body.
            var grown = collider.Hull with { Radius = collider.Hull.Radius + Skin };
            colliders.Near(grown.FindBounds(), table[collider.Slot.Layer], _near);
            foreach (var other in _near)
            {
                // Of two that have both moved, the older one looks.
                var isLookedAtByOther = other.HasMoved && other.Serial <= collider.Serial;
                // The serials being equal also rules out the collider itself, which its own search
                // finds.
                if (isLookedAtByOther || (collider.Body != null && collider.Body == other.Body))
                    continue;
                var touches =
                    collider.IsTrigger || other.IsTrigger
                        ? collider.Hull.Overlaps(other.Hull)
                        : (collider.IsDynamic || other.IsDynamic) && grown.Overlaps(other.Hull);
                if (touches)
                    Keep(collider.Serial < other.Serial ? new Pair(collider, other) : new Pair(other, collider));
            }
        }
        // Cleared only after the whole search, since choosing which of two looks reads both flags.
        foreach (var collider in _moved)
            collider.HasMoved = false;
    }

    private void Keep(Pair pair)
    {
        _touching.Add(pair.Key);
        _pairs.Add(pair);
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        /// <summary>
        /// Fixed when the pair is made. Being enabled again or changing layer gives a collider a
        /// new serial, so KeyOf then differs.
        /// </summary>
        public long Key { get; } = KeyOf(A, B);

        /// <summary>False once either has been switched off, even if it is on again.</summary>
        public bool IsCurrent => A.IsRunning && B.IsRunning && Key == KeyOf(A, B);

        public void Report(ContactHook ofTrigger, ContactHook ofSolids)
        {
            // Checked at each report, because an earlier hook may have switched a collider off.
            // Such a pair gets no exit either.
            if (!IsCurrent)
                return;
            var hook = A.IsTrigger || B.IsTrigger ? ofTrigger : ofSolids;
            Tell(A, hook, B);
            Tell(B, hook, A);
        }

        /// <summary>
        /// Serials 2 and 5 give 0x200000005; the lower serial comes first, so a pair has one key
        /// whichever side found it.
        /// </summary>
        private static long KeyOf(Collider a, Collider b) => (long)a.Serial << 32 | (uint)b.Serial;

        private static void Tell(Collider own, ContactHook hook, Collider other)
        {
            Tell(own.Node, hook, other);
            // A body on a node above hears of it too; the check keeps a shared node from being
            // told twice.
            if (own.Body is { } body && body.Node != own.Node)
                Tell(body.Node, hook, other);
        }

        private static void Tell(Node node, ContactHook hook, Collider other)
        {
            for (var i = 0; i < node.Components.Count; i++)
                node.Components[i].Call(hook, other);
        }
    }
}
