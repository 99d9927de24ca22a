namespace Tarnwick.Game;

/// <summary>
/// Directs the end of a level: it sets the stage for the level's boss, starts the fight and keeps the row aimed. Won
/// or lost, a fight pays and completes the level.
/// </summary>
public sealed partial class FinishControllerV2 : SingletonComponent<FinishControllerV2>
{
    private const float CaseDistance = 10;
    private const float SpawnerCaseDistance = 20;
    private const float RangeBeyondCase = 30;
    private const float RewardBlendTime = 2;
    private static readonly Vector3 FightingPlace = new(0, 1.25f, 0);

    /// <summary>An <see cref="EnvironmentData"/> for each finish type. Only the level's own is ever built.</summary>
    public required IReadOnlyList<Template> m_EnvironmentList;
    public required Node m_FinishCylinder;
    public required Node m_FinishEnvironment;
    public required Node m_BossContainer;
    public required FinishCrossController m_FinishCrossConroller;
    public required VirtualCamera m_DiedCamera;
    public FeedbackPlayer? m_FinishFeedbacks;
    public SoloLevelController? m_SoloLevelController;

    /// <summary>The aim points of the live enemies, who add and remove their own.</summary>
    public readonly List<Node> m_EnemyTransformList = [];

    /// <summary>A boss has begun its entrance; the weapons aim from now on.</summary>
    public bool m_isFinish;
    public FinishType m_CurrentFinishType;
    public float m_CasePosition;
    public bool m_isCrossHair;
    public bool m_isSwipe;
    public BossData.Data m_CurrentBossData = new();
    public bool m_isFinishInteraction;

    private EnvironmentData? _arena;

    public EnvironmentData Arena => _arena ?? throw new InvalidOperationException("The level is not set up yet.");
    public BossController m_Boss => Arena.m_Boss;
    public CaseScript m_Case => Arena.m_Case;
    public WeaponController2 m_WeaponController => Runner.m_WeaponController2;

    /// <summary>The level has a run-up before its boss, which takes both the general switch and its entry's.</summary>
    public bool IsSoloLevel => RemoteVariables.Parameters.m_isSoloLevelActive && m_CurrentBossData.m_isSoloLevelActive;

    private static Runner Runner => LevelManager.Required.m_Runner;
    private static BossData Tuning => RemoteVariables.Required.m_BossData;
    private static BossUIController Display => GameScreen.Required.m_BossUIController;

    /// <summary>The level's entry in the tuning. A level without one of its own borrows one by its index.</summary>
    public BossData.Data? GetBossData()
    {
        var (entries, parameters) = (Tuning.m_Datas, RemoteVariables.Parameters);
        if (GameManager.Instance is not { } game || entries.Count == 0)
            return null;
        if (parameters.m_isSoloLevelActive)
            return entries.ElementAtOrDefault(PlayerData.Current.m_BossIndex) ?? entries[0];

        var level = parameters.m_IsDebug ? null : game.GetCurrentLevel();
        return entries.Find(entry => entry.m_levelName == level) ?? entries[GetLoopBossLevel()];
    }

    public int GetLoopBossLevel() => PlayerData.Current.m_CurrentLevelIndex % Math.Max(1, Tuning.m_Datas.Count);

    public int GetLoopLevelIndex() =>
        Tuning.m_Datas.Count == 0 ? 0 : PlayerData.Current.m_CurrentLevelIndex / Tuning.m_Datas.Count;

    /// <summary>Stops the runner and sets the boss off, once.</summary>
    public void Finish()
    {
        if (m_isFinishInteraction)
            return;
        m_isFinishInteraction = true;

        Display.ActiveHealthBar(true);
        EventManager.TriggerEvent(GameEvents.FinishStart);
        LevelManager.Required.SelectCamera(GetCamera(), 1, 0);
        m_FinishCrossConroller.m_Crosshair.Position = GetCamera().Node.Position;
        HaltRunner();

        SetBossData();
        m_Boss.Node.Active = true;
        m_Boss.BossSpawn();
        if (m_CurrentFinishType is FinishType.Finish_3 or FinishType.Finish_4 or FinishType.Finish_5)
            Display.ActiveHealthBar(false);
        m_FinishFeedbacks?.Play();
    }

    /// <summary>What the row deals in a second.</summary>
    public float GetRowStrength() => m_WeaponController.GetTotalDamage() * m_WeaponController.GetTotalFireRate();

    /// <summary>The entry's share of what the row deals during the boss's walk; the conversion saturates.</summary>
    public int CalculateBossHealth() =>
        (int)(GetRowStrength() * m_Boss.m_BossSpeed * m_CurrentBossData.m_HealthMultiply);

    /// <summary>Of enemies equally near the row, the one that came first.</summary>
    public Node? GetClosestEnemy()
    {
        var row = m_WeaponController.Node.Position;
        var (closest, least) = ((Node?)null, float.PositiveInfinity);
        foreach (var enemy in m_EnemyTransformList)
        {
            var distance = Vector3.DistanceSquared(enemy.Position, row);
            if (distance < least)
                (closest, least) = (enemy, distance);
        }
        return closest;
    }

