namespace Tarnwick.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    event Action? LowMemory;

    /// <summary>The game has come back from the background.</summary>
    event Action? Resumed;

    string UniqueId { get; }
    Reachability Reachability { get; }

    /// <summary>
    /// Shows a web page, or a page shipped with the game, in the player's browser; false if that could not be done.
    /// </summary>
    bool OpenLink(string address);
}
