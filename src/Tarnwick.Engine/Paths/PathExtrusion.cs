namespace Tarnwick.Engine;

/// <summary>
/// Draws a road along part of a path in its node's space, by stretching a section over each leg. The section is a
/// mesh that runs from 0 to 1 along z.
/// </summary>
public sealed class PathExtrusion(Polyline path, Mesh section, Material? material = null) : Component
{
    private readonly MeshRenderer _look = new(section, material) { Enabled = false };

    /// <summary>Where the road begins, as a share of the path.</summary>
    public float From { get; set; }

    /// <summary>Where the road ends, as a share of the path.</summary>
    public float To { get; set; } = 1;

    protected override void OnCreated() => Node.Add(_look);

    protected override void OnDraw(DrawList list)
    {
        for (var i = 1; i < path.Distances.Length; i++)
        {
            var start = MathF.Max(path.Distances[i - 1], From * path.Length);
            var end = MathF.Min(path.Distances[i], To * path.Length);
            if (end <= start)
                continue;
            var leg = Matrix4x4.CreateScale(1, 1, end - start) * Matrix4x4.CreateFromQuaternion(path.RotationAt(start));
            leg.Translation = path.PointAt(start);
            list.Add(new MeshDraw(_look, leg * Node.Matrix));
        }
    }
}
