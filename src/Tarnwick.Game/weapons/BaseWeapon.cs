namespace Tarnwick.Game;

/// <summary>One weapon of the row: it follows its place and fires a volley at every tick of its animation.</summary>
public class BaseWeapon : Component
{
    private const float BulletLifetime = 5;

    // It glides rather than darts to its place as the level begins.
    private const float StartFollowSpeed = 3;
    private const float StartFollowTime = 0.3f;

    /// <summary>The force that pushes a bullet for one physics step.</summary>
    public float m_BulletSpeed = 1000;

    public Vector3 m_FollowOffset;

    /// <summary>What touches the things on the track.</summary>
    public Collider? m_Collider;

    public Animator? m_Animator;

    /// <summary>They wear the skin, and the first child of each is its ice shell.</summary>
    public List<MeshRenderer> m_Renderers = [];

    /// <summary>The muzzles for one bullet a volley, for two, and so on.</summary>
    public List<Spread> m_Spreads = [];

    public Template? m_RefBullet;
    public FeedbackPlayer? m_ShootFeedbacks;
    public FeedbackPlayer? m_StartWeaponSetupFeedback;
    public Node? m_FollowPoint;

    /// <summary>Inherited from weapons that a boss has taken out of play.</summary>
    public float m_ExtraDamage;

    /// <summary>No bullet carries less. Targets take whole points only, so a fraction of one would do nothing.</summary>
    public float m_LeastBulletDamage;

    public WeaponData? m_WeaponData;
    public WeaponController2.ShootData m_ShootData = new();

    /// <summary>What it aims at during the finish.</summary>
    public Node? m_Target;

    public WeaponController2? m_WeaponController;
    public bool m_isWeaponFall;
    public bool m_isLookAt;
    public bool m_isFrozen;

    private float _realFollowSpeed;

    public float m_FollowSpeed
    {
        get => RemoteVariables.Parameters.m_WeaponFollowSpeed;
        set => RemoteVariables.Parameters.m_WeaponFollowSpeed = value;
    }

    public virtual void Setup()
    {
        SetSkin();
        m_isLookAt = true;
        // Until the level begins it lies on its side.
        if (!GameManager.IsPlaying)
            Node.Rotate(new Vector3(0, 0, 270));
        _realFollowSpeed = m_FollowSpeed;
        UnFreeze();
    }

    /// <summary>Starts again from the upgraded properties; whatever gates have added is lost.</summary>
    public virtual void UpdateShotData()
    {
        var own = GetRemoteData();
        SetShotData(own?.m_BaseDamage ?? 0, own?.m_BaseFireRate ?? 0);
    }

    /// <summary>The animation's tick, once in each firing cycle.</summary>
    public virtual void ShootTrigger()
    {
        if (m_isWeaponFall || !GameManager.IsPlaying || m_WeaponController is not { m_AllowShoot: true } row)
            return;
        if (row.m_Runner.m_inSafeZone || row.m_Runner.m_State == Runner.State.Mud)
            return;
        if (!row.m_isFinish || row.m_isFinishTapShoot)
            Shoot(m_ShootData);
    }

    /// <summary>Fires one volley of the given spread, with its own damage.</summary>
    public virtual void Shoot(WeaponController2.ShootData shootData)
    {
        if (m_isFrozen || m_RefBullet == null)
            return;
        var spread = shootData.m_Spread;
        if (spread < 1 || spread > m_Spreads.Count)
        {
            World.Log.Error($"Invalid spread index: {spread}");
            return;
        }

        var damage = (m_ShootData.m_Damage + m_ExtraDamage) / spread;
        if (spread != 1)
            damage *= RemoteVariables.Parameters.m_ShootMultiplier;
        var points = m_Spreads[spread - 1].m_Points;
        for (var i = 0; i < spread; i++)
        {
            if (i < points.Count && points[i].IsAlive)
                Fire(m_RefBullet, points[i], damage);
            else
                World.Log.Error($"Spread Point [{i}] Not Found for spread {spread}");
        }
        m_ShootFeedbacks?.Play();
    }

