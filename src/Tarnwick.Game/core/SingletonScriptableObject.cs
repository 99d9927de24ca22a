namespace Tarnwick.Core.Utilities;

/// <summary>Shared data of which a world has one, put into its registry when the game is assembled.</summary>
public abstract class SingletonScriptableObject<T> : DataAsset
    where T : SingletonScriptableObject<T>
{
    public static T? Instance => World.Current.Registry.Find<T>();

    /// <summary>The instance, for callers that cannot exist without it.</summary>
    public static T Required => World.Current.Registry.Get<T>();
}
