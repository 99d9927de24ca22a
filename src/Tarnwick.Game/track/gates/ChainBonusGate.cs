namespace Tarnwick.RunnerGenerator;

/// <summary>An obstacle that is the chains round a gate, which fall off as it weakens.</summary>
public sealed class ChainBonusGate : Obstacle
{
    public required List<LoosePiece> m_ChainPiece;

    public override void Damage(int amount)
    {
        base.Damage(amount);
        LoosePiece.Shed(m_ChainPiece, GetHealthPercent());
    }

    public void UpdateElements() => m_Health = m_MaxHealth;

    protected override void OnEnabled() => UpdateElements();
}
