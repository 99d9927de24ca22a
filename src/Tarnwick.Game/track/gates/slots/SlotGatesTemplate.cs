namespace Tarnwick.Game;

/// <summary>One arrangement of the gates of a slot machine.</summary>
public sealed class SlotGatesTemplate : Component
{
    public required List<SlotGate> m_SlotGates;
}
