namespace Tarnwick.Game;

/// <summary>Keeps a label at what it still takes to break an obstacle.</summary>
public sealed class ObstacleGauge : Component
{
    public required Obstacle m_Obstacle;
    public required Label m_Text;

    private readonly Shown<int> _left = new();

    protected override void OnLateFrame()
    {
        var left = Math.Max(m_Obstacle.Remaining, 0);
        if (_left.ChangesTo(left))
            m_Text.Text = m_Obstacle.FormatRemaining(left);
    }
}
