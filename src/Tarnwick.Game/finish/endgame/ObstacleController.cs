namespace Tarnwick.RunnerGenerator.Ending;

/// <summary>An end-game obstacle. It holds money, stacked on top or in a locker's grid, that comes free when it is destroyed.</summary>
public sealed class ObstacleController : Component
{
    private const float StackBase = 3.316f;
    private const float StackStep = 0.38f;
    private const int LockerColumns = 3;
    private const int LockerRows = 4;

    public required FeedbackPlayer DestroyFeedbacks;
    public FeedbackPlayer? HitFeedbacks;
    public required Node ObstacleGraphics;
    public required Collider Collider;
    public required Template Money;
    public int MoneyCount = 1;
    public readonly List<Collectible> Moneys = [];

    /// <summary>Seconds from its destruction until it is hidden.</summary>
    public float DestroyDelay;

    /// <summary>The parent of the grid; without one, the money is stacked.</summary>
    public Node? LockerHolder;

    public bool IsLocker => LockerHolder != null;
    public ObstacleSettings ObstacleSettings => field ??= Node.Get<ObstacleSettings>();

    public void DealDamage(int Damage)
    {
        ObstacleSettings.m_ObstacleHealth -= Damage;
        HitFeedbacks?.Play();
        ObstacleSettings.ChangeHealth();
        if (ObstacleSettings.m_ObstacleHealth > 0)
            return;
        CustomUtilities.DelayedCall(DestroyDelay, () => ObstacleGraphics.Active = false, this);
        Collider.Enabled = false;
        Moneys.ForEach(money => money.ToggleColliders(true));
        DestroyFeedbacks.Play();
    }

    public void CreateMoney()
    {
        for (var i = 0; i < MoneyCount; i++)
        {
            var height = IsLocker ? 0 : StackBase + StackStep * i;
            var money = Money
                .Spawn(Node.Position + Vector3.UnitY * height, Quaternion.Identity, LockerHolder ?? Node)
                .Get<Collectible>();
            money.ToggleColliders(false);
            Moneys.Add(money);
        }
        ReSizeMoneys();
    }

    /// <summary>Lays the locker's grid out, column by column.</summary>
    public void ReSizeMoneys()
    {
        foreach (var (i, money) in (LockerHolder?.Children ?? []).Take(LockerColumns * LockerRows).Index())
            money.LocalPosition = new Vector3(i / LockerRows * 0.75f - 1, i % LockerRows * 0.5f - 1, 0);
    }

    protected override void OnFirstFrame() => CreateMoney();
}
