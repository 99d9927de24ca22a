namespace Tarnwick.RunnerGenerator;

/// <summary>A goblin who carries a gate out of reach.</summary>
public sealed class GoblinObstacle_Gate : GoblinObstacle
{
    public required Node m_HatGate;

    public override void Drop() => SetNormalPosGate();

    public void SetNormalPosGate() => m_HatGate.SetParent(m_HatPlaceholder);
}
