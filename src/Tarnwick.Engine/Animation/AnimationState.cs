namespace Tarnwick.Engine;

/// <summary>One state of an <see cref="Animator"/>, entered from any other by the trigger of its name.</summary>
public sealed record AnimationState(string Name, Clip Clip)
{
    /// <summary>The float parameter that its speed follows; the speed is 1 until that is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>It is also entered when this integer parameter is set to this value.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>The state that follows when its clip has ended; with none, the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds of cross-fade into it.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>Nothing leads out of it: a death.</summary>
    public bool IsFinal { get; init; }

    /// <summary>It plays once on top of the current state instead of replacing it: a flinch during a walk.</summary>
    public bool IsOverlay { get; init; }
}
