/*
 * Forwards contact and trigger callbacks to delegates that other code sets, so it can react
 * without overriding them in a component on the node. Each override invokes its matching delegate,
 * and an unset one is skipped.
 */
namespace Tarnwick.Core;

/// <summary>Hands the contacts of its node to whoever asks: each callback gets the other side and this node.</summary>
public sealed class CollisionEmitter : Component
{
    /// <summary>
    /// A public field rather than an event: assigning with = replaces the earlier callbacks, while
    /// += keeps them.
    /// </summary>
    public Action<Collider, Node>? onCollisionEnter;
    public Action<Collider, Node>? onCollisionStay;
    public Action<Collider, Node>? onCollisionExit;
    public Action<Collider, Node>? onTriggerEnter;
    public Action<Collider, Node>? onTriggerStay;
    public Action<Collider, Node>? onTriggerExit;
    public Action<Trigger2D, Node>? onTriggerEnter2D;

    protected override void OnCollisionEnter(Collider other) => onCollisionEnter?.Invoke(other, Node);

    protected override void OnCollisionStay(Collider other) => onCollisionStay?.Invoke(other, Node);

    protected override void OnCollisionExit(Collider other) => onCollisionExit?.Invoke(other, Node);

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other, Node);

    protected override void OnTriggerStay(Collider other) => onTriggerStay?.Invoke(other, Node);

    protected override void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other, Node);

    /// <summary>
    /// Called by TriggerSweep once per new overlap, not by a Collider contact.
    /// </summary>
    protected override void OnTriggerEntered2D(Trigger2D other) => onTriggerEnter2D?.Invoke(other, Node);
}
