namespace Tarnwick.Data.Remote;

/// <summary>A curve as the tuning writes it: keys in order of time, x the time and y the value.</summary>
public sealed class CurveData
{
    [Playable(-10, 10)]
    public List<Vector2> m_Keys = [];

    public Curve ToCurve() => new([.. m_Keys.Select(key => (key.X, key.Y))]);
}

/// <summary>A gradient as the tuning writes it: colours evenly spread.</summary>
public sealed class GradientData
{
    [Playable(0, 1)]
    public List<Color> m_Colors = [];

    public Gradient ToGradient() => new(m_Colors.Count > 0 ? [.. m_Colors] : [Color.White]);
}
