/*
 * Drives a chain of nested iterators from one wait to the next. Advance runs the innermost
 * iterator until it yields a plain wait and stores that wait; IsDue tests it whenever the
 * scheduler asks, and a true answer leads back to Advance. Steps running out, Stop, a survived
 * exception or the owner's death end the routine.
 */
namespace Tarnwick.Engine;

/// <summary>A routine or delayed call under way.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of a round wait; without this it would last a frame longer.
    private const float Tolerance = 1e-5f;

    private readonly Node _owner;
    /// <summary>
    /// Null when deactivation is ignored; otherwise the owner's value at the start, and any later
    /// difference ends the routine.
    /// </summary>
    private readonly int? _deactivations;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private float _remaining;
    private long _waitFrame;

    internal Routine(Node owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        _owner = owner;
        _deactivations = survivesDeactivation ? null : owner.Deactivations;
        _steps = survivesDeactivation || owner.IsActiveInScene ? steps.GetEnumerator() : null;
    }

    public bool IsRunning =>
        _steps != null && _owner.IsAlive && (_deactivations == null || _deactivations == _owner.Deactivations);

    public void Stop() => _steps = null;

    /// <summary>
    /// For a frame wait each call uses up a frame's time, so ask only once a frame.
    /// </summary>
    internal bool IsDue(WaitKind kind, Clock clock)
    {
        if (!IsRunning || _wait.Kind != kind)
            return false;
        if (kind != WaitKind.Frame)
            return true;
        // A wait begun in frame 10 is first charged in frame 11: 0.05 s at 0.02 s a frame leaves
        // 0.03, 0.01, then -0.01, due in frame 13.
        if (_waitFrame == clock.Frame)
            return false;
        _remaining -= _wait.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
        return _remaining <= Tolerance;
    }

    /// <summary>Runs to the next wait or to the end.</summary>
    internal void Advance(World world)
    {
        try
        {
            while (IsRunning && _steps is { } steps)
            {
                var hasMore = steps.MoveNext();
                // The step may have stopped its own routine; going on could pop a caller and
                // revive it.
                if (_steps == null)
                    return;
                if (!hasMore)
                    _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
                else if (steps.Current.Inner is { } inner)
                {
                    (_callers ??= new()).Push(steps);
                    _steps = inner.GetEnumerator();
                }
                else
                {
                    (_wait, _remaining, _waitFrame) = (steps.Current, steps.Current.Duration, world.Clock.Frame);
                    return;
                }
            }
        }
        catch (Exception failure) when (world.Survives(failure))
        {
            Stop();
        }
    }
}
