namespace Tarnwick.Data.Remote;

/// <summary>The general tuning. Some keys are read by nothing and stay because remote texts hold them.</summary>
public sealed class Parameters : RemoteData
{
    // The game as a whole; the period is in seconds.
    public bool m_IsDebug;
    public bool m_DebugConsole;
    public int m_TargetFrame = 60;
    public float m_SavePeriod = 60;
    public bool m_AndroidSoundOn;
    public bool m_AndroidHapticOn;
    public bool m_IOSHapticOn;
    public bool m_IOSSoundOn;
    public bool m_RestartActive = true;
    public int m_FreeIncrementValue = 2;
    public bool m_ShowDPS = true;
    public float m_DPSOffset = 1.5f;
    public int m_StartLoopLevel = 3;
    public bool m_ShopActive = true;
    public bool m_PrizesActive;
    public float m_ShootMultiplier = 1.5f;

    // Adverts; cooldowns are seconds of play, the start level is a level number.
    public float m_InterstitialCooldown = 20;
    public int m_InterstitialStartLevel = 2;
    public bool m_InterAutoShow;
    public bool m_IsRewardResetInter;
    public float m_RateUsCooldown = 2;
    public float m_InterStartCooldown = 2;
    public float m_AdBreakDelay = 2;
    public int m_InterPlacementId;

    // The runner and its camera.
    public float m_RunnerSpeed = 10;
    public float m_RunnerMudSpeed = 2;
    public float m_MudCameraFollowSpeed = 1;
    public float m_HorizontalSpeed = 1;
    public float m_BaseRangeValue = 20;
    public float m_FinishWeaponPointOffset = 0.5f;
    public Vector3 m_RunnerCamRotation = new(33.8f, 0, 0);
    public Vector3 m_RunnerCamFollowOffset = new(0, 7.4f, -12.86f);
    public List<int> m_MoneyValue = [];
    public List<float> m_MoneyLoopMultiplier = [];

    // Mud and cleaning.
    public float m_PaintSphereCleanOpacity = 1;
    public float m_PaintSphereDirtyOpacity = 0.035f;
    public float m_SkinCleanBrushRadius = 5;
    public float m_SkinCleanBrushXRadiusMultiplier = 0.22f;
    public float m_DirtyWeaponChannelCounterInterval = 1;
    public bool m_MudCleanActive = true;
    public bool m_PlateCleanActive = true;
    public bool m_IsMudDirty = true;
    public bool m_isMudCreatorActive = true;
    public int m_CleanerType;

    // The weapon row.
    public float m_WeaponFollowSpeed = 4;
    public float m_MaxFireRate = 8;
    public bool m_isAddWeapon;
    public bool m_TutorialTapToggle = true;

    // The finish.
    public bool m_isSoloLevelActive;
    public Vector2 m_ScaleBossMinMax;
    public bool m_isFinishSwipe;
    public bool m_isFinishCrosshair;
    public bool m_isFinishEnvironment;
    public bool m_isFinishCylinder = true;
    public List<int> m_BossWeaponList = [];
    public bool m_isHighscoreReset;
    public Vector2 m_XCrossMinMax = new(60, 115);
    public Vector2 m_YCrossMinMax = new(15, 60);
    public float m_CrosshairSens = 1.5f;

    // Skins: painting comes every so many levels, and the list is the order of catalogue positions.
    public int m_PaintLevel = 5;
    public bool m_isPaintingLevelOpen = true;
    public List<int> m_SkinList = [];

    // Screens and sound; volumes are in decibels.
    public bool m_LevelCompleteIncrementals = true;
    public float m_SoundOnValue;
    public float m_SoundOffValue = -100;
    public bool m_isNewGate;
    public bool m_LevelProgressBar;

    // The look of a level.
    public Color m_PlatformColor_1;
    public Color m_PlatformColor_2;
    public Color m_PlatformSideColor;
    public Color m_SkyboxTopColor;
    public Color m_SkyboxBottomColor;
    public Color m_VerticalFogColor;
    public bool m_Environments;
    public bool m_FogActive;
    public float m_FogStart;
    public float m_FogEnd;
    public Color m_FogColor;
}
