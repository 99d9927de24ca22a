/*
 * Flies a barrel from the boss's hand to a point beyond the row, and ends it either there or under
 * fire. SetupBarrel gives it its boss, health and speed and hides it; StartMove then adds it to
 * the aim targets and starts the flight. Damage counts the health down and, on death, takes it off
 * the boss's list and raises an event. A flight that runs to its end loses the fight.
 */
namespace Tarnwick.Game;

/// <summary>A thrown barrel, which must be shot before it has bounced through the row.</summary>
public sealed class EnemyBarrel : Interactable, IDamagable
{
    private const float ArcHeight = 4;
    private const float RiseTime = 0.1f;
    private const float UnhittableTime = 1;
    private const float Overshoot = 5;
    private const float LossDelay = 4;

    public required HealthTag _healthTag;
    public required Node _aimPoint;

    /// <summary>Its height over the flight, in arc heights.</summary>
    public required Curve _positionYCurve;
    public FeedbackPlayer? _hitFeedback;
    public FeedbackPlayer? _deathFeedback;
    public int _currentBarrelHealth;

    /// <summary>The seconds that it flies.</summary>
    public float _speed;
    public bool _isDead;

    private BossController_Barrel? _barrelBoss;
    private Routine? _flight;

    private static FinishControllerV2 Director => FinishControllerV2.Required;

    public void SetupBarrel(BossController_Barrel boss, int health, float speed)
    {
        (_barrelBoss, _currentBarrelHealth, _speed) = (boss, health, speed);
        _healthTag.Fill(health);
        ToggleColliders(false);
        Node.Active = false;
    }

    public void StartMove()
    {
        Director.m_EnemyTransformList.Add(_aimPoint);
        // The colliders stay off for the first second of flight. Reading _isDead only at that
        // moment keeps a barrel that was cleared in the meantime from becoming hittable again.
        CustomUtilities.DelayedCall(UnhittableTime, () => ToggleColliders(!_isDead), this);
        _flight = Run(IE_Fly(Director.m_WeaponController.Node));
    }

    /// <summary>A barrel left with exactly no health still stands.</summary>
    public void Damage(int amount)
    {
        if (_isDead)
            return;
        _currentBarrelHealth -= amount;
        _healthTag.Show(_currentBarrelHealth);
        _hitFeedback?.Play();
        // With 30 health, three hits of 10 leave 0 and it stands; a fourth takes it to -10 and
        // destroys it.
        if (_currentBarrelHealth >= 0)
            return;

        // It leaves the list before the event goes out, because the boss answers the event by
        // checking whether the list is empty.
        _barrelBoss?.DeleteFromBarrelList(this);
        BarrelDeathVisual();
        EventManager.TriggerEvent(GameEvents.OnEventBarrelDeath);
    }

    /// <summary>Takes it out of play.</summary>
    public void BarrelDeathVisual()
    {
        if (_isDead)
            return;
        _isDead = true;
        // A flight left running would reach its end and lose the fight for a barrel already
        // destroyed.
        _flight?.Stop();
        ToggleColliders(false);
        Director.m_EnemyTransformList.Remove(_aimPoint);
        _healthTag.Node.Active = false;
        _deathFeedback?.Play();
    }

    private IEnumerable<Wait> IE_Fly(Node row)
    {
        // Only the model keeps the hand's turn, so that the health tag reads from the start.
        var (start, turn) = (Node.Position, Node.Rotation);
        Node.Rotation = Quaternion.Identity;
        var target = row.Position + new Vector3(World.Random.Range(-4, 4), 0, -Overshoot);
        for (var time = 0f; time < _speed; time += DeltaTime)
        {
            var share = time / _speed;
            var height =
                time < RiseTime
                    ? Scalar.Lerp(Node.Position.Y, ArcHeight, time / RiseTime)
                    : row.Position.Y + _positionYCurve.Evaluate(share) * ArcHeight;
            Node.Position = Vectors.Lerp(start, target, share) with { Y = height };
            // Doubling the share straightens the model by mid-flight: a quarter of the way along,
            // half of the turn is gone.
            m_Container.Rotation = Quaternion.Slerp(turn, Quaternion.Identity, Scalar.Clamp01(2 * share));
            yield return Wait.Frame;
        }

        Node.Position = target;
        EventManager.TriggerEvent(GameEvents.OnBarrelReachedTarget);
        Director.LoseFight(LossDelay);
    }
}
