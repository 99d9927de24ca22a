/*
 * Builds meshes with MeshBuilder and measures them instead of comparing stored vertices. The
 * solids go through one theory by name, each with a volume worked out by formula; the strip's top
 * face is measured along its edges; and the last test checks how Apart divides the index list into
 * parts. A new shape is covered by adding an entry to Solids.
 */
namespace Tarnwick.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3: a square of side 2 without its upper right quarter. Its inward corner makes
    /// it an outline that is not convex.
    /// </summary>
    private static readonly Xy[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    // A strip 10 wide and about 20 long whose ends wave, as the mud does.
    private static readonly Xy[] Strip =
    [
        .. Enumerable.Range(-20, 41).Select(i => (Xy)(i / 4.0, 0.3 * Math.Sin(i * 0.6))),
        .. Enumerable.Range(-20, 41).Select(i => (Xy)(-i / 4.0, 20 + 0.3 * Math.Sin(i * 0.6 + 1))),
    ];

    /// <summary>
    /// Each volume is that of the ideal solid: the ring's is 2π² × 3 × 1² = 6π², the capsule's a
    /// cylinder of 2π and two half balls of 4π/3 together, and the hollow outline's its area 3
    /// times the depth 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Color.White, (3, 1, 0), (1, 2, 3), round: 0.02, euler: (10, 20, 30)), 6),
        ["ball"] = (b => b.Ball(Color.White, (0, 5, 0), (1, 2, 1)), 8 * Math.PI / 3),
        ["capsule"] = (b => b.Capsule(Color.White, (1, 0, 0), (1, 0, 2), 1), Math.PI * (2 + 4 / 3.0)),
        ["cone"] = (b => b.Cone(Color.White, (0, 4, 0), (0, 1, 0), 1), Math.PI),
        ["dome"] = (b => b.Dome(Color.White, (0, 1, 0), (2, 1, 2), euler: (180, 0, 0)), 8 * Math.PI / 3),
        ["open dome on an open rod"] = (
            b =>
                b.Cylinder(Color.White, (0, 1, 0), (0, 0, 0), 1, round: 0, isOpenAtStart: true)
                    .Dome(Color.White, (0, 1, 0), 1, isOpen: true),
            Math.PI * (1 + 2 / 3.0)
        ),
        ["ring"] = (b => b.Ring(Color.White, (1, 1, 1), 3, 1), 6 * Math.PI * Math.PI),
        ["hollow outline"] = (b => b.Slab(Color.White, (1, 1, 1), Ell, 2, bevel: 0.02), 6),
        ["star"] = (b => b.Slab(Color.White, 0, Outlines.Star(5, 2, 1), 1, bevel: 0), 5 * 2 * Math.Sin(Math.PI / 5)),
        ["strip"] = (b => b.Flat(Color.White, 0, Strip, 0.1, bevel: 0), 20),
        ["mirrored"] = (b => b.Mirrored(side => side.Side(Color.White, (2, 0, 0), Ell, 1, bevel: 0.02)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle that faces inward would show in the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outward(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Recipe);

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of the
        // triple product; over a closed mesh what lies outside the solid cancels out, wherever the
        // origin is.
        var volume = Enumerable
            .Range(0, mesh.TriangleCount)
            .Sum(i => Vector3.Dot(Corner(3 * i), Vector3.Cross(Corner(3 * i + 1), Corner(3 * i + 2))) / 6);

        // Flat facets cut inside a curve and bevels shave edges, so a sound mesh may fall up to 5%
        // short, while hardly anything is allowed above the ideal.
        Assert.InRange(volume / Solids[name].Volume, 0.95, 1.001);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    // Every block of pixels that a triangle touches is shaded whole, so a long face cut into slivers costs several
    // times its area. Cut from one corner, this one's inner edges came to 1,650; at their shortest they are 330.
    [Fact]
    public void A_long_face_is_cut_along_short_inner_edges()
    {
        var mesh = MeshBuilder.Make(b => b.Flat(Color.White, 0, Strip, 0.1, bevel: 0));

        var perimeters = 0.0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3).ToArray().Select(index => mesh.Vertices[index]).ToArray();
            // Only the top face counts: a triangle with a corner whose normal does not point up is
            // left out.
            if (corners.Any(corner => corner.Normal.Y < 0.999f))
                continue;
            for (var k = 0; k < 3; k++)
                perimeters += Vector3.Distance(corners[k].Position, corners[(k + 1) % 3].Position);
        }
        var outline = Strip.Select((point, i) => Vector2.Distance(point, Strip[(i + 1) % Strip.Length])).Sum();

        // An inner edge belongs to two triangles and an outer one to a single triangle, so half of
        // what exceeds the outline is the inner length. For a unit square cut once, 6.83 less 4,
        // halved, is 1.41, its diagonal.
        Assert.InRange((perimeters - outline) / 2, 0, 400);
    }

    // What lies between the parts set apart is a part too, so that the parts together are the whole mesh.
    [Fact]
    public void Parts_set_apart_take_in_every_triangle_in_order_within_their_bounds()
    {
        var mesh = MeshBuilder.Make(b =>
            b.Apart(part => part.Ball(Color.White, (-3, 0, 0), 1))
                .Box(Color.White, 0, 1)
                .Apart(part => part.Ball(Color.White, (3, 0, 0), 1))
                .Apart(part => part.Ball(Color.White, (0, 5, 0), 1))
        );

        var parts = mesh.Parts.ToArray();
        // Three balls are set apart, and the box between the first two makes the fourth part, at
        // index 1.
        Assert.Equal(4, parts.Length);
        Assert.Equal(0, parts[0].First);
        for (var i = 1; i < parts.Length; i++)
            Assert.Equal(parts[i - 1].First + parts[i - 1].Count, parts[i].First);
        Assert.Equal(mesh.Indices.Length, parts[^1].First + parts[^1].Count);
        Assert.Equal(-3, parts[0].Bounds.Center.X, 3);
        Assert.Equal(5, parts[3].Bounds.Center.Y, 3);
        foreach (var part in parts)
        {
            foreach (var index in mesh.Indices.Slice(part.First, part.Count))
            {
                var position = mesh.Vertices[index].Position;
                // Clamping moves a position that lies outside the bounds, so equality means that
                // it is inside.
                Assert.Equal(position, Vector3.Clamp(position, part.Bounds.Min, part.Bounds.Max));
            }
        }
        // With nothing set apart the list of parts is empty, rather than holding one part for the
        // whole mesh.
        Assert.True(MeshBuilder.Make(b => b.Box(Color.White, 0, 1)).Parts.IsEmpty);
    }
}
