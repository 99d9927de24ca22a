namespace Tarnwick.Game;

public sealed partial class SoloLevelController
{
    /// <summary>One run-up: the health of each row of walls.</summary>
    public sealed class ObstacleData
    {
        public List<int> m_ObstacleHealth = [];
    }
}
