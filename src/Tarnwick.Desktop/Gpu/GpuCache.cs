using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop;

/// <summary>Keeps the graphics card's copy of each object for as long as the object itself lives.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> _all = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (_copies.TryGetValue(source, out var copy))
                return copy;
            var traced = FrameTrace.Start();
            copy = upload(source);
            FrameTrace.Note(
                $"up:{source.GetType().Name}{(source is Picture picture ? $"{picture.Width}x{picture.Height}" : "")}",
                traced
            );
            Add(source, copy);
            return copy;
        }
    }

    /// <summary>Keeps a copy made elsewhere.</summary>
    public void Add(TSource source, TCopy copy)
    {
        _copies.Add(source, copy);
        _all.Add((new WeakReference(source), copy));
    }

    public bool Has(TSource source) => _copies.TryGetValue(source, out _);

    /// <summary>Frees the copies of objects that have been collected, and says how many.</summary>
    public int Sweep()
    {
        var freed = 0;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.IsAlive)
                continue;
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
            freed++;
        }
        return freed;
    }

    public void Dispose()
    {
        foreach (var (_, copy) in _all)
            copy.Dispose();
        _all.Clear();
        _copies.Clear();
    }
}
