namespace Tarnwick.RunnerGenerator;

/// <summary>A pair of gates placed as one prop.</summary>
public sealed class GroupGate : SaveableBehaviour
{
    public required List<IncrementalGate> m_Gates;
}
