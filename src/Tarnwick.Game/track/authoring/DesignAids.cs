namespace Tarnwick.Game;

/// <summary>Marks a dark patch with a frame round it, which passes for a hole in the track.</summary>
public sealed class FakeHole : Component
{
    public required Node m_Hole;
    public required List<Node> m_FrameObjects;
}
