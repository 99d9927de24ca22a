namespace Tarnwick.Managers;

/// <summary>What an event carries, by key; most events carry none.</summary>
public sealed class Payload : Dictionary<string, object?>;

/// <summary>The bus over which objects that hold no reference to each other talk. Names are in <see cref="GameEvents"/>.</summary>
public sealed class EventManager : SingletonComponent<EventManager>
{
    private readonly Dictionary<string, Action<Payload?>?> EventDictionary = [];

    /// <summary>Subscriptions in force; a count that grows from level to level is a leak.</summary>
    public int ListenerCount => EventDictionary.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public static void StartListening(string eventName, Action<Payload?> listener)
    {
        if (Instance is { } bus)
            bus.EventDictionary[eventName] = bus.EventDictionary.GetValueOrDefault(eventName) + listener;
    }

    public static void StopListening(string eventName, Action<Payload?> listener)
    {
        if (Instance is { } bus && bus.EventDictionary.TryGetValue(eventName, out var listeners))
            bus.EventDictionary[eventName] = listeners - listener;
    }

    /// <summary>Calls the listeners subscribed at this moment, in order; one that fails does not stop the rest.</summary>
    public static void TriggerEvent(string eventName, Payload? payload = null)
    {
        if (Instance is not { } bus)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(bus.EventDictionary.GetValueOrDefault(eventName)))
        {
            try
            {
                listener(payload);
            }
            catch (Exception failure) when (bus.World.Survives(failure)) { }
        }
    }
}
