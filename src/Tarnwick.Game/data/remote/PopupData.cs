namespace Tarnwick.Data.Remote;

/// <summary>When the offers and the rewarded buttons appear.</summary>
public sealed class PopupData : RemoteData
{
    public List<Popup> m_PopUpData = [];
    public List<Rewarded> m_RewardedDataList = [];

    /// <summary>Parts given by the button at the end of a level.</summary>
    public int m_FinishGivePart = 1;

    public Vector2 m_SpinDolarValues = new(10, 30);

    public sealed class Popup
    {
        public bool m_isActive = true;
        public string m_PopupName = "";
        public List<LevelData> m_LevelDatas = [];
    }

    public sealed class LevelData
    {
        public int m_OpenLevelIndex;
        public int m_integerData;
    }

    public sealed class Rewarded
    {
        public bool m_isActive;
        public string m_RewardedName = "";
        public bool m_isTaptoPlayScreen;
        public bool m_isGameScreen;
        public int m_isOpenLevel;
    }
}
