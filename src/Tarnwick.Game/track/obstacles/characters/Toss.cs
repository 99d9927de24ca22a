namespace Tarnwick.RunnerGenerator;

/// <summary>How a character throws a pick-up: from where, and within which directions.</summary>
/// <param name="Forward">The most of the direction's z, whose least is 1.</param>
/// <param name="Force">Multiplies the direction to give the impulse.</param>
public sealed record Toss(Node From, Between X, Between Y, float Forward, float Force)
{
    public Node Throw(Template pickup, Node? parent)
    {
        var dice = World.Current.Random;
        var way = new Vector3(X.Roll(dice), Y.Roll(dice), dice.Range(1, Forward));
        var thrown = pickup.Spawn(From.Position, Quaternion.Identity, parent);
        thrown.Get<Body>().AddImpulse(way * Force);
        return thrown;
    }
}
