namespace Tarnwick.Engine;

/// <summary>The point of a frame at which a routine resumes.</summary>
internal enum WaitKind
{
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the next physics step.</summary>
    public static Wait Step => new() { Kind = WaitKind.Step };

    /// <summary>Until the end of this frame or, from there, of the next.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    /// <summary>For so much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>As <see cref="Seconds"/>, but also while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Runs another routine to its end; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };

    /// <summary>Asks at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
