/*
 * Checks which stripes of the track stay drawn where mud lies over them. One test plays a real
 * game and compares the mud's ground with the stripes around it; the other builds the scenery
 * alone and covers it twice. Both read the stripes back out of the meshes through DrawnStripes, so
 * they judge the triangles that are left, not the calls that removed them. IsUnder answers the
 * other half, whether the mud's mesh hides a spot.
 */
namespace Tarnwick.Tests;

public sealed class SceneryTests : IDisposable
{
    private const float StripeLength = 3;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    // The first level's mud lies at z = 0, over the first two pieces of track.
    [Fact]
    public void The_stripes_under_the_mud_are_left_out_and_all_others_drawn()
    {
        _game.UntilReady();
        var mud = _game.Find<MudController>();
        var (from, to) = MudArea.Covered;
        var ground = mud.Node.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Node.Name == "Rusty");

        // Every spot of that stretch, between the rails, lies under the mud.
        for (var z = from; z <= to; z += 0.05f)
        {
            foreach (var x in (float[])[-4.99f, -2.5f, 0, 2.5f, 4.99f])
                Assert.True(IsUnder(ground.Mesh, new(x, z)), $"Nothing covers ({x}, {z}).");
        }

        // Between the mud and the rails, the edges of every stripe show.
        var drawn = DrawnStripes(mud.Node.Position.Z);
        for (var start = -24f; start < 48; start += StripeLength)
        {
            // Only a stripe that lies wholly inside the stretch may go. Were the stretch 0 to 10,
            // the stripes at 0, 3 and 6 would be left out, while the one at 9 reaches to 12 and
            // must still be drawn.
            var isCovered = from <= start && start + StripeLength <= to;
            foreach (var x in (float[])[-5.05f, 5.05f])
                Assert.True(drawn.Contains((start, x)), $"The stripe at {start} has no edge at {x}.");
            Assert.True(
                isCovered != drawn.Contains((start, 0)),
                $"The stripe at {start} is {(isCovered ? "" : "not ")}drawn."
            );
        }
    }

    // Two covers over one pair of stripes: the second leaves out its stripe and keeps the first one's left out.
    [Fact]
    public void Covers_over_one_piece_add_up()
    {
        var scenery = Scenery.Build(new Node("Level"), 24);

        scenery.Cover(0, StripeLength);
        scenery.Cover(6, 6 + StripeLength);

        var drawn = DrawnStripes(scenery.Track, 0);
        foreach (var start in (float[])[0, 3, 6, 9])
        {
            Assert.Equal(start is not (0 or 6), drawn.Contains((start, 0)));
            Assert.Contains((start, 5.05f), drawn);
        }
    }

    private HashSet<(float Start, float X)> DrawnStripes(float origin) =>
        DrawnStripes(_game.World.Scenes.FindComponent<RunnerGenerator.RunnerGenerator>()!.Node, origin);

    /// <summary>Where along the track, from an origin, each drawn stripe begins, and whether it reaches across x.</summary>
    private static HashSet<(float Start, float X)> DrawnStripes(Node track, float origin)
    {
        var stripes = track
            .FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled && renderer.Material.ColorProperty.StartsWith(ShaderNames.GroundColor));
        var drawn = new HashSet<(float, float)>();
        foreach (var renderer in stripes)
        {
            var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
            for (var i = 0; i < indices.Length; i += 3)
            {
                var corners = indices[i..(i + 3)].Select(index => vertices[index].Position).ToArray();
                // Both triangles of a rectangle touch its near edge, so the least Z of either is
                // where the stripe starts. The set compares floats exactly, so the rounding is
                // what lets a lookup of a whole start such as 3 succeed.
                var start = MathF.Round(renderer.Node.Position.Z + corners.Min(corner => corner.Z) - origin, 3);
                // A stripe across the whole track gives all three of these, while one cut down to
                // its edges gives -5.05 and 5.05 but not 0.
                foreach (var x in (float[])[-5.05f, 0, 5.05f])
                {
                    if (corners.Min(corner => corner.X) <= x && x <= corners.Max(corner => corner.X))
                        drawn.Add((start, x));
                }
            }
        }
        return drawn;
    }

    private static bool IsUnder(Mesh mesh, Vector2 spot)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = indices[i..(i + 3)].Select(index => vertices[index].Position).ToArray();
            // A triangle that reaches below height zero is no part of the flat top, and must not
            // count as cover.
            if (corners.Any(corner => corner.Y < 0))
                continue;
            var (a, b, c) = (Flat(corners[0]), Flat(corners[1]), Flat(corners[2]));
            var (ab, bc, ca) = (Cross(b - a, spot - a), Cross(c - b, spot - b), Cross(a - c, spot - c));
            // The three products share a sign when the spot is inside, whichever way the triangle
            // winds. Zero passes too, so a spot on the seam between two triangles is not missed.
            if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                return true;
        }
        return false;

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
