namespace Tarnwick.Managers;

/// <summary>Brings the game up, then walks the level loop for as long as it runs, saving as it goes.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    public enum State
    {
        Initializing,
        Awaiting,
        ClearingLevel,
        LevelSetingUp,
        WaitingTapToPlay,
        WaitingPlayerAct,
        Playing,
        Finishing,
        Completed,
        Failed,
        NextLevel,
        RestartLevel,
    }

    // After the start-up scene and the UI scene.
    private const int LevelScenePosition = 2;

    public required RemoteVariables m_RemoteVariables;
    public required WeaponDataList m_WeaponDataList;

    public State m_State;
    public Core.LevelLoop.State? m_CurrentLevelState;
    public bool m_IsPlayerAct;

    /// <summary>0 to 1.</summary>
    public float m_LevelLoadProgression;

    /// <summary>The level scene that was already loaded at launch, if one was.</summary>
    public string m_DebugSceneName = SceneNames.TestLevel;

    /// <summary>Until the first level of this launch is played.</summary>
    public bool m_IsFirstOpen = true;

    /// <summary>An offer has been taken since the last completed level.</summary>
    public bool m_isPopupKeep;

    private LevelList m_Levels = new([], StartLoopLevel: 1);
    private float m_SaveTime;

    /// <summary>Whether a level is running: shooting, movement and the track act only then.</summary>
    public static bool IsPlaying => Instance is { m_State: State.Playing };

    public int m_CurrentLevelIndex
    {
        get => PlayerData.Current.m_CurrentLevelIndex;
        set => PlayerData.Current.m_CurrentLevelIndex = value;
    }

    public bool m_isLevelCreator
    {
        get => LocalVariables.Required.m_isLevelCreator;
        set => LocalVariables.Required.m_isLevelCreator = value;
    }

    public LevelDataList m_LevelDesignDataList => LevelDataList.Required;
    public LevelPropDataList m_LevelPropDataList => LevelPropDataList.Required;
    public ShopData m_ShopData => ShopData.Required;

    public bool m_IsDebug => m_RemoteVariables.m_Parameters.m_IsDebug;
    public bool m_IsRemoteReady => m_RemoteVariables.m_IsReady;
    public int m_TargetFrameRate => m_RemoteVariables.m_Parameters.m_TargetFrame;
    public float m_SavePeriod => m_RemoteVariables.m_Parameters.m_SavePeriod;
    public List<string> m_OriginLevels => m_RemoteVariables.m_LevelOrderData.m_LevelList;
    public List<string> m_NewLevels => m_RemoteVariables.m_LevelOrderData.m_NewLevelList;

    /// <summary>The scene that takes every level's place in debug mode, if there is one.</summary>
    public string? DebugScene => m_IsDebug && m_DebugSceneName != "" ? m_DebugSceneName : null;

    public string? LoadedLevelScene => World.Scenes.Loaded.ElementAtOrDefault(LevelScenePosition)?.Name;

    public void FinishLevel() => m_State = State.Finishing;

    public void CompleteLevel() => m_State = State.Completed;

    public void FailLevel() => m_State = State.Failed;

    public void NextLevel() => m_State = State.NextLevel;

    public void RestartLevel() => m_State = State.RestartLevel;

    /// <summary>The scene name of the level at an index.</summary>
    public string GetLevel(int index) => m_Levels[index];

    public string GetCurrentLevel() => GetLevel(m_CurrentLevelIndex);

    protected override void OnFrame()
    {
        PlayerData.Required.ReportSaves();
        m_SaveTime += DeltaTime;
        if (m_SaveTime < m_SavePeriod)
            return;
        m_SaveTime = 0;
        PlayerData.Required.SaveData();
    }

    protected override void OnQuit() => PlayerData.Required.SaveAndAwait();

    private IEnumerable<Wait> DoLevelLoop()
    {
        while (true)
        {
            // The loop starts at its first step, and falls back on it should a step have no successor.
            var step = m_CurrentLevelState ??= LevelLoopStateDB.Required.m_Items[0];
            if (step.m_StartDelay > 0)
                yield return Wait.Seconds(step.m_StartDelay);
            Raise(step.Name + "Start");
            Analytics.SetCurrentLevel();
            yield return Wait.For(step.DoAction());
            if (step.m_EndDelay > 0)
                yield return Wait.Seconds(step.m_EndDelay);
            Raise(step.Name + "End");
            m_CurrentLevelState = step.m_NextState;
        }
    }

    private void Raise(string eventName) =>
        EventManager.TriggerEvent(eventName, new Payload { [PayloadKeys.LevelIndex] = m_CurrentLevelIndex });
}
