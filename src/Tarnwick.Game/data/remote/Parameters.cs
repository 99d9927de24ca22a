/*
 * Keeps single settings as public fields, which RemoteVariables fills from one JSON text. A value
 * of the wrong kind, or a number outside its Playable range, costs only its own field: the value
 * in effect stays and the rest of the text is used. A list counts as one field, so a bad entry
 * brings back all of it, while a vector or a colour is put back component by component.
 */
namespace Tarnwick.Data.Remote;

/// <summary>The general tuning. Some keys are read by nothing and stay because remote texts hold them.</summary>
public sealed class Parameters : RemoteData
{
    // The game as a whole; the period is in seconds.
    public bool m_IsDebug;
    public bool m_DebugConsole;

    [Playable(0, 1000)]
    public int m_TargetFrame = 60;

    /// <summary>
    /// The least is 1, so a text that sends 0 leaves the period in effect, such as 60.
    /// </summary>
    [Playable(1, 3600)]
    public float m_SavePeriod = 60;
    public bool m_AndroidSoundOn;
    public bool m_AndroidHapticOn;
    public bool m_IOSHapticOn;
    public bool m_IOSSoundOn;
    public bool m_RestartActive = true;

    [Playable(1, 100)]
    public int m_FreeIncrementValue = 2;
    public bool m_ShowDPS = true;

    [Playable(0, 1000)]
    public float m_DPSOffset = 1.5f;

    [Playable(0, 1000)]
    public int m_StartLoopLevel = 3;
    public bool m_ShopActive = true;
    public bool m_PrizesActive;

    [Playable(0.05, 50)]
    public float m_ShootMultiplier = 1.5f;

    // Adverts; cooldowns are seconds of play, the start level is a level number.
    [Playable(0, 3600)]
    public float m_InterstitialCooldown = 20;

    [Playable(0, 1000)]
    public int m_InterstitialStartLevel = 2;
    public bool m_InterAutoShow;
    public bool m_IsRewardResetInter;

    [Playable(0, 3600)]
    public float m_RateUsCooldown = 2;

    [Playable(0, 3600)]
    public float m_InterStartCooldown = 2;

    [Playable(0, 30)]
    public float m_AdBreakDelay = 2;

    [Playable(0, 1000)]
    public int m_InterPlacementId;

    // The runner and its camera.
    [Playable(2, 50)]
    public float m_RunnerSpeed = 10;

    [Playable(0.5, 20)]
    public float m_RunnerMudSpeed = 2;

    [Playable(0.05, 20)]
    public float m_MudCameraFollowSpeed = 1;

    [Playable(0.05, 20)]
    public float m_HorizontalSpeed = 1;

    [Playable(1, 200)]
    public float m_BaseRangeValue = 20;

    [Playable(0, 5)]
    public float m_FinishWeaponPointOffset = 0.5f;

    /// <summary>
    /// Checked axis by axis: an X of 400 is put back to the 33.8 in effect, while Y and Z from the
    /// text stand.
    /// </summary>
    [Playable(-360, 360)]
    public Vector3 m_RunnerCamRotation = new(33.8f, 0, 0);

    [Playable(-100, 100)]
    public Vector3 m_RunnerCamFollowOffset = new(0, 7.4f, -12.86f);

    /// <summary>
    /// A text with 5, 10 and 200,000 fails on its last entry, and the whole list in effect returns.
    /// </summary>
    [Playable(0, 100_000)]
    public List<int> m_MoneyValue = [];

    [Playable(0, 1000)]
    public List<float> m_MoneyLoopMultiplier = [];

    // Mud and cleaning.
    [Playable(0.001, 1)]
    public float m_PaintSphereCleanOpacity = 1;

    [Playable(0.001, 1)]
    public float m_PaintSphereDirtyOpacity = 0.035f;

    [Playable(0.1, 50)]
    public float m_SkinCleanBrushRadius = 5;

    /// <summary>
    /// The limits are compared in single precision, so a text with exactly 0.01 passes, although
    /// that float lies slightly below the double 0.01.
    /// </summary>
    [Playable(0.01, 10)]
    public float m_SkinCleanBrushXRadiusMultiplier = 0.22f;

    [Playable(0.01, 10)]
    public float m_DirtyWeaponChannelCounterInterval = 1;
    /// <summary>
    /// Switches have no range to check; only a value that is not a boolean is refused.
    /// </summary>
    public bool m_MudCleanActive = true;
    public bool m_PlateCleanActive = true;
    public bool m_IsMudDirty = true;
    public bool m_isMudCreatorActive = true;

    [Playable(0, 2)]
    public int m_CleanerType;

    // The weapon row.
    [Playable(0.1, 50)]
    public float m_WeaponFollowSpeed = 4;

    [Playable(0.1, 100)]
    public float m_MaxFireRate = 8;
    public bool m_isAddWeapon;
    public bool m_TutorialTapToggle = true;

    // The finish.
    public bool m_isSoloLevelActive;

    [Playable(0, 20)]
    public Vector2 m_ScaleBossMinMax;
    public bool m_isFinishSwipe;
    public bool m_isFinishCrosshair;
    public bool m_isFinishEnvironment;
    public bool m_isFinishCylinder = true;

    /// <summary>
    /// An empty list passes the range check, as it has no number to compare.
    /// </summary>
    [Playable(0, 1000)]
    public List<int> m_BossWeaponList = [];
    public bool m_isHighscoreReset;

    [Playable(-360, 360)]
    public Vector2 m_XCrossMinMax = new(60, 115);

    [Playable(-360, 360)]
    public Vector2 m_YCrossMinMax = new(15, 60);

    [Playable(0.01, 100)]
    public float m_CrosshairSens = 1.5f;

    // Skins: painting comes every so many levels, and the list is the order of catalogue positions.
    [Playable(0, 1000)]
    public int m_PaintLevel = 5;
    public bool m_isPaintingLevelOpen = true;

    /// <summary>
    /// A save holds positions in this order, not skins, so a reordered list changes which skin a
    /// saved position points to.
    /// </summary>
    [Playable(0, 1000)]
    public List<int> m_SkinList = [];

    // Screens and sound; volumes are in decibels.
    public bool m_LevelCompleteIncrementals = true;

    /// <summary>
    /// Starts at 0 decibels, which leaves the volume unchanged.
    /// </summary>
    [Playable(-200, 20)]
    public float m_SoundOnValue;

    /// <summary>
    /// At -100 decibels the amplitude is multiplied by 0.00001, which is as good as silence.
    /// </summary>
    [Playable(-200, 20)]
    public float m_SoundOffValue = -100;
    public bool m_isNewGate;
    public bool m_LevelProgressBar;

    // The look of a level.
    [Playable(0, 1)]
    public Color m_PlatformColor_1;

    /// <summary>
    /// Channels run from 0 to 1: a red sent as 255 is refused and the red in effect stays, beside
    /// the other channels of the text.
    /// </summary>
    [Playable(0, 1)]
    public Color m_PlatformColor_2;

    [Playable(0, 1)]
    public Color m_PlatformSideColor;

    [Playable(0, 1)]
    public Color m_SkyboxTopColor;

    [Playable(0, 1)]
    public Color m_SkyboxBottomColor;

    [Playable(0, 1)]
    public Color m_VerticalFogColor;
    public bool m_Environments;
    public bool m_FogActive;

    [Playable(0, 10_000)]
    public float m_FogStart;

    [Playable(0, 10_000)]
    public float m_FogEnd;

    [Playable(0, 1)]
    public Color m_FogColor;
}
