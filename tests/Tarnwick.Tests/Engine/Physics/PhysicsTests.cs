/*
 * Checks the physics world through the nodes, colliders and bodies that a game would use: trigger
 * events, searches, forces and resting contact. Most tests build their scene under the shared
 * world's root, step it in frames and compare what was heard or where things ended up. Listen
 * records a node's trigger events as text, in the order they come, so a test can compare the whole
 * sequence. Searches are asked of the world's Physics directly.
 */
namespace Tarnwick.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Physics Physics => _test.World.Physics;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Neither node has a Body; both are moved by hand, 0.2 closer each frame. After 40 frames they
    /// have changed places and stand 4 apart again, so each must have heard one enter and one exit,
    /// without repeats in between.
    /// </summary>
    [Fact]
    public void Two_triggers_moved_by_their_nodes_both_hear_enter_and_exit()
    {
        var (a, b) = (_test.Root.Child("A"), _test.Root.Child("B", new(0, 0, 4)));
        a.Add(new BoxCollider { IsTrigger = true });
        b.Add(new SphereCollider { IsTrigger = true });
        var (heardByA, heardByB) = (Listen(a), Listen(b));
        for (var i = 0; i < 40; i++)
        {
            a.Translate(new(0, 0, 0.1f));
            b.Translate(new(0, 0, -0.1f));
            _test.Frames();
        }
        Assert.Equal(["enter B", "exit B"], heardByA);
        Assert.Equal(["enter A", "exit A"], heardByB);
    }

    [Fact]
    public void Only_layers_that_meet_trigger_and_a_collider_switched_back_on_enters_again()
    {
        // Layer 1 is paired with layer 2 only, so the stranger on layer 3 stays unheard although
        // all three stand on the same spot.
        Physics.Layers = new LayerTable((1, LayerMask.Of(2)));
        var heard = Listen(Place("Zone", 1).Node);
        Place("Stranger", 3);
        var friend = Place("Friend", 2);
        _test.Frames(3);
        // Off and on again with no frame between: the zone hears a second enter, but no exit.
        friend.Enabled = false;
        friend.Enabled = true;
        _test.Frames(3);
        Assert.Equal(["enter Friend", "enter Friend"], heard);

        Collider Place(string name, int layer)
        {
            var node = _test.Root.Child(name);
            node.Layer = layer;
            return node.Add(new SphereCollider { IsTrigger = true });
        }
    }

    /// <summary>
    /// The pane is 0.02 thick, so its near face is at 9.99, and a sphere of radius 0.25 touches it
    /// after 9.74. A length of 9.5 brings the sphere's front only to 9.75. A start at 10 already
    /// overlaps and gives distance 0, even for a sweep of no length; one at 11 leaves the pane
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 9.74f)]
    [InlineData(0, 9.5f, null)]
    [InlineData(10, 1, 0f)]
    [InlineData(10, 0, 0f)]
    [InlineData(11, 100, null)]
    public void A_sweep_finds_a_thin_trigger_on_its_way_or_around_its_start(float start, float length, float? distance)
    {
        var pane = _test.Root.Child("Pane");
        pane.Add(new BoxCollider { IsTrigger = true });
        (pane.Position, pane.LocalScale) = (new(0, 0, 10), new(4, 4, 0.02f));

        // No frame has run since the pane was moved and scaled, so the search must use its present
        // place and size.
        var hit = Physics.SphereCast(new(1.5f, 0, start), 0.25f, Vector3.UnitZ, length, LayerMask.All);

        Assert.Equal(distance.HasValue, hit.HasValue);
        if (hit is not { } found)
            return;
        Assert.Equal(distance.GetValueOrDefault(), found.Distance, 0.01f);
        // The normal faces back against the sweep, also when the sphere started inside the pane.
        Assert.Equal(-1, found.Normal.Z, 0.01f);
        Assert.Equal(0, Vector3.Distance(new(1.5f, 0, 10), found.Point), 0.05f);
    }

    [Fact]
    public void Searches_keep_to_their_layers_and_list_the_nearest_first()
    {
        // Added out of order, so that the sorted result cannot come from the order of adding.
        foreach (var (z, layer) in new[] { (9, 1), (3, 1), (6, 2) })
            _test.Root.Child($"{z}", new(0, 0, z)).Add(new SphereCollider()).Node.Layer = layer;
        _test.Frames();
        var hits = new List<Hit>();
        Physics.RaycastAll(default, Vector3.UnitZ, float.PositiveInfinity, LayerMask.Of(1), hits);
        Assert.Equal(["3", "9"], hits.Select(hit => hit.Node.Name));
        // The sphere searched reaches from 6 to 8 and so takes in the centre of the one at 6.
        Assert.Equal("6", Assert.Single(Physics.OverlapSphere(new(0, 0, 7), 1, LayerMask.All)).Node.Name);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_force_lasts_one_step_and_moving_the_node_teleports(int framesPerSecond)
    {
        _test.FrameTime = 1f / framesPerSecond;
        var body = _test.Root.Child("Shot").Add(new Body { UsesGravity = false, Mass = 2 });
        body.AddForce(new(0, 0, 1200));
        _test.Seconds(1);
        // 1200 on a mass of 2 speeds the body up by 600 a second; over one step of a sixtieth that
        // makes 10. A force that lasted longer would give more.
        Assert.Equal(10, body.Velocity.Z, 0.001f);
        Assert.Equal(10 - 10 * Clock.StepTime, body.Node.Position.Z, 0.02f);

        body.Node.Position = new(5, 0, 0);
        _test.Seconds(0.5f);
        // The body keeps its velocity of 10 through the move, so half a second takes it from z 0
        // to 5.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 5), body.Node.Position), 0.2f);
    }

    [Fact]
    public void Thrown_pieces_come_to_rest_on_the_floor_alike_in_two_worlds()
    {
        using var other = new TestWorld();
        var (pieces, twins) = (Throw(_test), Throw(other));
        var landings = 0;
        pieces[0].Add(new CollisionEmitter { onCollisionEnter = (_, _) => landings++ });
        for (var i = 0; i < 400; i++)
        {
            _test.Frames();
            other.Frames();
        }
        Assert.NotEqual(0, landings);
        // The floor's top is at 0 and the pieces are cubes of side 1, so a piece lying flat has
        // its centre at 0.5.
        Assert.All(pieces, piece => Assert.Equal(0.5f, piece.Position.Y, 0.05f));
        // Compared without tolerance: both worlds must reach the same bits, though only one of
        // them has a listener.
        Assert.Equal(pieces.Select(piece => piece.Matrix), twins.Select(piece => piece.Matrix));

        static List<Node> Throw(TestWorld test)
        {
            test.Root.Child("Floor", new(0, -1, 0)).Add(new BoxCollider { Size = new(100, 2, 400) });
            var pieces = Enumerable.Range(0, 6).Select(i => test.Root.Child("Piece", new(i * 2, 3, 0))).ToList();
            foreach (var piece in pieces)
            {
                piece.Add(new BoxCollider());
                var body = piece.Add(new Body());
                // The throws come from the world's own random source, so the twins match only if
                // both worlds draw the same numbers in the same order.
                body.AddImpulse(test.World.Random.Direction() * 5);
                body.AddAngularImpulse(new(350, 350, 0));
            }
            return pieces;
        }
    }

    private static List<string> Listen(Node node)
    {
        var heard = new List<string>();
        node.Add(
            new CollisionEmitter
            {
                onTriggerEnter = (other, _) => heard.Add($"enter {other.Node.Name}"),
                onTriggerExit = (other, _) => heard.Add($"exit {other.Node.Name}"),
            }
        );
        return heard;
    }
}
