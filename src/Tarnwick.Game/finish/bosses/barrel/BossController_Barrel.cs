namespace Tarnwick.Game;

/// <summary>
/// A boss that stays where it is and throws ever tougher barrels. One that gets through loses the fight; when all
/// are shot, the boss itself can be.
/// </summary>
public sealed class BossController_Barrel : BossController
{
    private const float ClearInterval = 0.5f;
    private static readonly Vector3 Grip = new(-0.195f, -0.062f, 0.126f);

    /// <summary>Those not yet destroyed, the weakest first.</summary>
    public readonly List<EnemyBarrel> _enemyBarrelList = [];

    /// <summary>Those not yet thrown.</summary>
    public readonly Queue<EnemyBarrel> cachedBarrels = [];
    public required Template _enemyBarrelTemplate;
    public required Node _handPoint;

    /// <summary>Played at the hand as it takes a barrel.</summary>
    public FeedbackPlayer? _spawnFX;
    public int _barrelCount;

    /// <summary>The seconds that a barrel flies, and the factor on the barrels' total health.</summary>
    public float _barrelSpeed = 1;
    public bool _allBarrelsExploded;

    public int GetMaxHealth() =>
        (int)(Director.GetRowStrength() * Row.m_Weapons.Count * Director.m_CurrentBossData.m_HealthMultiply);

    /// <summary>The first barrel's health; the second has twice as much, and so on.</summary>
    public int CalculateBarrelHealth(int barrelCount) =>
        barrelCount < 1 ? 0 : (int)MathF.Round(_barrelSpeed * GetMaxHealth()) / (barrelCount * (barrelCount + 1) / 2);

    public override void Tune(BossData.Data entry) => BossSetup(entry.m_BarrelCount, entry.m_BarrelSpeed);

    public void BossSetup(int barrelCount, float barrelSpeed)
    {
        (_barrelCount, _barrelSpeed) = (barrelCount, barrelSpeed);
        SetMaxHealth(GetMaxHealth() / 2);
    }

    public override void BossSpawn()
    {
        Director.m_EnemyTransformList.Add(m_AimPoint);
        SetBarrels();
        Run(IE_Spawn());
    }

    public void DeleteFromBarrelList(EnemyBarrel barrel) => _enemyBarrelList.Remove(barrel);

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.OnEventGetBarrel, OnEventGetBarrelFired);
        this.Listen(GameEvents.OnEventBarrelFired, OnEventBarrelFired);
        this.Listen(GameEvents.OnBarrelReachedTarget, BossWin);
        this.Listen(GameEvents.OnEventBarrelDeath, CheckBarrels);
    }

    protected override void StartFight()
    {
        m_Rig.m_BossSpawned?.Play();
        SetAnimationTrigger(BossAnimations.OutOfBarrel);
    }

    private void OnEventGetBarrelFired() => _spawnFX?.Play(_handPoint.Position);

    private void OnEventBarrelFired() => SpawnBarrel();

    private void SetBarrels() => Run(CreateBarrels(_barrelCount));

    private void CheckBarrels() => _allBarrelsExploded = _enemyBarrelList.Count == 0;

    private void BossWin() => Run(IE_BossWin());

    private void SpawnBarrel()
    {
        if (!cachedBarrels.TryDequeue(out var barrel))
            return;
        barrel.Node.SetParent(Director.Node, keepWorldPose: true);
        barrel.Node.LocalScale = Vector3.One;
        barrel.Node.Active = true;
        barrel.StartMove();
        if (cachedBarrels.Count == 0)
            SetAnimationTrigger(BossAnimations.OutOfBarrel);
    }

    // One a frame, so that the entrance does not stutter.
    private IEnumerable<Wait> CreateBarrels(int barrelCount)
    {
        var part = CalculateBarrelHealth(barrelCount);
        for (var number = 1; number <= barrelCount; number++)
        {
            var barrel = _enemyBarrelTemplate.Spawn(_handPoint).Get<EnemyBarrel>();
            (barrel.Node.LocalPosition, barrel.Node.LocalEuler) = (Grip, new Vector3(0, 270, 0));
            barrel.SetupBarrel(this, part * number, _barrelSpeed);
            _enemyBarrelList.Add(barrel);
            cachedBarrels.Enqueue(barrel);
            yield return Wait.Frame;
        }
        // Given none to throw, it can be shot from the start.
        CheckBarrels();
    }

    private IEnumerable<Wait> IE_Spawn()
    {
        yield return Wait.For(IE_Drop());
        yield return Wait.Seconds(IntroTime);
        Row.m_AllowShoot = true;
        SetAnimationSpeed();
        yield return Wait.Until(() => _allBarrelsExploded);
        SetCollider(true);
        StartFight();
    }

    private IEnumerable<Wait> IE_BossWin()
    {
        SetAnimationTrigger(BossAnimations.BossWin);
        foreach (var barrel in _enemyBarrelList.ToArray())
        {
            if (barrel.Node.IsActiveInScene)
                barrel.BarrelDeathVisual();
            yield return Wait.Seconds(ClearInterval);
        }
    }
}
