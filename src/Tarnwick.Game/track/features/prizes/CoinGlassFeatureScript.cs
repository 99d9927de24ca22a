namespace Tarnwick.RunnerGenerator;

/// <summary>A jar that bullets knock down the track, and that spills a coin every few hits until it shatters.</summary>
public sealed class CoinGlassFeatureScript : Features, IDamagable
{
    public required Body m_Rb;

    /// <summary>The coin inside.</summary>
    public required Body m_MoneyRb;
    public required Template m_RefMoney;

    /// <summary>Hits to a coin.</summary>
    public int m_InteractCount = 5;
    public float m_Force = 100;
    public int m_MaxHealth;
    public int m_CoinValue;
    public int m_Health;
    public int m_InteractedCount;

    /// <summary>Pushes it away from a hit, but never back at the runner.</summary>
    public void CalculateDirection(Vector3 hitPoint)
    {
        var way = (Node.Position - hitPoint).Normalized();
        UseForce(way.Z < 0 ? new Vector3(Math.Clamp(way.X, -0.5f, 0.5f), way.Y, 0.25f) : way);
    }

    public void UseForce(Vector3 direction)
    {
        m_Rb.AddImpulse(direction * m_Force);
        m_MoneyRb.AddAngularImpulse(direction * m_Force);
    }

    public void Damage(int amount)
    {
        m_InteractionFeedback?.Play();
        m_Health -= amount;
        if (++m_InteractedCount >= m_InteractCount)
        {
            m_InteractedCount = 0;
            CreateMoney();
        }
        if (m_Health <= 0)
            Break();
    }

    public void CreateMoney() =>
        m_RefMoney.Spawn(Node.Position, Quaternion.Identity, Node.Scene?.Root).Get<MoneyFlyable>().m_Money =
            m_CoinValue;

    protected override void OnFirstFrame() => m_Health = m_MaxHealth;

    protected override void OnBroken() => m_Rb.IsKinematic = true;
}
