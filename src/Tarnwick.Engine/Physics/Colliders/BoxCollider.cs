/*
 * Halves the scaled size into a hull without radius; a new size makes the next follow rebuild it.
 */
namespace Tarnwick.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    private protected override Hull Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Size * scale / 2);
}
