namespace Tarnwick.RunnerGenerator;

/// <summary>A pick-up that pays.</summary>
public abstract class BaseMoneyCollectible : Collectible
{
    /// <summary>The money flies to the counter instead of being credited at once.</summary>
    public bool m_UseIncomeMoneyUI;

    public int m_Money = 50;

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        if (m_UseIncomeMoneyUI)
            GameScreen.Required.CreateMoneyIncome(m_Money, Node);
        else
            PlayerData.Required.IncreaseInGameCoin(m_Money, nameof(MoneyCollectible));
    }
}

/// <summary>Money on the track, always worth the level's coin value.</summary>
public sealed class MoneyCollectible : BaseMoneyCollectible
{
    protected override void OnFirstFrame() => m_Money = LevelManager.Instance?.m_LevelCoinValue ?? m_Money;
}

/// <summary>Money on the solo run-up, which starts to spin with it.</summary>
public sealed class MoneyFinishCollectible : BaseMoneyCollectible
{
    public required Rotator m_AutoRotateFeedback;

    public void OnFinishStart() => m_AutoRotateFeedback.IsRotating = true;

    protected override void OnEnabled() => this.Listen(GameEvents.SoloLevelStart, OnFinishStart);

    protected override void OnFirstFrame() =>
        m_Money = FinishControllerV2.Instance?.GetBossData()?.m_SoloLevelMoneyValue ?? m_Money;
}

/// <summary>Money that something has thrown, worth what the thrower says.</summary>
public sealed class MoneyFlyable : BaseMoneyCollectible;
