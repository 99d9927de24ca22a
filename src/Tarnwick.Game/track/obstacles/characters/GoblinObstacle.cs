namespace Tarnwick.RunnerGenerator;

/// <summary>A thief who makes off down the track at the first hit, and gives up what he carries.</summary>
public class GoblinObstacle : CharacterObstacle
{
    public Type m_Type;

    public enum Type
    {
        Standing,
        Aiming,
        Death,
        Moving,
    }

    public override void Damage(int amount)
    {
        base.Damage(amount);
        Check();
    }

    public override void OnInteraction(Collider collider)
    {
        base.OnInteraction(collider);
        if (m_Type is Type.Moving or Type.Death)
            return;
        if (m_Moveable)
            m_Animator.SetTrigger(AnimatorParameters.Running);
        m_Type = Type.Moving;
    }

    /// <summary>Follows every hit, the last included.</summary>
    public virtual void Check() { }

    /// <summary>Lets go of his load as he falls.</summary>
    public virtual void Drop() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateElements();
    }

    protected override void OnBroken()
    {
        Drop();
        (m_IdleMoveable, m_Type) = (false, Type.Death);
        m_Animator.SetTrigger(AnimatorParameters.Death);
    }
}
