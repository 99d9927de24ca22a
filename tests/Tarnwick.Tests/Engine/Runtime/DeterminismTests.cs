/*
 * Checks that a world's course depends on its seed alone, even with other worlds running beside
 * it. Tumble builds a world where a routine keeps throwing boxes while particles use the same
 * random source, and Places reads where the root's children ended up.
 */
namespace Tarnwick.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void Worlds_with_one_seed_run_identically_side_by_side()
    {
        using var first = Tumble(seed: 5);
        using var second = Tumble(seed: 5);
        using var other = Tumble(seed: 6);

        for (var frame = 0; frame < 120; frame++)
        {
            // The odd world runs between the twins in each round, so state shared between worlds
            // would show as a difference.
            foreach (var test in (TestWorld[])[first, other, second])
                test.Frames();
        }

        Assert.Equal(Places(first), Places(second));
        Assert.NotEqual(Places(first), Places(other));
    }

    /// <summary>Boxes thrown at random onto a floor, by a routine, among particles that draw on the same dice.</summary>
    private static TestWorld Tumble(int seed)
    {
        var test = new TestWorld(seed);
        test.Root.Child("Floor").Add(new BoxCollider { Size = new(40, 1, 40) });
        test.Root.Add(new ParticleEmitter(Bursts.Sparks, 50)).Run(Throw());
        return test;

        // The loop has no end, but it hands back control at each wait, so the world adds a box
        // every 0.1 s for as long as it is stepped.
        IEnumerable<Wait> Throw()
        {
            while (true)
            {
                var box = test.Root.Child("Box", new(0, 3, 0));
                box.Add(new BoxCollider());
                box.Add(new Body()).Velocity = World.Current.Random.Direction() * 4;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    private static List<Vector3> Places(TestWorld test) => [.. test.Root.Children.Select(node => node.Position)];
}
