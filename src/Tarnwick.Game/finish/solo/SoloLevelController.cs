namespace Tarnwick.Game;

/// <summary>Builds the run-up of a solo level: rows of ever stronger walls, then a guard, and only then the boss.</summary>
public sealed class SoloLevelController : Component
{
    /// <summary>What the boss's place lies beyond the length of the rows.</summary>
    public const float BossLead = 30;

    private const float WallGap = 3.5f;
    private const float GuardLead = 8;
    private const int Unbreakable = 99999;

    /// <summary>The guard is as strong as so many walls of the last row.</summary>
    private const float GuardStrength = 2;

    /// <summary>Between rows.</summary>
    public float m_EnemyDistance = 2;
    public required FinishControllerV2 m_FinishController;
    public required HighScoreController m_HighScoreController;

    /// <summary>The walls, by <see cref="FinishObstacleType"/>.</summary>
    public required List<Template> m_ObstaclePrefab;
    public required Template m_FinishEnemyPrefab;
    public required Node m_EnemyContainer;

    /// <summary>The walls, row by row.</summary>
    public readonly List<Node> m_EnemyList = [];

    /// <summary>The run-ups, by boss index.</summary>
    public List<ObstacleData> m_ObstacleHealthList = [];

    /// <summary>The walls' colours, from the first row to the last.</summary>
    public Gradient SourceGradient = new(Color.White);
    public bool m_isEnterSoloLevel;

    private static readonly ObstacleData NoRunUp = new();

    private static BossData Tuning => RemoteVariables.Required.m_BossData;

    // A boss reached past the end of a shorter table meets its last run-up.
    private List<int> Healths =>
        m_ObstacleHealthList.AtOrLast(PlayerData.Current.m_BossIndex, whenEmpty: NoRunUp).m_ObstacleHealth;

    /// <summary>Begins the run-up, once. The runner runs on.</summary>
    public void SoloLevelFinish()
    {
        if (m_isEnterSoloLevel)
            return;
        m_isEnterSoloLevel = true;
        LevelManager.Required.SelectCamera(LevelManager.Required.m_Runner.m_VCamFinish, 1, 0);
        EventManager.TriggerEvent(GameEvents.SoloLevelStart);
    }

    /// <summary>The number of rows.</summary>
    public int GetObstacleCount() => Healths.Count;

    public int GetObstacleHealth(int index) =>
        (int)(Healths[index] * Tuning.m_BossLoopMultiply.AtOrLast(PlayerData.Current.m_BossLoopIndex, whenEmpty: 1));

    public float GetBossDistance() => GetObstacleCount() * m_EnemyDistance;

    public void InitRemoteData()
    {
        if (Tuning.m_ObstacleHealthList.Count > 0)
            m_ObstacleHealthList = [.. Tuning.m_ObstacleHealthList];
        (m_EnemyDistance, SourceGradient) = (Tuning.m_FinishObstacleDistance, Tuning.m_ObstacleColor.ToGradient());
    }

    public Node CreateEnemy() =>
        m_ObstaclePrefab[Tuning.m_ObstacleType == FinishObstacleType.Dart ? 1 : 0].Spawn(m_EnemyContainer);

    /// <param name="enemyCount">Rows, each of three walls.</param>
    public void CreateSoloLevelEnemy(int enemyCount)
    {
        for (var row = 0; row < enemyCount; row++)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                var wall = CreateEnemy().Get<ObstacleFinishScript>();
                wall.Node.LocalPosition = new Vector3(lane * WallGap, 1, row * m_EnemyDistance);
                wall.SetMaxHealth(GetObstacleHealth(row));
                wall.m_Mesh.Color = SourceGradient.Evaluate((float)row / enemyCount);
                wall.SetParticleColor();
                m_EnemyList.Add(wall.Node);
            }
        }
        m_FinishController.SetBossPosition(enemyCount * m_EnemyDistance + BossLead);
    }

    /// <summary>For authoring: makes the wall that the boss's entry names, one of the first ten, too strong to break.</summary>
    public void SetHealthEnemies()
    {
        var index = m_FinishController.m_CurrentBossData.m_SoloDiedEnemyIndex - 1;
        if (index < 10)
            m_EnemyList.ElementAtOrDefault(index)?.Get<ObstacleFinishScript>().SetMaxHealth(Unbreakable);
    }

    protected override void OnFirstFrame()
    {
        InitRemoteData();
        var rows = GetObstacleCount();
        CreateSoloLevelEnemy(rows);
        if (rows == 0)
            return;
        var guard = m_FinishEnemyPrefab.Spawn(m_EnemyContainer);
        guard.LocalPosition = Vector3.UnitZ * (GetBossDistance() + GuardLead);
        guard.Get<EnemyFinishScript>().SetHealth(GetObstacleHealth(rows - 1) * GuardStrength);
    }

    /// <summary>One run-up: the health of each row of walls.</summary>
    public sealed class ObstacleData
    {
        [Playable(0, 1_000_000)]
        public List<int> m_ObstacleHealth = [];
    }
}
