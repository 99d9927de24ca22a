namespace Tarnwick.Engine;

/// <summary>A seeded random source: one seed, one sequence, on every machine.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Next() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public Vector3 Range(Vector3 min, Vector3 max) =>
        new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point inside the unit sphere, any as likely as another.</summary>
    public Vector3 InBall() => Direction() * MathF.Cbrt(Next());

    /// <summary>A unit vector, any direction as likely as another.</summary>
    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - y * y);
        return new Vector3(ring * cos, y, ring * sin);
    }
}
