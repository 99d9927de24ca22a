/*
 * Wraps a mesh in corners found once per mesh and shared through a weak table, while each collider
 * only places and scales them.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>A convex wrap of a mesh, through its outermost vertices in 26 directions.</summary>
public sealed class ConvexCollider(Mesh mesh) : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> CornersByMesh = [];

    private Vector3[]? _corners;

    private protected override Hull Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(
            center + rotation.Rotate(mesh.Bounds.Center * scale),
            rotation,
            HalfSize(mesh) * scale,
            Corners: _corners ??= CornersByMesh.GetValue(mesh, FindCorners)
        );

    /// <summary>
    /// A flat mesh has no extent along one axis, and the floor of 0.001 keeps FindCorners from
    /// dividing by zero.
    /// </summary>
    private static Vector3 HalfSize(Mesh mesh) => Vector3.Max(mesh.Bounds.Size / 2, new Vector3(0.001f));

    // From -1 to 1 across the mesh's bounds.
    private static Vector3[] FindCorners(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            (vertex.Position - mesh.Bounds.Center) / HalfSize(mesh)
        );
        // Reads i in base 3: 5 gives (2, 1, 0), less one (1, 0, -1). Only 13 gives zero, and is
        // dropped.
        var directions = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One);
        return [.. directions.Where(way => way != default).Select(way => Hull.Farthest(points, way)).Distinct()];
    }
}
