/*
 * Lays a flat grid of texels over a mesh, seen along an up direction, and finds which of them have
 * mesh beneath. Of hands out one shared layout for each mesh, direction and fineness. The
 * constructor works out the size and the matrices between mesh and grid; the first read of
 * TexelsOnModel goes through the triangles and keeps the answer.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>Where the texels of a mask lie over one mesh, worked out once for all who paint that mesh.</summary>
internal sealed class PaintLayout
{
    private const int MaxSide = 512;

    /// <summary>
    /// Holds meshes weakly, so a layout goes with its mesh even while its lazy function refers to
    /// that mesh.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<(Vector3, float), PaintLayout>> ByMesh = [];

    private readonly Lazy<int[]> _texelsOnModel;

    private PaintLayout(Mesh mesh, Vector3 up, float texelsPerUnit)
    {
        // The helper axis must not be parallel to up, or the cross product would be zero. An up of
        // +y gives across +x and along +z.
        var across = Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY).Normalized();
        var along = Vector3.Cross(across, up);
        // Vectors multiply from the left, so the axes must be columns: a point then becomes its
        // dot products with across, along and up.
        var axes = Matrix4x4.Transpose(
            Matrix4x4.Create(new Vector4(across, 0), new Vector4(along, 0), new Vector4(up, 0), Vector4.UnitW)
        );
        var box = mesh.Bounds.Transformed(axes);
        var margin = new Vector3(1, 1, 0) / texelsPerUnit;
        // One unit of margin at 24 texels per unit is a texel: a side of 1 needs 26 texels, which
        // Side rounds up to 28. Depth keeps the mesh's scale.
        var size = (box.Size + 2 * margin) with { Z = 1 };
        (Width, Height) = (Side(size.X), Side(size.Y));

        // The mask lies level with the top of the mesh.
        var corner = (box.Min - margin) with { Z = box.Max.Z };
        Projection = axes * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(Vector3.One / size);
        var meshToTexel = Projection * Matrix4x4.CreateScale(Width, Height, 1);
        Matrix4x4.Invert(meshToTexel, out var texelToMesh);
        TexelToMesh = texelToMesh;
        _texelsOnModel = new(() => FindTexelsUnder(mesh, meshToTexel));

        // Rows of whole words upload without padding.
        int Side(float length) => Math.Min(MaxSide, (int)MathF.Ceiling(length * texelsPerUnit / 4) * 4);
    }

    public int Width { get; }
    public int Height { get; }
    public Matrix4x4 Projection { get; }

    /// <summary>Takes a column and row to their place over the mesh.</summary>
    public Matrix4x4 TexelToMesh { get; }

    /// <summary>The indices of the texels that have some of the mesh under their centre.</summary>
    public int[] TexelsOnModel => _texelsOnModel.Value;

    public static PaintLayout Of(Mesh mesh, Vector3 up, float texelsPerUnit) =>
        ByMesh.GetOrCreateValue(mesh).GetOrAdd((up, texelsPerUnit), _ => new PaintLayout(mesh, up, texelsPerUnit));

    private int[] FindTexelsUnder(Mesh mesh, Matrix4x4 meshToTexel)
    {
        var isCovered = new bool[Width * Height];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Triangles may wind either way; the sign evens that out, and those seen edge-on cover
            // nothing.
            var facing = MathF.Sign(Side(a, b, c));
            if (facing == 0)
                continue;
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var y = (int)min.Y; y <= Math.Min(max.Y, Height - 1); y++)
            {
                for (var x = (int)min.X; x <= Math.Min(max.X, Width - 1); x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    // A centre is inside when it lies on the same side of all three edges, or on
                    // one. Or-ing keeps what earlier triangles covered.
                    isCovered[y * Width + x] |=
                        Side(a, b, p) * facing >= 0 && Side(b, c, p) * facing >= 0 && Side(c, a, p) * facing >= 0;
                }
            }
        }
        return [.. Enumerable.Range(0, isCovered.Length).Where(texel => isCovered[texel])];

        Vector2 Corner(int index) =>
            Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, meshToTexel).AsVector2();

        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
