namespace Tarnwick.Game;

/// <summary>The runner's row of weapons: its places, who stands on them, and whether they may fire.</summary>
public sealed partial class WeaponController2 : Component
{
    /// <summary>Seconds between a cleaned model's landing on its place and the weapon's taking over.</summary>
    private const float HandOverDelay = 0.1f;

    private const float FallenLifetime = 6;
    private const float SoloEndDelay = 2;
    private static readonly Vector3 FallenSize = new(0.7f, 0.4f, 1.3f);

    public required Node m_WeaponsContainer;

    /// <summary>Ends the bullets' flight; its local z is the range.</summary>
    public required Node m_RangeWall;

    /// <summary>The places, in the order in which they are taken.</summary>
    public required List<Node> m_WeaponSpawnPoints;

    public required FinishTapTapController m_FinishTapTapController;
    public FeedbackPlayer? m_WeaponAddFeedbacks;
    public FeedbackPlayer? m_LevelUpFeedback;
    public bool m_AllowShoot;

    /// <summary>In the order of their joining.</summary>
    public readonly List<BaseWeapon> m_Weapons = [];

    public bool m_isFinish;

    /// <summary>During the finish the row fires only while this is set.</summary>
    public bool m_isFinishTapShoot;

    /// <summary>Weapons cleaned in the mud, whether or not they found a place.</summary>
    public int m_isClearedWeaponCount;

    /// <summary>As last set, which may be more than a weapon can fire.</summary>
    public int m_CurrentSpread = 1;

    public readonly List<Node> m_UsedWeaponSpawnPoints = [];

    public Runner m_Runner => field ??= Node.Get<Runner>();

    /// <summary>The position in the weapon list of the prize that a level starts with at that boss index, if any.</summary>
    public static int? FindBossWeapon(int bossIndex)
    {
        var prizes = RemoteVariables.Parameters.m_BossWeaponList;
        return bossIndex < 1 || prizes.Count == 0 ? null : prizes[bossIndex < prizes.Count ? bossIndex - 1 : 0];
    }

    /// <summary>Joins a weapon at the first free place; a full row ignores it.</summary>
    public void WeaponAdd(WeaponData? weaponData)
    {
        if (weaponData != null && TakeFreePoint() is { } point)
            WeaponAdd(weaponData, point);
    }

    /// <summary>Joins a weapon at that place, without asking whether it is free or marking it as taken.</summary>
    public void WeaponAdd(WeaponData weaponData, Node point)
    {
        var weapon = weaponData.m_Prefab.Spawn(point).Get<BaseWeapon>();
        (weapon.m_WeaponController, weapon.m_FollowPoint, weapon.m_WeaponData) = (this, point, weaponData);
        weapon.m_ShootData.SetSpread(m_CurrentSpread);
        m_Weapons.Add(weapon);
        weapon.Node.SetParent(m_WeaponsContainer, keepWorldPose: true);
        m_WeaponAddFeedbacks?.Play(point.Position);
        EventManager.TriggerEvent(GameEvents.WeaponAdd, new() { [PayloadKeys.WeaponData] = weaponData });
    }

    /// <summary>
    /// Keeps a place for a weapon cleaned in the mud, ordinary or legendary, and hangs its model under it. When the
    /// model has had the time to leap there, the real weapon replaces it.
    /// </summary>
    public void WeaponAdd(DirtyRowWeapon dirtyWeapon)
    {
        var (weaponData, mesh) = (dirtyWeapon.m_WeaponData, dirtyWeapon.m_Mesh);
        var leapTime = dirtyWeapon.m_AddWeaponFeedbacks.Steps is [var leap, ..] ? leap.TotalDuration : 0;
        m_isClearedWeaponCount++;
        if (TakeFreePoint() is not { } point)
            return;
        mesh.SetParent(point, keepWorldPose: true);
        CustomUtilities.DelayedCall(leapTime + HandOverDelay, HandOver, this);

        void HandOver()
        {
            mesh.Destroy();
            WeaponAdd(weaponData, point);
        }
    }

    /// <summary>Knocks a weapon off the row and frees its place. Losing the last one stops the runner.</summary>
    public void FallWeapon(BaseWeapon weapon)
    {
        if (!m_Weapons.Remove(weapon))
            return;
        weapon.m_isWeaponFall = true;
        if (weapon.m_FollowPoint is { } point)
            m_UsedWeaponSpawnPoints.Remove(point);
        Toss(weapon);
        if (m_Weapons.Count > 0)
            return;

        m_Runner.m_MovementSystem.StopMove();
        if (FinishControllerV2.Instance is { IsSoloLevel: true } finish)
            finish.CheckSoloLevelComplete(SoloEndDelay);
    }

    public void AllWeaponFall()
    {
        while (m_Weapons.Count > 0)
            FallWeapon(m_Weapons[0]);
    }

    public void SetRange(float value)
    {
        m_RangeWall.LocalPosition = m_RangeWall.LocalPosition with { Z = value };
        // The single weapon shares the wall, and would put it back at its own range in the next frame.
        m_Runner.m_WeaponController.m_ShootData.SetRange(value);
    }

    /// <summary>Dresses every weapon in the current skin.</summary>
    public void SetAllSkins() => m_Weapons.ForEach(weapon => weapon.SetSkin());

    public void SetTargetAllWeapon(Node? target)
    {
        foreach (var weapon in m_Weapons)
            weapon.m_Target = target;
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.MudEnter, OnMudEnter);
        this.Listen(GameEvents.MudExit, OnMudExit);
        this.Listen(GameEvents.FinishStart, FinishStart);
        this.Listen(GameEvents.LevelUpIncremental, LevelUpIncremental);
    }

    protected override void OnFirstFrame()
    {
        if (FindBossWeapon(PlayerData.Current.m_BossIndex) is { } position)
            WeaponAdd(GameManager.Required.m_WeaponDataList.m_Datas.ElementAtOrDefault(position));
        SetRange(RemoteVariables.Parameters.m_BaseRangeValue);
    }

    private void OnMudEnter() => m_AllowShoot = false;

    private void OnMudExit() => m_AllowShoot = true;

    private void FinishStart() => m_isFinish = true;

    private void LevelUpIncremental() => m_LevelUpFeedback?.Play();

    private static void Toss(BaseWeapon weapon)
    {
        var node = weapon.Node;
        // From here on it is debris, which opens no gate and runs into no obstacle.
        weapon.m_Collider?.Enabled = false;
        node.Layer = Layers.Debris;
        node.SetParent(null, keepWorldPose: true);
        var body = node.Add(new Body());
        node.Add(new BoxCollider { Size = FallenSize });
        body.Fling(Vector3.UnitY * 10 - node.Forward * 5, spin: Vector3.UnitX * 15);
        node.Destroy(FallenLifetime);
    }

    private Node? TakeFreePoint()
    {
        var point = m_WeaponSpawnPoints.Find(point => !m_UsedWeaponSpawnPoints.Contains(point));
        if (point != null)
            m_UsedWeaponSpawnPoints.Add(point);
        return point;
    }
}
