namespace Tarnwick.Game;

/// <summary>A line ahead of a slot machine, whose crossing starts the reels.</summary>
public sealed class SlotSpinTrigger : Component
{
    public required SlotGateController m_Controller;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            m_Controller.Spin();
    }
}
