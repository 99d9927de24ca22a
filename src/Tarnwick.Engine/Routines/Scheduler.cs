/*
 * Begin lists a routine and runs it at once to its first wait, before the caller holds it; Resume
 * then advances those whose wait of the given kind is over.
 */
namespace Tarnwick.Engine;

/// <summary>Resumes a world's routines and delayed calls, in the order they were started.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps) => Begin(new Routine(owner, steps, false));

    public Routine Delay(Node owner, float seconds, Action action) =>
        Begin(new Routine(owner, Later(seconds, action), true));

    public void Resume(WaitKind kind)
    {
        // The count is taken first, so a routine started by another in this pass is not resumed in
        // it. Ended ones stay listed until the end of the frame, which keeps the indexes valid.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(kind, world.Clock))
                _routines[i].Advance(world);
        }
        if (kind == WaitKind.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private Routine Begin(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance(world);
        return routine;
    }

    private static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
