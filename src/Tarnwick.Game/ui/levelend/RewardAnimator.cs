namespace Tarnwick.Plugins.RewardAnimator;

/// <summary>Bursts coins out of a point and flies them into the counter, while a text counts up the level's income.</summary>
public sealed class RewardAnimator : Component
{
    private const int TestCoins = 250;

    public required Node m_SpawnPoint;
    public required Node m_TargetPoint;

    /// <summary>Its size is the number of coins in a burst.</summary>
    public required ObjectPooler m_Pool;

    public required Label m_CurrencyAmountText;
    public required Curve m_ScaleCurve;
    public FeedbackPlayer? m_SpawnFeedbacks;
    public FeedbackPlayer? m_ReachTargetFeedback;
    public float m_SpawnRadius;
    public bool m_PrettyValue;

    // Progress a second.
    public required float m_MoveRadiusSpeed;
    public required float m_MoveTargetSpeed;
    public required float m_CurrencyUpdateSpeed;

    // Seconds.
    public float m_BeforeSpawnDelay;
    public float m_PerCurrencyDelay = 0.02f;
    public float m_CurrencyUpdateDelay = 1;

    private readonly List<Node> _coins = [];

    /// <param name="onStart">As the first coin sets out.</param>
    /// <param name="onComplete">When the last has arrived and all are put away.</param>
    public void StartAnim(Action? onStart = null, Action? onComplete = null) => Run(IE_Burst(onStart, onComplete));

    protected override void OnEnabled()
    {
        // Those of a burst that was cut short would hang on the screen for good.
        PutAway([.. _coins]);
        Run(IE_Count());
    }

    protected override void OnFrame()
    {
        if (!World.Input.WasPressed(ConsoleKey.A))
            return;
        PlayerData.Required.IncreaseInGameCoin(TestCoins, "test");
        StartAnim();
    }

    private IEnumerable<Wait> IE_Count()
    {
        m_CurrencyAmountText.Text = "";
        yield return Wait.Seconds(m_CurrencyUpdateDelay);

        // The finish has already added the income bonus to the balance; only a prototype shows it on top again.
        var isPrototype = LocalVariables.Required.m_ProductionType == ProductionType.Prototype;
        var factor = isPrototype ? (decimal)IncrementalManager.ValueOf(PropertyIds.Income) : 1;
        yield return Wait.For(Tween.Over(1 / m_CurrencyUpdateSpeed, Show));

        void Show(float progress)
        {
            var income = (long)(PlayerData.Current.LevelPurse.m_Value * factor);
            var count = (long)(income * (double)progress);
            m_CurrencyAmountText.Text = "$" + (m_PrettyValue ? Utilities.GetPrettyValue(count) : count.ToString("#"));
        }
    }

    private IEnumerable<Wait> IE_Burst(Action? onStart, Action? onComplete)
    {
        yield return Wait.Seconds(m_BeforeSpawnDelay);
        var coins = new List<Node>();
        Routine? last = null;
        while (coins.Count < m_Pool.PoolSize && m_Pool.GetPooledObject() is { } coin)
        {
            (coin.Position, coin.Rotation) = (m_SpawnPoint.Position, m_SpawnPoint.Rotation);
            (coin.LocalScale, coin.Active) = (Vector3.One, true);
            last = Run(IE_Fly(coin, m_PerCurrencyDelay * coins.Count));
            coins.Add(coin);
            _coins.Add(coin);
            if (coins.Count == 1)
                onStart?.Invoke();
        }
        yield return Wait.Until(() => last is not { IsRunning: true });
        PutAway(coins);
        onComplete?.Invoke();
    }

    private IEnumerable<Wait> IE_Fly(Node coin, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        m_SpawnFeedbacks?.Play();
        var dice = World.Random;
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var offset = new Vector3(cos, sin, 0) * MathF.Sqrt(dice.Next()) * m_SpawnRadius;
        yield return Wait.For(Move(coin, m_SpawnPoint, offset, dice.Range(0, 360), m_MoveRadiusSpeed));
        yield return Wait.For(
            Move(coin, m_TargetPoint, default, m_TargetPoint.Euler.Z, m_MoveTargetSpeed, m_ScaleCurve)
        );
        m_ReachTargetFeedback?.Play();
    }

    private static IEnumerable<Wait> Move(
        Node coin,
        Node goal,
        Vector3 offset,
        float roll,
        float speed,
        Curve? scale = null
    )
    {
        var (start, euler) = (coin.Position, coin.LocalEuler);
        return Tween.Over(1 / speed, t =>
        {
            coin.Position = Vector3.Lerp(start, goal.Position + offset, t);
            coin.LocalEuler = Vector3.Lerp(euler, Vector3.UnitZ * roll, t);
            coin.LocalScale = new Vector3(scale?.Evaluate(t) ?? 1);
        });
    }

    private void PutAway(List<Node> coins)
    {
        foreach (var coin in coins)
        {
            coin.Active = false;
            _coins.Remove(coin);
        }
    }
}
