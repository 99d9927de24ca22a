namespace Tarnwick.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface ILiving
{
    bool IsAlive { get; }
}

public static class Living
{
    /// <summary>The object itself, or null if it is unset or destroyed: <c>target.IfAlive()?.Position</c>.</summary>
    public static T? IfAlive<T>(this T? item)
        where T : class, ILiving => item is { IsAlive: true } ? item : null;
}
