namespace Tarnwick.Game;

/// <summary>
/// The runner's single weapon, as against its row. It keeps the range, which the range gates change,
/// and tells a weapon slot which weapon comes next.
/// </summary>
public sealed class WeaponController : Component
{
    private const float DebugDamageStep = 5;
    private const float ChangeTime = 0.2f;
    private static readonly Vector3 RangeTestHalfSize = new(10, 1, 1);

    public LayerMask m_ShootingLayers = Layers.Shootable;

    /// <summary>Where the range test starts.</summary>
    public required Node m_Center;

    public Animator? m_Animator;
    public required Node m_WeaponContainer;

    /// <summary>The row's too, so that a range gate is felt.</summary>
    public required Node m_RangeWall;
    public FeedbackPlayer? m_ShootFeedbacks;
    public FeedbackPlayer? m_ChangeWeaponFeedbacks;
    public bool m_AllowShoot;
    public BaseWeapon? m_CurrentWeapon;
    public WeaponData? m_CurrentWeaponData;
    public readonly ShootData m_ShootData = new();

    public WeaponDataList m_WeaponDataList => GameManager.Required.m_WeaponDataList;

    public BaseWeapon? GetCurrentWeapon() => m_CurrentWeapon;

    public WeaponData? GetCurrentWeaponData() => m_CurrentWeaponData;

    /// <summary>Its position in the weapon list, or -1.</summary>
    public int GetCurrentWeaponIndex() =>
        m_WeaponDataList.m_Datas.FindIndex(weapon => weapon.m_Id == m_CurrentWeaponData?.m_Id);

    /// <summary>The weapon so many places further down the list, or the last.</summary>
    public WeaponData FindUpperWeaponData(int level)
    {
        var weapons = m_WeaponDataList.m_Datas;
        return weapons[Math.Clamp(GetCurrentWeaponIndex() + level, 0, weapons.Count - 1)];
    }

    /// <summary>Swaps the weapon that it carries for another. Carrying none, it takes none.</summary>
    public void SetWeapon(WeaponData? weaponData)
    {
        if (weaponData != null && m_CurrentWeaponData != null && weaponData.m_Id != m_CurrentWeaponData.m_Id)
            Run(IE_ChangeWeapon(weaponData));
    }

    public void SetUpperWeapon(int level) => SetWeapon(FindUpperWeaponData(level));

    public void Shoot()
    {
        if (GameManager.IsPlaying && m_CurrentWeapon != null && m_AllowShoot && !Node.Get<Runner>().m_inSafeZone)
            m_ShootFeedbacks?.Play();
    }

    /// <summary>Allows shooting only while there is something within range.</summary>
    public void CheckShootRange()
    {
        List<Hit> hits = [];
        var (from, ahead) = (m_Center.Position, m_Center.Forward);
        World.Physics.BoxCastAll(from, RangeTestHalfSize, ahead, m_ShootData.m_Range, m_ShootingLayers, hits);
        m_AllowShoot = hits.Count > 0;
    }

    public IEnumerable<Wait> IE_ChangeWeapon(WeaponData weaponData)
    {
        m_CurrentWeaponData = weaponData;
        m_AllowShoot = false;
        m_ChangeWeaponFeedbacks?.Play();
        yield return Wait.Seconds(ChangeTime);

        foreach (var old in m_WeaponContainer.FindAllInChildren<BaseWeapon>())
            old.Node.Destroy();
        m_CurrentWeapon = weaponData.m_Prefab.Spawn(m_WeaponContainer).Get<BaseWeapon>();
        World.Log.Info("spawn weapon!");
        EventManager.TriggerEvent(GameEvents.ChangeWeapon, new() { [PayloadKeys.WeaponData] = weaponData });
        m_AllowShoot = true;
    }

    public void UpdateShotData()
    {
        m_ShootData.m_Damage = IncrementalManager.ValueOf(PropertyIds.Damage);
        m_ShootData.m_FireRate = IncrementalManager.ValueOf(PropertyIds.FireRate);
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        IncrementalManager.Instance?.Listen(this, (_, _) => UpdateShotData());
    }

    protected override void OnFrame()
    {
        m_Animator?.SetFloat(AnimatorParameters.FireRate, m_ShootData.m_FireRate);
        m_RangeWall.LocalPosition = m_RangeWall.LocalPosition with { Z = m_ShootData.m_Range };
        if (GameManager.Instance is not { m_IsDebug: true })
            return;
        if (World.Input.WasPressed(ConsoleKey.D))
            m_ShootData.IncreaseDamage(DebugDamageStep);
        if (World.Input.WasPressed(ConsoleKey.A))
            m_ShootData.DecreaseDamage(DebugDamageStep);
    }

    /// <summary>What the single weapon fires, and how far.</summary>
    public sealed class ShootData : WeaponController2.ShootData
    {
        public float m_Range = 10;

        /// <summary>Fails the level if it leaves 1 or less.</summary>
        public override void DecreaseDamage(float value)
        {
            m_Damage = MathF.Max(m_Damage - value, 0);
            if (m_Damage <= 1)
                GameManager.Required.FailLevel();
        }

        public void IncreaseRange(float value) => m_Range += value;

        public void DecreaseRange(float value) => m_Range = MathF.Max(m_Range - value, 1);

        public void SetRange(float value) => m_Range = value;
    }

    private void OnLevelSetupEnd() => UpdateShotData();
}
