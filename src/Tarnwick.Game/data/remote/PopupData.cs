/*
 * Holds the tuning of offers and rewarded buttons as plain lists, while the class of the same name
 * in Tarnwick.Data.Local keeps the player's state. RemoteVariables refuses a remote text that
 * leaves m_PopUpData empty.
 */
namespace Tarnwick.Data.Remote;

/// <summary>When the offers and the rewarded buttons appear.</summary>
public sealed class PopupData : RemoteData
{
    public List<Popup> m_PopUpData = [];
    public List<Rewarded> m_RewardedDataList = [];

    /// <summary>Parts given by the button at the end of a level.</summary>
    [Playable(0, 100)]
    public int m_FinishGivePart = 1;

    [Playable(0, 100_000)]
    public Vector2 m_SpinDolarValues = new(10, 30);

    public sealed class Popup
    {
        public bool m_isActive = true;
        public string m_PopupName = "";
        public List<LevelData> m_LevelDatas = [];
    }

    public sealed class LevelData
    {
        /// <summary>
        /// One number out of range here brings back the whole of m_PopUpData, the outermost list
        /// around it.
        /// </summary>
        [Playable(0, 1000)]
        public int m_OpenLevelIndex;

        [Playable(0, 100_000)]
        public int m_integerData;
    }

    public sealed class Rewarded
    {
        public bool m_isActive;
        public string m_RewardedName = "";
        public bool m_isTaptoPlayScreen;
        public bool m_isGameScreen;

        [Playable(0, 1000)]
        public int m_isOpenLevel;
    }
}
