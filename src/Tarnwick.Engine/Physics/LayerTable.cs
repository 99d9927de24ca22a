namespace Tarnwick.Engine;

/// <summary>Which layers touch and trigger one another. Casts and overlaps bring their own mask instead.</summary>
public sealed class LayerTable
{
    public static readonly LayerTable Everything = new([
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(layer => (layer, LayerMask.All)),
    ]);

    private readonly LayerMask[] _meets = new LayerMask[LayerMask.LayerCount];

    /// <summary>Each meeting holds both ways, and needs naming only once.</summary>
    public LayerTable(params (int Layer, LayerMask Meets)[] rows)
    {
        foreach (var (layer, meets) in rows)
        {
            _meets[layer] |= meets;
            for (var other = 0; other < _meets.Length; other++)
            {
                if (meets.Contains(other))
                    _meets[other] |= LayerMask.Of(layer);
            }
        }
    }

    public LayerMask this[int layer] => _meets[layer];
}
