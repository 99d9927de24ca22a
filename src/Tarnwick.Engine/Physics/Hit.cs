namespace Tarnwick.Engine;

/// <summary>
/// Where a cast touched a collider. One that starts inside it touches at its own origin, at distance 0, with the
/// normal against its direction.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
