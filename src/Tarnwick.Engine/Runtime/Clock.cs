namespace Tarnwick.Engine;

/// <summary>A world's time. Game time follows <see cref="TimeScale"/>; unscaled time goes on through a pause.</summary>
public sealed class Clock
{
    /// <summary>Seconds in one physics step.</summary>
    public const float StepTime = 1 / 60f;

    /// <summary>A longer frame counts as this many seconds, so that a hitch does not make the game leap.</summary>
    public const float MaxFrameTime = 0.1f;

    private double _time;
    private double _unscaledTime;
    private double _unstepped;
    private float _frameTime;

    public float TimeScale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Time => (float)_time;
    public float UnscaledTime => (float)_unscaledTime;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the last frame, or <see cref="StepTime"/> during a physics step.</summary>
    public float DeltaTime => IsStepping ? StepTime : _frameTime;

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepBlend => Scalar.Clamp01((float)(_unstepped / StepTime));

    internal bool IsStepping { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxFrameTime);
        _frameTime = UnscaledDeltaTime * TimeScale;
        _unscaledTime += UnscaledDeltaTime;
        _time += _frameTime;
        _unstepped += _frameTime;
    }

    /// <summary>Begins the next physics step that the frame owes, if it owes one.</summary>
    internal bool NextStep()
    {
        IsStepping = _unstepped >= StepTime - 1e-6;
        if (IsStepping)
            _unstepped -= StepTime;
        return IsStepping;
    }
}
