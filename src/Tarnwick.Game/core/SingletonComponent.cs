namespace Tarnwick.Core.Utilities;

/// <summary>A component of which a world has one, reached through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>The registered instance, else the first active one in the loaded scenes, else null.</summary>
    public static T? Instance =>
        Registered ?? (World.Current.Scenes.FindComponent<T>() is { } found ? World.Current.Registry.Set(found) : null);

    /// <summary>The instance, for callers that cannot exist without it.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the loaded scenes.");

    /// <summary>Whether a live instance is registered; it does not search.</summary>
    public static bool Exists => Registered != null;

    private static T? Registered => World.Current.Registry.Find<T>().IfAlive();

    public bool SetInstance()
    {
        if (Registered is { } other && other != this)
        {
            World.Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }
        World.Registry.Set((T)this);
        return true;
    }

    protected override void OnCreated() => SetInstance();

    // Left in the registry, it would keep its whole scene in memory.
    protected override void OnDestroyed()
    {
        if (World.Registry.Find<T>() == this)
            World.Registry.Remove<T>();
    }
}
