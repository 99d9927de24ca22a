using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// The enabled colliders with their bounds, packed by layer. Joining and leaving cost nothing, and a search reads
/// only the layers it asks for, so a cloud of bullets is never in the way.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<Entry>[] _layers =
    [
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Entry>()),
    ];
    private int _serial;

    public ReadOnlySpan<Entry> On(int layer) => CollectionsMarshal.AsSpan(_layers[layer]);

    public void Add(Collider collider)
    {
        var entries = _layers[collider.Node.Layer];
        collider.Slot = (collider.Node.Layer, entries.Count);
        collider.Serial = ++_serial;
        collider.Follow();
        entries.Add(new Entry(collider));
    }

    public void Remove(Collider collider)
    {
        var (layer, index) = collider.Slot;
        var entries = _layers[layer];
        entries[index] = entries[^1];
        entries[index].Collider.Slot = (layer, index);
        entries.RemoveAt(entries.Count - 1);
    }

    /// <summary>Catches up with the nodes that have moved or changed layer.</summary>
    public void Follow(LayerMask layers)
    {
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            var entries = _layers[layer];
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                var collider = entries[i].Collider;
                if (collider.Node.Layer != layer)
                {
                    Remove(collider);
                    Add(collider);
                    collider.HasMoved = true;
                }
                else if (collider.Follow())
                    entries[i] = new Entry(collider);
            }
        }
    }

    /// <summary>Fills <paramref name="found"/> with those whose bounds touch a box.</summary>
    public void Near(Bounds box, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var (min, max) = (box.Min.AsVector4(), box.Max.AsVector4());
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (ref readonly var entry in On(BitOperations.TrailingZeroCount(bits)))
            {
                if (Vector4.LessThanOrEqualAll(Vector4.Max(min, entry.Min), Vector4.Min(max, entry.Max)))
                    found.Add(entry.Collider);
            }
        }
    }

    public readonly struct Entry
    {
        public readonly Vector4 Min;
        public readonly Vector4 Max;
        public readonly Collider Collider;

        public Entry(Collider collider)
        {
            var bounds = collider.Hull.FindBounds();
            (Min, Max, Collider) = (bounds.Min.AsVector4(), bounds.Max.AsVector4(), collider);
        }
    }
}
