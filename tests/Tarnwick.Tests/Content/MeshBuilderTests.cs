namespace Tarnwick.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Xy[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Color.White, (3, 1, 0), (1, 2, 3), round: 0.02, euler: (10, 20, 30)), 6),
        ["ball"] = (b => b.Ball(Color.White, (0, 5, 0), (1, 2, 1)), 8 * Math.PI / 3),
        ["capsule"] = (b => b.Capsule(Color.White, (1, 0, 0), (1, 0, 2), 1), Math.PI * (2 + 4 / 3.0)),
        ["cone"] = (b => b.Cone(Color.White, (0, 4, 0), (0, 1, 0), 1), Math.PI),
        ["ring"] = (b => b.Ring(Color.White, (1, 1, 1), 3, 1), 6 * Math.PI * Math.PI),
        ["hollow outline"] = (b => b.Slab(Color.White, (1, 1, 1), Ell, 2, bevel: 0.02), 6),
        ["mirrored"] = (b => b.Mirrored(side => side.Side(Color.White, (2, 0, 0), Ell, 1, bevel: 0.02)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle that faces inward would show in the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outward(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Recipe);

        var volume = Enumerable
            .Range(0, mesh.TriangleCount)
            .Sum(i => Vector3.Dot(Corner(3 * i), Vector3.Cross(Corner(3 * i + 1), Corner(3 * i + 2))) / 6);

        Assert.InRange(volume / Solids[name].Volume, 0.95, 1.001);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
