namespace Tarnwick.Game;

/// <summary>Keeps a label at what it still takes to break an obstacle.</summary>
public sealed class ObstacleGauge : Component
{
    public required Obstacle m_Obstacle;
    public required Label m_Text;

    private int? _shown;

    protected override void OnLateFrame()
    {
        var left = Math.Max(m_Obstacle.Remaining, 0);
        if (_shown != left)
            (_shown, m_Text.Text) = (left, Utilities.GetPrettyValue(left));
    }
}
