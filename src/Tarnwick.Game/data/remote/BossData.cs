namespace Tarnwick.Data.Remote;

/// <summary>The tuning of each level's finish and coin value.</summary>
public sealed class BossData : RemoteData
{
    public List<Data> m_Datas = [];

    [Playable(0, 1000)]
    public List<float> m_LevelLoopMultiplyCoin = [];

    /// <summary>A boss's sideways offset over its approach, under swipe aiming.</summary>
    public CurveData m_PosCurveX = new();

    public List<SoloLevelController.ObstacleData> m_ObstacleHealthList = [];

    [Playable(0, 1000)]
    public List<float> m_BossLoopMultiply = [];

    [Playable(0.5, 50)]
    public float m_FinishObstacleDistance = 5;
    public FinishObstacleType m_ObstacleType;
    public GradientData m_ObstacleColor = new();
    public List<MoneyData> m_MoneyDataList = [];

    /// <summary>The factor on coins in a repetition of the level order; the last one goes on for ever.</summary>
    public float GetLoopCoinMultiplier(int loop) => m_LevelLoopMultiplyCoin.AtOrLast(loop, whenEmpty: 1);

    /// <summary>Whether the entry at a level's position, not the one of its name, is the bonus finish.</summary>
    public bool HasBonusAt(int levelIndex) =>
        m_Datas.Count > 0 && m_Datas[levelIndex % m_Datas.Count].m_FinishType == FinishType.Finish_Bonus;

    /// <summary>One level's finish. A "speed" here is a duration in seconds, except the animator's.</summary>
    public sealed class Data
    {
        public string m_levelName = "";
        public bool m_isSoloLevelActive;
        public FinishType m_FinishType;

        [Playable(0, 20)]
        public float m_HealthMultiply;

        [Playable(0, 100_000)]
        public float m_CoinValue;

        [Playable(0, 100_000)]
        public int m_SoloLevelMoneyValue;

        [Playable(1, 120)]
        public float m_BossSpeed;

        [Playable(0, 10)]
        public float m_BossAnimatorSpeed;

        [Playable(0, 100)]
        public float m_BossZPosition;

        [Playable(1, 20)]
        public int m_DivisionCount = 1;
        public List<WaveData> m_WaveData = [];

        [Playable(0, 100)]
        public List<int> m_ShieldOpenPercentList = [];

        [Playable(0, 30)]
        public float m_ShieldTime = 3;

        [Playable(0, 1000)]
        public int m_SoloDiedEnemyIndex = 1;

        [Playable(0, 100)]
        public int m_BarrelCount = 10;

        [Playable(0.1, 50)]
        public float m_BarrelSpeed = 3;

        [Playable(0.01, 1000)]
        public float m_BarrelHealth = 1;

        [Playable(0, 100)]
        public List<int> m_CollectorOpenPercentList = [];

        [Playable(0, 100)]
        public List<int> m_IceManOpenPercentList = [];

        [Playable(0, 30)]
        public float m_WeaponFreezeTime = 3;
    }

    public sealed class WaveData
    {
        [Playable(0, 50)]
        public int m_StickmanCount;

        [Playable(0, 10)]
        public float m_StickmanHealthMultiply;
    }

    public sealed class MoneyData
    {
        /// <summary>The level scene's name.</summary>
        public string m_Level = "Level_";

        [Playable(0, 100_000)]
        public float m_MoneyValue;
    }
}
