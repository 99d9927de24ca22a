namespace Tarnwick.RunnerGenerator;

/// <summary>A feature that pays coins when it is shot down, and does no harm if it is not.</summary>
public abstract class PrizeFeature : Features, IDamagable
{
    public int m_MaxHealth;
    public int m_CoinValue = 10;
    public int m_Health;

    public void Damage(int amount)
    {
        m_Health -= amount;
        ShowHealth();
        if (m_Health <= 0)
            Break();
        React();
    }

    protected abstract void ShowHealth();

    protected override void OnFirstFrame()
    {
        m_Health = m_MaxHealth;
        ShowHealth();
    }

    protected override void OnBroken() => GameScreen.Required.CreateCoinIncome(m_CoinValue, Node);
}
