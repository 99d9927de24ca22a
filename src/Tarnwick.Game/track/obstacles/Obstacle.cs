namespace Tarnwick.RunnerGenerator;

/// <summary>Something in the way that is shot down for money. It may wear a hat: a prop that is out of reach until it breaks.</summary>
public class Obstacle : Interactable, IDamagable, IMoveable
{
    public Action? OnBreak;
    public bool m_GiveMoney;
    public int m_Money = 100;

    /// <summary>It makes its own hat, from <see cref="m_HatObject"/>.</summary>
    public bool m_UseHat;

    public Template? m_HatObject;
    public Node? m_HatPlaceholder;

    /// <summary>The reward of the hat that it makes, if that is a gate.</summary>
    public BaseSlotData? m_SlotData;

    public FeedbackPlayer? m_BreakFeedback;
    public int m_MaxHealth;

    /// <summary>May fall below zero.</summary>
    public int m_Health;

    private List<Interactable> _carried = [];

    public bool IsBroken { get; private set; }

    /// <summary>What it still takes to break it.</summary>
    public virtual int Remaining => m_Health;

    public void SetMaxHealth(int health) => m_MaxHealth = m_Health = health;

    /// <summary>How its gauge writes what it still takes to break it.</summary>
    public virtual string FormatRemaining(int left) => Utilities.GetPrettyValue(left);

    public float GetHealthPercent() => m_MaxHealth > 0 ? Utilities.GetPercent(m_Health, m_MaxHealth) : 0;

    public virtual void Damage(int amount)
    {
        m_Health -= amount;
        if (m_Health <= 0)
            Break();
    }

    /// <summary>Breaks it and pays, once, however many hits arrive together.</summary>
    public void Break()
    {
        if (IsBroken)
            return;
        IsBroken = true;
        ToggleColliders(false);
        _carried.ForEach(hat => hat.ToggleColliders(true));
        if (m_GiveMoney)
            GameScreen.Required.CreateMoneyIncome(m_Money, Node);
        m_Moveable = false;
        m_BreakFeedback?.Play();
        OnBreak?.Invoke();
        OnBroken();
    }

    /// <summary>A bullet or a carried weapon has touched it.</summary>
    public override void OnInteraction(Collider collider)
    {
        if (IsBroken)
            return;
        base.OnInteraction(collider);
        MarkBulletInteracted();
        if (collider.Node.Tag != Tags.Weapon)
            return;

        var runner = LevelManager.Required.m_Runner;
        if (Node.Tag == Tags.ObstacleFinish)
        {
            if (collider.Node.Find<BaseWeapon>() is { } weapon)
                runner.m_WeaponController2.FallWeapon(weapon);
            return;
        }
        runner.JumpBack();
        Damage(m_MaxHealth);
    }

    public virtual void Move() => SwayAndDrift();

    /// <summary>What its kind adds to the end of its breaking.</summary>
    protected virtual void OnBroken() { }

    protected override void OnFirstFrame()
    {
        m_Health = m_MaxHealth;
        if (m_HatPlaceholder == null)
            return;
        if (m_UseHat && m_HatObject != null)
        {
            var made = m_HatObject.Build();
            if (m_SlotData != null)
                made.Find<IncrementalGate>()?.m_SlotData = m_SlotData;
            made.SetParent(m_HatPlaceholder);
        }

        // A hat's own hat is for that one to release.
        _carried = m_HatPlaceholder
            .FindAllInChildren<Interactable>()
            .FindAll(hat => hat.Node.Parent?.FindInParents<Obstacle>() == this);
        _carried.ForEach(hat => hat.ToggleColliders(false));
    }

    protected override void OnFrame() => Move();
}
