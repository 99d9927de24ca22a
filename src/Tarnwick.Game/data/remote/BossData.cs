namespace Tarnwick.Data.Remote;

/// <summary>The tuning of each level's finish and coin value.</summary>
public sealed class BossData : RemoteData
{
    public List<Data> m_Datas = [];
    public List<float> m_LevelLoopMultiplyCoin = [];

    /// <summary>A boss's sideways offset over its approach, under swipe aiming.</summary>
    public CurveData m_PosCurveX = new();

    public List<SoloLevelController.ObstacleData> m_ObstacleHealthList = [];
    public List<float> m_BossLoopMultiply = [];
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
        public float m_HealthMultiply;
        public float m_CoinValue;
        public int m_SoloLevelMoneyValue;
        public float m_BossSpeed;
        public float m_BossAnimatorSpeed;
        public float m_BossZPosition;
        public int m_DivisionCount = 1;
        public List<WaveData> m_WaveData = [];
        public List<int> m_ShieldOpenPercentList = [];
        public float m_ShieldTime = 3;
        public int m_SoloDiedEnemyIndex = 1;
        public int m_BarrelCount = 10;
        public float m_BarrelSpeed = 3;
        public float m_BarrelHealth = 1;
        public List<int> m_CollectorOpenPercentList = [];
        public List<int> m_IceManOpenPercentList = [];
        public float m_WeaponFreezeTime = 3;
    }

    public sealed class WaveData
    {
        public int m_StickmanCount;
        public float m_StickmanHealthMultiply;
    }

    public sealed class MoneyData
    {
        /// <summary>The level scene's name.</summary>
        public string m_Level = "Level_";

        public float m_MoneyValue;
    }
}
