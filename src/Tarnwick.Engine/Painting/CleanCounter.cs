namespace Tarnwick.Engine;

/// <summary>While enabled, keeps count of how much of some paintables has been wiped clean.</summary>
public sealed class CleanCounter(params Paintable[] paintables) : Component
{
    private float _wait;

    /// <summary>Seconds between counts.</summary>
    public float Interval { get; set; } = 0.05f;

    /// <summary>The clean share of the models as the brush sees them, 0 to 100, at the last count.</summary>
    public float Percent { get; private set; }

    protected override void OnFrame()
    {
        _wait -= DeltaTime;
        if (_wait > 0)
            return;
        _wait = Interval;
        var (clean, total) = (0L, 0L);
        foreach (var paintable in paintables)
        {
            var count = paintable.Count();
            (clean, total) = (clean + count.Wiped, total + count.Total);
        }
        Percent = 100f * clean / Math.Max(1, total);
    }
}
