namespace Tarnwick.Core;

/// <summary>The physics layers, and which of them meet. A node left on layer 0 meets nothing.</summary>
public static class Layers
{
    /// <summary>The solid floor.</summary>
    public const int Ground = 1;

    /// <summary>The runner's own body.</summary>
    public const int Runner = 2;

    /// <summary>The weapons of the row.</summary>
    public const int Weapon = 3;

    /// <summary>Meets nothing: a bullet finds what it hits by its own sweep.</summary>
    public const int Bullet = 4;

    /// <summary>What bullets hit on the track: gates, obstacles and features.</summary>
    public const int Target = 5;

    /// <summary>What bullets hit in a fight: bosses and their helpers.</summary>
    public const int Enemy = 6;

    /// <summary>What the runner touches and bullets pass through: collectibles and effectors.</summary>
    public const int Pickup = 7;

    /// <summary>The tagged volumes: mud borders, finish lines, stairs and fans.</summary>
    public const int Zone = 8;

    /// <summary>What the cleaning tool looks for.</summary>
    public const int Dirty = 9;

    /// <summary>Loose pieces, which only land.</summary>
    public const int Debris = 10;

    /// <summary>Surfaces that only an aiming ray sees.</summary>
    public const int Aim = 11;

    /// <summary>The unseen wall at which the row's bullets end.</summary>
    public const int RangeWall = 12;

    public static readonly LayerMask Player = LayerMask.Of(Runner, Weapon);
    public static readonly LayerMask Shootable = LayerMask.Of(Target, Enemy);

    public static readonly LayerTable Table = new(
        (Runner, LayerMask.Of(Target, Enemy, Pickup, Zone)),
        (Weapon, LayerMask.Of(Target, Enemy, Pickup, Zone)),
        (Zone, LayerMask.Of(Target, Enemy, Pickup)),
        (Ground, LayerMask.Of(Target, Enemy, Pickup, Debris))
    );
}
