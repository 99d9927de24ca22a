/// <summary>Within which directions a character throws a pick-up, and how hard.</summary>
/// <param name="m_ForwardForce">The most of the direction's z, whose least is 1.</param>
/// <param name="m_UpForce">Multiplies the direction to give the impulse.</param>
public sealed record Toss(
    float m_RangeXMin,
    float m_RangeXMax,
    float m_RangeYMin,
    float m_RangeYMax,
    float m_ForwardForce,
    float m_UpForce
)
{
    public Node Throw(Template pickup, Node from, Node? parent)
    {
        var dice = World.Current.Random;
        var way = new Vector3(
            dice.Range(m_RangeXMin, m_RangeXMax),
            dice.Range(m_RangeYMin, m_RangeYMax),
            dice.Range(1, m_ForwardForce)
        );
        var thrown = pickup.Spawn(from.Position, Quaternion.Identity, parent);
        thrown.Get<Body>().AddImpulse(way * m_UpForce);
        return thrown;
    }
}
