namespace Tarnwick.RunnerGenerator;

/// <summary>An obstacle that is somebody.</summary>
public abstract class CharacterObstacle : Obstacle
{
    public required Animator m_Animator;

    /// <summary>A finish has given it its health, which the level's set-up then leaves alone.</summary>
    public bool m_isFinishObstacle;

    public void UpdateElements()
    {
        if (!m_isFinishObstacle)
            m_Health = m_MaxHealth;
    }

    protected override void OnEnabled() => this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);

    private void OnLevelSetupEnd() => UpdateElements();
}