    public virtual void SetSkin()
    {
        if (SkinController.Instance is not { } skins)
            return;
        foreach (var renderer in m_Renderers)
            renderer.Material = skins.GetCurrentSkin().m_Mat;
    }

    public virtual void Freeze() => SetFrozen(true);

    public virtual void UnFreeze() => SetFrozen(false);

    public float GetRealDamage() => m_ShootData.m_Damage * m_ShootData.m_FireRate;

    public WeaponRemoteData.Data? GetRemoteData() =>
        RemoteVariables.Required.m_WeaponRemoteData.m_Datas.Find(entry => entry.m_Id == m_WeaponData?.m_Id);

    /// <summary>Sets its damage and fire rate to the upgraded properties plus so much of its own.</summary>
    protected void SetShotData(float ownDamage, float ownFireRate)
    {
        m_ShootData.m_Damage = IncrementalManager.ValueOf(PropertyIds.Damage) + ownDamage;
        m_ShootData.m_FireRate = IncrementalManager.ValueOf(PropertyIds.FireRate) + ownFireRate;
    }

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.LevelSetupEnd, OnLevelSetupEnd);
        this.Listen(GameEvents.MudEnter, OnMudEnter);
        this.Listen(GameEvents.MudExit, OnMudExit);
        this.Listen(GameEvents.SkinBtnIncrease, SkinIncreased);
        this.Listen(GameEvents.PlayStart, OnPlayStart);
        IncrementalManager.Instance?.Listen(this, (_, _) => UpdateShotData());
    }

    protected override void OnFirstFrame()
    {
        Setup();
        UpdateShotData();
    }

    protected override void OnFrame()
    {
        var state = GameManager.Instance?.m_State;
        if (state == GameManager.State.Playing && !m_isWeaponFall)
            Follow();
        else if (state == GameManager.State.WaitingTapToPlay && m_WeaponController is { } row)
            Node.Position = row.m_Runner.m_BasePoint.Position;
    }

    protected override void OnLateFrame()
    {
        if (
            m_isLookAt
            && !m_isWeaponFall
            && m_WeaponController is { m_isFinish: true }
            && m_Target is { IsAlive: true }
        )
            Node.LookAt(m_Target.Position);
    }

    private void OnLevelSetupEnd() => UpdateShotData();

    private void OnMudEnter() => m_Animator?.Enabled = false;

    private void OnMudExit() => m_Animator?.Enabled = true;

    private void SkinIncreased() => SetSkin();

    private void Follow()
    {
        if (m_FollowPoint is { IsAlive: true } point)
            Node.Position = Vectors.Lerp(Node.Position, point.Position + m_FollowOffset, DeltaTime * _realFollowSpeed);
        var pace = Math.Min(Math.Max(m_ShootData.m_FireRate, 0), RemoteVariables.Parameters.m_MaxFireRate);
        m_Animator?.SetFloat(AnimatorParameters.FireRate, pace);
    }

    private void Fire(Template template, Node point, float damage)
    {
        if (PoolManager.Instance?.GetFromPool(template) is not { } bullet)
        {
            World.Log.Error("Projectile is null (pool or prefab missing)");
            return;
        }
        if (bullet.Find<ProjectileScript>() is not { } projectile)
        {
            World.Log.Error("Projectile script not found");
            return;
        }
        projectile.m_Damage = MathF.Max(damage, m_LeastBulletDamage);
        projectile.Shooted(point, m_BulletSpeed);
        projectile.StartTimer(BulletLifetime, template);
    }

    private void SetFrozen(bool isFrozen)
    {
        m_isFrozen = isFrozen;
        foreach (var renderer in m_Renderers)
        {
            var shell = renderer.Node.Children[0];
            shell.Active = isFrozen;
            shell.Find<Collider>()?.Enabled = isFrozen;
        }
    }

    private void OnPlayStart()
    {
        _realFollowSpeed = StartFollowSpeed;
        m_StartWeaponSetupFeedback?.Play();
        CustomUtilities.DelayedCall(StartFollowTime, () => _realFollowSpeed = m_FollowSpeed, this);
        UpdateShotData();
    }

    /// <summary>The muzzles of one volley.</summary>
    public sealed record Spread(List<Node> m_Points);
}
