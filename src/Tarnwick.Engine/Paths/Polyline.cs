namespace Tarnwick.Engine;

/// <summary>A path through two or more points. Places on it are given as distances from its start.</summary>
public sealed class Polyline
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        _points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>The distance of each of its points.</summary>
    public ReadOnlySpan<float> Distances => _distances;

    public Vector3 PointAt(float distance)
    {
        var end = EndOfLeg(distance);
        var along = Scalar.InverseLerp(_distances[end - 1], _distances[end], distance);
        return Vector3.Lerp(_points[end - 1], _points[end], along);
    }

    /// <summary>Upright, and facing the path's end.</summary>
    public Quaternion RotationAt(float distance)
    {
        var end = EndOfLeg(distance);
        return Rotations.Look(_points[end] - _points[end - 1]);
    }

    /// <summary>The place on it that is nearest to a point.</summary>
    public float Nearest(Vector3 point) =>
        Enumerable
            .Range(1, _points.Length - 1)
            .Select(end => NearestOnLeg(end, point))
            .MinBy(place => Vector3.Distance(PointAt(place), point));

    private float NearestOnLeg(int end, Vector3 point)
    {
        var along = Vector3.Dot(point - _points[end - 1], (_points[end] - _points[end - 1]).Normalized());
        return Math.Clamp(_distances[end - 1] + along, _distances[end - 1], _distances[end]);
    }

    private int EndOfLeg(float distance)
    {
        var end = 1;
        while (end < _points.Length - 1 && _distances[end] <= distance)
            end++;
        return end;
    }
}
