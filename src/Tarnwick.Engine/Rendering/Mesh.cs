namespace Tarnwick.Engine;

/// <param name="Color">Packed by <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Patterned">1 where a material's <see cref="Material.Pattern"/> replaces the colour, else 0.</param>
/// <param name="Glow">0 for a lit surface, up to 1 for one that shines in its own colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, float Patterned, float Glow);

/// <summary>A run of a mesh's indices that makes a thing of its own, and the box that holds it.</summary>
public readonly record struct MeshPart(int First, int Count, Bounds Bounds);

/// <summary>
/// Vertex-coloured triangles that never change, so any number of nodes and worlds can share them. For a triangle
/// a, b, c the cross product of b - a and c - a points outward.
/// </summary>
/// <param name="parts">Runs of the indices, in order and all of them, that may be drawn alone; or none.</param>
public sealed class Mesh(Vertex[] vertices, ushort[] indices, MeshPart[]? parts = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;
    public ReadOnlySpan<MeshPart> Parts => parts;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Around(Array.ConvertAll(vertices, vertex => vertex.Position));
}
