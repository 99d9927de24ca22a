namespace Tarnwick.Engine;

/// <summary>The things a world has one of, by type: ports to the outside, shared data and singletons.</summary>
public sealed class Registry
{
    private readonly Dictionary<Type, object> _items = [];

    public T Set<T>(T item)
        where T : class => (T)(_items[typeof(T)] = item);

    public void Remove<T>()
        where T : class => _items.Remove(typeof(T));

    public T? Find<T>()
        where T : class => _items.TryGetValue(typeof(T), out var item) ? (T)item : null;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");
}
