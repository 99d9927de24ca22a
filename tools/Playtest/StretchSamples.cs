namespace Tarnwick.Playtest;

/// <summary>The run of one level, or its fight.</summary>
internal readonly record struct Stretch(int Level, bool IsFight);

/// <summary>One measure, taken frame by frame and kept by the stretch it was taken in.</summary>
internal sealed class StretchSamples
{
    private readonly Dictionary<Stretch, List<double>> _samples = [];

    public static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public void Add(Stretch? stretch, double sample)
    {
        if (stretch is not { } key)
            return;
        if (!_samples.TryGetValue(key, out var samples))
            _samples[key] = samples = [];
        samples.Add(sample);
    }

    /// <summary>Prints the figure of the worst stretch, then of the worst run and the worst fight.</summary>
    public void Print(string name, Func<List<double>, double> figureOf)
    {
        var worstFirst = _samples
            .Select(pair => (Stretch: pair.Key, Figure: figureOf(pair.Value)))
            .OrderByDescending(entry => entry.Figure)
            .ToList();
        Console.WriteLine($"{name}: {worstFirst.FirstOrDefault().Figure:0.##}");
        foreach (var (stretch, figure) in worstFirst.DistinctBy(entry => entry.Stretch.IsFight))
            Console.WriteLine($"{name}_{(stretch.IsFight ? "fight" : "track")}: {figure:0.##} (level {stretch.Level})");
    }
}
