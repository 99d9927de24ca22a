namespace Tarnwick.Game;

/// <summary>Passes the moments of the barrel boss's throw on to the bus.</summary>
public static class Boss_Barrel_Animator_Controller
{
    public static void GetBarrel() => EventManager.TriggerEvent(GameEvents.OnEventGetBarrel);

    public static void BarrelFired() => EventManager.TriggerEvent(GameEvents.OnEventBarrelFired);
}

/// <summary>Passes the moments of the tall man's warm-up on to the bus.</summary>
public static class Boss_Tallman_Animator_Contoller
{
    public static void DoMuscle() => EventManager.TriggerEvent(GameEvents.EventMakeMuscle);

    public static void DoWalk() => EventManager.TriggerEvent(GameEvents.EventIdleAnimationsDone);
}

/// <summary>What the collector's animation sets off.</summary>
public sealed class CollectorAnimTrigger : Component
{
    public required FeedbackPlayer m_PowerUpFx;

    public void PowerUp() => m_PowerUpFx.Play();
}

/// <summary>What the ice boss's animations set off.</summary>
public sealed class IceManAnimTrigger : Component
{
    public required IceBerg m_IceBerg;
    public required IceThrower m_IceThrower;

    public void ExplodeIceBerg() => m_IceBerg.Explode();

    public void PowerLoading() => m_IceThrower.PowerLoading();

    public void PowerActive() => m_IceThrower.Active();

    public void PowerDeActive() => m_IceThrower.DeActive();
}