    /// <summary>The camera of the level's fight.</summary>
    public VirtualCamera GetCamera() => Arena.m_Camera;

    public void DiedCam() => LevelManager.Required.SelectCamera(m_DiedCamera, 0.9f, 0.2f);

    public void WeaponShow() => ShowReward(Arena.m_SoloFinishWeaponShowScript.m_WeaponCam);

    public void ChestOpen()
    {
        ShowReward(m_Case.m_ChestCam);
        m_Case.m_CaseOpenFeedback.Play();
    }

    public void ShowReward(VirtualCamera camera) => LevelManager.Required.SelectCamera(camera, RewardBlendTime, 0);

    public void SetBossPosition(float posZ) => m_BossContainer.LocalPosition = new Vector3(0, 0, posZ);

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        this.Listen(GameEvents.PlayStart, OnPlayStart);
    }

    protected override void OnFrame()
    {
        if (!m_isFinish)
            return;
        if (m_isCrossHair)
            m_WeaponController.SetTargetAllWeapon(m_FinishCrossConroller.m_RayObject);
        else if (!m_isSwipe)
            m_WeaponController.SetTargetAllWeapon(GetClosestEnemy());
    }

    // The arena and the run-up are built here, behind the splash screen, so that the run starts without a hitch.
    private void OnLevelSetupEnd()
    {
        m_CurrentBossData = GetBossData() ?? m_CurrentBossData;
        var type = m_CurrentBossData.m_FinishType;
        m_CurrentFinishType = (uint)type < m_EnvironmentList.Count ? type : FinishType.Finish_1;
        _arena ??= m_EnvironmentList[(int)m_CurrentFinishType].Spawn(m_BossContainer).Get<EnvironmentData>();
        m_SoloLevelController?.Node.Active = IsSoloLevel;
    }

    private void OnPlayStart() => InitStartData();

    private void InitStartData()
    {
        CrosshairCheck(RemoteVariables.Parameters.m_isFinishCrosshair);
        m_isSwipe = RemoteVariables.Parameters.m_isFinishSwipe;
        OpenEnvironments();
        SetCasePosition(m_CurrentFinishType == FinishType.Finish_4 ? SpawnerCaseDistance : CaseDistance);
        m_Case.Node.Active = m_CurrentFinishType != FinishType.Finish_Bonus;

        m_Boss.Node.LocalPosition = m_Boss.Node.LocalPosition with { Z = m_CurrentBossData.m_BossZPosition };
        if (m_CurrentFinishType is FinishType.Finish_2 or FinishType.Finish_5 or FinishType.Finish_6)
            m_Boss.Node.Active = true;
    }

    private void CrosshairCheck(bool isOn)
    {
        m_FinishCrossConroller.Node.Active = m_isCrossHair = isOn;
        HideFightDisplay();
    }

    private void OpenEnvironments()
    {
        Arena.m_Environment.Active = true;
        m_FinishEnvironment.Active = RemoteVariables.Parameters.m_isFinishEnvironment;
        m_FinishCylinder.Active = RemoteVariables.Parameters.m_isFinishCylinder;
    }

    private void SetCasePosition(float distance)
    {
        m_CasePosition = m_CurrentBossData.m_BossZPosition + distance;
        m_Case.Node.LocalPosition = new Vector3(0, 0, m_CasePosition);
    }

    private void HaltRunner()
    {
        m_WeaponController.SetRange(m_CasePosition + RangeBeyondCase);
        m_WeaponController.m_AllowShoot = false;
        Runner.m_MovementSystem.StopMove();
        Runner.m_MovementSystem.m_Active = m_isSwipe;
        if (!m_isSwipe)
            Run(LerpPosition(0.5f));
    }

    private static IEnumerable<Wait> LerpPosition(float duration) =>
        Tween.MoveLocal(Runner.m_MovementContainer, FightingPlace, duration);

    private void SetBossData()
    {
        m_Boss.m_BossSpeed = m_CurrentBossData.m_BossSpeed;
        m_Boss.m_PosCurveX = Tuning.m_PosCurveX.ToCurve();
        m_Boss.SetMaxHealth(CalculateBossHealth());
        m_Boss.Tune(m_CurrentBossData);
    }

    private static void HideFightDisplay()
    {
        GameScreen.Required.m_Crosshair.Node.Active = false;
        Display.Dismiss();
    }

    /// <summary>One finish type's boss, and all that goes with it.</summary>
    public sealed class EnvironmentData : Component
    {
        /// <summary>The scenery, hidden until play starts.</summary>
        public required Node m_Environment;
        public required BossController m_Boss;
        public required VirtualCamera m_Camera;
        public required CaseScript m_Case;
        public required SoloFinishWeaponShowScript m_SoloFinishWeaponShowScript;
    }
}
