namespace Tarnwick.RunnerGenerator;

/// <summary>A goblin who loses coins out of his chest as he loses health.</summary>
public sealed class GoblinObstacle_Chest : GoblinObstacle
{
    public required Template m_ReferenceMoney;
    public required Node m_MoneyCreatorTransform;
    public required Toss m_Toss;
    public int m_MoneyValue;

    /// <summary>The percentage of his health that costs him one coin.</summary>
    public int m_CreateMoneyPercent;

    /// <summary>The percentage he had left when he last lost a coin.</summary>
    public int m_hitMaxPercent = 100;

    public override void Check() => CheckCreateMoney();

    public void CheckCreateMoney()
    {
        // A blow beyond his health shakes out more, but one far beyond it, as a wild damage deals, no more than a
        // blow of twice his health.
        var percent = Math.Max((int)GetHealthPercent(), -100);
        var lost = m_hitMaxPercent - percent;
        if (m_CreateMoneyPercent <= 0 || lost < m_CreateMoneyPercent)
            return;
        for (var i = 0; i < lost / m_CreateMoneyPercent; i++)
            CreateMoney();
        m_hitMaxPercent = percent;
    }

    public void CreateMoney() =>
        m_Toss
            .Throw(m_ReferenceMoney, m_MoneyCreatorTransform, LevelManager.Required.Node)
            .Get<MoneyFlyable>()
            .m_Money = m_MoneyValue;
}
