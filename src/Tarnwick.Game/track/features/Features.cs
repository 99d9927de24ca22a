namespace Tarnwick.RunnerGenerator;

/// <summary>The base of the set pieces between gates and obstacles, most of which do something with a bullet.</summary>
public abstract class Features : Interactable, IMoveable
{
    /// <summary>The push on a bullet that a feature sends on.</summary>
    private const float CopyForce = 1200;

    public FeedbackPlayer? m_BreakFeedback;

    public bool IsBroken { get; private set; }

    public virtual void Move() => SwayAndDrift();

    /// <summary>Breaks it once, however many hits arrive together.</summary>
    public void Break()
    {
        if (IsBroken)
            return;
        IsBroken = true;
        ToggleColliders(false);
        OnBroken();
        m_BreakFeedback?.Play();
    }

    /// <summary>What its kind adds to its breaking.</summary>
    protected virtual void OnBroken() { }

    protected override void OnFrame() => Move();

    /// <summary>Shows a hit, and releases the motion that waits for one.</summary>
    protected void React()
    {
        m_InteractionFeedback?.Play();
        MarkBulletInteracted();
    }

    /// <summary>Sends a copy of a bullet on from a point.</summary>
    protected void Reemit(ProjectileScript bullet, Node? point, LayerMask impactLayers)
    {
        if (
            bullet.Node.Template is not { } template
            || ProjectileScript.Make(template, point, CopyForce) is not { } copy
        )
            return;
        (copy.m_ImpactLayers, copy.m_Damage) = (impactLayers, bullet.m_Damage);
        copy.m_Makers = [.. bullet.m_Makers, Node];
    }
}
