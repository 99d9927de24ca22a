/*
 * Compares the triggers of a canvas pairwise and reports new overlaps in order of time within the
 * frame. Run first takes the current rectangles, then EntryTime sweeps each pair from Before to
 * Now, and finally Tell notifies both nodes. Callbacks wait until the pairs are done, so a handler
 * that enables or disables triggers does not change All during those loops.
 */
namespace Tarnwick.Engine;

/// <summary>Finds the triggers that have come to overlap during a frame.</summary>
internal sealed class TriggerSweep
{
    private readonly List<(float Time, Trigger2D A, Trigger2D B)> _entries = [];

    public List<Trigger2D> All { get; } = [];

    public void Run(World world)
    {
        _entries.Clear();
        foreach (var trigger in All)
            trigger.Now = trigger.Node.Get<UiRect>().WorldArea;
        for (var i = 0; i < All.Count; i++)
        {
            for (var j = i + 1; j < All.Count; j++)
            {
                if (All[i].Node.Canvas == All[j].Node.Canvas && EntryTime(All[i], All[j]) is { } time)
                    _entries.Add((time, All[i], All[j]));
            }
        }
        // Waits until every pair is timed, because EntryTime needs the old rectangles of both.
        foreach (var trigger in All)
            trigger.Before = trigger.Now;

        _entries.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        foreach (var (_, a, b) in _entries)
        {
            Tell(world, a, b);
            Tell(world, b, a);
        }
    }

    private static float? EntryTime(Trigger2D a, Trigger2D b)
    {
        var overlaps = !a.Now.Intersect(b.Now).IsEmpty;
        // Without an earlier rectangle there is no path to sweep, so only an overlap now counts,
        // at the frame's end.
        if (a.Before is not { } fromA || b.Before is not { } fromB)
            return overlaps ? 1 : null;
        // Already overlapping at the start means no new entry.
        if (!fromA.Intersect(fromB).IsEmpty)
            return null;

        // They overlap while all four of these depths are positive, and each changes evenly over the frame.
        var (before, now) = (Depths(fromA, fromB), Depths(a.Now, b.Now));
        var (enter, leave) = (0f, 1f);
        for (var side = 0; side < 4; side++)
        {
            if (before[side] <= 0 && now[side] <= 0)
                return null;
            // A depth going from -2 to 2 crosses zero at -2 / -4 = 0.5; when both ends are
            // positive the result goes unused.
            var crossing = before[side] / (before[side] - now[side]);
            if (before[side] <= 0)
                enter = MathF.Max(enter, crossing);
            else if (now[side] <= 0)
                leave = MathF.Min(leave, crossing);
        }
        // Entering at 0.5 on one axis after leaving at 0.4 on the other is a miss.
        return enter < leave ? enter : null;
    }

    private static Vector4 Depths(Rect a, Rect b) => new(a.Max - b.Min, b.Max.X - a.Min.X, b.Max.Y - a.Min.Y);

    private static void Tell(World world, Trigger2D trigger, Trigger2D other)
    {
        for (var i = 0; i < trigger.Node.Components.Count; i++)
        {
            try
            {
                if (trigger.Node.Components[i] is { IsRunning: true } component)
                    component.OnTriggerEntered2D(other);
            }
            catch (Exception failure) when (world.Survives(failure)) { }
        }
    }
}
