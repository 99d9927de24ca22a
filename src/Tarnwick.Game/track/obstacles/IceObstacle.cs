namespace Tarnwick.RunnerGenerator;

/// <summary>A heap of ice that sheds its blocks as it weakens.</summary>
public sealed class IceObstacle : Obstacle
{
    public required List<LoosePiece> m_IcePieces;

    /// <summary>It keeps the health that the finish gives it.</summary>
    public bool m_isFinishObstacle;

    public override void Damage(int amount)
    {
        base.Damage(amount);
        LoosePiece.Shed(m_IcePieces, GetHealthPercent());
    }

    public void UpdateElements()
    {
        if (!m_isFinishObstacle)
            m_Health = m_MaxHealth;
    }

    protected override void OnEnabled() => this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);

    private void OnLevelSetupEnd() => UpdateElements();
}
