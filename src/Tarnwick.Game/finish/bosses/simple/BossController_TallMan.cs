namespace Tarnwick.Game;

/// <summary>
/// A boss that pumps itself up before it walks, deflates as it is hurt, and loses its head. It gives the row nothing
/// to aim at, so the weapons fire straight.
/// </summary>
public sealed class BossController_TallMan : BossController
{
    public const int FullMuscles = 150;

    /// <summary>Seconds between its arrival and the blow, in which it can still be shot down.</summary>
    public const float ScreamTime = 1.4f;

    private const int PumpPerFrame = 2;

    public required Node _body;
    public required Collider _headCollider;
    public required ParticleStyle _blobExplosion;

    /// <summary>From 0 to <see cref="FullMuscles"/>; the model follows it.</summary>
    public float MuscleWeight { get; private set; }

    public override void BossSpawn() => Run(IE_Drop());

    protected override void OnEnabled()
    {
        this.Listen(GameEvents.EventMakeMuscle, OnEventMakeMuscle);
        this.Listen(GameEvents.EventIdleAnimationsDone, OnEventIdleAnimationsDone);
    }

    protected override void StartMove()
    {
        base.StartMove();
        MuscleWeight = FullMuscles;
    }

    protected override void Arrive() => CustomUtilities.DelayedCall(ScreamTime, base.Arrive, this);

    protected override void OnHurt()
    {
        if (m_BossHealth <= 0)
            return;
        CreateBlobParticle();
        MuscleWeight = (float)m_BossHealth / m_BossMaxHealth * FullMuscles;
    }

    protected override void OnKilled()
    {
        _headCollider.Node.Loosen().AddImpulse(Node.Forward * 10);
        _body.Active = false;
    }

    private void OnEventMakeMuscle() => Run(IE_MakeMuscle());

    private void OnEventIdleAnimationsDone() => TransitionToWalking();

    private void CreateBlobParticle() => Splash(_blobExplosion, m_AimPoint);

    private IEnumerable<Wait> IE_MakeMuscle()
    {
        // On a slow machine the fight may begin before the pumping is done.
        for (var weight = 0; weight <= FullMuscles && !Row.m_AllowShoot; weight += PumpPerFrame)
        {
            MuscleWeight = weight;
            yield return Wait.Frame;
        }
    }
}
